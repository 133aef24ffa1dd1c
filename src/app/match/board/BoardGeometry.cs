using Zentaro.Rules;

namespace Zentaro.Match;

/// <summary>Where the parts of the board lie in the design space.</summary>
internal static class BoardGeometry
{
    public const float CellSize = 34;
    public const float Frame = 7;
    public const float Side = BoardGrid.Size * CellSize + 2 * Frame;

    /// <summary>A seat's coloured corner.</summary>
    public const float YardSize = 6 * CellSize;

    /// <summary>The white square in a yard, where its tokens wait.</summary>
    public const float PenSize = 4 * CellSize;
    public const float PenRadius = 24;

    public static readonly Vector2 Middle = new(270, 470);

    public static Vector2 Centre(Cell cell) => Middle + (new Vector2(cell.Column, cell.Row) - new Vector2(BoardGrid.Size / 2)) * CellSize;

    public static bool IsAtTop(int seat) => Corner(seat).Y < 0;

    public static Vector2 YardCentre(int seat) => Middle + Corner(seat) * 4.5f * CellSize;

    public static Vector2 YardPoint(int seat, int token) => YardCentre(seat) + new Vector2(token % 2 * 2 - 1, token / 2 * 2 - 1) * 31;

    public static Vector2 PanelCentre(int seat) => Middle + Corner(seat) * new Vector2(134, Side / 2 + 50);

    /// <summary>Seat 0 is at the bottom left, and the seats count anticlockwise from there.</summary>
    private static Vector2 Corner(int seat) => new(seat is 0 or 3 ? -1 : 1, seat is 0 or 1 ? 1 : -1);
}
