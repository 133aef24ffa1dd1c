namespace Zentaro.Theme;

public static partial class Ui
{
    /// <summary>The ground of the chosen tab.</summary>
    public static Sprite TabSelected { get; } = Shapes.Gradient(Shade.Violet.Light, Shade.Violet.Main, Shapes.Round);

    public static Sprite TabUnselected { get; } = Shapes.Box(SKColors.Transparent, Shapes.Round);

    public static Sprite SwitchOn { get; } = Switch(on: true);

    public static Sprite SwitchOff { get; } = Switch(on: false);

    /// <summary>A strip of equally wide <see cref="Tab"/>s.</summary>
    public static Image Tabs(params IEnumerable<Node> tabs) =>
        new Image(Shapes.Box(Palette.Well, Shapes.Round)).Arranged(Layout.Row, 4).Pad(4).Tall(50).Holding(tabs);

    /// <summary>A script marks it by giving it <see cref="TabSelected"/>, or by showing a <see cref="TabMark"/> inside it.</summary>
    public static Button Tab(string name, string text, Node? mark = null)
    {
        var label = Strong(text).FontSize(17).Middle().Named("Text");
        return Tappable(name, TabUnselected, Shapes.Round, mark is null ? [label] : [mark, label]).Undimmed().Tall(42).Grow();
    }

    public static Image TabMark() => new(TabSelected);

    /// <summary>The picture of a switch, for a script that sets <see cref="SwitchOn"/> or <see cref="SwitchOff"/> itself.</summary>
    public static Image SwitchImage() => new Image(SwitchOff).Sized(56, 32);

    public static Sprite SwitchSprite(bool isOn) => isOn ? SwitchOn : SwitchOff;

    public static Toggle CheckBox(string name, params IEnumerable<Node> content) => Choice(name, radius: 8, content);

    public static Toggle RadioButton(string name, params IEnumerable<Node> content) => Choice(name, Shapes.Round, content);

    public static Image Tick(float size = 26, float radius = Shapes.Round) =>
        new Image(Shapes.Gradient(Shade.Green.Main, Shade.Green.Dark, radius)).Sized(size).Holding(Icon("check", size * 0.68f));

    /// <summary>The empty box that a <see cref="Tick"/> sits in.</summary>
    public static Image TickBox(Node tick, float radius = 8) =>
        new Image(Shapes.Box(Palette.Well, radius, Palette.Faint, 2)).Sized(26).Holding(tick);

    private static Toggle Choice(string name, float radius, IEnumerable<Node> content) =>
        new Toggle().Named(name).Arranged(Layout.Row, 10).Holding([TickBox(Tick(26, radius).Into(out var tick), radius), .. content])
            .Restyled(Dip).Restyled(toggle => tick.Active = toggle.IsOn);

    private static PaintedSprite Switch(bool on) => new(on ? "on" : "off", (canvas, size) =>
    {
        var (top, bottom) = on ? (Shade.Green.Main, Shade.Green.Dark) : (Palette.Well, Palette.Well);
        Shapes.Fill(canvas, SKRect.Create(size.X, size.Y), Shapes.Round, top, bottom);
        var knob = SKRect.Create(on ? size.X - size.Y + 4 : 4, 4, size.Y - 8, size.Y - 8);
        Shapes.Fill(canvas, knob, Shapes.Round, on ? Palette.Text : Palette.Quiet, on ? Palette.Text : Palette.Faint);
    });
}
