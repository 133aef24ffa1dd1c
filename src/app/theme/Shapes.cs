/*
 * Makes sprites that are painted by code at whatever size they are drawn. A factory such as Box or
 * Slab packs its arguments into a key and hands it with a painter to Shape, which returns the
 * known sprite or stores a new one. A painter must therefore read nothing that varies and is
 * missing from its key. Fill does the painting of solid and shaded areas for the factories, and
 * for the name plates too.
 */
using System.Collections.Concurrent;

namespace Zentaro.Theme;

/// <summary>Grounds that take any size. Equal shapes are one sprite, so they share their cached pixels.</summary>
public static class Shapes
{
    /// <summary>A radius that makes a pill or a circle.</summary>
    public const float Round = 1000;

    /// <summary>How far a slab stands above its ground, and so how far it sinks.</summary>
    public const float SlabDepth = 5;

    /// <summary>
    /// Keys of different kinds stay apart only because their tuple types differ. A new factory with
    /// the same types in the same order as Box would get Box's sprites back.
    /// </summary>
    private static readonly ConcurrentDictionary<object, Sprite> Known = new();

    public static Sprite Panel => Box(Palette.Panel, 18, Palette.Edge);

    public static Sprite Well => Box(Palette.Well, 14);

    public static Sprite Night { get; } = new PaintedSprite("night", (canvas, size) =>
    {
        Fill(canvas, SKRect.Create(size.X, size.Y), 0, Palette.NightTop, Palette.NightBottom);
        using var dots = new SKPaint { Color = SKColors.White.WithAlpha(10), IsAntialias = true };
        for (int row = 0; row * 45 < size.Y; row++)
        {
            // Odd rows shift by half a step: dots stand at 11, 56, ... and then at 33.5, 78.5, ...
            for (float x = row % 2 * 22.5f; x < size.X; x += 45)
                canvas.DrawCircle(x + 11, row * 45 + 22, 2, dots);
        }
    });

    public static Sprite Box(SKColor fill, float radius, SKColor edge = default, float edgeWidth = 1.5f) =>
        Shape((fill, radius, edge, edgeWidth), (canvas, box) =>
        {
            Fill(canvas, box, radius, fill, fill);
            using var stroke = new SKPaint { Color = edge, IsAntialias = true, IsStroke = true, StrokeWidth = edgeWidth };
            // A stroke is centred on its path, so the path moves in by half the width to keep the
            // edge inside the box. The radius shrinks equally: width 2.5 and radius 22 give 1.25
            // and 20.75.
            var inner = SKRect.Inflate(box, -edgeWidth / 2, -edgeWidth / 2);
            float corner = Corner(inner, radius - edgeWidth / 2);
            canvas.DrawRoundRect(inner, corner, corner, stroke);
        });

    public static Sprite Ring(SKColor color, float width, float radius = Round) => Box(SKColors.Transparent, radius, color, width);

    public static Sprite Gradient(SKColor top, SKColor bottom, float radius) =>
        Shape((top, bottom, radius), (canvas, box) => Fill(canvas, box, radius, top, bottom));

    /// <summary>A glossy block with a darker side. Pressed, its face sinks onto that side.</summary>
    public static Sprite Slab(Shade shade, float radius, bool pressed = false) => Shape((shade, radius, pressed), (canvas, box) =>
    {
        // In a box 60 tall the face spans 0 to 55, or 4 to 59 when pressed. It keeps its height,
        // and one unit of the side stays visible.
        float sunk = pressed ? SlabDepth - 1 : 0;
        var face = new SKRect(0, sunk, box.Right, box.Bottom - SlabDepth + sunk);
        Fill(canvas, box with { Top = SlabDepth }, radius, Mix(shade.Dark, SKColors.Black, 0.08f), Mix(shade.Dark, SKColors.Black, 0.08f));
        Fill(canvas, face, radius, Mix(shade.Main, shade.Light, 0.45f), Mix(shade.Main, shade.Dark, 0.35f));
        // The shine covers 42% of the face, at most 30 units: a face of 55 gets 23.1.
        var gloss = SKRect.Create(5, face.Top + 3, face.Width - 10, Math.Min(face.Height * 0.42f, 30));
        Fill(canvas, gloss, radius - 4, SKColors.White.WithAlpha(56), SKColors.White.WithAlpha(10));
    });

    /// <summary>A soft round light.</summary>
    public static Sprite Glow(SKColor color) => Shape(color, (canvas, box) =>
    {
        // The outer stop is the same colour at alpha 0, so the light fades without changing hue,
        // and clamping leaves the corners empty.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(box.MidX, box.MidY), Math.Min(box.Width, box.Height) / 2, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(box, paint);
    });

    /// <summary>
    /// The result is opaque, whatever the alpha of the inputs. Keep the amount between 0 and 1, so
    /// that the channels fit a byte.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount));

    /// <summary>A rounded rectangle shaded from top to bottom.</summary>
    public static void Fill(SKCanvas canvas, SKRect box, float radius, SKColor top, SKColor bottom)
    {
        using var shader = top == bottom
            ? null
            : SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        // The paint's alpha multiplies the shader's, so opaque white leaves the gradient as given.
        using var paint = new SKPaint { Color = shader is null ? top : SKColors.White, Shader = shader, IsAntialias = true };
        canvas.DrawRoundRect(box, Corner(box, radius), Corner(box, radius), paint);
    }

    /// <summary>
    /// Limits the radius to half the shorter side, which is how Round makes a circle: 1000 on a 172
    /// square becomes 86. A negative radius becomes 0.
    /// </summary>
    private static float Corner(SKRect box, float radius) => Math.Max(0, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));

    /// <summary>
    /// The size is no part of the key, since it arrives only on drawing.
    /// </summary>
    private static Sprite Shape(object key, Action<SKCanvas, SKRect> draw) =>
        Known.GetOrAdd(key, _ => new PaintedSprite("shape", (canvas, size) => draw(canvas, SKRect.Create(size.X, size.Y))));
}
