/*
 * Lays out the page for paying a UPI id by hand in three numbered steps: scan or copy, enter the
 * reference, send a screenshot. It creates its own menual_payment_controller, which fills the
 * labels whenever the page is enabled and handles the buttons.
 */
using static Zentaro.Wallet.WalletParts;

namespace Zentaro.Wallet;

internal static class ManualPaymentTemplate
{
    public static Node Build()
    {
        // The controller exists before the page so that the out arguments can fill its fields, and
        // is attached last, by With, when they are all set; its OnEnable writes to them. It shows
        // noBarcode only when there is no code picture.
        var script = new menual_payment_controller();
        return Page(
            Header(BackButton().OnClick(script.Close), Title("Pay by UPI"), Chip(Amount().Into(out script.amountDue)).Pad(16, 4)),
            Scroll(
                Panel(
                    Numbered(1, "Scan this code in any UPI app, or pay the id below."),
                    new Image(Shapes.Box(Palette.Text, 18)).Sized(340).Pad(12).Holding(
                        new Image().Into(out script.barcode),
                        Column(Icon("grid", 72, Palette.Faint), Paragraph("The code did not load.").Colored(Palette.Edge).Middle())
                            .Justified(Align.Center).Into(out script.noBarcode)),
                    Well(
                        Lines(Caption("UPI id"), Strong().Into(out script.upigateway)).Grow(),
                        SecondaryButton("Copy", "Copy").Small().Wide(90).OnClick(script.copy_upi_ID))),
                Panel(
                    Numbered(2, "Enter the reference that your app shows."),
                    Field("TransactionId", "Transaction id or UTR", limit: 40).EnterClicks("Upload").Into(out script.transaction_id)),
                Panel(
                    Numbered(3, "Send a screenshot of the payment."),
                    PrimaryButton("Upload", "Choose screenshot and send").OnClick(script.uploadscreenshot)),
                Caption("The coins arrive once the payment has been checked.").Middle())).With(script);
    }
}
