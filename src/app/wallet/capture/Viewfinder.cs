/*
 * Builds the camera panel, a clipped black box with a caption, the live picture, a painted guide
 * and a switch button, and hands the new CameraView to camera.rawimage, which WebCamera uses in
 * Awake, StartCamera and Update, so Build has to run before them.
 */
namespace Zentaro.Wallet;

/// <summary>The live camera picture, under a guide that shows where to hold the card.</summary>
internal static class Viewfinder
{
    private const float Height = 375;

    private static readonly Sprite Guide = new PaintedSprite("guide", (canvas, size) =>
    {
        const float Arm = 46;
        var card = SKRect.Inflate(SKRect.Create(size.X, size.Y), -36, -54);
        using var stroke = new SKPaint { Color = Palette.Gold, IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
        canvas.Save();
        // This clip cuts out the middle of the top and bottom edges and the next one the middle of
        // the sides, so the rounded frame shows only at its corners, 46 units along each edge.
        canvas.ClipRect(SKRect.Inflate(card, -Arm, Arm), SKClipOperation.Difference);
        canvas.ClipRect(SKRect.Inflate(card, Arm, -Arm), SKClipOperation.Difference);
        canvas.DrawRoundRect(card, 20, 20, stroke);
        canvas.Restore();
    });

    public static Node Build(WebCamera camera) => Panel(
        new Image(Shapes.Box(SKColors.Black, 0)).Clipped().Tall(Height - 20).Holding(
            Caption("Waiting for the camera…").Centered(),
            new CameraView().Sized(Height).Into(out camera.rawimage),
            new Image(Guide),
            IconButton("SwitchCamera", "refresh", 40).Aligned(Align.End, Align.Start).At(-8, 8).OnClick(camera.ToggleCamera))).Pad(10);
}
