/*
 * Builds the table selection that shows a card for each table, as one tree of nodes with a
 * PlayerSelectionScript behind it. Each Into or Set call stores a node in a field of that script
 * while the tree grows, and the script joins the page last, when those fields are filled. Taps
 * reach it in two ways: by event name through Raises, or by a direct call through OnClick.
 * ColorChoice also serves TablePanelsTemplate.
 */
namespace Zentaro.Lobby;

internal static class TableCardsTemplate
{
    public static Node Build()
    {
        // The two card fields hold functions, not nodes, so each call builds a new card. The
        // pictures in LogoAsPerPlayerNo run from two players to four: entry 0 is the plan for 2,
        // entry 2 the plan for 4, the same index that the player tabs pass on.
        var script = new PlayerSelectionScript
        {
            pref_bet_select = () => Card(Coin(46)),
            pref_bet_select_timer = () => Card(Artwork("stopwatch", 46)),
            active_package = Shapes.Box(Shapes.Mix(Palette.Panel, Shade.Green.Dark, 0.16f), 18, Shade.Green.Main, 2.5f),
            LogoAsPerPlayerNo = [.. Enumerable.Range(2, 3).Select(SeatingPlan.For)],
        };
        return Page(
            Header(BackButton().Raises("back"), Title("Practice").Into(out script.Header),
                BalancePill(Strong().Into(out script.balanceText))),
            Column(
                Tabs(Mode(script, 0, "Normal"), Mode(script, 1, "Quick")).Set(tabs => script.modeChoice = tabs),
                ColorChoice(script),
                Tabs(Enumerable.Range(0, 3).Select(index => PlayerCount(script, index))).Set(tabs => script.player2 = tabs),
                Stack(TeamUp(script)).Into(out script.player4)).Pad(Margin, 0, Margin, Gap),
            new Image().Sized(420, null).Grow().Into(out script.Logo),
            Tables(script).Grow().Into(out script.roomSelectionParent),
            Row(
                PrimaryButton("Play", "Play").Raises("play").Grow(),
                SecondaryButton("JoinRoom", "Join a room").Raises("joinRoom").Grow(),
                PrimaryButton("CreateRoom", "Create room").OnClick(script.menu_request_room_create).Grow()).Pad(Margin, 10, Margin, Margin))
            .With(new AnimatableObject(AnimationDirection.RIGHT)).With(script);
    }

    /// <summary>
    /// Takes the base class, so that either selection script can own the swatches.
    /// </summary>
    public static Image ColorChoice(TableSelection script) => Panel(Row([
        Body("Your colour").Colored(Palette.Quiet).Grow(),
        .. Enum.GetValues<BoardColors>().Select(color => Swatch(script, color))]).Gap(8)).Pad(16, 10);

    private static Button Swatch(TableSelection script, BoardColors color)
    {
        // The colour's number is its slot in three arrays of four entries, and ShowColor compares
        // against the same number. A colour numbered above 3 would overrun them.
        int index = (int)color;
        // Turns BLUE into Blue, whatever the culture of the device.
        string name = color.ToString()[..1] + color.ToString()[1..].ToLowerInvariant();
        // The inner image has no sprite yet: TableSelection.Start puts the pawn in, and ShowColor
        // then leaves the ring on the chosen colour alone.
        return Tappable(name, null, 14,
                new Image(Shapes.Box(Palette.Well, Shapes.Round)).Sized(62).Holding(
                    new Image(Shapes.Ring(Palette.Gold, 3)).Into(out script.colorCheckMark[index]),
                    new Image().Sized(46).Into(out script.tokensSprite[index])),
                Caption(name).FontSize(14).Middle().Into(out script.ColorCheck[index]))
            .OnClick(() => script.OnSelectColor(index)).Arranged(Layout.Column, 2).Pad(4, 4, 4, 0);
    }

    /// <summary>
    /// ModeSelectTicks gets the mark inside the tab, while ModeCheckMark gets the whole button.
    /// </summary>
    private static Button Mode(PlayerSelectionScript script, int index, string name) =>
        Tab(name, name, TabMark().Into(out script.ModeSelectTicks[index]))
            .OnClick(() => script.SelectMode(index)).Into(out script.ModeCheckMark[index]);

    /// <summary>
    /// The script is told the index, not the number of players: index 2 reads "4 players" and calls
    /// OnSelectPlayer(2).
    /// </summary>
    private static Button PlayerCount(PlayerSelectionScript script, int index) =>
        Tab($"Players{index + 2}", $"{index + 2} players", TabMark().Into(out script.PlayerTicks[index]))
            .OnClick(() => script.OnSelectPlayer(index)).Into(out script.playerCheckMark[index]);

    private static Button TeamUp(PlayerSelectionScript script) =>
        Tappable("TeamUp", null, 12,
                TickBox(Tick(26, 8).Into(out script.TeamUpCheckImage)),
                Body("Team up"),
                Caption("Just between you: there is still one winner").Grow())
            .OnClick(script.OnSelectTeamUp).Arranged(Layout.Row, 10).Pad(8, 6).Into(out script.TeamUpBotton);

    /// <summary>
    /// The three columns start empty, one above the other in a single scroll. At first the spinner
    /// shows and the notice is hidden.
    /// </summary>
    private static Node Tables(PlayerSelectionScript script) => Column(
        Row(
            Heading("Pick a table").Grow(),
            Chip(Icon("users", 16, Palette.Gold), Strong().FontSize(15).Into(out script.tableSizeText)),
            Row(
                IconButton("Previous", "up", 38).OnClick(() => script.OnChangeRoom(false)),
                IconButton("Next", "down", 38).OnClick(() => script.OnChangeRoom(true))).Gap(8).Named("Browse")).Pad(Margin, 0),
        Scroll(Lines(
            Column().Into(out script.context_bets_private),
            Column().Into(out script.context_bets_online),
            Column().Into(out script.timer_context_bets_online),
            Stack(Spinner()).Tall(200).Into(out script.waitingForTables),
            Notice("grid", "No tables here", "None is open for this many players right now.").Hidden().Into(out script.noTables)))).Gap(4);

    /// <summary>
    /// Many cards can come from one call site, so no script field could hold their labels. They
    /// carry names instead, and those names must stay in step with the code that looks them up.
    /// </summary>
    private static Button Card(Image emblem) => CardButton("Table",
        emblem,
        Lines(Caption("Prize").Named("Text"), Amount().FontSize(28).Named("winamt")).Grow(),
        Lines(
            Caption().Named("playercount"),
            Row(Icon("clock", 16, Palette.Quiet).Named("time_img"), Caption().Named("time")).Gap(4)).Wide(96),
        new Image(Shapes.Slab(Shade.Green, 18)).Sized(138, 52).Pad(8, 0, 8, Shapes.SlabDepth)
            .Holding(Strong().Middle().Shadowed().Named("Entry"))).Pad(18, 14);
}
