/*
 * Handles the server's replies for the menu: OnServerResponseFound drops failed ones, parses the
 * rest and picks a handler by request type. The handlers write into the shared Player and Game
 * state, and StorePlayer saves the player and redraws the texts. The field refferAmount links two
 * replies: a login or device move sets it and ClaimReferral asks the server to credit it, then the
 * answer to that request adds it to the balances.
 */
namespace Zentaro.Core;

// The replies to the start-up requests and to the session refresh.
public sealed partial class MainMenuController
{
    private const float QuitDelay = 1;

    /// <summary>Referral earnings that the server has announced and is asked to credit.</summary>
    private decimal refferAmount;

    public void OnServerResponseFound(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        // A problem ends the handling before anything is parsed. Only a Login reports it, and only
        // when errors may be shown; other requests stop here without a message.
        if (ServerReply.Problem(serverResponse, errorMessage, "Something went wrong on server") is { } problem)
        {
            if (type == RequestType.Login && isShowErrorMessage)
                OnLoginFailed(problem);
            return;
        }

        var reply = JsonTree.Parse(serverResponse);
        switch (type)
        {
            // Must stand before the unguarded Login case, which takes the remaining login replies
            // as refusals.
            case RequestType.Login when reply["status"].IsTrue:
                OnSessionRefreshed(reply["result"]);
                break;
            case RequestType.Login:
                OnSessionRefused(AccountReply.FailureText(reply), isShowErrorMessage);
                break;
            case RequestType.UpdateDeviceId:
                OnDeviceUpdated(reply);
                break;
            case RequestType.GetplayerProgressData:
                OnProgressFound(reply);
                break;
            // The versions are compared as text, so any difference prompts, whichever side is
            // newer.
            case RequestType.GetGameVersion when reply["status"].IsTrue && reply["result"][0]["version"].Text != Host.Device.AppVersion:
                ShowMessage("Please update your application", OpenPortalAndQuit, QuitShortly, "Update", "Close");
                break;
            case RequestType.GetMaintenance when reply["status"].IsTrue && reply["result"][0]["maintainance"].Text == "Yes":
                ShowMessage(reply["result"][0]["maintainanceMsg"].Text, Runtime.Quit);
                break;
            case RequestType.UpdateReferBalance when reply["success"].Int == 1:
                CreditReferral(refferAmount);
                break;
            case RequestType.GetSettings when reply["status"].IsTrue:
                OnSettingsFound(reply["result"][0]);
                break;
        }
    }

    /// <summary>Adds referral earnings that the server has just credited to the balances on show.</summary>
    public void CreditReferral(decimal amount)
    {
        // Balances are text: "20" plus 12.5 becomes "32.5". A balance that is not a number, the
        // empty text included, makes Money.Add throw.
        Player.coins = Money.Add(Player.coins, amount);
        Player.mainWallet = Money.Add(Player.mainWallet, amount);
        StorePlayer();
    }

    private static void OnSettingsFound(JsonTree settings)
    {
        const string Banner = "leaderbaordimage";
        // The picture arrives later through the callback; a null one leaves the current banner in
        // place.
        WebServices.instance.DownloadImage(settings[Banner].Text, Banner, (picture, _) =>
            Game.leaderboardsprite_banner = picture ?? Game.leaderboardsprite_banner);
        // Turns minutes into seconds: 30 becomes 1800.
        Game.TotalSeconds = settings["spinWheelTimer"].Int * 60;
    }

    private static void OnProgressFound(JsonTree reply)
    {
        // Progress is replaced only when the success text contains a 1 and the progress text is
        // longer than 10 characters. That text is JSON quoted inside JSON, so its backslashes are
        // removed before it is read.
        if (reply["success"].Text.Contains('1') && reply["result"]["playerProgress"].Text is { Length: > 10 } text)
            Game.SetPlayerProgressData(PlayerPrefsData.GetPlayerProgressData(text.Replace("\\", "")), isReflectToServer: false);
        // Runs even when the progress was not replaced, so the existing progress also gets its
        // social id and a picture name.
        UpdatePlayerProgressData();
    }

    private static void UpdatePlayerProgressData()
    {
        var progress = Game.playerProgressData;
        progress.socialId = Player.socialId;
        if (progress.profilePicture == "")
            progress.profilePicture = Player.loginType == LoginType.facebook ? "facebook" : PlayerProgressData.DefaultPicture;
    }

    private void OnLoginFailed(string problem)
    {
        ShowMessage(problem);
        // Relies on the wording: only a problem that contains "Internet", with that capital,
        // starts the wait for the network.
        if (problem.Contains("Internet"))
            CheckNetworkConnection();
    }

    private void OnSessionRefreshed(JsonTree result)
    {
        var account = new AccountReply(result, Player) { RequiresEveryKey = true };
        Game.SetUserId(account.UserId);
        Player.isMobileVerified = true;
        account.TakeKycStatus();

        // In this order, which decides what a reply that lacks a key leaves changed.
        account.TakeName();
        account.TakeMainWallet();
        account.TakePicture();
        account.TakeMatchTotals();
        account.TakeWinWallet();
        // Once true it stays true, since a missing key or another value does not clear it.
        Game.canmanagedice |= result.Optional("CanManageDice")?.Text == "1";
        account.TakeContacts();
        // A reply without a referral amount keeps the earlier one.
        refferAmount = account.ReferredAmount ?? refferAmount;
        account.TakeSpinDate(Game);
        account.SumWallets();

        UpdateBalanceEvent?.Invoke(Player.mainWallet);
        // The callback belongs to balance-only refreshes; it runs after the event's subscribers
        // and before the player is stored.
        if (isUpdateCoinsOnly)
            loginSuccessCallBackMethod?.Invoke();
        ClaimReferral();
        StorePlayer();
    }

    /// <summary>
    /// Sorts refusals by case-sensitive phrases in the reason, and the first match wins. The first
    /// three branches act even when error messages are off; only the general one needs
    /// isShowErrorMessage and a reason that is not empty.
    /// </summary>
    private void OnSessionRefused(string reason, bool isShowErrorMessage)
    {
        if (reason.Contains("Device Id not matched"))
        {
            ShowMessage(
                "This account is already used on another device, Do you want to close other device session and continue with this device ?",
                MoveSessionHere, null, "Yes", "No");
        }
        else if (reason.Contains("User Not Verified"))
        {
            Player.isMobileVerified = false;
            ShowRegistrionSubScreen(RegistrationScreens.OTP_Verification);
        }
        else if (reason.Contains("User is blocked by admin"))
        {
            ShowMessage(reason + " Please contact us to unblock your account", OpenPortalAndQuit, "Contact Us");
        }
        else if (isShowErrorMessage && reason != "")
        {
            ShowMessage($"Authorization failed {reason} please login again to continue.");
            ShowRegistrionSubScreen(RegistrationScreens.Login);
        }
    }

    /// <summary>
    /// Runs when the player answers Yes. The reply returns through OnServerResponseFound and ends
    /// in OnDeviceUpdated.
    /// </summary>
    private void MoveSessionHere() =>
        SendUnder(MainMenuScreens.LoadingScreen, RequestType.UpdateDeviceId, SessionRequests.MoveToThisDevice(Player), ForPlayer());

    private void OnDeviceUpdated(JsonTree reply)
    {
        // Success is judged by the message's wording. Any other reply shows its message, or
        // ServerReply.NotFound when it has none, and leaves the player unchanged.
        if (!reply["message"].Text.Contains("Device Id updated successfully"))
        {
            ShowMessage(reply["message"].Present ?? ServerReply.NotFound);
            return;
        }
        var account = new AccountReply(reply["result"], Player) { RequiresEveryKey = true };
        Game.SetUserId(account.UserId);
        account.TakeIdentity();
        account.TakeWalletsAndSum();
        refferAmount = account.ReferredAmount ?? refferAmount;
        StorePlayer();
        ClaimReferral();
    }

    /// <summary>
    /// Sends nothing for an amount of zero or less. The balances change only once the server
    /// confirms: an announced 50 then adds 50 to both coins and mainWallet through CreditReferral.
    /// </summary>
    private void ClaimReferral()
    {
        if (refferAmount > 0)
            SendForPlayer(RequestType.UpdateReferBalance, new UserIdData { userId = Player.userId });
    }

    private void StorePlayer()
    {
        Game.SetPlayerPersonalDetails(Player);
        UpdateAllTexts();
    }

    private void OpenPortalAndQuit()
    {
        Host.Device.Open(GameConstant.GAME_PORTAL_URL);
        QuitShortly();
    }

    // Timed on the manager, so that starting a match in that second does not call the quit off.
    private void QuitShortly() => Game.After(QuitDelay, Runtime.Quit);
}
