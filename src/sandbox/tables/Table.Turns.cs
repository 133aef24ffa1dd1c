using Zentaro.Sandbox.Sockets;

namespace Zentaro.Sandbox.Tables;

// A player's request is only noted in the turn. The next tick carries it out, once the phones are ready to show it.
public sealed partial class Table
{
    /// <summary>Null between two turns, while the phones replay the last one.</summary>
    private Turn? turn;
    private DateTimeOffset nextTurnAt;

    private Seat OnTurn => Seats[Game.Current.Index];

    /// <summary>A roll out of turn is ignored, and so is one that the app has already given up on.</summary>
    internal void Roll(Connection connection)
    {
        if (turn is { Clock.Announced: > Pace.DiceCloseAt } && OnTurn.Connection == connection)
            turn.WantsRoll = true;
    }

    /// <summary>An illegal move is ignored. The next turn's positions put the token back on the phone that made it.</summary>
    internal void MoveToken(Connection connection, int tokenIndex)
    {
        if (turn is { IsRolled: true } && OnTurn.Connection == connection)
            turn.Chosen ??= Game.MoveOf(tokenIndex);
    }

    private void RunTurn()
    {
        if (turn is null)
        {
            if (Now >= nextTurnAt)
                BeginTurn();
            return;
        }

        bool isOver = Now >= turn.Clock.End;
        if (Now >= turn.HeldUntil || isOver)
            CarryOutRequests(turn);
        if (turn is null)
            return;

        // A roll made before the room clock ran out still gets its move.
        if (Now >= roomClock?.End && turn is { IsRolled: false, WantsRoll: false })
            EndTurn(TimeSpan.Zero);
        else if (isOver)
            TimeOut();
        else if (turn.Clock.Next(Now) is { } seconds)
            Broadcast("rollDiceTimer", seconds);
    }

    private void BeginTurn()
    {
        bool onlyComputersAreIn = Game.Sides.All(side => side.IsOut || Seats[side.Index].Player.IsComputer);
        if (Now >= roomClock?.End || onlyComputersAreIn)
            Game.EndOnScore();

        if (Game.Winner is not null)
        {
            End();
            return;
        }
        turn = new Turn(new Countdown(Now + Pace.Turn)) { HeldUntil = Now + Pace.PositionsApplied };
        BroadcastState();
    }

    // The players learn who has won even when the prize has to wait.
    private void End()
    {
        EndedAt = Now;
        try
        {
            onWon(this);
        }
        finally
        {
            BroadcastState();
        }
    }

    private void CarryOutRequests(Turn current)
    {
        if (OnTurn.Player.IsComputer && current.IsRolled)
            current.Chosen = ComputerPlayer.Choose(Game);

        if (current.Chosen is { } move)
            Play(move);
        else if (current.WantsRoll || OnTurn.Player.IsComputer)
            AnnounceRoll(current);
    }

    private void AnnounceRoll(Turn current)
    {
        var roll = new { userId = OnTurn.Player.Id, diceNumber = Game.Face };
        current.WantsRoll = false;
        if (current.IsRolled)
        {
            // A phone that has come back offers its dice again. The others have seen this roll already.
            OnTurn.Send("diceResult", roll);
            return;
        }
        (current.IsRolled, current.HeldUntil) = (true, Now + Pace.RollReplayed);
        Broadcast("diceResult", roll);

        // The app says nothing after a roll that allows no move.
        if (!Game.LegalMoves.Any())
        {
            Game.Pass();
            EndTurn(Pace.RollRead);
        }
    }

    private void Play(Move chosen)
    {
        // Worked out afresh: a player whom it would have captured may have left since.
        var move = Game.MoveOf(chosen.TokenIndex)!;
        Broadcast("moveTokenResult", new { userId = OnTurn.Player.Id, tokenIndex = move.TokenIndex, diceNum = Game.Face });
        Game.Play(move);
        EndTurn(Pace.MoveReplayed(move));
    }

    private void TimeOut()
    {
        Game.Miss();
        EndTurn(TimeSpan.Zero);
    }

    private void EndTurn(TimeSpan pause) => (turn, nextTurnAt) = (null, Now + pause);

    /// <summary>Makes room for a phone that has just been sent the state, but not so often that it could stall another's turn.</summary>
    private void AllowForReturn(Side side)
    {
        if (turn is null)
            return;
        bool isFirstReturn = turn.Returned.Add(side);
        if (isFirstReturn && turn.Clock.End < Now + Pace.TurnAfterReturn)
            turn.Clock = new Countdown(Now + Pace.TurnAfterReturn);
        if (isFirstReturn || side == Game.Current)
            turn.HeldUntil = Now + Pace.PositionsApplied;
    }

    private sealed class Turn(Countdown clock)
    {
        public Countdown Clock { get; set; } = clock;

        /// <summary>No roll or move goes out before this.</summary>
        public DateTimeOffset HeldUntil { get; set; }

        public bool WantsRoll { get; set; }

        public bool IsRolled { get; set; }

        public Move? Chosen { get; set; }

        public HashSet<Side> Returned { get; } = [];
    }
}
