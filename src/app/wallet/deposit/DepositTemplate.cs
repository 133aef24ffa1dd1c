/*
 * Lays out the steps of adding money: the page with packs and an amount field, the checkout, the
 * sheet that picks a way to pay, and the coupon panel. Each page is built once from nodes, and
 * those that change later are stored in fields of the WalletManager passed in, so the manager can
 * fill, show or hide them only after the matching method has run. The pack lists get their tiles
 * from an addmoney_packahes that Packages attaches, and it finds the parts of a tile by name.
 */
using static Zentaro.Wallet.WalletParts;

namespace Zentaro.Wallet;

internal static class DepositTemplate
{
    private static readonly string[] Piles = ["wallet/coins1", "wallet/coins2", "wallet/coins3"];

    /// <summary>
    /// A typed amount never becomes a price: the 0 sent by the "See all" link is ignored by
    /// submitDefaultAmount, which just opens the pack list. Enter in the amount field clicks the
    /// button named Continue, so the two names have to match.
    /// </summary>
    public static Node AddMoney(WalletManager script) => Page(PanelHeader(WalletScreens.AddMoney), Scroll(
        Banner(Shade.Violet, Row(
            Lines(
                Strong("Main wallet").Shadowed(),
                Row(Coin(32), Title().FontSize(36).Shadowed().Grow().Into(out script.mainWallet)).Gap(8)).Grow(),
            Artwork("wallet/purse", 116))),
        Row(Heading("Coin packs").Grow(), LinkButton("AllPacks", "See all").OnClick(() => script.submitDefaultAmount(0))),
        Packages(Row(), rows => new ScrollView(rows, horizontal: true).Tall(216), tile => tile.Wide(140)),
        Panel(
            Lines(Strong("Have an amount in mind?"), Caption().Named("Desc")),
            Row(
                AmountField("DepositAmount").EnterClicks("Continue").Grow().Into(out script.addMoneyInputField),
                SecondaryButton("Continue", "Find a pack").Raises("submitAddMoney").Wide(150))),
        Coupon(script)));

    /// <summary>
    /// The pack choice and the pending payment are both built into one scroll, and ShowCheckout
    /// activates one and hides the other. The hero sits in the same column as the packs so that
    /// they disappear together.
    /// </summary>
    public static Node Checkout(WalletManager script) => Page(
        Header(BackButton().Raises("back"), Title("Add money"), BalancePill(Strong().Into(out script.checkoutBalance))),
        Scroll(
            Column(
                Hero(Shade.Green, Artwork("wallet/coins3", 96), "Pick a pack",
                    "Money is added in packs. Take the one closest to what you need."),
                Packages(Grid(3), rows => rows, tile => tile)).Into(out script.packageChoice),
            PendingPayment(script).Into(out script.pendingPayment)));

    /// <summary>
    /// The handlers read select_paymenttype when clicked, not while the sheet is built, so that
    /// field may be set after this method returns. The two menu rows need no closing code, as
    /// select_paymenttype_ hides the sheet first.
    /// </summary>
    public static Node PaymentType(WalletManager script) => Sheet(
        PopupHeader(Heading("Pay with..."), CloseButton().OnClick(() => script.select_paymenttype.Active = false).Into(out var close)),
        Column(
            MenuRow("UpiApp", "phone", Shade.Green, "A UPI app", "Opens the payment app on this device")
                .OnClick(() => script.select_paymenttype_(isupi: true)),
            MenuRow("Gateway", "card", Shade.Blue, "The payment page", "Opens it in your browser again")
                .OnClick(() => script.select_paymenttype_(isupi: false)))).With(new Dismissible(close));

    /// <summary>
    /// ShowWebView writes the amount and the opened address into the two empty labels before this
    /// column is shown, and hides payAnotherWay when there is no gateway address to return to.
    /// </summary>
    private static Node PendingPayment(WalletManager script) => Column(
        Stack(new Image(Shapes.Glow(Shade.Violet.Main.WithAlpha(150))).Sized(260), Artwork("wallet/purse", 180)),
        Lines(Amount().FontSize(48).Middle().Into(out script.pendingAmount), Heading("Finish paying in your browser").Middle())
            .Pad(0, 0, 0, 12),
        Panel(
            Numbered(1, "Pay on the page that has just opened."),
            Numbered(2, "Come back to this window."),
            Numbered(3, "Press the button below to see your new balance.")).Gap(16).Pad(20),
        Well(
            Lines(
                Caption("No page? Open this address in your browser:").FontSize(14),
                Caption().FontSize(13).Colored(Palette.Text).Wrapped(3).Into(out script.pendingAddress)).Grow(),
            SecondaryButton("CopyAddress", "Copy").Small().OnClick(script.CopyPaymentAddress)).Gap(12).Pad(14, 10),
        PrimaryButton("Done", "I have paid, show my balance").Raises("back"),
        SecondaryButton("AnotherWay", "Pay another way").OnClick(() => script.select_paymenttype.Active = true)
            .Into(out script.payAnotherWay),
        LinkButton("OtherPack", "Choose another pack").Raises("addMoney"));

    private static Image Coupon(WalletManager script)
    {
        // The panel is made before its contents because the click handler has to pass it to
        // checkCoupan.
        var panel = Panel(Row(
            Badge("ticket", Shade.Orange), Lines(Strong("Got a coupon?"), Caption("Its value goes to your main wallet")).Grow()));
        return panel.Holding(Row(
            Field("code", "Coupon code", limit: 30).EnterClicks("Apply").Grow(),
            SecondaryButton("Apply", "Apply").OnClick(() => script.checkCoupan(panel)).Wide(150)));
    }

    /// <summary>
    /// The same rows node goes to the frame, the empty state and the loader, so tiles added by the
    /// loader appear inside the frame. The frame is a sideways scroll on the first page and nothing
    /// extra at checkout; size adjusts each tile to its list.
    /// </summary>
    private static Node Packages(Node rows, Func<Node, Node> frame, Func<Node, Node> size) =>
        Stack(frame(rows), EmptyState(rows, "store", "No packs yet", "If none appear, come back in a moment.")
                .Set(empty => empty.Children[0].Pad(0, 14)))
            .With(new addmoney_packahes { context = rows, pref_object = place => size(Package(place)) });

    /// <summary>
    /// Place counts from 0 and is capped at the last picture: places 0, 1 and 2 take coins1, coins2
    /// and coins3, and place 7 gives Min(7, 2) = 2, so coins3 again.
    /// </summary>
    private static Image Package(int place)
    {
        // The loader looks up "coin_pnl (1)" as the buy button, its "Text" as the price and
        // "coin_pnl/Text" as the coins, so a renamed node is no longer found. The rupee sign has
        // its own label because the loader writes the bare amount.
        var price = SlabCard("coin_pnl (1)", Shade.Gold, 16,
            Row(Strong("₹").Colored(Palette.Ink), Strong().Colored(Palette.Ink).Named("Text")).Gap(1).Justified(Align.Center));
        return Panel(
            Lines(Artwork(Piles[Math.Min(place, Piles.Length - 1)], 88), Amount().Middle().Named("Text"), Caption("coins").Middle())
                .Named("coin_pnl"),
            price.Tall(44).Pad(6, 0, 6, Shapes.SlabDepth)).Gap(6).Pad(10).Justified(Align.Center);
    }
}
