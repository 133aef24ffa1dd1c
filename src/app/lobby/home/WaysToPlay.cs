/*
 * Builds the game cards, the smaller tiles and the two chooser sheets for one page. A page calls
 * Online and Others for its content and must also place Choosers in its own stack, or the Computer
 * and Private room tiles would open sheets that are in no tree. Most buttons raise events that
 * MenuHandller routes; only opening and closing the sheets is handled here. Each page needs its
 * own instance, because the sheets and the counter script are nodes and state of that page.
 */
namespace Zentaro.Lobby;

/// <summary>The game cards that the home page and the games page both show.</summary>
internal sealed class WaysToPlay
{
    /// <summary>
    /// Its four labels are null until Online has built the cards, which is why Online attaches it
    /// at the very end.
    /// </summary>
    private readonly menuSocketController counters = new();

    /// <summary>
    /// Built once per instance, while Choosers makes a new stack around the same sheets at each
    /// read, so a page should read it once.
    /// </summary>
    private readonly Node practice = Chooser("robot", "Play the computer", "Practice is free, and nothing is at stake.",
        MenuRow("QuickPractice", "play", Shade.Green, "Play now", "You against one computer player").Raises("offline"),
        MenuRow("CustomPractice", "palette", Shade.Violet, "Set up a match", "Pick your colour and 2 to 4 players")
            .Raises("offline_setup"));

    private readonly Node privateRoom = Chooser("padlock", "Private room", "Play with people you know, by room code.",
        MenuRow("CreateRoom", "plus", Shade.Green, "Create", "Pick a stake, then share the code").Raises("createRoom"),
        MenuRow("JoinRoom", "ticket", Shade.Blue, "Join", "Enter the code a friend gave you").Raises("Request"),
        LinkButton("FindFriends", "Find friends online").Raises("play_with_friends"));

    /// <summary>The sheets that two of the cards open. They belong above the page.</summary>
    public Node Choosers => Stack(practice, privateRoom);

    /// <summary>
    /// Each card passes one of the script's labels as an out argument, and that decides whose count
    /// it shows: online2 receives the count without a timer and online4 the one with it. The event
    /// names must match the keys of the router's OnlineTables. The sparkle is captured in the first
    /// row so that the animation script can be given it afterwards.
    /// </summary>
    public Node Online() => Column(
        Row(Heading("Play online"), Artwork("sparkle", 16).Set(art => art.Color = Palette.Gold).Into(out var sparkle),
            Spacer(), QuickPlay()),
        Grid(2,
            GameCard("Classic", "Race all four home", Shade.Blue, Artwork("pawns/classic", 66, Shade.Gold), out counters.online2,
                Play("2 players", "online2"), Play("4 players", "online4")),
            GameCard("Timer", "Best score in time", Shade.Red, Artwork("stopwatch", 58), out counters.online4,
                Play("2 players", "timer_game2"), Play("4 players", "timer_game4")),
            GameCard("Move 36", "See your dice coming", Shade.Green, Artwork("Dices/WhiteDice/3", 46).Turned(12), out counters.Move_36,
                Play("Play", "move36_2")),
            GameCard("Ek Goti", "One token home wins", Shade.Orange, Artwork("pawns/classic", 66, Shade.Violet), out counters.EkGoti,
                Play("Play", "LudoEkGoti")))).Gap(6).With(counters).With(new MainMenuAnimationManager(sparkle));

    /// <summary>
    /// Two tiles open a sheet on the spot, since they lead to a further choice; the other two raise
    /// their event directly.
    /// </summary>
    public Node Others() => Column(
        Heading("More ways to play"),
        Grid(4,
            Tile("Computer", Artwork("robot", 58)).OnClick(() => Open(practice)),
            Tile("Pass & play", Stack(
                Artwork("pawns/classic", 58, Shade.Red).At(-15, 0),
                Artwork("pawns/classic", 58, Shade.Gold).At(15, 0)))
                .Raises("localplayer"),
            Tile("Private room", Artwork("padlock", 58)).OnClick(() => Open(privateRoom)),
            Tile("Tournament", Artwork("trophy", 58)).Raises("tournament"))).Gap(6);

    /// <summary>
    /// Leads to a Classic online match with quick mode on, through the router's "quick_play" case.
    /// </summary>
    private static Button QuickPlay() =>
        Tappable("QuickPlay", Shapes.Box(Palette.Panel, Shapes.Round, Palette.Edge), Shapes.Round,
                Icon("bolt", 17, Palette.Gold), Strong("Quick play").FontSize(15))
            .Raises("quick_play").Arranged(Layout.Row, 5).Pad(12, 5);

    /// <summary>
    /// The counter is assigned by Into before LiveDot reads it, as arguments run from left to
    /// right. Its text starts empty, so the dot stays hidden until the first count arrives as ".
    /// Player : 12", and then covers the leading full stop. The grid has one column per button, so
    /// a single button fills the row and two share it.
    /// </summary>
    private static Image GameCard(string title, string pitch, Shade shade, Image art, out Label counter, params Button[] buttons) =>
        new Image(Shapes.Slab(shade, 20)).Named(title).Pad(14, 14, 14, 18).Holding(
            art.Aligned(Align.End, Align.Start).At(3, 2),
            Lines(
                Title(title).Shadowed(),
                Caption(pitch).Colored(Palette.Text).Shadowed(),
                Stack(Caption().Colored(Palette.Text).FontSize(14).Pad(5, 3).Shadowed().Into(out counter), LiveDot(counter)),
                Grid(buttons.Length, buttons).Gap(8).Pad(0, 6, 0, 0)));

    /// <summary>Lies over the full stop that a counter's text begins with.</summary>
    private static Node LiveDot(Label counter) =>
        Stack(new Image(Shapes.Box(Palette.Text, Shapes.Round)).Sized(8).Aligned(Align.Start).At(0.5f, 1.5f))
            .With(new ShowWhile(() => counter.Text != ""));

    private static Button Play(string text, string eventName) => PrimaryButton(eventName, text).Small().Raises(eventName);

    private static Button Tile(string title, Node art) =>
        CardButton(title, art, Body(title).FontSize(16).Middle()).Arranged(Layout.Column, 4).Pad(4, 12, 4, 10);

    /// <summary>
    /// The sheet starts hidden. The choices arrive with their own events already set, and this adds
    /// only the closing.
    /// </summary>
    private static Image Chooser(string art, string title, string hint, params Button[] choices)
    {
        var sheet = Sheet(
            Row(Artwork(art, 56), Lines(Heading(title), Caption(hint)).Grow(), CloseButton().Into(out var close)),
            Column(choices)).Hidden().With(new Dismissible(close));
        // The close button and each choice hide the sheet, so it is not still open over the page
        // when the player returns from the chosen screen.
        foreach (var button in choices.Append(close))
            button.OnClick(() => sheet.Active = false);
        return sheet;
    }

    /// <summary>
    /// AcceptTap's answer becomes the visibility, so a refused tap leaves the sheet hidden. A
    /// current ScreenHost must exist, as the null-forgiving mark checks nothing at run time.
    /// </summary>
    private static void Open(Node chooser) => chooser.Active = ScreenHost.Current!.AcceptTap();
}
