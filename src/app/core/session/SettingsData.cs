/*
 * Holds the player's on/off settings as plain fields, plus a static chat event whose handlers live
 * in state fetched from the current runtime's services. Setting gameChat tells nobody; listeners
 * hear of it when CallChatEVent is called.
 */
namespace Zentaro.Core;

public delegate void OnChatChange(bool isOn);

public sealed class SettingsData
{
    public bool isMusicOn = true;
    public bool isSfxOn = true;
    public bool notification;
    public bool vibration;
    public bool gameChat = true;
    public bool FriendsNotification;
    public bool BuddyRequest;
    public bool OnlineStatus;

    public static event OnChatChange OnChatOnEvent
    {
        add => Chat.Listeners += value;
        remove => Chat.Listeners -= value;
    }

    private static ChatEvent Chat => Runtime.Current.Services.State<ChatEvent>();

    public void CallChatEVent() => Chat.Listeners?.Invoke(gameChat);

    private sealed class ChatEvent
    {
        public OnChatChange? Listeners;
    }
}
