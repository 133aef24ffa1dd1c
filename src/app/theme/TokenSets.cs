namespace Zentaro.Theme;

/// <summary>The four looks of the playing pieces, indexed by the stored token number.</summary>
public static class TokenSets
{
    public static IReadOnlyList<string> Names { get; } = ["Classic", "Crown", "Disc", "Pin"];

    /// <summary>One picture per <see cref="BoardColors"/> member. An unknown number gives the first set.</summary>
    public static Sprite[] Pawns(int set) =>
        [.. Enum.GetValues<BoardColors>().Select(color => Pawn(set, Shade.Of(color)))];

    public static Sprite Pawn(int set, Shade shade) =>
        Art.Get("pawns/" + (Names.ElementAtOrDefault(set) ?? Names[0]).ToLowerInvariant(), shade);
}
