/*
 * Feeds server events to an online board and checks the resulting positions, requests and
 * balances. The constructor stops at the home screen, so each test picks its own table type and
 * seat count with JoinTable, and HearTable then delivers the players. ServerPlays sends a roll and
 * its move back to back. Tests that expect a broken message first set AllowsFault to accept a
 * JsonException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zentaro.Match;
using Zentaro.Platform.Serialization;
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

public sealed class OnlineBoardTests : AppTest
{
    public OnlineBoardTests() => Phone.StartAtHome();

    /// <summary>
    /// Each row is an event name with its raw argument text. Some have the wrong shape or type,
    /// others are well formed but out of range (position 99, token index 4, dice 7) or name the
    /// unknown player 404.
    /// </summary>
    public static TheoryData<string, string> BadEvents => new()
    {
        { "playerObject", "[]" },
        { "playerObject", """[{"userId":"21"}]""" },
        { "playerObject", """[[{"userId":"21","isWin":false,"isturn":true}]]""" },
        { "playerObject", Table(Asha, Meera.At(99, -4, 0, 0).OnTurn()) },
        { "playerObject", Table(Asha, Meera.At(1, 2, 3, 4, 5)) },
        { "playerObject", Table(Asha, Meera with { fourToken = [new { tokenIndex = 9, position = 3 }] }) },
        { "playerObject", Table(Ravi.OnTurn(), Imran, Asha, Meera with { isWin = 1 }) },
        { "diceResult", """[{"userId":"21","diceNumber":7}]""" },
        { "diceResult", """[{"userId":"7","diceNumber":0}]""" },
        { "diceResult", """[{"userId":"404","diceNumber":3}]""" },
        { "moveTokenResult", """[{"userId":"21","tokenIndex":4,"diceNum":3}]""" },
        { "moveTokenResult", """[{"userId":"404","tokenIndex":0,"diceNum":3}]""" },
        { "moveTokenResult", "[null]" },
        { "rollDiceTimer", """["soon"]""" },
        { "roomRoundWaiting", "[{}]" },
    };

    [Theory]
    [MemberData(nameof(BadEvents))]
    public void A_bad_event_ends_alone_and_the_next_turn_is_played(string name, string arguments)
    {
        Phone.AllowsFault = fault => fault is JsonException;
        // The bad event arrives during Meera's turn, after a good table has set up the board.
        Phone.JoinTable().HearTable(Asha, Meera.OnTurn()).Sockets.Latest.PushText(name, arguments);

        // A normal turn follows: Asha stands on 10, rolls 3 and must end on 13.
        Phone.Wait(3).HearTable(Asha.OnTurn().At(10, 0, 0, 0), Meera.At(0, 20, 0, 0));
        Phone.Tap("dice").Wait(1).Hear("diceResult", new { userId = "7", diceNumber = 3 }).Wait(2);

        Assert.Equal([13, 0, 0, 0], Phone.PositionsOf("7"));
        Assert.Equal([0, 20, 0, 0], Phone.PositionsOf("21"));
        // The exact list also shows that the bad event caused no request of its own.
        Assert.Equal(["joinRoom", "diceRoll", "moveToken"], Phone.Sockets.Requests.Select(request => request.Name));
    }

    [Fact]
    public void Only_a_true_start_with_a_seat_for_everyone_sets_up_the_board()
    {
        Phone.AllowsFault = fault => fault is JsonException;

        // Neither table may start play: in the first isStart is the number 1 instead of true, the
        // second has three players for two seats.
        Phone.JoinTable().HearTable(Asha with { isStart = 1 }, Meera).HearTable(Asha, Meera, Ravi).See("Waiting For Opponent");

        Assert.Equal([0, 6, 0, 0], Phone.HearTable(Asha, Meera.At(0, 6, 0, 0)).PositionsOf("21"));
    }

    [Fact]
    public void A_seat_count_learnt_late_and_a_winner_named_at_the_start_both_hold()
    {
        // Joined for two, then raised to four before the first table, so the board has to use the
        // count that holds when play starts.
        Phone.JoinTable(seats: 2).Game.matchDetails.numberOfPlayers = 4;

        Phone.HearTable(Meera, Ravi, Asha with { isWin = true }, Imran.At(0, 0, 31, 0));

        Assert.Equal([0, 0, 31, 0], Phone.PositionsOf(Imran.userId));
        Assert.Equal(["7"], Phone.Game.matchDetails.winnersList);
    }

    [Fact]
    public void Moves36_rolls_the_first_coming_value_and_takes_an_empty_list()
    {
        // Nobody taps the dice here: the 4 at the head of the list is sent by itself, which leaves
        // 2 and 6.
        Phone.JoinTable(Gametype.Moves36).HearTable(Asha.Holding(4, 2, 6).At(1, 1, 1, 1).OnTurn(), Meera with { isfirstmover = 1 });
        var seat = Phone.Script<InGameManager>().GetPlayerObject("7")!;

        Assert.Equal(4, Phone.See("1st Mover").See("2nd Mover").Sockets.Requests[^1].Payload["diceNumber"].Int);
        Assert.Equal([2, 6], seat.dicemoves);
        Phone.HearTable(Asha, Meera.OnTurn());
        Assert.Empty(seat.dicemoves);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_move_made_at_once_stands_against_its_turns_positions_and_lights_nothing(bool isMine)
    {
        Phone.JoinTable().HearTable(Asha.At(10, 0, 0, 0), Meera.OnTurn());
        // Brings Meera's token from the yard to square 1, so that a later roll of 1 can move it.
        ServerPlays(Meera.userId, face: 6).Wait(1);

        // One square takes less than the turn's wait for its positions, which still have the token where it was.
        var (asha, meera) = (Asha.At(10, 0, 0, 0), Meera.At(1, 0, 0, 0));
        Phone.Hear("playerObject", isMine ? new[] { asha.OnTurn(), meera } : [asha, meera.OnTurn()]);
        // On the player's own turn the roll begins with a tap; for Meera the server's events are
        // enough.
        if (isMine)
            Phone.Tap("dice");
        ServerPlays(isMine ? asha.userId : meera.userId, face: 1);
        // Covers two seconds in steps of 0.02, because a token lit for a moment would be missed by
        // one check at the end.
        for (int frame = 0; frame < 100; frame++)
        {
            Phone.Wait(0.02);
            Assert.False(Phone.Runtime.Root.ActiveTree().Any(node => node.Name == "ActiveTokenEffect"), $"A token is lit at frame {frame}.");
        }

        // Asha goes from 10 to 11, Meera from 1 to 2. Squares count from 1 and CurrentPath from 0,
        // hence index 10 for square 11. In a game of two, Meera has seat 2.
        var (token, to) = isMine ? (Phone.Seat(0).GetAllTokens()[0], 11) : (Phone.Seat(2).GetAllTokens()[0], 2);
        Assert.Equal((to, token.CurrentPath[to - 1].pos), (token.currentPos, token.Node.Position));
    }

    [Fact]
    public void The_start_refreshes_the_balance_in_the_header()
    {
        Phone.JoinTable().Http.Answer("/login", ScriptedSession.LoginReply(new { availableBalance = "1225.5" }));

        Phone.HearTable(Asha, Meera).See("1225.5");
    }

    [Theory]
    [InlineData("mainWallet")]
    [InlineData("winWallet")]
    public void A_balance_refresh_that_lacks_a_wallet_changes_nothing(string missing)
    {
        var reply = JsonNode.Parse(ScriptedSession.LoginReply(new { availableBalance = "1225.5" }))!;
        // The reply stays valid apart from this one wallet, and still carries the new balance.
        reply["result"]!.AsObject().Remove(missing);
        Phone.AllowsFault = fault => fault is JsonException;
        Phone.JoinTable().Http.Answer("/login", reply.ToJsonString());

        Phone.HearTable(Asha, Meera);

        // All three old values must stand, so a reply is taken whole or not at all, whichever
        // wallet is missing.
        Assert.Equal(("750", "500", "1250"), (Phone.Player.mainWallet, Phone.Player.winWallet, Phone.Player.coins));
        Assert.False(Phone.Shows("1225.5"));
    }

    /// <summary>A roll and its move, as a server sends them that does not wait for the dice.</summary>
    private Phone ServerPlays(string userId, int face) => Phone.Hear("diceResult", new { userId, diceNumber = face })
        .Hear("moveTokenResult", new { userId, tokenIndex = 0, diceNum = face });

    /// <summary>
    /// Wraps the player list in an outer array, because an event's text is its argument list and
    /// the table is the first argument.
    /// </summary>
    private static string Table(params ScriptedPlayer[] players) => $"[{Json.Write(players)}]";
}
