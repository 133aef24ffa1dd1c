/*
 * Lets a signed-in player send in an identity card or bank details and read back how they stand.
 * Both routes pass the token check, so the account comes from the session, not from the body. A
 * submission is checked, a card's photos are stored, and Submit hands the document to Identities.
 * Describe reads the same records, so a status turns to Verified with the clock alone.
 */
namespace Zentaro.Sandbox;

internal sealed class IdentityApi(SandboxServer server)
{
    private readonly Identities identities = server.Identities;
    private readonly Pictures pictures = new(server.Database);

    public void Map(Router routes)
    {
        routes.PostSignedIn(Router.Php + "/Kyc/getKyc", (_, account) => Describe(account));
        // The first filled number decides, since an absent field reads as empty: a body with both
        // aadharNo and panNo stores only the Aadhaar card, and one with neither is taken as bank
        // details.
        routes.PostSignedIn(Router.Php + "/Kyc/addKyc", (request, account) => request switch
        {
            _ when request["aadharNo"] != "" => SubmitCard(account, DocumentKind.Aadhaar, request["aadharNo"], request["aadharUserName"],
                request["aadharFrontImg"], request["aadharBackImg"]),
            _ when request["panNo"] != "" => SubmitCard(account, DocumentKind.Pan, request["panNo"], request["panUserName"],
                request["panImg"]),
            _ => SubmitBank(account, request),
        });
    }

    /// <summary>The app shows the message of a refusal only when it comes with this code.</summary>
    private static Reply Incomplete(string message) => Reply.Json(new { status = false, success = 6, message });

    private Reply Describe(Account account)
    {
        var aadhaar = identities.Find(account.Id, DocumentKind.Aadhaar);
        var pan = identities.Find(account.Id, DocumentKind.Pan);
        var bank = identities.Find(account.Id, DocumentKind.Bank);
        // The overall kyc_status needs one approved card of either kind and ignores the bank.
        // Rejection reasons stay empty because a status is either Verified or Pending.
        return Reply.Data(new
        {
            kyc_status = identities.StatusOf(account.Id),
            is_mobileVerified = account.IsMobileConfirmed ? "Yes" : "No",
            is_aadharVerified = identities.StatusOf(account.Id, DocumentKind.Aadhaar),
            adharCard_no = aadhaar?.Number ?? "",
            adharUserName = aadhaar?.Holder ?? "",
            adharFron_img = server.Accounts.PictureAddress(aadhaar?.Front),
            adharBack_img = server.Accounts.PictureAddress(aadhaar?.Back),
            aadharRejectionReason = "",
            is_panVerified = identities.StatusOf(account.Id, DocumentKind.Pan),
            panCard_no = pan?.Number ?? "",
            panUserName = pan?.Holder ?? "",
            pan_img = server.Accounts.PictureAddress(pan?.Front),
            panRejectionReason = "",
            is_bankVerified = identities.StatusOf(account.Id, DocumentKind.Bank),
            accno = bank?.Number ?? "",
            acc_holderName = bank?.Holder ?? "",
            ifsc = bank?.Ifsc ?? "",
            bank_name = bank?.Bank ?? "",
            bank_city = "",
            bankRejectionReason = "",
        });
    }

    private Reply SubmitCard(Account account, DocumentKind kind, string number, string holder, params string[] sides)
    {
        var photos = sides.Select(Pictures.Decode).OfType<byte[]>().ToList();
        // OfType has dropped each photo that decoded to null, so two sides with one usable photo
        // give 1 < 2 and a refusal.
        if (holder == "" || photos.Count < sides.Length)
            return Incomplete("Please send the name on the card and each of its photos.");
        // Storing waits until all photos have decoded, so a refused card leaves no pictures
        // behind. A PAN card has one side, which makes its Back null.
        var stored = photos.ConvertAll(pictures.Add);
        return Submit(account, new Document(kind, number, holder, stored[0], stored.ElementAtOrDefault(1), Ifsc: "", Bank: ""));
    }

    private Reply SubmitBank(Account account, Request request)
    {
        var bank = new Document(
            DocumentKind.Bank, request["accno"], request["accHolderName"], null, null, request["ifsc"], request["bankName"]);
        // The bank's name may be empty, unlike the other three fields.
        return bank is { Number: "" } or { Holder: "" } or { Ifsc: "" }
            ? Incomplete("Please complete your bank details.")
            : Submit(account, bank);
    }

    private Reply Submit(Account account, Document document)
    {
        identities.Submit(account.Id, document);
        return Reply.Done("Your details are submitted. They will be approved in a few seconds.");
    }
}
