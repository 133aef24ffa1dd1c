/*
 * Checks what the open sub-screen holds and sends the request that belongs to it. Submit reads the
 * fields by path and picks the check; a failed check shows a message and sends nothing.
 * SubmitLogin, SignUp and ChangeMobile first store what the handling of the reply will need, in
 * the Player record or in requestedMobile. Requests then go through SendUnderOverlay or Send,
 * which both name OnServerResponseFound as the callback.
 */
using System.Globalization;

namespace Zentaro.Account;

// What each sub-screen's Submit checks and sends.
public sealed partial class RegistrationManager
{
    private const string AcceptTerms = "Please accept Terms and Conditions";

    /// <summary>The number that the server has been asked to put in place of the record's.</summary>
    private string requestedMobile = "";

    public void OnClickOnForgotPassword(string mobile) => SendUnderOverlay(RequestType.ForgotPassword, new { mobile });

    /// <summary>
    /// An invalid number gives a message and goes no further. A null proceed is skipped, as when no
    /// number has been asked for yet.
    /// </summary>
    private static void WithValidMobile(string mobile, Action<string>? proceed)
    {
        if (Utility_my.IsValidMobileNo(mobile))
            proceed?.Invoke(mobile);
        else
            Menu.ShowMessage("Please enter correct mobile number.");
    }

    private void Submit(RegistrationScreens screenName)
    {
        if (GetScreen(screenName) is not { } form)
            return;
        switch (screenName)
        {
            case RegistrationScreens.Registration:
                SubmitRegistration(Typed("Bg/Name"), Typed("Bg/Mobile"), Typed("Bg/Refferal"));
                break;
            case RegistrationScreens.Login:
                SubmitLogin(Typed("Bg/Mobile"));
                break;
            case RegistrationScreens.OTP_Verification:
                SubmitCode(Typed("Otp"));
                break;
            case RegistrationScreens.ChangeMobile:
                WithValidMobile(Typed("Mobile"), ChangeMobile);
                break;
            case RegistrationScreens.ForgotPassword:
                WithValidMobile(Typed("Emailid"), OnClickOnForgotPassword);
                break;
            case RegistrationScreens.EnterMobileScreen:
                WithValidMobile(Typed("Mobile"), OnMobileNumberSubmitCallBackMethod);
                break;
        }

        // Paths follow the names in the templates: "Bg/Mobile" is the field Mobile inside the node
        // Bg. A rename there must be repeated here.
        string Typed(string path) => form.Find<InputField>(path).Text;
    }

    private void SubmitRegistration(string name, string mobile, string referalCode)
    {
        if (!isTerms)
            Menu.ShowMessage(AcceptTerms);
        else if (!Utility_my.IsValidUserName(name))
            Menu.ShowMessage("Please enter user name");
        else if (!Utility_my.IsValidMobileNo(mobile))
            Menu.ShowMessage("Mobile no should be atleast of 10 numbers");
        else
            SignUp(name, mobile, referalCode);
    }

    private void SubmitLogin(string mobile)
    {
        // With the box unticked and a bad number, the terms message wins.
        if (!isTermsl || !Utility_my.IsValidMobileNo(mobile))
        {
            Menu.ShowMessage(isTermsl ? "Please enter correct mobile no" : AcceptTerms);
            return;
        }
        (Player.loginType, Player.mobileNo, Player.password) = (LoginType.phone, mobile, "");
        // Makes OnLoggedIn treat a successful reply as half a login: it sends a code and waits,
        // instead of opening the menu.
        Game.loginviaclick = true;
        SendUnderOverlay(
            RequestType.Login, new LoginData { email = mobile, LoginType = nameof(LoginType.phone), deviceId = Host.Device.Info.UniqueId });
    }

    /// <summary>A number that has no account gets one, under a name that its owner is asked to replace.</summary>
    private void SignUpAutomatically()
    {
        // Runs after a refused login; when that was one by number, Player.mobileNo already holds
        // what SubmitLogin stored there.
        Game.loginviaclick = false;
        string name = PlayerPersonalDetails.UnnamedMark + Host.Random.Next(1000, 90000).ToString(CultureInfo.InvariantCulture);
        if (isTerms)
            SignUp(name, Player.mobileNo, referalCode: "");
        else
            Menu.ShowMessage(AcceptTerms);
    }

    /// <summary>
    /// Setting the type to phone also ends a social attempt, so that OnLoginRefused no longer
    /// offers the Facebook sign-up for this record.
    /// </summary>
    private void SignUp(string name, string mobile, string referalCode)
    {
        (Player.userName, Player.mobileNo, Player.loginType) = (name, mobile, LoginType.phone);
        var device = Host.Device.Info;
        SendUnderOverlay(RequestType.Registration, new RegistrationData
        {
            name = name,
            mobile = mobile,
            referalCode = referalCode,
            deviceId = device.UniqueId,
            deviceName = device.PlainName,
            deviceOs = device.OperatingSystem,
            deviceRam = device.MemoryText,
            deviceModel = device.PlainName,
            deviceProcessor = device.Processor,
        });
    }

    private void ChangeMobile(string mobile)
    {
        // Held apart from the record until the server agrees: on success OnReply stores it, on
        // refusal the old number stays in Player.
        requestedMobile = mobile;
        SendUnderOverlay(RequestType.UpdateProfile, SessionRequests.ChangeMobile(Player, mobile));
    }

    private void MoveSessionHere() => SendUnderOverlay(RequestType.UpdateDeviceId, SessionRequests.MoveToThisDevice(Player));

    /// <summary>A request that its reply sends under the overlay keeps it up; one sent without leaves it alone.</summary>
    private void SendUnderOverlay(RequestType type, object body) =>
        Menu.SendUnder(MainMenuScreens.LoadingScreen, type, body, OnServerResponseFound);

    private void Send(RequestType type, object body) => WebServices.instance.SendRequest(type, body, OnServerResponseFound);
}
