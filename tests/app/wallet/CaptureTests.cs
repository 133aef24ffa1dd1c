/*
 * Covers identity documents from typed number to sent request: photos by camera or gallery, checks
 * on the way, and which camera runs when. The constructor opens the verification screen and
 * scripts a successful /addKyc reply, which single cases hold back or override once. Sent decodes
 * the latest such request, so it can be read only after a submission. Photos are plain colours,
 * which lets a case tell from one pixel which picture ended up where.
 */
using System.Numerics;
using SkiaSharp;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Input;
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;

namespace Zentaro.Tests.Wallet;

public sealed class CaptureTests : AppTest
{
    public CaptureTests() => Phone.StartAtVerification().Http.Answer("/addKyc", """{"message":"Received"}""");

    private AddKycData Sent => Json.Read<AddKycData>(Phone.Http.SentTo("/addKyc")[^1].BodyText);

    [Fact]
    public void Both_sides_of_an_Aadhaar_card_are_taken_by_one_run_of_the_camera_and_sent_once()
    {
        var camera = Phone.Cameras.Connect(Plain(SKColors.Red));
        // One digit too many is refused, and so is an empty name; both dialogs must be closed
        // before the form can be filled in properly.
        OpenAadhaar().Fill("Input", Verification.Aadhaar + "3").Tap("Next").See("Please enter valid Aadhaar number.").Tap("OK")
            .EnterDocument(Verification.Aadhaar, name: "").See("Please enter valid name.").Tap("OK").Fill("Input", "Asha Verma").Tap("Next")
            .Tap("Add photos").Tap("Use the camera").Tap("Capture New Image").Tap("Continue").See("Capture back side of your Aadhaar Card");
        // The view changes between the two shots, so front and back can be told apart in the
        // request.
        camera.View = Plain(SKColors.Blue);
        // The second tap of the pair may land on the next step and must not submit anything, as
        // the empty list below shows.
        Phone.Tap("Capture New Image").DoubleTap("Continue");
        Assert.Empty(Phone.Http.SentTo("/addKyc"));
        // One start for two photos means the camera kept running between the sides, and it is off
        // once both are taken.
        Assert.Equal((1, false), (camera.Starts, camera.IsRunning));

        // Held so that the first request is still open when the second tap on Submit arrives; a
        // single held answer shows that tap was ignored.
        var answers = Phone.Http.Hold("/addKyc");
        Phone.DoubleTap("Submit");
        Assert.Single(answers)(ScriptedHttp.Ok("""{"message":"Received"}"""));
        Phone.See("Received").Tap("OK").See("Verification (KYC)");

        // The name was typed as Asha Verma and goes out in capitals. The PAN photo has to stay
        // null for an Aadhaar submission.
        Assert.Equal(("7", ScriptedSession.Mobile, Verification.Aadhaar, "ASHA VERMA", null),
            (Sent.userId, Sent.mobile, Sent.aadharNo, Sent.aadharUserName, Sent.panImg));
        Assert.Equal((SKColors.Red, SKColors.Blue), (Decode(Sent.aadharFrontImg).PixelAt(5, 5), Decode(Sent.aadharBackImg).PixelAt(5, 5)));
        Assert.Equal(2, Phone.Http.SentTo("/getKyc").Count);
    }

    [Fact]
    public void With_no_camera_a_PAN_card_goes_by_file_and_survives_a_bad_file_and_a_failed_request()
    {
        Phone.Tap("edit_pan").EnterDocument("abcde1234f").Tap("Add photos").Tap("Use the camera").See("No camera").Tap("Use gallery");
        // Null is a gallery closed without a choice and brings no message. An empty file and one
        // that is not an image both do, and Continue stays disabled in all three rounds.
        foreach (byte[]? file in new[] { null, [], "not a picture"u8.ToArray() })
        {
            Phone.Device.GalleryFile = file;
            Assert.False(Phone.Tap("Upload New Image").Wait(0.2).Find<Button>("Continue").Interactable);
            Assert.Equal(file is not null, Phone.Shows("That file is not a picture, or is too large."));
            // Gives the message time to go, so that the one seen in this round cannot be taken for
            // the next round's.
            Phone.Wait(2);
        }

        Phone.Device.GalleryFile = Plain(SKColors.Lime, 2000, 1200).EncodePng();
        // Fails one request only; the second Submit gets the constructor's reply and needs no new
        // photo.
        Phone.Http.AnswerOnce("/addKyc", WebResponse.Failure("Link down"));
        Phone.Tap("Upload New Image").Tap("Continue").Tap("Submit").See("Link down").Tap("OK").Tap("Submit").See("Received");

        var photo = Decode(Sent.panImg);
        // The picture of 2000 by 1200 is sent as 1000 by 600: halved, with its proportions kept.
        Assert.Equal((Verification.Pan, 1000, 600, SKColors.Lime), (Sent.panNo, photo.Width, photo.Height, photo.PixelAt(500, 300)));
    }

    [Fact]
    public void Submit_waits_for_every_photo_and_another_document_starts_afresh()
    {
        // The back photo is picked but never confirmed with Continue, so stepping back must find
        // Submit disabled.
        OpenAadhaar().EnterDocument(Verification.Aadhaar).UploadPhotos("aadhaar_front")
            .Tap("Upload New Image").Tap("Previous").Tap("Previous");
        Assert.False(Phone.Wait(0.3).Find<Button>("Submit").Interactable);

        Phone.Tap("Previous").Tap("Previous").Tap("PAN").EnterDocument(Verification.Pan).UploadPhotos("pan_front").Tap("Submit");

        // The front photo and number entered earlier must be gone once another document is chosen,
        // or both would be sent together.
        Assert.Equal((null, null), (Sent.aadharNo, Sent.aadharFrontImg));
    }

    [Fact]
    public void Only_one_camera_runs_and_only_while_its_picture_is_shown()
    {
        // The first camera runs but delivers no picture, so capturing with it gives a message; the
        // second one has a picture.
        var (first, second) = (Phone.Cameras.Connect(null), Phone.Cameras.Connect(Plain(SKColors.Blue)));
        OpenCamera().Tap("Capture New Image").See("The camera has no picture yet.").Tap("SwitchCamera");
        Assert.Equal((false, true), (first.IsRunning, second.IsRunning));

        Phone.Press(Key.L);
        Assert.False(second.IsRunning);

        // Switching on from the second camera wraps round to the first, and closing the panel
        // stops that one too.
        Phone.Tap("SwitchCamera");
        Assert.True(first.IsRunning);
        Phone.Tap("Close");
        Assert.False(first.IsRunning);
    }

    [Theory]
    [InlineData(0, false, 2, 1)]
    [InlineData(180, true, 2, -1)]
    [InlineData(90, false, -1.125f, 1.265625f)]
    public void The_live_picture_follows_the_camera_and_is_turned_upright(int angle, bool isMirrored, float x, float y)
    {
        var camera = Phone.Cameras.Connect(Plain(SKColors.Red));
        (camera.RotationAngle, camera.IsVerticallyMirrored) = (angle, isMirrored);
        // Exactly one camera view must be on screen. The colour changes only after it is showing,
        // so blue on the screenshot proves that the picture is live.
        var view = OpenCamera().Wait(0.3).Reachable().OfType<CameraView>().Single();
        camera.View = Plain(SKColors.Blue);

        Assert.Equal(SKColors.Blue, Phone.Wait(0.1).Screenshot().PixelAt(270, 250));
        // The source is 80 by 40, twice as wide as high, hence a scale of 2 to 1 when level.
        // Vertical mirroring turns y negative, and a quarter turn turns x negative.
        Assert.Equal((angle, new Vector2(x, y)), ((int)view.Rotation, view.Scale));
    }

    private static Picture Plain(SKColor color, int width = 80, int height = 40) =>
        Picture.Render("", width, height, canvas => canvas.Clear(color));

    private static Picture Decode(string? base64) => Picture.Decode(Convert.FromBase64String(base64!))!;

    private Phone OpenAadhaar() => Phone.Tap("kyc_adhar").Tap("edit_aadhar");

    private Phone OpenCamera() => OpenAadhaar().EnterDocument(Verification.Aadhaar).Tap("Add photos").Tap("Use the camera");
}
