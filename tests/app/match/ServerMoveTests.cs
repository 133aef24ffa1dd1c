using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

/// <summary>A move that the server makes for the player, as a server may when the turn's time runs out.</summary>
public sealed class ServerMoveTests : BoardTest
{
    /// <summary>A six, with every token in the yard: all four are lit, and none has been tapped.</summary>
    public ServerMoveTests() => Phone.StartAtHome().JoinTable().HearTable(Asha.OnTurn(), Meera)
        .Tap("dice").Wait(1).Hear("diceResult", new { Asha.userId, diceNumber = 6 }).See("Pick a token");

    private int MovesSent => Phone.Sockets.Requests.Count(request => request.Name == "moveToken");

    private bool IsAnyLit => Phone.Seat(0).GetAllTokens().Any(token => token.IsActive());

    [Fact]
    public void It_is_walked_at_once_and_no_tap_moves_another_token_for_that_roll()
    {
        Phone.Sockets.Push("moveTokenResult", new { Asha.userId, tokenIndex = 0, diceNum = 6 });
        Phone.WaitUntil(() => Token(0, 0).IsTokenMoving(), seconds: 0.25);
        Assert.False(IsAnyLit);

        Phone.Wait(0.1).Tap(Token(0, 3).Node).Wait(1.5);

        Assert.Equal([1, 0, 0, 0], Positions(0));
        Assert.Equal(Token(0, 0).CurrentPath[0].pos, Token(0, 0).Node.Position);
        Assert.False(IsAnyLit || Phone.Shows("Pick a token") || Phone.Seat(0).GetDice().IsDiceRollAvailable());
        Assert.Equal(0, MovesSent);
    }

    [Theory]
    [InlineData(2, new[] { 0, 0, 1, 0 })]
    [InlineData(0, new[] { 1, 0, 0, 0 })]
    public void A_move_of_its_own_stands_and_one_the_server_chose_instead_replaces_it(int serversToken, int[] positions)
    {
        Phone.Tap(Token(0, 2).Node).Wait(1.5);

        Phone.Hear("moveTokenResult", new { Asha.userId, tokenIndex = serversToken, diceNum = 6 }).Wait(1.5);

        Assert.Equal(positions, Positions(0));
        Assert.Equal(1, MovesSent);
    }
}
