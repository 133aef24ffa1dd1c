using Zentaro.Match;

namespace Zentaro.Tests.Match;

/// <summary>For tests that set up a position on a local board and give the dice its value.</summary>
public abstract class BoardTest : AppTest
{
    protected int SeatOnTurn => Phone.Board.GetAllPlayers().ToList().IndexOf(Phone.Board.currentPlayer);

    protected Phone PassAndPlay(int players = 4, BoardColors color = BoardColors.BLUE) =>
        Phone.StartAtHome().StartLocalMatch(GameMode.LOCAL_PLAYER, players, color);

    protected Phone Practice(int players = 2) => Phone.StartAtHome().StartLocalMatch(GameMode.OFFLINE, players);

    /// <summary>Rolls this face for the seat on turn, and waits out whatever follows by itself.</summary>
    protected Phone Roll(int face)
    {
        Phone.Inside(() => Phone.Board.currentPlayer!.OnDiceRollEventFound((DiceNumber)(face - 1)));
        return Phone.Wait(0.5).WaitUntil(() => !Phone.Board.Seats.Any(seat => seat.IsMovingAnyToken())).Wait(0.3);
    }

    protected int[] Positions(int seat) => [.. Phone.Seat(seat).GetAllTokens().Select(token => token.currentPos)];

    protected TokenScript Token(int seat, int id) => Phone.Seat(seat).GetAllTokens()[id];
}
