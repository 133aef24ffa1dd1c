/*
 * Supplies the colours for shapes, plates, pieces and text. A hexadecimal value reads alpha, red,
 * green, blue. Shade is a record, so equal colours make equal shades, and Art and Shapes rely on
 * that when they use one as part of a cache key. Palette holds single colours for grounds and
 * text, and takes its gold from the Shade of that name so that the two stay in step.
 */
namespace Zentaro.Theme;

/// <summary>A colour with its highlight and its shadow.</summary>
public sealed record Shade(SKColor Light, SKColor Main, SKColor Dark)
{
    public static readonly Shade Blue = new(0xFF5CC6FF, 0xFF28AFFF, 0xFF1682D6);
    public static readonly Shade Gold = new(0xFFFFE066, 0xFFFFCF1F, 0xFFDE9C00);
    public static readonly Shade Green = new(0xFF6BDB78, 0xFF4CC25A, 0xFF2C9640);
    public static readonly Shade Red = new(0xFFFF6B70, 0xFFF0444B, 0xFFC22833);
    public static readonly Shade Orange = new(0xFFFFA95C, 0xFFFA8A32, 0xFFD46414);
    public static readonly Shade Violet = new(0xFFA780FF, 0xFF8B5CF6, 0xFF6236D1);
    public static readonly Shade Indigo = new(0xFF5048A8, 0xFF453D96, 0xFF2C2670);

    /// <summary>
    /// Red also answers for any value without an arm, so a new board colour would show as red until
    /// it gets one.
    /// </summary>
    public static Shade Of(BoardColors color) => color switch
    {
        BoardColors.BLUE => Blue,
        BoardColors.YELLOW => Gold,
        BoardColors.GREEN => Green,
        _ => Red,
    };
}

public static class Palette
{
    public static readonly SKColor NightTop = 0xFF2B1C74;
    public static readonly SKColor NightBottom = 0xFF171243;
    public static readonly SKColor Panel = 0xFF2A2466;
    public static readonly SKColor Edge = 0xFF453D96;
    public static readonly SKColor Well = 0xFF130F38;
    /// <summary>
    /// Alpha 0xC8 is 200 of 255, so about a fifth of what lies beneath shows through.
    /// </summary>
    public static readonly SKColor Scrim = 0xC80A0722;

    public static readonly SKColor Text = SKColors.White;
    public static readonly SKColor Quiet = 0xFFB4ADE0;
    public static readonly SKColor Faint = 0xFF8078B8;
    public static readonly SKColor Ink = 0xFF3A2600;
    public static readonly SKColor TextShadow = 0x40000000;

    /// <summary>For the main action and for money.</summary>
    public static readonly SKColor Gold = Shade.Gold.Main;

    // The full-strength colours that scripts give to results and statuses. They read best on a well.
    public static readonly SKColor Success = new(0, 255, 0);
    public static readonly SKColor Failure = new(255, 0, 0);
    public static readonly SKColor Pending = new(255, 235, 4);
}
