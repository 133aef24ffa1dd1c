/*
 * Tells an account about the players it referred and lets it claim the bonus for them. The players
 * come from Referrals, while the income comes from the account's own ReferralIncome rows in the
 * ledger, which Income groups by referred player. ListEarnings and Board both read that lookup,
 * the first over all time and the second over the period asked for.
 */
namespace Zentaro.Sandbox;

internal sealed class ReferralApi(SandboxServer server)
{
    private readonly Referrals referrals = server.Referrals;

    public void Map(Router routes)
    {
        routes.PostSignedIn(Router.Main + "/myReferrRecord", (_, account) => ListEarnings(account));
        routes.PostSignedIn(Router.Main + "/updateReferToBalance", (_, account) =>
            referrals.ClaimBonus(account.Id) ? Reply.Done("Referral bonus credited") : Reply.Refused("There is no bonus to credit."));

        // The app sends these two with no token.
        routes.Post(Router.Main + "/referall_count", request =>
            Reply.Json(new { referal_count = referrals.ReferredBy(request.Number("userId") ?? 0).Count }));
        // A missing id is looked up as 0 and not refused. The key is "userid" here, but "userId"
        // in the request above.
        routes.Post(Router.Main + "/getlevelincomeall_duration", request => Board(request.Number("userid") ?? 0, request.Duration()));
    }

    /// <summary>The sign-up bonus is read from the first row alone.</summary>
    private Reply ListEarnings(Account account)
    {
        // A lookup gives an empty group for a key that it lacks, so a player who has brought no
        // income is still listed, with 0 earned and 0 matches.
        var income = Income(account.Id, Period.All);
        // Typed as object, as are the rows below, because its anonymous type differs from theirs
        // and Prepend needs one common type.
        object welcome = new
        {
            singupAmt = server.Ledger.Entries(account.Id, LedgerKind.Welcome).Sum(entry => entry.Change),
            referralUser = "",
            referalAmountRegister = 0,
            referalAmountPlayGame = 0,
            matches = 0,
        };
        // Each stake shared is one ledger row, so the number of rows serves as the number of
        // matches.
        return Reply.Result(referrals.ReferredBy(account.Id).Select(object (player) => new
        {
            referralUser = player.Name,
            referalAmountRegister = player.IsBonusClaimed ? Referrals.Bonus : 0,
            referalAmountPlayGame = income[player.Id].Sum().Tidy(),
            matches = income[player.Id].Count(),
        }).Prepend(welcome));
    }

    private Reply Board(long referrerId, Period period)
    {
        // Players without income in the period are left out here, unlike in ListEarnings. Shares
        // of 1.5 and 2 from one player make a single row of 3.5.
        var income = Income(referrerId, period);
        return Reply.Result(referrals.ReferredBy(referrerId)
            .Where(player => income.Contains(player.Id))
            .Select(player => (player.Name, Total: income[player.Id].Sum().Tidy()))
            .OrderByDescending(row => row.Total)
            .Select(row => new { name = row.Name, level = 1, percent = $"{Referrals.IncomePercent}", amount = $"{row.Total}" }));
    }

    /// <summary>The share of each stake, by the referred player who played it.</summary>
    private ILookup<long, decimal> Income(long referrerId, Period period) => server.Ledger.Entries(referrerId, LedgerKind.ReferralIncome)
        .Where(entry => server.Clock.IsWithin(period, entry.Created))
        .ToLookup(entry => entry.ReferredId, entry => entry.Change);
}
