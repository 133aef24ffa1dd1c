/*
 * Builds the home page's side menu from two nodes: a scrim that covers the page and a panel that
 * slides in from the left. Both are stored in the MenuHandller, whose ToggleSidemenu shows the
 * scrim and moves the panel. The scrim, the panel's close button and the script share that one
 * toggle, so its flag stays in step with what is shown.
 */
namespace Zentaro.Lobby;

internal static class SideMenuTemplate
{
    /// <summary>
    /// Sets both the panel's width and its closed position, so the two cannot disagree.
    /// </summary>
    private const float Width = 370;

    public static Node Build(MenuHandller script)
    {
        // Index 0 is closed and 1 is open, as AnimateSiddemenu expects. Closed is -370 - 10 =
        // -380, which puts the panel wholly past the left edge with 10 to spare. It must be
        // assigned before the panel below, which reads its starting place from it.
        script.SdieMenuXPoses = [new Vector2(-Width - 10, 0), Vector2.Zero];
        // Despite its name, this is the scrim and not the menu. It starts hidden, to match the
        // script's flag, which starts false.
        script.SideMenuTransform = new Button(Shapes.Box(Palette.Scrim, 0)).Named("CloseSideMenu").OnClick(script.ToggleSidemenu).Hidden();
        // This is the part that moves. While it is built, its header also hands the script the
        // email label, which UpdateText fills, and yields the close button that the scrim's
        // Dismissible needs afterwards.
        script.LocalSlideMenu = new Image(Shapes.Gradient(Palette.Panel, Palette.NightBottom, 0))
            .Blocking().Wide(Width).Aligned(Align.Start).At(script.SdieMenuXPoses[0].X, 0).Arranged(Layout.Column).Holding(
                Row(
                    Artwork("logo", 52),
                    Lines(Amount("ZENTARO"), Caption().FontSize(14).Set(email => script.EmailText = email)).Grow().At(0, 6),
                    CloseButton("CloseMenu").OnClick(script.ToggleSidemenu).Into(out var close)).Pad(Margin, 0).Tall(84),
                Scroll(
                    Entry("user", "My account", "account"),
                    Entry("grid", "All games", "LudoMenu"),
                    Divider(),
                    Entry("wallet", "My wallet", "payout"),
                    Entry("deposit", "Add money", "payout_add"),
                    Entry("withdraw", "Withdraw", "payout_withdraw"),
                    Entry("receipt", "Transactions", "transaction"),
                    Divider(),
                    Entry("share", "Refer and earn", "share"),
                    Entry("chart", "Referral ranks", "leaderboard_refer"),
                    Entry("wheel", "Spin wheel", "spin"),
                    Entry("store", "Store", "store"),
                    Entry("users", "Buddies", "buddy"),
                    Divider(),
                    Entry("bell", "Notifications", "notification"),
                    Entry("help", "How to play", "howtoplay"),
                    Entry("video", "Videos", "tube"),
                    Entry("shield", "Privacy", "privacy"),
                    Entry("logout", "Log out", "logout")).Set(scroll => scroll.Content.Gap(3).Pad(10, 0)),
                Grid(4,
                    Social("chat", "WhatsApp", Shade.Green, script.whatsapp_btn),
                    Social("send", "Telegram", Shade.Blue, script.telegram_btn),
                    Social("camera", "Instagram", Shade.Violet, script.instagramurl_btn),
                    Social("video", "YouTube", Shade.Red, script.youtube_btn)).Gap(4).Pad(12));

        // The scrim is there only while the menu is open.
        return Stack(script.SideMenuTransform.With(new Dismissible(close)), script.LocalSlideMenu);
    }

    /// <summary>
    /// Entries raise router events. Whether a guest may follow one is decided in MenuHandller, not
    /// here.
    /// </summary>
    private static Button Entry(string icon, string title, string eventName) =>
        Tappable(title, null, 12, Icon(icon, 24, Palette.Gold), Body(title).Grow())
            .Raises(eventName).Arranged(Layout.Row, 16).Pad(14, 0).Tall(44);

    /// <summary>
    /// Takes an action instead of an event name, because the social links are methods of the script
    /// and have no entry in the router.
    /// </summary>
    private static Button Social(string icon, string title, Shade shade, Action open) =>
        Tappable(title, null, 12, Badge(icon, shade, 40), Caption(title).FontSize(13).Middle())
            .OnClick(open).Arranged(Layout.Column, 4).Pad(0, 6);
}
