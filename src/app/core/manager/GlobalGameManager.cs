using Zentaro.Match;

namespace Zentaro.Core;

public enum GameScenes { MainMenu, InGame }

/// <summary>The one object that lives for the whole run. It owns the session, and switches between the two roots.</summary>
public sealed partial class GlobalGameManager : Behaviour
{
    private const float CollectDelay = 0.5f;

    private Node? previousScene;

    public static GlobalGameManager instance => Runtime.Current.Services.Get<GlobalGameManager>();

    public GameScenes currentScene { get; private set; }

    /// <summary>What the menu does once it has started, as asked by whoever loaded it.</summary>
    public Action? OnSceneLoaded { get; private set; }

    /// <summary>Which variant of the match root the next match is built from.</summary>
    public int MatchRootVariant { get; set; }

    /// <summary>The root on show.</summary>
    public Node? Scene => previousScene;

    public GameScenes GetSceneName() => currentScene;

    public void LoadScene(GameScenes scene, Action? action = null)
    {
        WaitAndDestroyOldScreen();
        (currentScene, OnSceneLoaded) = (scene, action);
        previousScene = scene == GameScenes.MainMenu ? MenuTemplates.Root() : MatchTemplate.Root(MatchRootVariant);
        Node.Add(previousScene);
    }

    /// <summary>Whether a player is signed in. In the menu, a guest is offered the sign-in screen.</summary>
    public bool CheckUserVerification()
    {
        if (playerPersonalDetails.userId != "")
            return true;
        if (currentScene == GameScenes.MainMenu && MainMenuController.instance is { } menu)
        {
            menu.ShowMessage("Please login to continue.",
                () => menu.ShowRegistrionSubScreen(RegistrationScreens.Login), null, "Login", "Cancel");
        }
        return false;
    }

    protected override void Awake()
    {
        Runtime.Services.Register(this);
        LoadRecords();
    }

    protected override void OnEnable()
    {
        Run(ProbeLocation);
        Run(getsocial_linq);
    }

    protected override void Start()
    {
        Run(Getpaymentgateways);
        LoadScene(GameScenes.MainMenu);
        Host.Device.KeepAwake();
        MatchRootVariant = Host.Preferences.GetInt(PlayerPrefsData.TokenSetKey);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        LogError("OnApplicationPause = " + isPaused);
        if (!isPaused)
            SocketController.instance?.OnResumeGame();
    }

    protected override void OnApplicationQuit()
    {
        InGameManager.instance?.StopGame();
        Host.Preferences.Save();
    }

    private void WaitAndDestroyOldScreen()
    {
        if (previousScene is null)
            return;
        previousScene.Destroy();
        After(CollectDelay, CollectGarbages);
    }

    private void CollectGarbages()
    {
        Runtime.Renderer.ForgetPictures();
        Host.Device.ReleaseMemory();
    }
}
