/*
 * Builds both halves of the withdraw view and wires them to the code that runs them. Build creates
 * the form object and the two edit sheets, then the quick transfer and the page that holds them.
 * Nodes reach their owners through Into(out ...) while the tree is being made: the full form's go
 * into withdrow_request, the quick transfer's into WalletManager. Both halves have a link that
 * calls SwitchWithdrawPath on the panel. The smaller methods make the parts that the two halves or
 * the two sheets share.
 */
using static Zentaro.Wallet.WalletParts;

namespace Zentaro.Wallet;

/// <summary>The withdraw view: the form, or in its place the panel's quick transfer.</summary>
internal static class WithdrawalTemplate
{
    /// <summary>
    /// The sheets must exist before Form runs, because Form hands form.bankEditor and
    /// form.upiEditor to Edit by value. Built the other way round, the Edit buttons would hold
    /// null.
    /// </summary>
    public static Node Build(WalletManager panel)
    {
        var form = panel.withdrawalForm = new withdrow_request();
        form.bankEditor = BankEditor(form);
        form.upiEditor = UpiEditor(form);
        panel.quickTransfer = QuickTransfer(panel);
        // The sheets are placed beside the page instead of inside the form's scroll view.
        return Stack(
            Page(PanelHeader(WalletScreens.WithdrawMoney), Form(form, panel), panel.quickTransfer), form.bankEditor, form.upiEditor);
    }

    /// <summary>
    /// Attaches the form object with With(form) after the arguments of Scroll have been evaluated.
    /// By then the sheets and this tree have filled its node fields, which its methods use without
    /// null checks.
    /// </summary>
    private static ScrollView Form(withdrow_request form, WalletManager panel)
    {
        // One group joins the two payout methods. Bank starts switched on and its toggle isn't
        // kept, since the form reads the UPI toggle alone and takes "off" to mean bank.
        var methods = new ToggleGroup();
        return Scroll(
            Winnings(Heading().Into(out form.currunt_balance), Caption("Your winnings, ready to pay out")),
            Method(methods, "Bank", "bank", Shade.Blue, "Bank account", Caption().Wrapped(2).Into(out form.account_outside),
                Edit("EditBank", form.bankEditor).Into(out form.edit_add_bank)).Set(bank => bank.IsOn = true),
            Method(methods, "Upi", "phone", Shade.Green, "UPI id", Caption().Into(out form.upiid_outside),
                Edit("EditUpi", form.upiEditor).Into(out form.edit_add_upi)).Into(out form.upi),
            Column(
                Caption("Amount").Pad(4, 0).Into(out form.withdraw_limit_text_amount),
                AmountField("WithdrawAmount").OnChange(form.onchange_value).EnterClicks("Send").Into(out form.amount)).Gap(4),
            Panel(
                Sum("Requested", Strong().Into(out form.Requested_amount)),
                Sum("Fee", Strong().Into(out form.fee_amount)),
                Caption().FontSize(16).Into(out form.tds_amount),
                Divider(),
                Sum("You receive", Amount().Into(out form.recived_amount))).Gap(6).Pad(18, 12),
            PrimaryButton("Send", "Request withdrawal").OnClick(form.send_request).Into(out form.withdrawButton),
            Row(Icon("pin", 16, Palette.Quiet),
                Caption("Your approximate location is sent with the request, if the device gives one.").FontSize(14))
                .Gap(4).Justified(Align.Center),
            LinkButton("QuickTransfer", "Use a quick transfer instead").OnClick(panel.SwitchWithdrawPath)).With(form);
    }

    /// <summary>
    /// Here the inputs belong to the panel, not to withdrow_request, so the form's checks and fee
    /// preview play no part. The Transfer button raises an event by name where Send calls a method,
    /// so that string must match its listener. The mobile number field starts hidden.
    /// </summary>
    private static ScrollView QuickTransfer(WalletManager panel)
    {
        // A group of its own keeps this choice apart from the one on the full form.
        var methods = new ToggleGroup();
        return Scroll(
            Winnings(Heading().Named("CurrentBalance"), Caption().Wrapped(2).Named("Desc")),
            Method(methods, "QuickBank", "bank", Shade.Blue, "Bank account", Caption("The one that you verified"))
                .Into(out panel.banktoggle).Set(toggle => toggle.Changed += panel.banktoffle),
            Method(methods, "QuickWallet", "wallet", Shade.Orange, "Mobile wallet", Caption("Found by its mobile number"))
                .Into(out panel.paytmtoggle).Set(toggle => toggle.Changed += panel.paytmtoggle1),
            Field("WalletMobile", "The wallet's mobile number", ContentType.Digits, 10).Hidden().Into(out panel.mobilenumberInputField),
            Labelled("Amount", AmountField("QuickAmount").EnterClicks("Transfer").Into(out panel.withdrawMoneyInputField)),
            Tips("Quick transfer",
                ("bolt", "No bank details to type."),
                ("clock", "The money arrives within 2 or 3 working days."),
                ("receipt", "Follow it under Transactions.")),
            PrimaryButton("Transfer", "Transfer").Raises("submitWithdrawMoney"),
            LinkButton("FullForm", "Use bank or UPI details instead").OnClick(panel.SwitchWithdrawPath));
    }

    /// <summary>
    /// The caller makes both labels and keeps its own way to reach them, by field or by node name;
    /// this adds their look and the banner.
    /// </summary>
    private static Image Winnings(Label amount, Label hint) =>
        Banner(Shade.Violet, Row(
            Artwork("trophy", 58), Lines(amount.FontSize(23).Shadowed(), hint.Colored(Palette.Text).Shadowed()).Grow()));

    /// <summary>
    /// A method without an edit button gets an empty Stack in that place. The sprite follows IsOn:
    /// a green outline marks the chosen card, the plain panel the other.
    /// </summary>
    private static Toggle Method(
        ToggleGroup group, string name, string icon, Shade shade, string title, Label detail, Button? edit = null) =>
        RadioButton(name, Badge(icon, shade), Lines(Strong(title), detail).Grow(), edit ?? Stack())
            .Pad(14, 0).Tall(86).Set(toggle => toggle.Group = group)
            .Restyled(toggle => toggle.Sprite = toggle.IsOn ? Shapes.Box(Palette.Panel, 18, Shade.Green.Main, 2) : Shapes.Panel);

    /// <summary>
    /// The caption is left empty because withdrow_request.Summarise writes "Add" or "Edit" into it.
    /// The click just opens the sheet; close_upi_pnl closes it again.
    /// </summary>
    private static Button Edit(string name, Node editor) => SecondaryButton(name, "").Small().Wide(76).OnClick(() => editor.Active = true);

    private static Node Sum(string title, Label figure) => Row(Caption(title).FontSize(16).Grow(), Coin(18), figure).Gap(6);

    /// <summary>
    /// The node names "acoountno", "name", "bank_name" and "ifsc" are also the keys under which the
    /// values are stored, so renaming a node loses what players have saved. Enter in the last field
    /// clicks the button that Editor names "Save".
    /// </summary>
    private static Image BankEditor(withdrow_request form) => Editor(form, "Bank account", form.update_accountdetails,
        Labelled("Account number", Field("acoountno", "Digits only", ContentType.Digits, 18).Focused().Into(out form.acoountno)),
        Labelled("Account holder", Field("name", "As the bank has it").Into(out form.name)),
        Labelled("Bank", Field("bank_name", "Name of the bank").Into(out form.bank_name)),
        Labelled("IFSC", Field("ifsc", "11 letters and digits", ContentType.Alphanumeric, 11)
            .Set(field => field.Transform = char.ToUpperInvariant).EnterClicks("Save").Into(out form.ifsc)));

    /// <summary>
    /// As with the bank fields, the node name "upiid" is the storage key.
    /// </summary>
    private static Image UpiEditor(withdrow_request form) => Editor(form, "UPI id", form.update_upiid,
        Labelled("Where to send your winnings", Field("upiid", "name@bank").Focused().EnterClicks("Save").Into(out form.upiid)));

    /// <summary>
    /// The close button is created in the header first, so that it can be given to Dismissible at
    /// the end. The save action closes the sheet itself, and leaves it open when a check fails.
    /// </summary>
    private static Image Editor(withdrow_request form, string title, Action save, params Node[] fields) => Sheet(
        PopupHeader(Heading(title), CloseButton().OnClick(form.close_upi_pnl).Into(out var close)),
        Column(fields),
        PrimaryButton("Save", "Save").OnClick(save)).Hidden().With(new Dismissible(close));
}
