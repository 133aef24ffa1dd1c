/*
 * Plays finished matches straight on the sandbox server and then checks what the app's screens and
 * the server's replies make of them. The tests share the lazily made accounts, the Play helper and
 * the clock of their base class, and Phone stands for the app. Matches go in behind the app's
 * back, so the phone is started again, and a screen opened, before its figures are read.
 */
using System.Text.RegularExpressions;
using Zentaro.Platform.Serialization;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>What happened in the sandbox, as the app's own screens show it.</summary>
public sealed class RecordTests : SandboxTest
{
    [Fact]
    public void Matches_and_referrals_reach_the_histories_the_boards_and_the_totals()
    {
        Phone.StartSignedIn("Meera");
        // Play reads only the id and name of a player, so the other fields can stay empty for the
        // account that the phone signed in.
        var meera = new SandboxPlayer(Link.AccountOf(Phone.Player.mobileNo).Id, "Meera", "", "", "", "");
        var friend = Link.SignUp("Kabir", "9000000003", referralCode: Phone.Player.referralCode.ToLowerInvariant());
        Play(winner: meera, loser: friend, entry: 250);
        Play(winner: Ravi, loser: meera, entry: 25);

        Phone.Start().See("Play online").Wait(1);

        // 1000 welcome, less 250 staked, plus 450 won (250 x 1.8), less 25 lost, plus 10 and 2.5
        // of referral income, makes 1187.5.
        Assert.Equal(("1187.5", 1187.5m), (Phone.Player.coins, Phone.LedgerBalance));
        Assert.Equal((1, 1), (Phone.Player.totalWin, Phone.Player.totalLoss));
        AssertShows(MainMenuScreens.Profile, "462.5", "12.5");
        AssertShows(MainMenuScreens.History, "+450", "-25", "Timer");
        AssertShows(MainMenuScreens.TransactionHistory, "+1000", "Welcome bonus", "+450", "-25", "+2.5", "Referral Level Income", "+10");
        AssertShows(MainMenuScreens.RefferRecord, "+1000", "Kabir", "+10", "+2.5");
        AssertShows(MainMenuScreens.LeaderBoard, "Meera", "450", "Ravi", "45");
        Phone.Game.is_referalleaderboard = true;
        Phone.Open(MainMenuScreens.MainMenu);
        AssertShows(MainMenuScreens.LeaderBoard, "Kabir", "2.5");
    }

    [Fact]
    public void Each_board_counts_only_its_own_period()
    {
        Play(winner: Asha, loser: Ravi, entry: 100);
        World.Clock.Advance(TimeSpan.FromDays(20));
        Play(winner: Ravi, loser: Asha, entry: 50);
        World.Clock.Advance(TimeSpan.FromDays(1));
        Play(winner: Asha, loser: Ravi, entry: 10);
        // The board answers 401 without an access token; the refresh token still buys a new one
        // after these 21 days.
        string token = Link.Post("token/refresh", new { refreshToken = Asha.RefreshToken })["accessToken"].Text;
        IEnumerable<string> Board(string duration) => JsonTree
            .Parse(Get($"{World.Address}{Router.Main}/leaderboard?duration={duration}", token).Text)
            ["data"].Items.Select(row => $"{row["month"].Text} {row["user_name"].Text} {row["winWallet"].Text}");

        Assert.Equal(["April 2026 Asha 18"], Board("day"));
        Assert.Equal(["April 2026 Ravi 90", "April 2026 Asha 18"], Board("month"));
        // Months are not summed: Asha keeps 18 for April and 180 for March in separate rows, later
        // month first.
        Assert.Equal(["April 2026 Ravi 90", "April 2026 Asha 18", "March 2026 Asha 180"], Board("all"));
    }

    [Fact]
    public void A_history_asked_for_without_a_token_names_nobody()
    {
        Play(winner: Asha, loser: Ravi, entry: 100);

        Assert.Contains("Ravi", Link.Post("transition", new { }, Asha.AccessToken).Text);
        // The first request proves that there is a name to leak, so this one cannot pass on an
        // empty history.
        Assert.DoesNotMatch("Ravi|Asha", Link.Post("transition", new { userId = Asha.Id }).Text);
    }

    [Fact]
    public void The_spin_wheel_counts_down_to_the_players_own_midnight()
    {
        World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("India", TimeSpan.FromHours(5.5), null, null));

        // 7:59 left means just past 16:00 in India, or 10:30 UTC; counting to UTC midnight would
        // show about 13:29.
        Phone.StartSignedIn().Open(MainMenuScreens.SpinWheel).See("Next Spin - 7:59:");
    }

    [Fact]
    public void No_link_or_picture_that_the_sandbox_hands_out_is_dead()
    {
        World.StartSandbox(DepositRoute.Manual);
        var sources = new Queue<string>(
        [
            Link.Post("getSettings", new { }).Text, Link.Post("getpaymentGatewayes", new { }).Text,
            $"\"{Router.Main}/getbannerapi\" \"{Router.Main}/getsociallink\" \"/\" \"/sb.png\"",
        ]);
        var seen = new HashSet<string>();

        while (sources.TryDequeue(out string? text))
        {
            // Add returns false for a path already seen, so each path is fetched once and pages
            // that link to each other cannot keep the loop going.
            foreach (string path in Regex.Matches(text, @"(?:""|:47100)(/[\w./-]*)").Select(link => link.Groups[1].Value).Where(seen.Add))
            {
                var reply = Get(World.Address + path);
                Assert.False(reply.Failed, path);
                if (!path.EndsWith(".png", StringComparison.Ordinal))
                    sources.Enqueue(reply.Text);
            }
        }

        string[] linkedByTheApp = ["/manual-qr.png", "/terms-condition.html", "/privacy-policy.html", "/howtoplay.html", "/gamerules.html"];
        // Also fails if the pattern stops finding links, when the loop would otherwise end early
        // and pass.
        Assert.Empty(linkedByTheApp.Except(seen));
    }

    private void AssertShows(MainMenuScreens screen, params string[] texts)
    {
        Phone.Open(screen).Wait(1);
        Assert.All(texts, text => Assert.Contains(text, Phone.Texts));
    }
}
