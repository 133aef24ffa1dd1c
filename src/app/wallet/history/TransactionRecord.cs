/*
 * Runs the transaction history screen, from the request to the rows on its two tabs. Start shows
 * the money tab and calls ToggleHistoryPopUp, which empties the money list and starts
 * FetchHistory. A usable reply goes to SpawnHistoryData_, which hands both lists their entries
 * with MoneyRow and GameRow as row builders. Switching tabs only changes which list is visible and
 * sends nothing. Tapping a money row opens the detail view over the same data, and "closeView"
 * returns to the list.
 */
namespace Zentaro.Wallet;

/// <summary>The transaction history: one request fills both the money tab and the game tab.</summary>
public sealed partial class TransactionRecord : MenuBehaviour, IButtonEvents
{
    internal Node historyScreen = null!;
    internal Node t_historyScreen = null!;
    internal VirtualList historyContainer = null!;
    internal VirtualList GamehistoryContainer = null!;
    internal Button Transaction_History_button = null!;
    internal Button Game_Hitory_button = null!;

    public void OnClickOnButton(string eventName)
    {
        // A tap that the menu does not accept is dropped before any event is looked at.
        if (!Menu.AcceptTap())
            return;
        switch (eventName)
        {
            case "back":
                Menu.ShowScreen(MainMenuScreens.MainMenu);
                break;
            case "closeView":
                (t_historyScreen.Active, viewTransactionScreen.Active) = (true, false);
                break;
            default:
                UnknownEvent.Log("Unhandled event in TransactionRecord = " + eventName);
                break;
        }
    }

    public void show_transactions() => ShowTab(isMoney: true);

    public void show_game_history() => ShowTab(isMoney: false);

    public void ToggleHistoryPopUp(bool isShow)
    {
        historyScreen.Active = isShow;
        // The old rows go at once, so they are not on show while the new request runs or after the
        // screen is closed.
        historyContainer.Clear();
        if (isShow)
            Run(FetchHistory);
    }

    protected override void Start()
    {
        viewTransactionScreen.Active = false;
        show_transactions();
        ToggleHistoryPopUp(true);
    }

    private static void BackToWallet() => Menu.ShowScreen(MainMenuScreens.PayoutManagement);

    private void ShowTab(bool isMoney)
    {
        // The first child of each tab button follows the selected tab, so it must stay first. The
        // list's parent is switched rather than the list itself, so whatever else that parent
        // holds goes with it.
        Transaction_History_button.Children[0].Active = historyContainer.Parent!.Active = isMoney;
        Game_Hitory_button.Children[0].Active = GamehistoryContainer.Parent!.Active = !isMoney;
    }

    private async Step FetchHistory()
    {
        Log("transaction data api call satrt");
        // The address table is indexed by the number of the RequestType, so the two must keep the
        // same order.
        string url = GameConstant.GAME_URLS[(int)RequestType.GetTransactionHistoryData];
        var request = WebServices.AddAuthHeader(WebRequest.Post(url, new WebForm { { "userId", Player.userId } }));
        var reply = await Menu.SendUnder(MainMenuScreens.FetchingData, request);
        Log("transaction responce = " + reply.Text);
        switch (reply.Read<Transaction_data>())
        {
            // The cases are tried from the top, so a reply whose success is not 1 is reported as
            // not found before its data is looked at.
            case { success: not 1 }:
                Menu.ShowMessage(ServerReply.NotFound, BackToWallet);
                break;
            // This catches a missing or empty outer list. A list that holds only empty kinds, such
            // as [[], []], passes on to the next case and gives an empty money tab.
            case { data: null or [] }:
                Menu.ShowMessage("No record found", BackToWallet);
                ToggleHistoryPopUp(false);
                break;
            case { } history:
                SpawnHistoryData_(history);
                break;
        }
    }

    private void SpawnHistoryData_(Transaction_data history)
    {
        // Both lists lose their null entries here, as OfType skips nulls, so the row builders can
        // rely on a value. Records that MoneyLine.Of turns into null get no row.
        historyContainer.Show([.. history.NewestFirst().Select(MoneyLine.Of).OfType<MoneyLine>()], MoneyRow);
        GamehistoryContainer.Show([.. (history.coinDeductMatchHistory ?? []).OfType<CoinDeductMatchHistory>()], GameRow);
    }

    private Node MoneyRow(MoneyLine line)
    {
        var row = HistoryTemplate.MoneyRow().OnClick(() => onView(line));
        ShowHeadings(row, line);
        ShowText(row.Find<Label>("Amount"), line.Amount, line.Color);
        ShowText(row.Find<Label>("status_txt"), line.Note.Text, line.Note.Color);
        ShowText(row.Find<Label>("tds"), line.Tds, Palette.Quiet);
        return row;
    }

    /// <summary>
    /// Shared by the list row and the card in the detail view, so both need children named Header_,
    /// Header_small, Date and status. An empty date hides its label.
    /// </summary>
    private static void ShowHeadings(Node card, MoneyLine line)
    {
        card.Find<Label>("Header_").Text = line.Header;
        card.Find<Label>("Header_small").Text = line.Source;
        card.Find<Label>("Date").Set(date => (date.Text, date.Active) = (line.Date, line.Date != ""));
        card.Find<Image>("status").Sprite = Art.Get("history/" + line.Picture);
    }

    /// <summary>For a label on a ground of its own, which goes when there is nothing to say.</summary>
    private static void ShowText(Label label, string text, SKColor color) =>
        (label.Text, label.Color, label.Parent!.Active) = (text, color, text != "");
}
