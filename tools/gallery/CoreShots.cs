/*
 * Supplies the pictures of pieces that are not tied to one feature: the splash, popups, loading
 * screens, a toast, the share sheet and the system overlays. Most are reached by taps or by
 * opening a screen by name. The text message and the drop prompt are raised through Over, which
 * calls the overlay layer directly.
 */
using Zentaro.Theme;

namespace Zentaro.Tools;

internal sealed class CoreShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("core-splash", phone => phone.Start()),
        new("core-popup-two-buttons", phone => phone.StartAtHome().Back()),
        new("core-popup-one-button", phone => phone.StartAtHome().Tap("Private room").Tap("play_with_friends")),
        new("core-loading", phone => phone.StartAtHome().Open(MainMenuScreens.LoadingScreen)),
        new("core-fetching", phone => phone.StartAtHome().Open(MainMenuScreens.FetchingData)),
        new("core-toast", phone => phone.StartAtHome().Open(MainMenuScreens.Support).Type("Help").Tap("Send")),
        new("core-share-sheet", phone => phone.StartAtHome().Tap("SideMenu").Tap("Refer and earn")),
        new("core-text-message", phone => Over(phone, overlays => overlays.ShowTextMessage("Sandbox", "Your Zentaro code is 482913"))),
        new("core-drop-prompt", phone => Over(phone, overlays => overlays.ShowDropPrompt(() => { }))),
    ];

    private static Phone Over(Phone phone, Action<SystemOverlays> show)
    {
        // The overlay instance is looked up inside the callback, once the home screen is up, and
        // not while the shot list is being built.
        phone.StartAtHome().Inside(() => show(SystemOverlays.instance));
        return phone;
    }
}
