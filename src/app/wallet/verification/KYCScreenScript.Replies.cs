using System.Globalization;

namespace Zentaro.Wallet;

// The server's answers, and the record with its pictures.
public sealed partial class KYCScreenScript
{
    public void OnServerResponseFound(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        // The overlay has closed with its own request: a code sent without one must not lift that of another.
        Log($"OnServerResponseFound in {type} res  = {serverResponse}");
        if (ServerReply.Problem(serverResponse, errorMessage) is { } problem)
        {
            if (isShowErrorMessage)
                Menu.ShowMessage(problem);
            return;
        }

        // A code is requested with no overlay, so the player may have left before its answer.
        if (IsDestroyed)
            return;
        Action<JsonTree> handle = type switch
        {
            RequestType.GetKycDetails => OnRecord,
            RequestType.SetKycDetails => OnBankSubmitted,
            RequestType.ChangeMobile => OnMobileChanged,
            RequestType.ResendOtp => OnOtpSent,
            RequestType.OtpVerification => OnOtpChecked,
            _ => _ => Log("Unhandled Event in KYC Screen = " + type),
        };
        handle(JsonTree.Parse(serverResponse));
    }

    private static void ShowPhoto(Node slot, Sprite? picture, bool isComing)
    {
        slot.Find<Image>("Mask/Photo").Sprite = picture;
        slot.Find("Mask/Loading").Active = picture is null && isComing;
    }

    private void OnRecord(JsonTree reply)
    {
        if (reply["success"].Int != 1)
        {
            Menu.ShowMessage(reply["msg"].Text);
            return;
        }

        var data = reply["data"];
        var record = kycDetails = new KycDetails(int.TryParse(Player.userId, CultureInfo.InvariantCulture, out int id) ? id : 0, data);
        Player.isKycApproved = data.Optional("kyc_status")?.Text.Contains(KycDetails.Verified) == true;
        Download(record.adharFrontImageURL, "aadhar_front", KYCScreens.Adhar, "AdharFront", picture => record.adharFrontImage = picture);
        Download(record.adharBackImageURL, "aadhar_back", KYCScreens.Adhar, "AdharBack", picture => record.adharBackImage = picture);
        Download(record.panImageURL, "panImageURL", KYCScreens.Pan, "PanFront", picture => record.panImage = picture);
        Game.SetPlayerPersonalDetails(Player);

        ShowKYCScreen(Menu.defaultKycScreen == KYCScreens.BankDetails ? KYCScreens.BankDetails : KYCScreens.Details);
        Menu.defaultKycScreen = KYCScreens.Details;
    }

    /// <summary>The slot spins until its download has ended, with a picture or without.</summary>
    private void Download(string address, string name, KYCScreens view, string slotName, Action<Sprite?> keep)
    {
        var (record, slot) = (kycDetails, View(view).Find(slotName));
        ShowPhoto(slot, null, isComing: address != "");
        if (address == "")
            return;
        if (view == KYCScreens.Adhar)
            Log("Sending imae download request = " + address);
        WebServices.instance.DownloadImage(address, name, (picture, _) =>
        {
            if (IsDestroyed || kycDetails != record)
                return;
            keep(picture);
            ShowPhoto(slot, picture, isComing: false);
        });
    }
}
