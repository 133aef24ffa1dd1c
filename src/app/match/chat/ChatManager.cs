namespace Zentaro.Match;

/// <summary>The chat screen: sends a typed or a ready-made line to the whole table.</summary>
public sealed class ChatManager : MatchBehaviour, IButtonEvents
{
    internal InputField inputField = null!;

    public void OnClickOnButton(string eventName)
    {
        if (!Screens.AcceptTap())
            return;
        switch (eventName)
        {
            case "back":
                Screens.DestroyOldScreen(InGameScreens.Chat);
                break;
            case "send" when string.IsNullOrWhiteSpace(inputField.Text):
                Screens.ShowMessage("Please enter any message to send");
                break;
            case "send":
                SendAndClose(inputField.Text);
                break;
            default:
                UnknownEvent.Log("UnHandlled Event found in ChatManager = " + eventName);
                break;
        }
    }

    public void OnClickOnChatTemplate(Label template)
    {
        if (Screens.AcceptTap())
            SendAndClose(template.Text);
    }

    // A line is for everyone, so it is addressed to its own sender.
    private static void SendAndClose(string line)
    {
        SocketController.instance?.SendMessage(Player.userId, GameConstant.MESSAGE_IDENTIFIER_TEXT, line);
        Screens.DestroyOldScreen(InGameScreens.Chat);
    }
}
