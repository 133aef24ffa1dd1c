namespace Zentaro.Wallet;

/// <summary>The wizard that collects one identity document: its number, its holder's name and its photos.</summary>
public sealed partial class KYCVerification : MenuBehaviour
{
    /// <summary>Indexed by <see cref="KYCScreen"/>.</summary>
    internal Node[] screens = [];
    internal Label fieldHeading = null!;
    internal InputField fieldInput = null!;
    internal Label previewIDNumber = null!;
    internal Label previewIDName = null!;
    internal Label previewIDLabel = null!;
    internal Label photoLabelText = null!;
    internal Image front = null!;
    internal Image back = null!;

    private IDType idType;
    private bool isEnteringName;
    private string idNumber = "";
    private string idName = "";
    private AddKycData updateKYCData = new();

    public enum IDType { Aadhaar, PAN }

    public enum KYCScreen { SelectID, FieldPopup, CaptureType, CaptureScreen, Preview }

    public static KYCVerification? instance => Runtime.Current.Services.Find<KYCVerification>();

    private bool IsPan => idType == IDType.PAN;

    public void Init() => OnSelectID((IDType)Game.selectId);

    public void ShowScreen(KYCScreen type)
    {
        var step = screens[(int)type];
        foreach (var screen in screens)
            screen.Active = screen == step;
        switch (type)
        {
            case KYCScreen.SelectID:
                var record = KYCScreenScript.instance?.kycDetails;
                step.Find<Button>(nameof(IDType.Aadhaar)).Interactable = record?.AcceptsAdhar ?? true;
                step.Find<Button>(nameof(IDType.PAN)).Interactable = record?.AcceptsPan ?? true;
                break;
            case KYCScreen.FieldPopup:
                InitFieldScreen(step);
                break;
            case KYCScreen.CaptureType:
                step.Find<Label>("Heading").Text = $"Choose how to submit your {idType} card";
                step.Find<Image>("Card").Sprite = KycWidgets.Drawing(FrontName);
                break;
            case KYCScreen.CaptureScreen:
                InitCaptureScreen(step);
                break;
            case KYCScreen.Preview:
                InitPreviewScreen(step);
                break;
        }
    }

    /// <summary>Begins a document afresh, so that nothing of another one is sent with it.</summary>
    public void OnSelectID(IDType id)
    {
        (idType, isEnteringName, idNumber, idName) = (id, false, "", "");
        (adharImgIndex, adharFrontTex, adharBackTex, panTex) = (0, null, null, null);
        updateKYCData = new AddKycData { userId = Player.userId, mobile = Player.mobileNo };
        ShowScreen(KYCScreen.FieldPopup);
    }

    public void onchangeidvalue_input() => fieldInput.Text = fieldInput.Text.ToUpperInvariant();

    public void OnFieldSubmit()
    {
        if (isEnteringName)
            SubmitName(fieldInput.Text);
        else
            SubmitNumber(fieldInput.Text);
    }

    public void OnSubmitDetails()
    {
        if (!Menu.AcceptTap())
            return;
        if (IsPan)
            (updateKYCData.panUserName, updateKYCData.panNo) = (idName, idNumber);
        else
            (updateKYCData.aadharUserName, updateKYCData.aadharNo) = (idName, idNumber);
        Log(GameConstant.GAME_URLS[(int)RequestType.SetKycDetails]);
        Menu.SendUnder(MainMenuScreens.LoadingScreen, RequestType.SetKycDetails, updateKYCData, OnServerResponseFound);
    }

    public void OnServerResponseFound(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        if (ServerReply.Problem(serverResponse, errorMessage) is { } problem)
        {
            if (isShowErrorMessage)
                Menu.ShowMessage(problem);
        }
        else if (type == RequestType.SetKycDetails)
        {
            Menu.ShowMessage(JsonTree.Parse(serverResponse)["message"].Text, OnClickOnClose);
        }
        else
        {
            Log("Unhandled Server response " + type);
        }
    }

    public void OnClickOnClose() => KYCScreenScript.instance?.showEditAadharPanScreen(false);

    /// <summary>Back to the number, keeping the photos.</summary>
    internal void EditDetails()
    {
        isEnteringName = false;
        ShowScreen(KYCScreen.FieldPopup);
    }

    internal void LeaveField()
    {
        if (isEnteringName)
            EditDetails();
        else
            ShowScreen(KYCScreen.SelectID);
    }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void OnEnable() => Init();

    private void SubmitNumber(string number)
    {
        bool isValid = IsPan ? Utility_my.IsValidPanNo(number) : Utility_my.IsValidAdharNo(number);
        if (!isValid)
        {
            Menu.ShowMessage($"Please enter valid {idType} number.");
            return;
        }
        (idNumber, isEnteringName) = (number, true);
        ShowScreen(KYCScreen.FieldPopup);
    }

    private void SubmitName(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Menu.ShowMessage("Please enter valid name.");
            return;
        }
        idName = name;
        ShowScreen(KYCScreen.Preview);
    }

    private void InitFieldScreen(Node step)
    {
        (fieldHeading.Text, fieldInput.Hint, fieldInput.ContentType) = (isEnteringName, IsPan) switch
        {
            (true, _) => ($"Please enter your name as shown on your {idType} Card", "Enter Name", ContentType.Standard),
            (_, true) => ("Please Enter Your PAN Number", "Enter ID Number", ContentType.Alphanumeric),
            _ => ("Please Enter Your 12 Digit Aadhaar Number", "Enter ID Number", ContentType.Digits),
        };
        fieldInput.Text = "";
        fieldInput.Focus();
        step.Find<Image>("Card").Sprite = KycWidgets.Drawing(FrontName);
    }

    private void InitPreviewScreen(Node step)
    {
        Log("use Camera = " + useCamera);
        (previewIDNumber.Text, previewIDName.Text) = (LastFour.Of(idNumber), idName);
        (previewIDLabel.Text, photoLabelText.Text) = IsPan ? ("PAN No. :-", "PAN Frontl") : ("Aadhaar No. :-", "Aadhaar Front :-");
        step.Find("Photos/Back").Active = !IsPan;
        front.Placeholder = KycWidgets.Ghost(FrontName);
        (front.Sprite, back.Sprite) = (KeptPhoto(FrontName), KeptPhoto(ADHAR_BACK));
        front.Rotation = back.Rotation = PhotoTilt;

        bool isComplete = front.Sprite is not null && (IsPan || back.Sprite is not null);
        step.Find<Button>("Submit").Interactable = isComplete;
        step.Find("AddPhotos").Active = !isComplete;
        step.Find("Retake").Active = isComplete;
    }
}
