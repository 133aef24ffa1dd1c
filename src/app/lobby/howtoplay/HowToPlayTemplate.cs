/*
 * Builds the how-to-play page and redraws it whenever its scroll bar changes. The buttons raise
 * events to HotToPlayScript, which moves the bar; the bar's Changed event then calls Show, which
 * picks the lesson and refreshes the counter, the buttons and the card. The bar's value is the
 * record of which page is open.
 */
namespace Zentaro.Lobby;

internal static class HowToPlayTemplate
{
    public static Node Build()
    {
        var lessons = Lessons.All;
        var script = new HotToPlayScript
        {
            screenBar = new Scrollbar(Shapes.Box(Palette.Well, Shapes.Round), new Image(Shapes.Box(Palette.Gold, Shapes.Round)))
            {
                Steps = lessons.Count,
            },
        };
        var page = Page(
            Header(BackButton().Raises("back"), Title("How to play"), Chip(Strong().FontSize(16).Into(out var counter))),
            Stack().Grow().Pad(Margin, 0).Into(out var stage),
            Column(
                script.screenBar.Named("Pages").Tall(14),
                Grid(2,
                    SecondaryButton("Previous", "Previous").Raises("Pre").Into(out var previous),
                    PrimaryButton("Next", "Next").Raises("Next").Into(out var next))).Gap(18).Pad(Margin)).With(script);
        script.screenBar.Changed += Show;
        // The first page is drawn by hand, since subscribing alone draws nothing.
        Show(0);
        return page;

        void Show(float place)
        {
            // Rounding picks the nearest page: with nine lessons, a place of 0.25 gives 0.25 * 8 =
            // 2, shown as "3 / 9".
            int index = (int)MathF.Round(place * (lessons.Count - 1));
            counter.Text = $"{index + 1} / {lessons.Count}";
            (previous.Interactable, next.Interactable) = (index > 0, index < lessons.Count - 1);
            stage.DestroyChildren();
            stage.Add(Card(lessons[index]));
        }
    }

    private static Image Card(Lesson lesson) => Panel(
        new Image(Shapes.Gradient(Palette.Well, Palette.NightTop, 16)).Grow().Holding(lesson.Illustrate().Centered()),
        Title(lesson.Title).Colored(Palette.Gold).Pad(6, 6, 6, 0),
        Column(lesson.Rules.Select(Rule)).Pad(6, 0).Tall(232)).With(new Entrance(scale: 0.97f));

    private static Node Rule(string text) =>
        Row(Artwork("sparkle", 14).Aligned(y: Align.Start).At(0, 5).Set(mark => mark.Color = Palette.Gold), Paragraph(text).Grow()).Gap(10);
}
