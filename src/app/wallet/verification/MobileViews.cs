using static Zentaro.Wallet.WalletParts;

namespace Zentaro.Wallet;

/// <summary>The three views that verify or change the mobile number.</summary>
internal static class MobileViews
{
    public static Image ChangeOrVerify() => Page("Mobile number", back: "kyc_email",
        Showcase(Artwork("identity/phone", 220), 310),
        Lines(Caption("The number on your account").Middle(), PlayersNumber(Amount().FontSize(34))).Pad(0, 0, 0, 10),
        MenuRow("Verify", "shield", Shade.Green, "Verify this number", "We text you a one-time code").Raises("show_verify_mobile"),
        MenuRow("Change", "edit", Shade.Blue, "Use another number", "Enter it, then confirm it with a code").Raises("kyc_add_mobile"),
        Tips("Why we ask",
            ("lock", "Your number is how you sign in to Zentaro."),
            ("bank", "It must be verified before you can add a bank account."),
            ("phone", "A code shows that the phone is in your hands.")));

    public static Image EnterNumber() => Page("Change number", back: "edit_mobile",
        Showcase(Artwork("identity/phone", 220), 310),
        Panel(
            Lines(Heading("Your new mobile number"), Caption("Ten digits, without the country code.")),
            Row(
                Well(Strong("+91").FontSize(19)).Tall(54),
                Field("Mobile", "Mobile number", ContentType.Digits, limit: 10).Grow().Focused().EnterClicks("Submit")).Gap(8),
            PrimaryButton("Submit", "Send code").Raises("kyc_submit_mobile")).Pad(20).Gap(16),
        Tips("What happens next",
            ("chat", "We text a one-time code to the new number."),
            ("check", "You enter that code on the next page."),
            ("lock", "From then on you sign in with the new number.")));

    public static Image EnterCode() => Page("Enter the code", back: "kyc_email",
        Showcase(Artwork("identity/message", 220), 310),
        Panel(
            Lines(Caption("Enter the one-time code sent to").Middle(), PlayersNumber(Amount())),
            Field("OTP", "One-time code", ContentType.Digits, limit: 6).Focused().EnterClicks("Submit"),
            PrimaryButton("Submit", "Verify").Raises("submit_otp"),
            LinkButton("Resend", "Send the code again").Raises("resend_otp")).Pad(20).Gap(16),
        Tips("Keep it safe",
            ("lock", "Never tell anyone your code."),
            ("clock", "A text can take a minute to arrive.")));

    private static Label PlayersNumber(Label label) => label.Middle().With(new ShowNumber(label));

    private sealed class ShowNumber(Label label) : GameBehaviour
    {
        protected override void OnEnable() => label.Text = Player.mobileNo == "" ? "None yet" : "+91 " + Player.mobileNo;
    }
}
