/*
 * Takes a deposit from a chosen pack to a payment made outside the wallet screens.
 * add_money_package creates the order id and calls ShowWebView, which either opens the manual
 * payment panel or lets OpenPaymentPage open an address and then shows the pending view. From that
 * view select_paymenttype_ can try again through a UPI app or the browser, using the addresses
 * OpenPaymentPage stored. The node fields are filled by the templates, which have to run first.
 */
namespace Zentaro.Wallet;

// Launches a payment. Nothing here credits the wallet: the server does, and the next refresh shows it.
public sealed partial class WalletManager
{
    private const int OrderIdLength = 14;

    internal Label checkoutBalance = null!;
    internal Node packageChoice = null!;
    internal Node pendingPayment = null!;
    internal Label pendingAmount = null!;
    internal Label pendingAddress = null!;
    internal Button payAnotherWay = null!;
    internal Node select_paymenttype = null!;
    internal Node menualpaymentgateway_pnl = null!;

    /// <summary>
    /// Both addresses are set together in OpenPaymentPage from one order path, so paying another
    /// way keeps the same order id.
    /// </summary>
    private string upi_url = "";
    private string online_paymenturl = "";

    private static string PaymentPages => GameConstant.MAIN_SERVER_URL + "/PhpApis/index.php/Register";

    /// <summary>Money is only sold in packages, so any amount leads to their list.</summary>
    public void submitDefaultAmount(int amount)
    {
        if (Menu.AcceptTap())
            ShowCheckout(isPending: false);
    }

    public void add_money_package(string amt, string cpid)
    {
        if (Menu.AcceptTap())
            ShowWebView(Utility_my.GetOrderId("A", OrderIdLength), Player.userId, amt, cpid);
    }

    public void ShowWebView(string orderId, string customerId, string amount, string cpid)
    {
        // The path puts the pack id before the amount, unlike the parameters: order A1, customer
        // 7, amount 100 and pack 3 give "/A1/7/3/100". Each part is escaped so that a slash or
        // space inside it cannot change the number of segments.
        string order = string.Concat(new[] { orderId, customerId, cpid, amount }.Select(part => "/" + Uri.EscapeDataString(part)));
        if (Game.paymentgateway_url == GlobalGameManager.ManualGateway)
        {
            // Set before the panel is activated, because the panel's OnEnable copies the amount
            // into its label.
            Game.selected_upiamount = amount;
            menualpaymentgateway_pnl.Active = true;
        }
        else if (!string.IsNullOrEmpty(Game.paymentgateway_url) && OpenPaymentPage(order) is { } page)
        {
            (pendingAmount.Text, pendingAddress.Text) = ("₹" + amount, page);
            // Free play returns from OpenPaymentPage before either address is set, so while
            // online_paymenturl is still empty there is no other way to offer.
            payAnotherWay.Active = online_paymenturl != "";
            ShowCheckout(isPending: true);
        }
        else
        {
            Menu.ShowMessage("Something Went Wrong!");
        }
    }

    public void select_paymenttype_(bool isupi)
    {
        select_paymenttype.Active = false;
        if (isupi)
            Run(() => getupidata(upi_url));
        else
            OpenGateway();
    }

    private async Step getupidata(string url)
    {
        Log("UPI URL getting Data  = " + url);
        var reply = await Menu.SendUnder(MainMenuScreens.FetchingData, WebRequest.Get(url));
        Log("getupi url data = " + reply.Text);
        if (reply.Read<androidintent_upi_responce_Root>() is not { } answer)
            return;
        // The nested pattern also fails when data, instrumentResponse or the link is null, so a
        // refused or incomplete answer ends at the message below, as does a link the device cannot
        // open.
        if (answer is { success: true, data.instrumentResponse.intentUrl: { } intentUrl })
        {
            Log(intentUrl);
            if (Host.Device.Open(intentUrl))
                return;
        }
        Menu.ShowMessage("Something Went Wrong! \n PLease Try Again!");
    }

    private void SubmitAddMoney()
    {
        switch (Money.TryParse(addMoneyInputField.Text))
        {
            // Text that does not parse needs its own case: null does not match the comparison
            // below and would otherwise reach the default and open the pack list.
            case null:
                Native.showToastMessage("Please enter amount to deposit");
                break;
            case < MIN_AMOUNT_TO_DEPOSIT:
                Native.showToastMessage(DepositMinimum);
                break;
            default:
                ShowCheckout(isPending: false);
                break;
        }
    }

    /// <summary>The address that was opened, or null when nothing could open it.</summary>
    private string? OpenPaymentPage(string order)
    {
        if (Player.mobileNo == AppSettings.Current.FreePlayMobile)
        {
            string freePlay = PaymentPages + "/payfree_play" + order;
            return Host.Device.Open(freePlay) ? freePlay : null;
        }
        // Both addresses are stored before the browser is tried, since OpenGateway reads
        // online_paymenturl and the UPI choice later fetches upi_url. If the browser fails, null
        // makes ShowWebView show an error instead of the pending view.
        upi_url = PaymentPages + "/process_phonepe_android" + order;
        online_paymenturl = Game.paymentgateway_url + order;
        return OpenGateway() ? online_paymenturl : null;
    }

    // An opener may report success though no browser came up: the player can still take the address there.
    internal void CopyPaymentAddress()
    {
        Host.Device.Clipboard = pendingAddress.Text;
        Native.showToastMessage("Address copied. Paste it into your browser to pay.");
    }

    private bool OpenGateway()
    {
        Log("payment url = " + online_paymenturl);
        return Host.Device.Open(online_paymenturl);
    }

    /// <summary>
    /// Sets both halves of the checkout from one flag, so they are never active together, and does
    /// so before the screen is shown.
    /// </summary>
    private void ShowCheckout(bool isPending)
    {
        (pendingPayment.Active, packageChoice.Active) = (isPending, !isPending);
        ShowScreen(WalletScreens.WebView);
    }

    private sealed record androidintent_upi_responce_Root(bool success, string? code, string? message, Data? data);

    private sealed record Data(string? merchantId, string? merchantTransactionId, InstrumentResponse? instrumentResponse);

    private sealed record InstrumentResponse(string? type, string? intentUrl);
}
