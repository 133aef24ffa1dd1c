using Zentaro.Account;

namespace Zentaro.Core;

/// <summary>The menu root's screen manager: one screen per layer.</summary>
public sealed partial class MainMenuController : ScreenHost<MainMenuScreens>
{
    private readonly List<(MainMenuScreens Screen, Routine Retry)> waitingShows = [];

    /// <summary>Null while a match is on show.</summary>
    public static MainMenuController? instance => Runtime.Current.Services.Find<MainMenuController>();

    public static ScreenLayers GetScreenLayer(MainMenuScreens screen) => screen switch
    {
        MainMenuScreens.ColorSelection or MainMenuScreens.FetchingData => ScreenLayers.Layer2,
        MainMenuScreens.Message => ScreenLayers.Layer3,
        MainMenuScreens.LoadingScreen => ScreenLayers.Layer4,
        _ => ScreenLayers.Layer1,
    };

    /// <summary>Replaces what the screen's layer holds, unless that is the same screen. <paramref name="fill"/> gets the new one.</summary>
    public void ShowScreen(MainMenuScreens screen, Action<Node>? fill = null)
    {
        if (!IsEnabled)
            return;
        ToggleButtonLock(true);
        var layer = LayerOf(screen);
        var present = ScreenScript.In(layer);
        foreach (var other in present.Where(other => !other.Is(screen)))
            other.ToggleScreen(false);

        if (present.Length == 0)
        {
            var node = layer.Add(MenuTemplates.Build(screen).Named(screen.ToString()).With(new ScreenScript(screen)));
            fill?.Invoke(node);
        }
        else if (present.All(other => other.IsHiding()))
        {
            waitingShows.RemoveAll(show => !show.Retry.IsRunning);
            waitingShows.Add((screen, After(GameConstant.NEXT_SCREEN_COME_DELAY, () => ShowScreen(screen, fill))));
        }
    }

    public void ShowRegistrionSubScreen(RegistrationScreens sub)
    {
        // A screen that is still waiting for the layer would push the sign-in out again.
        foreach (var show in waitingShows.Where(show => GetScreenLayer(show.Screen) == ScreenLayers.Layer1))
            show.Retry.Stop();
        ShowScreen(MainMenuScreens.Registration, node => node.Get<RegistrationManager>()!.ShowScreen(sub));
    }

    /// <summary>Clears the screen's layer, and cancels a show of that screen that is still waiting for it.</summary>
    public void DestroyScreen(MainMenuScreens screen)
    {
        if (!IsEnabled)
            return;
        // The first close after a match has handed back for another room's code: the menu is up, so that entry can open.
        if (Game.joinrequiestfromsearch)
        {
            Game.joinrequiestfromsearch = false;
            JoinFriendsRoom();
            return;
        }

        foreach (var show in waitingShows.Where(show => show.Screen == screen))
            show.Retry.Stop();
        bool sparesTables = screen == MainMenuScreens.FetchingData;
        foreach (var open in ScreenScript.In(LayerOf(screen)).Where(open => !(sparesTables && open.Is(MainMenuScreens.ColorSelection))))
            open.ToggleScreen(false);
    }

    /// <summary>The screen that the back key acts on. A sign-in sub-screen yields the member with its own value.</summary>
    public MainMenuScreens GetDestroyableScreen() =>
        TopScreen() is { } top ? (MainMenuScreens)top.GetScreenType() : MainMenuScreens.MainMenu;

    /// <summary>Loads the match root for entering a friend's room code. A guest is asked to sign in instead.</summary>
    public void JoinFriendsRoom()
    {
        Game.matchDetails.gameMode = GameMode.PlAY_WITH_FRIENDS;
        if (!Game.CheckUserVerification())
            return;
        Game.matchDetails.isQuickMode = false;
        ShowScreen(MainMenuScreens.ColorSelection);
        Game.Request_show_window = true;
        Game.matchDetails.isRoomCreator = false;
        LoadInGameScene();
    }

    public void LoadInGameScene() => Run(WaitAndLoadInGameScene);

    /// <summary>Logs out, deletes every stored preference and returns to the sign-in screen.</summary>
    public void LogOutAndForget()
    {
        Game.LogOut();
        ShowRegistrionSubScreen(RegistrationScreens.Login);
        PlayerPrefsData.DeleteAll();
    }

    public override void ClosePopup() => DestroyScreen(MainMenuScreens.Message);

    protected override void ShowPopup(Action<MessageScript> fill) =>
        ShowScreen(MainMenuScreens.Message, node => fill(node.Get<MessageScript>()!));

    protected override void Awake()
    {
        base.Awake();
        Runtime.Services.Register(this);
    }

    private Node LayerOf(MainMenuScreens screen) => screenLayers[(int)GetScreenLayer(screen)];

    // A show of a screen that is present already leaves it as it is.
    protected override void ShowOverlay(MainMenuScreens overlay) => ShowScreen(overlay);

    protected override void CloseOverlay(MainMenuScreens overlay) => DestroyScreen(overlay);

    private async Step WaitAndLoadInGameScene()
    {
        await EndOfFrame();

        // Held for good: it goes with this root.
        Hold(MainMenuScreens.LoadingScreen);
        Game.LoadScene(GameScenes.InGame);
    }
}
