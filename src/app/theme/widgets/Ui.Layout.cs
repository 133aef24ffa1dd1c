namespace Zentaro.Theme;

/// <summary>The widgets that templates are written in.</summary>
public static partial class Ui
{
    public const float Margin = 20;
    public const float Gap = 12;

    public static Node Row(params IEnumerable<Node> children) => new Node().Arranged(Layout.Row, Gap).Holding(children);

    public static Node Column(params IEnumerable<Node> children) => new Node().Arranged(Layout.Column, Gap).Holding(children);

    /// <summary>A column with no gaps, for a text and its caption.</summary>
    public static Node Lines(params IEnumerable<Node> children) => Column(children).Gap(0);

    public static Node Stack(params IEnumerable<Node> children) => new Node().Holding(children);

    public static Node Grid(int columns, params IEnumerable<Node> children) =>
        new Node().Arranged(Layout.Grid(columns), Gap).Holding(children);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static Node Spacer() => new Node().Grow();

    /// <summary>A raised card whose children stand in a column.</summary>
    public static Image Panel(params IEnumerable<Node> children) =>
        new Image(Shapes.Panel).Arranged(Layout.Column, Gap).Pad(16).Holding(children);

    /// <summary>The bright slab that opens a page and says what it is for.</summary>
    public static Image Hero(Shade shade, Node art, string title, string hint) =>
        new Image(Shapes.Slab(shade, 22)).Arranged(Layout.Row, Gap).Pad(18, 16, 18, 16 + Shapes.SlabDepth).Holding(
            Lines(Title(title).Shadowed(), Paragraph(hint).FontSize(16).Shadowed()).Grow(),
            art);

    /// <summary>A card of a grid that explains one thing under its icon.</summary>
    public static Image Explainer(string icon, Shade shade, string title, string text) =>
        Panel(Badge(icon, shade, 64), Lines(Strong(title).Middle(), Caption(text).FontSize(16).Wrapped().Middle())).Gap(10).Pad(14, 22);

    /// <summary>A sunken strip whose children stand in a row.</summary>
    public static Image Well(params IEnumerable<Node> children) =>
        new Image(Shapes.Well).Arranged(Layout.Row, 8).Pad(14, 8).Holding(children);

    /// <summary>A small pill that is only as wide as its children.</summary>
    public static Image Chip(params IEnumerable<Node> children) =>
        new Image(Shapes.Box(Palette.Well, Shapes.Round)).Arranged(Layout.Row, 6).Pad(12, 4).Centered().Holding(children);

    public static Image Divider() => new Image(Shapes.Box(Palette.Edge, 0)).Tall(1);

    /// <summary>A column that scrolls, taking the rest of the column that it stands in.</summary>
    public static ScrollView Scroll(params IEnumerable<Node> children) =>
        new ScrollView(Column(children).Pad(Margin, 4, Margin, Margin)) { IndicatorColor = Palette.Edge }.Grow();

    /// <summary>A scrolling list for thousands of rows.</summary>
    public static VirtualList LongList(float rowHeight) =>
        new VirtualList(rowHeight, Gap) { IndicatorColor = Palette.Edge }.Grow().Set(list => list.Content.Pad(Margin, 4, Margin, Margin));

    /// <summary>What a list says for itself. It shows only while <paramref name="rows"/> has no children.</summary>
    public static Node EmptyState(Node rows, string icon, string title, string hint) =>
        Stack(Notice(icon, title, hint)).With(new ShowWhile(() => rows.Children.Count == 0));

    public static Node Notice(string icon, string title, string hint) => Column(
        Spotlight(124,
            Artwork("pawns/classic", 70, Shade.Blue).At(-82, 20).Turned(-10),
            Artwork("pawns/classic", 70, Shade.Gold).At(82, 20).Turned(10),
            Badge(icon, Shade.Violet, 96),
            Artwork("sparkle", 18).At(-76, -42),
            Artwork("sparkle", 13).At(72, -48)),
        Lines(Title(title).Middle(), Paragraph(hint).Colored(Palette.Quiet).Middle())).Gap(8).Pad(30, 36).Justified(Align.Center);
}
