/*
 * Brings a phone to the state that a request needs, and supplies the taps that rows have in
 * common. A step takes a phone and gives it back, so steps nest: Verified builds on Veteran, which
 * builds on Home. Some states are reached by tapping through the app, others by writing to the
 * sandbox or moving the clock, with a Restart where the app has to read the result. Steps that
 * call Home sign in by themselves, while others, such as Kyc and ChangeNumber, expect a phone that
 * is already signed in.
 */
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Journeys;

// The states and the taps that the rows share.
internal sealed partial record Exchange
{
    private static byte[] Photo => field ??= Picture.Render("photo", 8, 8, canvas => canvas.Clear(Theme.Palette.Gold)).EncodePng();

    /// <summary>
    /// Aggregate serves as a loop here: its running value is ignored, since the taps go to the same
    /// phone. Nothing is tapped until the returned function is called.
    /// </summary>
    private static Func<Phone, Phone> Taps(params string[] targets) =>
        phone => targets.Aggregate(phone, (_, target) => phone.Tap(target));

    /// <summary>
    /// Leaves the app unstarted, so that the requests of its first start fall into the sending
    /// step.
    /// </summary>
    private static Phone Off(Phone phone) => phone;

    private static Phone Home(Phone phone) => phone.StartSignedIn();

    private static Phone Restart(Phone phone) => phone.Start().Wait(GameConstant.SPLASH_SCREEN_DELAY + 0.6);

    private static Phone SignIn(Phone phone) => phone.Start().See("Get my code");

    private static Phone Register(Phone phone) => phone.Tap("register").Fill("Name", "Asha").SubmitNumber();

    private static Phone CodeScreen(Phone phone) => Register(SignIn(phone)).See("Please type verification code");

    private static Phone MendNumber(Phone phone) => phone.Tap("Change number").Fill("Mobile", NewMobile).Tap("Send code");

    private static Phone AccountMenu(Phone phone) => Home(phone).Tap("SideMenu").Tap("account");

    private static Phone Kyc(Phone phone) => phone.Tap("Wallet").Tap("kyc").See("Verify to withdraw");

    private static Phone ChangeNumber(Phone phone) =>
        phone.Tap("edit_mobile").Tap("kyc_add_mobile").Fill("Mobile", NewMobile).Tap("Send code");

    /// <summary>
    /// Puts the last token one step behind the other three, so that little is left to play.
    /// </summary>
    private static Phone WinPractice(Phone phone) =>
        phone.Tap("Computer").Tap("Play now").Wait(1.2).PlaceTokens(0, 57, 57, 57, 56).PlayToResult();

    private static Phone Entered(Phone phone) => Home(phone).Tap("Tournament").Tap("Quick Cup").Tap("Register").Tap("OK");

    /// <summary>
    /// The rival has to be waiting at the same stake first; the phone's own entry then completes
    /// the table.
    /// </summary>
    private static Phone AtTable(Phone phone) => WithRivalWaiting(phone).Tap("online2").Tap("Entry: 10")
        .WaitUntil(() => phone.World.Sandbox.TableOf(phone.Player.userId) is not null).Wait(1);

    /// <summary>
    /// A reply that yields no pack leaves nothing to tap, and the phone is returned as it is.
    /// </summary>
    private static Phone BuyFirstPack(Phone phone) => phone.Tap("payout_add").Wait(1.5)
        .Reachable(node => node.Name == "coin_pnl (1)").FirstOrDefault() is { } pack ? phone.Tap(pack) : phone;

    private static Phone WithPhoto(Phone phone)
    {
        phone.Device.GalleryFile = Photo;
        return Home(phone);
    }

    private static Phone WithProgress(Phone phone)
    {
        Post(Home(phone), "updateplayerProgress", new { playerProgress = Json.Write(phone.Game.playerProgressData) });
        return phone;
    }

    private static Phone Expired(Phone phone)
    {
        // Moves the clock by the whole lifetime, so that the access token has run out by the next
        // start.
        Home(phone).World.Clock.Advance(Sessions.AccessLifetime);
        return phone;
    }

    /// <summary>Told at its next start that the account is on another phone, while its own session still holds.</summary>
    private static Phone ToldOfAnotherPhone(Phone phone)
    {
        phone.Http.AnswerOnce("/login", ScriptedHttp.Ok(ScriptedSignIn.Refusal("Device Id not matched")));
        return phone;
    }

    /// <summary>The number's session is on another phone.</summary>
    private static Phone Displaced(Phone phone)
    {
        phone.World.Sandbox.SignUp("Asha", ScriptedSession.Mobile);
        return phone;
    }

    /// <summary>A player with a picture, a friend whom they referred, and a win over that friend.</summary>
    private static Phone Veteran(Phone phone)
    {
        var sandbox = UploadPicture(Home(phone)).World.Sandbox;
        var matches = sandbox.Server.Matches;
        long asha = sandbox.AccountOf(phone.Player.mobileNo).Id;
        long meera = sandbox.SignUp("Meera", "9123456780", referralCode: phone.Player.referralCode).Id;
        long match = matches.NewId();
        // Both stakes are booked under the match's id before it is finished. Two stakes of 250
        // make 500, of which the winner gets 450.
        Assert.True(matches.TryStake(match, asha, 250) && matches.TryStake(match, meera, 250));
        matches.Finish(new(match, "Classic", 250, 10, [new(asha, "Asha", 0, true, 450), new(meera, "Meera", 0, false, 0)]));
        return phone;
    }

    private static Phone Verified(Phone phone)
    {
        string photo = Convert.ToBase64String(Photo);
        Post(Veteran(phone), "/PhpApis/index.php/Kyc/addKyc",
            new AddKycData { aadharNo = Verification.Aadhaar, aadharUserName = "Asha", aadharFrontImg = photo, aadharBackImg = photo });
        Post(phone, "/PhpApis/index.php/Kyc/addKyc",
            new AddKycData { accno = Verification.AccountNo, accHolderName = "Asha Verma", ifsc = "LOTS0001234", bankName = "Lotus" });
        // The documents and the bank details are posted first, then the review time passes, and
        // the restart lets the app load the outcome.
        phone.World.Clock.Advance(Identities.ReviewTime);
        return Restart(phone);
    }

    private static Phone WithRivalWaiting(Phone phone)
    {
        Home(phone);
        UploadPicture(phone.World.NewPhone().StartSignedIn("Meera", "9123456780")).Tap("online2").Tap("Entry: 10");
        return phone;
    }

    private static Phone AfterTournament(Phone phone)
    {
        Entered(phone).Back().Back().Wait(1);
        // Thirty jumps of a minute, with a short wait before each, let the tournament's stages
        // follow one another; a single jump of half an hour would make them due at once.
        for (int minutes = 0; minutes < 30; minutes++)
            phone.Wait(0.02).World.Clock.Advance(TimeSpan.FromMinutes(1));
        return phone;
    }

    private static Phone UploadPicture(Phone phone)
    {
        var form = new WebForm { { "file", Photo, "file.png", "image/png" }, { "userid", phone.Player.userId } };
        // The header is added inside the phone, so that it comes from that player's session, but
        // the sandbox is handed the request directly and the app does not send it.
        var request = phone.Inside(() => WebServices.AddAuthHeader(WebRequest.Post(GameConstant.BASE_URL + "/updateimage", form)));
        phone.World.Sandbox.Send(request);
        return phone;
    }

    private static void Post(Phone phone, string path, object body) => phone.World.Sandbox.Post(path, body, phone.Player.accessToken);
}
