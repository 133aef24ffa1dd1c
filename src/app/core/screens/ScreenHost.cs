namespace Zentaro.Core;

/// <summary>
/// What the two roots' screen managers share: four layers, the popups, and the lock that keeps taps from racing a change of screen.
/// </summary>
public abstract class ScreenHost : GameBehaviour
{
    private const float LockSeconds = 0.5f;

    private Routine? pendingUnlock;

    /// <summary>Indexed by <see cref="ScreenLayers"/>.</summary>
    public IReadOnlyList<Node> screenLayers { get; } = [.. Enum.GetValues<ScreenLayers>().Select(layer => Stack().Named(layer.ToString()))];

    public bool isButtonLock { get; private set; }

    /// <summary>The screen manager of the root on show.</summary>
    public static ScreenHost? Current => Runtime.Current.Services.Find<ScreenHost>();

    public void ShowMessage(string messageToShow, Action? callBackMethod = null, string okButtonText = "OK") =>
        ShowPopup(popup => popup.ShowSingleButtonPopUp(messageToShow, callBackMethod, okButtonText));

    public void ShowMessage(string messageToShow, Action? onClickOnYes, Action? onClickOnNo, string yesButtonText, string noButtontext) =>
        ShowPopup(popup => popup.ShowDualButtonPopUp(messageToShow, onClickOnYes, onClickOnNo, yesButtonText, noButtontext));

    /// <summary>A lock lifts by itself after half a second; locking again restarts that time.</summary>
    public void ToggleButtonLock(bool isLock)
    {
        pendingUnlock?.Stop();
        isButtonLock = isLock;
        if (isLock)
            pendingUnlock = After(LockSeconds, UnlockButtonEvents);
    }

    public void UnlockButtonEvents() => isButtonLock = false;

    /// <summary>How a button handler begins: false while the buttons are locked; otherwise it clicks and locks them.</summary>
    /// <param name="clickWhenLocked">Some screens click even for a tap that is dropped.</param>
    public bool AcceptTap(bool clickWhenLocked = false)
    {
        if (!isButtonLock || clickWhenLocked)
            PlayClick();
        if (isButtonLock)
        {
            Log("Button is lock");
            return false;
        }
        ToggleButtonLock(true);
        return true;
    }

    public abstract void ClosePopup();

    protected abstract void ShowPopup(Action<MessageScript> fill);

    protected override void Awake() => Runtime.Services.Register(this);

    /// <summary>The first screen of the highest layer that has one.</summary>
    protected ScreenScript? TopScreen() => screenLayers.Reverse().SelectMany(ScreenScript.In).FirstOrDefault();
}
