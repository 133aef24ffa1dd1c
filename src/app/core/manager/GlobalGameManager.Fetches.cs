/*
 * Gathers what the session learns from outside: the device's place, the social links, the payment
 * gateways, and the player's referral count and money totals. The first three start once, from
 * OnEnable and Start, while FetchTotals runs again whenever the progress record is read or set.
 * Results land in the shared fields of this class, where other screens pick them up, so a reader
 * may see the earlier value until a fetch ends. Fetches made for a player go through
 * FetchForPlayer, which drops an answer that comes back after the account has changed.
 */
using Zentaro.Wallet;

namespace Zentaro.Core;

// Background fetches. A failure leaves the fields as they were, and shows nothing.
public sealed partial class GlobalGameManager
{
    /// <summary>
    /// Both the slug that marks the manual gateway in the server's list and the value put in
    /// paymentgateway_url when that gateway is chosen, so the field may hold this word instead of
    /// an address.
    /// </summary>
    public const string ManualGateway = "manual";

    private async Step ProbeLocation()
    {
        await Wait(3);
        if (!Host.Permissions.IsGranted(Permission.CoarseLocation))
            Host.Permissions.Request(Permission.CoarseLocation);
        // Read after the permission request, but without waiting for the player's answer to it.
        var location = Host.Location;
        if (!location.IsEnabledByUser)
        {
            Log("Android and Location not enabled");
            return;
        }

        // The service gets one second to start, but only a fix that is there at once is kept.
        location.Start(accuracyMetres: 500, updateDistanceMetres: 500);
        int secondsLeft = 1;
        // A service still initializing uses up the one second here, which leaves secondsLeft at 0
        // and fails the test below.
        while (location.Status == LocationStatus.Initializing && secondsLeft > 0)
        {
            await Wait(1);
            secondsLeft--;
        }
        // Invariant formatting keeps the decimal point whatever the device's language: latitude
        // 12.5 and longitude 77.25 give 12.5_77.25. Without a fix the field keeps its value, at
        // first not_found.
        if (secondsLeft > 0 && location is { Status: LocationStatus.Running, LastFix: { } fix })
            location_data = FormattableString.Invariant($"{fix.Latitude}_{fix.Longitude}");

        // Nothing reads the place again, so the service is not left tracking the player.
        location.Stop();
    }

    private async Step getsocial_linq() => social_link_ = await social_link.Fetch() ?? social_link_;

    private async Step Getpaymentgateways()
    {
        var reply = await WebRequest.Post(GameConstant.BASE_URL + "/getpaymentGatewayes", []).Send();
        if (reply.Read<paymentgatewayes_responce>() is not { status: true, result: { } gateways })
            return;
        // A gateway counts only when both flags are the text 1. Each one that counts overwrites
        // paymentgateway_url, so the last in the server's order decides.
        foreach (var gateway in gateways.Where(gateway => gateway is { status: "1", client_status: "1" }))
        {
            if (gateway.unique_slug == ManualGateway)
                UseManualGateway(gateway);
            else
                paymentgateway_url = gateway.api_url;
        }
    }

    private void UseManualGateway(paymentgatewayes_data gateway)
    {
        // The two entries are told apart by position, the UPI value first and the barcode second.
        // With fewer than two, or a null among them, the gateway is passed over and the fields
        // stay as they were.
        if (Json.TryRead<List<menualpaymentresponce_>>(gateway.extra_data ?? "") is not [{ } upi, { } barcode, ..])
            return;
        (paymentgateway_url, paymentgateway_menualupi, paymentgateway_barcodeurl) = (ManualGateway, upi.value, barcode.value);
        // The picture arrives by callback, after the address fields are already set.
        WebServices.instance.DownloadImage_banner(barcode.value ?? "", "barcode" + gateway.id,
            (picture, _, _) => barcodeImageMenual = picture, "");
    }

    private void FetchTotals()
    {
        Run(referal_count);
        Run(transaction_data);
    }

    private async Step referal_count()
    {
        var answer = await FetchForPlayer<referl_count_responce>(GameConstant.BASE_URL + "/referall_count");
        // A dropped answer, or one without a count, keeps the last known count.
        total_referal_count = answer?.referal_count ?? total_referal_count;
    }

    private async Step transaction_data()
    {
        var history = await FetchForPlayer<Transaction_data>(GameConstant.GAME_URLS[(int)RequestType.GetTransactionHistoryData]);
        // An empty history does not reach the tally, so the totals then keep their earlier values.
        if (history is { success: 1, data.Count: > 0 } && MainMenuController.instance is not null)
            SpawnHistoryData_(history);
    }

    /// <summary>Null when the answer does not read, or when its account has logged out meanwhile.</summary>
    private async Step<T?> FetchForPlayer<T>(string url)
        where T : class
    {
        // Copied before the wait, because the record can change while the request is out. An
        // answer for account A that arrives once B has signed in is then discarded.
        string owner = playerPersonalDetails.userId;
        var reply = await WebRequest.Post(url, new WebForm { { "userId", owner } }).Send();
        return playerPersonalDetails.userId == owner ? reply.Read<T>() : null;
    }

    /// <summary>
    /// Zero and not null, because adding to a null total gives null again.
    /// </summary>
    private void ClearTotals() => total__withdraw = total__deposit = total_ref_earning = total__earning = 0;

    /// <summary>An absent term makes its total absent for the rest of the pass.</summary>
    private void SpawnHistoryData_(Transaction_data history)
    {
        // The whole history is summed afresh on each fetch, so without this reset every pass would
        // count it again on top of the last.
        ClearTotals();
        foreach (var entry in history.NewestFirst())
        {
            // The first matching case wins, so their order is part of the rule. A win with coins
            // 90 and betvalue 50 adds 140 to the earnings.
            switch (entry)
            {
                case { isWin: "Win", betvalue: not 0, coins: not 0 }:
                    total__earning += entry.coins + entry.betvalue;
                    break;
                // Takes the remaining match entries, such as losses, and the sign-up referrals,
                // which add nothing. It must stand before the referral cases, which would
                // otherwise count the sign-ups.
                case { isWin: not null } or { fromUserId: not null, referalAmountBy: "Signup" }:
                    break;
                case { fromUserId: not null, referalAmountBy: not "SpinWheel", netamt: not 0, amount: > 0 }:
                    total__earning += entry.amount;
                    total_ref_earning += entry.amount;
                    break;
                // Referrals that failed the case above: a SpinWheel one, a netamt of 0, or an
                // amount not above 0. They add referalAmount to the earnings but leave
                // total_ref_earning alone.
                case { fromUserId: not null }:
                    total__earning += entry.referalAmount;
                    break;
                // Reached only when isWin and fromUserId are both null. It is tried before the
                // category, so an entry with a payment type counts as a deposit whatever its
                // category.
                case { paymentType: not null }:
                    total__deposit += entry.amount;
                    break;
                case { category: "withdraw" }:
                    total__withdraw += entry.amount;
                    break;
            }
        }
    }

    private sealed record paymentgatewayes_responce(bool status, List<paymentgatewayes_data>? result);

    private sealed record paymentgatewayes_data(
        string? id, string? status, string? client_status, string? api_url, string? unique_slug, string? extra_data);

    private sealed record menualpaymentresponce_(string? value, string? key);

    private sealed record referl_count_responce(int? referal_count);
}
