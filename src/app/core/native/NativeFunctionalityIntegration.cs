namespace Zentaro.Core;

/// <summary>How screens reach the device's own features: toasts, sharing, the album, the web view.</summary>
public sealed partial class NativeFunctionalityIntegration : GameBehaviour
{
    private const int AlbumPictureWidth = 400;

    /// <summary>A share sheet is open, so further shares are dropped.</summary>
    private bool isProcessing;

    public static NativeFunctionalityIntegration SharedInstance => Runtime.Current.Services.Get<NativeFunctionalityIntegration>();

    /// <summary>The last screen capture.</summary>
    public Picture? myImage { get; private set; }

    private static string Invitation =>
        "Get the Zentaro application to play with your friends and family! Please install from " + GameConstant.GAME_PORTAL_URL;

    public static Picture Resize(Picture picture, int width, int height) => picture.Resized(width, height, smooth: false);

    public void showToastMessage(string text) => SystemOverlays.instance.ShowToast(text);

    public void ShareRoomCode(string roomCode) => ShareTextInAndroid(Invitation + " My Room Code is " + roomCode, "Share room code");

    public void ShareReferalCode(string code)
    {
        string text = $"{Invitation}\nUse my referal code: {code}.";
        Log("Enter in Share");
        Log(text);
        ShareTextInAndroid(text, "Refer and Earn");
    }

    public void ShareGameLink() => SystemOverlays.instance.ShowShareSheet(
        subject: null, "Get the Vomarek Pumro application to play with your friends and family, " + GameConstant.GAME_PORTAL_URL, _ => { });

    public void ShareTextInAndroid(string message, string subject)
    {
        if (isProcessing)
            return;
        isProcessing = true;
        SystemOverlays.instance.ShowShareSheet(subject, message, wasCopied =>
        {
            isProcessing = false;
            Log($"Share result: {(wasCopied ? "Shared" : "NotShared")}, selected app: {(wasCopied ? "Clipboard" : "")}");
        });
    }

    /// <summary>Opens the gallery. The step ends with null when the player cancels.</summary>
    public Step<PickedFile?> PickImage(string title) => Steps.FromCallback<PickedFile?>(done => Host.Gallery.PickImage(title, done));

    /// <summary>Null for a file that cannot be used. The player is told, or would take it for sent.</summary>
    public Picture? ReadPicture(PickedFile file, string name = "")
    {
        var picture = Picture.Decode(file.Bytes, name);
        if (picture is null)
            showToastMessage("That file is not a picture, or is too large.");
        return picture;
    }

    /// <summary>Calls back with the chosen picture, at most 400 pixels wide, or not at all.</summary>
    public void LoadImageFromGallary(Action<Picture> imagePickCallBackMethod, string ImageName) => Run(async () =>
    {
        if (await PickImage("Choose a picture") is { } file && ReadPicture(file, ImageName) is { } picture)
            imagePickCallBackMethod(imageLoaded(picture));
    });

    public void giveRatings()
    {
        if (AppSettings.Current.RatingPromptEnabled)
            Host.Device.RequestReview();
    }

    /// <param name="url">Not used: the video is always the one that the settings name.</param>
    public void PlayVideoFromURL(string url)
    {
        if (AppSettings.Current.VideoId is { Length: > 0 } id)
            Host.Device.Open(AppSettings.Current.VideoSite + "/watch?v=" + Uri.EscapeDataString(id));
    }

    public void TakeScreenShot() => Run(() => TakeSnapshot((int)Runtime.DesignSize.X, (int)Runtime.DesignSize.Y));

    protected override void Awake() => Runtime.Services.Register(this);

    private static Picture imageLoaded(Picture picture) => picture.Width < AlbumPictureWidth
        ? picture
        : Resize(picture, AlbumPictureWidth, (int)((long)picture.Height * AlbumPictureWidth / picture.Width));

    private async Step TakeSnapshot(int width, int height)
    {
        await EndOfFrame();
        myImage = Runtime.Renderer.Capture(width, height);
        showToastMessage("Screen captured");
    }
}
