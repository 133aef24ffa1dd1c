using System.Diagnostics.CodeAnalysis;

namespace Zentaro.Wallet;

/// <summary>The player's verification record, as the server last gave it. It is never stored.</summary>
public sealed class KycDetails
{
    public const string Verified = "Verified";
    public const string Pending = "Pending";
    public const string Rejected = "Rejected";

    public int userId;
    public string adharNo, aadharUserName, panNo, panUserName;
    public bool isMobileVerified, isAdharVerified, isPanVerified, isBankVerified;
    public Sprite? adharFrontImage, adharBackImage, panImage;
    public string adharFrontImageURL, adharBackImageURL, panImageURL;
    public string bankName, accountNo, ifscCode, bankAddress, accountHolderName;
    public string mobileStatus, adharStatus, panStatus, bankStatus;
    public string adharRejectionMessage, panRejectionMessage, bankRejectionMessage;

    /// <summary>Reads the "data" of a reply, in which any key may be absent.</summary>
    public KycDetails(int userId, JsonTree data)
    {
        this.userId = userId;
        (adharNo, aadharUserName) = (Text("adharCard_no"), Text("adharUserName"));
        (panNo, panUserName) = (Text("panCard_no"), Text("panUserName"));
        (adharFrontImageURL, adharBackImageURL, panImageURL) = (Text("adharFron_img"), Text("adharBack_img"), Text("pan_img"));
        (bankName, bankAddress, ifscCode) = (Text("bank_name"), Text("bank_city"), Text("ifsc"));
        (accountNo, accountHolderName) = (Text("accno"), Text("acc_holderName"));

        MarkMobile(Text("is_mobileVerified").Contains("Yes"));

        adharStatus = data.Optional("is_aadharVerified") is { IsNull: false } adhar ? adhar.Text : Pending;
        isAdharVerified = adharStatus.Contains(Verified);
        adharRejectionMessage = Text("aadharRejectionReason");

        string pan = Text("is_panVerified");
        isPanVerified = pan.Contains(Verified);
        panStatus = isPanVerified ? pan : pan.Contains(Rejected) ? Rejected : Pending;
        panRejectionMessage = Text("panRejectionReason");

        string bank = Text("is_bankVerified");
        isBankVerified = bank.Contains(Verified);
        bankStatus = isBankVerified || bank.Contains(Rejected) ? bank : Pending;
        bankRejectionMessage = Text("bankRejectionReason");

        string Text(string key) => data.Optional(key)?.Text ?? "";
    }

    /// <summary>The mobile number's mark and the status that shows it, which a code or a new number change together.</summary>
    [MemberNotNull(nameof(mobileStatus))]
    public void MarkMobile(bool isVerified) => (isMobileVerified, mobileStatus) = (isVerified, isVerified ? Verified : Pending);

    /// <summary>A PAN card is sent once, and again only after it was rejected.</summary>
    public bool AcceptsPan => panNo == "" || panStatus == Rejected;

    /// <summary>A verified PAN card rules out a second document.</summary>
    public bool AcceptsAdhar => isAdharVerified || !isPanVerified;
}
