using System.Text.Json;

namespace Zentaro.Core;

/// <summary>
/// The "result" of a login, sign-up or device reply, copied into the player's record piece by piece.
/// An absent key or an unreadable value throws, which ends the handling of that reply with nothing stored; only the
/// picture and the two wallets, when missing, are stored as "000", unless every key is required.
/// </summary>
public readonly struct AccountReply(JsonTree result, PlayerPersonalDetails player)
{
    private const string NeverSpun = "0000-00-00 00:00:00";
    private const string LongAgo = "2019-05-13T14:45:26.074Z";

    /// <summary>Reads an absent key as a null instead.</summary>
    public bool AllowsAbsentKeys { get; init; }

    /// <summary>Refuses a reply that lacks the picture or a wallet too, rather than storing it as "000".</summary>
    public bool RequiresEveryKey { get; init; }

    public string UserId => result["userId"].Present ?? throw new JsonException("The account has no id.");

    /// <summary>Referral earnings that are waiting to be credited, when the reply names any.</summary>
    public decimal? ReferredAmount => Value("referredAmt") is { Present: not null } amount ? amount.Decimal : null;

    /// <summary>Why a login or sign-up was refused.</summary>
    public static string FailureText(JsonTree reply) => (reply.Optional("response") ?? reply["message"]).Text;

    public void TakeKycStatus()
    {
        if (Value("kycStatus") is { IsNull: false } status)
            player.isKycApproved = status.Text.Contains("Verified");
    }

    public void TakeIdentity()
    {
        TakeName();
        TakeContacts();
    }

    public void TakeName() => player.userName = Value("name").Present ?? player.userName;

    public void TakeContacts()
    {
        player.emailId = Value("emailId").Present ?? player.emailId;
        player.socialId = Value("socialId").Present ?? player.socialId;
        player.mobileNo = Value("mobile").Present ?? player.mobileNo;
        player.referralCode = Value("referalCode").Present ?? player.referralCode;
    }

    public void TakePicture() => player.imageUrl = Optional("userProfile")?.Present ?? PlayerPersonalDetails.NoAmount;

    /// <summary>Takes both wallets, and makes the coins their sum.</summary>
    public void TakeWalletsAndSum()
    {
        TakeWallets();
        SumWallets();
    }

    public void TakeWallets()
    {
        TakeMainWallet();
        TakeWinWallet();
    }

    public void TakeMainWallet() => player.mainWallet = Wallet("mainWallet");

    public void TakeWinWallet() => player.winWallet = Wallet("winWallet");

    /// <summary>Makes the coins the sum of the two wallets.</summary>
    public void SumWallets() => player.coins = Money.Add(player.mainWallet, Money.Parse(player.winWallet));

    /// <summary>Takes both wallets, and the coins as the server counts them.</summary>
    public void TakeWalletsAndBalance()
    {
        TakeWallets();
        TakeBalance();
    }

    /// <summary>The coins as the server counts them.</summary>
    public void TakeBalance() => player.coins = Value("availableBalance").NumberText ?? "0";

    public void TakeMatchTotals()
    {
        player.totalLoss = Value("totalLoss") is { Present: not null } lost ? lost.Int : 0;
        player.totalWin = Value("totalWin") is { Present: not null } won ? won.Int : 0;
    }

    public void TakeSpinDate(GlobalGameManager game)
    {
        if (Value("lastSpinDate").Present is not { } text)
            return;
        string date = text == NeverSpun ? LongAgo : text.Split('.')[0];
        game.lastSpinDatatime = Utility_my.ParseDate(date);
        game.currentSpinDatatime = Runtime.Current.Host.LocalNow;
        game.spintimeset = true;
    }

    private string Wallet(string key) => Optional(key)?.NumberText ?? PlayerPersonalDetails.NoAmount;

    /// <summary>A key that may be absent, unless every key is required.</summary>
    private JsonTree? Optional(string key) => RequiresEveryKey ? result[key] : result.Optional(key);

    private JsonTree Value(string key) => AllowsAbsentKeys && !result.Has(key) ? JsonTree.Parse("null") : result[key];
}
