/*
 * Checks who may act for an account, and for how long, by posting to the sandbox as the app does
 * and reading its replies. A mobile number and a texted code give an access token and a refresh
 * token bound to one device; the access token opens account requests and game sockets, and the
 * refresh token fetches new access tokens until its own end. Asha and Ravi are signed up when a
 * test first names them, so the place of that first use decides which server and which moment they
 * belong to. Time passes only by moving the shared clock.
 */
using System.Data.Common;
using System.Text;
using Zentaro.Platform.Serialization;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

public sealed class SessionTests : SandboxTest
{
    /// <summary>
    /// Returns the whole reply, so a test can read accessToken after a success or message after a
    /// refusal.
    /// </summary>
    private JsonTree Refresh(string refreshToken) => Link.Post("token/refresh", new { refreshToken });

    [Fact]
    public void A_restarted_app_is_still_signed_in_and_fetches_a_new_access_token()
    {
        string first = Phone.StartSignedIn().Player.accessToken;
        Assert.Equal(("1000", 1000), (Phone.Player.coins, Phone.LedgerBalance));

        Phone.Start().See("Play online").Wait(0.6);

        // The new start has to replace the token through the stored refresh token, since nobody
        // enters a code here.
        Assert.NotEqual(first, Phone.Player.accessToken);
        Assert.Equal("Asha", Server.Sessions.AccountOf(Phone.Player.accessToken)?.Name);
    }

    [Fact]
    public void Only_a_live_access_token_opens_what_belongs_to_an_account()
    {
        string[] paths =
        [
            "getplayerProgress", "updateplayerProgress", "changePassword", "updateName", "updateimage", "getcountryandreferredby",
            "support", "getCoupons", "getwithdrawDetails", "withdraw", "getGameHistory", "myReferrRecord", "updateReferToBalance",
            Router.Php + "/Kyc/getKyc", Router.Php + "/Kyc/addKyc", Router.Php + "/Withdraw/addWithdrawAmount",
        ];
        // Only AUTH_REQUIRED counts as a refusal. A request turned down for missing fields has
        // still got past the token check, which is what this test measures.
        bool IsRefused(string path, string? token) =>
            Link.Post(path, new { userId = Asha.Id }, token).Optional("message")?.Text == "AUTH_REQUIRED";

        Assert.All(paths, path => Assert.False(IsRefused(path, Asha.AccessToken)));
        // The body names Asha in all three cases, so a user id alone opens nothing, and a refresh
        // token does not pass for an access token.
        Assert.All(paths, path => Assert.True(IsRefused(path, null) && IsRefused(path, "guess") && IsRefused(path, Asha.RefreshToken)));
        Assert.StartsWith("401", Get($"{World.Address}{Router.Main}/leaderboard?duration=day").Error);
        // Connected while the token is live, so that the socket is already open when the token
        // runs out below.
        var table = new TableClient(World, Asha, TableClient.Classic).Connect();

        World.Clock.Advance(Sessions.AccessLifetime);
        // The clock stands exactly at the lifetime, so the end itself is already too late. The two
        // added paths also answer requests that carry no token, which is why they are missing from
        // the list above, but a dead token is refused there too.
        Assert.All([.. paths, "transition", "updateProfile"], path => Assert.True(IsRefused(path, Asha.AccessToken)));
        // A socket outlives its token, but it gets no new seat with it.
        table.Send("joinRoom", new { roomId = "121", players = 2, value = 10, gameMode = "Classic" });
        Assert.Equal(0, table.Last("startRoundWaiting").Int);
        // Signing in again rests on the refresh token and the device, which outlive the access
        // token.
        Assert.True(Login(Asha)["status"].IsTrue);
    }

    [Fact]
    public void A_token_acts_for_its_own_account_whoever_the_body_names()
    {
        // The body names Ravi but the token is Asha's, so it is her account that becomes Mallory
        // and, with the next request, moves to 9000000003.
        Link.Post("updateName", new { user_id = Ravi.Id, name = "Mallory", state = "Goa" }, Asha.AccessToken);
        Link.Post("updateProfile", new { userId = Ravi.Id, mobile = "9000000003" }, Asha.AccessToken);
        Link.Post("updateProfile", new { userId = Ravi.Id, mobile = "9000000004" });
        // A number that belongs to Ravi cannot be taken over; if it were, the lookup by his number
        // below would no longer give his name.
        Link.Post("updateProfile", new { userId = Asha.Id, mobile = Ravi.Mobile }, Asha.AccessToken);

        Assert.Equal("Ravi", Link.AccountOf(Ravi.Mobile).Name);
        // Finding Mallory here shows that both changes landed on the token's account. The new
        // number counts as unconfirmed because no code was entered for it.
        Assert.Equal(("Mallory", false), (Link.AccountOf("9000000003").Name, Link.AccountOf("9000000003").IsMobileConfirmed));
    }

    [Fact]
    public void A_code_works_once_for_ten_minutes_and_five_guesses()
    {
        string NewCode()
        {
            Link.Post("sendotp", new { mobile = Asha.Mobile });
            return Link.LastCode(Asha.Mobile);
        }
        bool Opens(string otp, string otpChallengeId = "") =>
            Link.Post("OtpVerify", new { mobile = Asha.Mobile, otp, otpChallengeId, deviceId = Asha.DeviceId }).Has("accessToken");

        string code = NewCode();
        // The order matters: the two failures leave the code usable, the third try spends it, and
        // the fourth shows that it is spent.
        Assert.Equal([false, false, true, false], [Opens("wrong"), Opens(code, "another challenge"), Opens(code), Opens(code)]);

        code = NewCode();
        // The right code comes sixth, after five wrong guesses, and is refused as well.
        Assert.DoesNotContain(true, Enumerable.Repeat("wrong", 5).Append(code).Select(guess => Opens(guess)));

        code = NewCode();
        World.Clock.Advance(TimeSpan.FromMinutes(10));
        // Exactly ten minutes is already too old.
        Assert.False(Opens(code));

        // New codes do not buy guesses without end.
        Assert.DoesNotContain(true, Enumerable.Range(0, 20).Select(_ => Opens("not " + NewCode())));
        // Each guess above had a fresh code, yet the right one now fails, so guesses are counted
        // across codes. Ten quiet minutes clear the count.
        Assert.False(Opens(NewCode()));
        World.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.True(Opens(NewCode()));
        // Repeated sign-ins by code must not pay the welcome money again: it stays at 500 in each
        // wallet.
        AssertWallets(Asha, 500, 500);
    }

    [Fact]
    public void Codes_resent_and_sent_to_a_mended_number_are_answered_with_the_first_challenge()
    {
        const string Mistyped = "9000000005", Mended = "9000000006";
        Link.Post("signUp", new { name = "Meera", mobile = Mistyped, deviceId = "meeras-phone" });
        string first = Link.Post("sendotp", new { mobile = Mistyped })["otpChallengeId"].Text;
        Link.Post("resendOtp", new { mobile = Mistyped });
        // Sent without a token, because this account has not signed in yet and has none.
        Link.Post("updateProfile", new { userId = Link.AccountOf(Mistyped).Id, mobile = Mended });

        // This request also sends the code that the last line reads, so it has to come before it.
        // The app keeps the first challenge id through all resends, and a changed id would lock it
        // out.
        Assert.Equal(first, Link.Post("resendOtp", new { mobile = Mended })["otpChallengeId"].Text);
        bool Opens(string otp) =>
            Link.Post("OtpVerify", new { mobile = Mended, otp, otpChallengeId = first, deviceId = "meeras-phone" }).Has("accessToken");
        // Correcting the number makes the code sent to the old one worthless, or whoever owns the
        // mistyped number could sign in.
        Assert.False(Opens(Link.LastCode(Mistyped)));
        Assert.True(Opens(Link.LastCode(Mended)));
    }

    [Fact]
    public void A_code_on_another_phone_ends_every_session_of_the_old_one_and_no_token_brings_it_back()
    {
        // Holds the number twice because login reads it as email and the code requests read it as
        // mobile.
        var toNewPhone = new { email = Asha.Mobile, mobile = Asha.Mobile, deviceId = "new-phone" };
        // A second access token for the same session, to show later that all of them end and not
        // just the one from sign-up.
        string refreshed = Refresh(Asha.RefreshToken)["accessToken"].Text;
        var table = new TableClient(World, Asha, TableClient.Classic).Connect();
        Assert.Equal("Device Id not matched", Link.Post("login", toNewPhone)["message"].Text);
        // Ravi's token is valid but not for Asha's account, so it moves nothing; the empty wallet
        // in the reply marks the refusal.
        Assert.True(Link.Post("updateDevice", toNewPhone, Ravi.AccessToken)["result"]["mainWallet"].IsNull);
        // Proves that the failed attempts so far have left the old phone signed in, so what ends
        // it below is the code.
        Assert.True(Login(Asha)["status"].IsTrue);

        Link.Post("sendotp", toNewPhone);
        var otp = Link.LastCode(Asha.Mobile);
        string newToken = Link.Post("OtpVerify", new { toNewPhone.mobile, toNewPhone.deviceId, otp })["accessToken"].Text;

        Assert.False(Login(Asha)["status"].IsTrue);
        Assert.Equal("AUTH_REQUIRED", Refresh(Asha.RefreshToken)["message"].Text);
        Assert.All([Asha.AccessToken, refreshed], token => Assert.Null(Server.Sessions.AccountOf(token)));
        Assert.False(new TableClient(World, Asha, TableClient.Classic).Connect(refreshed).IsConnected);
        // The socket opened before the move is closed too; otherwise the old phone could play on.
        Assert.False(table.IsConnected);

        // Whatever token the old phone shows, the account stays where the code took it.
        foreach (string token in new[] { Asha.AccessToken, refreshed })
            Assert.True(Link.Post("updateDevice", new { email = Asha.Mobile, deviceId = Asha.DeviceId }, token)["result"]["mainWallet"].IsNull);
        Assert.Equal("new-phone", Link.AccountOf(Asha.Mobile).DeviceId);
        // The refused attempts of the old phone must not harm the new session either.
        Assert.Equal("Asha", Server.Sessions.AccountOf(newToken)?.Name);
        Assert.False(Login(Asha)["status"].IsTrue);
    }

    [Theory]
    [InlineData("DELETE", "tokens", false)]
    [InlineData("INSERT", "tokens", false)]
    [InlineData("UPDATE", "accounts", false)]
    [InlineData("INSERT", "ledger", false)]
    [InlineData("INSERT", "tokens", true)]
    public void A_code_entered_while_the_disk_is_full_is_not_spent_and_the_old_phone_keeps_its_session(
        string change, string table, bool atCommit)
    {
        // The first sign-in pays the welcome money; a later one moves the session.
        bool isFirst = table == "ledger";
        // Only a first sign-in writes to the ledger, so that case needs a new account; the others
        // move Asha's session to a new phone.
        var (mobile, deviceId) = isFirst ? ("9000000003", "meeras-phone") : (Asha.Mobile, "new-phone");
        if (isFirst)
            Link.Post("signUp", new { name = "Meera", mobile, deviceId });
        var oldPhone = new TableClient(World, Asha, TableClient.Classic).Connect();
        Link.Post("sendotp", new { mobile, deviceId });
        string code = Link.LastCode(mobile);
        JsonTree Verify() => Link.Post("OtpVerify", new { mobile, otp = code, deviceId });

        // Set only now, so that the sign-ups, the socket and the code are stored normally. The
        // fault lasts until it is disposed.
        var fault = Server.Database.Fail($"{change} ON {table}", atCommit ? FailsAt.Commit : FailsAt.Statement);
        Assert.ThrowsAny<DbException>(() => Verify());
        // The second try must hit the disk again. Had the first one spent the code in memory, this
        // would be answered with a message instead of an exception.
        Assert.ThrowsAny<DbException>(() => Verify());

        Assert.True(oldPhone.IsConnected);
        Assert.NotNull(Server.Sessions.AccountOf(Asha.AccessToken));
        fault.Dispose();
        Assert.True(Verify().Has("accessToken"));
        // Asha's socket closes only if the code was hers. In the first sign-in case it is Meera's,
        // and Asha stays connected.
        Assert.Equal(!isFirst, !oldPhone.IsConnected);
        Assert.Equal("This OTP has expired. Please ask for a new one.", Verify()["message"].Text);
        // The welcome money is there once: the failed tries left no part of it behind, and the
        // successful one did not double it.
        Assert.Equal(1000, Link.Balance(mobile));
    }

    [Theory]
    [InlineData(null, 30)]
    [InlineData(2, 2)]
    [InlineData(CommandOptions.LongestSignInDays, CommandOptions.LongestSignInDays)]
    public void A_sign_in_ends_when_the_sandbox_says_and_a_refresh_does_not_extend_it(int? givenDays, int days)
    {
        var options = new SandboxOptions { Address = World.Address };
        // The lifetime is fixed when a server is made, so each case builds its own on the shared
        // clock. Null keeps the default, which the first case pins at 30 days.
        using var server = new SandboxServer(givenDays is { } given ? options with { RefreshLifetime = TimeSpan.FromDays(given) } : options,
            World.Clock, new Random(1));
        var link = new SandboxLink(server);
        var player = link.SignUp("Asha", "9000000001", "ashas-phone");
        bool Resumes() =>
            link.Post("login", new { email = player.Mobile, deviceId = player.DeviceId, refreshToken = player.RefreshToken })["status"].IsTrue;
        bool Refreshes() => link.Post("token/refresh", new { refreshToken = player.RefreshToken }).Has("accessToken");

        World.Clock.Advance(TimeSpan.FromDays(days) - TimeSpan.FromMinutes(1));
        // Both calls succeed one minute before the end. If either extended the sign-in, the same
        // calls would still succeed a minute later.
        Assert.Equal((true, true), (Resumes(), Refreshes()));
        string lastToken = link.Post("token/refresh", new { refreshToken = player.RefreshToken })["accessToken"].Text;

        World.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal((false, false), (Resumes(), Refreshes()));
        // Not even the access token fetched a minute before.
        Assert.Null(server.Sessions.AccountOf(lastToken));
        Assert.Equal("AUTH_REQUIRED", link.Post("getplayerProgress", new { }, lastToken)["message"].Text);
    }

    [Theory]
    [InlineData("--sign-in-days", "0")]
    [InlineData("--sign-in-days", "abc")]
    [InlineData("--sign-in-days", "1.5")]
    [InlineData("--sign-in-days", "5000000")]
    [InlineData("--sign-in-days", "2147483647")]
    [InlineData("--port", "65536")]
    [InlineData("--port", "-1")]
    [InlineData("--deposits", "cash")]
    public void The_command_refuses_in_one_line_what_it_cannot_use(string option, string value)
    {
        // Shows that good values for these options parse, so an error below comes from the value
        // under test.
        Assert.Empty(SandboxCommand.Create().Parse(["--sign-in-days", "36500", "--port", "0", "--deposits", "manual"]).Errors);

        // 5000000 days fit in a TimeSpan but reach past the year 9999, the last that a date can
        // hold; 2147483647 days do not even fit in a TimeSpan. 65536 is one above the highest
        // port.
        var error = Assert.Single(SandboxCommand.Create().Parse([option, value]).Errors);

        Assert.StartsWith($"{option} takes ", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void Whoever_took_a_number_without_its_code_is_signed_out_when_its_owner_signs_in()
    {
        // Needs Ravi's token but no code, so he holds the number without having proved that it is
        // his.
        Link.Post("updateProfile", new { mobile = "9000000003" }, Ravi.AccessToken);
        var owner = Link.SignUp("Meera", "9000000003");

        // Ravi still has his old token and tries to pull the owner's account to his phone. Her
        // login below uses her own device, so it would fail if this had worked.
        Link.Post("updateDevice", new { email = owner.Mobile, deviceId = Ravi.DeviceId }, Ravi.AccessToken);

        Assert.Equal((true, false), (Login(owner)["status"].IsTrue, Login(Ravi)["status"].IsTrue));
    }

    [Fact]
    public void The_database_holds_no_token_or_password()
    {
        using var folder = new TempFolder();
        // Must come before Asha is first named, so that her account goes into this file.
        World.StartSandbox(databaseFile: folder.File("db"));
        bool Changes(string oldPassword, string newPassword) =>
            Link.Post("changePassword", new { oldPassword, newPassword, confirmPassword = newPassword }, Asha.AccessToken)["status"].IsTrue;

        Link.Post("forgotPassword", new { mobile = Asha.Mobile });
        string sent = Link.TextMessages[^1].Secret;
        Assert.Equal([false, true], [Changes("guess", "lotus-pond"), Changes(sent, "lotus-pond")]);
        // Closes the database, so that the file is complete and can be read.
        Server.Dispose();

        // Latin-1 turns every byte into one character, so plain ASCII secrets can be searched for
        // in a binary file.
        string stored = Encoding.Latin1.GetString(File.ReadAllBytes(folder.File("db")));
        // Guards the search itself: data known to be stored has to be found before a missing
        // secret means anything.
        Assert.Contains(Asha.Mobile, stored);
        Assert.All([Asha.AccessToken, Asha.RefreshToken, sent, "lotus-pond"], secret => Assert.DoesNotContain(secret, stored));
    }

    [Theory]
    [InlineData("application/json", "{\"mobile\":")]
    [InlineData("application/json", "[1]")]
    [InlineData("application/json", "{\"mobile\":\"' OR 1=1 --\"}")]
    [InlineData("multipart/form-data; boundary=x", "--x\r\nbroken")]
    [InlineData("multipart/form-data; boundary=x",
        "--x\r\nContent-Disposition: form-data; name=a\r\nContent-Type: text/plain; charset=utf-7\r\n\r\nb\r\n--x--")]
    [InlineData("multipart/form-data", "no boundary")]
    public void A_hostile_body_is_refused(string contentType, string body)
    {
        // Makes an account exist, so that the SQL condition in one of the bodies would have a row
        // to match if it were run.
        _ = Asha;
        var address = new Uri($"{World.Address}{Router.Main}/sendotp");
        // Goes to the server with raw bytes, because Post would turn its argument into well-formed
        // JSON. A body that cannot be read has to end like an unknown number, not in an exception.
        var reply = Server.Handle(new Request("POST", address, Encoding.UTF8.GetBytes(body), contentType));
        Assert.Contains("Invalid User", reply.Text);
    }
}
