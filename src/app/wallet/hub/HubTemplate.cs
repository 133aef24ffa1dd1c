/*
 * Builds the node tree of the wallet hub and, stacked with it, the hidden panel for adding and
 * withdrawing money. Each tree gets its script: Build creates a PayoutManagementScript and
 * WalletPanel a WalletManager, and both fill the scripts' node fields while building. Those fields
 * have no value until then, so the scripts depend on this wiring.
 */
namespace Zentaro.Wallet;

internal static class HubTemplate
{
    /// <summary>
    /// The names given to Raises must match the cases in PayoutManagementScript.OnClickOnButton; an
    /// unmatched one is only logged as unhandled.
    /// </summary>
    public static Node Build()
    {
        var script = new PayoutManagementScript();
        return Stack(
            Page("My wallet", back: "back",
                Balances(script),
                Grid(2,
                    Action("deposit", "Add money", "Top up with a coin pack", Shade.Green).Raises("addMoney"),
                    Action("withdraw", "Withdraw", "To your bank or UPI", Shade.Blue).Raises("withdrawMoney")),
                MenuRow("Transactions", "receipt", Shade.Orange, "Transactions", "Every rupee in and out").Raises("transactions").Tall(80),
                MenuRow("Verification", "shield", Shade.Violet, "Identity verification", "Needed once, before you withdraw",
                    Row(Stack(Tick()).Into(out script.verifiedMark), Icon("next", 20, Palette.Quiet))).Raises("kyc").Tall(80),
                WalletParts.Tips("Good to know",
                    ("wallet", "Deposits and coupons go to your main wallet."),
                    ("trophy", "Prizes go to your winnings, which you can withdraw."),
                    ("dice", "You can play with both."))),
            WalletPanel().Into(out script.walletScreen)).With(script);
    }

    /// <summary>
    /// Field names and captions differ here: TotalBalance sits under "Main wallet", while playable
    /// sits under "Total balance" and receives Player.coins.
    /// </summary>
    private static Image Balances(PayoutManagementScript script) => WalletParts.Banner(Shade.Violet,
        Row(
            Lines(
                Strong("Main wallet").Shadowed(),
                Row(Coin(40), Title().FontSize(46).Shadowed().Grow().Into(out script.TotalBalance)).Gap(0)).Grow(),
            Artwork("wallet/purse", 150)),
        Grid(2, Figure("Winnings", Amount().Into(out script.winnings)), Figure("Total balance", Amount().Into(out script.playable))));

    private static Image Figure(string caption, Label amount) =>
        Well(Lines(Caption(caption), Row(Coin(22), amount.FontSize(23).Grow()).Gap(6)).Grow()).Pad(14, 10);

    private static Button Action(string icon, string title, string hint, Shade shade) =>
        SlabCard(title, shade, 20, Lines(
            Icon(icon, 52).Aligned(Align.Start),
            Title(title).FontSize(24).Shadowed().Pad(0, 8, 0, 0),
            Caption(hint).Colored(Palette.Text).Shadowed())).Pad(18, 24, 14, 28);

    private static Node WalletPanel()
    {
        var script = new WalletManager();
        // The order must follow the WalletScreens enum, because GetScreen uses its number as the
        // index: WithdrawMoney is 2 and finds the withdrawal view. The empty Stack fills slot 0
        // for Menu.
        script.screens = [Stack(), DepositTemplate.AddMoney(script), WithdrawalTemplate.Build(script), DepositTemplate.Checkout(script)];
        script.select_paymenttype = DepositTemplate.PaymentType(script);
        script.menualpaymentgateway_pnl = ManualPaymentTemplate.Build();
        // Hidden at first; ShowWallet makes it active, and WalletManager.OnEnable then picks the
        // view.
        return Stack([.. script.screens, script.select_paymenttype, script.menualpaymentgateway_pnl]).Hidden().With(script);
    }
}
