using System.Text.Json.Nodes;
using SkiaSharp;
using Zentaro.Core;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Serialization;
using Zentaro.Theme;

namespace Zentaro.Rig;

/// <summary>Identity verification by taps, with invented numbers and drawn cards.</summary>
public static class Verification
{
    public const string Aadhaar = "123456789012";
    public const string Pan = "ABCDE1234F";
    public const string AccountNo = "50100234";

    /// <summary>A card lying on a table: "aadhaar_front", "aadhaar_back" or "pan_front".</summary>
    public static Picture PhotoOf(string card) => Picture.Render(card, 640, 480, canvas =>
    {
        canvas.Clear(new SKColor(0x6B, 0x4F, 0x3C));
        canvas.Translate(70, 84);
        Art.Get("identity/" + card).Draw(canvas, new(500, 312));
    });

    /// <summary>A record with only the mobile verified. The members of <paramref name="changes"/> go into its "data".</summary>
    public static string RecordReply(object? changes = null)
    {
        var data = JsonNode.Parse(Json.Write(changes ?? new { }))!.AsObject();
        data.TryAdd("is_mobileVerified", "Yes");
        data.TryAdd("kyc_status", "Pending");
        return new JsonObject { ["success"] = 1, ["data"] = data }.ToJsonString();
    }

    extension(Phone phone)
    {
        /// <summary>Starts the app and opens the verification screen on a scripted record.</summary>
        public Phone StartAtVerification(object? record = null)
        {
            phone.Http.Answer("/getKyc", RecordReply(record));
            return phone.StartAtHome().Open(MainMenuScreens.KYC);
        }

        /// <summary>From the verification screen: sends an Aadhaar card and bank details, and waits out their review.</summary>
        public Phone VerifyIdentity() => phone
            .Tap("kyc_adhar").Tap("edit_aadhar").EnterDocument(Aadhaar).UploadPhotos("aadhaar_front", "aadhaar_back")
            .Tap("Submit").Tap("OK")
            .Tap("kyc_bank").EnterBankDetails().Tap("submit_bank_details").See("One identity document").Wait(10);

        public Phone EnterDocument(string number, string name = "Asha Verma") =>
            phone.Fill("Input", number).Tap("Next").Fill("Input", name).Tap("Next");

        /// <summary>From the wizard's preview, and back to it.</summary>
        public Phone UploadPhotos(params string[] cards)
        {
            phone.Tap("Add photos").Tap("Upload from gallery");
            foreach (string card in cards)
            {
                phone.Device.GalleryFile = PhotoOf(card).EncodePng();
                phone.Tap("Upload New Image").Tap("Continue");
            }
            return phone;
        }

        public Phone EnterBankDetails() => phone
            .EditBankField("edit_account_holder_name", "Asha Verma").EditBankField("edit_account_no", AccountNo)
            .EditBankField("edit_ifsc", "LOTS0001234").EditBankField("edit_bank_name", "lotus bank");

        public Phone EditBankField(string eventName, string text) => phone.Tap(eventName).Fill("Input", text).Tap("Save");
    }
}
