namespace Zentaro.Sandbox;

/// <param name="AccountId">Null for a computer player, who stakes nothing and is paid nothing.</param>
/// <param name="Prize">All that the seat is paid, its own stake included.</param>
public sealed record SeatResult(long? AccountId, string Name, int Score, bool IsWinner, decimal Prize);

public sealed record MatchResult(long Id, string GameType, decimal Entry, double CommissionPercent, IReadOnlyList<SeatResult> Seats);

/// <summary>
/// The money and the record of whatever is played for a stake, a table or a whole tournament. A stake is held until its match
/// finishes or it is refunded; those still held at a shutdown are returned at the next start.
/// </summary>
public sealed class Matches(Database database, Ledger ledger, Referrals referrals, TimeProvider clock)
{
    /// <summary>An id that is never given out again, not even after a restart.</summary>
    public long NewId() => database.Value<long>($"INSERT INTO matches DEFAULT VALUES RETURNING id");

    /// <summary>Takes from the main wallet, then the winnings. False when they hold too little. A repeat takes nothing.</summary>
    public bool TryStake(long matchId, long accountId, decimal amount) => database.Atomically(() =>
    {
        if (amount == 0 || StakesOf(matchId).Exists(stake => stake.AccountId == accountId))
            return true;
        decimal main = Math.Min(amount, database.Value<decimal?>($"SELECT main_wallet FROM accounts WHERE id = {accountId}") ?? 0);
        return ledger.TryDebit(accountId, LedgerKind.Stake, $"{matchId}", main, amount - main)
            && database.Run($"INSERT INTO stakes VALUES ({matchId}, {accountId}, {main}, {amount - main})") == 1;
    });

    /// <summary>Returns a held stake to the wallets that it came from.</summary>
    public void Refund(long matchId, long accountId) => Refund(StakesOf(matchId).FindAll(stake => stake.AccountId == accountId));

    public void RefundAll(long matchId) => Refund(StakesOf(matchId));

    /// <summary>Keeps the stakes, pays the prizes and records the match. False, with nothing done, when it has finished before.</summary>
    public bool Finish(MatchResult result) => database.Atomically(() =>
    {
        bool isFirstTime = database.Run($"""
            UPDATE matches SET game_type = {result.GameType}, entry = {result.Entry}, commission_percent = {result.CommissionPercent},
              finished = {clock.GetUtcNow()}
            WHERE id = {result.Id} AND finished IS NULL
            """) == 1;
        if (!isFirstTime)
            return false;

        foreach (var stake in StakesOf(result.Id))
            referrals.ShareStake(stake.AccountId, stake.FromMain + stake.FromWin);
        database.Run($"DELETE FROM stakes WHERE match_id = {result.Id}");
        foreach (var seat in result.Seats)
        {
            database.Run(
                $"INSERT INTO seats VALUES ({result.Id}, {seat.AccountId}, {seat.Name}, {seat.Score}, {seat.IsWinner}, {seat.Prize})");
            if (seat is { AccountId: { } accountId, Prize: > 0 })
                ledger.Credit(accountId, LedgerKind.Prize, $"{result.Id}", winnings: seat.Prize);
        }
        return true;
    });

    public (int Won, int Lost) Totals(long accountId) => (Count(accountId, isWinner: true), Count(accountId, isWinner: false));

    internal void RefundInterrupted() => Refund(database.Rows<Stake>($"SELECT * FROM stakes"));

    private int Count(long accountId, bool isWinner) =>
        database.Value<int>($"SELECT count(*) FROM seats WHERE account_id = {accountId} AND is_winner = {isWinner}");

    private List<Stake> StakesOf(long matchId) => database.Rows<Stake>($"SELECT * FROM stakes WHERE match_id = {matchId}");

    private void Refund(List<Stake> stakes) => database.Atomically(() =>
    {
        foreach (var stake in stakes)
        {
            database.Run($"DELETE FROM stakes WHERE match_id = {stake.MatchId} AND account_id = {stake.AccountId}");
            ledger.Credit(stake.AccountId, LedgerKind.Refund, $"{stake.MatchId}", stake.FromMain, stake.FromWin);
        }
    });

    private sealed record Stake(long MatchId, long AccountId, decimal FromMain, decimal FromWin);
}
