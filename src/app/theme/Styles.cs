/*
 * Loads the two embedded fonts and defines the app's text styles from them.
 */
namespace Zentaro.Theme;

public static class Styles
{
    /// <summary>
    /// The typefaces must stay above the styles: static fields are initialised in textual order, so
    /// a style placed earlier would receive a null typeface.
    /// </summary>
    public static readonly Typeface Regular = Load("Baloo2-SemiBold");
    public static readonly Typeface Bold = Load("Baloo2-ExtraBold");

    public static readonly TextStyle Title = new(Bold, 26, Palette.Text);
    public static readonly TextStyle Heading = new(Bold, 21, Palette.Text);
    public static readonly TextStyle Strong = new(Bold, 18, Palette.Text);
    public static readonly TextStyle Body = new(Regular, 18, Palette.Text);
    public static readonly TextStyle Caption = new(Regular, 15, Palette.Quiet);
    public static readonly TextStyle Money = new(Bold, 26, Palette.Gold);

    private static Typeface Load(string name)
    {
        using var file = typeof(Styles).Assembly.GetManifestResourceStream("fonts/" + name)!;
        return new Typeface(file);
    }
}
