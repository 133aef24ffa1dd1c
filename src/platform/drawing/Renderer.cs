using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Drawing;

/// <summary>Draws the scene onto a canvas that keeps its pixels between frames, touching only what has changed.</summary>
public sealed class Renderer : IDisposable
{
    public const SKColorType ColorType = SKColorType.Bgra8888;

    /// <summary>How far, in design units, a node's paint may reach past its box: tall vowel signs and text shadows do.</summary>
    private const float Bleed = 5;

    private readonly Runtime runtime;
    private readonly Painter painter = new();
    private readonly List<Item> items = [];
    private readonly Dictionary<Node, Item> lastDrawn = [];
    private readonly List<SKRectI> damage = [];
    private SKSizeI target;

    internal Renderer(Runtime runtime) => this.runtime = runtime;

    /// <summary>The colour of the bars beside the game in a window of another shape.</summary>
    public SKColor Backdrop { get; set; } = SKColors.Black;

    /// <summary>Maps the design space into the middle of a target of this many pixels.</summary>
    public static Matrix3x2 Viewport(SKSizeI pixels)
    {
        var size = new Vector2(pixels.Width, pixels.Height);
        float scale = Math.Min(size.X / Runtime.DesignSize.X, size.Y / Runtime.DesignSize.Y);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Vector2.Round((size - Runtime.DesignSize * scale) / 2));
    }

    /// <summary>Returns the rectangles that were redrawn: none when nothing in view has changed.</summary>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, SKSizeI pixels)
    {
        damage.Clear();
        if (pixels != target)
        {
            // Where things stood before may lie outside the new target, and X11 ends a program that presents such an area.
            lastDrawn.Clear();
            damage.Add(SKRectI.Create(pixels));
        }
        else if (!runtime.SceneChanged)
        {
            return damage;
        }
        (target, runtime.SceneChanged) = (pixels, false);

        var viewport = Viewport(pixels);
        Collect(viewport);
        FindDamage();
        foreach (var area in damage)
            Redraw(canvas, area, viewport.M11);
        return damage;
    }

    /// <summary>The next <see cref="Draw"/> starts afresh, because the canvas has lost its pixels.</summary>
    public void Invalidate() => target = default;

    public Picture Capture(int width, int height) => Picture.Render("screen", width, height, canvas =>
    {
        Invalidate();
        Draw(canvas, new SKSizeI(width, height));
        Invalidate();
    });

    public void ForgetPictures() => painter.Rasters.ForgetPictures();

    public void Dispose() => painter.Dispose();

    private void Collect(Matrix3x2 viewport)
    {
        items.Clear();
        Visit(runtime.Root, viewport, SKRectI.Create(target), 1);

        void Visit(Node node, Matrix3x2 parent, SKRectI clip, float opacity)
        {
            opacity *= Math.Clamp(node.Opacity, 0, 1);
            if (!node.Active || opacity == 0)
                return;
            var transform = node.LocalTransform * parent;
            var box = Geometry.Bounds(node.Size, transform);
            if (node.HasPaint && box is { Width: > 0, Height: > 0 })
            {
                float bleed = Bleed * viewport.M11;
                var reach = SKRectI.Intersect(SKRectI.Ceiling(SKRect.Inflate(box, bleed, bleed), outwards: true), clip);
                if (!reach.IsEmpty)
                    items.Add(new Item(node, node.PaintVersion, transform, opacity, reach));
            }
            if (node.Clips)
                clip = SKRectI.Intersect(clip, SKRectI.Round(box));
            if (clip.IsEmpty)
                return;
            foreach (var child in node.DrawOrder)
                Visit(child, transform, clip, opacity);
        }
    }

    private void FindDamage()
    {
        foreach (var item in items)
        {
            bool wasDrawn = lastDrawn.Remove(item.Node, out var before);
            if (wasDrawn && before == item)
                continue;
            Damage(item.Reach);
            if (wasDrawn)
                Damage(before.Reach);
        }
        foreach (var gone in lastDrawn.Values)
            Damage(gone.Reach);
        lastDrawn.Clear();
        foreach (var item in items)
            lastDrawn[item.Node] = item;
    }

    private void Damage(SKRectI area)
    {
        for (int i = damage.Count - 1; i >= 0; i--)
        {
            if (!damage[i].IntersectsWith(area))
                continue;
            area = SKRectI.Union(area, damage[i]);
            damage.RemoveAt(i);
            i = damage.Count;
        }
        damage.Add(area);
    }

    private void Redraw(SKCanvas canvas, SKRectI area, float pixelScale)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(Backdrop);
        foreach (var item in items)
        {
            if (!item.Reach.IntersectsWith(area))
                continue;
            int saved = canvas.Save();
            canvas.ClipRect(item.Reach);
            painter.Begin(canvas, item.Transform, pixelScale, item.Opacity);
            try
            {
                item.Node.Paint(painter);
            }
            catch (Exception fault)
            {
                runtime.Report(fault);
            }
            canvas.RestoreToCount(saved);
        }
        canvas.Restore();
    }

    /// <summary>All that decides a node's pixels: while it stays equal, they need no redrawing.</summary>
    private readonly record struct Item(Node Node, int Version, Matrix3x2 Transform, float Opacity, SKRectI Reach);
}
