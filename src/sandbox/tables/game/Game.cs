using Zentaro.Rules;

namespace Zentaro.Sandbox.Tables;

/// <summary>The rules of one match, with no clock and no connections.</summary>
public sealed class Game
{
    private const int ValuesInMoves36 = 36;

    private readonly Random random;
    private readonly Side[] turnOrder;

    public Game(Variant variant, int players, Random random)
    {
        (Variant, this.random) = (variant, random);
        Sides = [.. Enumerable.Range(0, players).Select(index => NewSide(index, players))];

        // The list runs against the direction of play, so turns go down it.
        int first = random.Next(players);
        turnOrder = [.. Enumerable.Range(0, players).Select(turn => Sides[(first - turn + players) % players])];
        Current = FirstMover;
        Face = NextFace();
    }

    public Variant Variant { get; }

    public IReadOnlyList<Side> Sides { get; }

    public Side FirstMover => turnOrder[0];

    public Side Current { get; private set; }

    /// <summary>What the die shows in this turn, however often it is asked for.</summary>
    public int Face { get; private set; }

    public Side? Winner { get; private set; }

    public IEnumerable<Move> LegalMoves => Enumerable.Range(0, Track.TokensPerSeat).Select(MoveOf).OfType<Move>();

    private IEnumerable<Side> StillIn => turnOrder.Where(side => !side.IsOut);

    /// <summary>Null when that token may not move in this turn.</summary>
    public Move? MoveOf(int tokenIndex)
    {
        if (Winner is not null || Current.Tokens.ElementAtOrDefault(tokenIndex) is not { } token)
            return null;
        bool circling = Circles(token);
        if (!Moves.CanMove(token.Position, Face, circling))
            return null;
        int[] steps = [.. Moves.Steps(token.Position, Face, circling)];
        return new Move(tokenIndex, steps.Length, steps[^1], Moves.Captured(steps[^1], RivalsAt(steps[^1])));
    }

    public void Play(Move move)
    {
        var token = Current.Tokens[move.TokenIndex];
        token.WasCircling = Variant.IsQuick && !Current.HasCaptured;
        token.Position = move.Destination;
        if (Variant.IsScored)
            token.Points += move.Steps + (move.ReachesHome ? Variant.HomeBonus : 0);
        foreach (var captured in move.Captured)
            (captured.Position, captured.Points, Current.HasCaptured) = (Variant.StartPosition, 0, true);

        if (Current.Tokens.Count(own => own.Position == Track.Home) >= Variant.TokensToWin)
            Winner = Current;
        EndTurn(playAgain: Face == Moves.Six || move.ReachesHome || move.Captured.Count > 0);
    }

    /// <summary>Ends a turn in which no token could move.</summary>
    public void Pass() => EndTurn(playAgain: false);

    /// <summary>Ends a turn that the player let run out.</summary>
    public void Miss()
    {
        if (--Current.Lives == 0)
            Retire(Current);
        else
            Pass();
    }

    public void Retire(Side side)
    {
        if (Winner is not null)
            return;
        side.IsOut = true;
        if (StillIn.ToList() is [var last])
            Winner = last;
        else if (side == Current)
            Pass();
    }

    /// <summary>
    /// The best score wins, or in a game that keeps none, the side nearest to winning. Of equal ones, the later in the order of play
    /// does, having had the worse start.
    /// </summary>
    public void EndOnScore() => Winner ??= StillIn.Reverse().MaxBy(Standing);

    /// <summary>
    /// The score, or how far the tokens that a side needs home have come. In the quick variation only a side that has captured can
    /// reach home, so it is ahead of every side that has not.
    /// </summary>
    private int Standing(Side side) => Variant.IsScored
        ? side.Score
        : (Variant.IsQuick && side.HasCaptured ? Track.Home * Track.TokensPerSeat : 0)
            + side.Tokens.Select(token => token.Position).OrderDescending().Take(Variant.TokensToWin).Sum();

    private Side NewSide(int index, int players)
    {
        var side = new Side(index, Track.StartOffset(players == 2 ? index * 2 : index), Variant.StartPosition);
        if (Variant.Type == GameType.Moves36)
        {
            int[] faces = [.. Enumerable.Range(0, ValuesInMoves36).Select(value => value % Moves.Six + 1)];
            random.Shuffle(faces);
            side.ComingFaces = new Queue<int>(faces);
        }
        return side;
    }

    private bool Circles(Token token) => Moves.Circles(token.Position, token.WasCircling, Variant.IsQuick, Current.HasCaptured);

    // In the order in which the mover's own board seats them, which decides who of three is captured.
    private List<Token> RivalsAt(int position)
    {
        int square = Track.RingSquare(position, Current.StartOffset);
        return
        [
            .. Sides.Skip(Current.Index + 1).Concat(Sides.Take(Current.Index)).Where(side => !side.IsOut)
                .SelectMany(side => side.Tokens.Where(token => Track.RingSquare(token.Position, side.StartOffset) == square)),
        ];
    }

    private void EndTurn(bool playAgain)
    {
        Current.ComingFaces.TryDequeue(out _);
        if (Winner is not null)
            return;
        int from = Array.IndexOf(turnOrder, Current) + (playAgain ? 0 : 1);
        if (turnOrder.Skip(from).Concat(turnOrder.Take(from)).FirstOrDefault(CanPlay) is not { } next)
        {
            EndOnScore();
            return;
        }
        Current = next;
        Face = NextFace();
    }

    private bool CanPlay(Side side) => !side.IsOut && (Variant.Type != GameType.Moves36 || side.ComingFaces.Count > 0);

    private int NextFace() => Current.ComingFaces.TryPeek(out int face) ? face : random.Next(1, Moves.Six + 1);
}
