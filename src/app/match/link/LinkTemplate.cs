namespace Zentaro.Match;

/// <summary>What the player sees of the link's health.</summary>
internal static class LinkTemplate
{
    private const int Bars = 4;

    /// <summary>The indicator's pictures, from the best link to a lost one.</summary>
    public static IReadOnlyList<Sprite> SignalPictures { get; } =
        [Signal(4, Shade.Green.Light), Signal(3, Shade.Green.Light), Signal(2, Shade.Orange.Main), Signal(1, Shade.Red.Main)];

    private static Sprite Unrated { get; } = Signal(Bars, Palette.Faint);

    /// <summary>The socket client, with its indicator and banner at the two ends of the strip under the header.</summary>
    public static Node Build()
    {
        var script = new SocketController();
        return Row(Banner().Into(out script.networkerror_pnl), Spacer(), Indicator().Into(out script.pingObject))
            .Pad(16, 0).Tall(38).Aligned(y: Align.Start).At(0, HeaderTemplate.Height - 4).With(script);
    }

    /// <summary>Signal bars, with the round trip in milliseconds as the child "Text".</summary>
    public static Image Indicator() =>
        new Image(Unrated).Sized(78, 30).Pad(36, 0, 6, 0).Holding(Strong("-").FontSize(15).Colored(Palette.Quiet).Middle().Named("Text"));

    private static Image Banner() =>
        new Image(Shapes.Gradient(Shade.Red.Main, Shade.Red.Dark, Shapes.Round)).Arranged(Layout.Row, 5).Pad(8, 0, 10, 0).Tall(30)
            .Holding(Icon("warning", 16), Strong("No signal").FontSize(15)).Hidden();

    private static PaintedSprite Signal(int lit, SKColor color) => new($"signal{Bars - lit}", (canvas, size) =>
    {
        Shapes.Fill(canvas, SKRect.Create(size.X, size.Y), Shapes.Round, Palette.Well, Palette.Well);
        for (int bar = 0; bar < Bars; bar++)
        {
            float height = 5 + bar * 3.5f;
            var fill = bar < lit ? color : Palette.Edge;
            Shapes.Fill(canvas, SKRect.Create(11 + bar * 6, size.Y - 8 - height, 4, height), 1.5f, fill, fill);
        }
    });
}
