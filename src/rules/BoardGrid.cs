namespace Zentaro.Rules;

/// <summary>A cell of the board, counted from its top left corner.</summary>
public readonly record struct Cell(int Column, int Row)
{
    /// <summary>Where this cell goes when the board is turned clockwise by that many quarters.</summary>
    public Cell Turned(int quarters) => quarters == 0 ? this : new Cell(BoardGrid.Size - 1 - Row, Column).Turned(quarters - 1);
}

/// <summary>The cells of the paths. Quarter 0 starts at the bottom left; each further one is the last turned clockwise.</summary>
public static class BoardGrid
{
    public const int Size = 15;

    /// <summary>Five squares and home.</summary>
    public const int HomeColumnLength = Track.Home - Track.LastOnRing;

    private static readonly Cell[] FirstQuarter =
    [
        new(6, 13), new(6, 12), new(6, 11), new(6, 10), new(6, 9),
        new(5, 8), new(4, 8), new(3, 8), new(2, 8), new(1, 8), new(0, 8),
        new(0, 7), new(0, 6),
    ];

    /// <param name="index">0 to 51: one less than the ring square.</param>
    public static Cell Ring(int index) => FirstQuarter[index % Track.QuarterLength].Turned(index / Track.QuarterLength);

    /// <param name="index">0 to 5, from the ring inwards.</param>
    public static Cell HomeColumn(int quarter, int index) => new Cell(7, 13 - index).Turned(quarter);

    /// <summary>The cell of a position from 1 to 57 on the ordinary path of a quarter.</summary>
    public static Cell At(int quarter, int position) => Track.IsOnRing(position)
        ? Ring(Track.RingSquare(position, quarter * Track.QuarterLength) - 1)
        : HomeColumn(quarter, position - Track.LastOnRing - 1);
}
