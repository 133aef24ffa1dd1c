using Zentaro.Rules;

namespace Zentaro.Match;

/// <summary>Where a token stands among others on a square: from the square's centre, how large, and how far in front.</summary>
internal readonly record struct Place(Vector2 Offset, float Scale, int Order);

/// <summary>Entry k - 1 of a template holds the places of a group of k tokens.</summary>
internal static class Arrangements
{
    private const int MostTokens = Track.Seats * Track.TokensPerSeat;
    private const float CrowdSize = 1.3f * BoardGeometry.CellSize;

    public static readonly Place[][] tokensHorizontalPosTemplate = Template(horizontal: true);
    public static readonly Place[][] tokensVerticalPosTemplate = Template(horizontal: false);

    private static Place[][] Template(bool horizontal) => [.. Enumerable.Range(1, MostTokens).Select(count => Arrange(count, horizontal))];

    /// <summary>Up to four stay nearly full size: they lean over the square's edges, each head showing between those in front.</summary>
    private static Place[] Arrange(int count, bool horizontal) => count switch
    {
        1 => Huddle(0.9f, Vector2.Zero),
        2 when horizontal => Huddle(0.82f, new(-10, 2), new(10, 2)),
        2 => Huddle(0.82f, new(-9, -3), new(9, 6)),
        3 => Huddle(0.8f, new(0, -6), new(-12, 8), new(12, 8)),
        4 => Huddle(0.8f, new(-5, -7), new(15, -7), new(-15, 9), new(5, 9)),
        <= 9 => Crowd(count, 0.62f),
        _ => Crowd(count, 0.48f),
    };

    /// <param name="offsets">From back to front.</param>
    private static Place[] Huddle(float scale, params Vector2[] offsets) =>
        [.. offsets.Select((offset, index) => new Place(offset, scale, index))];

    private static Place[] Crowd(int count, float scale)
    {
        int columns = InGameManager.GetSelectionGrid(count, horizontal: true).Columns;
        return
        [
            .. Enumerable.Range(0, count).Select(index => new Place(
                InGameManager.GetSelectionSlotPosition(count, index, horizontal: true, Vector2.Zero, CrowdSize), scale, index / columns)),
        ];
    }
}
