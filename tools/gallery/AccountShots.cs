/*
 * Supplies the pictures of signing in, registering and the player's profile. All pairs a picture
 * name with a function that takes a switched-off phone through taps and typing. Building the list
 * touches no phone: Gallery calls the function later, waits for the screen to settle and saves the
 * result under the shot's name, so names must stay unique. WithPhoto and AskedForNumber cover
 * states that taps alone do not prepare.
 */
namespace Zentaro.Tools;

internal sealed class AccountShots : IShots
{
    /// <summary>
    /// Passed to StartAtHome to replace login fields, so the two "-long" shots show a wide name
    /// beside both a zero and a seven-digit wallet.
    /// </summary>
    private static readonly object Extremes =
        new { name = "Venkatanarasimharajuvaripeta Subramaniam", mainWallet = "0", winWallet = "9999999.99" };

    public IEnumerable<Shot> All() =>
    [
        new("account-login", phone => phone.StartAtSignIn()),
        new("account-login-terms-refused", phone => phone.StartAtSignIn().Tap("acceptTermsl").SubmitNumber()),
        new("account-register",
            phone => phone.StartAtSignIn().Tap("register").Fill("Name", "आशा वर्मा").Fill("Mobile", "9876543221")),
        new("account-code", phone => phone.StartAtSignIn().SubmitNumber().TapCode("482")),
        new("account-code-resend", phone => phone.StartAtSignIn().SubmitNumber().TapCode("482913").Wait(30)),
        new("account-change-number", phone => phone.StartAtSignIn().SubmitNumber().Tap("change_mail")),
        new("account-forgot-password", phone => phone.StartAtSignIn().Tap("forgot")),
        new("account-enter-number", AskedForNumber),
        new("account-terms", phone => phone.StartAtSignIn().Tap("Terms of use")),
        new("profile", phone => phone.StartAtHome().Tap("profile").Wait(0.4)),
        new("profile-long", phone => phone.StartAtHome(Extremes).Tap("profile").Wait(0.4)),
        new("profile-avatars", phone => phone.StartAtHome().Tap("profile").Tap("changePhoto")),
        new("profile-editor-newcomer", phone => phone.StartAtHome(new { name = "USER_1248213" }).Tap("profile").Tap("avatar3")),
        new("profile-editor-photo", phone => WithPhoto(phone).StartAtHome().Tap("profile").Tap("Edit").Tap("Photo")),
        new("profile-states", phone => phone.StartAtHome().Tap("profile").Tap("Edit").Tap("State")),
        new("profile-states-none", phone => phone.StartAtHome().Tap("profile").Tap("Edit").Tap("State").Type("Atlantis")),
        new("profile-menu", phone => phone.StartAtHome().Open(MainMenuScreens.PlayerProfileMenu)),
        new("profile-menu-long", phone => phone.StartAtHome(Extremes).Open(MainMenuScreens.PlayerProfileMenu)),
        new("profile-password", phone => phone.StartAtHome().Open(MainMenuScreens.PlayerProfileMenu).Tap("changePassword").Type("secret")),
    ];

    /// <summary>
    /// Runs before StartAtHome in its one use, so the gallery picture and the canned reply are in
    /// place before the editor asks for them.
    /// </summary>
    private static Phone WithPhoto(Phone phone)
    {
        // Encodes a picture from the game's own art, so the shot needs no separate image file.
        phone.Device.GalleryFile = Theme.Art.Get("robot").ToPicture().EncodePng();
        phone.Http.Answer("/getcountryandreferredby", """{"success":1,"data":{"country_name":"Kerala","referred_by":"MEERA7"}}""");
        return phone;
    }

    private static Phone AskedForNumber(Phone phone)
    {
        // Opens the screen directly instead of tapping to it. The manager instance is read inside
        // the callback, after StartAtSignIn has run.
        phone.StartAtSignIn().Inside(() => Account.RegistrationManager.instance!.ShowScreen(RegistrationScreens.OTP_Verification));
        return phone;
    }
}
