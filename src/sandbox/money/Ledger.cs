using System.Globalization;

namespace Zentaro.Sandbox;

public enum LedgerKind
{
    Welcome,
    Deposit,
    Coupon,
    Withdrawal,
    Stake,
    Refund,
    Prize,
    ReferralBonus,
    ReferralIncome,
}

/// <param name="Reference">What it was for: an order, a coupon's code, a match, or the referred account.</param>
public sealed record LedgerEntry(LedgerKind Kind, string Reference, decimal MainChange, decimal WinChange, DateTimeOffset Created)
{
    public decimal Change => (MainChange + WinChange).Tidy();

    /// <summary>The player for whom a referral bonus or income was earned.</summary>
    internal long ReferredId => long.Parse(Reference, CultureInfo.InvariantCulture);
}

/// <summary>The only way in which a balance changes: each change is a row, written in the same transaction.</summary>
public sealed class Ledger(Database database, TimeProvider clock)
{
    /// <summary>The sum of the account's rows.</summary>
    public decimal Balance(long accountId) =>
        database.Value<decimal>($"SELECT coalesce(sum(main_change + win_change), 0) FROM ledger WHERE account_id = {accountId}");

    /// <summary>Oldest first.</summary>
    public List<LedgerEntry> Entries(long accountId) => database.Rows<LedgerEntry>(
        $"SELECT kind, reference, main_change, win_change, created FROM ledger WHERE account_id = {accountId} ORDER BY id");

    public List<LedgerEntry> Entries(long accountId, LedgerKind kind) => database.Rows<LedgerEntry>($"""
        SELECT kind, reference, main_change, win_change, created FROM ledger WHERE account_id = {accountId} AND kind = {kind} ORDER BY id
        """);

    public bool Has(long accountId, LedgerKind kind, string reference) => database.Value<bool>(
        $"SELECT EXISTS (SELECT 1 FROM ledger WHERE account_id = {accountId} AND kind = {kind} AND reference = {reference})");

    public void Credit(long accountId, LedgerKind kind, string reference, decimal main = 0, decimal winnings = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(Math.Min(main, winnings));
        if (!TryPost(accountId, kind, reference, main, winnings))
            throw new ArgumentException("There is no such account.", nameof(accountId));
    }

    /// <summary>False, with nothing changed, when a wallet holds too little.</summary>
    public bool TryDebit(long accountId, LedgerKind kind, string reference, decimal main = 0, decimal winnings = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(Math.Min(main, winnings));
        return TryPost(accountId, kind, reference, -main, -winnings);
    }

    private bool TryPost(long accountId, LedgerKind kind, string reference, decimal main, decimal winnings) => database.Atomically(() =>
    {
        bool isCovered = database.Run($"""
            UPDATE accounts SET main_wallet = main_wallet + {main}, win_wallet = win_wallet + {winnings}
            WHERE id = {accountId} AND main_wallet + {main} >= 0 AND win_wallet + {winnings} >= 0
            """) == 1;
        if (isCovered)
            database.Run($"INSERT INTO ledger VALUES (NULL, {accountId}, {kind}, {reference}, {main}, {winnings}, {clock.GetUtcNow()})");
        return isCovered;
    });
}
