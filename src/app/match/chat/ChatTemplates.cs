/*
 * Builds the chat and gift sheets, each around a new manager script that receives its taps. A
 * ready-made line or a gift goes straight to the script through a click handler, while the send
 * and close buttons raise named events.
 */
namespace Zentaro.Match;

/// <summary>The sheets from which chat lines and gifts are sent.</summary>
internal static class ChatTemplates
{
    /// <summary>What a speech bubble has room for.</summary>
    private const int LongestLine = 50;

    /// <summary>
    /// The label's text is what gets sent, so an edit here changes the message itself. The typing
    /// limit is not applied to these lines.
    /// </summary>
    private static readonly string[] ReadyLines =
        ["Hello!", "Good luck!", "Nice move!", "Well played!", "Oops!", "Your turn!",
        "नमस्ते!", "शाबाश!", "जल्दी खेलो!", "So close!", "Thanks!", "Good game!"];

    /// <summary>
    /// Each name serves as both the tile's name and the picture's path under "Gift/", so a new
    /// entry needs artwork to match.
    /// </summary>
    private static readonly string[] GiftNames =
        ["laugh", "wink", "cool", "wow", "cry", "angry", "heart", "rose", "chai", "laddoo", "diya", "present"];

    /// <summary>
    /// Each tile's handler captures its own label. The input field is stored in the script because
    /// ChatManager reads it when "send" is raised.
    /// </summary>
    public static Node Chat()
    {
        var script = new ChatManager();
        return Sheet(
            Head(Badge("chat", Shade.Blue, 50), "Chat", "Everyone at the table sees it."),
            Grid(3, ReadyLines.Select(line =>
                Tappable("Template", Shapes.Box(Palette.Edge, Shapes.Round), Shapes.Round,
                    Strong(line).FontSize(17).Middle().Into(out var text))
                    .Pad(8, 0).Tall(46).OnClick(() => script.OnClickOnChatTemplate(text)))).Gap(8),
            Row(
                Field("Line", "Type a message", limit: LongestLine).Grow().Focused().EnterClicks("Send").Into(out script.inputField),
                SlabCard("Send", Shade.Gold, 18, Icon("send", 26, Palette.Ink)).Pad(0, 0, 0, Shapes.SlabDepth)
                    .Sized(72, 56).Raises("send")).Gap(8))
            .With(script);
    }

    public static Node Gifts()
    {
        var script = new GiftManager();
        return Sheet(
            Head(Badge("gift", Shade.Red, 50), "Gifts", "Free to send, and the whole table sees it."),
            Grid(4, GiftNames.Select(name =>
                Tappable(name, Shapes.Box(Palette.Well, 18), 18, Artwork("Gift/" + name, 70).Into(out var picture))
                .Tall(96).OnClick(() => script.OnClickOnGiftIcon(picture.Sprite!)))).Gap(10))
            .With(script);
    }

    /// <summary>
    /// Shared by both sheets, so each script has to handle "back".
    /// </summary>
    private static Node Head(Image badge, string title, string hint) =>
        Row(badge, Lines(Heading(title), Caption(hint)).Grow(), CloseButton().Raises("back"));
}
