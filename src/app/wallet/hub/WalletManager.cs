/*
 * Controls the wallet panel, showing one of its views at a time. Making the panel active runs
 * OnEnable, which hides everything and lets Init choose between adding and withdrawing. From then
 * on button events move between views through ShowScreen, and "back" either hides the panel or
 * leaves for the main menu. Unverified players are sent to the KYC message from both Init and the
 * "withdrawMoney" button, so a new way into withdrawing needs the same check.
 */
namespace Zentaro.Wallet;

/// <summary><see cref="WebView"/> is the checkout. <see cref="Menu"/> is never shown: it stands for "none".</summary>
public enum WalletScreens { Menu, AddMoney, WithdrawMoney, WebView }

/// <summary>The panel over the hub: it chooses between adding and withdrawing, and keeps unverified players from withdrawing.</summary>
public sealed partial class WalletManager : MenuBehaviour, IButtonEvents
{
    public const int MIN_AMOUNT_TO_DEPOSIT = 30;
    public const int MIN_AMOUNT_TO_WITHDRAW = 100;

    /// <summary>Indexed by <see cref="WalletScreens"/>.</summary>
    internal Node[] screens = [];
    internal Label mainWallet = null!;
    internal InputField addMoneyInputField = null!;
    internal withdrow_request withdrawalForm = null!;

    public static WalletManager? instance => Runtime.Current.Services.Find<WalletManager>();

    private static string DepositMinimum => "Minimum amount to deposit is " + MIN_AMOUNT_TO_DEPOSIT;

    public void Init()
    {
        bool isDirect = Game.Direct_wallet;
        // The flag is read once and cleared, so the next opening follows the button pressed in the
        // hub.
        Game.Direct_wallet = false;
        // A direct opening takes its view from Game.isopenaddmoney, otherwise the hub's last
        // choice counts. For example, direct with isopenaddmoney false means withdrawing, whatever
        // the hub holds.
        bool withdraws = isDirect ? !Game.isopenaddmoney : PayoutManagementScript.instance!.isWithdrawCash;
        if (withdraws && !Player.isKycApproved)
        {
            // No view has been shown yet, so cancelling must lead away: to LudoMenu after a direct
            // opening, otherwise back to the hub by hiding the panel.
            AskForVerification(onCancel: isDirect ? () => Menu.ShowScreen(MainMenuScreens.LudoMenu) : Hide);
            return;
        }
        ShowScreen(withdraws ? WalletScreens.WithdrawMoney : WalletScreens.AddMoney);
        banktoggle.IsOn = true;
        FetchUserData();
    }

    public void ShowScreen(WalletScreens screenName)
    {
        HideScreens();
        UpdateScreenGraphics(screenName);
        GetScreen(screenName).Active = true;
    }

    /// <summary>
    /// Balances are refreshed for whichever view is asked for, but typed amounts are cleared only
    /// for the two forms. That is why a balance update calls ShowBalances and not this method.
    /// </summary>
    public void UpdateScreenGraphics(WalletScreens screenName)
    {
        ShowBalances();
        switch (screenName)
        {
            case WalletScreens.AddMoney:
                Log("main wallet = " + Player.mainWallet);
                GetScreen(screenName).Find<Label>("Desc").Text = DepositMinimum;
                addMoneyInputField.Text = "";
                break;
            case WalletScreens.WithdrawMoney:
                withdrawMoneyInputField.Text = "";
                ShowQuickTransfer(false);
                break;
        }
    }

    /// <summary>Rewrites the figures and leaves alone what the player is typing.</summary>
    public void ShowBalances()
    {
        mainWallet.Text = checkoutBalance.Text = Player.mainWallet;
        withdrawalForm.ShowBalance();
        ShowWithdrawable();
    }

    public Node GetScreen(WalletScreens screenName) => screens[(int)screenName];

    /// <summary>
    /// FindIndex gives -1 when no view is active, and Math.Max turns that into 0, which is Menu. If
    /// several were active, the lowest index would win.
    /// </summary>
    public WalletScreens GetActiveScreen() => (WalletScreens)Math.Max(0, Array.FindIndex(screens, screen => screen.Active));

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap())
            return;
        switch (eventName)
        {
            case "back":
                OnClickOnBack();
                break;
            case "addMoney":
                ShowScreen(WalletScreens.AddMoney);
                break;
            // The guarded case has to stand before the plain one, which catches the same event for
            // players without approval.
            case "withdrawMoney" when Player.isKycApproved:
                ShowScreen(WalletScreens.WithdrawMoney);
                break;
            case "withdrawMoney":
                // There is no cancel action here, since the panel already has a view to stay on.
                AskForVerification(onCancel: null);
                break;
            case "submitAddMoney":
                SubmitAddMoney();
                break;
            case "submitWithdrawMoney":
                SubmitWithdrawMoney();
                break;
            default:
                UnknownEvent.Log("Unhandled event in WalletManager = " + eventName);
                break;
        }
    }

    public void OnClickOnBack()
    {
        var active = GetActiveScreen();
        Log(active);
        // Leaving the add-money form asks for no new user data; leaving any other state does.
        if (active != WalletScreens.AddMoney)
            Menu.FetchUserData(isUpdateCoin: true);
        // Only the checkout goes on to close the web view and open the main menu. The other states
        // just hide the panel and uncover the hub.
        if (active != WalletScreens.WebView)
        {
            Hide();
            return;
        }
        Native.CloseWebView();
        Menu.ShowScreen(MainMenuScreens.MainMenu);
    }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void OnEnable()
    {
        // Needed before Init, which may return after the KYC message without calling ShowScreen; a
        // view left active from last time would otherwise stay visible behind it.
        HideScreens();
        Init();
    }

    private static void AskForVerification(Action? onCancel) => Menu.ShowMessage(
        "Your KYC is not approved yet, please make sure your KYC details are filled",
        () => Menu.ShowScreen(MainMenuScreens.KYC), onCancel, "KYC", "Cancel");

    private void Hide() => Node.Active = false;

    private void HideScreens()
    {
        // The payment choice and the manual payment panel are not in screens, so they are added
        // here to be closed with the rest.
        foreach (var node in screens.Concat([select_paymenttype, menualpaymentgateway_pnl]))
            node.Active = false;
    }
}
