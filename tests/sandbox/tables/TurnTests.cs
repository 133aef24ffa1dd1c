/*
 * Checks the rules of single turns at a two-player table: who may roll and move, what a missed
 * turn costs, and how a player returns after a lost link or on a new phone. Start seats two
 * clients and tells which of them has the first turn. Tests then send legal and illegal requests,
 * let the world's time pass, and mostly judge by what the opponent was sent, since that shows what
 * the table accepted.
 */
using Zentaro.Sandbox.Tables;

namespace Zentaro.Tests.Sandbox;

public sealed class TurnTests : TableTest
{
    [Fact]
    public void A_roll_out_of_turn_a_move_before_the_roll_and_an_illegal_move_are_refused()
    {
        var (table, mover, other) = Start();
        table.Place(mover.Id, 10, 57);

        // Names the mover in its payload, but the sender is the opponent, so the roll must not
        // count.
        other.Send("diceRoll", new { userId = mover.Id });
        mover.Send("moveToken", new { tokenIndex = 0 });
        World.Wait(2);
        Assert.Empty(other.All("diceResult"));

        mover.Send("diceRoll", new { diceNumber = 99 });
        World.Wait(1);
        other.Send("moveToken", new { userId = mover.Id, tokenIndex = 0 });
        // Token 1 stands on 57 and cannot move, 4 and -1 lie outside the four tokens, and the rest
        // lack an index or are malformed.
        foreach (string junk in new[] { """[{"tokenIndex":1}]""", """[{"tokenIndex":4}]""", """[{"tokenIndex":-1}]""", "[]", "[0]", "{" })
            mover.SendText("moveToken", junk);
        World.Wait(1);
        Assert.Empty(other.All("moveTokenResult"));

        mover.Send("moveToken", new { tokenIndex = 0 });
        // The repeat must have no effect: after a roll of 4 the token stands on 14, not 18.
        mover.Send("moveToken", new { tokenIndex = 0 });
        World.Wait(5);
        Assert.Equal([10 + other.Last("diceResult")["diceNumber"].Int, 57, 0, 0], table.PositionsOf(mover.Id));
    }

    [Fact]
    public void A_roll_with_no_move_costs_nothing_but_each_missed_turn_costs_a_life_and_the_third_the_game()
    {
        var (table, idler, roller) = Start();
        // With all four tokens on 57 no roll gives this player a move, so its turns test the free
        // case.
        table.Place(roller.Id, 57, 57, 57, 57);

        // Just past the 16 ticks of a turn, so exactly one turn has been missed and 4 lives have
        // become 3.
        World.Wait(16.1);
        Assert.Equal(Enumerable.Range(1, 16).Reverse(), idler.All("rollDiceTimer").Take(16).Select(tick => tick.Payload.Int));
        Assert.Equal((3, false), (idler.Entry["totalLifes"].Int, idler.Entry["isturn"].IsTrue));
        // Only the roller plays, so the idler misses two more turns. It is out with 1 life left,
        // while the roller keeps all 4.
        PlayOut(table, roller);

        Assert.Equal((1, "Left"), (idler.Entry["totalLifes"].Int, idler.Entry["status"].Text));
        Assert.Equal((4, true), (roller.Entry["totalLifes"].Int, roller.Entry["isWin"].IsTrue));
    }

    [Fact]
    public void A_roll_that_arrives_after_the_app_has_hidden_its_dice_is_void()
    {
        var (_, mover, _) = Start();
        // Matches when the latest tick is 2, so the roll is sent while the countdown is still
        // running.
        WaitUntil(() => mover.All("rollDiceTimer") is [.., { Payload.Int: 2 }]);

        mover.TryEverything();
        World.Wait(3);

        Assert.Empty(mover.All("diceResult"));
    }

    [Fact]
    public void A_player_who_comes_back_gets_the_table_the_same_roll_and_time_to_use_it()
    {
        var (table, mover, other) = Start(GameType.Moves36);
        string values = Unscrambled(mover);
        mover.Send("diceRoll", new { });
        // Uses up most of the turn with a roll made but no token moved, so the roll is still open
        // when the link is lost.
        World.Wait(14);
        mover.Disconnect();
        // Noted so that the end of the test can show that the return sent the opponent no new
        // table.
        int toOther = other.All("playerObject").Count;

        mover.Connect().Send("userReconnect", new { tableId = table.Id });
        Assert.Contains("Reconnect Success", mover.Last("userReconnectMsg").Text);
        var entry = mover.Entry;
        Assert.Equal((true, true, $"{table.Id}"), (entry["isStart"].IsTrue, entry["isturn"].IsTrue, entry["tableId"].Text));
        Assert.Equal((values, 36), (Unscrambled(mover), values.Split(',').Length));
        // 14 and 5 seconds exceed the 16 of a turn, so the move below succeeds only if the return
        // granted fresh time.
        World.Wait(5);
        mover.TryEverything();
        World.Wait(0.2);

        // The mover may be shown its roll more than once, but it has to be the first of its 36
        // values each time. The opponent sees one roll and one move, so asking again did not roll
        // again.
        Assert.All(mover.All("diceResult"), roll => Assert.Equal(values[..1], roll.Payload["diceNumber"].Text));
        Assert.Equal((toOther, 1, 1), (other.All("playerObject").Count, other.All("diceResult").Count, other.All("moveTokenResult").Count));
        Assert.Equal("", other.Last("playerObject").Items.Single(seen => seen["userId"].Text == mover.Id)["dv"].Text);
    }

    [Fact]
    public void A_code_entered_on_another_phone_cuts_every_link_of_the_old_one_and_the_new_phone_takes_up_its_seat()
    {
        var (table, oldPhone, other) = Start();
        // One more link of the same player on each service, to show that the cut is not limited to
        // the link at the table.
        TableClient[] idle = [.. new[] { TableClient.Classic, TableClient.Moves36, TableClient.EkGoti, TableClient.Tournaments }
            .Select(service => new TableClient(World, oldPhone.Player, service).Connect())];
        var player = oldPhone.Player;
        int heard = oldPhone.Received.Count;

        var newPhone = new TableClient(World, World.Sandbox.SignIn(player.Name, player.Mobile, "new-phone"), TableClient.Classic).Connect();
        Assert.All([oldPhone, .. idle], client => Assert.False(client.IsConnected));
        Assert.True(other.IsConnected && newPhone.IsConnected);

        // The old phone's seat is that of a player whose link was lost: what it asks for is not done, and its turn runs out.
        oldPhone.TryEverything();
        World.Wait(16.1);
        Assert.Empty(other.All("diceResult"));
        // Read from the opponent's copy, because the old phone is sent nothing more.
        var seen = other.Last("playerObject").Items.Single(entry => entry["userId"].Text == oldPhone.Id);
        Assert.Equal((3, false), (seen["totalLifes"].Int, seen["isturn"].IsTrue));

        Assert.Contains("Reconnect Success", newPhone.Post("/getpreviusmatchdata", new { tableId = table.Id, userId = newPhone.Id }).Text);
        newPhone.Send("userReconnect", new { tableId = table.Id });
        Assert.Contains("Reconnect Success", newPhone.Last("userReconnectMsg").Text);
        // The turn may be with either player, so both keep asking until a roll under the account's
        // id appears.
        WaitUntil(() =>
        {
            other.TryEverything();
            newPhone.TryEverything();
            return other.All("diceResult").Exists(roll => roll.Payload["userId"].Text == newPhone.Id);
        });

        Assert.True(newPhone.IsConnected);
        Assert.Equal(heard, oldPhone.Received.Count);
    }

    [Fact]
    public void Only_a_seated_player_is_let_back_in_and_only_while_playing_does_the_probe_offer_it()
    {
        var (table, mover, other) = Start(GameType.Timer);
        var stranger = NewClient();
        string Probe(TableClient client) => client.Post("/getpreviusmatchdata", new { tableId = table.Id, userId = client.Id }).Text;

        // Claims the mover's id in the payload. The stranger is judged by its own link and gets a
        // single refusal.
        stranger.Send("userReconnect", new { tableId = table.Id, userId = mover.Id });
        Assert.DoesNotContain("Success", Assert.Single(stranger.Received).Arguments + Probe(stranger));
        Assert.Equal("""{"success":1,"message":"Reconnect Success","RoomType":1}""", Probe(mover));

        mover.Disconnect();
        // The opponent leaves while the mover is away, so the mover wins unseen and learns of it
        // on its return. The probe no longer offers the table, as the game is over.
        other.Send("leftFromTable", "");
        World.Wait(1);
        mover.Connect().Send("userReconnect", new { tableId = table.Id });
        Assert.True(mover.Entry["isWin"].IsTrue);
        Assert.DoesNotContain("Success", Probe(mover));
    }

    [Fact]
    public void Chat_goes_out_under_the_senders_own_name_and_no_faster_than_the_app_reads()
    {
        var (_, mover, other) = Start();

        // Six lines go out at once under the mover's id. After a second only two have arrived, and
        // three seconds later the last is there, carrying the real sender's id.
        for (int line = 0; line < 6; line++)
            other.Send("sendMessage", new { from = mover.Id, to = other.Id, title = "m", desc = $"नमस्ते {line}" });
        World.Wait(1);
        Assert.Equal(2, mover.All("sendMessage").Count);
        World.Wait(3);

        Assert.Equal((other.Id, "नमस्ते 5"), (mover.Last("sendMessage")["from"].Text, mover.Last("sendMessage")["desc"].Text));
    }

    /// <summary>
    /// Each byte is combined by XOR with a character of the player's id, starting over when the id
    /// runs out: for id "12", bytes 0 and 2 use '1' and byte 1 uses '2'.
    /// </summary>
    private static string Unscrambled(TableClient client) => string.Concat(
        Convert.FromBase64String(client.Entry["dv"].Text).Select((value, index) => (char)(value ^ client.Id[index % client.Id.Length])));

    private (Table Table, TableClient Mover, TableClient Other) Start(GameType type = GameType.Classic)
    {
        string service = type == GameType.Moves36 ? TableClient.Moves36 : TableClient.Classic;
        var (first, second) = (NewClient(service).Join((int)type), NewClient(service).Join((int)type));
        var table = AwaitTable(first);
        // Either client may have been given the first turn, so the order of the result follows
        // "isturn" and not the order of joining.
        return first.Entry["isturn"].IsTrue ? (table, first, second) : (table, second, first);
    }
}
