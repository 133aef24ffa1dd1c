/*
 * Plays simulated people against a sandbox server to check who gets a seat, who pays a stake and
 * who is paid a prize. A test signs clients up, has them send events, lets the world's time pass,
 * then compares balances and received events. New accounts hold 1000, so an expected balance is
 * 1000 less stakes plus prizes. The private room tests go through Create, which returns a room's
 * code, and Finds, which tries one.
 */
using System.Data.Common;
using Zentaro.Sandbox;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Tests.Sandbox;

public sealed class MatchmakingTests : TableTest
{
    private Database Database => World.Sandbox.Server.Database;

    [Theory]
    [InlineData(TableClient.Classic, GameType.Classic, 2, false)]
    [InlineData(TableClient.Classic, GameType.Classic, 3, true)]
    [InlineData(TableClient.Classic, GameType.Timer, 4, false)]
    [InlineData(TableClient.Moves36, GameType.Moves36, 2, true)]
    [InlineData(TableClient.EkGoti, GameType.LudoEkGoti, 2, false)]
    public void A_table_plays_to_its_end_at_the_apps_pace_and_pays_the_stakes_less_commission_once(
        string service, GameType type, int players, bool quick)
    {
        TableClient[] clients = [.. Enumerable.Range(0, players).Select(_ => NewClient(service).Join((int)type, players, fee: 25, quick))];
        var table = AwaitTable(clients[0]);
        Assert.All(clients, client => Assert.Equal(975, client.Balance));

        PlayOut(table, clients);
        // Leaving after the end, with time to spare, must not set off a second payout.
        Array.ForEach(clients, client => client.Send("leftFromTable", ""));
        World.Wait(5);

        Assert.Equal(new Variant(type, quick), table.Game.Variant);
        // Each stake of 25 puts 22.5 into the prize. With two players the winner ends at 975 + 45
        // = 1020 and the two accounts together at 1995, which is 2.5 per player less than they
        // began with.
        Assert.Equal(975 + players * 22.5m, Assert.Single(clients, client => client.Entry["isWin"].IsTrue).Balance);
        Assert.Equal(players * (1000 - 2.5m), clients.Sum(client => client.Balance));
        var turns = clients[0].Received.FindAll(received => received.Name is "playerObject" or "diceResult");
        // Pairs each event with the one after it and keeps the pairs whose names differ, so what
        // is timed is the gap between a "playerObject" and a "diceResult", in either order.
        Assert.All(turns.Zip(turns.Skip(1)).Where(pair => pair.First.Name != pair.Second.Name),
            pair => Assert.InRange((pair.Second.Time - pair.First.Time).TotalSeconds, 1.2, 17));
    }

    [Fact]
    public void Computers_fill_a_public_table_and_it_ends_when_its_last_person_leaves()
    {
        // The two ask for the same size and fee but different modes, so they count as two people
        // waiting and yet must end up at different tables.
        var (client, wantsQuick) = (NewClient().Join(players: 4), NewClient().Join(players: 4, quick: true));
        Assert.Equal(2, client.Post("/get_Home_players", new { })["nontimer"].Int);

        var table = AwaitTable(client);
        // The account's mobile is 9876500001, of which only the first two and last two digits are
        // shown.
        Assert.Equal(["Player 1 98******01", "Computer 1 1111111111", "Computer 2 1111111111", "Computer 3 1111111111"],
            client.Last("playerObject").Items.Select(entry => $"{entry["userName"].Text} {entry["mobile1"].Text}"));
        Assert.NotSame(table, AwaitTable(wantsQuick));

        client.Send("leftFromTable", "");
        World.Wait(0.2);
        // The stake of 10 is lost by leaving, and a computer wins because no person is left.
        Assert.Equal((true, 990), (table.Winner?.IsComputer, client.Balance));
    }

    [Fact]
    public void Nobody_pays_for_a_table_that_they_left_or_lost_touch_with_before_it_started()
    {
        var (leaver, cutOff) = (NewClient().Join(), NewClient().Join());
        World.Wait(1);
        leaver.Send("leftFromTable", "");
        cutOff.Disconnect();
        // Long enough for a table to have started, had either of them still been waiting.
        World.Wait(20);
        Assert.Equal((1000, 1000), (leaver.Balance, cutOff.Balance));

        cutOff.Connect().Send("userReconnect", new { tableId = "" });

        // No second "joinRoom" was sent, so the fee of 10 shows that the reconnect took up the
        // earlier wait.
        Assert.Equal(10, AwaitTable(cutOff).Room.Fee);
    }

    [Theory]
    [InlineData(120, ""), InlineData(1, "123456")]
    public void A_wait_that_was_cut_off_is_not_taken_up_long_after_or_for_another_table(int secondsAway, string tableId)
    {
        // One row stays away too long, the other comes back after a second but names another
        // table. In both, 20 more seconds must pass without a stake being taken.
        var client = NewClient().Join();
        client.Disconnect();
        World.Wait(secondsAway);

        client.Connect().Send("userReconnect", new { tableId });
        World.Wait(20);

        Assert.Equal(1000, client.Balance);
    }

    [Fact]
    public void A_socket_on_a_phone_that_the_account_has_left_gets_no_seat()
    {
        var client = NewClient();
        // Signing the same mobile up with another device id moves the account, while the client
        // goes on using the link and token of the old phone.
        World.Sandbox.SignUp(client.Player.Name, client.Player.Mobile, deviceId: "new-phone");

        client.Send("joinPrivateRoom", new { tableId = Create(NewClient()) });
        World.Wait(1);

        Assert.False(client.IsConnected);
        Assert.Empty(client.Received);
    }

    [Theory]
    [InlineData(FailsAt.Statement), InlineData(FailsAt.Commit)]
    public void When_one_stake_cannot_be_stored_nobody_pays_and_all_are_sent_back(FailsAt fault)
    {
        TableClient[] clients = [NewClient().Join(), NewClient().Join()];
        // The fault strikes only account 2, so a stake that was stored for another account has to
        // be undone as well.
        Database.Fail("INSERT ON stakes WHEN new.account_id = 2", fault);

        // The table starts while the world's time is moving, so the failure surfaces from the
        // wait. The second wait shows that the server carries on and does not try the same table
        // again.
        Assert.ThrowsAny<DbException>(() => World.Wait(5));
        World.Wait(5);

        Assert.All(clients, client => Assert.Equal((1000, 0), (client.Balance, client.Last("startRoundWaiting").Int)));
        Assert.Empty(World.Sandbox.Server.Games.Tables);
    }

    [Fact]
    public void A_prize_that_cannot_be_stored_is_announced_and_paid_as_soon_as_it_can_be()
    {
        var (leaver, winner) = (NewClient().Join(), NewClient().Join());
        AwaitTable(winner);
        // Set only once the table has begun, so that both stakes are already stored and the prize
        // is what fails.
        var fault = Database.Fail("INSERT ON ledger", FailsAt.Statement);

        leaver.Send("leftFromTable", "");
        Assert.ThrowsAny<DbException>(() => World.Wait(1));
        // The win is announced although the balance still lacks the prize. Once the fault is
        // lifted, the prize of 18, two stakes of 10 less a tenth, brings 990 to 1008.
        Assert.Equal((true, 990), (winner.Entry["isWin"].IsTrue, winner.Balance));
        fault.Dispose();
        World.Wait(20);

        Assert.Equal((990, 1008), (leaver.Balance, winner.Balance));
    }

    [Fact]
    public void A_bad_token_wrong_terms_and_too_little_money_get_no_seat()
    {
        Assert.False(NewClient().Connect(token: "made-up").IsConnected);
        var (wrongFee, wrongService, poor, spender) = (NewClient(), NewClient(TableClient.EkGoti), NewClient(), NewClient().Join(fee: 500));
        string roomId = Room.Public.First(room => room is { Type: GameType.Classic, Players: 2, Fee: 500 }).Id;
        // Takes 500.01 in total, which leaves 499.99, just under the fee of 500. One client is
        // short before it asks for a seat, the other while it is already waiting for one.
        foreach (var client in new[] { poor, spender })
            World.Sandbox.Server.Ledger.TryDebit(client.Player.Id, LedgerKind.Withdrawal, "", main: 500, winnings: 0.01m);

        // The room is real, but the value sent is not its fee. The next client sends the right fee
        // for a room that belongs to another service.
        wrongFee.Send("joinRoom", new { roomId, players = 2, value = 10 });
        wrongService.Send("joinRoom", new { roomId, players = 2, value = 500 });
        poor.Join(fee: 500);
        World.Wait(20);

        Assert.All([wrongFee, wrongService, poor, spender], client => Assert.Equal(0, client.Last("startRoundWaiting").Int));
        Assert.Empty(World.Sandbox.Server.Games.Tables);
    }

    [Fact]
    public void Joining_another_table_gives_up_the_one_before()
    {
        var (wanderer, stayer) = (NewClient().Join(), NewClient().Join());
        AwaitTable(wanderer);

        // A free room is chosen so that 990 can only mean the one stake lost at the first table.
        wanderer.Connect().Join(fee: 0);
        World.Wait(0.2);

        Assert.Equal((990, 1008), (wanderer.Balance, stayer.Balance));
    }

    [Fact]
    public void A_private_room_waits_for_those_who_know_its_code()
    {
        var (creator, friend, late) = (NewClient(), NewClient(), NewClient());
        string code = Create(creator);
        friend.Send("getPrivateRoomDetails", new { tableId = code });
        Assert.Equal($$"""{"success":1,"roomId":"100","betValue":50,"players":2,"gameMode":"Quick","tableId":"{{code}}"}""",
            friend.Last("getPrivateRoomDetails").Text);

        friend.Send("joinPrivateRoom", new { tableId = code });
        // A friend alone in the room for a minute gets no table, so computers do not fill a
        // private room as they do a public one.
        World.Wait(60);
        Assert.Empty(World.Sandbox.Server.Games.Tables);
        creator.Send("joinPrivateRoom", new { tableId = code });
        // Both seats are taken by now, so the code no longer gives details or a seat.
        late.Send("getPrivateRoomDetails", new { tableId = code });
        late.Send("joinPrivateRoom", new { tableId = code });
        var table = AwaitTable(friend);

        Assert.Equal((0, 0), (late.Last("getPrivateRoomDetails")["success"].Int, late.Last("startRoundWaiting").Int));
        Assert.Equal((true, 950, 950), (table.Game.Variant.IsQuick, creator.Balance, friend.Balance));

        // A phone that missed the start still knows the table only by its code.
        friend.Connect().Send("userReconnect", new { tableId = code });
        Assert.Contains("Reconnect Success", friend.Last("userReconnectMsg").Text);
    }

    [Theory]
    [InlineData("getPrivateRoomDetails")]
    [InlineData("joinPrivateRoom")]
    [InlineData("userReconnect")]
    public void Whoever_tries_too_many_wrong_room_codes_finds_no_room_for_a_while(string asking)
    {
        var (creator, guesser, friend) = (NewClient(), NewClient(), NewClient());
        string code = Create(creator);

        // Nine wrong codes are still allowed and the tenth closes the door. The right code tried
        // in between does not clear the count.
        for (int wrong = 0; wrong < 9; wrong++)
            guesser.Send(asking, new { tableId = $"{wrong:D6}" });
        Assert.True(Finds(guesser, code));
        guesser.Send(asking, new { tableId = "000009" });

        Assert.False(Finds(guesser, code));
        // The block holds for the guesser alone, and is over after 60 seconds.
        Assert.True(Finds(friend, code));
        World.Wait(60);
        Assert.True(Finds(guesser, code));
    }

    [Fact]
    public void A_private_room_closes_with_its_creator()
    {
        var (creator, friend) = (NewClient(), NewClient());
        friend.Send("joinPrivateRoom", new { tableId = Create(creator) });

        // The creator never took a seat, yet its leaving sends the seated friend away.
        creator.Send("leftFromTable", "");

        Assert.Equal(0, friend.Last("startRoundWaiting").Int);
    }

    /// <summary>Asks for the room in each way that a code can be tried, which must all agree, and leaves it again.</summary>
    private static bool Finds(TableClient client, string tableId)
    {
        client.Send("getPrivateRoomDetails", new { tableId });
        // A refusal adds one "startRoundWaiting" at once, so an unchanged count means a seat.
        // Counting first keeps refusals from earlier calls out of the result.
        int turnedAway = client.All("startRoundWaiting").Count;
        client.Send("joinPrivateRoom", new { tableId });
        bool isSeated = client.All("startRoundWaiting").Count == turnedAway;
        client.Send("leftFromTable", new { });
        client.Send("userReconnect", new { tableId });

        bool isFound = client.Last("getPrivateRoomDetails")["success"].Int == 1;
        Assert.Equal((isFound, isFound), (isSeated, client.Last("userReconnectMsg").Text.Contains("Reconnect Success")));
        return isFound;
    }

    private static string Create(TableClient creator)
    {
        // The server answers creation with the same event that describes a room, and its "tableId"
        // is the code. The answer is read without a wait, so it has to arrive during the send.
        creator.Send("createPrivateRoom", new { players = "2", betValue = "50.00", gameMode = "Quick" });
        return creator.Last("getPrivateRoomDetails")["tableId"].Text;
    }
}
