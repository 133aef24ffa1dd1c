/*
 * Runs the sign-in screen: button events enter through OnClickOnButton, pass the button lock and
 * reach Handle, which opens a sub-screen, submits the open one or opens a page. ShowScreen hides
 * what is open and calls itself again after a delay until the layer is empty, then Spawn builds
 * the new sub-screen. The terms page is the exception: it goes into Layer2 while the open
 * sub-screen stays where it is. Which sub-screen is active is not stored but read from the layer.
 */
namespace Zentaro.Account;

/// <summary>The sign-in screen. It keeps one sub-screen open at a time, and routes the events of its buttons.</summary>
public sealed partial class RegistrationManager : MenuBehaviour, IButtonEvents
{
    /// <summary>The terms box of the Registration sub-screen, which also gates the automatic sign-up.</summary>
    private bool isTerms = true;

    /// <summary>The terms box of the Login sub-screen.</summary>
    private bool isTermsl = true;

    /// <summary>
    /// What a valid number on EnterMobileScreen leads to. It is null until ShowScreen has had to
    /// ask for a number.
    /// </summary>
    private Action<string>? OnMobileNumberSubmitCallBackMethod;

    public static RegistrationManager? instance => Runtime.Current.Services.Find<RegistrationManager>();

    private static Node layer2 => Menu.screenLayers[(int)ScreenLayers.Layer2];

    private Node layer => Node;

    public void ShowScreen(RegistrationScreens screenName)
    {
        // The code sub-screen needs a number to work with, so EnterMobileScreen takes its place;
        // the callback stores the number and comes back here, where this test then fails.
        if (screenName == RegistrationScreens.OTP_Verification && Player.mobileNo == "")
        {
            OnMobileNumberSubmitCallBackMethod = mobile =>
            {
                StoreMobile(mobile);
                ShowScreen(RegistrationScreens.OTP_Verification);
            };
            screenName = RegistrationScreens.EnterMobileScreen;
        }

        var present = ScreenScript.In(layer);
        foreach (var other in present.Where(other => !other.Is(screenName)))
            other.ToggleScreen(false);
        // From Login to ForgotPassword, the first call hides Login and schedules another, which
        // spawns ForgotPassword once the layer is empty. If the wanted sub-screen is open and not
        // hiding, neither branch runs and it stays as it is.
        if (present.Length == 0)
            Spawn(screenName);
        else if (present.All(other => other.IsHiding()))
            After(GameConstant.NEXT_SCREEN_COME_DELAY, () => ShowScreen(screenName));
    }

    public Node? GetScreen(RegistrationScreens screenName) => ScreenScript.In(layer).FirstOrDefault(open => open.Is(screenName))?.Node;

    /// <summary>
    /// While the layer is empty between two sub-screens this answers Registration; a submit then
    /// stops in Submit, where GetScreen finds no form.
    /// </summary>
    public RegistrationScreens getActiveScreen() =>
        ScreenScript.In(layer).FirstOrDefault()?.registrationScreens ?? RegistrationScreens.Registration;

    /// <summary>The back key has taken the button lock already, so this goes past it.</summary>
    public void OnClickOnBackButtonForRegistrationScreens()
    {
        // The terms page, if open, takes the back key; the sub-screen gets it when there is no
        // such page.
        if (layer2.TryFind(nameof(RegistrationScreens.webterms))?.Get<cclose_terms_wb>() is { } terms)
            terms.closewebview();
        else
            Handle("back", getActiveScreen());
    }

    public void OnClickOnButton(string eventName) => OnClickOnButton(eventName, getActiveScreen());

    public void OnClickOnButton(string eventType, RegistrationScreens screenName)
    {
        if (Menu.AcceptTap(clickWhenLocked: true))
            Handle(eventType, screenName);
    }

    protected override void Awake() => Runtime.Services.Register(this);

    private static void StoreMobile(string mobile)
    {
        Player.mobileNo = mobile;
        Game.SetPlayerPersonalDetails(Player);
    }

    private void Handle(string eventType, RegistrationScreens screenName)
    {
        switch (eventType)
        {
            case "submit":
                Submit(screenName);
                break;
            // Shares its body with "login". On Registration and Login the guard fails, and "back"
            // ends in the empty case further down.
            case "back" when screenName is not (RegistrationScreens.Registration or RegistrationScreens.Login):
            case "login":
                ShowScreen(RegistrationScreens.Login);
                break;
            case "register":
                ShowScreen(RegistrationScreens.Registration);
                break;
            case "forgot":
                ShowScreen(RegistrationScreens.ForgotPassword);
                break;
            case "change_mail":
                ShowScreen(RegistrationScreens.ChangeMobile);
                break;
            case "resend":
                ReSendOtp();
                break;
            case "acceptTerms":
                isTerms = !isTerms;
                ShowTermsTicks();
                break;
            case "acceptTermsl":
                isTermsl = !isTermsl;
                ShowTermsTicks();
                break;
            case "uar":
                ShowPage(GameConstant.TERMS_AND_CONDITIONS_URL);
                break;
            case "pr":
                ShowPage(GameConstant.PRIVACY_POLICY_URL);
                break;
            case "ual" or "pl":
                ShowPage(GameConstant.GAME_PORTAL_URL);
                break;
            case "telegram":
                Host.Device.Open(Game.social_link_?.telegram_url);
                break;
            case "whatsapp":
                Host.Device.Open(Game.social_link_?.facebook_url);
                break;
            case "fb":
                StartFacebookLogin();
                break;
            case "back" or "google":
                break;
            default:
                UnknownEvent.Log("Unhandled event in RegistrationManager = " + eventType);
                break;
        }
    }

    private void Spawn(RegistrationScreens screenName)
    {
        var parent = screenName == RegistrationScreens.webterms ? layer2 : layer;
        parent.Add(SignInTemplates.Build(screenName).Named(screenName.ToString()).With(new ScreenScript(screenName)));
        // The template starts with "ti" hidden, which means ticked, so a rebuilt sub-screen must
        // be brought in line with its flag.
        ShowTermsTicks();
    }

    // "ti" is the empty box that covers the tick.
    private void ShowTermsTicks()
    {
        GetScreen(RegistrationScreens.Registration)?.Find("or/Terms/ti").Active = !isTerms;
        GetScreen(RegistrationScreens.Login)?.Find("or/Termsl/ti").Active = !isTermsl;
    }

    private void ShowPage(string url)
    {
        Spawn(RegistrationScreens.webterms);
        Native.OpenWebView(url);
    }
}
