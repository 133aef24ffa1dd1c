/*
 * Plays knock-out tournaments against the sandbox server as its clients would: they post requests
 * to list, enter and look back on tournaments, and send messages to join a round or leave a table.
 * The usual path is NewEntrants, then RegisterAndAwaitStart, then joinTournament and AwaitTable,
 * after which Standing, Row and the balances show what the server made of it. Time passes through
 * the world's clock, either in one jump by Skip or by World.Wait, so the order of skips and
 * requests is part of what is tested. Some tests also make database writes fail and check that
 * nothing is half done.
 */
using System.Data.Common;
using System.Globalization;
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Tests.Sandbox;

public sealed class KnockOutTests : TableTest
{
    [Fact]
    public void The_clock_and_the_starts_are_in_one_zone_and_registration_is_always_open_somewhere()
    {
        // The zone has to be set before anything is asked for. Its half-hour offset makes a mix-up
        // visible: 4:00 PM here is 10:30 in UTC, so a clock or a start left in UTC could not match
        // the texts below.
        World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("India", TimeSpan.FromHours(5.5), null, null));
        var client = NewEntrants(1)[0];
        var clockRequest = new WebRequest(World.Address + "/getCurrentTime", [])
        {
            Headers = { ["Authorization"] = "Bearer " + client.Player.AccessToken },
        };
        Assert.Equal("3/14/2026, 4:00:00 PM", World.Sandbox.Send(clockRequest).Text);
        Assert.Equal(("2026-03-14", "16:11:00"), (Listed(client)[0]["startDate"].Text, Listed(client)[0]["startTime"].Text));

        // Five steps of 7 minutes cover 35 minutes, well past the first listed start at 16:11.
        // Last throws when no row shows "Start", so a gap in which nothing is open fails the test
        // even before the registration is tried.
        for (int step = 0; step < 5; step++)
        {
            Skip(minutes: 7);
            string tournamentId = Listed(client).Last(row => row["roundTimer"].Text == "Start")["tournamentId"].Text;
            Assert.Equal(1, client.Post("/tournamentRegistration", new { tournamentId })["success"].Int);
        }
    }

    [Fact]
    public void An_entry_is_taken_once_and_returned_once_until_registration_closes()
    {
        var clients = NewEntrants(5);
        string tournamentId = IdOf(clients[0], "Quick Cup");
        // A reply that carries coins gives the new balance, and one without them gives its
        // message, so a single list of texts can check successes and refusals together.
        string Ask(int client, string path)
        {
            var reply = clients[client].Post("/tournament" + path, new { tournamentId });
            return (reply.Optional("coins") ?? reply["message"]).Text;
        }

        // The calls run from left to right. The entry costs 10, so the balance goes from 1000 to
        // 990, stays there when the same player registers again, and is back at 1000 after the
        // withdrawal.
        Assert.Equal(["990", "990", "1000"], [Ask(0, "Registration"), Ask(0, "Registration"), Ask(0, "UnRegistration")]);
        Assert.Equal("You are not registered in this tournament", Ask(0, "UnRegistration"));
        // The Quick Cup has four places, so the fifth client is refused. The first client gets in
        // again, which shows that withdrawing had freed the place.
        Assert.Equal(["990", "990", "990", "990", "This tournament is full"],
            Enumerable.Range(0, 5).Select(client => Ask(client, "Registration")));
        Skip(minutes: 1);

        // Both directions are closed by now: a registered player can no longer take the entry
        // back, and the one who was turned away cannot come in late.
        Assert.Equal(["Registration is closed", "Registration is closed"], [Ask(0, "UnRegistration"), Ask(4, "Registration")]);
        clients[4].Send("joinTournament", new { tournamentId });
        Assert.DoesNotContain("Success", clients[4].Last("sessionMessage").Text);
    }

    [Theory]
    [InlineData("Registration", "INSERT")]
    [InlineData("UnRegistration", "DELETE")]
    public void An_entry_whose_commit_fails_is_neither_taken_nor_returned_and_the_next_try_is(string path, string staking)
    {
        using var folder = new TempFolder();
        World.StartSandbox(databaseFile: folder.File("db"));
        var client = NewEntrants(1)[0];
        string tournamentId = IdOf(client, "Quick Cup");
        if (path == "UnRegistration")
            client.Post("/tournamentRegistration", new { tournamentId });
        // Balance and entry are compared as one value, so a stake taken without a registration, or
        // a registration without its stake, would show. Before registering it is (1000, (0,
        // false)), and before withdrawing (990, (1, true)).
        var before = (client.Balance, Entries(client, tournamentId));
        var fault = World.Sandbox.Server.Database.Fail($"{staking} ON stakes");

        var thrown = Assert.ThrowsAny<DbException>(() => client.Post("/tournament" + path, new { tournamentId }));
        // The message tells the planned failure from any other database error, which ThrowsAny
        // alone would let through.
        Assert.Contains("FOREIGN KEY", thrown.Message);
        Assert.Equal(before, (client.Balance, Entries(client, tournamentId)));

        fault.Dispose();
        // The same request has to succeed once the fault is gone. If the failed try had left a
        // trace in memory, it would show here as a refusal or as a second charge.
        Assert.Equal(1, client.Post("/tournament" + path, new { tournamentId })["success"].Int);
        Assert.Equal(path == "Registration" ? (990, (1, true)) : (1000, (0, false)), (client.Balance, Entries(client, tournamentId)));
    }

    [Fact]
    public void A_tournament_scheduled_by_a_listing_whose_commit_fails_is_not_listed_and_its_id_is_given_once()
    {
        using var folder = new TempFolder();
        World.StartSandbox(databaseFile: folder.File("db"));
        var client = NewEntrants(1)[0];
        var first = Listed(client).Select(row => row["tournamentId"].Text).ToList();
        // Five minutes on, a new tournament is due, and it is the listing itself that stores it.
        // That is why the fault on matches surfaces in a plain listing request.
        Skip(minutes: 5);
        var fault = World.Sandbox.Server.Database.Fail("INSERT ON matches");

        Assert.ThrowsAny<DbException>(() => Listed(client));

        fault.Dispose();
        var ids = Listed(client).Select(row => row["tournamentId"].Text).ToList();
        // Distinct keeps the order, so the lists are equal only if no id occurs twice. An id
        // handed out by the failed listing and then again by the next one would break this.
        Assert.Equal(ids.Distinct(), ids);
        Assert.True(ids.Count > first.Count, "a new tournament is listed once the listing can be stored");
        string tournamentId = ids.Except(first).First();
        Assert.Equal(1, client.Post("/tournamentRegistration", new { tournamentId })["success"].Int);
    }

    [Fact]
    public void Four_people_play_two_rounds_and_the_champion_takes_the_entries_less_commission()
    {
        var clients = NewEntrants(4);
        string tournamentId = RegisterAndAwaitStart(clients, "Quick Cup");

        // ToList further down makes all four clients wait for their tables before the first one is
        // played out. Without it, the first table would be finished before the others had been
        // looked up.
        Array.ForEach(clients, client => client.Send("joinTournament", new { tournamentId }));
        foreach (var table in clients.Select(client => AwaitTable(client)).ToList())
            PlayOut(table, clients);
        // The round in a standing moves on with a win: whoever wins round 1 reads "2 Win", while
        // the loser stays at "1 Loss".
        var finalists = Array.FindAll(clients, client => Standing(client) == "2 Win");
        Assert.Equal(2, clients.Count(client => Standing(client) == "1 Loss"));
        Array.ForEach(clients, client => client.Send("joinTournament", new { tournamentId }));
        PlayOut(AwaitTable(finalists[0], seconds: 46), finalists);
        World.Wait(1);

        var champion = Assert.Single(finalists, client => client.Entry["isWin"].IsTrue);
        // Four entries of 10 make 40, and the commission takes 4, so the champion gets 36 and ends
        // with 1026. The other three hold 990 each, which makes 3996 in all.
        Assert.Equal((990 + 36, 4000 - 4), (champion.Balance, clients.Sum(client => client.Balance)));
        Assert.Equal("End", Listed(champion).Single(row => row["tournamentId"].Text == tournamentId)["roundTimer"].Text);
        var history = champion.Post("/getWinLossTourHistory", new { tournamentId })["response"].Items;
        // Four entrants in round 1, two finalists in round 2 and the champion alone in round 3.
        // The last row therefore names the winner.
        Assert.Equal([1, 1, 1, 1, 2, 2, 3], history.Select(row => row["round"].Int));
        Assert.Equal(champion.Player.Name, history[^1]["name"].Text);
    }

    [Theory]
    [InlineData(FailsAt.Statement), InlineData(FailsAt.Commit)]
    public void Tables_that_cannot_be_stored_when_the_round_starts_open_once_they_can_be(FailsAt at)
    {
        var clients = NewEntrants(4);
        string tournamentId = RegisterAndAwaitStart(clients, "Quick Cup");
        var fault = World.Sandbox.Server.Database.Fail("INSERT ON matches", at);

        // Four players make two tables, and each wait of a second meets one failure. The server
        // must hold no table afterwards, since one kept in memory without being stored would let
        // play begin.
        Array.ForEach(clients, client => client.Send("joinTournament", new { tournamentId }));
        for (int table = 0; table < 2; table++)
            Assert.ThrowsAny<DbException>(() => World.Wait(1));
        Assert.Empty(World.Sandbox.Server.Games.Tables);
        fault.Dispose();

        Assert.All(clients, client => AwaitTable(client, seconds: 6));
        Assert.Equal(2, World.Sandbox.Server.Games.Tables.Count);
    }

    [Fact]
    public void Whoever_is_through_while_a_table_plays_on_is_given_a_start_that_holds_and_that_table_ends_in_time_for_it()
    {
        var clients = NewEntrants(4);
        string tournamentId = RegisterAndAwaitStart(clients, "Quick Cup");
        Array.ForEach(clients, client => client.Send("joinTournament", new { tournamentId }));
        var early = AwaitTable(clients[0]);
        var late = AwaitTable(Array.Find(clients, client => !IsAt(early, client))!);
        // Finds the client in a given seat, because the server decides who sits where and the
        // order of clients says nothing about it.
        TableClient At(Table table, int seat) => Array.Find(clients, client => client.Id == table.Seats[seat].Player.Id)!;

        // Leaving hands the early table to the other seat, so one player is through while the late
        // table still plays.
        At(early, 0).Send("leftFromTable", "");
        World.Wait(1);
        var through = At(early, 1);
        var start = StartOf(Row(through, tournamentId));
        Assert.Equal((2, "2 Win"), (Row(through, tournamentId)["currentRound"].Int, Standing(through)));
        through.Send("joinTournament", new { tournamentId });
        World.Wait(20);
        Assert.Equal(start, StartOf(Row(through, tournamentId)));
        var counts = through.All("startRoundWaiting").TakeLast(10).Select(count => count.Payload.Int).ToList();
        // The counts must fall by one without a gap or a repeat. If the last is 87, the ten
        // expected are 96 down to 87.
        Assert.Equal([.. Enumerable.Range(counts[^1], 10).Reverse()], counts);
        // The countdown runs to 120 seconds after the start, the time allowed for joining, and not
        // to the start itself. One second either way allows for rounding.
        Assert.InRange((start.AddSeconds(120) - World.Clock.GetLocalNow().DateTime).TotalSeconds - counts[^1], -1, 1);

        // The table that plays on is cut short in time, and the one ahead goes through, though equals would go to the other.
        var ahead = At(late, late.Game.FirstMover.Index);
        late.Place(ahead.Id, 30);
        // Jumps to two seconds before the promised start, and the single step after it has to end
        // the late table. The later wait of 1.5 seconds stops just short of the start, where the
        // final must not be open yet, and the last second goes past it.
        World.Clock.Advance(start - World.Clock.GetLocalNow().DateTime - TimeSpan.FromSeconds(2));
        World.Step();
        Assert.Equal((ahead.Id, "2 Win"), (late.Winner?.Id, Standing(ahead)));
        ahead.Send("joinTournament", new { tournamentId });
        World.Wait(1.5);
        Assert.DoesNotContain(World.Sandbox.Server.Games.Tables, table => table.EndedAt is null && IsAt(table, through));
        Assert.Equal(start, StartOf(Row(through, tournamentId)));

        World.Wait(1);
        Assert.Equivalent(new[] { through.Id, ahead.Id }, World.Sandbox.TableOf(through.Id)!.Seats.Select(seat => seat.Player.Id), strict: true);
    }

    [Fact]
    public void The_absent_lose_and_a_table_that_nobody_came_to_is_drawn_among_its_entrants()
    {
        var clients = NewEntrants(4);
        string tournamentId = RegisterAndAwaitStart(clients, "Quick Cup");

        clients[0].Send("joinTournament", new { tournamentId });
        // The wait for absent players lasts 120 seconds, so at 119 the round is undecided and at
        // 121 it is settled.
        World.Wait(119);
        Assert.Equal("1 Pending", Standing(clients[0]));
        World.Wait(2);

        Assert.Equal(0, clients[0].Last("startRoundWaiting").Int);
        // Only the first client came, so its opponent loses. Nobody came to the other table, where
        // either entrant may be drawn, so the other three standings are sorted before they are
        // compared.
        Assert.Equal(["2 Win", "1 Loss", "1 Loss", "2 Win"], [Standing(clients[0]), .. clients[1..].Select(Standing).Order()]);
        clients[0].Send("joinTournament", new { tournamentId });
        while (!HasEnded(Row(clients[0], tournamentId)))
            Skip(minutes: 1);
        Assert.Equal(["3 Win", "1 Loss", "1 Loss", "2 Loss"], [Standing(clients[0]), .. clients[1..].Select(Standing).Order()]);
    }

    [Fact]
    public void A_final_that_nobody_comes_to_is_drawn_between_its_finalists()
    {
        var clients = NewEntrants(4);
        string tournamentId = RegisterAndAwaitStart(clients, "Quick Cup");
        Array.ForEach(clients, client => client.Send("joinTournament", new { tournamentId }));
        // Two clients share a table, so Distinct keeps each table from being handled twice.
        // Whoever sits in seat 1 goes through, and nobody joins the final after that.
        foreach (var table in clients.Select(client => AwaitTable(client)).Distinct().ToList())
            Array.Find(clients, client => client.Id == table.Seats[0].Player.Id)!.Send("leftFromTable", "");

        while (!HasEnded(Row(clients[0], tournamentId)))
            Skip(minutes: 1);

        var champion = Assert.Single(clients, client => Standing(client) == "3 Win");
        Assert.Equal(2, clients.Count(client => Standing(client) == "1 Loss"));
        Assert.Equal((990 + 36, 4000 - 4), (champion.Balance, clients.Sum(client => client.Balance)));
        var history = champion.Post("/getWinLossTourHistory", new { tournamentId })["response"].Items;
        Assert.Equal(champion.Player.Name, history[^1]["name"].Text);
    }

    [Fact]
    public void At_a_table_of_four_the_absent_keep_their_seats_as_players_who_left()
    {
        var clients = NewEntrants(16);
        string tournamentId = RegisterAndAwaitStart(clients, "Grand Four");

        Array.ForEach(clients[1..], client => client.Send("joinTournament", new { tournamentId }));
        // Waits 121 seconds because the table opens without its fourth player only when the 120
        // seconds for joining are over.
        var table = AwaitTable(clients[0], seconds: 121);

        // False sorts before true, so this asks for four seats of which exactly one is not being
        // played, wherever the absent player sits.
        Assert.Equal([false, true, true, true], table.Seats.Select(seat => table.IsPlayedBy(seat.Player.Id)).Order());
    }

    [Theory]
    [InlineData("Classic Open", 0, new[] { 8, 4, 2, 1 })]
    [InlineData("Quick Cup", 3, new[] { 4, 2, 1 })]
    public void Rounds_decided_by_lots_are_listed_as_played_and_the_ended_tournament_keeps_its_start(
        string title, int absent, int[] drawn)
    {
        // In the Quick Cup every place is taken, and nobody comes to any table.
        var clients = NewEntrants(absent + 1);
        // The first client only looks on and never registers. In the Classic Open nobody does, yet
        // its first round must still list eight names.
        string tournamentId = IdOf(clients[0], title);
        var listed = Listed(clients[0]).Single(row => row["tournamentId"].Text == tournamentId);
        Array.ForEach(clients[1..], client => client.Post("/tournamentRegistration", new { tournamentId }));
        for (int minute = 0; minute < 30; minute++)
            Skip(minutes: 1);

        var ended = Listed(clients[0]).Single(row => row["tournamentId"].Text == tournamentId);
        Assert.Equal(("End", listed["startDate"].Text, listed["startTime"].Text),
            (ended["roundTimer"].Text, ended["startDate"].Text, ended["startTime"].Text));
        var rounds = clients[0].Post("/getWinLossTourHistory", new { tournamentId })["response"].Items
            .GroupBy(row => row["round"].Int, row => row["name"].Text).ToList();
        Assert.Equal([.. Enumerable.Range(1, drawn.Length)], rounds.Select(round => round.Key));
        Assert.Equal(drawn, rounds.Select(round => round.Count()));
        // The app heads each later round as the winners of the one before.
        Assert.All(rounds.Skip(1).Zip(rounds), pair => Assert.Subset(pair.Second.ToHashSet(), pair.First.ToHashSet()));
    }

    [Fact]
    public void A_listed_tournament_stays_listed_with_its_start_while_nobody_enters_it_until_it_has_ended()
    {
        var client = NewEntrants(1)[0];
        var starts = Listed(client).ToDictionary(row => row["tournamentId"].Text, Start);
        HashSet<string> ended = [];

        for (int minute = 0; minute < 40; minute++)
        {
            Skip(minutes: 1);
            var now = Listed(client).ToDictionary(row => row["tournamentId"].Text);
            // Once it has been seen to end, a tournament that nobody entered makes way for newer ones.
            var kept = starts.Where(first => !ended.Contains(first.Key)).ToList();
            Assert.All(kept, first => Assert.True(now.ContainsKey(first.Key), $"{first.Key} is no longer listed at minute {minute}."));
            // A later round is counted down to its own start, until the tournament has ended.
            var counted = kept.Where(first => now[first.Key] is var row && (row["currentRound"].Int == 1 || HasEnded(row)));
            // The start is compared in round 1 and again after the end. In between, the row shows
            // the start of a later round, so it is left out.
            Assert.All(counted, first => Assert.Equal(first.Value, Start(now[first.Key])));
            ended.UnionWith(kept.Where(first => HasEnded(now[first.Key])).Select(first => first.Key));
        }
        // Ended holds only ids from the first listing, so equality means that all of those were
        // seen to end within the 40 minutes.
        Assert.Equal(starts.Keys.Order(), ended.Order());
    }

    [Fact]
    public void A_players_own_ended_tournament_stays_listed_with_its_winners_while_others_end_between_computers()
    {
        var client = NewEntrants(1)[0];
        string tournamentId = IdOf(client, "Quick Cup");
        client.Post("/tournamentRegistration", new { tournamentId });

        // The app lists them as often as its player looks, and the schedule adds one whenever one closes.
        for (int minute = 0; minute < 15 + 120; minute++)
        {
            Skip(minutes: 1);
            Assert.Contains(Listed(client), row => row["tournamentId"].Text == tournamentId);
        }

        Assert.True(HasEnded(Listed(client).Single(row => row["tournamentId"].Text == tournamentId)));
        Assert.Equal(1, client.Post("/getWinLossTourHistory", new { tournamentId })["success"].Int);
    }

    private static JsonTree Row(TableClient client, string tournamentId) =>
        Listed(client).Single(row => row["tournamentId"].Text == tournamentId);

    /// <summary>
    /// The parsed time has no zone of its own and counts as the clock's local time, so it can be
    /// compared with GetLocalNow().DateTime.
    /// </summary>
    private static DateTime StartOf(JsonTree row) => DateTime.Parse(Start(row), CultureInfo.InvariantCulture);

    private static bool IsAt(Table table, TableClient client) => table.SideOf(client.Id) is not null;

    private static string Start(JsonTree row) => $"{row["startDate"].Text} {row["startTime"].Text}";

    private static bool HasEnded(JsonTree row) => row["roundTimer"].Text == "End";

    /// <summary>How many are registered, and whether the player is among them.</summary>
    private static (int Count, bool IsIn) Entries(TableClient client, string tournamentId) => (
        Listed(client).Single(row => row["tournamentId"].Text == tournamentId)["registerPlayerCount"].Int,
        client.Post("/getTournamentListByUserId", new { })["result"].Items.Any(row => row["tournamentId"].Text == tournamentId));

    private static IReadOnlyList<JsonTree> Listed(TableClient client) => client.Post("/getTournaments", new { })["getData"].Items;

    private static string IdOf(TableClient client, string title) =>
        Listed(client).First(row => row["tournamentTitle"].Text == title)["tournamentId"].Text;

    /// <summary>
    /// Gives round and status as one text, such as "2 Win". The client must be registered in
    /// exactly one tournament, or Single fails the test.
    /// </summary>
    private static string Standing(TableClient client)
    {
        var registration = Assert.Single(client.Post("/getTournamentListByUserId", new { })["result"].Items);
        return $"{registration["round"].Text} {registration["roundStatus"].Text}";
    }

    private TableClient[] NewEntrants(int count) => [.. Enumerable.Range(0, count).Select(_ => NewClient(TableClient.Tournaments))];

    /// <summary>
    /// Reads the start after registering and skips to it: at 16:00 with a start of 16:11, that is
    /// 11 minutes. Only times of day are subtracted, so both must fall on the same day.
    /// </summary>
    private string RegisterAndAwaitStart(TableClient[] clients, string title)
    {
        string tournamentId = IdOf(clients[0], title);
        Array.ForEach(clients, client => client.Post("/tournamentRegistration", new { tournamentId }));
        var start = Listed(clients[0]).Single(row => row["tournamentId"].Text == tournamentId)["startTime"];
        Skip((TimeSpan.Parse(start.Text, CultureInfo.InvariantCulture) - World.Clock.GetLocalNow().TimeOfDay).TotalMinutes);
        return tournamentId;
    }

    /// <summary>
    /// Moves the clock in one jump and then steps once, so whatever fell due in between is left to
    /// that single step.
    /// </summary>
    private void Skip(double minutes)
    {
        World.Clock.Advance(TimeSpan.FromMinutes(minutes));
        World.Step();
    }
}
