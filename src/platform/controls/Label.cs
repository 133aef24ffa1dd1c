/*
 * Measures and draws a text that may have to shrink to fit. Measuring, painting and the truncation
 * test all go through Shape, which keeps its last layout and makes another only when the text,
 * font, line limit or width calls for it.
 */
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Controls;

/// <summary>Plain text. What does not fit wraps, shrinks a little if that is enough, or else ends in an ellipsis.</summary>
public class Label : Node
{
    /// <summary>
    /// Tried in order, so full size must come first. A size of 20 goes to 18.4, 16.8 and then 15.2.
    /// </summary>
    private static readonly float[] ShrinkSteps = [1, 0.92f, 0.84f, 0.76f];

    /// <summary>
    /// Width is the width offered, not the width used. Colour is left out because it is given only
    /// when drawing.
    /// </summary>
    private (string Text, Typeface Typeface, float Size, int Lines, float Width, TextBlock Block)? shaped;

    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    public string Text { get; set => Reshape(ref field, value ?? ""); }

    public TextStyle Style { get; set => Reshape(ref field, value); }

    public SKColor Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public int MaxLines { get; set => Reshape(ref field, value); } = 1;

    public Align TextAlign { get; set => Restyle(ref field, value); } = Align.Start;

    /// <summary>Drawn just under the letters, to lift them off a bright ground.</summary>
    public SKColor Shadow { get; set => Restyle(ref field, value); } = SKColors.Transparent;

    public bool IsTruncated => Shape(Size.X - Padding.Size.X).IsTruncated;

    protected internal override bool HasPaint => Text != "";

    protected internal override void Paint(Painter painter)
    {
        var box = Size - Padding.Size;
        var block = Shape(box.X);
        var origin = Padding.TopLeft + new Vector2(0, (box.Y - block.Size.Y) / 2);
        if (Shadow.Alpha > 0)
            block.Draw(painter, origin + new Vector2(0, 1.5f), box.X, TextAlign, Shadow);
        block.Draw(painter, origin, box.X, TextAlign, Color);
    }

    /// <summary>
    /// Even an empty label takes the height of one line.
    /// </summary>
    protected override Vector2 MeasureContent(float availableWidth) =>
        Vector2.Max(Shape(availableWidth).Size, new Vector2(0, Style.LineHeight));

    private TextBlock Shape(float width)
    {
        // A layout made for a width of 200 that came out 120 wide serves any width between the
        // two, so painting in the box that was measured need not shape again. The 0.01 allows for
        // rounding.
        if (shaped is var (text, typeface, size, lines, shapedWidth, block)
            && (text, typeface, size, lines) == (Text, Style.Typeface, Style.Size, MaxLines)
            && width <= shapedWidth && width >= block.Size.X - 0.01f)
        {
            return block;
        }

        // Sizes are shaped lazily, stopping at the first that fits. If none does, the text is cut
        // at full size, not at the smallest.
        var fitted = ShrinkSteps.Select(shrink => ShapeAt(Style.Size * shrink)).FirstOrDefault(attempt => !attempt.IsTruncated)
            ?? ShapeAt(Style.Size);
        shaped = (Text, Style.Typeface, Style.Size, MaxLines, width, fitted);
        return fitted;

        TextBlock ShapeAt(float fontSize) => new(Text, Style with { Size = fontSize }, width, MaxLines);
    }
}
