/*
 * Plays one tournament from entry to result, with four phones, with a lone entrant, and with
 * rivals that are bare table clients. Register enters a signed-in phone, the world's clock is then
 * moved 11 minutes on, and SetFocused(true) wakes the phone, after which PLAY is awaited.
 * PlayRound runs one round from that button back to the games page and returns the winners, who
 * reach the next round through OpenEntered. The ledger is compared as well as the screens, so a
 * stake or prize booked twice would show.
 */
using Zentaro.Platform.Controls;
using Zentaro.Sandbox;
using Zentaro.Tests.Sandbox;

namespace Zentaro.Tests.Journeys;

public sealed class TournamentJourney : AppTest
{
    private const string Cup = "Quick Cup";

    [Fact]
    public void Four_players_play_two_rounds_and_the_champion_is_paid_once()
    {
        var asha = Phone.StartSignedIn();
        Phone[] players =
            [asha, .. new[] { "Meera", "Ravi", "Kabir" }.Select((name, i) => World.NewPhone().StartSignedIn(name, $"900000000{i}"))];

        // Entering and leaving must cost nothing in the end, but both stay in the ledger: the
        // check further down expects the stake and its refund ahead of the second stake.
        Register(asha).Tap("UnRegister").See("Successfully Unregistered").Tap("OK").Back().Back().Tap("Home");
        Assert.Equal(1000, asha.LedgerBalance);
        foreach (var player in players)
            Register(player).See("990");

        // The phones sleep until just before the start, and take the server's time again when they wake.
        World.Clock.Advance(TimeSpan.FromMinutes(11));
        foreach (var player in players)
            player.Runtime.SetFocused(true);
        var finalists = PlayRound(players);
        Assert.Equal(2, finalists.Length);
        // PlayRound has left the losers on the games page, so they have to open the tournament
        // again to read their result.
        foreach (var loser in players.Except(finalists))
            OpenEntered(loser).See("You lost this tournament");

        var champion = Assert.Single(PlayRound([.. finalists.Select(OpenEntered)]));

        OpenEnded(champion.Tap("Tournament").See(Cup)).Tap("See Winners").See($"{champion.Player.userName} won this tournament");
        // Equivalent ignores the order of the names, but when strict it allows no extra one. This
        // page lists the four entrants, and the one after it the two finalists.
        Assert.Equivalent(players.Select(player => player.Player.userName), Listed(champion), strict: true);
        Assert.Equivalent(finalists.Select(player => player.Player.userName),
            Listed(champion.Tap("next").See("Round 1 Winners")), strict: true);

        Assert.Equal([(LedgerKind.Stake, -10), (LedgerKind.Refund, 10), (LedgerKind.Stake, -10)], Ledger(asha).Take(3));
        // Four stakes of 10 make 40, of which nine tenths, 36, are the prize. The champion ends on
        // 1000 - 10 + 36 = 1026 and the others on 990.
        Assert.Equal([(LedgerKind.Stake, -10), (LedgerKind.Prize, 36)], Ledger(champion).TakeLast(2));
        Assert.All(players, player => Assert.Equal(player == champion ? 1026 : 990, player.LedgerBalance));
        Assert.Equal(1026, Money.Parse(champion.Player.coins));

        champion.Back().Back().Tap("Home").Tap("History").See("Tournament").See("+36");
        champion.Tap("Back").Tap("Ranks").See("Winner LeaderBoard").See(champion.Player.userName)
            .Tap("All time").See("Winner of month March");
    }

    [Fact]
    public void A_lone_entrant_is_given_a_computer_to_play()
    {
        Register(Phone.StartSignedIn());
        World.Clock.Advance(TimeSpan.FromMinutes(11));
        Phone.Runtime.SetFocused(true);

        Phone.See("PLAY", 120).Tap("PLAY").See("Computer ").PlayToResult();
    }

    [Fact]
    public void A_player_through_while_the_other_table_plays_is_counted_down_to_the_next_round_and_never_told_it_has_ended()
    {
        var asha = Phone.StartSignedIn();
        // These rivals have accounts and connections but no app, so the test itself decides when
        // they join, sit idle or leave.
        var others = Enumerable.Range(0, 3)
            .Select(i => new TableClient(World, World.Sandbox.SignUp($"Rival {i}", $"980000000{i}"), TableClient.Tournaments).Connect())
            .ToList();
        Register(asha);
        string tournamentId = World.Sandbox.Post("/getTournaments", new { }, others[0].Player.AccessToken)["getData"].Items
            .First(row => row["tournamentTitle"].Text == Cup)["tournamentId"].Text;
        others.ForEach(other => other.Post("/tournamentRegistration", new { tournamentId }));
        World.Clock.Advance(TimeSpan.FromMinutes(11));
        asha.Runtime.SetFocused(true);
        asha.See("PLAY", 120).Tap("PLAY");
        others.ForEach(other => other.Send("joinTournament", new { tournamentId }));

        // Asha's rival leaves at once. The others sit on, and their table plays until its time is up.
        string ashaId = $"{World.Sandbox.AccountOf(asha.Player.mobileNo).Id}";
        // The pattern needs a table that exists and has not ended; a null from TableOf does not
        // match it.
        Assert.True(World.TryWaitUntil(() => World.Sandbox.TableOf(ashaId) is { EndedAt: null }, 10));
        var table = World.Sandbox.TableOf(ashaId)!;
        // The test does not choose the pairing, so it finds the rival as the one client with a
        // side at Asha's table. Single fails if there is none or more than one.
        var rival = others.Single(other => table.SideOf(other.Id) is not null);
        rival.Send("leftFromTable", "");
        asha.See("You won this round", 10);
        World.Wait(1);
        OpenEntered(asha.Back().See("Buddies")).See("Remaining Time : 00:");

        // Goes a second at a time, so that an Ended shown on the way is noticed. A client whose
        // table has ended must ask to join again, as no app does it for them; the rival who left
        // is kept out.
        while (!asha.Shows("PLAY"))
        {
            World.Wait(1);
            Assert.False(asha.Shows("Ended"), $"At {World.Clock.GetUtcNow():T}: {string.Join(" | ", asha.Texts)}");
            foreach (var other in others.Where(other => other != rival && World.Sandbox.TableOf(other.Id) is { EndedAt: not null }))
                other.Send("joinTournament", new { tournamentId });
        }
        asha.Tap("PLAY");
        Assert.True(World.TryWaitUntil(() => World.Sandbox.TableOf(ashaId) is { EndedAt: null }, 5), "The round begins as PLAY shows.");
    }

    private static Phone Register(Phone player) => player.Tap("Tournament").Tap(Cup).Tap("Register").See("Registration Success").Tap("OK");

    private static Phone OpenEntered(Phone player) => player.Tap("Tournament").Tap("Registered");

    /// <summary>Other tournaments have ended meanwhile, between computers.</summary>
    private static Phone OpenEnded(Phone player) => player.Tap(player.Reachable(node => node is Button { Name: "Tournament" } row
        && row.ActiveTree().OfType<Label>().Select(label => label.Text).ToList() is var texts
        && texts.Contains(Cup) && texts.Contains("Ended")).First());

    private static IEnumerable<string> Listed(Phone player) =>
        player.Reachable(node => node.Name == "Winner").Select(row => row.Find<Label>("Text").Text);

    /// <summary>From the tournament's panel to the games page. Returns those who won their tables.</summary>
    private Phone[] PlayRound(Phone[] players)
    {
        foreach (var player in players)
            player.See("PLAY", 120).Tap("PLAY");
        World.PlayUntil(() => players.All(player => player.ShowsResult), players);
        World.Wait(1);
        // Has to come before Back, which leaves the screen that names the losers. A phone without
        // that message counts as a winner, so the first test also checks how many came through.
        Phone[] winners = [.. players.Where(player => !player.Shows("You lost this round"))];
        foreach (var player in players)
            player.Back().See("Buddies");
        return winners;
    }

    /// <summary>
    /// Leaves out the welcome entry, so that Take(3) begins at the first stake.
    /// </summary>
    private IEnumerable<(LedgerKind, decimal)> Ledger(Phone player) =>
        World.Sandbox.Server.Ledger.Entries(World.Sandbox.AccountOf(player.Player.mobileNo).Id)
            .Where(entry => entry.Kind != LedgerKind.Welcome).Select(entry => (entry.Kind, entry.Change));
}
