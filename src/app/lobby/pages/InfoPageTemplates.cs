/*
 * Builds two information pages reached from the menu, one for notifications and one for privacy.
 * Neither keeps state of its own: buttons either raise "back", which the attached MenuOptions
 * answers by showing the main menu, or call a method directly.
 */
namespace Zentaro.Lobby;

internal static class InfoPageTemplates
{
    /// <summary>
    /// The notice is checked once, while the page is being built, to choose between the empty
    /// message and the announcement. The header's button and "Done" raise the same event, so both
    /// leave through MenuOptions.
    /// </summary>
    public static Node Notifications() => Page(
        Header(BackButton().Raises("back"), Title("Notifications"), IconButton("Push", "bell").OnClick(RegisterForPush)),
        Scroll(
            Hero(Shade.Violet, Artwork("pages/bell", 96), "News from the game", "The latest announcement stays here for you to read again."),
            Panel(GlobalGameManager.instance.notice_text is null
                ? Notice("bell", "Nothing new", "Announcements will appear here.").Grow()
                : Announcement()).Grow(),
            PrimaryButton("Done", "Back to the games").Raises("back"))).With(new MenuOptions());

    public static Node Privacy()
    {
        // Settings takes no button events, only a direct call from "Done", so MenuOptions is
        // attached as well to answer the header's "back". Both ways end at the main menu.
        var (page, links) = (new Settings(), new webview_open_terms());
        return Page("Privacy", back: "back",
            Hero(Shade.Blue, Artwork("identity/shield", 96), "Your data", "What the game knows about you, and what it is used for."),
            Grid(2,
                Explainer("phone", Shade.Blue, "Your number and device",
                    "They sign you in, and keep your account to one device at a time."),
                Explainer("card", Shade.Violet, "Your documents",
                    "Aadhaar, PAN and bank details are sent to verify you before a withdrawal."),
                Explainer("pin", Shade.Red, "Your location", "An approximate place goes with each withdrawal, when your device gives one."),
                Explainer("users", Shade.Green, "What others see", "Your name, your picture, and four digits of your number.")),
            MenuRow("Policy", "shield", Shade.Indigo, "Privacy policy", "Opens in your browser").OnClick(links.pp),
            MenuRow("Terms", "document", Shade.Indigo, "Terms and conditions", "Opens in your browser").OnClick(links.tc),
            Spacer(),
            PrimaryButton("Close", "Done").OnClick(page.OnClickOnClose)).With(new MenuOptions()).With(page).With(links);
    }

    // As at start-up: the token goes to the server again, and the permission is asked for if it is missing.
    private static void RegisterForPush()
    {
        // Without an Analytics instance this call is skipped; the message below is shown in either
        // case.
        Analytics.SharedInstance?.InitializeFCM();
        NativeFunctionalityIntegration.SharedInstance.showToastMessage("Registering this device for push messages");
    }

    /// <summary>
    /// Used only when there is a notice to show; the text itself comes from BannerTemplate.
    /// </summary>
    private static Node Announcement() => Column(
        Spotlight(160, Artwork("match/rays", 185), Artwork("crown", 130)),
        Amount("Notice").Middle(),
        Well(BannerTemplate.NoticeText().Grow()).Pad(16).Grow()).Gap(8).Grow();
}
