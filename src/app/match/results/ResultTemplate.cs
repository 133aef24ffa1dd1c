/*
 * Lays out the result page for WinningScreenManager, and supplies the frame and banner that
 * RankedResultTemplate uses too. Build puts three hidden panels, one for each kind of match, into
 * a column and hands them to the script, which later shows the one it fills. Parts inside the
 * panels are reached by node name, so those names must stay in step with the script's lookups.
 */
namespace Zentaro.Match;

internal static class ResultTemplate
{
    /// <summary>
    /// The length sets how many finisher rows there are, and the position sets the place, so index
    /// 0 is the row for 1st. ResultScreen.Rank has four texts to match; a fifth entry would read
    /// "4th" again.
    /// </summary>
    private static readonly Shade[] Medals = [Shade.Gold, new(0xFFF1F3FA, 0xFFC9CEE0, 0xFF8F96B3), Shade.Orange, Shade.Indigo];

    public static Node Build()
    {
        // The rows are stored in finishing order, because ShowFinishers puts the player at place n
        // into row n.
        var script = new WinningScreenManager { playersRecord = [.. Medals.Select(Finisher)] };
        // Banner art and confetti are settled while the page is built, whereas the two texts are
        // written later by the script. The outcome must therefore be known before Build runs.
        return Frame(
            Banner(ResultScreen.IsCelebration, Amount().Into(out script.headingText), Title().Into(out script.messageText)),
            Winnings().Hidden().Into(out script.onlineModeScreen),
            Round().Hidden().Into(out script.tournamentModeScreen),
            Column(script.playersRecord).Hidden().Into(out script.offlineModeScreen)).With(script);
    }

    /// <summary>The page around either kind of result.</summary>
    public static Node Frame(params IEnumerable<Node> content) => Stack(
        Page(
            Header(BackButton().Raises("back"), Title("Result")),
            Column(content).Gap(18).Pad(Margin, 0).Justified(Align.Center).Grow(),
            Stack(PrimaryButton("Home", "Back to games").Raises("home")).Pad(Margin, 16, Margin, 28)),
        Confetti.Shower().Set(confetti => confetti.Active = ResultScreen.IsCelebration));

    /// <summary>
    /// Styles the labels it is given instead of making its own, which lets Build keep the same two
    /// in script fields while RankedResultTemplate passes labels that already have their text.
    /// </summary>
    public static Node Banner(bool won, Label heading, Label verdict) => Lines(
        Stack(
            new Image(Shapes.Glow((won ? Palette.Gold : Shade.Violet.Main).WithAlpha(90))).Sized(330),
            Artwork("match/rays", 320).Set(rays => rays.Opacity = won ? 1 : 0.3f),
            Artwork(won ? "trophy" : "match/toppled", 170).With(new Entrance(scale: 0.3f))).Tall(220),
        heading.FontSize(42).Colored(won ? Palette.Gold : Palette.Text).Middle().Shadowed(),
        verdict.Colored(won ? Palette.Text : Palette.Quiet).Middle());

    private static Node Winnings() => Column(
        Panel(Row(
            Stack(
                Stack(Avatar(84).Named("Photo")).Named("Mask"),
                Artwork("crown", 54).Named("Crwon").At(-26, -42).Turned(-28)).Sized(84),
            Lines(Heading().Named("Name"), Row(Coin(34), Amount().FontSize(36).Named("Coins")).Gap(8)).Grow()).Gap(18))
            .Named("Profile").Pad(24, 22),
        Record());

    private static Node Round() => Column(
        Panel(Row(Badge("trophy", Shade.Violet, 56), Paragraph().Named("Message").Grow()).Gap(16)).Pad(22),
        Record());

    /// <summary>
    /// Both the winnings and the round panel contain this grid, so a single ShowRecord can find
    /// Wins/Text and Lose/Text in either.
    /// </summary>
    private static Node Record() => Grid(2, Tally("Wins", "Won", Shade.Green), Tally("Lose", "Lost", Shade.Red));

    /// <summary>
    /// The name is the lookup key and the caption is what the player reads: the script searches for
    /// "Lose" where the screen says "Lost".
    /// </summary>
    private static Image Tally(string name, string caption, Shade shade) =>
        Panel(Title().FontSize(36).Colored(shade.Light).Middle().Named("Text"), Caption(caption).Middle()).Gap(0).Named(name);

    /// <summary>
    /// Select supplies the place as an index from 0, so the crown is active in the first row alone.
    /// </summary>
    private static Image Finisher(Shade medal, int place) => Panel(Row(
        new Image(Shapes.Gradient(medal.Light, medal.Dark, Shapes.Round)).Sized(50)
            .Holding(Strong(ResultScreen.Rank(place)).Colored(Palette.Ink).Middle()),
        Avatar(54).Named("Photo"),
        Heading().Named("Name").Grow(),
        Artwork("crown", 46).Set(crown => crown.Active = place == 0))).Pad(16, 12);
}
