/*
 * Paints the board and the turn glow as sprites, in the coordinates of BoardGeometry, so that the
 * picture lines up with the nodes placed on it. Draw lays down the frame and ground, then for each
 * seat its yard, its share of the track and its home triangle, and last the star in the middle.
 * Later shapes cover earlier ones, so this order matters. Yards go by seat, but track and triangle
 * go by quarter, and Track.Quarter converts between them.
 */
using Zentaro.Rules;
using static Zentaro.Match.BoardGeometry;

namespace Zentaro.Match;

/// <summary>Paints the board. Its colours turn with the local player's, who always sits at the bottom left.</summary>
internal static class BoardPicture
{
    /// <summary>
    /// A tile of 32 in a cell of 34 leaves a gap of 2 between neighbours, where the ground shows
    /// through as grid lines.
    /// </summary>
    private const float Tile = CellSize - 2;
    private const float YardRadius = 14;

    /// <summary>Indexed by the local player's <see cref="BoardColors"/>.</summary>
    public static readonly Sprite[] defaultboardSprites =
        [.. Enum.GetValues<BoardColors>().Select(color => new PaintedSprite(color + "Board", (canvas, size) => Draw(canvas, size, color)))];

    /// <summary>Lights up the yard of the seat whose turn it is.</summary>
    public static readonly Sprite TurnGlow = new PaintedSprite("glow", (canvas, size) =>
    {
        // A solid blur keeps the line itself crisp and adds a halo around it. The inset of 15,
        // less half the stroke, leaves 12.5 units for the halo to fade before the sprite's edge.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 4.5f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 5, MaskFilter = blur };
        canvas.DrawRoundRect(15, 15, size.X - 30, size.Y - 30, 30, 30, paint);
    });

    /// <summary>
    /// Static fields are set in the order they are written, and these come after the board sprites.
    /// The painting function reads them, so it must not run while those sprites are being
    /// constructed.
    /// </summary>
    private static readonly SKColor Ground = 0xFFC9C3EC;
    private static readonly SKColor Paper = 0xFFF1EEFD;
    private static readonly SKColor StarInk = 0xFF9F96D8;

    private static void Draw(SKCanvas canvas, Vector2 size, BoardColors mine)
    {
        // Scaling comes first, so that the shift after it counts in design units. Together they
        // bring Middle to the centre of the canvas, whatever its size.
        canvas.Scale(size.X / Side, size.Y / Side);
        canvas.Translate(Side / 2 - Middle.X, Side / 2 - Middle.Y);
        Shapes.Fill(canvas, Square(Middle, Side), 20, SKColors.White, 0xFFE2DDF8);
        // Reaches one unit past the grid on each side, so the outer tiles get an edge too.
        Shapes.Fill(canvas, Square(Middle, Side - 2 * Frame + 2), YardRadius + 2, Ground, Ground);
        for (int seat = 0; seat < Track.Seats; seat++)
        {
            // Colours follow seat order from the local player's and wrap around: with colour 2 at
            // seat 0, seat 3 gets (2 + 3) % 4 = 1.
            var shade = Shade.Of((BoardColors)(((int)mine + seat) % Track.Seats));
            DrawYard(canvas, seat, shade);
            // The tiles have to come before DrawHome, or they would cover its arrows.
            DrawQuarter(canvas, Track.Quarter(seat), shade);
            DrawHome(canvas, Track.Quarter(seat), shade);
        }
        // Covers the point where the tips of the triangles meet.
        Shapes.Fill(canvas, Square(Middle, 26), Shapes.Round, SKColors.White, Paper);
        DrawStar(canvas, Middle, 10, Shade.Gold.Dark);
    }

    private static void DrawYard(SKCanvas canvas, int seat, Shade shade)
    {
        var (yard, pen) = (Square(YardCentre(seat), YardSize - 2), Square(YardCentre(seat), PenSize));
        Shapes.Fill(canvas, yard, YardRadius, Shapes.Mix(shade.Main, shade.Light, 0.5f), Shapes.Mix(shade.Main, shade.Dark, 0.6f));
        // The block ends the clip with the stripes. If it stayed on the canvas, the yards of the
        // other seats would be cut away.
        using (new SKAutoCanvasRestore(canvas))
        {
            using var outline = new SKRoundRect(yard, YardRadius);
            using var stripe = new SKPaint { Color = SKColors.White.WithAlpha(20), IsAntialias = true, StrokeWidth = 12 };
            canvas.ClipRoundRect(outline, antialias: true);
            // The stripes rise to the right, so the first starts a whole yard's width to the left
            // in order to reach the top left corner. The extra 10 at both ends puts the line ends
            // outside the clip.
            for (float x = yard.Left - YardSize; x < yard.Right; x += CellSize)
                canvas.DrawLine(x - 10, yard.Bottom + 10, x + YardSize + 10, yard.Top - 10, stripe);
        }

        // The same square with its bottom edge 5 lower, drawn first, so that only a dark lip shows
        // under the pen.
        Shapes.Fill(canvas, pen with { Bottom = pen.Bottom + 5 }, PenRadius, shade.Dark, Shapes.Mix(shade.Dark, SKColors.Black, 0.15f));
        Shapes.Fill(canvas, pen, PenRadius, SKColors.White, Paper);
        for (int token = 0; token < Track.TokensPerSeat; token++)
        {
            // Two discs make a hollow: the smaller sits one unit lower, which leaves a rim of 4 at
            // the top and 2 at the bottom.
            Shapes.Fill(canvas, Square(YardPoint(seat, token), 48), Shapes.Round, Pale(0.35f), Pale(0.7f));
            Shapes.Fill(canvas, Square(YardPoint(seat, token) + Vector2.UnitY, 42), Shapes.Round, Pale(0.6f), Pale(0.75f));
        }

        SKColor Pale(float amount) => Shapes.Mix(shade.Main, SKColors.White, amount);
    }

    private static void DrawQuarter(SKCanvas canvas, int quarter, Shade shade)
    {
        // Stops one short of the column's length: the last position is home, which the triangle
        // covers.
        var column = Enumerable.Range(Track.LastOnRing + 1, BoardGrid.HomeColumnLength - 1);
        // Positions count from the quarter's own start. Each call paints one quarter's length of
        // the ring, and the calls for the other seats paint the rest.
        foreach (int position in Enumerable.Range(Track.Start, Track.QuarterLength).Concat(column))
        {
            var centre = Centre(BoardGrid.At(quarter, position));
            // The start square and the home column take the seat's colour; the rest of the ring
            // stays white.
            bool isOwn = position is Track.Start or > Track.LastOnRing;
            Shapes.Fill(canvas, Square(centre, Tile), 6, isOwn ? shade.Light : SKColors.White, isOwn ? shade.Main : Paper);
            if (Track.IsSafe(position))
                DrawStar(canvas, centre, 12, isOwn ? SKColors.White : StarInk);
        }
    }

    /// <summary>The triangle in the middle, and the arrows that lead to it from the ring.</summary>
    private static void DrawHome(SKCanvas canvas, int quarter, Shade shade)
    {
        // Without the restore, the shift and turn would carry over into the next seat's drawing.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Middle.X, Middle.Y);
        // Everything below is drawn for quarter 0, pointing down. Positive angles turn clockwise
        // on screen, so quarter 1 lies to the left.
        canvas.RotateDegrees(90 * quarter);

        // 1.5 * 34 - 1 = 50, just inside the edge of the three by three cells in the middle.
        const float Half = 1.5f * CellSize - 1;
        using var triangle = Outline(closed: true, [new(0, 0), new(Half, Half), new(-Half, Half)]);
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, Half), [shade.Light, shade.Dark], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = shader, IsAntialias = true };
        using var line = Pen(SKColors.White, 1.5f);
        canvas.DrawPath(triangle, fill);
        canvas.DrawPath(triangle, line);

        // Each step is the centre of a cell, counted outward from the middle. Step 1, at 34, would
        // fall on the triangle, whose base is at 50. The tip has the smaller y, so the arrow
        // points inward.
        for (int step = 2; step <= 6; step++)
        {
            float y = step * CellSize;
            using var arrow = Outline(closed: false, [new(-6, y + 3), new(0, y - 3), new(6, y + 3)]);
            using var ink = Pen(SKColors.White.WithAlpha(120), 3);
            canvas.DrawPath(arrow, ink);
        }
    }

    private static void DrawStar(SKCanvas canvas, Vector2 centre, float radius, SKColor color)
    {
        // Ten points, 36 degrees apart, alternate between tip and notch, beginning straight up.
        // For a radius of 12 the tips lie at 10.5 and the notches at about 5; the 1.5 taken off
        // makes room for the outline.
        using var star = Outline(closed: true, Enumerable.Range(0, 10).Select(point => centre + Vector2.Transform(
            new Vector2(0, point % 2 == 0 ? 1.5f - radius : -radius * 0.42f), Matrix3x2.CreateRotation(point * MathF.PI / 5))));
        using var paint = Pen(color, 2);
        // Replaces the stroke-only style from Pen, so the star is filled and its round joins
        // soften the tips.
        paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.DrawPath(star, paint);
    }

    private static SKPaint Pen(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Closed joins the last point to the first, as the triangle and star need; an arrow stays
    /// open. The caller owns the detached path and disposes of it.
    /// </summary>
    private static SKPath Outline(bool closed, IEnumerable<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        return builder.Detach();
    }

    private static SKRect Square(Vector2 centre, float side) => SKRect.Create(centre.X - side / 2, centre.Y - side / 2, side, side);
}
