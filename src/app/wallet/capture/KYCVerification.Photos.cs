namespace Zentaro.Wallet;

// The capture step: a photo of each side, from the camera or the gallery.
public sealed partial class KYCVerification
{
    public const string ADHAR_FRONT = "aadhaar_front";
    public const string ADHAR_BACK = "aadhaar_back";
    public const string PAN_FRONT = "pan_front";

    private const int LongestSide = 1000;

    internal Label captureHeading = null!;
    internal Label captureBtText = null!;
    internal Image capturedImage = null!;
    internal Node hideCapture = null!;
    internal Button continueButton = null!;
    internal WebCamera camera = null!;

    private bool useCamera;

    /// <summary>0 while the front of an Aadhaar card is taken, 1 for its back.</summary>
    private int adharImgIndex;
    private Picture? adharFrontTex, adharBackTex, panTex;

    private string FrontName => IsPan ? PAN_FRONT : ADHAR_FRONT;

    private string WantedName => IsPan || adharImgIndex == 0 ? FrontName : ADHAR_BACK;

    private float PhotoTilt => useCamera ? 0 : 1;

    /// <summary>Starts at the front, also when the photos are being taken a second time.</summary>
    public void OnSelectCaptureType(bool isCamera)
    {
        (useCamera, adharImgIndex) = (isCamera, 0);
        ShowScreen(KYCScreen.CaptureScreen);
    }

    public void OnClickOnCapture()
    {
        if (!useCamera)
            LoadImageFromGallery(WantedName);
        else if (camera.SaveImage(WantedName) is { } photo)
            Take(photo);
        else
            Native.showToastMessage("The camera has no picture yet.");
    }

    public void LoadImageFromGallery(string imageName) => Run(async () =>
    {
        var picking = Native.PickImage(imageName);
        Log("Permission result: " + (Host.Permissions.IsGranted(Permission.ReadMediaImages) ? "Granted" : "Denied"));
        var file = await picking;
        Log("Image path: " + file?.Path);

        // The window stays live under a file dialog, so the wizard may have moved on.
        if (file is null || useCamera || !capturedImage.ActiveInHierarchy || imageName != WantedName)
            return;
        if (Native.ReadPicture(file, imageName) is { } picture)
            OnImageLoadedFromGallary(picture.CappedAt(LongestSide));
        else
            Log("Couldn't load texture from " + file.Path);
    });

    public void OnImageLoadedFromGallary(Picture loadedImage)
    {
        Log("imageName = " + loadedImage.Name);
        Take(loadedImage);
    }

    public void OnClickOnContinue()
    {
        Encoded(WantedName) = Convert.ToBase64String(Slot(WantedName)!.EncodePng());
        if (!IsPan)
        {
            adharImgIndex++;
            Log(adharImgIndex);
        }

        // Submit appears where Continue was: a double click must not send the document unseen.
        Menu.ToggleButtonLock(true);
        ShowScreen(IsPan || adharImgIndex > 1 ? KYCScreen.Preview : KYCScreen.CaptureScreen);
    }

    private ref Picture? Slot(string name) =>
        ref name == PAN_FRONT ? ref panTex : ref name == ADHAR_FRONT ? ref adharFrontTex : ref adharBackTex;

    private ref string? Encoded(string name) =>
        ref name == PAN_FRONT ? ref updateKYCData.panImg
        : ref name == ADHAR_FRONT ? ref updateKYCData.aadharFrontImg : ref updateKYCData.aadharBackImg;

    /// <summary>A photo counts once Continue has put it in the request, so the preview shows just what will be sent.</summary>
    private Picture? KeptPhoto(string name) => Encoded(name) is null ? null : Slot(name);

    private void Take(Picture photo)
    {
        capturedImage.Sprite = Slot(photo.Name) = photo;
        Encoded(photo.Name) = null;
        (continueButton.Interactable, hideCapture.Active) = (true, false);
    }

    private void InitCaptureScreen(Node step)
    {
        (capturedImage.Sprite, capturedImage.Placeholder, capturedImage.Rotation) = (null, KycWidgets.Ghost(WantedName), PhotoTilt);
        (continueButton.Interactable, hideCapture.Active) = (false, true);
        step.Find("Camera/Preview").Active = useCamera;

        string verb = useCamera ? "Capture" : "Upload";
        captureBtText.Text = verb + " New Image";
        captureHeading.Text = $"{verb} {(WantedName == ADHAR_BACK ? "back" : "front")} side of your {idType} Card";
        if (!useCamera)
            Log("setting Image from upload ");
        else if (adharImgIndex == 0 && !camera.StartCamera())
            OfferGallery();
    }

    private void OfferGallery()
    {
        ShowScreen(KYCScreen.CaptureType);
        Menu.ShowMessage("No camera is available. You can upload photos of your card from the gallery instead.",
            () => OnSelectCaptureType(isCamera: false), null, "Use gallery", "Cancel");
    }
}
