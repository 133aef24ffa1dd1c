/*
 * Plays through the tournament list, its panel and the winners pages on a simulated phone with
 * scripted server replies. The constructor opens the app at home with a balance of 60, and Open
 * scripts the listed tournaments, taps through to the list and waits for the first title. From
 * there a test opens a panel by its title, and changes a reply before the tap or focus that should
 * fetch it.
 */
using System.Text.Json;
using Zentaro.Platform.Serialization;

namespace Zentaro.Tests.Competitions;

public sealed class TournamentTests : AppTest
{
    private static readonly ListedTournament Cup = new(5, "Weekend Cup", StartsIn: 3600);
    private static readonly ListedTournament Past = new(4, "Morning Knockout", StartsIn: -7200) { HasEnded = true };

    public TournamentTests() => Phone.StartAtHome(new { mainWallet = "60", winWallet = "0" });

    [Fact]
    public void Registering_and_unregistering_move_the_balance_and_the_mark()
    {
        Phone.Http.Answer("/tournamentRegistration", """{"success":1,"coins":"10"}""")
            .Answer("/tournamentUnRegistration", """{"success":"1","coins":"49.99"}""");
        Open(Cup).See("Entry : 50").See("Players : 4").See("Prize : 720").See("14/3/2026  11:30:0");

        // The double tap must register once, which the single request at the end of the test
        // confirms.
        Phone.Tap("Weekend Cup").DoubleTap("Register").See("Registration Success").Tap("OK").See("Registered Users : 12/16");
        Assert.Contains("Registered", Phone.Back().Texts);
        Assert.Equal("10", Phone.Player.coins);
        Phone.Tap("Weekend Cup").Tap("UnRegister").See("Successfully Unregistered").Tap("OK").See("49.99");
        // The balance of 49.99 is one paisa short of the entry of 50. The refusal comes from the
        // app itself, since no second registration request is sent.
        Phone.Tap("Register").See("You don't have sufficient balance to Register");

        Assert.Equal("""{"userId":"7","tournamentId":"5"}""", Assert.Single(Phone.Http.SentTo("/tournamentRegistration")).BodyText);
    }

    [Fact]
    public void The_countdown_runs_on_the_servers_clock_and_is_set_again_on_focus()
    {
        // The start is at 11:30:00, so this clock leaves 10:10. Five seconds later 10:05 is shown,
        // and at 10:00 registration closes and UnRegister has to go.
        Phone.WithTournaments(Cup with { Standing = "Pending" }).Http.Answer("/getCurrentTime", "3/14/2026, 11:19:50 AM");
        Phone.Tap("Tournament").Tap("Weekend Cup").See("Remaining Time : 00:10:05").See("UnRegister").See("Waiting to start game", 6);
        Assert.False(Phone.Shows("UnRegister"));

        // Now 30 seconds past the start, with entry open for 120. That leaves 90, so 1:20 comes
        // about ten seconds after the focus and 1:15 five seconds later.
        Phone.Http.Answer("/getCurrentTime", "3/14/2026, 11:30:30 AM");
        Phone.Runtime.SetFocused(true);
        Phone.See("PLAY", 2).See("Entrty will close in 00:01:20", 13).Wait(5);
        Assert.True(Phone.Shows("Entrty will close in 00:01:15"));
    }

    [Fact]
    public void A_refresh_takes_the_servers_word_and_keeps_the_panel_open()
    {
        Open(Cup with { Standing = "Pending" }).Tap("Weekend Cup").See("UnRegister");

        // The new list has no standing for the player, so the open panel must go from UnRegister
        // to Register. The double tap must not list the cup twice.
        Phone.WithTournaments(Cup).DoubleTap("Refresh").Wait(2);
        Assert.Contains("Register", Phone.Texts);
        Assert.Single(Phone.Back().See("Win every round").Texts, "Weekend Cup");

        Phone.Tap("Weekend Cup").WithTournaments(Cup with { HasEnded = true }).Tap("Refresh").Wait(3);
        Assert.Contains("See Winners", Phone.Texts);
        Phone.Back().Back().See("Buddies");
    }

    /// <summary>
    /// With an unreadable clock the second panel can't work out a status, so a Register button here
    /// could only be left over from the first one.
    /// </summary>
    [Fact]
    public void The_button_of_one_tournament_is_not_offered_for_another_whose_clock_is_unreadable()
    {
        Open(Cup, Cup with { Id = 6, Title = "Night Cup" }).Tap("Weekend Cup").See("Status : Registration").Back();
        Phone.Http.Answer("/getCurrentTime", "<html>");

        Assert.DoesNotContain("Register", Phone.Tap("Night Cup").Wait(2).See("Entry Amount : 50.00").Texts);
    }

    /// <summary>
    /// The prize is four entries less the commission in percent: 4 x 25.5 = 102, less 12.5% =
    /// 89.25, stored as 89. The fractions are cut only at the end, as an entry already cut to 25
    /// would give 87. Attributes can't hold a decimal, so xUnit converts the numbers.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "10", "36")]
    [InlineData(25.5, 12.5, "25", "89")]
    public void Play_stores_the_round_with_its_amounts_cut_to_whole_rupees(decimal fee, decimal commission, string entry, string prize)
    {
        Open(Cup with { StartsIn = -30, Standing = "Win", Round = 2, IsQuick = true, Entry = fee, Commission = commission });

        // Of the 120 seconds for entry 30 are gone at the start, and waiting for 1:25 fixes the
        // moment of the tap, so that the stored remaining time is 85.
        Phone.Tap("Weekend Cup").See("Entrty will close in 00:01:25").Tap("PLAY")
            .WaitUntil(() => Phone.Game.currentScene == GameScenes.InGame);

        var stored = Json.Read<MatchDetails>(Phone.Preferences.GetString("MatchDetails"));
        Assert.Equal((GameMode.TOURNAMENT, "5", 4, true, 2, "85"),
            (stored.gameMode, stored.roomId, stored.numberOfPlayers, stored.isQuickMode,
                stored.currentTournamentRound, stored.remainingTime));
        Assert.Equal((entry, prize), (stored.entryAmount, stored.winnigAmount));
    }

    [Fact]
    public void Winners_are_paged_by_round()
    {
        // The round comes as a number or as text, and both count as the same round. Nobody is
        // listed for round 3, which still gets a page of its own that says so.
        Phone.Http.Answer("/getWinLossTourHistory", """
            {"success":1,"response":[{"round":1,"name":"A"},{"round":"1","name":"B"},{"round":2,"name":"B"},
              {"round":4,"name":"B"},{"round":4,"name":"C"}]}
            """);
        Open(Past).Tap("Morning Knockout").Tap("See Winners").See("B won this tournament");

        Assert.Equal(["Participants", "A", "Round 1", "B", "Round 1"], Turn("prev"));
        Assert.Equal(["Round 1 Winners", "B", "Round 2"], Turn("next"));
        Assert.Equal(["Round 1 Winners", "No names", "Nobody is listed for this round."], Turn("next"));
        // The tap is made even though the result is dropped, because only Skip is lazy.
        Turn("next");
        Assert.Equal(["Tournament Winner", "B", "Round 4", "C", "Round 4"], Turn("next"));

        Phone.Back().See("Win every round");
        Assert.Equal("""{"tournamentId":"4"}""", Assert.Single(Phone.Http.SentTo("/getWinLossTourHistory")).BodyText);

        // Turns one page and gives its texts without the first one on the screen.
        IEnumerable<string> Turn(string arrow) => Phone.Tap(arrow).Wait(0.1).Texts.Skip(1);
    }

    [Theory]
    [InlineData("/getTournamentListByUserId", "", "Server is under maintenance please try later", "No tournaments to show")]
    [InlineData("/getTournamentListByUserId", """{"success":1}""", null, "No tournaments to show")]
    [InlineData("/getTournaments", "", "Server is under maintenance please try later", "Play online")]
    [InlineData("/getTournaments", """{"success":0,"message":"None today"}""", "None today", "Play online")]
    [InlineData("/getTournaments", "<html>", null, "No tournaments to show")]
    public void A_bad_list_leaves_a_screen_that_works(string path, string reply, string? message, string then)
    {
        // A reply that ends in no message may raise a JsonException inside the app. Where a
        // message is expected, no fault is let through.
        Phone.AllowsFault = fault => fault is JsonException && message is null;
        Phone.WithTournaments(Cup).Http.Answer(path, reply);

        Phone.Tap("Tournament").Wait(1);
        if (message is not null)
            Phone.See(message).Tap("OK");
        Phone.See(then);
    }

    [Fact]
    public void A_failed_request_from_the_panel_leads_back_to_the_list()
    {
        Phone.Http.Answer("/tournamentRegistration", ScriptedHttp.Status(502, "Bad Gateway"));

        Open(Cup).Tap("Weekend Cup").Tap("Register").See("502 Bad Gateway").Tap("OK").See("Prize : 720");
    }

    /// <summary>
    /// Needs at least one tournament, as it waits for the title of the first.
    /// </summary>
    private Phone Open(params ListedTournament[] tournaments) =>
        Phone.WithTournaments(tournaments).Tap("Tournament").See(tournaments[0].Title);
}
