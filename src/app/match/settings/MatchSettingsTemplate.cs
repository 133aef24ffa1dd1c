/*
 * Lays out the match settings drawer and connects each tile to a SetingsInGame script, which does
 * the switching and closes the drawer.
 */
namespace Zentaro.Match;

/// <summary>A drawer above the board. The turn clock keeps running, so it leaves the board and the dice in reach.</summary>
internal static class MatchSettingsTemplate
{
    public static Node Build()
    {
        // The script comes first, because the tiles write their switch pictures into its fields
        // and bind their clicks to the same instance. Its Start then sets each picture from the
        // saved settings.
        var script = new SetingsInGame();
        return Drawer(
            PopupHeader(Heading("Settings").Pad(4, 0), CloseButton("BackButton").OnClick(script.OnCLickOnBack)),
            Grid(4,
                Tile("Sounds", "sound", Shade.Blue, out script.musicImage).OnClick(script.OnclickMusic),
                Tile("Music", "music", Shade.Violet, out script.BgMusicImage).OnClick(script.OnclickBGMusic),
                Tile("Vibration", "vibrate", Shade.Orange, out script.vibration).OnClick(script.OnClickOnVirbation),
                Tile("Game chat", "chat", Shade.Green, out script.gameChat).OnClick(script.OnClickOnGameChat)).Gap(8))
            .With(script);
    }

    /// <summary>
    /// Hands the switch picture out through state, apart from the button it returns, so that the
    /// script can change it after each tap.
    /// </summary>
    private static Button Tile(string title, string icon, Shade shade, out Image state) =>
        Tappable(title, Shapes.Box(Shapes.Mix(Palette.Panel, Palette.Edge, 0.5f), 16), 16,
            Badge(icon, shade, 38), Body(title).FontSize(16).Middle(), SwitchImage().Sized(49, 28).Into(out state))
                .Arranged(Layout.Column, 4).Pad(4, 10);
}
