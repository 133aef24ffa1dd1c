/*
 * Makes the pictures of all seats once, by running one drawing rule per list over the shade of
 * every board colour, so that seats only pick theirs by index.
 */
namespace Zentaro.Match;

/// <summary>A seat's pictures. The lists are indexed by <see cref="BoardColors"/>.</summary>
internal static class SeatArt
{
    public static readonly Sprite[] leftPlayerSprites =
        ByColor(shade => Shapes.Box(Shapes.Mix(shade.Dark, Palette.Well, 0.55f), BoardGeometry.PenRadius));

    public static readonly Sprite[] player_score_sprite =
        ByColor(shade => Shapes.Box(SKColors.White, BoardGeometry.PenRadius, shade.Light, 4));

    public static readonly Sprite[] playerProfileSprites = ByColor(shade => Shapes.Box(shade.Main, Shapes.Round));

    /// <summary>Stands in for a photo.</summary>
    public static Sprite Portrait(BoardColors color, bool isComputer) =>
        Art.Get(isComputer ? "match/computer" : "match/player", Shade.Of(color));

    /// <summary>
    /// GetValues returns the colours in numeric order, so a colour finds its own picture only while
    /// BoardColors counts up from 0 without gaps.
    /// </summary>
    private static Sprite[] ByColor(Func<Shade, Sprite> picture) => [.. Enum.GetValues<BoardColors>().Select(Shade.Of).Select(picture)];
}
