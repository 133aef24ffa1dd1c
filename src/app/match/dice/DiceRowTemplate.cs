namespace Zentaro.Match;

/// <summary>The coming values of a Moves36 match: one row, which slides up to show them all.</summary>
internal static class DiceRowTemplate
{
    private const int Columns = 12;
    private const float ValueSize = 32;

    public static Node Build(InGameManager board)
    {
        var script = new DVBottomPanel();
        var panel = new Image(Shapes.Box(Palette.Panel, 14, Palette.Edge)).Blocking().Arranged(Layout.Row, 8).Pad(10, 21, 8, 8).Holding(
            Grid(Columns).Gap(4).Grow().Aligned(y: Align.Start).Into(out board.dicemove_context).Into(out script.grid),
            Stack(
                IconButton("Expand", "up", ValueSize).OnClick(script.Expand).Into(out script.expandButton),
                IconButton("Collapse", "down", ValueSize).OnClick(script.Collapse).Into(out script.collapseButton)).Aligned(y: Align.Start),
            new Image(Shapes.Box(Palette.Well, 10)).Sized(40, ValueSize).Aligned(y: Align.Start).Hidden()
                .Holding(Strong().Colored(Palette.Gold).Middle()).Into(out board.dice_moves_count));
        var titled = Stack(panel, Caption("Your coming rolls").FontSize(13).Aligned(Align.Start, Align.Start).At(12, 1));
        return Stack(titled.Aligned(y: Align.End).Into(out script.dvPanel)).Sized(BoardGeometry.Side, 200).Clipped().With(script);
    }

    public static Image dices_moves_template(Sprite? face, bool isNext) =>
        new Image(face).Tall(ValueSize).Holding(isNext ? [new Image(Shapes.Ring(Palette.Gold, 2.5f, 9))] : []);
}
