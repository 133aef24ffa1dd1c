/*
 * Builds the node tree for private rooms. Room lays out the panel with a new code and the panel
 * for a room that was found, which differ in title, caption, play event and bottom link; CodeEntry
 * lays out the panel where a code is typed. Build creates the script first, because CodeEntry
 * stores its input field in it and connects the keypad to it, and attaches it to the stack last.
 * Other buttons only raise named events, so event and node names must match the code that looks
 * for them.
 */
namespace Zentaro.Match;

/// <summary>The three panels of a private room.</summary>
internal static class RoomsTemplate
{
    /// <summary>
    /// One pawn is drawn for each shade, in this order, in the row named Seats.
    /// </summary>
    private static readonly Shade[] SeatShades = [Shade.Blue, Shade.Gold, Shade.Green, Shade.Red];

    /// <summary>
    /// All three panels start hidden, so nothing shows until one of them is activated.
    /// </summary>
    public static Node Build()
    {
        var script = new PlayWithFriendsModeManager();
        script.screens =
        [
            Room("Private room", "Send this code to your friends", "play_room_code",
                LinkButton("JoinRoom", "Have a friend's code? Join their room").Raises("join_room")).Named("RoomCode").Hidden(),
            CodeEntry(script).Named("JoinRoom").Hidden(),
            Room("Room found", "You are about to join the room", "play_details",
                LinkButton("JoinRoom", "Enter another code").Raises("join_room")).Named("RoomDetails").Hidden(),
        ];
        return Stack(script.screens).With(script);
    }

    private static Image Room(string title, string codeCaption, string playEvent, Button otherWay) => Page(
        Header(BackButton().Raises("back"), Title(title), BalancePill(Strong().Named("Text")).Named("Coin")),
        Spotlight(200,
            Artwork("padlock", 110).At(0, -52),
            Row(SeatShades.Select(shade => Artwork("pawns/classic", 96, shade))).Gap(0).Centered().At(0, 56).Named("Seats")).Grow(),
        Column(
            new Image(Shapes.Slab(Shade.Violet, 22)).Arranged(Layout.Column, 10).Pad(20, 16, 20, 24).Holding(
                Strong(codeCaption).Middle().Shadowed(),
                Well(Amount().FontSize(48).Middle().Grow().Named("Text")).Tall(84).Named("RoomCode"),
                SlabButton("Share", "Share the code", Shade.Green).Raises("share_room_code")),
            Grid(2, Figure("Entry", "Entry", Coin(46)), Figure("Winning", "Prize", Artwork("trophy", 50))),
            Panel(Row(
                Badge("users", Shade.Blue, 46),
                Lines(Strong().Named("Text"), Caption("The match starts once everyone has pressed Play.")).Grow())).Named("Table"),
            PrimaryButton("Play", "Play").Raises(playEvent),
            otherWay).Pad(Margin, 0, Margin, Margin));

    /// <summary>
    /// Both figures name their amount label Text, so the outer name, Entry or Winning, is what
    /// tells them apart.
    /// </summary>
    private static Image Figure(string name, string caption, Image art) =>
        Panel(Row(art, Lines(Caption(caption), Amount().Named("Text")).Grow())).Named(name);

    private static Image CodeEntry(PlayWithFriendsModeManager script)
    {
        // EnterClicks refers to the Join button below by its name, so the two must be renamed
        // together.
        var input = Field("RoomCode", "Room code", ContentType.Alphanumeric, PlayWithFriendsModeManager.LongestCode,
            Styles.Money with { Size = 34 })
            .Tall(74).Focused().EnterClicks("Join").Into(out script.OTP);
        var keypad = Keypad(out var digits, out var backspace);
        // A key's position in the list is the digit it types: the key at index 7 sends "7". The
        // list must therefore run from zero upwards. Each pass has its own digit variable, so each
        // handler keeps its own value.
        foreach (var (digit, key) in digits.Index())
            key.OnClick(() => script.onnumber_click($"{digit}"));
        backspace.OnClick(script.OnClickOnBack_number);
        return Page(
            Header(BackButton().Raises("back"), Title("Join a room")),
            Spotlight(200,
                Artwork("pawns/classic", 104, Shade.Blue).Turned(-10).At(-118, 26),
                Artwork("padlock", 150),
                Artwork("pawns/classic", 104, Shade.Red).Turned(10).At(118, 26)).Grow(),
            Column(
                Lines(Heading("Enter the room code").Middle(), Caption("The friend who made the room can share it with you.").Middle()),
                input,
                keypad,
                PrimaryButton("Join", "Find the room").Raises("submit_room_code")).Gap(16).Pad(Margin, 0, Margin, Margin));
    }
}
