namespace Zentaro.Wallet;

/// <summary>The wallet hub: shows the balances, and leads to deposits, withdrawals, the history and verification.</summary>
public sealed class PayoutManagementScript : MenuBehaviour, IButtonEvents
{
    internal Node walletScreen = null!;
    internal Label TotalBalance = null!;
    internal Label winnings = null!;
    internal Label playable = null!;
    internal Node verifiedMark = null!;

    public static PayoutManagementScript? instance => Runtime.Current.Services.Find<PayoutManagementScript>();

    /// <summary>Which view the panel opens on: withdrawing, or adding money.</summary>
    public bool isWithdrawCash { get; private set; }

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap())
            return;
        switch (eventName)
        {
            case "back":
                Menu.ShowScreen(MainMenuScreens.MainMenu);
                break;
            case "addMoney" or "withdrawMoney":
                isWithdrawCash = eventName == "withdrawMoney";
                ShowWallet(true);
                break;
            case "transactions":
                Menu.ShowScreen(MainMenuScreens.TransactionHistory);
                break;
            case "kyc":
                Menu.ShowScreen(MainMenuScreens.KYC);
                break;
            default:
                UnknownEvent.Log("Unhandled event in PayoutManagementScript = " + eventName);
                break;
        }
    }

    public void ShowWallet(bool isShow) => walletScreen.Active = isShow;

    /// <summary>Shows this main-wallet balance, and brings every other figure of the hub and its panel up to date.</summary>
    public void UpdateBalance(string coins)
    {
        TotalBalance.Text = " " + coins;
        (winnings.Text, playable.Text) = (Player.winWallet, Player.coins);
        verifiedMark.Active = Player.isKycApproved;
        WalletManager.instance?.ShowBalances();
    }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        Menu.UpdateBalanceEvent += UpdateBalance;
        Menu.FetchUserData();
        UpdateBalance(Player.mainWallet);
        if (Game.Direct_wallet)
            ShowWallet(true);
    }

    protected override void OnDestroy()
    {
        // The whole menu may be going, and the hub with it.
        if (MainMenuController.instance is not { } menu)
            return;
        menu.FetchUserData();
        menu.UpdateBalanceEvent -= UpdateBalance;
    }
}
