/*
 * Offers coin packages and takes three steps toward buying them: it names the gateway to pay
 * through, accepts the proof of a manual transfer, and redeems the one coupon. Map ties each
 * address to its handler. With the manual option the gateway answer carries a UPI handle and a QR
 * picture, and SubmitProof hands the later proof to Deposits. Otherwise it carries the address of
 * PaymentPages, which checks its orders through IsPackage against the same table. A coupon goes
 * straight to the ledger.
 */
using System.Text.Json;
using QRCoder;

namespace Zentaro.Sandbox;

/// <summary>Packages, coupons, and the manual way of paying in. The app sends no token when it pays.</summary>
internal sealed class DepositApi(SandboxServer server, Deposits deposits)
{
    public const string CouponCode = "PLAY100";
    public const decimal CouponValue = 100;

    /// <summary>No bank has this handle, so no real money can be sent to it.</summary>
    private const string UpiId = "playmoney@sandbox";

    /// <summary>A package's id is its place here, from 1. It gives as many coins as it costs.</summary>
    private static readonly decimal[] Packages = [50, 100, 250, 500, 1000, 2500];

    /// <summary>
    /// The range is checked before the array is read at id - 1. So (2, 100) passes, while (2, 50),
    /// (0, 50) and (7, 2500) fail, as does a null id, for which both comparisons are false.
    /// </summary>
    public static bool IsPackage(long? id, decimal amount) => id > 0 && id <= Packages.Length && Packages[id.Value - 1] == amount;

    public void Map(Router routes)
    {
        routes.Get(Router.Main + "/getcoinpackages", _ => Reply.Result(Packages.Select((amount, index) =>
            new { CP_ID = $"{index + 1}", CP_NAME = $"{amount} coins", CP_COINS = $"{amount}", CP_AMOUNT = $"{amount}" })));
        routes.Post(Router.Main + "/getpaymentGatewayes", _ => ListGateways());
        routes.Post(Router.Main + "/paymentRequest", SubmitProof);
        routes.PostSignedIn(Router.Main + "/getCoupons", RedeemCoupon);
        routes.Get("/manual-qr.png", _ => Reply.Png(
            PngByteQRCodeHelper.GetQRCode("Zentaro sandbox: play money only. There is nothing to pay.", QRCodeGenerator.ECCLevel.M, 12)));
    }

    /// <summary>
    /// The app gets extra_data as a string that itself holds JSON, so the manual details are
    /// serialized separately before they go into the answer.
    /// </summary>
    private Reply ListGateways()
    {
        string address = server.Options.Address;
        bool isManual = server.Options.Deposits == DepositRoute.Manual;
        var manualDetails = new[] { new { key = "upi_id", value = UpiId }, new { key = "BarCodeUrl", value = address + "/manual-qr.png" } };
        var gateway = new
        {
            id = "1",
            status = "1",
            client_status = "1",
            unique_slug = isManual ? "manual" : "sandbox",
            api_url = isManual ? "" : address + PaymentPages.Gateway,
            extra_data = isManual ? JsonSerializer.Serialize(manualDetails) : "",
        };
        return Reply.Result(new[] { gateway });
    }

    private Reply SubmitProof(Request request)
    {
        // Trimming and upper case make " ab12" and "AB12" one reference, so the second of them is
        // refused as a duplicate.
        string reference = request["remark"].Trim().ToUpperInvariant();
        if (server.Accounts.Find(request.Number("userId")) is not { IsVerified: true } account)
            return Reply.Refused("Invalid User");
        if (request.Number("amount") is not { } amount || !Packages.Contains(amount))
            return Reply.Refused("No package has this amount.");
        if (reference == "" || Pictures.Decode(request["image"]) is null)
            return Reply.Refused("A proof needs a transaction id and a picture.");
        // True means only that the proof is stored. The coins come after the review delay in
        // Deposits.
        return deposits.SubmitProof(reference, account.Id, amount) ? Reply.Done("Payment request received") : Reply.Refused("ER_DUP_ENTRY");
    }

    private Reply RedeemCoupon(Request request, Account account)
    {
        // The ledger is the record of use: the credit below writes the row that Has finds at the
        // next try. Both take the constant and not the typed text, so "play100" and "PLAY100"
        // count as the same coupon.
        if (!request["couponCode"].Trim().Equals(CouponCode, StringComparison.OrdinalIgnoreCase)
            || server.Ledger.Has(account.Id, LedgerKind.Coupon, CouponCode))
        {
            return Reply.Refused("This coupon is unknown or already used.");
        }
        server.Ledger.Credit(account.Id, LedgerKind.Coupon, CouponCode, main: CouponValue);
        return Reply.Json(new { status = true, success = 1, discount = CouponValue });
    }
}
