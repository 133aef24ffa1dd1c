using Zentaro.Lobby;
using Zentaro.Match;

namespace Zentaro.Core;

public delegate void UpdateBalance(string balance);

// What happens each time the menu root is created: the splash, the start-up requests and the session refresh.
public sealed partial class MainMenuController
{
    /// <summary>The identity-verification view to open first.</summary>
    public KYCScreens defaultKycScreen;

    public bool isComeFromRedeem;

    private bool isUpdateCoinsOnly;
    private Action? loginSuccessCallBackMethod;
    private bool isCheckingNetworkConnection;

    /// <summary>Raised with the main wallet's balance after each successful refresh.</summary>
    public event UpdateBalance? UpdateBalanceEvent;

    /// <summary>Refreshes the session. <paramref name="onDataFound"/> runs after a refresh of the balance only.</summary>
    public void FetchUserData(bool isUpdateCoin = false, Action? onDataFound = null)
    {
        (isUpdateCoinsOnly, loginSuccessCallBackMethod) = (isUpdateCoin, onDataFound);
        if (isUpdateCoin)
        {
            SendForPlayer(RequestType.Login, SessionRequests.Refresh(Player));
            return;
        }
        // The full refresh is covered until the first of its two requests has been answered.
        var refreshing = Hold(MainMenuScreens.FetchingData);
        SendUnder(refreshing, RequestType.Login, SessionRequests.Refresh(Player), ForPlayer());
        SendUnder(refreshing, RequestType.GetplayerProgressData, new UserIdData { userId = Player.userId }, ForPlayer());
    }

    public void FetchProgress() => SendForPlayer(RequestType.GetplayerProgressData, new UserIdData { userId = Player.userId });

    public void UpdateAllTexts() => MenuHandller.instance?.UpdateText();

    public void SetKycScreen(KYCScreens screen) => defaultKycScreen = screen;

    public void OnNetworkFound() => FetchUserData();

    public void CheckNetworkConnection()
    {
        if (!isCheckingNetworkConnection)
            Run(WaitForNetwork);
    }

    /// <summary>Shows the bundled avatar at once, and the player's own picture when it arrives.</summary>
    public void DownloadUserProfilePicture()
    {
        if (Player.loginType != LoginType.facebook)
        {
            ShowAvatar(Art.Find("user_icon/" + Game.GetPlayerProgressData().profilePicture) ?? Art.DefaultAvatar);
        }
        else if (Player.socialId == "")
        {
            ShowAvatar(Art.DefaultAvatar);
            return;
        }

        string owner = Player.userId;
        if (AvatarAddress() is { } address)
        {
            WebServices.instance.DownloadImage(address, "facebook", (picture, _) =>
            {
                // Another account, or a newer picture, may have taken its place meanwhile.
                if (picture is not null && Player.userId == owner && AvatarAddress() == address)
                    ShowAvatar(picture);
            });
        }
        MenuHandller.instance?.UpdateProfilePic();
    }

    protected override void Start()
    {
        SoundManager.instance.UpdateSounds(false);
        if (Game.isLoadingFirstTime)
            Run(ShowSplash);
        else
            OnSplashScreenDestroy();
        Send(RequestType.GetMaintenance, new { });
        Send(RequestType.GetSettings, new { });
    }

    private static string? AvatarAddress()
    {
        if (Player.imageUrl is not ("" or PlayerPersonalDetails.NoAmount))
            return Player.imageUrl;
        return Player.socialId != "" && AppSettings.Current.SocialPictureHost is { } host
            ? $"{host}/{Uri.EscapeDataString(Player.socialId)}/picture?type=large"
            : null;
    }

    private static void ShowAvatar(Sprite picture)
    {
        Game.userProfileSprite = picture;
        MenuHandller.instance?.UpdateProfilePic();
    }

    private async Step ShowSplash()
    {
        DownloadUserProfilePicture();
        ShowScreen(MainMenuScreens.Splash);
        await Wait(GameConstant.SPLASH_SCREEN_DELAY);
        DestroyScreen(MainMenuScreens.Splash);
        await Wait(GameConstant.NEXT_SCREEN_COME_DELAY);
        OnSplashScreenDestroy();
    }

    private void OnSplashScreenDestroy()
    {
        checkGameVersion();
        Node.Add(new Node().With(new CheckPreviousGameStatus()));
        if (Player.userId == "" || !Player.isMobileVerified)
        {
            ShowRegistrionSubScreen(RegistrationScreens.Login);
            return;
        }

        FetchUserData();
        if (Game.IsLoadLudo)
            Game.OnSceneLoaded?.Invoke();
        else
            ShowScreen(MainMenuScreens.MainMenu);
    }

    private void checkGameVersion() => Send(RequestType.GetGameVersion, new { });

    private async Step WaitForNetwork()
    {
        isCheckingNetworkConnection = true;
        do
            await Wait(GameConstant.NETWORK_CHECK_DELAY);
        while (!WebServices.instance.IsInternetAvailable());
        isCheckingNetworkConnection = false;
        if (Player.userId != "")
            OnNetworkFound();
    }

    private void Send(RequestType type, object body) => WebServices.instance.SendRequest(type, body, OnServerResponseFound);

    private void SendForPlayer(RequestType type, object body) => WebServices.instance.SendRequest(type, body, ForPlayer());

    /// <summary>A reply that comes after its account has logged out must not reach the next account.</summary>
    private ServerCallback ForPlayer()
    {
        string owner = Player.userId;
        return (type, response, showErrors, error) =>
        {
            bool isWanted = Player.userId == owner;
            OnServerResponseFound(type, isWanted ? response : "", isWanted && showErrors, error);
        };
    }
}
