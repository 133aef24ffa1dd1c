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
        Assert.True(Link.Post("forgotPassword", new { mobile = Ravi.Mobile })["status"].IsTrue);
        Assert.Equal(1, Sent());

        World.Clock.Advance(TimeSpan.FromMinutes(1));
        Phone.Tap("Submit").See("Password is sent on your mobile number.");
        Assert.Equal(2, Sent());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_password_that_could_not_be_stored_was_not_sent_and_does_not_hold_up_the_next(bool atCommit)
    {
        string mobile = Asha.Mobile;
        bool Sends() => Link.Post("forgotPassword", new { mobile })["status"].IsTrue;
        Fail("UPDATE", "accounts", atCommit);

        Assert.ThrowsAny<DbException>(() => Sends());
        Assert.DoesNotContain(Link.TextMessages, message => message.Kind == "password");
        Mend();

        Assert.Equal([true, false], [Sends(), Sends()]);
    }

    [Theory]
    [InlineData("forgotPassword")]
    [InlineData("changePassword")]
    public async Task Hashing_holds_up_no_other_request(string path)
    {
        var players = Enumerable.Range(0, 12).Select(i => Link.SignUp($"Player {i}", $"90000100{i:00}")).ToList();
        Request For(SandboxPlayer player) => new("POST", new Uri($"{World.Address}{Router.Main}/{path}"),
            Encoding.UTF8.GetBytes(Json.Write(new { mobile = player.Mobile, newPassword = "lotus-pond", confirmPassword = "lotus-pond" })),
            "application/json", "Bearer " + player.AccessToken);
        var alone = Stopwatch.StartNew();
        Assert.Contains("\"status\":true", Server.Handle(For(players[0])).Text);
        alone.Stop();

        var others = Task.WhenAll(players.Skip(1).Chunk(3).Select(group => Task.Run(() =>
        {
            foreach (var player in group)
                Assert.Contains("\"status\":true", Server.Handle(For(player)).Text);
        })));
        var longestWait = TimeSpan.Zero;
        while (!others.IsCompleted)
        {
            var wait = Stopwatch.StartNew();
            Server.Locked(() => { });
            longestWait = TimeSpan.FromTicks(Math.Max(longestWait.Ticks, wait.Elapsed.Ticks));
        }
        await others;

        // Each of them hashes for as long as the first took alone, and none of that time may be spent holding the lock.
        Assert.True(longestWait < alone.Elapsed, $"The lock was held for {longestWait.TotalMilliseconds} ms.");
    }
}
