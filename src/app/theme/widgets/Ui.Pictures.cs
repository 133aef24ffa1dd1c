namespace Zentaro.Theme;

public static partial class Ui
{
    /// <summary>One of the line icons of theme/art/icons.</summary>
    public static Image Icon(string name, float size = 24, SKColor? color = null) =>
        new Image(Art.Get("icons/" + name)) { Color = color ?? Palette.Text }.Sized(size);

    public static Image Artwork(string path, float size, Shade? shade = null) => new Image(Art.Get(path, shade)).Sized(size);

    public static Image Coin(float size = 28) => Artwork("coin", size);

    /// <summary>An icon on a coloured tile.</summary>
    public static Image Badge(string icon, Shade shade, float size = 42) =>
        new Image(Shapes.Gradient(shade.Main, shade.Dark, size * 0.32f)).Sized(size).Holding(Icon(icon, size * 0.56f));

    /// <summary>A round photo in a white ring, showing the default face until it has a sprite.</summary>
    public static Image Avatar(float size, SKColor? ring = null) =>
        new Image { Placeholder = Art.DefaultAvatar, Covers = true, CornerRadius = size / 2 }.Sized(size)
            .Holding(new Image(Shapes.Ring(ring ?? Palette.Text, Math.Max(2, size / 24))));

    /// <summary>A picture in a pool of light.</summary>
    public static Node Spotlight(float height, params IEnumerable<Node> art) => Stack(
        Stack([new Image(Shapes.Glow(Shade.Violet.Main.WithAlpha(140))).Sized(height * 1.5f), .. art]).Arranged(Layout.Free).Sized(0))
        .Tall(height);

    /// <summary>Large artwork among sparkles, to head a short page.</summary>
    public static Node Showcase(Node art, float height = 280) =>
        Spotlight(height * 0.68f, art,
            Artwork("sparkle", 26).At(-175, -70), Artwork("sparkle", 18).At(180, 60), Artwork("sparkle", 14).At(160, -95)).Tall(height);

    /// <summary>Three pawns side by side, the middle one in front.</summary>
    public static Node PawnTrio() => Stack(
        Artwork("pawns/classic", 76, Shade.Blue).At(-26, 2),
        Artwork("pawns/classic", 76, Shade.Red).At(26, 2),
        Artwork("pawns/classic", 88, Shade.Gold)).Wide(120);

    public static Image Spinner(float size = 44) => Artwork("spinner", size).With(new Spin(degreesPerSecond: 300));

    public static Label Wordmark(float size) => Amount("ZENTARO").FontSize(size).Middle().Shadowed();
}
