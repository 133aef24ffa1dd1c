/*
 * Builds the lobby's banner strip, a single static card, and the notice as a line and as a sheet.
 * Each card stacks a picture over a built-in slab, so there is something to see before a picture
 * arrives. Strip and NoticeSheet also fill in fields of the banner_slider they are given, and
 * NoticeLine does the same for the menu page. Inside the strip, Pager keeps the dots and the
 * scroll position in step.
 */
namespace Zentaro.Lobby;

internal static class BannerTemplate
{
    private const float Width = 500;
    private const float Height = 132;
    private const float Radius = 20;

    /// <summary>Three slots to swipe through, with a dot for each.</summary>
    public static Node Strip(banner_slider slider)
    {
        var strip = new header_banner_swich();
        var view = new ScrollView(Row(
            Slot(BuiltIn("Ready to roll?", "Learn all four games in a minute", Shade.Violet, "dice_pair").Raises("howtoplay")),
            Slot(BuiltIn("Tournaments", "Win each round to take the cup", Shade.Blue, "trophy").Raises("tournament")),
            Slot(BuiltIn("Bring a friend", "Share your referral code", Shade.Orange, "crown").Raises("share"))).Into(out strip.content),
            horizontal: true);
        // One resting position for each slot, negative because the content moves left: slot 2
        // rests at -2 * (500 + Gap). The count of 3 must match the slots above and the dots below.
        strip.pos = [.. Enumerable.Range(0, 3).Select(slot => -slot * (Width + Gap))];
        (slider.container, slider.banner_template, slider.button_template) = (strip.content, () => Photo(new Image()), Dot);
        // Pager pairs dots with slots by index, so a new slot needs a dot here too.
        slider.button_container = Row(Dot(), Dot(), Dot()).Gap(0).Aligned(Align.Center, Align.End).At(0, -2);
        return Stack(view.Tall(Height), slider.button_container).With(new Pager(view, slider.button_container)).With(strip).With(slider);
    }

    /// <summary>A card of our own, until the picture that belongs in its place has arrived.</summary>
    public static Node Static(out Image picture) => Stack(
        BuiltIn("Another round?", "Every way to play, all in one place", Shade.Violet, "dice_pair").Raises("howtoplay"),
        Photo(new Image()).Into(out picture));

    /// <summary>The first line of the notice. A tap opens the sheet with all of it.</summary>
    public static Node NoticeLine(MenuHandller page, Node sheet) => Stack(
        Tappable("Notice", Shapes.Box(Palette.Well, Shapes.Round), Shapes.Round,
                Icon("bell", 18, Palette.Gold),
                Body().FontSize(16).Colored(Palette.Gold).Grow().Set(label => (page.Notice_Txt_ = label).With(new notice_script(label))),
                Icon("next", 14, Palette.Quiet))
            .OnClick(() => sheet.Active = true).Arranged(Layout.Row, 8).Pad(14, 0).Tall(36))
        .Set(line => (page.Notice_Txt_object = line).Active = GlobalGameManager.instance.notice_text is not null);

    public static Node NoticeSheet(banner_slider slider)
    {
        // The header is evaluated first, which assigns close before Dismissible and the click
        // handler use it. The sheet starts hidden; a tap on the notice line activates it.
        var sheet = Sheet(
            PopupHeader(Heading("Notice"), CloseButton().Into(out var close)),
            Photo(new Image { Placeholder = Art.Get("crown") }).Sized(472, 124).Set(image => image.Covers = false)
                .Into(out slider.banner_image),
            Well(NoticeText().Grow()).Pad(16)).Hidden().With(new Dismissible(close));
        close.OnClick(() => sheet.Active = false);
        return sheet;
    }

    public static Label NoticeText() => Body().Wrapped(18).Middle().Set(label => label.With(new notice_script(label)));

    /// <summary>
    /// The picture lies over the built-in card and starts hidden, so the card shows until the
    /// picture is activated.
    /// </summary>
    private static Node Slot(Button builtIn) => Stack(builtIn, Photo(new Button()).Named("Picture").Hidden());

    /// <summary>
    /// Generic so that a Button stays a Button and an Image an Image for the calls chained after
    /// it.
    /// </summary>
    private static T Photo<T>(T image) where T : Image => image.Sized(Width, Height).Set(i => (i.Covers, i.CornerRadius) = (true, Radius));

    private static Button BuiltIn(string title, string pitch, Shade shade, string art) =>
        SlabCard("BuiltIn", shade, Radius, Row(
            Lines(Title(title).FontSize(30).Shadowed(), Body(pitch).FontSize(17).Shadowed()).Grow(),
            new Image(Art.Get(art)).Sized(130, 92))).Pad(24, 0, 24, Shapes.SlabDepth).Sized(Width, Height);

    /// <summary>
    /// The visible dot is 8 wide inside a button of 22, which makes it easier to hit. LightDots
    /// fades the button's first child, so the image must stay first.
    /// </summary>
    private static Node Dot() =>
        Tappable("Dot", null, Shapes.Round, new Image(Shapes.Box(SKColors.White, Shapes.Round)).Sized(8)).Sized(22);

    /// <summary>Lights the dot of the slot in front, and slides to a slot when its dot is tapped.</summary>
    private sealed class Pager(ScrollView view, Node dots) : Behaviour
    {
        /// <summary>
        /// The nearest slot: an offset of 0.6 of a step rounds to slot 1, so the light moves about
        /// halfway through a swipe.
        /// </summary>
        private int Front => (int)MathF.Round(view.Offset / (Width + Gap));

        protected override void Start()
        {
            // Each pass has its own slot variable, so each handler keeps the index of its own dot.
            foreach (var (slot, dot) in dots.Children.OfType<Button>().Index())
                dot.OnClick(() => view.GlideTo(slot * (Width + Gap)));
            view.SnapStep = Width + Gap;
            view.Scrolled += LightDots;
            // Lights the first dot at the start, without waiting for a scroll.
            LightDots();
        }

        private void LightDots()
        {
            foreach (var (slot, dot) in dots.Children.Index())
                dot.Children[0].Opacity = slot == Front ? 1 : 0.4f;
        }
    }
}
