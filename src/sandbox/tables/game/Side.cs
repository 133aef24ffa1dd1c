using Zentaro.Rules;

namespace Zentaro.Sandbox.Tables;

/// <summary>One player's part of a game.</summary>
public sealed class Side(int index, int startOffset, int startPosition)
{
    public const int StartingLives = 3;

    /// <summary>The place in the table's list of players.</summary>
    public int Index => index;

    public int StartOffset => startOffset;

    public IReadOnlyList<Token> Tokens { get; } =
        [.. Enumerable.Range(0, Track.TokensPerSeat).Select(_ => new Token { Position = startPosition })];

    public int Lives { get; internal set; } = StartingLives;

    public bool HasCaptured { get; internal set; }

    /// <summary>Left the table, or lost the last life.</summary>
    public bool IsOut { get; internal set; }

    public int Score => Tokens.Sum(token => token.Points);

    /// <summary>In Moves36, the values still to play. A value stays at the front until its turn is over.</summary>
    public Queue<int> ComingFaces { get; internal set; } = [];
}

public sealed class Token
{
    public int Position { get; set; }

    public int Points { get; internal set; }

    /// <summary>Position 52 is either the ring's last square or the home column's first; this tells which.</summary>
    internal bool WasCircling { get; set; }
}

/// <summary>What moving a token does.</summary>
public sealed record Move(int TokenIndex, int Steps, int Destination, IReadOnlyList<Token> Captured)
{
    /// <summary>How far the furthest captured token has to walk back.</summary>
    public int WalkBack { get; } = Captured.Select(token => token.Position).DefaultIfEmpty().Max();

    public bool ReachesHome => Destination == Track.Home;
}
