/*
 * Supplies the pictures of the home screen, its menus and notices, the store, the settings, the
 * how-to-play pages and support. Most start from a plain home screen, while Busy first registers
 * replies for the notice and the player counts. Two shots carry their own AppSettings, which
 * Gallery passes in when it creates the phone, before any step of the shot runs.
 */
namespace Zentaro.Tools;

internal sealed class LobbyShots : IShots
{
    /// <summary>
    /// The how-to-play pictures are generated: page counts from 0 and is also the number of taps on
    /// "Next", so page 2 becomes how-to-play-3 after two taps and page 0 needs none. Each starts on
    /// its own phone, so no picture depends on the one before. Adding a page to the guide means
    /// raising the 9.
    /// </summary>
    public IEnumerable<Shot> All() =>
    [
        new("lobby-home", phone => Busy(phone).Wait(7)),
        new("lobby-home-offline", phone => phone.StartAtHome()),
        new("lobby-notice", phone => Busy(phone).Tap("Notice")),
        new("lobby-notice-operator", phone => Busy(phone).Tap("Notice"), new AppSettings { Hosts = Hosts.AllAt(World.Address) }),
        new("lobby-notifications", phone => Busy(phone).Open(MainMenuScreens.Notifications)),
        new("lobby-notifications-empty", phone => phone.StartAtHome().Open(MainMenuScreens.Notifications)),
        new("lobby-privacy", phone => phone.StartAtHome().Open(MainMenuScreens.Privacy)),
        new("lobby-store-gold", phone => phone.StartAtHome().Open(MainMenuScreens.AssetStore)),
        new("lobby-store-gems", phone => phone.StartAtHome().Open(MainMenuScreens.AssetStore).Tap("Gems")),
        new("lobby-buddies", phone => phone.StartAtHome().Open(MainMenuScreens.BuddyScreen)),
        new("settings-game", phone => phone.StartAtHome().Tap("Settings").Tap("Crown").Tap("Neon")),
        new("settings-themes", phone => phone.StartAtHome().Tap("Settings").Tap("All themes")),
        new("settings-preferences", phone => phone.StartAtHome().Tap("Settings").Tap("Preferences").Tap("Online status")),
        new("settings-in-match", phone => phone.StartAtHome().StartLocalMatch(GameMode.OFFLINE, 4).Tap("settings"),
            new AppSettings { GameSettingsInMatch = true }),
        .. Enumerable.Range(0, 9).Select(page => new Shot($"how-to-play-{page + 1}", phone =>
            Enumerable.Range(0, page).Aggregate(phone.StartAtHome().Open(MainMenuScreens.HowToPlay), (reader, _) => reader.Tap("Next")))),
        new("lobby-side-menu", phone => phone.StartAtHome().Tap("SideMenu")),
        new("lobby-practice-choice", phone => phone.StartAtHome().Tap("Computer")),
        new("lobby-private-room-choice", phone => phone.StartAtHome().Tap("Private room")),
        new("lobby-games", phone => Busy(phone).Tap("SideMenu").Tap("All games")),
        new("lobby-support", phone => phone.StartAtHome().Open(MainMenuScreens.Support)
            .Type("My ZENTARO match froze, and किसके पास टोकन है was not clear. It happened at about six this evening.")),
    ];

    private static Phone Busy(Phone phone)
    {
        // Registered before the home screen starts so that its requests find them. The offline
        // home shot skips this helper and leaves both paths without these replies.
        phone.Http.Answer("/getnoticetext", """{"status":true}""").Answer("/get_Home_players", """{"timer":"8","nontimer":"12"}""");
        return phone.StartAtHome();
    }
}
