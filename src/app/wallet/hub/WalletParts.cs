namespace Zentaro.Wallet;

/// <summary>The pieces that the wallet's templates share.</summary>
internal static class WalletParts
{
    /// <summary>Room for more than any limit allows, so that too large an amount is refused rather than cut short.</summary>
    private const int AmountDigits = 15;

    /// <summary>The top of the panel's two main views, with the tab that leads to the other.</summary>
    public static Node PanelHeader(WalletScreens current) => Lines(
        Header(BackButton().Raises("back"), Title("My wallet")),
        Stack(Tabs(
            PanelTab("Add money", "addMoney", current == WalletScreens.AddMoney),
            PanelTab("Withdraw", "withdrawMoney", current == WalletScreens.WithdrawMoney))).Pad(Margin, 0, Margin, 8));

    public static Image Banner(Shade shade, params IEnumerable<Node> content) =>
        new Image(Shapes.Slab(shade, 22)).Arranged(Layout.Column, 8).Pad(18, 12, 18, 12 + Shapes.SlabDepth).Holding(content);

    public static InputField AmountField(string name) => Field(name, "Amount in ₹", ContentType.Digits, AmountDigits);

    public static Image Tips(string title, params (string Icon, string Text)[] tips) =>
        Panel([Strong(title), .. tips.Select(tip => Tip(tip.Icon, tip.Text))]).Gap(10);

    public static Node Numbered(int number, string text) => Row(
        new Image(Shapes.Gradient(Shade.Violet.Light, Shade.Violet.Dark, Shapes.Round)).Sized(30).Holding(Strong($"{number}").Middle()),
        Paragraph(text).FontSize(17).Grow());

    private static Node Tip(string icon, string text) => Row(Icon(icon, 22, Palette.Gold), Caption(text).FontSize(16).Wrapped().Grow());

    private static Button PanelTab(string text, string eventName, bool isCurrent) =>
        isCurrent ? Tab("", text, TabMark()).Set(tab => tab.Interactable = false) : Tab(text, text).Raises(eventName);
}
