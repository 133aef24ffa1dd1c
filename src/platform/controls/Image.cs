using Zentaro.Platform.Drawing;
using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Controls;

public enum FillMethod { Horizontal, Radial }

/// <summary>Shows a sprite behind its children. Panels, icons and photos are all images.</summary>
public class Image(Sprite? sprite = null) : Node
{
    public Sprite? Sprite { get; set => Restyle(ref field, value); } = sprite;

    /// <summary>Shown while there is no <see cref="Sprite"/>.</summary>
    public Sprite? Placeholder { get; set => Restyle(ref field, value); }

    /// <summary>Multiplies the sprite's colours.</summary>
    public SKColor Color { get; set => Restyle(ref field, value); } = SKColors.White;

    /// <summary>Whether the sprite is drawn. Children are drawn either way.</summary>
    public bool Enabled { get; set => Restyle(ref field, value); } = true;

    /// <summary>Crop the sprite to fill the box, rather than fit it inside.</summary>
    public bool Covers { get; set => Restyle(ref field, value); }

    public float CornerRadius { get; set => Restyle(ref field, value); }

    /// <summary>How much shows: from the left, or clockwise from twelve o'clock.</summary>
    public float FillAmount { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; set => Restyle(ref field, value); }

    protected internal override bool HasPaint => Enabled && ShownSprite is not null && FillAmount > 0 && Color.Alpha > 0;

    protected virtual Sprite? ShownSprite => Sprite ?? Placeholder;

    protected internal override void Paint(Painter painter)
    {
        if (!Enabled || ShownSprite is not { } shown)
            return;
        if (FillAmount < 1)
            ClipToFill(painter.Canvas);
        painter.DrawSprite(new SpriteLook(shown, Size, Color, Covers, CornerRadius));
    }

    private void ClipToFill(SKCanvas canvas)
    {
        var box = SKRect.Create(Size.X, Size.Y);
        if (FillMethod == FillMethod.Horizontal)
        {
            canvas.ClipRect(box with { Right = Size.X * FillAmount });
            return;
        }
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(box.MidX, box.MidY);
        wedge.ArcTo(SKRect.Inflate(box, Size.X, Size.Y), -90, 360 * FillAmount, false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
