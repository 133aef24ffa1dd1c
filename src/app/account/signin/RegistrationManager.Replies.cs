/*
 * Receives the replies to requests sent through Send and SendUnderOverlay and moves the sign-in
 * on. OnServerResponseFound stops failed replies and hands parsed ones to OnReply, which picks a
 * handler by request type and content. Account replies pass through TakeAccount into the shared
 * Player record, then lead to the code sub-screen or the main menu. Game.loginviaclick decides
 * between the two after a login: SubmitLogin sets it and AskForCode clears it, so the login sent
 * after an accepted code goes through to the menu.
 */
namespace Zentaro.Account;

// Which request or sub-screen follows each reply. Storing the record also reloads the avatar.
public sealed partial class RegistrationManager
{
    private const string Blocked = "User is blocked by admin";
    private const string UnknownNumber = "Data not found";

    /// <summary>
    /// Searched in order for the first Reason contained in the server's text. With no match,
    /// FirstOrDefault gives a default pair whose Toast is null, and OnSignUpRefused goes on to its
    /// next test.
    /// </summary>
    private static readonly (string Reason, string Toast)[] AlreadyRegistered =
    [
        ("Email already exist", "Email Id is already exist, Login to Continue"),
        ("Mobile already exist", "Mobile number is already exist, Login to Continue"),
        ("Socialid already exits", "Account already exist, Login to Continue"),
    ];

    /// <summary>Referral earnings that the server has announced and is asked to credit.</summary>
    private decimal refferAmount;

    public void OnServerResponseFound(RequestType requestType, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        // Cleared before the reply is judged, so that a failed login also lets the player submit a
        // code again.
        if (requestType == RequestType.Login)
            isLoggingInAfterCode = false;
        if (ServerReply.Problem(serverResponse, errorMessage, "Something went wrong") is not { } problem)
            OnReply(requestType, JsonTree.Parse(serverResponse));
        else if (isShowErrorMessage)
            Menu.ShowMessage(problem);
    }

    private void OnReply(RequestType type, JsonTree reply)
    {
        // Cases are tried from the top: a Registration with success 1 reaches OnSignedUp, any
        // other value OnSignUpRefused. UpdateReferBalance has no open case, so a refused credit is
        // dropped.
        switch (type)
        {
            case RequestType.Registration when reply["success"].Int == 1:
                OnSignedUp(reply);
                break;
            case RequestType.Registration:
                OnSignUpRefused(AccountReply.FailureText(reply));
                break;
            case RequestType.Login when reply["status"].IsTrue:
                OnLoggedIn(reply);
                break;
            // "Data not found" is looked for in the whole reply, so an unknown number goes on to
            // OnLoginRefused even when the server asks for a code.
            case RequestType.Login when reply["status"].IsFalse && reply["otpRequired"].IsTrue && !reply.ToString().Contains(UnknownNumber):
                AskForCode();
                SendCode(Player.mobileNo);
                Menu.DownloadUserProfilePicture();
                break;
            case RequestType.Login:
                OnLoginRefused(reply, AccountReply.FailureText(reply));
                break;
            case RequestType.OtpVerification:
                OnCodeChecked(reply);
                break;
            case RequestType.ResendOtp:
                OnCodeResent(reply);
                break;
            case RequestType.ForgotPassword when reply["success"].Text.Contains('1'):
                ShowScreen(RegistrationScreens.Login);
                Menu.ShowMessage("Password is sent on your mobile number.");
                break;
            case RequestType.UpdateDeviceId when reply["message"].Text.Contains("Device Id updated successfully"):
                OnSessionMoved(reply["result"]);
                break;
            case RequestType.UpdateDeviceId:
                Menu.ShowMessage(reply["message"].Present ?? "Something went wrong on server");
                Menu.DownloadUserProfilePicture();
                break;
            case RequestType.UpdateProfile when reply["success"].Int == 1:
                // The record must hold the new number before the resend, which reads it from
                // there. OnCodeResent then opens the code sub-screen.
                StoreMobile(requestedMobile);
                Menu.ShowMessage(CodeSent);
                Send(RequestType.ResendOtp, new { mobile = Player.mobileNo });
                break;
            case RequestType.ForgotPassword or RequestType.UpdateProfile:
                Menu.ShowMessage(reply["message"].Text);
                break;
            case RequestType.UpdateReferBalance when reply["success"].Int == 1:
                Menu.CreditReferral(refferAmount);
                break;
        }
    }

    /// <summary>Fills the record in the order of its steps, so that a missing key ends the fill where it stands.</summary>
    private static AccountReply TakeAccount(JsonTree result, bool? isMobileVerified, bool takesKycStatus = true)
    {
        var account = new AccountReply(result, Player);
        Game.SetUserId(account.UserId);
        // Null leaves the flag as it was, for a caller that sets it by itself.
        if (isMobileVerified is { } verified)
            Player.isMobileVerified = verified;
        if (takesKycStatus)
            account.TakeKycStatus();
        account.TakeIdentity();
        account.TakePicture();
        account.TakeWalletsAndSum();
        return account;
    }

    private void OnSignedUp(JsonTree reply)
    {
        TakeAccount(reply["result"], isMobileVerified: true);
        string message = reply["message"].Text;
        if (message != CodeSent)
        {
            Menu.ShowMessage(message);
            Menu.DownloadUserProfilePicture();
            return;
        }
        // TakeAccount has marked the number as verified; a reply saying that a code was sent takes
        // this back before the record is stored.
        Player.isMobileVerified = false;
        Game.SetPlayerPersonalDetails(Player);
        SendCode(Player.mobileNo);
        AskForCode();
    }

    private void OnSignUpRefused(string reason)
    {
        if (reason.Contains(Blocked))
        {
            ShowBlocked(reason);
        }
        else if (AlreadyRegistered.FirstOrDefault(known => reason.Contains(known.Reason)).Toast is { } toast)
        {
            Native.showToastMessage(toast);
            ShowScreen(RegistrationScreens.Login);
        }
        else if (reason != "")
        {
            Menu.ShowMessage(reason, () => ShowScreen(RegistrationScreens.Login));
        }
        Menu.DownloadUserProfilePicture();
    }

    private void OnLoggedIn(JsonTree reply)
    {
        // True for the login that SubmitLogin sent, false for the one that follows an accepted
        // code, since AskForCode clears the flag in between.
        bool needsCode = Game.loginviaclick;
        if (needsCode)
            SendCode(reply["result"]["mobile"].Text);
        var account = TakeAccount(reply["result"], isMobileVerified: !needsCode);
        account.TakeSpinDate(Game);
        // A logout leaves these in the record, and they must not pass to the next account.
        if (reply["result"].Has("totalWin") && reply["result"].Has("totalLoss"))
            account.TakeMatchTotals();
        ClaimReferral(account);
        Game.SetPlayerPersonalDetails(Player);

        if (needsCode)
        {
            KeepChallenge(reply);
            AskForCode();
            return;
        }
        // Without the account's own progress, the first match would upload this phone's blank record over it.
        Menu.FetchProgress();
        Menu.ShowScreen(MainMenuScreens.MainMenu);
    }

    /// <summary>
    /// Tests the reason for known phrases, and the first match wins. A device mismatch can lead to
    /// OnSessionMoved, an unverified number to the code sub-screen, an unknown one to a sign-up. An
    /// empty reason shows no message and just fetches the avatar.
    /// </summary>
    private void OnLoginRefused(JsonTree reply, string reason)
    {
        if (reason.Contains("Device Id not matched"))
        {
            Menu.ShowMessage(
                "This account is already used on another device do you want to close other device session and continue with this device?",
                MoveSessionHere, null, "Yes", "No");
        }
        else if (reason.Contains("User Not Verified"))
        {
            KeepChallenge(reply);
            Player.isMobileVerified = false;
            AskForCode();
        }
        else if (reason.Contains(Blocked))
        {
            ShowBlocked(reason);
        }
        else if (reason.Contains(UnknownNumber))
        {
            SignUpAutomatically();
            // Refused for the terms, the sign-up leaves the avatar as it was.
            if (!isTerms)
                return;
        }
        else if (Player.loginType == LoginType.facebook && reason.Contains("Incorrect email or password"))
        {
            OfferFacebookSignUp();
        }
        else if (reason != "")
        {
            Menu.ShowMessage(reason);
        }
        Menu.DownloadUserProfilePicture();
    }

    /// <summary>
    /// The moved session still has to be confirmed: a code goes to the number in the result, and
    /// once it is accepted, the login that follows opens the menu. The arguments to TakeAccount
    /// keep the fill away from the verified flag and the KYC status.
    /// </summary>
    private void OnSessionMoved(JsonTree result)
    {
        SendCode(result["mobile"].Text);
        ClaimReferral(TakeAccount(result, isMobileVerified: null, takesKycStatus: false));
        // Still set after a logout, it would let a restart open this account without its code.
        Player.isMobileVerified = false;
        AskForCode();
        Game.SetPlayerPersonalDetails(Player);
    }

    private void ClaimReferral(AccountReply account)
    {
        // The amount stays in the field because OnReply credits it when UpdateReferBalance
        // succeeds, without reading a figure from that reply. An account without a referred amount
        // leaves the field unchanged, and zero or less sends nothing.
        refferAmount = account.ReferredAmount ?? refferAmount;
        if (refferAmount > 0)
            Send(RequestType.UpdateReferBalance, new UserIdData { userId = Player.userId });
    }

    private void ShowBlocked(string reason) => Menu.ShowMessage(
        reason + " Please contact us to unblock your account", () => Host.Device.Open(GameConstant.GAME_PORTAL_URL), "Contact Us");
}
