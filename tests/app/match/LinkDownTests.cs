/*
 * Cuts the socket in the middle of a turn, lets the player go on, and checks what is sent on the
 * next connection. CutOff and Reconnect frame the outage, and the HearTable or Hear that follows
 * tells the phone where the server stands. The phone compares that with the turn it held: a held
 * move goes out if the table is unchanged and is dropped if the server has moved on.
 * SentSinceReturn looks at the newest connection, and Sent counts requests by name to catch
 * repeats.
 */
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

/// <summary>What the player does while the link is down reaches the server once the match is back, unless it has moved on.</summary>
public sealed class LinkDownTests : BoardTest
{
    /// <summary>One token left to play, at 10, so that any roll has exactly one move.</summary>
    private static readonly ScriptedPlayer Mine = Asha.At(10, 57, 57, 57);

    /// <summary>
    /// Joins without a table, because each test sends its own first position.
    /// </summary>
    public LinkDownTests() => Phone.StartAtHome().JoinTable();

    /// <summary>What went on the newest connection, without the pings and introductions that go with everything.</summary>
    private List<string> SentSinceReturn =>
        [.. Phone.Sockets.Latest.Sent.Select(sent => sent.Name).Where(name => name is not ("ping" or "connnectsenduserid"))];

    private int Sent(string name) => Phone.Sockets.Requests.Count(request => request.Name == name);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_made_or_offered_when_the_link_went_stands_when_the_server_is_where_it_was(bool isChoice)
    {
        // With four tokens at 0, a 6 leaves a choice; with one at 10 and the rest at 57, a 5 moves
        // by itself to 15. The same table is sent again after the outage, which is how the server
        // says that nothing has changed.
        var table = new[] { (isChoice ? Asha : Mine).OnTurn(), Meera };
        Phone.HearTable(table).Tap("dice").Wait(1).Sockets.Push("diceResult", new { Asha.userId, diceNumber = isChoice ? 6 : 5 });
        // The result has arrived but the move has not yet been sent, as the request on the new
        // link shows further down.
        Phone.Wait(0.02);
        CutOff();

        Phone.Wait(0.5);
        Reconnect().HearTable(table);
        // The roll stands, so the player must not be asked for another one.
        Assert.False(Phone.Shows("Tap the dice"));
        if (isChoice)
            Phone.See("Pick a token").Tap(Token(0, 2).Node);

        Phone.Wait(2);
        Assert.Equal(isChoice ? [0, 0, 1, 0] : [15, 57, 57, 57], Positions(0));
        Assert.Equal(["userReconnect", "moveToken"], SentSinceReturn);
        Assert.Equal(isChoice ? 2 : 0, Phone.Sockets.Latest.Sent.Single(sent => sent.Name == "moveToken").Payload["tokenIndex"].Int);

        // The server now confirms the move that the board has already made. The token must stay
        // where it is and not advance a second time.
        Phone.Hear("moveTokenResult", new { Asha.userId, tokenIndex = isChoice ? 2 : 0, diceNum = isChoice ? 6 : 5 });
        Phone.HearTable(isChoice ? Asha.At(0, 0, 1, 0).OnTurn() : Mine.At(15, 57, 57, 57), Meera.OnTurn()).Wait(1);
        Assert.Equal(isChoice ? [0, 0, 1, 0] : [15, 57, 57, 57], Positions(0));
        Assert.Equal(1, Sent("moveToken"));
    }

    /// <summary>Tables on which the server has moved on from the roll of a 5 at 10.</summary>
    private static readonly Dictionary<string, ScriptedPlayer[]> MovedOn = new()
    {
        ["the server moved for the player"] = [Mine.At(15, 57, 57, 57), Meera.OnTurn()],
        ["the turn ran out at a life's cost"] = [Mine with { totalLifes = 3 }, Meera.OnTurn()],
        ["the server moved, and the player plays again"] = [Mine.At(16, 57, 57, 57).OnTurn(), Meera],
    };

    [Theory]
    [InlineData("the server moved for the player", 15, false)]
    [InlineData("the turn ran out at a life's cost", 10, false)]
    [InlineData("the server moved, and the player plays again", 16, true)]
    public void A_move_made_after_the_server_moved_on_is_never_sent_and_the_board_takes_its_word(string meanwhile, int at, bool isMyTurn)
    {
        // The phone holds the same 5 from 10 in each case, and the table after the outage decides
        // what becomes of it.
        Phone.HearTable(Mine.OnTurn(), Meera).Tap("dice").Wait(1).Sockets.Push("diceResult", new { Asha.userId, diceNumber = 5 });
        Phone.Wait(0.02);
        CutOff();

        Phone.Wait(0.5);
        Reconnect().HearTable(MovedOn[meanwhile]).Wait(2);

        Assert.Equal([at, 57, 57, 57], Positions(0));
        // In the first case the phone's own move would also end at 15, so the positions alone
        // prove nothing; this count shows that the held move was dropped. The third case shows
        // that having the turn is not enough to send it either.
        Assert.Equal(0, Sent("moveToken"));
        Assert.Equal(isMyTurn, Phone.Shows("Tap the dice"));
    }

    [Fact]
    public void A_roll_and_a_line_sent_across_two_drops_go_once_and_in_order_when_the_match_is_back()
    {
        Phone.HearTable(Mine.OnTurn(), Meera).Wait(1);
        CutOff();
        Phone.Tap("dice").Tap("chat").Fill("Line", "Back soon").Press(Platform.Input.Key.Enter).Wait(1);
        // This connection opens but is cut before any table arrives, so the held roll and line
        // must survive it and wait for the next one.
        Reconnect();
        CutOff();

        Phone.Wait(0.5);
        Reconnect().HearTable(Mine.OnTurn(), Meera).Wait(1);

        Assert.Equal(["userReconnect", "diceRoll", "sendMessage"], SentSinceReturn);
        Assert.True(Phone.Shows("Rolling"));
        // The 3 leads from 10 to 13 by the one possible move, which is then sent as usual. Each
        // request is counted once in spite of the two drops.
        Phone.Hear("diceResult", new { Asha.userId, diceNumber = 3 }).Wait(2);
        Assert.Equal(13, Positions(0)[0]);
        Assert.Equal((1, 1, 1), (Sent("diceRoll"), Sent("sendMessage"), Sent("moveToken")));
    }

    [Fact]
    public void A_held_move_that_the_server_makes_otherwise_before_it_goes_is_never_sent()
    {
        var table = new[] { Asha.OnTurn(), Meera };
        Phone.HearTable(table).Tap("dice").Wait(1).Hear("diceResult", new { Asha.userId, diceNumber = 6 }).See("Pick a token");
        CutOff();
        Phone.Tap("chat").Fill("Line", "Hurry").Press(Platform.Input.Key.Enter).Tap(Token(0, 2).Node).Wait(1);

        // The table still looks unchanged, but the result that follows says that the server moved
        // token 0. That overrules the choice of token 2 made offline, while the chat line is still
        // delivered.
        Reconnect().Hear("playerObject", table).Hear("moveTokenResult", new { Asha.userId, tokenIndex = 0, diceNum = 6 }).Wait(2);

        Assert.Equal(["userReconnect", "sendMessage"], SentSinceReturn);
        Assert.Equal([1, 0, 0, 0], Positions(0));
    }

    [Fact]
    public void A_roll_that_left_before_the_link_went_is_offered_again_when_the_server_is_where_it_was()
    {
        // The roll has left, but no result comes before the cut, so the phone cannot know whether
        // it was received.
        Phone.HearTable(Mine.OnTurn(), Meera).Tap("dice").Wait(1);
        CutOff();

        Phone.Wait(0.5);
        // Asha is still on turn with her token at 10, so the dice is offered again, and the new
        // roll goes out on this link.
        Reconnect().HearTable(Mine.OnTurn(), Meera).See("Tap the dice").Tap("dice").Wait(1);

        Assert.Equal(["userReconnect", "diceRoll"], SentSinceReturn);
        Phone.Hear("diceResult", new { Asha.userId, diceNumber = 2 }).Wait(2);
        Assert.Equal(12, Positions(0)[0]);
    }

    [Fact]
    public void A_table_left_before_the_server_has_said_how_it_stands_is_left_on_the_new_link()
    {
        Phone.HearTable(Mine.OnTurn(), Meera).Wait(1);
        CutOff();
        Phone.Wait(0.5);
        // Returns as soon as the phone has asked for the table; no answer is given, so leaving has
        // to work without one.
        Reconnect();

        Phone.Tap("back").Tap("Yes").Wait(2.5);

        Assert.Contains("leftFromTable", SentSinceReturn);
    }

    /// <summary>Breaks the link, and keeps the network away until <see cref="Reconnect"/>.</summary>
    private void CutOff()
    {
        // Set before the cut, so that no immediate retry can get through.
        Phone.Sockets.Accepts = false;
        Phone.Sockets.Latest.Cut();
    }

    /// <summary>Lets the next attempt through, and waits until it has asked for the table.</summary>
    private Phone Reconnect()
    {
        // The old connection is kept for comparison, because Latest may still be that one while
        // the phone is between attempts.
        var cut = Phone.Sockets.Latest;
        Phone.Sockets.Accepts = true;
        return Phone.WaitUntil(
            () => Phone.Sockets.Latest != cut && Phone.Sockets.Latest.Sent.Exists(sent => sent.Name == "userReconnect"), seconds: 4);
    }
}
