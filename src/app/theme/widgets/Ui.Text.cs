namespace Zentaro.Theme;

public static partial class Ui
{
    public static Label Title(string text = "") => new(text, Styles.Title);

    public static Label Heading(string text = "") => new(text, Styles.Heading);

    public static Label Strong(string text = "") => new(text, Styles.Strong);

    public static Label Body(string text = "") => new(text, Styles.Body);

    public static Label Caption(string text = "") => new(text, Styles.Caption);

    public static Label Amount(string text = "") => new(text, Styles.Money);

    /// <summary>Body text that wraps.</summary>
    public static Label Paragraph(string text = "") => Body(text).Wrapped();

    extension(Label label)
    {
        public Label Colored(SKColor color) => label.Set(l => l.Color = color);

        public Label FontSize(float size) => label.Set(l => l.Style = l.Style with { Size = size });

        public Label Wrapped(int maxLines = 100) => label.Set(l => l.MaxLines = maxLines);

        public Label Middle() => label.Set(l => l.TextAlign = Align.Center);

        public Label Right() => label.Set(l => l.TextAlign = Align.End);

        /// <summary>For white text on a bright slab.</summary>
        public Label Shadowed() => label.Set(l => l.Shadow = Palette.TextShadow);
    }
}
