/*
 * Paints the text box and turns pointer positions into caret positions. Both rely on Block, the
 * cached layout of the shown text, and on TextOrigin, which places that layout in the box after
 * scrolling. Paint first scrolls the caret into view, since the origin depends on it, then draws
 * the selection, the text and the caret over the ground. A press sets both ends of the selection
 * and a drag moves only the caret.
 */
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Input;
using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Controls;

/// <summary>A text box with a caret, a selection and the usual keys.</summary>
public sealed partial class InputField(Sprite ground, TextStyle style) : Control(ground)
{
    private const float CaretWidth = 2;
    /// <summary>
    /// The layout width for a single line, wide enough that the text scrolls sideways instead of
    /// wrapping.
    /// </summary>
    private const float Unbounded = 1e6f;

    /// <summary>
    /// The last layout with the text and width it was made for. The style is fixed at construction,
    /// so it needs no part in the check.
    /// </summary>
    private (string Text, float Width, TextBlock Block)? shaped;
    private Vector2 scroll;

    public string Hint { get; set => Restyle(ref field, value); } = "";

    public SKColor HintColor { get; init; }

    public SKColor AccentColor { get; init; }

    public Sprite? FocusedGround { get; init; }

    public bool IsMultiline { get; set => Reshape(ref field, value); }

    public bool HasFocus { get; internal set => SetState(ref field, value); }

    /// <summary>What is on screen: the text, its mask, or the hint.</summary>
    public string ShownText => Text == "" ? Hint : ContentType == ContentType.Password ? new string('•', Text.Length) : Text;

    /// <summary>
    /// A drag selects text here, so a list around the field must not take it for scrolling.
    /// </summary>
    internal override bool KeepsDrag => true;

    internal bool CaretLit { get; set => Restyle(ref field, value); }

    protected override Sprite? ShownSprite => HasFocus && FocusedGround is not null ? FocusedGround : Sprite;

    /// <summary>
    /// True even without a ground sprite, because the text and the caret are painted here as well.
    /// </summary>
    protected internal override bool HasPaint => true;

    private Vector2 View => Size - Padding.Size;

    /// <summary>
    /// The password mask has one dot for each char of the text, so caret indices fit the mask as
    /// well.
    /// </summary>
    private TextBlock Block
    {
        get
        {
            float width = IsMultiline ? View.X : Unbounded;
            if (shaped is not var (shapedText, shapedWidth, _) || shapedText != ShownText || shapedWidth != width)
                shaped = (ShownText, width, new TextBlock(ShownText, style, width, int.MaxValue));
            return shaped.Value.Block;
        }
    }

    /// <summary>
    /// A single line is centred in height: a view 40 high with a line height of 20 starts the text
    /// 10 down.
    /// </summary>
    private Vector2 TextOrigin => Padding.TopLeft - scroll + new Vector2(0, IsMultiline ? 0 : (View.Y - style.LineHeight) / 2);

    public void Focus() => Runtime?.Input.Focus(this);

    internal override void OnPress(Vector2 point)
    {
        Focus();
        MoveCaret(IndexAt(point), extend: false);
    }

    internal override void OnDrag(Vector2 point) => MoveCaret(IndexAt(point), extend: true);

    protected override Vector2 MeasureContent(float availableWidth) => new(availableWidth, style.LineHeight);

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        KeepCaretInView();
        var (origin, canvas) = (TextOrigin, painter.Canvas);
        // The clip is a little larger than the view, because the caret is drawn centred on its
        // position and would lose half its width at the left edge.
        canvas.ClipRect(SKRect.Inflate(SKRect.Create(Padding.Left, Padding.Top, View.X, View.Y), CaretWidth, 3));
        if (HasFocus && caret != anchor)
            PaintSelection(painter, origin);
        Block.Draw(painter, origin, View.X, Align.Start, Text == "" ? HintColor : style.Color);
        if (HasFocus && CaretLit)
        {
            var top = origin + Block.CaretAt(caret);
            canvas.DrawRect(top.X - CaretWidth / 2, top.Y, CaretWidth, style.LineHeight, painter.Brush(AccentColor));
        }
    }

    private void PaintSelection(Painter painter, Vector2 origin)
    {
        var (from, to) = (Block.CaretAt(Selection.Start.Value), Block.CaretAt(Selection.End.Value));
        for (float y = from.Y; y <= to.Y; y += style.LineHeight)
        {
            // The first line starts at the selection's start, the last stops at its end, and lines
            // between span the view.
            float left = y == from.Y ? from.X : 0, right = y == to.Y ? to.X : View.X;
            painter.Canvas.DrawRect(
                origin.X + left, origin.Y + y, right - left, style.LineHeight, painter.Brush(AccentColor.WithAlpha(90)));
        }
    }

    /// <summary>
    /// Moves the scroll no further than needed. In a view 100 wide the room is 98, so a caret at
    /// 150 in a long text moves the scroll from 0 to 52. Without focus the target is the start, so
    /// the text scrolls back.
    /// </summary>
    private void KeepCaretInView()
    {
        var at = HasFocus ? Block.CaretAt(caret) : Vector2.Zero;
        var room = Vector2.Max(Vector2.Zero, View - new Vector2(CaretWidth, style.LineHeight));
        scroll = Vector2.Clamp(Vector2.Clamp(scroll, at - room, at), Vector2.Zero, Vector2.Max(Vector2.Zero, Block.Size - View));
    }

    /// <summary>
    /// A point on the hint can give an index beyond the empty text; MoveCaret clamps it to 0.
    /// </summary>
    private int IndexAt(Vector2 worldPoint) => Block.IndexAt(ToLocal(worldPoint) - TextOrigin);

    /// <summary>
    /// Aims at the middle of the next line. With the caret's top at 40 and a line height of 20, Up
    /// looks at 30 and Down at 70.
    /// </summary>
    private int IndexOnNeighbouringLine(Key key) =>
        Block.IndexAt(Block.CaretAt(caret) + new Vector2(0, style.LineHeight * (key == Key.Up ? -0.5f : 1.5f)));
}
