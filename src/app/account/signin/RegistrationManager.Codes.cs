namespace Zentaro.Account;

// Asking for a one-time code, and having it verified.
public sealed partial class RegistrationManager
{
    private const string CodeSent = "OTP is sent on your mobile number, Please verify OTP";

    /// <summary>Tells the server which of the codes it has sent is being answered.</summary>
    private string loginOtpChallengeId = "";

    /// <summary>A code has been accepted, and the login that follows it, with no overlay, is under way.</summary>
    private bool isLoggingInAfterCode;

    /// <summary>Submits a code that was delivered from outside the keypad.</summary>
    public void onclick_otp_submit_automatic(string otp)
    {
        if (GetScreen(RegistrationScreens.OTP_Verification) is not null)
            SubmitCode(otp);
    }

    public void ReSendOtp() => Run(() => resend_otp_api(Player.mobileNo));

    private WebRequest CodeRequest(string mobile) => WebRequest.Post(
        GameConstant.BASE_URL + "/sendotp", new WebForm { { "mobile", mobile }, { "deviceId", Host.Device.Info.UniqueId } });

    private void SendCode(string mobile) => Run(() => sendotp(mobile));

    private async Step sendotp(string mobile)
    {
        if ((await CodeRequest(mobile).Send()).Read<SendOtpResponse>() is { success: 1, otpChallengeId: { } challenge })
            loginOtpChallengeId = challenge;
    }

    private async Step resend_otp_api(string mobile)
    {
        var reply = await Menu.SendUnder(MainMenuScreens.LoadingScreen, CodeRequest(mobile));
        if (JsonTree.TryParse(reply.Text) is { } answer)
            OnCodeResent(answer);
    }

    // The id of a resent code is not kept: the code is answered with the id kept before.
    private void OnCodeResent(JsonTree reply)
    {
        string message = reply["message"].Text;
        if (reply["success"].Int == 1 && message == CodeSent)
            ShowScreen(RegistrationScreens.OTP_Verification);
        Menu.ShowMessage(message == "Invalid User" ? "Invalid user." : message);
    }

    private void KeepChallenge(JsonTree reply) => loginOtpChallengeId = reply.Optional("otpChallengeId")?.Present ?? loginOtpChallengeId;

    private void AskForCode()
    {
        Game.loginviaclick = false;
        ShowScreen(RegistrationScreens.OTP_Verification);
    }

    private void SubmitCode(string otp)
    {
        // The code has been used: sent again, it would be refused while the sign-in completes.
        if (isLoggingInAfterCode)
            return;
        if (otp == "")
        {
            Menu.ShowMessage("Please enter valid OTP");
            return;
        }
        SendUnderOverlay(RequestType.OtpVerification, new OTPData
        {
            mobile = Player.mobileNo,
            otp = otp,
            otpChallengeId = loginOtpChallengeId,
            deviceId = Host.Device.Info.UniqueId,
            LoginType = nameof(LoginType.phone),
        });
    }

    private void OnCodeChecked(JsonTree reply)
    {
        string message = reply["message"].Text;
        if (!message.Contains("Otp Verified successfully"))
        {
            Menu.ShowMessage(message);
            return;
        }
        (Player.accessToken, Player.refreshToken) = (reply["accessToken"].Text, reply["refreshToken"].Text);
        Game.SetPlayerPersonalDetails(Player);
        SystemOverlays.instance.DismissTextMessage();
        isLoggingInAfterCode = true;
        Send(RequestType.Login, SessionRequests.Refresh(Player));
    }

    private sealed record SendOtpResponse(int success, string? otpChallengeId);
}
