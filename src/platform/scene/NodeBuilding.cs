/*
 * Gives Node and its subclasses setters that return the node under its own static type, so a call
 * can sit inside the argument list of a parent's Holding. Most go through Set, which runs one
 * change and hands the node back, while Node's own property setters invalidate layout or painting
 * as needed. Calls take effect in written order, so a later one overrides an earlier one.
 */
namespace Zentaro.Platform.Scene;

/// <summary>Chained setters, so that a template reads as one nested expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }

        /// <summary>Hands the node to a script's field.</summary>
        public T Into(out T field) => field = node;

        public T Named(string name) => node.Set(n => n.Name = name);

        public T With(Behaviour behaviour) => node.Set(n => n.Attach(behaviour));

        // Children are added in the order given, which is also their drawing order when their
        // Order is equal. Node.Add throws on a child that already has a parent, and the children
        // before it stay added.
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        // Leaving out the gap sets Spacing to 0, so Gap(8) has to come after Arranged to last.
        public T Arranged(Layout layout, float gap = 0) => node.Set(n => (n.Layout, n.Spacing) = (layout, gap));

        public T Gap(float gap) => node.Set(n => n.Spacing = gap);

        // Null clears a fixed size: Sized(40, null) fixes the width and undoes an earlier Tall.
        public T Sized(float? width, float? height) => node.Set(n => (n.Width, n.Height) = (width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Set(n => n.Width = width);

        public T Tall(float height) => node.Set(n => n.Height = height);

        public T Grow(float weight = 1) => node.Set(n => n.GrowWeight = weight);

        public T Pad(float all) => node.Pad(all, all);

        // Pad(8, 4) gives 8 left and right, 4 top and bottom.
        public T Pad(float x, float y) => node.Pad(x, y, x, y);

        public T Pad(float left, float top, float right, float bottom) =>
            node.Set(n => n.Padding = new Edges(left, top, right, bottom));

        // Both axes are set, so an axis left out goes back to null, even after Centered.
        public T Aligned(Align? x = null, Align? y = null) => node.Set(n => (n.AlignX, n.AlignY) = (x, y));

        public T Centered() => node.Aligned(Align.Center, Align.Center);

        public T Justified(Align justify) => node.Set(n => n.Justify = justify);

        public T At(float x, float y) => node.Set(n => n.Position = new Vector2(x, y));

        public T Turned(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Hidden() => node.Set(n => n.Active = false);

        public T Blocking() => node.Set(n => n.BlocksTaps = true);

        public T Clipped() => node.Set(n => n.Clips = true);
    }
}
