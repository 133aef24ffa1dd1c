/*
 * Follows a deposit from the typed amount through the pack list to the payment page, the UPI app,
 * the in-app web view or a manually sent proof. Each case starts a phone with a scripted wallet,
 * whose gateway reply decides which route a tapped pack takes. Results are read from outside the
 * screen: opened addresses, clipboard and recorded requests. Replies that must differ from the
 * start are scripted before the tap that fetches them.
 */
using Zentaro.Platform.Controls;
using Zentaro.Platform.Drawing;
using static Zentaro.Rig.ScriptedWallet;

namespace Zentaro.Tests.Wallet;

public sealed class DepositTests : AppTest
{
    /// <summary>Order, user, package and amount of the pack that costs 100.</summary>
    private const string Order = @"/A7\d\d[a-z]{10}/7/3/100$";

    /// <summary>
    /// Merged into the login reply; this mobile number is what makes the app treat the player as
    /// the test account.
    /// </summary>
    private static readonly object TestAccount = new { mobile = "5068795068" };

    [Fact]
    public void A_typed_amount_is_only_checked_and_leads_to_the_packs()
    {
        Phone.StartWithWallet().Tap("payout_add").Tap("Continue").See("Please enter amount to deposit");
        Phone.Fill("DepositAmount", "2x9").Tap("Continue").Wait(0.4);
        Assert.Equal("Minimum amount to deposit is 30", Phone.Texts[^1]);

        // 30 is the limit itself and is accepted. Typing an amount opens no payment page; the
        // player still has to choose a pack.
        Phone.Fill("DepositAmount", "30").Tap("Continue").See("Pick a pack").See("5500");
        Assert.Empty(Phone.Device.OpenedUrls);
    }

    [Fact]
    public void A_pack_opens_the_gateway_once_and_coming_back_shows_the_new_balance()
    {
        Phone.StartWithWallet().Tap("payout_add").TapAgainAndAgain("100").See("Finish paying in your browser");
        // Repeated taps on the pack must leave one opened address, made of the gateway followed by
        // order, user, package and amount.
        Assert.Matches("^" + Gateway + Order, Assert.Single(Phone.Device.OpenedUrls));
        Assert.All(Phone.Http.SentTo("/node_2ksdhdshs/getcoinpackages"),
            request => Assert.Equal(("GET", 0), (request.Method, request.Headers.Count)));

        // The balance is replaced before Done is tapped, so the new total can only come from a
        // fresh login. The menu's 1360 is 500 more than the new mainWallet of 860.
        Phone.Http.Answer("/login", ScriptedSession.LoginReply(new { mainWallet = "860" }));
        Phone.Tap("Done").See("Play online").See("1360");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pending_payment_shows_the_address_that_was_opened_and_copies_it(bool isTestAccount)
    {
        Phone.StartWithWallet(loginChanges: isTestAccount ? TestAccount : null).Tap("payout_add").Tap("100");
        string opened = Assert.Single(Phone.Device.OpenedUrls);

        // The address holds a random order part, so it is taken from what was opened; one built
        // anew for the screen or the clipboard would differ.
        Phone.See("Finish paying in your browser").See(opened).Tap("CopyAddress").See("Address copied");

        Assert.Equal(opened, Phone.Device.Clipboard);
    }

    [Fact]
    public void The_test_account_gets_the_free_play_page()
    {
        Phone.StartWithWallet(loginChanges: TestAccount).Tap("payout_add").Tap("100");
        // The order part has the same form as for the gateway; only the page in front of it
        // changes.
        Assert.Matches($"^{World.Address}/PhpApis/index.php/Register/payfree_play{Order}", Assert.Single(Phone.Device.OpenedUrls));
    }

    [Theory]
    [InlineData("""{"status":false}""")]
    [InlineData("""{"status":true,"result":[{"status":"1","client_status":"1","api_url":"file:///bin"}]}""")]
    public void With_no_usable_gateway_nothing_opens(string gateways)
    {
        // Either the gateway list is refused or its entry looks active but has a file address.
        // Both end in the same message.
        Phone.StartWithWallet(gateways).Tap("payout_add").Tap("100").See("Something Went Wrong!");
        Assert.Empty(Phone.Device.OpenedUrls);
    }

    [Fact]
    public void A_packs_values_cannot_reshape_the_address_and_a_failed_fetch_keeps_the_list()
    {
        // The id contains a slash and a question mark, which would add a path segment and start a
        // query. Escaped as 1%2F2%3Fx, it stays one segment and the amount remains last.
        Phone.StartWithWallet().Http.Answer("/getcoinpackages",
            """{"status":true,"result":[{"CP_ID":"1/2?x","CP_COINS":9,"CP_AMOUNT":40}]}""");
        // The first fetch has filled the list by now. Opening the screen again gets a refusal, and
        // the pack of 40 must still be there to tap.
        Phone.Tap("payout_add").See("40").Http.Answer("/getcoinpackages", """{"status":false,"result":[]}""");
        Phone.Back().Tap("addMoney").Tap("40");
        Assert.EndsWith("/7/1%2F2%3Fx/40", Assert.Single(Phone.Device.OpenedUrls));
    }

    [Fact]
    public void Only_packs_with_an_id_and_an_amount_to_pay_get_a_row()
    {
        // The bad entries lack an id (missing, empty or null) or a usable amount (missing, empty,
        // zero, negative, null, a word or an object), or are no pack at all. Only two entries
        // pass, one with its amount as text and one as the number 120.5.
        Phone.StartWithWallet().Http.Answer("/getcoinpackages", """
            {"status":true,"result":[
              {"CP_COINS":"11","CP_AMOUNT":"10"}, {"CP_ID":"","CP_COINS":"22","CP_AMOUNT":"20"},
              {"CP_ID":null,"CP_COINS":"33","CP_AMOUNT":"30"}, {"CP_ID":"4","CP_COINS":"44"},
              {"CP_ID":"5","CP_COINS":"55","CP_AMOUNT":""}, {"CP_ID":"6","CP_COINS":"66","CP_AMOUNT":"0"},
              {"CP_ID":"7","CP_COINS":"77","CP_AMOUNT":"seventy"}, {"CP_ID":"8","CP_COINS":"88","CP_AMOUNT":{"rupees":80}},
              {"CP_ID":"9","CP_COINS":"99","CP_AMOUNT":"-90"}, {"CP_ID":"10","CP_COINS":"10","CP_AMOUNT":null},
              null, "a pack", {"CP_ID":"3","CP_COINS":"110","CP_AMOUNT":"100"}, {"CP_ID":"12","CP_COINS":"132","CP_AMOUNT":120.5}]}
            """);

        // 120.5 is the last entry, so once it shows, the entries before it have been handled and
        // the list can be compared.
        Phone.Tap("payout_add").See("120.5");

        Assert.Equal(["100", "120.5"], Phone.Reachable(node => node.Path.EndsWith("coin_pnl (1)/Text")).Select(node => ((Label)node).Text));
        Phone.Tap("100");
        Assert.EndsWith("/7/3/100", Assert.Single(Phone.Device.OpenedUrls));
    }

    [Theory]
    [InlineData("true", "upi://pay?pa=shop@bank&am=100", true)]
    [InlineData("false", "upi://pay?pa=shop@bank&am=100", false)]
    [InlineData("true", "file:///etc/passwd", false)]
    public void The_upi_app_is_opened_for_the_same_order(string success, string intent, bool opens)
    {
        // Matches on the end of the path, because the order id in front of it is random.
        Phone.Http.Answer("/7/3/100", $$"""{"success":{{success}},"data":{"instrumentResponse":{"intentUrl":"{{intent}}"} } }""");
        Phone.StartWithWallet().Tap("payout_add").Tap("100").Tap("AnotherWay").Tap("UpiApp").Wait(1);

        // Cutting off the gateway leaves the order path, so the UPI request is found only if it
        // reuses the order already opened in the browser.
        string order = Phone.Device.OpenedUrls[0][Gateway.Length..];
        var request = Assert.Single(Phone.Http.SentTo("/PhpApis/index.php/Register/process_phonepe_android" + order));
        Assert.Equal(("GET", 0), (request.Method, request.Headers.Count));
        // The first address is always the browser page. A second one follows only if the reply
        // reports success and the link is a upi one; a file link is refused even with success.
        Assert.Equal(opens ? [intent] : [], Phone.Device.OpenedUrls[1..]);
        Assert.Equal(!opens, Phone.Shows("Something Went Wrong! \n PLease Try Again!"));
    }

    [Fact]
    public void The_web_views_payment_message_leaves_the_checkout()
    {
        Phone.StartWithWallet().Tap("payout_add").Tap("100");
        var native = Phone.Script<NativeFunctionalityIntegration>();
        // Runs inside the game, as its own scripts would; the view needs a moment to exist before
        // it can receive a message.
        Phone.Inside(() => native.OpenWebView(Gateway));
        Phone.Wait(1).Inside(() => native.webViewObject!.Receive(new Uri("app://pay/PaymentDone/1?id=5")));

        // The log shows the address followed by its query as JSON, so id=5 becomes {"id":"5"}.
        // Closing it returns to the menu and lets go of the web view.
        Phone.See("""Log payappapp://pay/PaymentDone/1?id=5{"id":"5"}""").Tap("OK").See("Play online");
        Assert.Null(native.webViewObject);
    }

    [Fact]
    public void A_manual_proof_needs_a_reference_and_a_picture_and_is_sent_once()
    {
        // The missing reference is reported before the gallery is opened, as the count of zero
        // openings below confirms.
        OpenManualPayment().Tap("Copy").See("Upi Id Copied").Tap("Upload").See("Please Enter Valid Transaction Id!").Tap("OK");
        Assert.Equal(("zentaro@bank", 0), (Phone.Device.Clipboard, Phone.Device.GalleryOpenings));

        // Holding the reply keeps the first upload open during the repeated taps further down, so
        // one request shows that the others were ignored.
        var held = Phone.Http.Hold("/paymentRequest");
        byte[] screenshot = Phone.Device.GalleryFile!;
        Phone.Device.GalleryFile = "not a picture"u8.ToArray();
        // With a reference but no readable picture, nothing may be sent; the good screenshot is
        // then put back.
        Phone.Fill("TransactionId", "UTR 42").Tap("Upload").See("That file is not a picture");
        Assert.Empty(held);

        Phone.Device.GalleryFile = screenshot;
        Phone.TapAgainAndAgain("Upload");
        var request = Assert.Single(Phone.Http.SentTo("/node_2ksdhdshs/paymentRequest"));
        // The picture is the last form field and is checked apart from the rest, because it is
        // compared by its decoded width: 800 pixels are sent as 400.
        Assert.Equal([("userId", "7"), ("amount", "100"), ("remark", "UTR 42")], request.Form[..^1]);
        Assert.Equal(("image", 400), (request.Form[^1].Name, Picture.Decode(Convert.FromBase64String(request.Form[^1].Value))!.Width));
        Assert.Equal(["Content-Type"], request.Headers.Keys);

        held.Dequeue()(ScriptedHttp.Ok("""{"status":true}"""));
        Phone.See("Payment request send successfully!").Tap("OK").See("Coin packs");
    }

    [Theory]
    [InlineData("""{"status":false,"message":"ER_DUP_ENTRY"}""", "Please Enter the correct Transaction Id/UTR no!", "")]
    [InlineData("""{"status":false,"message":"No"}""", "Something Went Wrong!", "UTR 42")]
    [InlineData("<html>", "Server not reachable", "UTR 42")]
    public void A_proof_that_is_not_accepted_leaves_the_panel_open(string reply, string message, string reference)
    {
        Phone.Http.Answer("/paymentRequest", reply);
        // A duplicate reference is cleared so that another can be typed, while other failures keep
        // it. The long wait shows that the app does not send the proof again by itself.
        OpenManualPayment().Fill("TransactionId", "UTR 42").Tap("Upload").See(message).Tap("OK").Wait(40);
        Assert.Equal(reference, Phone.Find<InputField>("TransactionId").Text);
        Assert.Single(Phone.Http.SentTo("/paymentRequest"));
    }

    // As the test account, which the manual route takes like any other.
    private Phone OpenManualPayment()
    {
        // The gallery gets a readable picture up front, so cases about bad files have to replace
        // it themselves.
        Phone.Device.GalleryFile = Picture.Render("screenshot", 800, 100, _ => { }).EncodePng();
        return Phone.StartWithWallet(ManualGateway, TestAccount).Tap("payout_add").Tap("100").See("Pay by UPI");
    }
}
