namespace Zentaro.Match;

/// <summary>A seat's pictures, in its colour.</summary>
internal static class SeatArt
{
    public static Sprite LeftPlayer(BoardColors color) => Shapes.Box(Shapes.Mix(Shade.Of(color).Dark, Palette.Well, 0.55f), BoardGeometry.PenRadius);

    public static Sprite Score(BoardColors color) => Shapes.Box(SKColors.White, BoardGeometry.PenRadius, Shade.Of(color).Light, 4);

    public static Sprite PhotoRim(BoardColors color) => Shapes.Box(Shade.Of(color).Main, Shapes.Round);

    /// <summary>Stands in for a photo.</summary>
    public static Sprite Portrait(BoardColors color, bool isComputer) => Art.Get(isComputer ? "match/computer" : "match/player", Shade.Of(color));
}
