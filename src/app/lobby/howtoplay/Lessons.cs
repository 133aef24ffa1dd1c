/*
 * Holds the text and pictures of the how-to-play pages, in the order the pager shows them. Each
 * lesson pairs its rules with a function that draws a small scene, usually a die or badge above a
 * strip of board squares. The helpers below the list build those scenes from the outside in: a
 * scene holds a track, a track holds cells, and a cell holds a pawn, star, icon or number.
 * HowToPlayTemplate reads the list and calls the drawing function when a page opens.
 */
namespace Zentaro.Lobby;

/// <summary>
/// Illustrate is a function and not a finished node because the pager destroys the old card at each
/// page change; coming back to a lesson needs a new picture.
/// </summary>
internal sealed record Lesson(string Title, Func<Node> Illustrate, params string[] Rules);

/// <summary>The pages of how-to-play.</summary>
internal static class Lessons
{
    /// <summary>
    /// The bytes run alpha, red, green, blue, so the leading FF makes the plain square opaque.
    /// </summary>
    private static readonly SKColor Square = 0xFFEAE7F8;

    /// <summary>
    /// The list is built once, but its pictures are drawn only on request. Its length feeds the
    /// pager's counter and the bar's steps, while HotToPlayScript.PageStep is fixed for nine
    /// entries and must change with it. Dice and tracks have to agree by hand: the 3 in the capture
    /// lesson is followed by steps 1 and 2 with the rival on the third square, and the 4 on the way
    /// home by steps 1 to 3 with home as the fourth.
    /// </summary>
    public static IReadOnlyList<Lesson> All { get; } =
    [
        new("Classic: race all four home", () => new Image(SeatingPlan.For(4)).Sized(340),
            "Take your four tokens clockwise round the board, then up the lane of your own colour.",
            "Tap the dice to roll, then tap a pulsing token. If only one can move, it moves by itself.",
            "The first player with all four tokens home wins."),
        new("A six opens the yard", () => Scene(Die(6), Track(
                Cell(Shade.Blue.Dark, Pawn(Shade.Blue).Set(ghost => ghost.Opacity = 0.45f)), Arrow(),
                Cell(Shade.Blue.Main, Pawn(Shade.Blue)), Cell(), Cell())),
            "A token leaves your yard only on a six, and stops on your start square.",
            "A six gives you another roll, and there is no limit to sixes in a row.",
            "If no token can move, the turn passes, even on a six."),
        new("Capture your rivals", () => Scene(Die(3), Track(
                Cell(Pawn(Shade.Blue)), Step(1), Step(2),
                Cell(Stack(new Image(Shapes.Glow(Shade.Red.Main)), Pawn(Shade.Red).Turned(28).At(8, -26))), Cell())),
            "Land exactly on a rival's token to send it all the way back.",
            "A capture gives you another roll.",
            "Passing over a token does nothing to it."),
        new("Stars and pairs are safe", () => Scene(Badge("shield", Shade.Green, 104), Track(
                Cell(Star()), Cell(Stack(Star(), Pawn(Shade.Green))), Cell(),
                Cell(Stack(Pawn(Shade.Red).At(-13, -14), Pawn(Shade.Red).At(13, -14))), Cell())),
            "Nobody is captured on the eight safe squares: the four starts, and the four stars.",
            "Exactly two rival tokens on one square protect each other.",
            "Of three, only one is captured. Four or more all go back."),
        new("The way home", () => Scene(Die(4), Track(
                Cell(Shade.Blue.Main, Pawn(Shade.Blue)), Step(1, Shade.Blue), Step(2, Shade.Blue), Step(3, Shade.Blue),
                Cell(Palette.Gold, Icon("home", 40, Palette.Ink)))),
            "You need the exact number to reach home, and getting there gives you another roll.",
            "Online, a turn lasts 16 seconds. Missing one costs a life, and the third puts you out."),
        new("Timer: beat the clock", () => Scene(Artwork("stopwatch", 132), Row(Points("+1", "each square"), Points("+56", "token home"))),
            "Every token starts on the board, so you need no six.",
            "A captured token returns to its start square and loses its points.",
            "The best score when the room's clock runs out wins. A tie goes to the player who moved later."),
        new("Move 36: see your dice coming", () => Scene(
                Well(Stack(new Image(Shapes.Ring(Palette.Gold, 3, 18)).Sized(80), Die(5, 62)),
                    Die(2, 50), Die(6, 50), Die(1, 50), Die(4, 50)).Pad(14),
                Row(Points("+1", "each square"), Points("+20", "token home"))),
            "Everyone gets the same 36 values, each in their own order.",
            "The row under the board shows your coming values. The dice rolls the next one for you: you only pick the token.",
            "Tokens start on the board, and the best score after the last value wins."),
        new("Ek Goti: one token is enough", () => Scene(new Image(Art.Get("crown")).Sized(140, 104), Track(
                Cell(Shade.Green.Main), Cell(Shade.Green.Main), Cell(Shade.Green.Main), Arrow(), Cell(Palette.Gold, Pawn(Shade.Green)))),
            "Play by the Classic rules, starting from the yard.",
            "The first player to bring a single token home wins.",
            "Run with one token, or bring out more to hunt the leader."),
        new("Quick: capture first", () => Scene(Badge("bolt", Shade.Orange, 104), Track(
                Cell(Pawn(Shade.Blue)), Cell(Shade.Blue.Main, Artwork("padlock", 50)), Cell(Shade.Blue.Main), Cell(Shade.Blue.Main),
                Cell(Palette.Gold, Icon("home", 40, Palette.Ink)))),
            "Any online table can be played Quick.",
            "Your home lane stays locked, and your tokens keep circling, until you have captured a rival.",
            "After that, the first token home wins."),
    ];

    private static Node Scene(Node above, Node below) => Column(above.Centered(), below).Gap(48);

    /// <summary>
    /// The lessons above pass five items to each track, arrows included; a longer strip would be
    /// wider than the pages now allow for in their drawings.
    /// </summary>
    private static Image Track(params Node[] cells) =>
        new Image(Shapes.Box(SKColors.White, 18)).Arranged(Layout.Row, 5).Pad(7).Holding(cells);

    private static Image Cell(Node? content = null) => Cell(Square, content);

    /// <summary>
    /// Null content gives an empty list of children, so a bare coloured square needs no placeholder
    /// node.
    /// </summary>
    private static Image Cell(SKColor color, Node? content = null) =>
        new Image(Shapes.Box(color, 12)).Sized(72).Holding(content is null ? [] : [content]);

    /// <summary>
    /// Without a lane the number is faint on a plain square; with one, the square takes the lane's
    /// main colour and the number the normal text colour.
    /// </summary>
    private static Image Step(int number, Shade? lane = null) =>
        Cell(lane?.Main ?? Square, Title($"{number}").Colored(lane is null ? Palette.Faint : Palette.Text).Middle());

    private static Image Arrow() => Icon("next", 40, Palette.Faint);

    private static Image Star() => Icon("star", 46, Palette.Faint);

    /// <summary>
    /// At 80 high the pawn is taller than its 72 square, hence the shift. Scenes that tip a pawn
    /// over or pair two up call At again with their own offsets.
    /// </summary>
    private static Image Pawn(Shade shade) => new Image(TokenSets.Pawn(0, shade)).Sized(64, 80).At(0, -14);

    /// <summary>
    /// The face becomes part of the artwork's name, so it has to be a number that has a picture;
    /// the lessons use 1 to 6.
    /// </summary>
    private static Image Die(int face, float size = 104) => Artwork($"Dices/WhiteDice/{face}", size);

    /// <summary>
    /// The fixed width keeps two of these panels equal side by side, whatever their captions.
    /// </summary>
    private static Image Points(string amount, string what) =>
        Panel(Amount(amount).FontSize(34).Middle(), Caption(what).Middle()).Gap(0).Wide(170);
}
