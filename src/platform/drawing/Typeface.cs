using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zentaro.Platform.Drawing;

/// <summary>A glyph placed on a line, in ems. <see cref="Cluster"/> is the index of the first character it stands for.</summary>
internal readonly record struct Glyph(ushort Id, int Cluster, Vector2 Offset, float Advance);

/// <summary>One weight of a font, and the shaper that turns text into its glyphs.</summary>
public sealed class Typeface
{
    private readonly SKTypeface face;
    private readonly Font shaper;
    private readonly float unitsPerEm;
    private readonly ConcurrentDictionary<float, SKFont> sizes = new();

    public Typeface(Stream fontFile)
    {
        using var data = SKData.Create(fontFile);
        face = SKTypeface.FromData(data);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(new Face(face.OpenStream().ToHarfBuzzBlob(), 0));
        shaper.SetFunctionsOpenType();
    }

    internal SKFont At(float size) => sizes.GetOrAdd(size, _ =>
        new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None });

    /// <summary>Shapes each script by itself: Hindi shaped by the rules of Latin gets its vowel signs on the wrong letters.</summary>
    internal List<Glyph> Shape(string line)
    {
        var glyphs = new List<Glyph>(line.Length);
        using var buffer = new Buffer();
        for (int start = 0, end; start < line.Length; start = end)
        {
            bool devanagari = IsDevanagari(line[start]);
            for (end = start + 1; end < line.Length && (IsJoiner(line[end]) || IsDevanagari(line[end]) == devanagari);)
                end++;

            buffer.ClearContents();
            buffer.AddUtf16(line, start, end - start);
            (buffer.Script, buffer.Direction) = (devanagari ? Script.Devanagari : Script.Latin, Direction.LeftToRight);
            shaper.Shape(buffer);
            foreach (var (info, place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
            {
                var offset = new Vector2(place.XOffset, -place.YOffset) / unitsPerEm;
                glyphs.Add(new Glyph((ushort)info.Codepoint, (int)info.Cluster, offset, place.XAdvance / unitsPerEm));
            }
        }
        return glyphs;
    }

    private static bool IsDevanagari(char c) => c is >= '\u0900' and <= '\u097F';

    private static bool IsJoiner(char c) => c is '\u200C' or '\u200D';
}
