/*
 * Takes withdrawals from the winnings and reports the limits, the totals and the saved payout
 * details. Two requests lead to Withdraw: a form, which brings payout details and is given a new
 * order id, and an order, whose id comes from the app. Withdraw checks the KYC, the amount and the
 * day's count, then debits the ledger, and that row is the record of the withdrawal. Approval is
 * not stored: StatusOf works it out from the row's age whenever the history is shown.
 */
namespace Zentaro.Sandbox;

/// <summary>Pays winnings out to nowhere. The amount leaves the wallet at once, and is approved a few seconds later.</summary>
internal sealed class WithdrawalApi(SandboxServer server)
{
    public const int Smallest = 100, Largest = 10_000, PerDay = 5;

    private static readonly TimeSpan ApprovalTime = TimeSpan.FromSeconds(10);

    private readonly Ledger ledger = server.Ledger;

    /// <summary>
    /// Nine seconds after the debit the answer is "Pending", and from ten seconds on it is
    /// "Approved". With no timer and no stored state, a restart cuts nothing short.
    /// </summary>
    public static string StatusOf(LedgerEntry withdrawal, DateTimeOffset now) =>
        now < withdrawal.Created + ApprovalTime ? "Pending" : "Approved";

    public void Map(Router routes)
    {
        routes.PostSignedIn(Router.Main + "/getwithdrawDetails", (_, account) => Details(account));
        routes.PostSignedIn(Router.Main + "/withdraw", WithdrawByForm);
        routes.PostSignedIn(Router.Php + "/Withdraw/addWithdrawAmount", WithdrawByOrder);
    }

    /// <summary>
    /// Null stands for success here, as in Withdraw and WithdrawByOrder.
    /// </summary>
    private static Reply Answer(string? problem) => problem is null ? Reply.Done("Withdrawal requested") : Reply.Refused(problem);

    private Reply Details(Account account)
    {
        // A withdrawal's entry has a negative change, so the sign is turned to make the total
        // positive.
        var limits = new
        {
            total_deposit = ledger.Entries(account.Id, LedgerKind.Deposit).Sum(entry => entry.Change),
            total_withdraw = ledger.Entries(account.Id, LedgerKind.Withdrawal).Sum(entry => -entry.Change),
            min_withdraw = Smallest,
            max_withdraw = Largest,
            perdaywithdraw = PerDay,
            today_withdrawal_count = CountToday(account),
        };
        // The columns stand in the order of PayoutMethod's parameters, whose names differ
        // (account_no fills bank_account_no), so the two orders must change together.
        var methods = server.Database.Rows<PayoutMethod>(
            $"SELECT type, account_no, bank, ifsc, holder, upi_id FROM payout_methods WHERE account_id = {account.Id}");
        return Reply.Json(new { status = true, success = 1, message = "Success", data = methods, data2 = new[] { limits } });
    }

    private Reply WithdrawByForm(Request request, Account account)
    {
        // Any type but "upi" is taken as a bank account. The fields of the other kind are left
        // empty, so IsComplete judges only the kind that was chosen.
        var method = request["type"] == "upi"
            ? new PayoutMethod("upi", "", "", "", "", request["upi_id"])
            : new PayoutMethod("bank", request["bank_account_no"], request["bank_name"],
                request["bank_ifsc_code"], request["bank_account_name"], "");
        if (!method.IsComplete())
            return Reply.Refused("Please complete your payout details.");

        // The form sends no order id, and is never sent again by itself.
        string? problem = Withdraw(account, request.Number("amount"), orderId: Secrets.NewWord(14));
        // The details are saved only once the amount has been taken, so a refused withdrawal
        // leaves the saved ones as they were.
        if (problem is null)
        {
            server.Database.Run($"""
                INSERT OR REPLACE INTO payout_methods VALUES ({account.Id}, {method.type}, {method.bank_account_no}, {method.bank_name},
                  {method.bank_ifsc_code}, {method.bank_account_name}, {method.upi_id})
                """);
        }
        return Answer(problem);
    }

    /// <summary>The app repeats this request after a time-out, so an order that is known is answered again and paid no more.</summary>
    private Reply WithdrawByOrder(Request request, Account account) => Answer(request["orderId"] switch
    {
        "" => "The request has no order id.",
        var orderId when ledger.Has(account.Id, LedgerKind.Withdrawal, orderId) => null,
        var orderId => Withdraw(account, request.Number("withdrawAmount"), orderId),
    });

    /// <summary>Why not, or null when the amount has been taken.</summary>
    private string? Withdraw(Account account, long? amount, string orderId)
    {
        if (!server.Identities.IsApproved(account.Id))
            return "Your KYC is not approved yet.";
        // Both ends are included: 100 and 10000 pass, 99 and 10001 do not. A null amount matches
        // no range and is refused here too, which is why amount.Value can be read below.
        if (amount is not (>= Smallest and <= Largest))
            return $"You can withdraw from {Smallest} to {Largest} at a time.";
        // The count does not yet include this request, so with four made today the fifth goes
        // through and the sixth is refused.
        if (CountToday(account) >= PerDay)
            return "Daily Withdrawal Limit Exceeded";
        // Only the winnings are debited. With 500 in the main wallet and 80 in winnings, a request
        // for 100 is refused.
        return ledger.TryDebit(account.Id, LedgerKind.Withdrawal, orderId, winnings: amount.Value)
            ? null
            : "Your winnings do not cover this amount.";
    }

    /// <summary>
    /// Only withdrawals that were debited have a ledger row, so refused attempts do not use up the
    /// day's limit.
    /// </summary>
    private int CountToday(Account account) =>
        ledger.Entries(account.Id, LedgerKind.Withdrawal).Count(entry => server.Clock.IsWithin(Period.Day, entry.Created));

    private sealed record PayoutMethod(
        string type, string bank_account_no, string bank_name, string bank_ifsc_code, string bank_account_name, string upi_id)
    {
        /// <summary>
        /// A UPI id needs only an "@". A bank account needs its number, IFSC code and holder, but
        /// may lack the bank's name.
        /// </summary>
        public bool IsComplete() => upi_id.Contains('@') || (bank_account_no != "" && bank_ifsc_code != "" && bank_account_name != "");
    }
}
