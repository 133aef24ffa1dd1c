/*
 * Handles the support form's buttons, checks the message length and sends the report under the
 * loading screen; the reply comes back to OnServerResponseFound, which tells the player the
 * outcome.
 */
namespace Zentaro.Lobby;

/// <summary>The support form: sends what the player wrote as a report.</summary>
public sealed class SupportUiManager : MenuBehaviour, IButtonEvents
{
    private const int ShortestMessage = 10;
    /// <summary>
    /// The "success" value that earns the thanks; for any other, the server's own message is shown.
    /// </summary>
    private const int Received = 2;

    internal InputField inputField = null!;

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap())
            return;
        switch (eventName)
        {
            case "back":
                Menu.ShowScreen(MainMenuScreens.Settings);
                break;
            case "submit":
                Submit();
                break;
            default:
                UnknownEvent.Log("Unhandled event in SupportUiManager = " + eventName);
                break;
        }
    }

    public void OnServerResponseFound(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        // A problem ends the handling before the reply is parsed, and is shown only if the caller
        // asks for it.
        if (ServerReply.Problem(serverResponse, errorMessage) is { } problem)
        {
            if (isShowErrorMessage)
                Menu.ShowMessage(problem);
            return;
        }

        var reply = JsonTree.Parse(serverResponse);
        Menu.ShowMessage(reply["success"].Int == Received ? "Thank you for submiting your feedback." : reply["message"].Text);
    }

    private void Submit()
    {
        // The text is counted as typed, spaces included: 9 characters are refused, 10 are sent.
        if (inputField.Text.Length < ShortestMessage)
        {
            Native.showToastMessage("written text should be at lease 10 characters long");
            return;
        }
        var report = new SubmitFeedBackData { userId = Player.userId, title = " ", message = inputField.Text };
        Menu.SendUnder(MainMenuScreens.LoadingScreen, RequestType.Report, report, OnServerResponseFound);
    }
}
