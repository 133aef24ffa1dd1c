using System.Globalization;

namespace Zentaro.Sandbox;

/// <summary>The "result" of a login, sign-up or device reply. The app gives up on a reply that lacks any of these keys.</summary>
internal sealed record AccountView(long userId, string mobile)
{
    public string? name { get; init; }
    public string emailId => "";
    public string socialId => "";
    public string? referalCode { get; init; }
    public string? kycStatus { get; init; }
    public string? userProfile { get; init; }
    public decimal? mainWallet { get; init; }
    public decimal? winWallet { get; init; }
    public decimal? availableBalance { get; init; }
    public int? totalWin { get; init; }
    public int? totalLoss { get; init; }
    public decimal? referredAmt { get; init; }
    public string? lastSpinDate { get; init; }

    /// <summary>For someone who has not yet shown that the account is theirs.</summary>
    public static AccountView Blank(Account account) => new(account.Id, account.Mobile);

    public static AccountView Of(Account account, SandboxServer server)
    {
        var (won, lost) = server.Matches.Totals(account.Id);
        return Blank(account) with
        {
            name = account.Name,
            referalCode = account.ReferralCode,
            kycStatus = server.Identities.StatusOf(account.Id),
            userProfile = server.Accounts.PictureAddress(account.Picture),
            mainWallet = account.MainWallet,
            winWallet = account.WinWallet,
            availableBalance = account.Balance,
            totalWin = won,
            totalLoss = lost,
            referredAmt = server.Referrals.UnclaimedBonus(account.Id),
            // The wheel turns over at midnight. The app compares this with its own local time, so it carries no zone.
            lastSpinDate = server.Clock.GetLocalNow().Date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        };
    }
}
