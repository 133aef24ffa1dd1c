/*
 * Runs the withdrawal form from opening to payout. OnEnable fetches the server's limits and known
 * payout methods and, through close_upi_pnl, fills in the stored details. Typing an amount
 * refreshes the preview. Send checks the chosen method's details, then the amount against the
 * fetched limits, and posts the request from the menu. The limits and the two "added" flags link
 * the steps: the fetch sets them, the check and the request use them.
 */
namespace Zentaro.Wallet;

/// <summary>The withdrawal form: checks an amount against the server's limits, previews the fee and asks for the payout.</summary>
public sealed partial class withdrow_request : MenuBehaviour
{
    /// <summary>The app withholds no tax.</summary>
    private const decimal Tds = 0;

    internal InputField amount = null!;
    internal Label currunt_balance = null!;
    internal Label withdraw_limit_text_amount = null!;
    internal Label tds_amount = null!;
    internal Label Requested_amount = null!;
    internal Label fee_amount = null!;
    internal Label recived_amount = null!;
    internal Toggle upi = null!;
    internal Button withdrawButton = null!;

    // Whether the server already knows a complete UPI id, and a complete bank account.
    private bool isupiadded;
    private bool isbankadded;

    /// <summary>
    /// Both limits are 0 until ApplyLimits has run, so before that a positive amount is refused as
    /// above the maximum. A later fetch that fails leaves the earlier limits in place.
    /// </summary>
    private decimal minwaithdraw;
    private decimal maxwaithdraw;

    public string MaximumMessage => $"Maximum Amount to Withdraw is {Money.Text(maxwaithdraw)}.";

    /// <summary>
    /// Bank is the case whenever the UPI toggle is off.
    /// </summary>
    private bool isupi => upi.IsOn;

    public void ShowBalance() => currunt_balance.Text = "Redeemable Amount : " + Player.winWallet;

    public void onchange_value()
    {
        // Text that is no number counts as 0 here, without a message. An amount of 500 has a fee
        // of 3 and pays out 497; 1001 is the first whole amount with a fee of 5 and pays out 996;
        // up to 3 there is no fee.
        decimal net = (Money.TryParse(amount.Text) ?? 0) - Tds, fee = WithdrawalFee.Of(net);
        tds_amount.Text = "TDS (30%) : " + Money.Text(Tds);
        // Echoes the text as typed, while the fee and the payout come from the parsed number.
        Requested_amount.Text = amount.Text == "" ? "0" : amount.Text;
        (fee_amount.Text, recived_amount.Text) = (Money.Text(fee), Money.Text(net - fee));
        Log("total Deposit = " + Money.Text(Game.total__deposit));
        Log("total Withdraw = " + Money.Text(Game.total__withdraw));
    }

    public void send_request()
    {
        // The checks stop at the first that fails, so no more than one message is shown. Passes
        // shows that message itself, which makes the order matter: tap, details of the chosen
        // method, amount.
        if (Menu.AcceptTap() && Passes(isupi ? UpiProblem() : BankProblem()) && Passes(AmountProblem()))
            Menu.Run(send_request_);
    }

    /// <summary>
    /// Fills the figures before anything is typed.
    /// </summary>
    protected override void Start() => onchange_value();

    protected override void OnEnable()
    {
        // Nothing here waits for the reply. The fetch runs on the form, whereas the payout request
        // runs on the menu.
        Run(getwithdrawdetails);
        close_upi_pnl();
    }

    private static bool Passes(string? problem)
    {
        if (problem is not null)
            Menu.ShowMessage(problem);
        return problem is null;
    }

    /// <summary>
    /// Both calls to the server go through here, so both carry the auth header and show the same
    /// waiting screen.
    /// </summary>
    private static Step<WebResponse> Post(string url, WebForm form) =>
        Menu.SendUnder(MainMenuScreens.FetchingData, WebServices.AddAuthHeader(WebRequest.Post(url, form)));

    private static void GoHome() => Menu.ShowScreen(MainMenuScreens.MainMenu);

    private static void LeaveHub()
    {
        // The popup has locked the buttons, and a quick OK must not leave the player on a form that was sent.
        Menu.UnlockButtonEvents();
        PayoutManagementScript.instance?.OnClickOnButton("back");
    }

    /// <summary>
    /// Both limits are inclusive. With a minimum of 100 and a maximum of 1000, 99 is too little,
    /// 100 and 1000 pass, and 1001 is too much. Whatever the server allows, the cap is
    /// int.MaxValue, 2147483647.
    /// </summary>
    private string? AmountProblem() => Money.TryParse(amount.Text) switch
    {
        null => "Please Enter Amount.",
        var rupees when rupees < minwaithdraw => $"Minimum Amount to Withdraw is {Money.Text(minwaithdraw)}.",
        var rupees when rupees > Math.Min(maxwaithdraw, int.MaxValue) => MaximumMessage,
        _ => null,
    };

    private async Step getwithdrawdetails()
    {
        // Cleared before the request, so that a failed or unreadable reply can't leave flags from
        // an earlier opening.
        isupiadded = isbankadded = false;
        var reply = await Post(GameConstant.GAME_URLS[(int)RequestType.getwithdrawDetails], new WebForm { { "userId", Player.userId } });
        Log("getwithdrawDetails responce = " + reply.Text);
        if (reply.Read<getwithdrawDetails_data>() is not { } details)
            return;
        if (details.success != 1)
        {
            Menu.ShowMessage("Something went wrong!", GoHome);
            return;
        }
        var methods = details.data ?? [];
        // The pattern skips null entries and ids that are null or empty.
        isupiadded = methods.Exists(method => method is { type: "upi", upi_id.Length: > 0 });
        // A method whose type is null also counts as a bank account, provided that its number,
        // IFSC and holder are filled.
        isbankadded = methods.Exists(method =>
            method is { type: not "upi", bank_account_no.Length: > 0, bank_ifsc_code.Length: > 0, bank_account_name.Length: > 0 });
        // Takes the first entry; a missing or empty list, or a null first entry, leaves the limits
        // as they were.
        if (details.data2 is [{ } limits, ..])
            ApplyLimits(limits);
    }

    private void ApplyLimits(getwithdrawDetails2 limits)
    {
        (Game.total__deposit, Game.total__withdraw) = (limits.total_deposit ?? 0, limits.total_withdraw ?? 0);
        (minwaithdraw, maxwaithdraw) = (limits.min_withdraw, limits.max_withdraw);
        withdraw_limit_text_amount.Text = $"Amount (Min {Money.Text(minwaithdraw)} - Max {Money.Text(maxwaithdraw)})";
        // With 3 allowed per day, the third withdrawal of the day already brings the message at
        // the next opening, and confirming it leads to the main menu.
        if (limits.today_withdrawal_count >= limits.perdaywithdraw)
            Menu.ShowMessage("Daily Withdrawal Limit Exceeded", GoHome);
    }

    /// <summary>Runs on the menu, so that the outcome is told even if the form has closed.</summary>
    private async Step send_request_()
    {
        Log("transaction data api call satrt");
        Log("TDS Amount = " + Money.Text(Tds));
        // The overlay is no guard against a second tap: any other reply may close it.
        withdrawButton.Interactable = false;
        // The details of both methods are sent, and "type" tells which one the player chose. The
        // values are read before the wait, so later edits don't change a request under way.
        var reply = await Post(GameConstant.BASE_URL + "/withdraw", new WebForm
        {
            { "user_id", Player.userId },
            { "location", Game.location_data },
            { "type", isupi ? "upi" : "bank" },
            { "IsaddedUPI", isupiadded.ToString() },
            { "IsaddedBANK", isbankadded.ToString() },
            { "bank_account_no", acoountno.Text },
            { "bank_name", bank_name.Text },
            { "bank_ifsc_code", ifsc.Text },
            { "bank_account_name", name.Text },
            { "input_TDS_amount", Money.Text(Tds) },
            { "upi_id", upiid.Text },
            { "amount", amount.Text },
        });
        // Comes before the answer is read, so that a refused request can be tried again.
        withdrawButton.Interactable = true;
        Log("transaction responce = " + reply.Text);
        // An unreadable reply, or a refusal without a message, ends in the NotReachable text;
        // otherwise the server's own message is shown.
        var answer = reply.Read<withdraw>();
        if (answer is { success: 1 })
            Menu.ShowMessage("WithDraw Request is send Successfully.", LeaveHub);
        else
            Menu.ShowMessage(answer?.message ?? WebServices.NotReachable);
    }
}
