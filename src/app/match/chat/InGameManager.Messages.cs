/*
 * Chat and gifts share one message format and are told apart by title. OnMessageFound reads a
 * server message and drops the player's own; ShowMessageAndChat then starts a step that opens the
 * sender's pop-up or awaits FlyGift. A sender without a player object, or a title that is neither,
 * shows nothing.
 */
namespace Zentaro.Match;

// Chat lines and gifts, as the table sees them.
public sealed partial class InGameManager
{
    private const float GiftFlightSeconds = 0.4f;
    private const float GiftSeconds = 2;

    /// <summary>The server echoes this player's own messages, which were shown when they were sent.</summary>
    public void OnMessageFound(string data)
    {
        // The data is a JSON array, and only its first element is read.
        var message = JsonTree.Parse(data)[0];
        if (message["from"].Text != Player.userId)
            ShowMessageAndChat(message["from"].Text, message["to"].Text, message["title"].Text, message["desc"].Text);
    }

    public void ShowMessageAndChat(string senderId, string receiverId, string title, string desc) =>
        Run(() => WaitAndShowChatsAndGifts(senderId, receiverId, title, desc));

    private async Step WaitAndShowChatsAndGifts(string senderId, string receiverId, string title, string desc)
    {
        if (GetPlayerObject(senderId) is not { } sender)
            return;
        if (title == GameConstant.MESSAGE_IDENTIFIER_TEXT)
            sender.GetMessagePopUp().Show(desc);
        else if (title == GameConstant.GIFT_IDENTIFIER_TEXT && GetPlayerObject(receiverId) is { } receiver)
            await FlyGift(desc, sender.GetGiftPos(), receiver.GetGiftPos());
    }

    private async Step FlyGift(string name, Vector2 from, Vector2 to)
    {
        if (Art.Find("Gift/" + name) is not { } picture)
            return;
        var gift = Screens.GetLayers()[(int)ScreenLayers.Layer2].Add(InGameUiManager.GetGiftObject());
        Runtime.LayOut();
        (gift.Sprite, gift.WorldPosition, gift.Scale) = (picture, from, Vector2.Zero);
        _ = gift.ScaleTo(1, GiftFlightSeconds, Ease.OutBack());
        // The goal is the current Position plus the offset between the seats: from (100, 500) to
        // (300, 200) is a move by (200, -300).
        _ = gift.MoveTo(gift.Position + to - from, GiftFlightSeconds);
        // Neither animation is awaited, so both run within this wait: 0.4 seconds of flight, then
        // about 1.6 at the receiver.
        await Wait(GiftSeconds);
        gift.Destroy();
    }
}
