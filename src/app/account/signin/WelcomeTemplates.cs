/*
 * Lays out the Login and Registration sub-screens and gives their buttons the event names that
 * RegistrationManager.Handle acts on. Both are a page with a brand row, a picture that grows, the
 * form and a hidden row of buttons. The names in the form are a contract: the inputs sit under
 * "Bg" for Submit, and the terms row is "or" for ShowTermsTicks.
 */
using static Zentaro.Account.SignInTemplates;

namespace Zentaro.Account;

/// <summary>The two ways in: by number alone, and the full sign-up form.</summary>
internal static class WelcomeTemplates
{
    /// <summary>
    /// The number field sits in a stack named Bg so that Submit finds it at "Bg/Mobile", the same
    /// path as in Registration.
    /// </summary>
    public static Node Login() => Page(
        Brand(),
        BoardScene().Grow(),
        Column(
            Panel(
                Lines(
                    Title("Let's play Ludo").Middle(),
                    Caption("Enter your number. New here? That is all it takes.").FontSize(16).Middle()),
                Stack(MobileField("Mobile")).Named("Bg"),
                Terms("Termsl", "acceptTermsl", terms: "ual", privacy: "pl"),
                PrimaryButton("Submit", "Get my code").Raises("submit"),
                Row(
                    LinkButton("Register", "Sign up with a referral").Raises("register"),
                    Spacer(),
                    LinkButton("ForgotPassword", "Forgot password?").Raises("forgot"))).Pad(Margin, Margin, Margin, Gap),
            Row(
                Caption("Need help?"),
                Contact("whatsapp", "chat", "WhatsApp", Shade.Green),
                Contact("telegram", "send", "Telegram", Shade.Blue)).Justified(Align.Center)).Gap(16).Pad(Margin, 0, Margin, Margin),
        OutOfView());

    /// <summary>
    /// The name field takes the keyboard, hence takesKeyboard is false for the number. Submit reads
    /// Name, Mobile and Refferal by these exact names, so "Refferal" must keep its spelling in both
    /// places.
    /// </summary>
    public static Node Registration() => Page(
        Brand(),
        Spotlight(170,
            Pawn(Shade.Blue, 92).At(-170, 14), Pawn(Shade.Red, 108).At(-100, 4),
            Artwork("trophy", 132), Pawn(Shade.Green, 108).At(100, 4), Pawn(Shade.Gold, 92).At(170, 14)).Grow(),
        Column(
            Panel(
                Title("Create your account").Middle(),
                Column(
                    Labelled("Your name", Field("Name", "As other players will see it", limit: 40).EnterClicks("Submit").Focused()),
                    Labelled("Mobile number", MobileField("Mobile", takesKeyboard: false)),
                    Labelled("Referral code", Field("Refferal", "Optional", ContentType.Alphanumeric, limit: 20).EnterClicks("Submit")))
                    .Named("Bg"),
                Terms("Terms", "acceptTerms", terms: "uar", privacy: "pr"),
                PrimaryButton("Submit", "Create account").Raises("submit")).Pad(Margin),
            Row(Caption("Already playing?").FontSize(16), LinkButton("Login", "Sign in").Raises("login")).Gap(0).Justified(Align.Center))
            .Gap(16).Pad(Margin, 0, Margin, Margin),
        OutOfView());

    private static Node Brand() => Row(
        Artwork("logo", 84),
        Lines(Wordmark(50).Tall(56), Body("Roll. Race. Rule the board.").FontSize(17).Colored(Palette.Quiet).Middle()))
        .Justified(Align.Center).Pad(0, 40, 0, 0);

    /// <summary>
    /// Pairs mirror each other around the middle: the blue pawn stands at -140 and the green one at
    /// 140, both at -22. Move one of a pair and the other must follow to keep the balance.
    /// </summary>
    private static Node BoardScene() => Spotlight(340,
        new Image(Art.Get("account/board")).Sized(483, 273).At(0, 26),
        Pawn(Shade.Red, 84).At(0, -86),
        Pawn(Shade.Blue, 98).At(-140, -22),
        Pawn(Shade.Green, 98).At(140, -22),
        Pawn(Shade.Gold, 112).At(0, 42),
        Artwork("Dices/WhiteDice/6", 58).At(182, -112).Turned(18),
        Artwork("Dices/WhiteDice/5", 40).At(-186, 112).Turned(-16),
        Coin(40).At(-178, -112).Turned(-14),
        Coin(30).At(190, 108).Turned(12),
        Artwork("sparkle", 22).At(-104, -128),
        Artwork("sparkle", 16).At(104, -136));

    private static Image Pawn(Shade shade, float size) => Artwork("pawns/classic", size, shade);

    /// <summary>
    /// The names make up the path "or/Terms/ti" or "or/Termsl/ti" that ShowTermsTicks looks up.
    /// "ti" starts hidden, so the terms show as accepted, in line with the two flags that start as
    /// true. A tap raises the accept event, which flips the form's flag and then updates the box.
    /// </summary>
    private static Node Terms(string box, string accept, string terms, string privacy) => Row(
        Tappable(box, null, 10,
                Stack(Tick(26, radius: 8), TickBox(Stack()).Named("ti").Hidden()),
                Caption("I accept the").FontSize(16))
            .Raises(accept).Arranged(Layout.Row, 10).Pad(4, 6, 0, 6),
        LinkButton("ua", "Terms of use").Raises(terms).Pad(5, 6),
        Caption("and").FontSize(16),
        LinkButton("p", "Privacy policy").Raises(privacy).Pad(5, 6)).Gap(0).Named("or");

    /// <summary>
    /// The name doubles as the event: "telegram" needs its case in Handle, or a tap would just be
    /// logged as unhandled.
    /// </summary>
    private static Button Contact(string name, string icon, string title, Shade shade) =>
        Tappable(name, Shapes.Box(Palette.Well, Shapes.Round), Shapes.Round, Icon(icon, 20, shade.Light), Strong(title).FontSize(15))
            .Raises(name).Arranged(Layout.Row, 8).Pad(16, 9);

    // These lead nowhere: there is no screen before this one, and no social provider.
    private static Node OutOfView() => Row(
        BackButton().Raises("back"),
        SecondaryButton("Facebook", "Facebook").Raises("fb"),
        SecondaryButton("Google", "Google").Raises("google")).Hidden();
}
