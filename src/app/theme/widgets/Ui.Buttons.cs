namespace Zentaro.Theme;

public static partial class Ui
{
    private const float ButtonHeight = 56;
    private const float DisabledOpacity = 0.45f;

    /// <summary>The one main action of a view. The label of every text button is its child "Text".</summary>
    public static Button PrimaryButton(string name, string text) => SlabButton(name, text, Shade.Gold);

    public static Button SecondaryButton(string name, string text) => SlabButton(name, text, Shade.Indigo);

    public static Button SlabButton(string name, string text, Shade shade)
    {
        var label = Strong(text).FontSize(19).Middle().Named("Text");
        return SlabCard(name, shade, 18, shade == Shade.Gold ? label.Colored(Palette.Ink) : label.Shadowed())
            .Pad(16, 0, 16, Shapes.SlabDepth).Tall(ButtonHeight);
    }

    /// <summary>A slab that sinks, with its content, when pressed.</summary>
    public static Button SlabCard(string name, Shade shade, float radius, params IEnumerable<Node> content) =>
        new Button().Named(name).Holding(content).Restyled(button =>
        {
            button.Sprite = Shapes.Slab(
                button.IsHovered ? shade with { Main = Shapes.Mix(shade.Main, shade.Light, 0.6f) } : shade, radius, button.IsPressed);
            button.Opacity = button.Interactable ? 1 : DisabledOpacity;
            foreach (var child in button.Children)
                child.Position = new Vector2(0, button.IsPressed ? Shapes.SlabDepth - 1 : 0);
        });

    /// <summary>A panel that can be tapped. Its children stand in a row.</summary>
    public static Button CardButton(string name, params IEnumerable<Node> content) =>
        Tappable(name, Shapes.Panel, 18, content).Arranged(Layout.Row, Gap).Pad(14, 10);

    /// <summary>Any ground, or none, made into a button: it lightens under the pointer and dips when pressed.</summary>
    public static Button Tappable(string name, Sprite? ground, float radius, params IEnumerable<Node> content) =>
        new FlatButton(ground, radius).Named(name).Holding(content).Restyled(Dip);

    public static Button IconButton(string name, string icon, float size = 46) =>
        Tappable(name, Shapes.Box(Palette.Panel, Shapes.Round, Palette.Edge), Shapes.Round, Icon(icon, size * 0.5f)).Sized(size);

    public static Button LinkButton(string name, string text) =>
        Tappable(name, null, 10, Strong(text).FontSize(16).Colored(Palette.Gold).Named("Text")).Pad(8, 6).Centered();

    /// <summary>A row of a menu: icon, title, and either the given control or an arrow.</summary>
    public static Button MenuRow(string name, string icon, Shade shade, string title, string? hint = null, Node? trailing = null) =>
        CardButton(name,
            Badge(icon, shade),
            Lines(hint is null ? [Strong(title)] : [Strong(title), Caption(hint)]).Grow(),
            trailing ?? Icon("next", 20, Palette.Quiet));

    /// <summary>A lower button with smaller text, for cards and list rows.</summary>
    public static Button Small(this Button button)
    {
        button.Find<Label>("Text").FontSize(16);
        return button.Tall(42).Pad(12, 0, 12, Shapes.SlabDepth);
    }

    /// <summary>Applies a look now, and again whenever the control's state changes.</summary>
    public static T Restyled<T>(this T control, Action<T> style) where T : Control
    {
        control.StateChanged += () => style(control);
        return control.Set(style);
    }

    /// <summary>Keeps a button at full strength while it does not react, for one that marks the current choice that way.</summary>
    public static T Undimmed<T>(this T button) where T : Button => button.Restyled(b => b.Opacity = 1);

    private static void Dip(Button button)
    {
        button.Scale = new Vector2(button.IsPressed ? 0.97f : 1);
        button.Opacity = button.Interactable ? 1 : DisabledOpacity;
    }

    private sealed class FlatButton(Sprite? ground, float radius) : Button(ground)
    {
        protected override bool HasPaint => base.HasPaint || IsHovered;

        protected override void Paint(Painter painter)
        {
            base.Paint(painter);
            float corner = Math.Min(radius, Math.Min(Size.X, Size.Y) / 2);
            if (IsHovered && Interactable)
                painter.Canvas.DrawRoundRect(0, 0, Size.X, Size.Y, corner, corner, painter.Brush(SKColors.White.WithAlpha(18)));
        }
    }
}
