using Zentaro.Platform.Controls;
using Zentaro.Sandbox;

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
        foreach (var loser in players.Except(finalists))
            OpenEntered(loser).See("You lost this tournament");

        var champion = Assert.Single(PlayRound([.. finalists.Select(OpenEntered)]));

        OpenEnded(champion.Tap("Tournament").See(Cup)).Tap("See Winners").See($"{champion.Player.userName} won this tournament");
        Assert.Equivalent(players.Select(player => player.Player.userName), Listed(champion), strict: true);
        Assert.Equivalent(finalists.Select(player => player.Player.userName),
            Listed(champion.Tap("next").See("Round 1 Winners")), strict: true);

        Assert.Equal([(LedgerKind.Stake, -10), (LedgerKind.Refund, 10), (LedgerKind.Stake, -10)], Ledger(asha).Take(3));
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
        Phone[] winners = [.. players.Where(player => !player.Shows("You lost this round"))];
        foreach (var player in players)
            player.Back().See("Buddies");
        return winners;
    }

    private IEnumerable<(LedgerKind, decimal)> Ledger(Phone player) =>
        World.Sandbox.Server.Ledger.Entries(World.Sandbox.AccountOf(player.Player.mobileNo).Id)
            .Where(entry => entry.Kind != LedgerKind.Welcome).Select(entry => (entry.Kind, entry.Change));
}
