/*
 * Builds the nodes of a seat and ties them to its PlayerScript. Yard attaches the script to its
 * layer, Tokens gives it its token scripts, and Panel and ScoreLabel make the parts that are later
 * handed to PlayerScript.Init. The scripts find many of these nodes by name, so a name changed
 * here must change there too. Most parts start hidden and are shown as the match calls for them.
 */
using System.Globalization;
using Zentaro.Rules;

namespace Zentaro.Match;

/// <summary>A seat's three parts: what lies on its yard, its tokens, and its panel beside the board.</summary>
internal static class SeatTemplate
{
    /// <summary>
    /// Panel, Vacancy and Bubble measure from the same sizes, so they change together: a vacancy is
    /// 252 by 76, which keeps it 4 units smaller than the panel above it each way.
    /// </summary>
    private const float PanelWidth = 256;
    private const float PanelHeight = 80;
    private const float PanelRadius = 18;
    private const int Lives = 3;

    public static Node Yard(PlayerScript script, int seat)
    {
        // The gate stands on cell 0 of the seat's home column, not in the yard, so it needs a
        // position of its own.
        var (yard, gate) = (BoardGeometry.YardCentre(seat), BoardGeometry.Centre(BoardGrid.HomeColumn(Track.Quarter(seat), 0)));
        Node[] onYard =
        [
            new Image(BoardPicture.TurnGlow).Named("TurnGlowEffect").Sized(BoardGeometry.YardSize),
            new Image().Named("scoreimg").Sized(BoardGeometry.PenSize).Pad(0, 12)
                .Holding(Caption("SCORE").Colored(Palette.Faint).Middle().Aligned(y: Align.Start)),
            new Image().Named("Left_Image").Sized(BoardGeometry.PenSize).Arranged(Layout.Column, 2).Justified(Align.Center)
                .Holding(Icon("logout", 44), Heading("Left").Middle()),
            Stack(Artwork("crown", 92).With(new Entrance(scale: 0.2f)), Burst.Of(Shade.Gold, reach: 100, seconds: 1.4f))
                .Named("WinEffect").Sized(BoardGeometry.PenSize),
        ];
        return MatchTemplate.Layer([
            .. onYard.Select(node => node.At(yard.X, yard.Y).Hidden()),
            new Image(Shapes.Box(Palette.Well, 7)).Named("Gate").Sized(BoardGeometry.CellSize - 3).At(gate.X, gate.Y).Hidden()
                .Holding(Icon("lock", 20, Palette.Gold)),
        ]).With(script);
    }

    /// <summary>They go into one layer with the other seats' tokens, so that any token can be drawn in front of any other.</summary>
    public static IEnumerable<Node> Tokens(PlayerScript script, int seat)
    {
        // The scripts are made at once, but the nodes only when the caller walks through the
        // result. Walk through it once: a second pass would build another set of nodes for the
        // same scripts.
        script.tokens = [.. Enumerable.Range(0, Track.TokensPerSeat).Select(_ => new TokenScript())];
        return script.tokens.Select((token, id) =>
            TokenTemplate.Build(token, BoardGeometry.YardPoint(seat, id)).Named(id.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// The "Mover" label must stay the first child, because ShowMoveOrder takes Children[0] and
    /// casts it to a Label.
    /// </summary>
    public static Label ScoreLabel() => Title().FontSize(50).Middle().Sized(BoardGeometry.PenSize - 20, 64).Hidden()
        .Holding(Strong().FontSize(16).Colored(Palette.Panel).Middle().Named("Mover").At(0, 42));

    /// <summary>
    /// The veil follows the row in the stack so that it covers portrait, details and dice when the
    /// player has left. A seat at the top gets its bubble 80 + 6 = 86 units down from the panel's
    /// top edge, which leaves a gap of 6 below the panel; a seat at the bottom gets the same
    /// upwards.
    /// </summary>
    public static Node Panel(int seat) => Stack(
        Stack(new Image().Named("Image")).Named("Bg"),
        new Image(Shapes.Ring(SKColors.White, 3.5f, PanelRadius)).Named("Glow").Hidden(),
        Row(Portrait(), Details().Grow(), DiceTemplate.Build()).Gap(5).Pad(6, 0, 8, 0),
        new Image(Shapes.Box(Palette.Scrim.WithAlpha(150), PanelRadius)).Named("Veil").Hidden(),
        new Image(Shapes.Box(Shade.Violet.Dark, Shapes.Round, Palette.Text)).Named("DiceControl").Sized(24)
            .Aligned(Align.Start, Align.Start).At(-3, -5).Holding(Icon("dice", 14)),
        Bubble(BoardGeometry.IsAtTop(seat))).Sized(PanelWidth, PanelHeight).Hidden();

    /// <summary>Lies under the panel, and shows where a seat is not in use.</summary>
    public static Node Vacancy() =>
        new Image(Shapes.Box(Palette.Well.WithAlpha(90), PanelRadius, Palette.Edge.WithAlpha(90))).Sized(PanelWidth - 4, PanelHeight - 4)
            .Holding(Icon("user", 30, Palette.Edge));

    /// <summary>
    /// The ring starts with a fill of 0, so no part of it shows until the fill is raised. Its width
    /// of 5 matches the margin around the photo's background, (70 - 60) / 2.
    /// </summary>
    private static Node Portrait() => Stack(
        new Image().Named("PhotoBG").Sized(60).Holding(Avatar(52).Named("Photo")),
        Stack(new Image(Shapes.Ring(SKColors.White, 5)) { FillMethod = FillMethod.Radial, FillAmount = 0 }.Named("Bar")).Named("Timer"))
        .Sized(70);

    /// <summary>
    /// The life pictures get no sprite here, only their places: three of 14 with gaps of 1 take 44
    /// units.
    /// </summary>
    private static Node Details() => Lines(
        Strong().Named("UserName").Shadowed(),
        Caption().FontSize(13).Colored(0xFFDCD8F5).Named("mobile"),
        Row(
            Row(Enumerable.Range(0, Lives).Select(_ => new Image().Sized(14))).Gap(1).Named("Life_Container").Tall(22).Grow(),
            IconButton("Chat", "chat", 24).Hidden(),
            IconButton("Gift", "gift", 24).Hidden()).Gap(3));

    /// <summary>It opens towards the board.</summary>
    private static Image Bubble(bool below) => SpeechBubble.Build(below ? Align.Start : Align.End, tailX: 30)
        .Named("Message").Aligned(Align.Start, below ? Align.Start : Align.End).At(0, (below ? 1 : -1) * (PanelHeight + 6));
}
