namespace Zentaro.Platform.Scene;

public partial class Node
{
    private bool needsArranging = true;
    private float measuredAtWidth = float.NaN;
    private Vector2 measured;

    public Layout Layout { get; set => Reshape(ref field, value); } = Layout.Stack;

    /// <summary>A fixed width; without one the node stretches or fits its content.</summary>
    public float? Width { get; set => Reshape(ref field, value); }

    public float? Height { get; set => Reshape(ref field, value); }

    /// <summary>This node's share of the space left over in a row or column.</summary>
    public float GrowWeight { get; set => Reshape(ref field, value); }

    public Edges Padding { get; set => Reshape(ref field, value); }

    public float Spacing { get; set => Reshape(ref field, value); }

    /// <summary>How the node sits in the space its parent offers. Unset, it stretches, or is centred if it has a fixed size.</summary>
    public Align? AlignX { get; set => Reshape(ref field, value); }

    public Align? AlignY { get; set => Reshape(ref field, value); }

    /// <summary>Where a row or column gathers its children when they leave space over.</summary>
    public Align Justify { get; set => Reshape(ref field, value); } = Align.Start;

    /// <summary>The size that layout gave.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The top left corner that layout gave, in the parent's space.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>The size that the node would like when it may be at most this wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        float width = Width ?? Math.Max(0, availableWidth);
        if (width == measuredAtWidth)
            return measured;
        var content = Width is null || Height is null ? MeasureContent(width - Padding.Size.X) + Padding.Size : default;
        measuredAtWidth = width;
        return measured = new Vector2(Width ?? content.X, Height ?? content.Y);
    }

    public void Place(Vector2 origin, Vector2 size)
    {
        if (origin != Origin)
            Runtime?.SceneChanged = true;
        Origin = origin;
        if (!needsArranging && size == Size)
            return;
        if (size != Size)
            Repaint();
        Size = size;
        needsArranging = false;
        ArrangeContent();
    }

    protected virtual Vector2 MeasureContent(float availableWidth) => Layout.Measure(this, availableWidth);

    protected virtual void ArrangeContent() => Layout.Arrange(this, Padding.TopLeft, Size - Padding.Size);

    protected void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node.needsArranging, node.measuredAtWidth) = (true, float.NaN);
        Runtime?.SceneChanged = true;
    }

    /// <summary>Sets a property that may change the node's size.</summary>
    protected void Reshape<T>(ref T property, T value)
    {
        if (!Assign(ref property, value))
            return;
        InvalidateLayout();
        Repaint();
    }
}
