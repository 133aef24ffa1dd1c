/*
 * Builds the root node of the sign-in screen and, through Build, the content of each sub-screen
 * that RegistrationManager.Spawn asks for. Three of them differ only in words, art and field name
 * and share NumberForm, while the web terms have a frame of their own. The names given to fields
 * and the events given to buttons are the link back: Submit finds the fields by name, and Handle
 * switches on the events.
 */
namespace Zentaro.Account;

/// <summary>The sign-in screen, and which template each of its sub-screens is built from.</summary>
internal static class SignInTemplates
{
    public static Node Root() => Stack().Blocking().With(new RegistrationManager()).With(new FacebookHandller());

    public static Node Build(RegistrationScreens screen) => screen switch
    {
        RegistrationScreens.Registration => WelcomeTemplates.Registration(),
        RegistrationScreens.Login => WelcomeTemplates.Login(),
        RegistrationScreens.OTP_Verification => OtpTemplate.Build(),
        RegistrationScreens.ChangeMobile => NumberForm(
            "Change number", "account/text_message", "Wrong number?", "Enter the right one, and we will send a new code to it.",
            "Mobile", "Send code", "Your account and its balance move to the new number."),
        RegistrationScreens.ForgotPassword => NumberForm(
            "Forgot password", "padlock", "Get a new password", "We will text it to the number that you signed up with.",
            "Emailid", "Send password", "Signing in needs no password: a one-time code is enough."),
        RegistrationScreens.EnterMobileScreen => NumberForm(
            "Your number", "account/text_message", "One more step", "Your account needs a mobile number to receive its codes.",
            "Mobile", "Continue", "Never share a code with anyone, not even with support."),
        _ => WebTerms(),
    };

    /// <summary>
    /// The text holds just the typed digits: +91 is a label laid over the left padding of 76 and
    /// does not become part of the number. Pass takesKeyboard as false when another field of the
    /// form has the focus.
    /// </summary>
    public static Node MobileField(string name, bool takesKeyboard = true)
    {
        var field = Field(name, "10-digit mobile number", ContentType.Digits, limit: 10).Pad(76, 12, 16, 12).EnterClicks("Submit");
        return Stack(takesKeyboard ? field.Focused() : field, Row(
            Strong("+91").FontSize(19).Colored(Palette.Quiet),
            new Image(Shapes.Box(Palette.Edge, 0)).Sized(2, 24)).Pad(18, 0));
    }

    /// <summary>
    /// The field name must match the path that Submit reads for this sub-screen: "Emailid" for
    /// ForgotPassword, though it too holds a mobile number.
    /// </summary>
    private static Image NumberForm(string title, string art, string heading, string hint, string field, string action, string note) =>
        Page(
            Header(BackButton().Raises("back"), Title(title)),
            Column(
                Spotlight(330, Artwork(art, 260), Artwork("sparkle", 30).At(-170, -90), Artwork("sparkle", 20).At(170, 80)).Grow(),
                Lines(Title(heading).FontSize(30).Middle(), Paragraph(hint).Colored(Palette.Quiet).Middle()).Pad(0, 0, 0, 12),
                Panel(Labelled("Mobile number", MobileField(field)), PrimaryButton("Submit", action).Raises("submit")).Gap(16).Pad(Margin),
                Well(Badge("shield", Shade.Green), Caption(note).Wrapped().Grow()).Gap(Gap).Pad(14)).Pad(Margin, 0, Margin, 40).Grow());

    // The web view lies over the middle of this backdrop.
    private static Image WebTerms()
    {
        // Made before the nodes so that both buttons can call closewebview on the very script that
        // With attaches, which is also the one the back key looks up.
        var script = new cclose_terms_wb();
        return new Image(Shapes.Night).Blocking().Arranged(Layout.Column).Pad(Margin, 0, Margin, 48).With(script).Holding(
            PopupHeader(Title("Terms and privacy"), CloseButton().OnClick(script.closewebview)).Tall(96),
            Spacer(),
            PrimaryButton("Done", "Back to sign-in").OnClick(script.closewebview));
    }
}
