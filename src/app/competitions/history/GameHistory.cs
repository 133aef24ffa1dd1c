/*
 * Shows the player's finished games as a scrolling list fetched from the server. Start closes the
 * explanation, then opens the list, which sends the request; the reply comes back to
 * OnServerResponseFound, which either leaves with a message or passes the games to ShowGames, and
 * RowOf turns one game into one row. The node fields have to be set before Start runs, because
 * Start uses them at once.
 */
namespace Zentaro.Competitions;

/// <summary>The player's games, each with what it won or lost.</summary>
public sealed class GameHistory : MenuBehaviour, IButtonEvents
{
    internal Node historyScreen = null!;
    internal VirtualList historyContainer = null!;

    /// <summary>The view that explains a row, and the list view that it covers.</summary>
    internal Node viewTransactionScreen = null!, t_historyScreen = null!;

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap())
            return;
        switch (eventName)
        {
            case "back":
                Menu.ShowScreen(MainMenuScreens.MainMenu);
                break;
            // Both events share one case: the comparison gives true for "openView" and false for
            // "closeView".
            case "openView" or "closeView":
                ToggleView(eventName == "openView");
                break;
            default:
                UnknownEvent.Log("Unhandled event in GameHistory = " + eventName);
                break;
        }
    }

    public void ToggleHistoryPopUp(bool isShow)
    {
        historyScreen.Active = isShow;
        // Cleared on opening as well as on closing, so rows from an earlier request don't stand
        // there while the new one is under way.
        historyContainer.Clear();
        if (!isShow)
            return;
        Menu.SendUnder(MainMenuScreens.LoadingScreen, RequestType.GetGameRecord,
            new GetTransactionHistoryData { userId = Player.userId }, OnServerResponseFound);
    }

    public void OnServerResponseFound(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        // A problem that comes with an error message leads to the main menu, and one found with an
        // empty error message leads to the payout screen.
        if (type != RequestType.GetGameRecord)
            Log("Unahdled server response found in wallet manager = " + type);
        else if (ServerReply.Problem(serverResponse, errorMessage) is { } problem)
            Leave(problem, errorMessage != "" ? MainMenuScreens.MainMenu : MainMenuScreens.PayoutManagement);
        else if (JsonTree.Parse(serverResponse) is var reply && reply["success"].Int == 1)
            ShowGames([.. reply.As<GameRecordSuccess>().result?.OfType<GameRecord>() ?? []]);
    }

    protected override void Start()
    {
        ToggleView(false);
        ToggleHistoryPopUp(true);
    }

    private static void Leave(string message, MainMenuScreens next) => Menu.ShowMessage(message, () => Menu.ShowScreen(next));

    /// <summary>
    /// The two views are set as opposites in one step, so exactly one of them is active afterwards.
    /// </summary>
    private void ToggleView(bool isOpen) => (viewTransactionScreen.Active, t_historyScreen.Active) = (isOpen, !isOpen);

    private void ShowGames(GameRecord[] games)
    {
        historyContainer.Show(games, RowOf);
        if (games.Length > 0)
            return;
        // An empty result shows the message, with the payout screen to follow, and then hides the
        // list.
        Leave("No record found", MainMenuScreens.PayoutManagement);
        ToggleHistoryPopUp(false);
    }

    private static Node RowOf(GameRecord game)
    {
        var row = GameHistoryTemplate.GameRow(isWin: game.isWin == "Win");
        row.Find<Label>("Date").Text = Utility_my.DeviceTimeText(game.dateAndTime, "d/M/yyyy   H:m:s");
        // The sign and the colour come from isWin, not from the number: a "Loss" of 10 shows "-"
        // before the text of 10, in the failure colour. A missing amount counts as 0.
        row.Find<Label>("Amount").Colored(game.isWin == "Win" ? Palette.Success : Palette.Failure).Text =
            (game.isWin == "Loss" ? "-" : "+") + Money.Text(game.winOrLossAmount ?? 0);
        row.Find<Label>("gameType").Text = game.gameType ?? "";
        row.Find<Label>("betValue").Text = Money.Text(game.betValue ?? 0);
        row.Find<Label>("tableId").Text = Money.Text(game.tableId ?? 0);
        return row;
    }
}
