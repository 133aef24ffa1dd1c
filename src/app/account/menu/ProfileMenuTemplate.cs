/*
 * Lays out the account menu and the password popup over it, both served by one
 * PlayerProfileMenuHandller. The rows and header buttons carry event names, which that script's
 * OnClickOnButton turns into actions, so a name changed here must be changed there as well. The
 * popup's fields are handed to the script while the tree is built.
 */
namespace Zentaro.Account;

internal static class ProfileMenuTemplate
{
    public static Node Build()
    {
        var script = new PlayerProfileMenuHandller();
        return Stack(
            Page("My account", back: "back",
                PlayerCard(GlobalGameManager.instance).Raises("profile"),
                Heading("Money and records").Pad(4, 8, 0, 0),
                Entry("kyc", "shield", Shade.Green, "Verify your identity", "Needed before a withdrawal"),
                Entry("transactions", "receipt", Shade.Blue, "Transactions", "Deposits, winnings and withdrawals"),
                Entry("referRecord", "users", Shade.Orange, "Referral record", "Friends who joined with your code"),
                Heading("Security and help").Pad(4, 8, 0, 0),
                Entry("changePassword", "lock", Shade.Violet, "Change password", "Replace the one you were sent"),
                Entry("support", "support", Shade.Blue, "Support", "Tell us what went wrong"),
                Entry("logout", "logout", Shade.Red, "Log out", "You will need a new code to sign in")),
            PasswordPopup(script)).With(script);
    }

    /// <summary>
    /// The script goes by eventName; the title and hint are for the player.
    /// </summary>
    private static Button Entry(string eventName, string icon, Shade shade, string title, string hint) =>
        MenuRow(title, icon, shade, title, hint).Tall(80).Raises(eventName);

    /// <summary>
    /// The picture, name and number are read once, while the menu is built, and nothing here
    /// refreshes them afterwards. The extra padding at the bottom makes up for the depth of the
    /// slab.
    /// </summary>
    private static Button PlayerCard(GlobalGameManager game) => SlabCard("Profile", Shade.Violet, 22,
        Avatar(108).Set(avatar => avatar.Sprite = game.userProfileSprite),
        Lines(
            Title(game.playerPersonalDetails.userName).Wrapped(2).Shadowed(),
            Body(game.playerPersonalDetails.mobileNo).Shadowed(),
            Strong("View profile").FontSize(16).Colored(Shade.Gold.Light).Shadowed()).Grow(),
        Icon("next", 24)).Arranged(Layout.Row, 18).Pad(Margin, 28, Margin, 28 + Shapes.SlabDepth);

    /// <summary>
    /// Starts hidden. The script gets the popup itself through Into, and shows or hides it by its
    /// Active flag.
    /// </summary>
    private static Image PasswordPopup(PlayerProfileMenuHandller script) => Popup(
        PopupHeader(Heading("Change password"), CloseButton().Raises("changePasswordBack")),
        Labelled("Current password", Secret("OldPassword", "The one you have now").Focused().Into(out script.oldPassowordField)),
        Labelled("New password", Secret("NewPassword", "At least 3 characters").Into(out script.newPassordField)),
        Labelled("New password again", Secret("ConfirmPassword", "The same once more").Into(out script.confirmPasswordField)),
        PrimaryButton("Submit", "Save password").Raises("submitChangePassword")).Hidden().Into(out script.changePasswordPopUp);

    /// <summary>
    /// Enter presses the button named "Submit", so the popup's save button must keep that name.
    /// </summary>
    private static InputField Secret(string name, string hint) => Field(name, hint, ContentType.Password).EnterClicks("Submit");
}
