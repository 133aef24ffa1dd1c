namespace Zentaro.Wallet;

/// <summary>Paying by hand: the player pays a UPI id outside the app, then sends the reference and a screenshot as proof.</summary>
public sealed class menual_payment_controller : MenuBehaviour
{
    internal Label amountDue = null!;
    internal Label upigateway = null!;
    internal Image barcode = null!;
    internal Node noBarcode = null!;
    internal InputField transaction_id = null!;

    private bool isUploading;

    public void copy_upi_ID() => CopyText(upigateway.Text);

    public void CopyText(string textToCopy)
    {
        Host.Device.Clipboard = textToCopy;
        Native.showToastMessage("Upi Id Copied");
    }

    public void uploadscreenshot()
    {
        if (isUploading || !Menu.AcceptTap())
            return;
        if (transaction_id.Text == "")
            Menu.ShowMessage("Please Enter Valid Transaction Id!");
        else
            Native.LoadImageFromGallary(OnImageLoadedFromGallary, "profileImage");
    }

    public void OnImageLoadedFromGallary(Picture image)
    {
        // A desktop's file dialog leaves the window usable, so the panel may have moved on since it opened.
        if (IsEnabled && !isUploading && transaction_id.Text != "")
            Menu.Run(() => upload_screenshot(image.EncodePng()));
    }

    public void Close() => Node.Active = false;

    protected override void OnEnable()
    {
        amountDue.Text = "₹" + Game.selected_upiamount;
        upigateway.Text = Game.paymentgateway_menualupi ?? "";
        barcode.Sprite = Game.barcodeImageMenual;
        noBarcode.Active = barcode.Sprite is null;
    }

    /// <summary>Runs on the menu, so that the outcome is told even if this panel has closed.</summary>
    private async Step upload_screenshot(byte[] image)
    {
        isUploading = true;
        var proof = new WebForm
        {
            { "userId", Player.userId },
            { "amount", Game.selected_upiamount },
            { "remark", transaction_id.Text },
            { "image", Convert.ToBase64String(image) },
        };
        var reply = await Menu.SendUnder(MainMenuScreens.LoadingScreen, WebRequest.Post(GameConstant.BASE_URL + "/paymentRequest", proof));
        isUploading = false;
        Log("payment request respionce = " + reply.Text);
        switch (reply.Read<payment_request_responce>())
        {
            case null:
                Menu.ShowMessage(WebServices.NotReachable);
                break;
            case { status: true }:
                transaction_id.Text = "";
                Menu.ShowMessage("Payment request send successfully!", Close);
                break;
            case { message: "ER_DUP_ENTRY" }:
                transaction_id.Text = "";
                Menu.ShowMessage("Please Enter the correct Transaction Id/UTR no!");
                break;
            default:
                Menu.ShowMessage("Something Went Wrong!");
                break;
        }
    }

    private sealed record payment_request_responce(bool status, int success, string? message);
}
