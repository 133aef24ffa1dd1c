namespace Zentaro.Competitions;

internal static class GameHistoryTemplate
{
    public static Node Build()
    {
        var script = new GameHistory();
        script.historyScreen = script.historyContainer = LongList(rowHeight: 92);
        return Stack(
            script.t_historyScreen = Page(
                Header(BackButton().Raises("back"), Title("Game history"), IconButton("Explain", "info").Raises("openView")),
                Stack(
                    script.historyScreen,
                    EmptyState(script.historyContainer.Content, "dice", "No games to show",
                        "Each match you play at a table is listed here.")).Grow()),
            script.viewTransactionScreen = Explanation()).With(script);
    }

    public static Image GameRow(bool isWin) => new Image(Shapes.Panel).Named("Game").Arranged(Layout.Row, Gap).Pad(14, 0).Holding(
        isWin ? Badge("trophy", Shade.Green, 52) : Badge("dice", Shade.Red, 52),
        Lines(
            Strong().FontSize(20).Named("gameType"),
            Row(Caption("Table"), Figure("tableId"), Caption("Stake").Pad(8, 0, 0, 0), Figure("betValue")).Gap(5),
            Caption().FontSize(14).Named("Date")).Grow(),
        Chip(Heading().Named("Amount")).Pad(14, 6));

    private static Label Figure(string name) => Caption().Colored(Palette.Text).Named(name);

    private static Image Explanation() => Page("Reading your history", back: "closeView",
        Artwork("dice_pair", 300),
        Explained("trophy", Shade.Green, "A win", "The green amount is what the match won you."),
        Explained("dice", Shade.Red, "A loss", "The red amount is what the match cost you."),
        Explained("ticket", Shade.Orange, "Stake", "What each player paid to sit at the table."),
        Explained("support", Shade.Blue, "Table", "The match's number. Quote it when you write to support."),
        PrimaryButton("Done", "Back to my games").Raises("closeView"));

    private static Image Explained(string icon, Shade shade, string title, string text) =>
        Panel(Row(Badge(icon, shade, 52), Lines(Heading(title), Caption(text).FontSize(16).Wrapped()).Grow()));
}
