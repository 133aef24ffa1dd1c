namespace Zentaro.Lobby;

/// <summary>A little board with a pawn in the yard of every seat that plays.</summary>
internal static class SeatingPlan
{
    private const float Side = 150;
    private const float Cell = Side / 15;

    private static readonly int[][] SeatsInPlay = [[0, 2], [0, 1, 2], [0, 1, 2, 3]];

    // One plan for each number of players and each colour of the first seat.
    private static readonly Sprite[][] Plans = [.. SeatsInPlay.Select(seats => Enum.GetValues<BoardColors>().Select(first => Plan(seats, first)).ToArray())];

    /// <summary>The board as a match deals it: the first player's colour at the bottom left, and the others in seat order.</summary>
    public static Sprite For(int players, BoardColors first) => Plans[players - 2][(int)first];

    public static Sprite For(int players) => For(players, BoardColors.BLUE);

    private static PaintedSprite Plan(int[] seats, BoardColors first) => new("seating", (canvas, size) =>
    {
        canvas.Scale(size.X / (Side + 8));
        Shapes.Fill(canvas, SKRect.Create(Side + 8, Side + 8), 9, SKColors.White, SKColors.White);
        canvas.Translate(4, 4);
        for (int seat = 0; seat < 4; seat++)
            DrawSeat(canvas, seat, (BoardColors)(((int)first + seat) % 4), seats.Contains(seat));
    }, new Vector2(Side));

    // Drawn as the bottom left seat, then turned into place.
    private static void DrawSeat(SKCanvas canvas, int seat, BoardColors colour, bool plays)
    {
        var shade = Shade.Of(colour);
        var color = plays ? shade.Main : Shapes.Mix(shade.Main, SKColors.White, 0.65f);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(-90 * seat, Side / 2, Side / 2);

        Tile(0, 9, 6, color, 6);
        Tile(1, 10, 4, SKColors.White, 6);
        for (int row = 9; row < 15; row++)
        {
            for (int column = 6; column < 9; column++)
                Tile(column, row, 1, (column, row) is (7, < 14) or (6, 13) ? color : new SKColor(0xFFEAE7F8), 1.6f);
        }
        using var home = SKPath.ParseSvgPathData("M61 89.5H89L75 75.5Z");
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(home, paint);

        if (!plays)
            return;
        canvas.Translate(3 * Cell, 12 * Cell);
        canvas.RotateDegrees(90 * seat);
        canvas.Translate(-14, -18);
        TokenSets.Pawn(0, shade).Draw(canvas, new Vector2(28, 35));

        void Tile(int column, int row, int span, SKColor fill, float radius) =>
            Shapes.Fill(canvas, SKRect.Create(column * Cell + 0.4f, row * Cell + 0.4f, span * Cell - 0.8f, span * Cell - 0.8f),
                radius, fill, fill);
    }
}
