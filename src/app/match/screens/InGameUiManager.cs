namespace Zentaro.Match;

/// <summary>The match root's screen manager: one screen per layer, above the board.</summary>
public sealed partial class InGameUiManager : ScreenHost<InGameScreens>
{
    /// <summary>The name of a flying gift picture, which is all that the second layer ever holds.</summary>
    public const string GiftName = "Gift";

    private readonly List<(InGameScreens Screen, Routine Retry)> waitingShows = [];

    /// <summary>Null while the menu is on show.</summary>
    public static InGameUiManager? instance => Runtime.Current.Services.Find<InGameUiManager>();

    public static ScreenLayers GetScreenLayer(InGameScreens screen) => screen switch
    {
        InGameScreens.LoadingScreen => ScreenLayers.Layer4,
        InGameScreens.JoinRequest_msg or InGameScreens.Message or InGameScreens.pending => ScreenLayers.Layer3,
        _ => ScreenLayers.Layer1,
    };

    /// <summary>A new flying gift picture, for the second layer. It is placed by its <see cref="Node.WorldPosition"/>.</summary>
    public static Image GetGiftObject() => new Image().Named(GiftName).Sized(72);

    public IReadOnlyList<Node> GetLayers() => screenLayers;

    public bool ISButtonLock() => isButtonLock;

    /// <summary>Replaces what the screen's layer holds. A screen that is open already closes, and comes again a moment later.</summary>
    /// <param name="fill">Gets the new screen.</param>
    public void ShowScreen(InGameScreens screen, Action<Node>? fill = null)
    {
        Log("screen load game des =" + screen);
        ToggleButtonLock(true);
        var present = ScreenScript.In(LayerOf(screen));
        foreach (var open in present)
            open.ToggleScreen(false);

        if (present.Any(open => open.Is(screen)))
        {
            waitingShows.RemoveAll(show => !show.Retry.IsRunning);
            waitingShows.Add((screen, After(GameConstant.NEXT_SCREEN_COME_DELAY, () => ShowScreen(screen, fill))));
            return;
        }
        var node = LayerOf(screen).Add(InGameTemplates.Build(screen).Named(screen.ToString()).With(new ScreenScript(screen)));
        fill?.Invoke(node);
    }

    public void ShowSocketMessage(string text) => ShowScreen(InGameScreens.SocketMessage, node => node.Find<Label>("Text").Text = text);

    public void Show_JoinRequest_Message(string message, Action? onClickOnYes, Action? onClickOnNo, string yesText, string noText) =>
        ShowScreen(InGameScreens.JoinRequest_msg,
            node => node.Get<Join_request_msg>()!.ShowDualButtonPopUp(message, onClickOnYes, onClickOnNo, yesText, noText));

    /// <summary>Closes the screens of this kind, and cancels a show of it that is still waiting.</summary>
    public void DestroyOldScreen(InGameScreens screen)
    {
        Log("destroy in game secene =  " + screen);
        foreach (var show in waitingShows.Where(show => show.Screen == screen))
            show.Retry.Stop();
        foreach (var open in ScreenScript.In(LayerOf(screen)).Where(open => open.Is(screen)))
            open.ToggleScreen(false);
    }

    public void DestroyAllScreen()
    {
        foreach (var screen in Enum.GetValues<InGameScreens>())
            DestroyOldScreen(screen);
    }

    public bool IsScreenActive(InGameScreens screen) => ScreenScript.In(LayerOf(screen)).Any(open => open.Is(screen) && !open.IsHiding());

    /// <summary>The screen that the back key acts on. With none open it is the loading screen, which the key leaves alone.</summary>
    public InGameScreens GetDestroyableScreen() => TopScreen()?.inGameScreens ?? InGameScreens.LoadingScreen;

    /// <summary>
    /// False while a screen other than the settings lies over the board. The layers are read from the bottom, and the first one that
    /// begins with something other than a screen, such as a flying gift, lets the tap through.
    /// </summary>
    public bool CanClickOnToken()
    {
        foreach (var first in screenLayers.Take((int)ScreenLayers.Layer4).SelectMany(layer => layer.Children.Take(1)))
        {
            if (first.Get<ScreenScript>() is not { } screen)
                return true;
            if (!screen.Is(InGameScreens.Settings))
                return false;
        }
        return true;
    }

    public override void ClosePopup() => DestroyOldScreen(InGameScreens.Message);

    protected override void ShowPopup(Action<MessageScript> fill) =>
        ShowScreen(InGameScreens.Message, node => fill(node.Get<MessageScript>()!));

    // A show of a screen that is open already would close it for a moment.
    protected override void ShowOverlay(InGameScreens overlay)
    {
        if (!IsScreenActive(overlay))
            ShowScreen(overlay);
    }

    protected override void CloseOverlay(InGameScreens overlay) => DestroyOldScreen(overlay);

    protected override void Awake()
    {
        base.Awake();
        Runtime.Services.Register(this);
    }

    protected override void Start()
    {
        StartHeader();
        SoundManager.instance.UpdateSounds(false);
        gameHidePanel.Active = matchDetails.gameMode != GameMode.PlAY_WITH_FRIENDS;
        if (Game.isPreviousMatchTableFound)
            return;
        if (matchDetails.gameMode is GameMode.ONLINE or GameMode.TOURNAMENT)
        {
            ShowScreen(InGameScreens.SearchingScreen);
        }
        else if (matchDetails.gameMode == GameMode.PlAY_WITH_FRIENDS)
        {
            // It opens for a join request too, and holds the loading overlay while it asks the server about rooms.
            ShowScreen(InGameScreens.PlayWithFriends);
        }
    }

    private Node LayerOf(InGameScreens screen) => screenLayers[(int)GetScreenLayer(screen)];
}
