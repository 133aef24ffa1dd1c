using Zentaro.Rules;

namespace Zentaro.Match;

/// <summary>Where a token stands among others on a square: from the square's centre, how large, and how far in front.</summary>
internal readonly record struct Place(Vector2 Offset, float Scale, int Order);

/// <summary>Entry k - 1 of a template holds the places of a group of k tokens.</summary>
internal static class Arrangements
{
    private const int MostTokens = Track.Seats * Track.TokensPerSeat;

    public static readonly Place[][] tokensHorizontalPosTemplate = Template(horizontal: true);
    public static readonly Place[][] tokensVerticalPosTemplate = Template(horizontal: false);

    private static Place[][] Template(bool horizontal) => [.. Enumerable.Range(1, MostTokens).Select(count => Arrange(count, horizontal))];

    private static Place[] Arrange(int count, bool horizontal)
    {
        float scale = count switch { 1 => 0.9f, 2 => 0.72f, <= 4 => 0.62f, <= 9 => 0.48f, _ => 0.38f };

        // One pawn straight behind another would hide it, so an upright pair leans.
        if (count == 2 && !horizontal)
            return [new(new Vector2(-8, -2), scale, 0), new(new Vector2(8, 7), scale, 1)];

        int columns = InGameManager.GetSelectionGrid(count, horizontal).Columns;

        // Smaller pawns are shorter, and stand lower to look centred.
        var centre = new Vector2(0, count == 1 ? 0 : 4);
        return
        [
            .. Enumerable.Range(0, count).Select(index => new Place(
                InGameManager.GetSelectionSlotPosition(count, index, horizontal, centre, BoardGeometry.CellSize), scale, index / columns)),
        ];
    }
}
