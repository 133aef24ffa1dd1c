namespace Zentaro.Wallet;

// The bank details: edited one field at a time in a popup, then submitted together.
public sealed partial class KYCScreenScript
{
    private const int Saved = 1;
    private const int NeedsOtp = 4;
    private const int MobileRefused = 6;

    internal Node fieldPopUp = null!;
    internal InputField fieldPopUpInputField = null!;
    internal Label fieldPopUpDesc = null!;

    private Action? onClickOnSubmitFeild;

    public void ToggleFieldPopUp(
        bool isShow, string desc = "", string placeholder = "", string heading = "",
        ContentType contentType = default, Action? onSubmit = null)
    {
        (fieldPopUpInputField.Text, fieldPopUpInputField.ContentType, fieldPopUpInputField.Hint) = ("", contentType, placeholder);
        fieldPopUp.Find<Label>("Header/Text").Text = heading;
        (fieldPopUpDesc.Text, onClickOnSubmitFeild, fieldPopUp.Active) = (desc, onSubmit, isShow);
    }

    private static string? WhyNotSubmittable(KycDetails record) =>
        !record.isMobileVerified ? "Please verify your mobile number."
        : !Utility_my.IsValidAccountHolderName(record.accountHolderName) ? "Please enter valid account holder name."
        : !Utility_my.IsValidAccountNo(record.accountNo) ? "Please enter valid account no."
        : !Utility_my.IsValidIFSC(record.ifscCode) ? "Please enter valid IFSC code."
        : !Utility_my.IsValidBannkName(record.bankName) ? "Please enter valid bank name."
        : null;

    private bool HandleBank(string eventName, KycDetails record)
    {
        switch (eventName)
        {
            case "submit_field":
                onClickOnSubmitFeild?.Invoke();
                break;
            case "close_field":
                ToggleFieldPopUp(false);
                break;
            case "submit_bank_details":
                SubmitBank(record);
                break;
            default:
                if (BankField.All.FirstOrDefault(each => each.Event == eventName) is not { } field)
                    return false;
                ToggleFieldPopUp(true, field.Description, field.Placeholder, "Bank Details", field.Input, () => Accept(field, record));
                break;
        }
        return true;
    }

    private void Accept(BankField field, KycDetails record)
    {
        string value = fieldPopUpInputField.Text;
        if (!field.IsValid(value))
        {
            Menu.ShowMessage(field.Refusal);
            return;
        }
        ToggleFieldPopUp(false);
        field.In(record) = value;
        Write(View(KYCScreens.BankDetails), field.Child + "/Text", field.Shown(value));
    }

    private void SubmitBank(KycDetails record)
    {
        if (WhyNotSubmittable(record) is { } refusal)
        {
            Menu.ShowMessage(refusal);
            return;
        }
        Send(RequestType.SetKycDetails, new AddKycData
        {
            userId = Player.userId,
            mobile = Player.mobileNo,
            aadharNo = "",
            panNo = "",
            aadharFrontImg = "",
            aadharBackImg = "",
            panImg = "",
            accno = record.accountNo,
            accHolderName = record.accountHolderName,
            ifsc = record.ifscCode,
            bankName = record.bankName,
            bankCity = "None",
        });
    }

    private void OnBankSubmitted(JsonTree reply)
    {
        switch (reply["status"].IsTrue, reply["success"].Int)
        {
            case (true, Saved) when Menu.isComeFromRedeem:
                Menu.ShowScreen(MainMenuScreens.PayoutManagement);
                break;
            case (true, Saved):
                ShowKYCScreen(KYCScreens.Details);
                break;
            case (true, NeedsOtp) when reply["message"].Text.Contains("otp send"):
                Menu.ShowMessage("Please enter OTP sent to your mail id.");
                ShowKYCScreen(KYCScreens.MobileOtpVerification);
                Game.SetPlayerPersonalDetails(Player);
                MobileField.Text = "";
                break;
            case (false, MobileRefused):
                Menu.ShowMessage(reply["message"].Text);
                MobileField.Text = "";
                break;
            case (false, _):
                Menu.ShowMessage("Something went wrong.");
                break;
        }
    }
}
