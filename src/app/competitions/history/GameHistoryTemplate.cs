/*
 * Builds the page for the game history and the row that one game is drawn in. Build creates the
 * GameHistory script, fills its node fields while the tree is put together, and attaches it last.
 * GameRow serves both the live list and the sample rows of the explanation, so a change to its
 * layout shows in both.
 */
namespace Zentaro.Competitions;

internal static class GameHistoryTemplate
{
    public static Node Build()
    {
        var script = new GameHistory();
        // One node fills both fields, so switching historyScreen off hides the list itself. This
        // has to come before the tree, which reads both fields.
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

    /// <summary>
    /// The names given here are the ones that GameHistory.RowOf and Example look up; rename one and
    /// those lookups must change too.
    /// </summary>
    public static Image GameRow(bool isWin) => new Image(Shapes.Panel).Named("Game").Arranged(Layout.Row, Gap).Pad(14, 0).Holding(
        isWin ? Badge("trophy", Shade.Green, 52) : Badge("dice", Shade.Red, 52),
        Lines(
            Strong().FontSize(20).Named("gameType"),
            Row(Caption("Table"), Figure("tableId"), Caption("Stake").Pad(8, 0, 0, 0), Figure("betValue")).Gap(5),
            Caption().FontSize(14).Named("Date")).Grow(),
        Chip(Heading().Named("Amount")).Pad(14, 6));

    private static Label Figure(string name) => Caption().Colored(Palette.Text).Named(name);

    private static Image Explanation() => Page("Reading your history", back: "closeView",
        Hero(Shade.Violet, Artwork("dice_pair", 104), "One line a match", "Every game that you play at a table is kept, with its result."),
        Heading("For example"),
        Example(isWin: true, "Classic", "1001", "+8", Palette.Success),
        Example(isWin: false, "Timer", "1002", "-10", Palette.Failure),
        Grid(2,
            Explainer("trophy", Shade.Green, "A win", "The green amount is what the match won you."),
            Explainer("dice", Shade.Red, "A loss", "The red amount is what the match cost you."),
            Explainer("ticket", Shade.Orange, "Stake", "What each player paid to sit at the table."),
            Explainer("support", Shade.Blue, "Table", "The match's number. Quote it when you write to support.")),
        Spacer(),
        PrimaryButton("Done", "Back to my games").Raises("closeView"));

    /// <summary>
    /// A sample row with fixed texts. The amount is written as passed, so the caller supplies its
    /// sign, as in "+8" or "-10", and a colour that agrees with isWin.
    /// </summary>
    private static Image Example(bool isWin, string game, string table, string amount, SKColor color)
    {
        var row = GameRow(isWin).Named("Example").Tall(80);
        row.Find<Label>("gameType").Text = game;
        row.Find<Label>("tableId").Text = table;
        row.Find<Label>("betValue").Text = "10";
        row.Find<Label>("Amount").Colored(color).Text = amount;
        // A sample has no date to show, so the label that GameRow always adds is hidden.
        row.Find("Date").Hidden();
        return row;
    }
}
