/*
 * Taps on the back button and on a gift must first pass Screens.AcceptTap; a gift then goes out
 * through SocketController as a chat message that carries the picture's name, and the screen
 * closes.
 */
namespace Zentaro.Match;

/// <summary>The gift screen: sends a picture, by its name, to the seat whose gift button was pressed last.</summary>
public sealed class GiftManager : MatchBehaviour, IButtonEvents
{
    public void OnClickOnButton(string eventName)
    {
        if (!Screens.AcceptTap())
            return;
        if (eventName == "back")
            Screens.DestroyOldScreen(InGameScreens.Gift);
        else
            UnknownEvent.Log("UnHandlled Event found in GiftManager = " + eventName, isError: true);
    }

    public void OnClickOnGiftIcon(Sprite gift)
    {
        if (!Screens.AcceptTap())
            return;
        // The receiving table looks the picture up by this name under "Gift/". With no target only
        // a log line is written, and the screen closes all the same.
        if (Board.targetPlayerForGift is { } target)
            SocketController.instance?.SendMessage(target.GetPlayerData().userId, GameConstant.GIFT_IDENTIFIER_TEXT, gift.Name);
        else
            Log("Null reference exception found unable to send gift because targetPloayer in InGameManager is null");
        Screens.DestroyOldScreen(InGameScreens.Gift);
    }
}
