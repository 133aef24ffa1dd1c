namespace Zentaro.Core;

/// <summary>Who is signed in. Amounts are carried as text; <see cref="Money"/> does the sums.</summary>
public sealed record PlayerPersonalDetails
{
    /// <summary>What a balance holds until the server has given one.</summary>
    public const string NoAmount = "000";

    /// <summary>Part of the name that the automatic sign-up gives, until the player chooses one.</summary>
    public const string UnnamedMark = "USER_12";

    public string userId = "";
    public string userName = "";
    public string emailId = "";
    public string mobileNo = "";
    public string password = "";
    public string referralCode = "";
    public string socialId = "";
    public string coins = "";
    public string bonus = "";
    public string winWallet = "";
    public string mainWallet = "";
    public LoginType loginType;
    public bool isKycApproved;
    public bool isMobileVerified;
    public int totalWin;
    public int totalLoss;
    public string imageUrl = "";
    public string refreshToken = "";
    public string accessToken = "";

    public static PlayerPersonalDetails Guest() => new PlayerPersonalDetails().BecomeGuest();

    /// <summary>What the server knows the account by.</summary>
    public string LoginName() => loginType == LoginType.phone ? mobileNo : socialId;

    /// <summary>Blanks the account in place, so that whoever holds this record sees the logout.</summary>
    public PlayerPersonalDetails BecomeGuest()
    {
        userId = emailId = mobileNo = password = referralCode = socialId = refreshToken = accessToken = "";
        coins = bonus = winWallet = mainWallet = NoAmount;
        (userName, isKycApproved) = ("Guest", false);
        return this;
    }
}
