/*
 * Plays sign-up, sign-in and the life of a session as a user would, by taps and typing on scripted
 * phones against a sandbox server. Starting the same phone again stands for a restart of the app
 * with its stored files, while NewPhone adds another device to the same world. Where the server
 * must say something unusual, a test scripts the answer to one path. Results are read from the
 * screen, from the requests that were sent and from the server's own ledger and sessions. Time is
 * the world's clock, which tests move on by waiting or advancing.
 */
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Input;
using Zentaro.Sandbox;
using static Zentaro.Rig.ScriptedSession;

namespace Zentaro.Tests.Journeys;

public sealed class AccountJourneys : AppTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each starts with a sandbox of its own.
    /// </summary>
    public AccountJourneys() => World.StartSandbox();

    [Fact]
    public void A_newcomer_signs_up_with_a_number_and_is_still_signed_in_after_a_restart()
    {
        // The arguments of a chained call are evaluated when the chain gets there, so LastCode is
        // asked for after the verification screen has appeared.
        Phone.Start().SubmitNumber().See("Please type verification code").See(World.Sandbox.LastCode(Mobile));
        Phone.EnterCode().Tap("avatar2").ChooseName("आशा").See("आशा").See("1000");

        Phone.Start().See("Play online").See("आशा").WaitUntil(() => Phone.Game.userProfileSprite is Picture);

        // A single text shows that the restart signed in without asking for another code.
        Assert.Single(World.Sandbox.TextMessages);
        Phone.Tap("profile").Wait(0.8).Tap("Edit").See("Goa");
    }

    [Fact]
    public void Neither_token_nor_the_code_is_written_down()
    {
        Phone.SignUpByTaps();
        List<string> secrets = [Phone.Player.accessToken, Phone.Player.refreshToken, World.Sandbox.LastCode(Mobile)];
        // Adds the access token held after a restart, which may differ from the one before it.
        secrets.Add(Phone.Start().See("Play online").Wait(1).Player.accessToken);

        string written = string.Join('\n', Phone.Files.Contents.Values.Concat(Phone.Log.Lines));

        // The number is expected in the files or the log. Without this check, an empty collection
        // would pass the search for secrets too.
        Assert.Contains(Mobile, written);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    [Fact]
    public void A_friend_signs_up_by_the_form_and_earns_the_referrer_a_bonus()
    {
        string code = Phone.StartSignedIn().Player.referralCode;
        var friend = World.NewPhone().Start().Tap("register");

        friend.Fill("Name", "Meera").Fill("Refferal", code).SubmitNumber("9123456780").EnterCode().See("Play online").See("Meera");

        // The balance goes from 1000 to 1010, a bonus of 10, and the next line checks that the
        // server's ledger agrees with the screen.
        Phone.Start().See("1010");
        Assert.Equal(1010, Phone.LedgerBalance);
    }

    [Fact]
    public void A_wrong_code_stays_typed_and_a_resent_one_signs_in()
    {
        Phone.Start().SubmitNumber().See("Please type verification code");

        Phone.Type("12345").Tap("Verify").See("Invalid OTP").Tap("OK");
        // The five typed digits are still on the screen, each in a text of its own, followed by
        // the resend button.
        Assert.Contains("1|2|3|4|5|Resend code", string.Join('|', Phone.Texts));
        // Select all and Backspace clear the old digits, so the new code is typed into empty
        // fields.
        Phone.Wait(30).Tap("Resend").See(ScriptedSignIn.CodeSent).Tap("OK").Press(Key.A, KeyModifiers.Command).Press(Key.Backspace);

        Phone.EnterCode().See("Your player card");
        Assert.Equal(2, World.Sandbox.TextMessages.Count);
    }

    [Fact]
    public void A_mistyped_number_is_mended_before_its_code_is_entered()
    {
        Phone.Start().SubmitNumber("9000000001").Tap("Change number").Fill("Mobile", Mobile).Tap("Send code").Tap("OK");

        // The account must belong to the corrected number, not to the one submitted first.
        Assert.Equal(Mobile, Phone.EnterCode().ChooseName("Asha").Player.mobileNo);
    }

    [Fact]
    public void An_expired_access_token_is_refreshed_once()
    {
        string expired = Phone.SignUpByTaps().Player.accessToken;
        Phone.Open(MainMenuScreens.PlayerProfileMenu).Tap("changePassword");
        // The form is already open, so the next request is the save, and that is the one sent with
        // an expired token.
        World.Clock.Advance(Sessions.AccessLifetime);

        Phone.Fill("OldPassword", "old").Fill("NewPassword", "new").Fill("ConfirmPassword", "new")
            .Tap("Save password").See("Password changed");

        Assert.Single(Phone.Http.SentTo("/token/refresh"));
        // The same request went out twice: first with the expired token, then with the refreshed
        // one.
        Assert.Equal(
            ["Bearer " + expired, "Bearer " + Phone.Player.accessToken],
            Phone.Http.SentTo("/changePassword").Select(request => request.Headers["Authorization"]));
    }

    [Fact]
    public void The_session_moves_to_a_second_phone_with_a_code_and_back_only_with_another()
    {
        const string SignInAgain = "Authorization failed (session ended), please login again to continue.";
        Phone.SignUpByTaps();
        var second = World.NewPhone().Start().SubmitNumber().See("already used on another device").Tap("No");
        // Answering No must leave the account where it is, so no device change may have been sent.
        Assert.Empty(second.Http.SentTo("/updateDevice"));

        second.Tap("Get my code").Tap("Yes").EnterCode().See("Play online").See("Asha").See("1000");

        // The first phone, still open, is refused from its next request on, and cannot refresh its way back.
        Phone.Open(MainMenuScreens.PlayerProfileMenu).Tap("changePassword")
            .Fill("OldPassword", "old").Fill("NewPassword", "new").Fill("ConfirmPassword", "new").Tap("Save password").See("401");
        // One attempt to refresh was made and refused; the phone shows the 401 instead of trying
        // on.
        Assert.Single(Phone.Http.SentTo("/token/refresh"));

        Phone.Start().See(SignInAgain).Tap("OK").SubmitNumber().See("already used on another device").Tap("Yes")
            .EnterCode().See("Play online").See("1000");
        // Taking the account back has ended the second phone's session in turn.
        second.Start().See(SignInAgain);
    }

    [Fact]
    public void A_phone_told_at_start_that_its_account_is_elsewhere_keeps_it_while_its_session_lasts()
    {
        // Replaces one answer to the login; later requests reach the sandbox, where the session
        // still holds.
        Phone.SignUpByTaps().Http.AnswerOnce("/login", ScriptedHttp.Ok(ScriptedSignIn.Refusal("Device Id not matched")));

        // Unlike a move to a new phone, Yes is enough here and no code is entered.
        Phone.Start().See("already used on another device").Tap("Yes").See("Play online").Wait(1);

        Assert.Equal(("500", "500", "1000"), (Phone.Player.mainWallet, Phone.Player.winWallet, Phone.Player.coins));
        Assert.Equal(Mobile, World.Sandbox.Server.Sessions.AccountOf(Phone.Player.accessToken)?.Mobile);
    }

    [Fact]
    public void A_blocked_account_is_sent_to_the_site()
    {
        const string Notice = "User is blocked by admin. Please contact us to unblock your account";
        var newcomer = World.NewPhone();
        // One phone has a stored session and the other has none, so the notice is met both at
        // start and while signing in.
        foreach (var phone in new[] { Phone.SignUpByTaps(), newcomer })
            phone.Http.Answer("/login", ScriptedSignIn.Refusal("User is blocked by admin."));

        newcomer.Start().SubmitNumber().See(Notice).Tap("Contact Us");
        Phone.Start().See(Notice).Tap("Contact Us").Wait(1.1);

        Assert.All([Phone, newcomer], phone => Assert.Equal([World.Address + "/"], phone.Device.OpenedUrls));
        // After the site is opened, the phone that was blocked at start quits, while the one at
        // the sign-in form stays open.
        Assert.Equal((true, false), (Phone.Runtime.HasQuit, newcomer.Runtime.HasQuit));
    }

    [Theory]
    [InlineData("/getMaintainance", """{"maintainance":"Yes","maintainanceMsg":"Back at six"}""", "Back at six", "OK", 0)]
    [InlineData("/getGameVersion", """{"version":"2.0.0"}""", "Please update your application", "Update", 1)]
    [InlineData("/getGameVersion", """{"version":"2.0.0"}""", "Please update your application", "Close", 0)]
    public void Maintenance_or_another_version_ends_the_run(string path, string result, string notice, string button, int pagesOpened)
    {
        Phone.Http.Answer(path, $$"""{"status":true,"result":[{{result}}]}""");

        // Three seconds with the notice showing must not end the app; that takes the button.
        Assert.False(Phone.Start().See(notice).Wait(3).Runtime.HasQuit);

        Assert.True(Phone.Tap(button).Wait(1.1).Runtime.HasQuit);
        Assert.Equal(pagesOpened, Phone.Device.OpenedUrls.Count);
    }

    [Fact]
    public void The_session_is_refreshed_when_the_network_comes_back()
    {
        Phone.SignUpByTaps().Device.IsOnline = false;
        Phone.Start().See(WebServices.NoInternet).Tap("OK").Wait(10).See("Play online");
        // Changes the balance on the server while the phone is offline, from 1000 to 1005, so the
        // new figure can come from a refresh alone.
        World.Sandbox.Server.Ledger.Credit(World.Sandbox.AccountOf(Mobile).Id, LedgerKind.Welcome, "while away", main: 5);
        // Forgets the earlier requests, so the count below covers what is sent once the network is
        // back.
        Phone.Http.Sent.Clear();

        Phone.Device.IsOnline = true;

        // The new balance must show within 3 seconds, and the 10 seconds after that must bring no
        // second login.
        Assert.Single(Phone.See("1005", 3).Wait(10).Http.SentTo("/login"));
    }
}
