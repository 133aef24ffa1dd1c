namespace Zentaro.Wallet;

// Filling the views from the record.
public sealed partial class KYCScreenScript
{
    public void UpdateScreenData(KYCScreens kycScreenName)
    {
        if (kycDetails is not { } record)
            return;
        var view = View(kycScreenName);
        switch (kycScreenName)
        {
            case KYCScreens.Details:
                FillDetails(view, record);
                break;
            case KYCScreens.Adhar:
                FillAdhar(view, record);
                break;
            case KYCScreens.Pan:
                FillPan(view, record);
                break;
            case KYCScreens.BankDetails:
                FillBank(view, record);
                break;
        }
    }

    private static void FillDetails(Node view, KycDetails record)
    {
        view.Find("Approved").Active = Player.isKycApproved;
        view.Find("NotApproved").Active = !Player.isKycApproved;
        Write(view, "MobileNo/TextBg/Text", Player.mobileNo);
        Write(view, "Document/Adhar/TextBg/Text", LastFour.Of(record.adharNo));
        Write(view, "Document/Pan/TextBg/Text", LastFour.Of(record.panNo));
        Write(view, "BankDetails/TextBg/Text", record.bankName);
        WriteStatus(view, "MobileNo/Status", record.mobileStatus, record.isMobileVerified);
        WriteStatus(view, "Document/Status", record.adharStatus, record.isAdharVerified);
        Log("Panstatus =  " + record.panStatus);
        WriteStatus(view, "Document/StatusPan", record.panStatus, record.isPanVerified);
        view.Find("Document/Pan/TextBg/Edit").Active = record.AcceptsPan;
        WriteStatus(view, "BankDetails/Status", record.bankStatus, record.isBankVerified).Active = false;
    }

    private static void FillAdhar(Node view, KycDetails record)
    {
        Write(view, "AdharNo/TextBg/Text", LastFour.Of(record.adharNo));
        Write(view, "AdharName/TextBg/Text", record.aadharUserName);
        Write(view, "AdharFront/Label", "Aadhaar Front (max size 500kb)");
        Write(view, "AdharBack/Label", "Aadhaar Back (max size 500kb)");
        Describe(view, record.adharStatus, record.isAdharVerified, record.adharRejectionMessage);
    }

    private static void FillPan(Node view, KycDetails record)
    {
        Write(view, "PanNo/TextBg/Text", LastFour.Of(record.panNo));
        Write(view, "PanName/TextBg/Text", record.panUserName);
        Write(view, "PanFront/Label", "Pan Front (max size 500kb)");
        Describe(view, record.panStatus, record.isPanVerified, record.panRejectionMessage);
        view.Find("Edit").Active = record.AcceptsPan;
    }

    private static void FillBank(Node view, KycDetails record)
    {
        Log("kycDetails.bankRejectionMessage    " + record.bankRejectionMessage);
        Describe(view, record.bankStatus, record.isBankVerified, record.bankRejectionMessage);
        foreach (var field in BankField.All)
            Write(view, field.Child + "/Text", field.Shown(field.In(record)));
    }

    private static Label Write(Node view, string path, string text) => view.Find<Label>(path).Set(label => label.Text = text);

    private static Label WriteStatus(Node view, string path, string status, bool isVerified) =>
        Write(view, path, status).Colored(ColorOf(status, isVerified));

    private static void Describe(Node view, string status, bool isVerified, string rejection)
    {
        Write(view, "Desc", $"Status : {status}\n{rejection}".TrimEnd('\n'));
        view.Find<Image>("Lamp").Color = ColorOf(status, isVerified);
    }

    private static SKColor ColorOf(string status, bool isVerified) =>
        isVerified ? Palette.Success : status.Contains(KycDetails.Rejected) ? Palette.Failure : Palette.Pending;
}
