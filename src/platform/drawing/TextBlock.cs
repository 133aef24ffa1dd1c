/*
 * Lays text out once and then answers questions about it. The constructor splits the text at
 * newlines, has Typeface shape each paragraph, and breaks the glyphs into lines that remember
 * their character indices in the whole text. Wrapping stops one line past the limit; that surplus
 * line is what tells the constructor to call Truncate. Draw, CaretAt and IndexAt then read the
 * finished lines, scaling from ems to the style's size where needed.
 */
using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Drawing;

public sealed record TextStyle(Typeface Typeface, float Size, SKColor Color)
{
    /// <summary>
    /// Rounded up to a whole unit: size 16 gives 20.8, hence 21.
    /// </summary>
    public float LineHeight => MathF.Ceiling(Size * 1.3f);
}

/// <summary>Text shaped and broken into lines for one width.</summary>
internal sealed class TextBlock
{
    /// <summary>From the middle of a line down to its baseline, in ems: this centres the capitals.</summary>
    private const float BaselineDrop = 0.3f;

    /// <summary>
    /// Absorbs rounding in the summed advances, so that text given exactly its own measured width
    /// does not wrap.
    /// </summary>
    private const float Slack = 0.01f;

    private readonly TextStyle style;
    private readonly List<Line> lines = [];

    /// <summary>Breaks at spaces where it can, and ends in an ellipsis when there are more than <paramref name="maxLines"/>.</summary>
    public TextBlock(string text, TextStyle style, float width, int maxLines)
    {
        this.style = style;
        int start = 0;
        foreach (string paragraph in text.Split('\n'))
        {
            // The carriage return is not shaped, but it still counts in the paragraph's length
            // below, so indices stay true to the full text: in "ab\r\ncd" the second paragraph
            // starts at 4.
            Wrap(paragraph.TrimEnd('\r'), start, width, maxLines);
            start += paragraph.Length + 1;
        }
        if (lines.Count > maxLines)
            Truncate(maxLines, width);
        // There is a line to measure even for empty text, because Wrap adds at least one per
        // paragraph.
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * style.LineHeight);
    }

    public Vector2 Size { get; }

    public bool IsTruncated { get; private set; }

    public void Draw(Painter painter, Vector2 origin, float width, Align align, SKColor color)
    {
        var font = style.Typeface.At(style.Size);
        // With size 16 the line is 21 high, so the baseline lies 10.5 + 4.8 = 15.3 below the top.
        float baseline = origin.Y + style.LineHeight / 2 + style.Size * BaselineDrop;
        foreach (var line in lines)
        {
            if (line.Glyphs.Count > 0)
                painter.Canvas.DrawText(line.Blob(font), origin.X + align.Offset(width - line.Width), baseline, painter.Brush(color));
            baseline += style.LineHeight;
        }
    }

    /// <summary>The top of a caret that stands before this character.</summary>
    public Vector2 CaretAt(int index)
    {
        // An index at which a wrapped line starts belongs to that line, not to the end of the one
        // before. A negative index finds no line and falls back to the first.
        int row = Math.Max(0, lines.FindLastIndex(line => line.Start <= index));
        float ems = lines[row].Glyphs.TakeWhile(glyph => glyph.Cluster < index).Sum(glyph => glyph.Advance);
        return new Vector2(ems * style.Size, row * style.LineHeight);
    }

    /// <summary>
    /// The nearer side of a glyph wins: with glyphs 10 wide, x = 4 gives the first character and x
    /// = 6 the second. Points above or below the text use the first or last line.
    /// </summary>
    public int IndexAt(Vector2 point)
    {
        var line = lines[Math.Clamp((int)(point.Y / style.LineHeight), 0, lines.Count - 1)];
        float x = 0;
        foreach (var glyph in line.Glyphs)
        {
            if (point.X < x + glyph.Advance * style.Size / 2)
                return glyph.Cluster;
            x += glyph.Advance * style.Size;
        }
        return line.End;
    }

    private void Wrap(string paragraph, int offset, float width, int maxLines)
    {
        var glyphs = style.Typeface.Shape(paragraph);
        int first = 0;
        // The body runs once even without glyphs, so an empty paragraph still takes up a line.
        do
        {
            int end = BreakAfter(first);
            var run = glyphs[first..end].ConvertAll(glyph => glyph with { Cluster = glyph.Cluster + offset });
            bool isLast = end == glyphs.Count;
            // The space at a break is left out of the line, so it does not upset alignment. Spaces
            // that end a paragraph stay, so the caret can move past them.
            if (!isLast && IsSpace(end - 1))
                run.RemoveAt(run.Count - 1);
            lines.Add(new Line(run, offset + Index(first), offset + Index(first + run.Count), style.Size));
            first = end;
        }
        while (first < glyphs.Count && lines.Count <= maxLines);

        int Index(int glyph) => glyph < glyphs.Count ? glyphs[glyph].Cluster : paragraph.Length;

        bool IsSpace(int glyph) => paragraph[glyphs[glyph].Cluster] == ' ';

        int BreakAfter(int from)
        {
            // The last permitted line is filled up to the character, not the word: with three
            // lines allowed, only the first two break at spaces.
            bool mayWrapWords = lines.Count < maxLines - 1;
            int afterSpace = from, clusterStart = from;
            float x = 0;
            for (int i = from; i < glyphs.Count; i++)
            {
                x += glyphs[i].Advance * style.Size;
                // Breaks fall only where the cluster changes, so glyphs that stand for the same
                // characters stay together.
                if (glyphs[i].Cluster != glyphs[clusterStart].Cluster)
                    clusterStart = i;
                // A space never forces a break, so it may hang over the edge. Otherwise a break
                // needs a full cluster before it, which keeps the loop in Wrap advancing even at
                // zero width.
                if (IsSpace(i))
                    afterSpace = i + 1;
                else if (x > width + Slack && clusterStart > from)
                    return mayWrapWords && afterSpace > from ? afterSpace : clusterStart;
            }
            return glyphs.Count;
        }
    }

    private void Truncate(int maxLines, float width)
    {
        IsTruncated = true;
        lines.RemoveRange(maxLines, lines.Count - maxLines);
        var (last, ellipsis) = (lines[^1], style.Typeface.Shape("…"));
        // Whole clusters go until the ellipsis fits. If it is too wide even alone, it is shown all
        // the same.
        while (last.Glyphs.Count > 0 && last.Glyphs.Concat(ellipsis).Sum(glyph => glyph.Advance) * style.Size > width + Slack)
        {
            int cluster = last.Glyphs[^1].Cluster;
            last.Glyphs.RemoveAll(glyph => glyph.Cluster == cluster);
        }
        // A new Line is needed because Width is summed at construction and would still count the
        // removed glyphs.
        lines[^1] = new Line([.. last.Glyphs, .. ellipsis], last.Start, last.End, style.Size);
    }

    private sealed record Line(List<Glyph> Glyphs, int Start, int End, float FontSize)
    {
        private SKTextBlob? blob;

        public float Width { get; } = Glyphs.Sum(glyph => glyph.Advance) * FontSize;

        /// <summary>
        /// Built at the first drawing and reused, so the font passed later has no effect; it must
        /// be the one for FontSize.
        /// </summary>
        public SKTextBlob Blob(SKFont font) => blob ??= Build(font);

        private SKTextBlob Build(SKFont font)
        {
            var places = new SKPoint[Glyphs.Count];
            float x = 0;
            for (int i = 0; i < places.Length; x += Glyphs[i++].Advance)
                places[i] = new SKPoint((x + Glyphs[i].Offset.X) * FontSize, Glyphs[i].Offset.Y * FontSize);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(Glyphs.Select(glyph => glyph.Id).ToArray(), font, places);
            return builder.Build()!;
        }
    }
}
