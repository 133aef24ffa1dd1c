/*
 * Ranks accounts by the prizes credited to them in the ledger. Board reads the prize rows newest
 * first, keeps those within the period, groups them by local month and then by account, and sums
 * each group.
 */
using System.Globalization;

namespace Zentaro.Sandbox;

/// <summary>Players by the prizes that they have won. The board of all time is one board for each month, the latest first.</summary>
internal sealed class LeaderboardApi(SandboxServer server)
{
    /// <summary>
    /// The limit holds for each month, so a board that spans three months can have 150 rows.
    /// </summary>
    private const int Places = 50;

    public void Map(Router routes) =>
        routes.GetSignedIn(Router.Main + "/leaderboard", (request, _) => Reply.Data(Board(request.Duration())));

    /// <summary>
    /// GroupBy keeps groups in the order in which they first appear, so the query's descending
    /// order is what puts the latest month first. An account that won 40 in March and 60 in April
    /// has a row in each, not one of 100.
    /// </summary>
    private IEnumerable<object> Board(Period period) => server.Database.Rows<Prize>($"""
            SELECT account_id, name, picture, win_change, ledger.created FROM ledger JOIN accounts ON accounts.id = account_id
            WHERE kind = {LedgerKind.Prize} ORDER BY ledger.id DESC
            """)
        .Where(prize => server.Clock.IsWithin(period, prize.Won))
        .GroupBy(prize => server.Clock.Local(prize.Won).ToString("MMMM yyyy", CultureInfo.InvariantCulture))
        .SelectMany(month => month.GroupBy(prize => prize.AccountId)
            .Select(prizes => new
            {
                user_name = prizes.First().Name,
                winWallet = prizes.Sum(prize => prize.Amount).Tidy(),
                month = month.Key,
                profile_img = server.Accounts.PictureAddress(prizes.First().Picture),
            })
            .OrderByDescending(row => row.winWallet).Take(Places));

    private sealed record Prize(long AccountId, string Name, string? Picture, decimal Amount, DateTimeOffset Won);
}
