using Zentaro.Platform.Drawing;

namespace Zentaro.Platform.Controls;

/// <summary>A horizontal track with a handle that can be dragged from 0 to 1.</summary>
public sealed class Scrollbar : Control
{
    private readonly Image handle;

    public Scrollbar(Sprite track, Image handle) : base(track) => this.handle = Add(handle);

    public event Action<float>? Changed;

    /// <summary>How many places the handle can rest at; 0 lets it rest anywhere.</summary>
    public int Steps { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(Steps > 1 ? MathF.Round(value * (Steps - 1)) / (Steps - 1) : value, 0, 1);
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            Changed?.Invoke(value);
        }
    }

    internal override bool KeepsDrag => true;

    private float HandleWidth => handle.Width ?? Size.X / Math.Max(Steps, 4);

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point) => Value = (ToLocal(point).X - HandleWidth / 2) / (Size.X - HandleWidth);

    protected override void ArrangeContent() =>
        handle.Place(new Vector2((Size.X - HandleWidth) * Value, 0), Size with { X = HandleWidth });
}
