using Zentaro.Platform.Drawing;
using Zentaro.Platform.Scene;
using Zentaro.Platform.Tweens;

namespace Zentaro.Platform.Controls;

/// <summary>A window onto <see cref="Content"/>, moved by wheel and drag. Give it a height or let it grow.</summary>
public class ScrollView : Node
{
    private const float GlideSeconds = 0.6f;
    private const float WheelStep = 70;

    private Tween? glide;

    public ScrollView(Node content, bool horizontal = false)
    {
        (Content, IsHorizontal, Clips, BlocksTaps) = (Add(content), horizontal, true, true);
    }

    public event Action? Scrolled;

    public Node Content { get; }

    public bool IsHorizontal { get; }

    /// <summary>The colour of the thin bar that shows how far down a long list is.</summary>
    public SKColor IndicatorColor { get; set; } = SKColors.Transparent;

    /// <summary>When above zero, the view comes to rest only on multiples of this, like a pager.</summary>
    public float SnapStep { get; set; }

    public float MaxOffset => Math.Max(0, Along(Content.Size - Size));

    public float Offset
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, MaxOffset);
            if (field == value)
                return;
            field = value;
            Content.Position = IsHorizontal ? new Vector2(-value, 0) : new Vector2(0, -value);
            Repaint();
            Scrolled?.Invoke();
        }
    }

    protected internal override bool HasPaint => !IsHorizontal && MaxOffset > 0 && IndicatorColor.Alpha > 0;

    /// <summary>Scrolls just far enough to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        var (box, view) = (node.WorldBounds, WorldBounds);
        float before = IsHorizontal ? view.Left - box.Left : view.Top - box.Top;
        float after = IsHorizontal ? box.Right - view.Right : box.Bottom - view.Bottom;
        ScrollBy(before > 0 ? -before : Math.Max(0, after));
    }

    public void GlideTo(float offset)
    {
        float from = Offset;
        glide = this.Animate(nameof(Offset), SnapStep > 0 ? GlideSeconds / 2 : GlideSeconds, t => Offset = float.Lerp(from, offset, t));
    }

    internal float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    internal void ScrollBy(float distance)
    {
        glide?.Stop();
        Offset += distance;
    }

    /// <summary>Carries on after a drag was let go at this speed.</summary>
    internal void Fling(float unitsPerSecond)
    {
        float distance = unitsPerSecond * GlideSeconds / 2;
        GlideTo(SnapStep > 0 ? Snapped(Offset + Math.Clamp(distance, -SnapStep / 2, SnapStep / 2)) : Offset + distance);
    }

    internal void TurnWheel(float notches)
    {
        if (SnapStep > 0)
            GlideTo(Snapped(Offset) + Math.Sign(notches) * SnapStep);
        else
            ScrollBy(notches * WheelStep);
    }

    protected internal override void Paint(Painter painter)
    {
        float length = Math.Max(32, Size.Y * Size.Y / Content.Size.Y);
        var bar = SKRect.Create(Size.X - 7, (Size.Y - length) * Offset / MaxOffset, 4, length);
        painter.Canvas.DrawRoundRect(bar, 2, 2, painter.Brush(IndicatorColor));
    }

    protected override void ArrangeContent()
    {
        var wanted = Content.Measure(IsHorizontal ? 100_000 : Size.X);
        Content.Place(Vector2.Zero,
            IsHorizontal ? Size with { X = Math.Max(wanted.X, Size.X) } : Size with { Y = Math.Max(wanted.Y, Size.Y) });
        Offset = Math.Min(Offset, MaxOffset);
        Repaint();
    }

    private float Snapped(float offset) => MathF.Round(offset / SnapStep) * SnapStep;
}
