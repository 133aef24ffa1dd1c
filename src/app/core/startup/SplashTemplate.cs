/*
 * Builds the splash: a glow behind a centred column of logo, wordmark, tagline and one hopping
 * pawn for each board colour.
 */
namespace Zentaro.Core;

internal static class SplashTemplate
{
    public static Node Build() => Stack(
        new Image(Shapes.Glow(Shade.Violet.Main.WithAlpha(130))).Sized(540).At(0, -90),
        Lines(
            Artwork("logo", 220).With(new Entrance(scale: 0.6f)),
            Wordmark(64),
            Body("Roll. Race. Rule the board.").Colored(Palette.Quiet).Middle(),
            Row(Enum.GetValues<BoardColors>().Select(Pawn)).Justified(Align.Center).Pad(0, 44, 0, 0)).Justified(Align.Center)).Blocking();

    private static Image Pawn(BoardColors color) =>
        new Image(TokenSets.Pawn(0, Shade.Of(color))).Sized(48, 60).With(new Hop(delay: (int)color * 0.15f));

    private sealed class Hop(float delay) : Behaviour
    {
        /// <summary>
        /// The sine's negative half is cut to zero, so a pawn moves up to 18 units and then rests,
        /// about 1.05 seconds a cycle. The colour with value 2 lags by 0.3 seconds.
        /// </summary>
        protected override void Update() => Node.Position = new Vector2(0, -18 * Math.Max(0, MathF.Sin(((float)Runtime.Time - delay) * 6)));
    }
}
