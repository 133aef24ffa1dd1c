namespace Zentaro.Theme;

public static partial class Ui
{
    /// <summary>A whole screen: the header, whose back button raises an event, over a column that scrolls.</summary>
    public static Image Page(string title, string back, params IEnumerable<Node> content) =>
        Page(Header(BackButton().Raises(back), Title(title)), Scroll(content));

    /// <summary>A whole screen whose parts stand in a column and bring their own margins and scrolling.</summary>
    public static Image Page(params IEnumerable<Node> parts) =>
        new Image(Shapes.Night).Blocking().Holding(Lines(parts).With(new Entrance(from: new Vector2(0, 14))));

    public static Node Header(Button back, Label title, Node? trailing = null) =>
        Row(trailing is null ? [back, title.Grow()] : [back, title.Grow(), trailing]).Pad(Margin, 0).Tall(84);

    public static Button BackButton(string name = "Back") => IconButton(name, "back");

    /// <summary>The coin and an amount, with a button for adding money when one is given.</summary>
    public static Image BalancePill(Label amount, Button? add = null) =>
        new Image(Shapes.Box(Palette.Well, Shapes.Round)).Arranged(Layout.Row, 8).Pad(6, 0, add is null ? 16 : 6, 0).Tall(42).Centered()
            .Holding(add is null ? [Coin(30), amount] : [Coin(30), amount, add]);

    public static Button AddButton(string name) =>
        Tappable(name, Shapes.Gradient(Shade.Green.Light, Shade.Green.Dark, Shapes.Round), Shapes.Round, Icon("plus", 20)).Sized(32);

    /// <summary>Dims the screen and swallows the taps meant for it.</summary>
    public static Image Scrim(params IEnumerable<Node> content) => new Image(Shapes.Box(Palette.Scrim, 0)).Blocking().Holding(content);

    /// <summary>A card in the middle of a <see cref="Scrim"/>.</summary>
    public static Image Popup(params IEnumerable<Node> content) =>
        Scrim(Dialog(content).Wide(460).Centered().With(new Entrance(scale: 0.85f)));

    /// <summary>A card that rises from the bottom edge.</summary>
    public static Image Sheet(params IEnumerable<Node> content) =>
        Scrim(Dialog(content).Aligned(y: Align.End).With(new Entrance(from: new Vector2(0, 90)))).Pad(10);

    /// <summary>A card that drops from the top edge. What it does not cover stays in reach.</summary>
    public static Node Drawer(params IEnumerable<Node> content) => Stack(
        Dialog(content).Blocking().Gap(10).Pad(16, 12, 16, 16).Aligned(y: Align.Start).With(new Entrance(from: new Vector2(0, -60))))
        .Pad(8);

    public static Node PopupHeader(Label title, Button close) => Row(title.Grow(), close);

    public static Button CloseButton(string name = "Close") => IconButton(name, "close", 40);

    public static Image LoadingOverlay(string text) => Scrim(
        new Image(Shapes.Panel).Arranged(Layout.Column, Gap).Pad(36, 26).Centered()
            .Holding(Spinner(52), Strong(text).Middle().Named("Text")).With(new Entrance(scale: 0.85f)));

    private static Image Dialog(IEnumerable<Node> content) =>
        new Image(Shapes.Box(Palette.Panel, 22, Palette.Edge, 2)).Arranged(Layout.Column, 16).Pad(24).Holding(content);
}
