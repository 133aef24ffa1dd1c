namespace Zentaro.Match;

/// <summary>The coming values of a Moves36 match: one row at the foot of the screen, which slides up over the tool bar.</summary>
internal static class DiceRowTemplate
{
    /// <summary>The title and the first row.</summary>
    public const float CollapsedHeight = 61;

    /// <summary>Three rows. With fewer values left, it still covers the tool bar whole.</summary>
    private const float ExpandedHeight = 133;

    private const int Columns = 12;
    private const float ValueSize = 32;

    public static Node Build(InGameManager board)
    {
        var script = new DVBottomPanel { cellHeight = ValueSize };
        var panel = new Image(Shapes.Box(Palette.Panel, 0)).Blocking().Arranged(Layout.Row, 8).Pad(16, 25, 16, 4).Holding(
            Grid(Columns).Gap(4).Grow().Aligned(y: Align.Start).Into(out board.dicemove_context).Into(out script.grid),
            Stack(
                IconButton("Expand", "up", ValueSize).OnClick(script.Expand).Into(out script.expandButton),
                IconButton("Collapse", "down", ValueSize).OnClick(script.Collapse).Into(out script.collapseButton)).Aligned(y: Align.Start),
            new Image(Shapes.Box(Palette.Well, 10)).Sized(40, ValueSize).Aligned(y: Align.Start).Hidden()
                .Holding(Strong().Colored(Palette.Gold).Middle()).Into(out board.dice_moves_count));
        var titled = Stack(
            Stack().Tall(ExpandedHeight),
            panel,
            Caption("Your coming rolls").FontSize(13).Aligned(Align.Start, Align.Start).At(18, 3));
        return Stack(titled.Aligned(y: Align.End).Into(out script.dvPanel)).Clipped().With(script);
    }

    public static Image dices_moves_template(Sprite? face, bool isNext) =>
        new Image(face).Tall(ValueSize).Holding(isNext ? [new Image(Shapes.Ring(Palette.Gold, 2.5f, 9))] : []);
}
