/*
 * Lays out the fixed parts around the board and hands the parts that change to their owners. The
 * header and tool bar write their labels, buttons and bubbles into InGameUiManager through out
 * arguments, and the status strip gives its clock label to InGameManager. These builders must
 * therefore run before code that uses those fields, such as StartHeader. The tools raise event
 * names that InGameUiManager.OnClickOnButton switches on.
 */
namespace Zentaro.Match;

/// <summary>The bars above and below the board.</summary>
internal static class HeaderTemplate
{
    /// <summary>
    /// The status strip starts at 72, four units less than this, and the hide panel leaves 70 free
    /// at its top, so both follow when it changes.
    /// </summary>
    public const float Height = 76;

    public static Node Header(InGameUiManager ui, GameMode mode)
    {
        // A tournament's round pays nothing by itself: its figure is what this table adds to the prize.
        string caption = mode == GameMode.TOURNAMENT ? "Table's share ₹" : "Prize ₹";
        // The empty label becomes winner_text, which ShowStakes fills later. The row and the
        // occasion label below have opposite conditions, so one of the two is active: the prize in
        // online modes, the occasion in local ones.
        var prize = Row(Stake(caption), Stake().Grow().Into(out ui.winner_text)).Gap(1).Set(row => row.Active = !mode.IsLocal());
        // Modes other than OFFLINE get the text "Pass & play", but it is seen only in a local
        // mode.
        var occasion = Stake(mode == GameMode.OFFLINE ? "Practice" : "Pass & play").Set(label => label.Active = mode.IsLocal());
        return Row(
            BackButton().Raises("back"),
            Lines(Strong().FontSize(19).Into(out ui.Gamemode_classic), prize, occasion).Grow(),
            BalancePill(Strong().Into(out ui.Balance), AddButton("AddCash").Raises("addcash")))
            .Pad(16, 0).Tall(Height).Aligned(y: Align.Start);
    }

    /// <summary>The strip under the header: the room clock in the middle, and room at its right end for the state of the link.</summary>
    public static Node StatusStrip(InGameManager board) => Stack(
        new Image(Shapes.Box(Palette.Well, Shapes.Round, Palette.Edge)).Sized(140, 38).Pad(12, 0).Holding(
            Icon("clock", 22, Palette.Gold).Aligned(Align.Start),
            Heading("0 : 0").Middle().Pad(24, 0, 0, 0).Into(out board.room_is_timer)))
        .Named("Status").Pad(16, 0).Tall(38).Aligned(y: Align.Start).At(0, Height - 4);

    /// <param name="footroom">Left free under the buttons.</param>
    public static Image ToolBar(InGameUiManager ui, float footroom) => new Image(Shapes.Box(Palette.Well, 0))
        .Arranged(Layout.Row, 4).Pad(8, 4, 8, 4 + footroom).Tall(64 + footroom).Aligned(y: Align.End).Holding(
            WithBubble(Tool("info", "Rules", "info"), out ui.infoPopup),
            WithBubble(Tool("trophy", "Prize", "trophy"), out ui.trophyPopUp),
            Tool("chat", "Chat", "chat").Into(out ui.chatbutton),
            Tool("gift", "Gifts", "emoji").Into(out ui.Emoji_button),
            Tool("settings", "Settings", "settings"),
            Tool("logout", "Finish", "leaveRoom", Palette.Gold).Into(out ui.leaveRoomButton));

    /// <summary>It leaves the header free, so that a match that never starts can still be left.</summary>
    public static Node HidePanel() => Stack(
        new Image(Shapes.Gradient(Shapes.Mix(Palette.NightTop, Palette.NightBottom, 0.08f), Palette.NightBottom, 0)).Blocking().Holding(
            Column(
                Showcase(Stack(
                    new Image(Art.Get("account/board")).Sized(460, 260).At(0, 50),
                    Stack(Artwork("dice_pair", 190).With(new Pulse(0.05f))).At(0, -100)), 400),
                Title("Setting up the board…").Middle(),
                Row(((Shade[])[Shade.Blue, Shade.Gold, Shade.Green, Shade.Red]).Select(shade => Artwork("pawns/classic", 60, shade)))
                    .Justified(Align.Center)).Centered().At(0, -50)))
        .Pad(0, Height - 6, 0, 0);

    private static Label Stake(string text = "") => Strong(text).FontSize(16).Colored(Palette.Gold);

    /// <summary>
    /// One colour serves both icon and caption, and null gives the quiet one. The event name need
    /// not match the title: Gifts raises "emoji".
    /// </summary>
    private static Button Tool(string icon, string title, string eventName, SKColor? color = null) =>
        Tappable(title, null, 14,
                Icon(icon, 26, color ?? Palette.Quiet),
                Caption(title).FontSize(14).Colored(color ?? Palette.Quiet).Middle())
            .Raises(eventName).Arranged(Layout.Column).Justified(Align.Center).Grow();

    /// <summary>
    /// The bubble is anchored to the tool's lower edge and raised by 66, so it stands above the
    /// button with its tail pointing down. The height of 56 is the bar's 64 less its padding of 4
    /// above and 4 below.
    /// </summary>
    private static Node WithBubble(Button tool, out SpeechBubble bubble)
    {
        var picture = SpeechBubble.Build(Align.End, tailX: 40).Aligned(Align.Start, Align.End).Wide(250).At(0, -66);
        // Build has attached the script to this picture, so the lookup cannot come back null.
        bubble = picture.Get<SpeechBubble>()!;
        return Stack(tool, picture).Tall(56).Grow();
    }
}
