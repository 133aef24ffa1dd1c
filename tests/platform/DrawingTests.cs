/*
 * Checks what reaches the screen, by comparing pixels, glyph ids and the rectangles that the
 * renderer reports as redrawn. Renderer tests draw onto their own bitmap, which keeps its pixels
 * between draws, so areas that should have been redrawn but were not show up as differences. The
 * others inspect shaped text, rendered artwork or a screenshot.
 */
using SkiaSharp;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Scene;
using static Zentaro.Theme.Ui;

namespace Zentaro.Tests.Engine;

public sealed class DrawingTests : SceneTest
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(700, 777)]
    public void Redrawing_only_what_changed_gives_the_pixels_of_a_full_redraw(int width, int height)
    {
        using var window = new SKBitmap(width, height, Renderer.ColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(window);
        // Gives the number of areas redrawn; 0 means that the renderer found nothing to change.
        int Draw() => Phone.Inside(() => Phone.Runtime.Renderer.Draw(canvas, window.Info.Size).Count);

        foreach (string target in (string[])["Done", "SideMenu", "CloseMenu", "Computer", "Close", "Settings", "Crown"])
        {
            Phone.Tap(target);
            for (int frame = 0; frame < 10; frame++, Phone.Wait(0.06))
                Draw();
        }
        // The loop ends with a wait, so this draw picks up what changed during it. A second later
        // the scene must have settled, with nothing left to redraw.
        Draw();
        Phone.Wait(1);
        Assert.Equal(0, Draw());

        // Bytes hands out a copy, so the patched picture survives the full redraw that Invalidate
        // forces. Each colour byte may differ by at most 2.
        byte[] patched = window.Bytes;
        Phone.Runtime.Renderer.Invalidate();
        Draw();
        Assert.InRange(patched.Zip(window.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Fact]
    public void A_window_that_shrinks_is_redrawn_within_its_new_size()
    {
        using var window = new SKBitmap(1600, 700, Renderer.ColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(window);
        Phone.Inside(() => Phone.Runtime.Renderer.Draw(canvas, window.Info.Size));

        // The bitmap is still 1600 by 700, but the damage must be one rectangle of the new size,
        // without remains of the old one.
        var damage = Phone.Inside(() => Phone.Runtime.Renderer.Draw(canvas, new(300, 533)));

        Assert.Equal([SKRectI.Create(300, 533)], damage);
    }

    [Fact]
    public void Hindi_is_shaped_the_same_after_English_as_alone()
    {
        var line = Styles().Shape("ZENTARO किसके").Select(glyph => glyph.Id);
        var alone = Styles().Shape("किसके").Select(glyph => glyph.Id).ToArray();

        Assert.Equal(alone, line.TakeLast(alone.Length));
        // The vowel sign of "कि" is drawn before its consonant, so the first glyph must not be
        // that of "क". This shows that the text was really shaped and not just mapped letter by
        // letter.
        Assert.NotEqual(Styles().Shape("क")[0].Id, alone[0]);

        static Typeface Styles() => Theme.Styles.Regular;
    }

    [Fact]
    public void Every_piece_of_artwork_draws_something()
    {
        // Each picture is drawn at 16 by 16 and all 256 pixels are visited, i % 16 giving the
        // column and i / 16 the row. It counts as blank when each of them is fully transparent.
        var blank = typeof(StartScene).Assembly.GetManifestResourceNames().Where(name => name.StartsWith("art/", StringComparison.Ordinal))
            .Select(name => Theme.Art.Get(name["art/".Length..], Theme.Shade.Red).ToPicture(new(16)))
            .Where(picture => Enumerable.Range(0, 256).All(i => picture.PixelAt(i % 16, i / 16).Alpha == 0));

        Assert.Empty(blank.Select(picture => picture.Name));
    }

    [Fact]
    public void A_filled_image_shows_only_its_share()
    {
        var red = Theme.Shapes.Box(SKColors.Red, 0);
        Show(Stack(new Image(red) { FillAmount = 0.25f, FillMethod = FillMethod.Radial }.Sized(200)));

        var screen = Phone.Screenshot();

        // The three points lie 50 to either side of (270, 480). A quarter of a radial fill covers
        // the upper right one and leaves the lower right and upper left ones empty.
        Assert.Equal(SKColors.Red, screen.PixelAt(320, 430));
        Assert.DoesNotContain(SKColors.Red, (SKColor[])[screen.PixelAt(320, 530), screen.PixelAt(220, 430)]);
    }
}
