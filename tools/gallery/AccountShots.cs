namespace Zentaro.Tools;

internal sealed class AccountShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("account-login", phone => phone.StartAtSignIn()),
        new("account-login-terms-refused", phone => phone.StartAtSignIn().Tap("acceptTermsl").SubmitNumber()),
        new("account-register", phone => phone.StartAtSignIn().Tap("register").Fill("Name", "आशा वर्मा").Fill("Mobile", "9876543221")),
        new("account-code", phone => phone.StartAtSignIn().SubmitNumber().TapCode("482")),
        new("account-code-resend", phone => phone.StartAtSignIn().SubmitNumber().TapCode("482913").Wait(30)),
        new("account-change-number", phone => phone.StartAtSignIn().SubmitNumber().Tap("change_mail")),
        new("account-forgot-password", phone => phone.StartAtSignIn().Tap("forgot")),
        new("account-enter-number", AskedForNumber),
        new("account-terms", phone => phone.StartAtSignIn().Tap("Terms of use")),
    ];

    private static Phone AskedForNumber(Phone phone)
    {
        phone.StartAtSignIn().Inside(() => Account.RegistrationManager.instance!.ShowScreen(RegistrationScreens.OTP_Verification));
        return phone;
    }
}
