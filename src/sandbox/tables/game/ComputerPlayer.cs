using Zentaro.Rules;

namespace Zentaro.Sandbox.Tables;

/// <summary>Picks a move for a computer's seat. It sees the board and its own roll, as anyone does.</summary>
public static class ComputerPlayer
{
    public static Move? Choose(Game game) => game.LegalMoves.MaxBy(move => (
        move.ReachesHome,
        move.WalkBack,
        game.Current.Tokens[move.TokenIndex].Position == Track.Yard,
        Track.IsStopPoint(move.Destination),
        move.Destination));
}
