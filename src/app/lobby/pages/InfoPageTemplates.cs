namespace Zentaro.Lobby;

internal static class InfoPageTemplates
{
    public static Node Notifications() => Page("Notifications", back: "back",
        GlobalGameManager.instance.notice_text is null
            ? Notice("bell", "Nothing new", "Announcements will appear here.").Grow()
            : Panel(new Image(Art.Get("crown")).Sized(120, 90), Heading("Notice").Middle(), Divider(), BannerTemplate.NoticeText()).Pad(24))
        .With(new MenuOptions());

    public static Node Privacy()
    {
        var (page, links) = (new Settings(), new webview_open_terms());
        return Page("Privacy", back: "back",
            Panel(
                Heading("What the game knows about you"),
                Fact("phone", Shade.Blue, "Your number and device", "They sign you in, and keep your account to one device at a time."),
                Fact("card", Shade.Violet, "Your documents", "Aadhaar, PAN and bank details are sent to verify you before a withdrawal."),
                Fact("pin", Shade.Red, "Your location", "An approximate place goes with each withdrawal, when your device gives one."),
                Fact("users", Shade.Green, "What others see", "Your name, your picture, and four digits of your number."))
                .Gap(18).Pad(Margin),
            MenuRow("Policy", "shield", Shade.Indigo, "Privacy policy", "Opens in your browser").OnClick(links.pp),
            MenuRow("Terms", "document", Shade.Indigo, "Terms and conditions", "Opens in your browser").OnClick(links.tc),
            Spacer(),
            PrimaryButton("Close", "Done").OnClick(page.OnClickOnClose)).With(new MenuOptions()).With(page).With(links);
    }

    private static Node Fact(string icon, Shade shade, string title, string text) =>
        Row(Badge(icon, shade, 48), Lines(Strong(title), Caption(text).FontSize(16).Wrapped()).Grow()).Gap(14);
}
