namespace Zentaro.Sandbox;

/// <summary>Who invited whom. A referrer earns a bonus for each verified player, and a share of every stake that they play.</summary>
public sealed class Referrals(Database database, Ledger ledger, TimeProvider clock)
{
    public const decimal Bonus = 10;
    public const decimal IncomePercent = 1;

    public long? ReferrerOf(long accountId) => database.Value<long?>($"SELECT referrer_id FROM referrals WHERE account_id = {accountId}");

    internal List<Referred> ReferredBy(long referrerId) => database.Rows<Referred>($"""
        SELECT id, name, is_bonus_claimed FROM referrals JOIN accounts ON id = account_id
        WHERE referrer_id = {referrerId} AND is_verified ORDER BY referrals.created
        """);

    /// <summary>False when the account has a referrer already, or the two would refer each other.</summary>
    internal bool Link(Account account, Account referrer) => referrer.Id != account.Id && ReferrerOf(referrer.Id) != account.Id
        && database.Run($"INSERT OR IGNORE INTO referrals VALUES ({account.Id}, {referrer.Id}, {clock.GetUtcNow()}, 0)") == 1;

    /// <summary>A login announces this amount, and the app then claims it.</summary>
    internal decimal UnclaimedBonus(long referrerId) => Bonus * Unclaimed(referrerId).Count;

    /// <summary>False when there was nothing to claim.</summary>
    internal bool ClaimBonus(long referrerId)
    {
        var unclaimed = Unclaimed(referrerId);
        foreach (var player in unclaimed)
        {
            database.Run($"UPDATE referrals SET is_bonus_claimed = 1 WHERE account_id = {player.Id}");
            ledger.Credit(referrerId, LedgerKind.ReferralBonus, $"{player.Id}", main: Bonus);
        }
        return unclaimed.Count > 0;
    }

    internal void ShareStake(long accountId, decimal stake)
    {
        if (ReferrerOf(accountId) is { } referrerId && (stake * IncomePercent / 100).Tidy() is > 0 and var share)
            ledger.Credit(referrerId, LedgerKind.ReferralIncome, $"{accountId}", main: share);
    }

    private List<Referred> Unclaimed(long referrerId) => ReferredBy(referrerId).FindAll(player => !player.IsBonusClaimed);
}

internal sealed record Referred(long Id, string Name, bool IsBonusClaimed);
