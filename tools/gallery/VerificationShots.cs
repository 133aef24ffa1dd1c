/*
 * Supplies the pictures of identity checks: the overview, the mobile number, the two cards, the
 * bank details and the step-by-step wizard. WithDocuments starts with records already reviewed,
 * while Wizard and ChoosingSource build on each other to reach deeper steps from an empty record.
 * Photo requests and code requests are answered or held by the phone's scripted network, so the
 * moment of each picture is fixed.
 */
using Zentaro.Platform.Net;

namespace Zentaro.Tools;

internal sealed class VerificationShots : IShots
{
    /// <summary>
    /// Mixes outcomes so that one login shows both: the Aadhaar card and bank are verified, the PAN
    /// card is rejected with a reason. The image paths must match those registered in
    /// WithDocuments, or the photos have no prepared reply.
    /// </summary>
    private static readonly object Reviewed = new
    {
        kyc_status = "Verified",
        adharCard_no = Verification.Aadhaar,
        adharUserName = "VENKATA LAKSHMI NARASIMHA SUBRAMANIAM RAO",
        is_aadharVerified = "Verified",
        adharFron_img = World.Address + "/aadhaar_front",
        adharBack_img = World.Address + "/aadhaar_back",
        panCard_no = Verification.Pan,
        panUserName = "आशा वर्मा",
        pan_img = World.Address + "/pan_front",
        is_panVerified = "Rejected",
        panRejectionReason = "The photo is too blurred to read the number. Please send a sharper one.",
        bank_name = "Lotus Bank",
        accno = Verification.AccountNo,
        ifsc = "LOTS0001234",
        acc_holderName = "Venkata Lakshmi Narasimha Subramaniam Rao",
        is_bankVerified = "Verified",
    };

    /// <summary>
    /// The unreachable shot opens the screen from a plain home start, without the setup that
    /// StartAtVerification brings. The no-photos shot stops after the number is entered, before any
    /// upload.
    /// </summary>
    public IEnumerable<Shot> All() =>
    [
        new("kyc-unreachable", phone => phone.StartAtHome().Open(MainMenuScreens.KYC).Tap("OK")),
        new("kyc-details-new", phone => phone.StartAtVerification()),
        new("kyc-details-reviewed", WithDocuments),
        new("kyc-mobile", phone => phone.StartAtVerification().Tap("edit_mobile")),
        new("kyc-mobile-change", phone => phone.StartAtVerification().Tap("edit_mobile").Tap("kyc_add_mobile").Type("98765")),
        new("kyc-mobile-code", AwaitingCode),
        new("kyc-aadhaar-new", phone => phone.StartAtVerification().Tap("kyc_adhar")),
        new("kyc-aadhaar-verified", phone => WithDocuments(phone).Tap("kyc_adhar").Tap("Yes")),
        new("kyc-pan-rejected", phone => WithDocuments(phone).Tap("PAN card")),
        new("kyc-bank", phone => WithDocuments(phone).Tap("kyc_bank")),
        new("kyc-bank-field", phone => phone.StartAtVerification().Tap("kyc_bank").Tap("edit_ifsc").Type("LOTS00")),
        new("kyc-wizard-document", phone => Wizard(phone).Tap("Previous")),
        new("kyc-wizard-number", phone => Wizard(phone).Type("12345678")),
        new("kyc-wizard-no-photos", phone => phone.StartAtVerification().Tap("edit_pan").EnterDocument(Verification.Pan)),
        new("kyc-wizard-source", ChoosingSource),
        new("kyc-wizard-no-camera", phone => ChoosingSource(phone).Tap("Use the camera")),
        new("kyc-wizard-upload", phone => ChoosingSource(phone).Tap("Upload from gallery")),
        new("kyc-wizard-camera", phone =>
        {
            // The camera is connected before the wizard reaches the source choice. Without this
            // step the same tap gives the no-camera shot.
            phone.Cameras.Connect(Verification.PhotoOf("aadhaar_front"));
            return ChoosingSource(phone).Tap("Use the camera").Tap("Capture New Image");
        }),
        new("kyc-wizard-review", phone => Wizard(phone).EnterDocument(Verification.Aadhaar).UploadPhotos("aadhaar_front", "aadhaar_back")),
    ];

    private static Phone WithDocuments(Phone phone)
    {
        // Keeps the back photo's request open, so the card is pictured with one photo loaded and
        // the other still on its way.
        phone.Http.Hold("/aadhaar_back");
        // The card names serve both as the reply path and as the name of the test photo.
        foreach (string card in (string[])["aadhaar_front", "pan_front"])
            phone.Http.Answer("/" + card, new WebResponse(Verification.PhotoOf(card).EncodePng()));
        return phone.StartAtVerification(Reviewed);
    }

    private static Phone AwaitingCode(Phone phone)
    {
        // Starts with the mobile number unverified. The resend request is held before the taps
        // that lead to it, so the screen stays at the point of waiting for a code.
        phone.StartAtVerification(new { is_mobileVerified = "No" }).Http.Hold("/resendOtp");
        // Types only four digits, leaving the code incomplete so that it is not submitted.
        return phone.Tap("edit_mobile").Tap("show_verify_mobile").Type("4829");
    }

    private static Phone Wizard(Phone phone) => phone.StartAtVerification().Tap("kyc_adhar").Tap("edit_aadhar");

    /// <summary>
    /// The number has to be entered before "Add photos" can be tapped, so this continues from
    /// Wizard and does not open the choice directly.
    /// </summary>
    private static Phone ChoosingSource(Phone phone) => Wizard(phone).EnterDocument(Verification.Aadhaar).Tap("Add photos");
}
