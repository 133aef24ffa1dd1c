/*
 * Builds the transaction history: a page with a money tab and a games tab, and the detail sheet
 * stacked over it. Build creates one TransactionRecord, shares it with HistoryDetailTemplate and
 * stores the lists, tabs and screens in its fields. MoneyRow and GameRow make blank rows whose
 * named nodes are there to be filled per record.
 */
namespace Zentaro.Wallet;

internal static class HistoryTemplate
{
    public static Node Build()
    {
        // The order matters: historyScreen is built first because the page contains it, the detail
        // sheet writes into the same script, and With attaches the script once its nodes exist.
        var script = new TransactionRecord();
        script.historyScreen = Lines(
            Stack(Tabs(
                Tab("MoneyTab", "Money", TabMark()).OnClick(script.show_transactions).Into(out script.Transaction_History_button),
                Tab("GamesTab", "Games", TabMark()).OnClick(script.show_game_history).Into(out script.Game_Hitory_button)))
                .Pad(Margin, 0, Margin, 8),
            List(LongList(88).Into(out script.historyContainer), "receipt", "Deposits, winnings and withdrawals appear here."),
            List(LongList(164).Into(out script.GamehistoryContainer), "dice", "Your online games appear here.")).Grow();
        script.t_historyScreen = Page(Header(BackButton().Raises("back"), Title("Transactions")), script.historyScreen);
        script.viewTransactionScreen = HistoryDetailTemplate.Build(script);
        return Stack(script.t_historyScreen, script.viewTransactionScreen).With(script);
    }

    public static Button MoneyRow() => CardButton("Row",
        new Image().Sized(50).Named("status"),
        Lines(Caption().FontSize(14).Named("Header_"), Strong().Named("Header_small"), Caption().FontSize(14).Named("Date")).Grow(),
        Column(
            Chip(Strong().FontSize(21).Named("Amount")).Pad(14, 2).Aligned(Align.End),
            Row(
                Row(Caption("TDS").FontSize(13), Caption().FontSize(13).Named("tds")).Gap(4),
                Chip(Caption().FontSize(13).Named("status_txt")).Pad(10, 2)).Gap(6).Justified(Align.End)).Gap(4).Wide(170)).Pad(14, 0);

    /// <summary>
    /// Two nodes are called "win", a coloured plate and the label inside it, so the label is the
    /// "win" within "win". Both players have the same inner names and differ only by their parent,
    /// "my" or "oppo".
    /// </summary>
    public static Image GameRow() => Panel(
        Row(Strong().Grow().Named("Header_small"), Caption().FontSize(14).Named("Date")),
        Well(
            Side("my"),
            Column(
                new Image(Shapes.Box(Palette.Text, Shapes.Round)).Sized(66, 24).Named("win")
                    .Holding(Strong().FontSize(15).Colored(Palette.Well).Middle().Named("win")),
                Stack(Strong().FontSize(22).Middle().Named("Amount"))).Gap(4).Wide(130),
            Side("oppo")).Pad(8, 0).Grow(),
        Caption().FontSize(13).Middle().Named("tableid")).Gap(3).Pad(14, 8, 14, 6);

    /// <summary>
    /// The empty state watches list.Content, the node that holds the rows, rather than the list
    /// around it, and is stacked with the list so that the hint takes the same space.
    /// </summary>
    private static Node List(VirtualList list, string icon, string hint) =>
        Stack(list.Named("List"), EmptyState(list.Content, icon, "Nothing to show", hint)).Grow();

    private static Node Side(string name) => Lines(
        Stack(Avatar(44).Named("pic")).Named("b"),
        Strong().FontSize(16).Middle().Pad(8, 0).Named("name"),
        Row(Caption("Score :").FontSize(14).Colored(SKColors.WhiteSmoke), Strong().FontSize(14).Named("score"))
            .Gap(4).Justified(Align.Center))
        .Named(name).Grow();
}
