using Zentaro.Platform.Drawing;

namespace Zentaro.Platform.Scene;

public partial class Node
{
    /// <summary>The offset from the place that layout gave. Under a <see cref="Layout.Free"/> parent, the centre itself.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    public float Opacity { get; set => Move(ref field, value); } = 1;

    /// <summary>Whether children are cut off at this node's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The node's centre in the design space.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Size / 2, WorldTransform);
        set => Position = (Parent?.ToLocal(value) ?? value) - Origin - Size / 2;
    }

    public SKRect WorldBounds => Geometry.Bounds(Size, WorldTransform);

    internal int PaintVersion { get; private set; }

    internal Matrix3x2 LocalTransform
    {
        get
        {
            if (Scale == Vector2.One && Rotation == 0)
                return Matrix3x2.CreateTranslation(Origin + Position);
            return Matrix3x2.CreateTranslation(-Size / 2) * Matrix3x2.CreateScale(Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
                * Matrix3x2.CreateTranslation(Origin + Position + Size / 2);
        }
    }

    /// <summary>Whether <see cref="Paint"/> draws anything. The renderer passes over nodes that do not.</summary>
    protected internal virtual bool HasPaint => false;

    private Matrix3x2 WorldTransform => LocalTransform * (Parent?.WorldTransform ?? Matrix3x2.Identity);

    /// <summary>A point of the design space, measured from this node's top left corner.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(worldPoint, inverse) : new Vector2(float.NaN);

    public bool Contains(Vector2 worldPoint)
    {
        var point = ToLocal(worldPoint);
        return point.X >= 0 && point.Y >= 0 && point.X < Size.X && point.Y < Size.Y;
    }

    /// <summary>The topmost active node under a point, among those that pass the test.</summary>
    public Node? Raycast(Vector2 worldPoint, Func<Node, bool> test)
    {
        if (!Active || IsDestroyed || (Clips && !Contains(worldPoint)))
            return null;
        for (int i = DrawOrder.Count - 1; i >= 0; i--)
        {
            if (DrawOrder[i].Raycast(worldPoint, test) is { } hit)
                return hit;
        }
        return test(this) && Contains(worldPoint) ? this : null;
    }

    /// <summary>Draws the node itself, from (0, 0) to <see cref="Size"/>.</summary>
    protected internal virtual void Paint(Painter painter)
    {
    }

    protected void Repaint()
    {
        PaintVersion++;
        Runtime?.SceneChanged = true;
    }

    /// <summary>Sets a property that changes how the node looks.</summary>
    protected void Restyle<T>(ref T property, T value)
    {
        if (Assign(ref property, value))
            Repaint();
    }

    private void Move<T>(ref T property, T value)
    {
        if (Assign(ref property, value))
            Runtime?.SceneChanged = true;
    }

    private static bool Assign<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;
        property = value;
        return true;
    }
}
