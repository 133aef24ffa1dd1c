namespace Zentaro.Wallet;

/// <summary>What the verification views and the capture wizard have in common.</summary>
internal static class KycWidgets
{
    /// <summary>The width of the identity cards' artwork over its height.</summary>
    private const float CardShape = 1.6f;

    public static Sprite Drawing(string name) => Art.Get("identity/" + name);

    public static Image CardArt(string name, float width) => new Image(Drawing(name)).Sized(width, width / CardShape);

    /// <summary>A label named "Text" for a script to fill, with a faint hint behind it while it is empty.</summary>
    public static Node Value(string hint) => Value(Strong().Named("Text"), hint);

    public static Node Value(Label text, string hint) => Stack(Body(hint).Colored(Palette.Faint).With(new HintFor(text)), text);

    /// <summary>A document's photo at "Mask/Photo", over a faded drawing of what belongs there.</summary>
    public static Image PhotoMask(string art, Image photo, params IEnumerable<Node> over) =>
        new Image(Shapes.Well).Named("Mask").Pad(8).Holding(
            [photo.Named("Photo").Set(image => image.Placeholder = Ghost(art)), .. over]);

    /// <summary>For a button that raises no event: it clicks like those that do.</summary>
    public static Button Runs(this Button button, Action action) =>
        button.OnClick(() => SoundManager.instance.PlaySound(Sounds.Click)).OnClick(action);

    public static Sprite Ghost(string art) => new PaintedSprite("placeholder", (canvas, size) =>
    {
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(48) };
        canvas.SaveLayer(faded);
        Drawing(art).Draw(canvas, size);
        canvas.Restore();
    }, new Vector2(CardShape, 1));

    private sealed class HintFor(Label text) : Behaviour
    {
        protected override void Start() => Update();

        protected override void Update() => Node.Opacity = text.Text == "" ? 1 : 0;
    }
}
