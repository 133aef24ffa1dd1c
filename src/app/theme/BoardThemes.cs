/*
 * Paints the plates behind players' names. The sprites and Names are parallel lists, so a theme
 * needs an entry at the same index in both, and reordering them would change what a stored number
 * means. Plate supplies the gradient, clipping and border, while each theme passes in only its own
 * decoration, which works from the size it is given.
 */
namespace Zentaro.Theme;

/// <summary>The themes, indexed by the stored theme number. A theme is the look of the players' name plates.</summary>
public static class BoardThemes
{
    private const float Radius = 18;

    private static readonly Sprite[] userNameSprites =
    [
        Shapes.Panel,
        Plate(0xFF1B0B3A, 0xFF0B0620, edge: 0xFFFF4FD8, (canvas, size, ink) =>
        {
            ink.Color = 0x3828F0FF;
            // Lines lean right by 0.6 of the height, so they start left of the plate to fill its
            // upper left corner too.
            for (float x = -size.Y; x < size.X; x += 22)
                canvas.DrawLine(x, size.Y, x + size.Y * 0.6f, 0, ink);
        }),
        Plate(0xFF7A4A24, 0xFF4E2C14, edge: 0xFFC48A4E, (canvas, size, ink) =>
        {
            ink.Color = 0x40281204;
            for (int ring = 1; ring < 12; ring++)
                canvas.DrawOval(size.X * 0.7f, size.Y * 0.4f, ring * 22, ring * 6, ink);
        }),
        Plate(0xFF2F6FB0, 0xFF1B437C, edge: 0xFFDDF1FF, (canvas, size, ink) =>
        {
            (ink.Color, ink.IsStroke) = (0x48FFFFFF, false);
            // The fractional parts scatter the flakes without a random source, so a redraw gives
            // the same picture. Flake 2 lies 0.236 across and 0.508 down.
            for (int flake = 0; flake < 26; flake++)
                canvas.DrawCircle(flake * 0.618f % 1 * size.X, flake * flake * 0.377f % 1 * size.Y, 1.5f + flake % 3, ink);
        }),
        Plate(0xFF1F6B3A, 0xFF0F4024, edge: 0xFF8FD65A, (canvas, size, ink) =>
        {
            (ink.Color, ink.IsStroke) = (0x308FD65A, false);
            for (int leaf = 0; leaf * 26 < size.X; leaf++)
            {
                // Undoes the rotation after each leaf. Without it the angles would add up.
                using var restore = new SKAutoCanvasRestore(canvas);
                // Leaves tilt by -28, 0 and 28 degrees in turn about a foot on the bottom edge.
                canvas.RotateDegrees(leaf % 3 * 28 - 28, leaf * 26, size.Y);
                canvas.DrawOval(leaf * 26, size.Y - 8, 8, 24 + leaf % 2 * 10, ink);
            }
        }),
    ];

    public static IReadOnlyList<string> Names { get; } = ["Classic", "Neon", "Wood", "Snow", "Jungle"];

    /// <summary>A ground of any size, dark enough for white text. An unknown number gives the first theme's.</summary>
    public static Sprite NamePlate(int theme) => userNameSprites.ElementAtOrDefault(theme) ?? userNameSprites[0];

    private static PaintedSprite Plate(SKColor top, SKColor bottom, SKColor edge, Action<SKCanvas, Vector2, SKPaint> decorate) =>
        new("plate", (canvas, size) =>
        {
            using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), Radius);
            // Made anew for each drawing, so a decoration may change colour or switch from stroke
            // to fill without affecting the next.
            using var ink = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f };
            Shapes.Fill(canvas, outline.Rect, Radius, top, bottom);
            canvas.Save();
            canvas.ClipRoundRect(outline, antialias: true);
            decorate(canvas, size, ink);
            canvas.Restore();
            // Drawn after the clip is lifted, so the border covers the ends of the decoration.
            Shapes.Ring(edge, 2, Radius).Draw(canvas, size);
        });
}
