/*
 * Lists what the player has earned from referrals. Start opens the list and sends the request;
 * OnServerResponseFound checks the reply, EarningsOf spreads each referral over separate earnings,
 * and RowOf draws those that are above zero. Closing, whether by the button or after a failed
 * reply, goes through ToggleHistoryPopUp(false), which also moves to the profile screen.
 */
namespace Zentaro.Competitions;

/// <summary>What referrals have earned the player: the sign-up bonus, then each friend's registration and games.</summary>
public sealed class ReferRecord : MenuBehaviour, IButtonEvents
{
    internal Node refferRecordScreen = null!;
    internal VirtualList historyContainer = null!;

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap())
            return;
        // "refferHistory" runs the same path as the first opening, so it clears the list and asks
        // the server again.
        if (eventName is "close" or "refferHistory")
            ToggleHistoryPopUp(eventName == "refferHistory");
        else
            UnknownEvent.Log("Unhandled event in ReferRecord = " + eventName);
    }

    public void ToggleHistoryPopUp(bool isShow)
    {
        refferRecordScreen.Active = isShow;
        historyContainer.Clear();
        if (!isShow)
        {
            Menu.ShowScreen(MainMenuScreens.PlayerProfileMenu);
            return;
        }
        var body = new GetRefferHistoryData { userId = Player.userId, type = "All" };
        Menu.SendUnder(MainMenuScreens.LoadingScreen, RequestType.GetMyReferRecord, body, OnServerResponseFound);
    }

    public void OnServerResponseFound(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        // The list pattern asks for at least one referral, which is what lets EarningsOf read the
        // first one. Numbering comes after the filter, so it has no gaps: a bonus of 50, a
        // registration of 0 and games worth 5 give two rows, numbered 1 and 2.
        if (type != RequestType.GetMyReferRecord)
            LogError("Unahdled server response found in wallet manager = " + type);
        else if (ServerReply.Problem(serverResponse, errorMessage) is { } problem)
            Close(problem);
        else if (JsonTree.Parse(serverResponse) is var reply && reply["success"].Int == 1 && reply["result"].Items is [_, ..] referrals)
            historyContainer.Show([.. EarningsOf(referrals).Where(earning => Money.TryParse(earning.Amount) > 0).Index()], RowOf);
        else
            Close("No record found");
    }

    protected override void Start() => ToggleHistoryPopUp(true);

    private static IEnumerable<Earning> EarningsOf(IReadOnlyList<JsonTree> referrals)
    {
        // The bonus belongs to the player, not to a friend, so it is yielded once, from the first
        // referral. Two referrals therefore give 1 + 2 × 2 = 5 earnings before the filter.
        yield return new Earning("My SignUp Bonus", "gift", Player.userName, Text(referrals[0], "singupAmt"));
        foreach (var referral in referrals)
        {
            string friend = Text(referral, "referralUser");
            yield return new Earning("Register", "user", friend, Text(referral, "referalAmountRegister"));
            yield return new Earning("Playgame", "dice", friend, Text(referral, "referalAmountPlayGame"), Text(referral, "matches"));
        }

        // A key that is absent gives an empty text.
        static string Text(JsonTree referral, string key) => referral.Optional(key)?.Text ?? "";
    }

    private static Node RowOf((int Index, Earning Earning) entry)
    {
        var row = ReferRecordTemplate.EarningRow(entry.Earning.Icon);
        row.Find<Label>("no").Text = $"{entry.Index + 1}";
        row.Find<Label>("player").Text = entry.Earning.Player;
        row.Find<Label>("matces").Text = entry.Earning.Matches;
        row.Find<Label>("matces/status").Text = entry.Earning.Reason;
        // The plus sign can be fixed, because only amounts above zero reach this method.
        row.Find<Label>("Amount").Text = "+" + entry.Earning.Amount;
        return row;
    }

    /// <summary>
    /// Used when there is nothing to list: it shows the message, then hides the list and moves to
    /// the profile screen.
    /// </summary>
    private void Close(string message)
    {
        Menu.ShowMessage(message);
        ToggleHistoryPopUp(false);
    }

    /// <summary>
    /// Only the "Playgame" earning passes a match count; the other two kinds keep "0".
    /// </summary>
    private sealed record Earning(string Reason, string Icon, string Player, string Amount, string Matches = "0");
}
