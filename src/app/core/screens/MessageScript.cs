/*
 * Fills the message popup and carries out the player's answer. A Show method sets the text, picks
 * the button row and then stores the callbacks; each button, the back key and Enter end in Answer.
 * The labels and rows must have been assigned before the first Show call.
 */
namespace Zentaro.Core;

/// <summary>A popup with one button or two. Whichever is pressed first closes it and runs its action, once.</summary>
public class MessageScript : GameBehaviour
{
    /// <summary>
    /// MessageTemplate.Build assigns these six while it builds the popup; until then they are null,
    /// whatever their types say.
    /// </summary>
    internal Label descText = null!;
    internal Label okButtonText = null!;
    internal Label yesButtonText = null!;
    internal Label noButtonText = null!;
    internal Node singleButtonPopUp = null!;
    internal Node dualbuttonPopUp = null!;

    /// <summary>
    /// Null means that the button has no action or that the popup has been answered already.
    /// </summary>
    private Action? okButtonCallBackMethod;
    private Action? yesButtonCallBackMethod;
    private Action? noButtonCallBackMethod;
    /// <summary>
    /// Decides which callback the back key runs and whether Enter counts.
    /// </summary>
    private bool isSinglePopUpShowing;

    public static MessageScript? instance => Runtime.Current.Services.Find<MessageScript>();

    public void ShowSingleButtonPopUp(string message, Action? callBackMethod, string okButtonMessageText)
    {
        Show(message, single: true);
        (okButtonText.Text, okButtonCallBackMethod) = (okButtonMessageText, callBackMethod);
    }

    public void ShowDualButtonPopUp(string message, Action? clickYes, Action? clickNo, string yesText, string noText)
    {
        Show(message, single: false);
        (yesButtonText.Text, yesButtonCallBackMethod) = (yesText, clickYes);
        (noButtonText.Text, noButtonCallBackMethod) = (noText, clickNo);
    }

    public void OnClickOnOk() => Answer(okButtonCallBackMethod);

    public void OnClickOnYes() => Answer(yesButtonCallBackMethod);

    public void OnClickOnNo() => Answer(noButtonCallBackMethod);

    /// <summary>What the back key does.</summary>
    public void ExecuteDefaultMethod() => Answer(isSinglePopUpShowing ? okButtonCallBackMethod : noButtonCallBackMethod);

    public virtual void DestroyScreen() => ScreenHost.Current?.ClosePopup();

    protected override void Awake() => Runtime.Services.Register(this);

    // Enter never answers a question, so that a double press cannot agree to anything.
    protected override void Update()
    {
        if (isSinglePopUpShowing && Runtime.Input.WasPressed(Key.Enter) && !Runtime.Input.IsCovered(descText))
            OnClickOnOk();
    }

    /// <summary>
    /// One flag drives both rows, so exactly one is active: true turns the Ok row on and the Yes
    /// and No row off.
    /// </summary>
    private void Show(string message, bool single)
    {
        Log("showing_Message Popup = " + message);
        descText.Text = message;
        (isSinglePopUpShowing, singleButtonPopUp.Active, dualbuttonPopUp.Active) = (single, single, !single);
    }

    /// <summary>
    /// The caller reads its callback field before this runs, so clearing the fields does not lose
    /// the action. A second press arrives with null: it clicks and closes again, but runs nothing.
    /// </summary>
    private void Answer(Action? action)
    {
        okButtonCallBackMethod = yesButtonCallBackMethod = noButtonCallBackMethod = null;
        PlayClick();
        // Closed before the action runs, so that an action which opens another message does not
        // have that one closed by this call.
        DestroyScreen();
        action?.Invoke();
    }
}
