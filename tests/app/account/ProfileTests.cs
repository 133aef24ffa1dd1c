/*
 * Checks the profile page and its editor from the player's side: the figures listed, the rules for
 * a name, state and referral code, and the two kinds of picture. Scripted answers stand for the
 * server, and the constructor accepts a changed name unless a test puts a refusal in front.
 * OpenEditor leads from home to the editor. An avatar is uploaded as soon as it is chosen, while a
 * gallery photo waits for Save, so the picture tests differ in when they look for the upload.
 */
using System.Text;
using SkiaSharp;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Device;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Input;

namespace Zentaro.Tests.Accounts;

public sealed class ProfileTests : AppTest
{
    private const string Saved = "Profile is updated successfully";

    public ProfileTests() => Phone.Http.Answer("/updateName", """{"success":1}""");

    private Sprite? PictureOnShow => Phone.Script<Vomarek.ProfileManager>().ProfileImage.Sprite;

    [Fact]
    public void The_profile_lists_the_accounts_figures()
    {
        Phone.StartAtHome().Game.total_ref_earning = null;

        Phone.Tap("profile").See("1250Rs").See("500Rs");

        // The wallets add up to the 1250 seen above, 750 deposited and 500 won. The earning set to
        // null adds no text at all, so its label is followed directly by "My Referral Code".
        Assert.Contains(
            "Player ID|7|Level |1|Total Games |21|Total Wins |12|Total Lose |9|Deposit Balance |750|Winning Balance |500|Total Earning |0|"
            + "Total Referral Earning |My Referral Code|ASHA42|Total Referral Count |0",
            string.Join('|', Phone.Texts));
        Phone.Tap("invite").See("Use my referal code: ASHA42.");
    }

    /// <summary>
    /// The second row types the player's own code, ASHA42, in small letters, so it must be
    /// recognised whatever its case. The third leaves out the state and nothing else.
    /// </summary>
    [Theory]
    [InlineData("USER_1299", "", true, "Please enter valid name")]
    [InlineData("Asha", "asha42", true, "Please enter valid referral Code")]
    [InlineData("Asha", "", false, "Please select state")]
    [InlineData("", "", true, "Please Enter A Valid Name")]
    public void The_editor_sends_nothing_until_it_is_filled_in(string name, string referral, bool picksState, string message)
    {
        OpenEditor().Fill("Name", name).Fill("Referral", referral);
        if (picksState)
            Phone.Tap("State").Tap("Goa");

        Phone.Tap("Save").See(message);

        Assert.Empty(Phone.Http.SentTo("/updateName"));
    }

    [Fact]
    public void A_name_is_stored_once_the_server_takes_it()
    {
        Phone.Http.AnswerOnce("/updateName", ScriptedHttp.Ok("""{"success":0,"message":"That name is taken"}"""));
        OpenEditor().Player.referralCode = "";

        // The state filter ignores case, as "PRADESH" finds "Andhra Pradesh". The typed text is on
        // show too, so the check skips past it to the matches, and Enter then takes the first of
        // them.
        Phone.Fill("Name", "मीरा & co").Press(Key.Tab).Type("PRADESH");
        Assert.Equal(
            ["Andhra Pradesh", "Arunachal Pradesh", "Himachal Pradesh", "Madhya Pradesh", "Uttar Pradesh"],
            Phone.Texts.SkipWhile(text => text != "PRADESH").Skip(1));
        Phone.Press(Key.Enter).Tap("Save").See("That name is taken").Tap("OK");
        // A refused name must not reach the stored player, though the editor keeps it for the
        // second Save.
        Assert.Equal("Asha", Phone.Player.userName);
        Phone.Tap("Save").See(Saved).Tap("OK").See("Player ID").See("मीरा & co");

        var request = Phone.Http.SentTo("/updateName")[^1];
        Assert.Equal([("user_id", "7"), ("name", "मीरा & co"), ("state", "Andhra Pradesh"), ("referal_code", "")], request.Form);
        Assert.Equal("Bearer access-7", request.Headers["Authorization"]);
        Assert.Equal("मीरा & co", Phone.Start().Player.userName);
    }

    [Theory]
    [InlineData("Goa", false)]
    [InlineData("IN", true)]
    public void A_state_that_the_server_knows_cannot_be_changed(string state, bool isEditable)
    {
        // The space between the last two braces is needed: in a raw string with two dollar signs,
        // a pair of closing braces cannot stand as plain text.
        Phone.Http.Answer("/getcountryandreferredby", $$"""{"success":1,"data":{"country_name":"{{state}}","referred_by":"MEERA7"} }""");

        OpenEditor();

        Assert.Equal(!isEditable, Phone.Shows("MEERA7"));
        Assert.All(["State", "BtnEditCountry", "Referral"], name => Assert.Equal(isEditable, Phone.Find<Control>(name).Interactable));
    }

    [Theory]
    [InlineData("file saved successfully", "http://127.0.0.1:47100/7.png")]
    [InlineData("disk full", "000")]
    public void An_avatar_is_uploaded_at_once_even_if_the_player_moves_on(string answer, string address)
    {
        // Holding the reply lets the player get back home before the upload is answered. Releasing
        // it afterwards shows that the address is still stored when the editor is gone.
        var uploads = Phone.Http.Hold("/updateimage");
        Phone.StartAtHome().Tap("profile").Tap("changePhoto").Tap("avatar3").Tap("Let's play").See("Play online");

        // Both rows carry an address, but it counts only with the message of success. After "disk
        // full" the stored address is "000", while the chosen avatar stays on show.
        uploads.Dequeue()(ScriptedHttp.Ok($$"""{"msg":"{{answer}}","data":"http://127.0.0.1:47100/7.png"}"""));

        Assert.Equal((address, "avatar3"), (Phone.Wait(0.1).Player.imageUrl, Phone.Game.userProfileSprite?.Name));
    }

    [Fact]
    public void A_photo_is_scaled_down_and_uploaded_when_the_editor_is_saved()
    {
        Phone.Device.GalleryFile = Picture.Render("", 2000, 500, canvas => canvas.Clear(SKColors.Teal)).EncodePng();
        // Refuses just the permission to read images. The gallery is still closed after 1.1
        // seconds, yet the photo must appear within the next 0.3.
        Phone.Device.Grants = permission => permission != Permission.ReadMediaImages;
        Phone.StartAtHome().Tap("profile").Tap("changePhoto").Tap("Use a photo instead").Wait(1.1);
        Assert.Equal(0, Phone.Device.GalleryOpenings);

        Phone.WaitUntil(() => PictureOnShow is Picture, 0.3).Tap("State").Tap("Goa");
        Assert.Empty(Phone.Http.SentTo("/updateimage"));
        Phone.Tap("Save").See(Saved);

        const string PartHeader = "name=\"file\"; filename=\"file.png\"\r\nContent-Type: image/png\r\n\r\n";
        byte[] body = Assert.Single(Phone.Http.SentTo("/updateimage")).Body!;
        // Cuts the picture out of the multipart body, from the end of its part header onwards. The
        // 2000 by 500 photo must arrive halved, as 1000 by 250, with its shape kept.
        var sent = Picture.Decode(body[(body.AsSpan().IndexOf(Encoding.ASCII.GetBytes(PartHeader)) + PartHeader.Length)..])!;
        Assert.Equal((1000, 250, SKColors.Teal), (sent.Width, sent.Height, sent.PixelAt(500, 100)));
    }

    [Fact]
    public void A_file_that_is_no_photo_changes_nothing()
    {
        // A real JPEG with a small file but 81 million pixels, which must be turned down like the
        // files that are no picture.
        using var vast = new SKBitmap(9000, 9000, SKColorType.Gray8, SKAlphaType.Opaque);
        vast.Erase(SKColors.Black);
        using var packed = vast.Encode(SKEncodedImageFormat.Jpeg, 1);
        OpenEditor();
        var before = PictureOnShow;

        foreach (byte[]? file in new[] { null, [], "not a picture"u8.ToArray(), packed.ToArray() })
        {
            Phone.Device.GalleryFile = file;
            Assert.Same(before, Phone.Tap("Photo").Wait(0.1).Game.userProfileSprite);
        }

        Phone.Tap("State").Tap("Goa").Tap("Save").See(Saved);
        // Four openings show that each file was really fetched from the gallery, so the unchanged
        // picture is not the result of a tap that did nothing.
        Assert.Equal(4, Phone.Device.GalleryOpenings);
        Assert.Empty(Phone.Http.SentTo("/updateimage"));
    }

    private Phone OpenEditor() => Phone.StartAtHome().Tap("profile").Wait(0.8).Tap("Edit").See("Your player card");
}
