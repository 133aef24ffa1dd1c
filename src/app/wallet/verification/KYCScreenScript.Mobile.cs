namespace Zentaro.Wallet;

// Verifying and changing the mobile number.
public sealed partial class KYCScreenScript
{
    /// <summary>The number that the server has been asked to accept. Only its yes puts it in the player's record.</summary>
    private string changedMobileNumber = "";

    private InputField MobileField => View(KYCScreens.EnterMobile).Find<InputField>("Mobile");

    private InputField OtpField => View(KYCScreens.MobileOtpVerification).Find<InputField>("OTP");

    public void ReSendOtp(string mobile) => WebServices.instance.SendRequest(RequestType.ResendOtp, new { mobile }, OnServerResponseFound);

    private bool HandleMobile(string eventName, KycDetails record)
    {
        switch (eventName)
        {
            case "edit_mobile":
                ShowKYCScreen(KYCScreens.MobileChangeOrVerify);
                break;
            case "kyc_add_mobile":
                ShowKYCScreen(KYCScreens.EnterMobile);
                break;
            case "show_verify_mobile":
                VerifyMobile(record);
                break;
            case "kyc_submit_mobile":
                SubmitMobile();
                break;
            case "resend_otp":
                ReSendOtp(Player.mobileNo);
                break;
            case "submit_otp" when OtpField.Text == "":
                Menu.ShowMessage("Please enter valid OTP");
                break;
            case "submit_otp":
                // The number and the code alone: the server knows which code it sent to the number.
                Send(RequestType.OtpVerification, new OTPData { mobile = Player.mobileNo, otp = OtpField.Text });
                break;
            default:
                return false;
        }
        return true;
    }

    private void VerifyMobile(KycDetails record)
    {
        if (Player.mobileNo == "" || record.isMobileVerified)
        {
            Menu.ShowMessage(Player.mobileNo == "" ? "Please add mobile number to verify it." : "Your mobile number already verified.");
            return;
        }
        ReSendOtp(Player.mobileNo);
        ShowKYCScreen(KYCScreens.MobileOtpVerification);
    }

    private void SubmitMobile()
    {
        if (!Utility_my.IsValidMobileNo(MobileField.Text))
        {
            Menu.ShowMessage("Please enter valid mobile number.");
            return;
        }
        Log("User Id " + Player.userId);
        changedMobileNumber = MobileField.Text;
        Send(RequestType.ChangeMobile, SessionRequests.ChangeMobile(Player, changedMobileNumber));
    }

    private void OnMobileChanged(JsonTree reply)
    {
        if (reply["success"].Int != 1)
        {
            Menu.ShowMessage(reply["message"].Text);
            MobileField.Text = "";
            return;
        }
        Menu.ShowMessage("OTP is sent on your mobile number, Please verify OTP");
        Player.mobileNo = changedMobileNumber;
        kycDetails?.MarkMobile(false);
        Game.SetPlayerPersonalDetails(Player);
        ReSendOtp(Player.mobileNo);
    }

    private void OnOtpSent(JsonTree reply)
    {
        ShowKYCScreen(KYCScreens.MobileOtpVerification);
        Menu.ShowMessage(reply["message"].Text);
    }

    private void OnOtpChecked(JsonTree reply)
    {
        if (reply["success"].Int != 1)
        {
            Menu.ShowMessage(reply["message"].Text);
            return;
        }
        kycDetails?.MarkMobile(true);
        OtpField.Text = "";
        ShowKYCScreen(KYCScreens.Details);
    }
}
