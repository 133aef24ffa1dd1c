/*
 * Builds the preferences page and passes its controls to VomarekSettings. Switches and tick boxes
 * get no event or handler here: each button and its state image are handed over through out
 * parameters, leaving behaviour to the script. Most links below them call script methods directly.
 */
using static Zentaro.Lobby.SettingsTemplate;

namespace Zentaro.Lobby;

internal static class PreferencesTemplate
{
    public static Node Build(Node tabs)
    {
        // Go by the titles and not the field names when wiring these: musicButton and musicImage
        // belong to "Sound effects", notificationButton and notification to "Music", and
        // FacebookLogout to "Switch account".
        var script = new VomarekSettings();
        return Page(
            Header(BackButton().Into(out script.BackButton), Title("Settings")),
            tabs,
            Scroll(
                Group(
                    Entry("sound", Shade.Blue, "Sound effects", SwitchImage().Into(out script.musicImage)).Into(out script.musicButton),
                    Entry("music", Shade.Violet, "Music", SwitchImage().Into(out script.notification)).Into(out script.notificationButton),
                    Entry("vibrate", Shade.Orange, "Vibration", SwitchImage().Into(out script.vibration)).Into(out script.vibrationButton),
                    Entry("chat", Shade.Green, "Game chat", SwitchImage().Into(out script.gameChat)).Into(out script.gameChatButton)),
                Group(
                    Entry("globe", Shade.Indigo, "Online status", Box(out script.statusTick)).Into(out script.OnlineStatus),
                    Entry("users", Shade.Indigo, "Buddy requests", Box(out script.buddyTick)).Into(out script.BuddyRequest),
                    Entry("bell", Shade.Indigo, "Friends' notifications", Box(out script.friendsTick))
                        .Into(out script.FriendsNotification)),
                Grid(2,
                    Link("help", "How to play").OnClick(script.How_To_Play),
                    Link("dice", "Game rules").OnClick(script.GameRules),
                    Link("document", "Terms").OnClick(script.tandc),
                    Link("shield", "Privacy policy").OnClick(script.pp),
                    Link("share", "Refer a friend").OnClick(script.shareroomcode),
                    Link("user", "Switch account").Into(out script.FacebookLogout)).Gap(10),
                Spacer(),
                SlabButton("Logout", "Log out and clear saved data", Shade.Red).OnClick(script.logout)))
            .With(new AnimatableObject(AnimationDirection.HIDE)).With(script);
    }

    /// <summary>
    /// The gap is zero because each entry brings its own padding, which keeps the rows' tap areas
    /// touching.
    /// </summary>
    private static Image Group(params Node[] entries) => Panel(entries).Gap(0).Pad(6);

    /// <summary>
    /// The growing title pushes the state image to the far end, so switches and boxes line up down
    /// the group.
    /// </summary>
    private static Button Entry(string icon, Shade shade, string title, Node state) =>
        Tappable(title, null, 14, Badge(icon, shade), Strong(title).Grow(), state).Arranged(Layout.Row, Gap).Pad(10, 9);

    /// <summary>
    /// Hands out only the tick, not its box, so the script can change the mark while the empty box
    /// stays in view.
    /// </summary>
    private static Node Box(out Image tick) => Stack(TickBox(Tick(26, 8).Into(out tick))).Wide(56);
}
