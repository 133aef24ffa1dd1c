/*
 * Builds the home page as one node tree and ties it to a single MenuHandller. The script is
 * created first, because the header, the notice line and the side menu are handed it while they
 * are built, and it is attached once the whole tree stands. The choosers, the notice sheet and the
 * side menu are siblings of the page, listed after it, and not part of its scrolling content.
 */
namespace Zentaro.Lobby;

internal static class HomeTemplate
{
    public static Node Build()
    {
        var script = new MenuHandller();
        var (ways, slider) = (new WaysToPlay(), new banner_slider());
        // Made ahead of the tree because it is used twice: the notice line receives it, and the
        // stack holds it.
        var notice = BannerTemplate.NoticeSheet(slider);
        return Stack(
            Page(
                PlayerHeader(script, IconButton("SideMenu", "menu").Raises("SideMenu")),
                Scroll(
                    BannerTemplate.Strip(slider),
                    BannerTemplate.NoticeLine(script, notice),
                    ways.Online(),
                    ways.Others(),
                    Lines(withdraw_slide_data_menu.Build()).Justified(Align.End).Grow())
                        .Set(scroll => scroll.Content.Pad(Margin, 0, Margin, 10)),
                NavigationBar()),
            ways.Choosers,
            notice,
            SideMenuTemplate.Build(script)).With(script);
    }

    /// <summary>
    /// Shared with the games page; only the leading button differs. It fills the three fields that
    /// UpdateText and UpdateProfilePic write without a null check, so a page with a MenuHandller
    /// must include this header.
    /// </summary>
    public static Node PlayerHeader(MenuHandller script, Button leading) => Row(
        leading,
        Tappable("Profile", null, 26,
                Avatar(48).Into(out script.userImage),
                Lines(Strong().FontSize(20).Into(out script.userNameText), Caption("View profile").FontSize(14)).Grow())
            .Raises("profile").Arranged(Layout.Row, 10).Grow(),
        BalancePill(Strong().Into(out script.currentBalanceText), AddButton("AddMoney").Raises("payout_add"))).Pad(Margin, 0).Tall(84);

    private static Image NavigationBar() => new Image(Shapes.Box(Palette.Well, 0)).Arranged(Layout.Row).Pad(8, 6).Holding(
        Destination("home", "Home", "back", Palette.Gold),
        Destination("wallet", "Wallet", "wallet", Palette.Quiet),
        Destination("trophy", "Ranks", "leaderboard", Palette.Quiet),
        Destination("clock", "History", "history", Palette.Quiet),
        Destination("settings", "Settings", "settings", Palette.Quiet));

    /// <summary>
    /// The event name must be one that MenuHandller.OnClickOnButton knows, or a tap only logs an
    /// unknown event.
    /// </summary>
    private static Button Destination(string icon, string title, string eventName, SKColor color) =>
        Tappable(title, null, 14, Icon(icon, 28, color), Caption(title).FontSize(14).Colored(color).Middle())
            .Raises(eventName).Arranged(Layout.Column, 2).Pad(0, 8).Grow();
}
