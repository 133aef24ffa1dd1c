/*
 * Tests the two routes that set a password, forgotPassword and changePassword: who may use them,
 * how often, and what happens when storing fails or many requests arrive together. Some steps
 * drive the app's screens through Phone, others post through Link or call Server.Handle directly,
 * which lets requests run in parallel. Link.TextMessages serves as the record of what was sent,
 * and World.Clock moves the waiting times along. The last test measures real time, since it is
 * about how long the server's lock is held.
 */
using System.Data.Common;
using System.Diagnostics;
using System.Text;
using Zentaro.Platform.Serialization;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>Passwords cost a deliberately slow hash, which anyone may ask for without a token.</summary>
public sealed class PasswordTests : SandboxTest
{
    [Fact]
    public void A_number_gets_one_new_password_a_minute_and_its_player_is_told_to_wait()
    {
        var owner = Link.SignUp("Asha", "9876543221");
        int Sent() => Link.TextMessages.Count(message => message is { Kind: "password", Mobile: "9876543221" });
        Phone.StartAtSignIn().Tap("forgot").Fill("Emailid", owner.Mobile);

        Phone.Tap("Submit").See("Password is sent on your mobile number.").Tap("OK").Tap("forgot").Fill("Emailid", owner.Mobile);
        Phone.Tap("Submit").See("Please try again in a minute.").Tap("OK");
        // Another number gets its password within the same minute, so the wait belongs to the
        // number and not to the sandbox.
        Assert.True(Link.Post("forgotPassword", new { mobile = Ravi.Mobile })["status"].IsTrue);
        Assert.Equal(1, Sent());

        World.Clock.Advance(TimeSpan.FromMinutes(1));
        // The form still holds the number entered before, so submitting again is enough.
        Phone.Tap("Submit").See("Password is sent on your mobile number.");
        Assert.Equal(2, Sent());
    }

    [Fact]
    public void A_new_password_is_sent_only_to_a_number_that_has_entered_a_code()
    {
        // Shared by both cases below: a number signed up without its code, and one that a profile
        // was changed to.
        const string Unconfirmed = "Please sign in with the OTP sent to it first.";
        // Anyone may sign up a number without its code, and a verified account may move to a number whose code it has not entered.
        Link.Post("signUp", new { name = "Meera", mobile = "9000000003", deviceId = "meeras-phone" });
        Link.Post("updateProfile", new { mobile = "9000000004" }, Ravi.AccessToken);
        Phone.StartAtSignIn().Tap("forgot");
        foreach (string mobile in new[] { "9000000003", "9000000004" })
            Phone.Fill("Emailid", mobile).Tap("Submit").See(Unconfirmed).Tap("OK");
        Assert.DoesNotContain(Link.TextMessages, message => message.Kind == "password");

        // Signing in confirms the number, after which the same form succeeds for it.
        Link.SignIn("Meera", "9000000003", "meeras-phone");
        Phone.Fill("Emailid", "9000000003").Tap("Submit").See("Password is sent on your mobile number.");
    }

    [Fact]
    public void Wrong_old_passwords_are_limited_as_wrong_codes_are_also_when_they_come_at_once()
    {
        const string TooMany = "Too many wrong passwords. Please try again in a few minutes.";
        string token = Asha.AccessToken;
        // Reads the token when it is called, so the calls after the new sign-in below use the new
        // one.
        Request Change(string oldPassword) => new("POST", new Uri($"{World.Address}{Router.Main}/changePassword"),
            Encoding.UTF8.GetBytes(Json.Write(new { oldPassword, newPassword = "lotus-pond", confirmPassword = "lotus-pond" })),
            "application/json", "Bearer " + token);
        string Message(string oldPassword) => JsonTree.Parse(Server.Handle(Change(oldPassword)).Text)["message"].Text;
        // A new account accepts an empty old password. This sets "lotus-pond", which the guesses
        // below then have to match.
        Assert.Equal("Password changed successfully.", Message(""));

        // Sent together, because the slow hash leaves a long gap between checking a guess and
        // counting it. Of 16 guesses, 5 are judged and 11 turned away, however they interleave.
        var answers = Enumerable.Range(0, 16).AsParallel().Select(i => Message($"guess {i}")).ToList();

        Assert.Equal(5, answers.Count(answer => answer == "The old password is not correct."));
        Assert.Equal(11, answers.Count(answer => answer == TooMany));
        token = Phone.StartSignedIn("Asha", Asha.Mobile).Player.accessToken;
        // Even the right old password is refused while the limit holds, and a new sign-in does not
        // lift it.
        Phone.Open(MainMenuScreens.PlayerProfileMenu).Tap("changePassword")
            .Fill("OldPassword", "lotus-pond").Fill("NewPassword", "new").Fill("ConfirmPassword", "new").Tap("Save password").See(TooMany);
        World.Clock.Advance(TimeSpan.FromMinutes(10));
        // A right old password does not count.
        Assert.All(Enumerable.Range(0, 6), _ => Assert.Equal("Password changed successfully.", Message("lotus-pond")));
    }

    /// <summary>
    /// The failure comes either at the UPDATE itself or at the commit, when the statement has
    /// already succeeded. A text sent before the commit would show up in the second case.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_password_that_could_not_be_stored_was_not_sent_and_does_not_hold_up_the_next(bool atCommit)
    {
        string mobile = Asha.Mobile;
        bool Sends() => Link.Post("forgotPassword", new { mobile })["status"].IsTrue;
        var fault = Server.Database.Fail("UPDATE ON accounts", atCommit ? FailsAt.Commit : FailsAt.Statement);

        Assert.ThrowsAny<DbException>(() => Sends());
        Assert.DoesNotContain(Link.TextMessages, message => message.Kind == "password");
        fault.Dispose();

        // The first succeeds at once, so the failed attempt did not start the minute's wait. The
        // second falls within the wait that the first did start.
        Assert.Equal([true, false], [Sends(), Sends()]);
    }

    [Theory]
    [InlineData("forgotPassword")]
    [InlineData("changePassword")]
    public async Task Hashing_holds_up_no_other_request(string path)
    {
        var players = Enumerable.Range(0, 12).Select(i => Link.SignUp($"Player {i}", $"90000100{i:00}")).ToList();
        // One body serves both paths: it names the mobile for forgotPassword and the new password
        // for changePassword.
        Request For(SandboxPlayer player) => new("POST", new Uri($"{World.Address}{Router.Main}/{path}"),
            Encoding.UTF8.GetBytes(Json.Write(new { mobile = player.Mobile, newPassword = "lotus-pond", confirmPassword = "lotus-pond" })),
            "application/json", "Bearer " + player.AccessToken);
        // The time of a single request, hash included, is the yardstick, so the test does not
        // depend on the speed of the machine.
        var alone = Stopwatch.StartNew();
        Assert.Contains("\"status\":true", Server.Handle(For(players[0])).Text);
        alone.Stop();

        // The 11 remaining players are split into groups of 3, 3, 3 and 2, which makes four tasks
        // working side by side.
        var others = Task.WhenAll(players.Skip(1).Chunk(3).Select(group => Task.Run(() =>
        {
            foreach (var player in group)
                Assert.Contains("\"status\":true", Server.Handle(For(player)).Text);
        })));
        var longestWait = TimeSpan.Zero;
        while (!others.IsCompleted)
        {
            var wait = Stopwatch.StartNew();
            // Does nothing inside the lock, so the time it takes is the time spent waiting for it.
            Server.Locked(() => { });
            longestWait = TimeSpan.FromTicks(Math.Max(longestWait.Ticks, wait.Elapsed.Ticks));
        }
        // Brings out any assertion that failed inside the tasks.
        await others;

        // Each of them hashes for as long as the first took alone, and none of that time may be spent holding the lock.
        Assert.True(longestWait < alone.Elapsed, $"The lock was held for {longestWait.TotalMilliseconds} ms.");
    }
}
