namespace Zentaro.Wallet;

/// <summary>The identity verification screen. The server decides every status; this shows them and submits data.</summary>
public sealed partial class KYCScreenScript : MenuBehaviour, IButtonEvents
{
    /// <summary>Indexed by <see cref="KYCScreens"/>.</summary>
    internal Node[] kycScreens = [];
    internal Node verifyAadharPanScreen = null!;

    /// <summary>Stands in for the views until the first record has come.</summary>
    internal Node waitingView = null!;

    public static KYCScreenScript? instance => Runtime.Current.Services.Find<KYCScreenScript>();

    /// <summary>Null until the first answer. Edits of the bank fields change it in memory until they are submitted.</summary>
    public KycDetails? kycDetails { get; private set; }

    public void Init()
    {
        if (Menu.defaultKycScreen == KYCScreens.BankDetails)
        {
            RequestRecord();
            return;
        }
        if (kycDetails is { userId: > 0 })
            ShowKYCScreen(KYCScreens.Details);
        else
            RequestRecord();
        Menu.defaultKycScreen = KYCScreens.Details;
    }

    public void ShowKYCScreen(KYCScreens kycScreen)
    {
        waitingView.Active = false;
        foreach (var view in kycScreens)
            view.Active = view == View(kycScreen);
        UpdateScreenData(kycScreen);
    }

    public void showEditAadharPanScreen(bool isShow)
    {
        verifyAadharPanScreen.Active = isShow;
        if (!isShow)
            RequestRecord();
    }

    public void OnClickOnButton(string eventName)
    {
        PlayClick();
        if (eventName == "close")
            Menu.ShowScreen(MainMenuScreens.LudoMenu);
        else if (kycDetails is { } record
            && !(HandleNavigation(eventName, record) || HandleMobile(eventName, record) || HandleBank(eventName, record)))
            UnknownEvent.Log("Unhandled event name found = " + eventName);
    }

    internal void RequestRecord() => Send(RequestType.GetKycDetails, new UserIdData { userId = Player.userId });

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void OnEnable() => Init();

    private Node View(KYCScreens screen) => kycScreens[(int)screen];

    private void Send(RequestType type, object body) => Menu.SendUnder(MainMenuScreens.LoadingScreen, type, body, OnServerResponseFound);

    private bool HandleNavigation(string eventName, KycDetails record)
    {
        switch (eventName)
        {
            case "kyc_details" when Menu.isComeFromRedeem:
                Menu.ShowScreen(MainMenuScreens.Wallet);
                break;
            case "kyc_details" or "kyc_email":
                ShowKYCScreen(KYCScreens.Details);
                break;
            case "kyc_bank":
                ShowKYCScreen(KYCScreens.BankDetails);
                break;
            case "kyc_adhar":
                OpenAdhar(record);
                break;
            case "edit_aadhar":
                Capture(KYCVerification.IDType.Aadhaar);
                break;
            case "edit_pan":
                Log("PanCard Number = " + record.panNo);
                if (record.AcceptsPan)
                    Capture(KYCVerification.IDType.PAN);
                break;
            default:
                return false;
        }
        return true;
    }

    private void OpenAdhar(KycDetails record)
    {
        if (record.isAdharVerified)
        {
            Menu.ShowMessage("Your aadhaar is already verified are you sure you wants to update your aadhaar details?",
                () => ShowKYCScreen(KYCScreens.Adhar), null, "Yes", "No");
        }
        else if (record.AcceptsAdhar)
        {
            ShowKYCScreen(KYCScreens.Adhar);
        }
        else
        {
            Menu.ShowMessage("You have already submited your pan details you cannot upload multiple documents");
        }
    }

    private void Capture(KYCVerification.IDType document)
    {
        Game.selectId = (int)document;
        showEditAadharPanScreen(true);
    }
}
