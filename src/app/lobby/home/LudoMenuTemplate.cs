namespace Zentaro.Lobby;

/// <summary>Where a player lands after a match: every way to play, and a way home.</summary>
internal static class LudoMenuTemplate
{
    public static Node Build()
    {
        var script = new MenuHandller();
        var ways = new WaysToPlay();
        return Stack(
            Page(
                HomeTemplate.PlayerHeader(script, IconButton("Home", "home").Raises("back")),
                Scroll(
                    new Image { Placeholder = Shapes.Slab(Shade.Violet, 20), Covers = true, CornerRadius = 20 }.Tall(132).Set(banner => script.static_bannersprite = banner),
                    ways.Online(),
                    ways.Others(),
                    Grid(3,
                        Shortcut("help", "How to play", "howtoplay"),
                        Shortcut("store", "Store", "store"),
                        Shortcut("users", "Buddies", "buddy")))),
            ways.Choosers).With(script);
    }

    private static Button Shortcut(string icon, string title, string eventName) =>
        CardButton(title, Icon(icon, 22, Palette.Gold), Strong(title).FontSize(16)).Raises(eventName).Gap(8).Pad(8, 16).Justified(Align.Center);
}
