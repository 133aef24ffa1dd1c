/*
 * Builds the games page from the same header and game cards as the home page, under a MenuHandller
 * of its own. It has no side menu, so EmailText and the menu's nodes stay null here, and the
 * leading button goes home instead of raising "SideMenu".
 */
namespace Zentaro.Lobby;

/// <summary>Where a player lands after a match: every way to play, and a way home.</summary>
internal static class LudoMenuTemplate
{
    public static Node Build()
    {
        var script = new MenuHandller();
        var ways = new WaysToPlay();
        // Static hands the script its static_bannersprite, and that makes MenuHandller.Start
        // download a picture for it.
        return Stack(
            Page(
                HomeTemplate.PlayerHeader(script, IconButton("Home", "home").Raises("back")),
                Scroll(
                    BannerTemplate.Static(out script.static_bannersprite),
                    ways.Online(),
                    ways.Others(),
                    Heading("More"),
                    Grid(3,
                        Shortcut("help", "How to play", "howtoplay"),
                        Shortcut("store", "Store", "store"),
                        Shortcut("users", "Buddies", "buddy"),
                        Shortcut("wallet", "Wallet", "wallet"),
                        Shortcut("trophy", "Ranks", "leaderboard"),
                        Shortcut("settings", "Settings", "settings")))),
            ways.Choosers).With(script);
    }

    private static Button Shortcut(string icon, string title, string eventName) =>
        CardButton(title, Icon(icon, 22, Palette.Gold), Strong(title).FontSize(16))
            .Raises(eventName).Gap(8).Pad(8, 14).Justified(Align.Center);
}
