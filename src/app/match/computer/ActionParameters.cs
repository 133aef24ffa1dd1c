namespace Zentaro.Match;

/// <summary>The kinds of move, in the order in which the computer considers them.</summary>
public enum ActionStates
{
    Open, Kill, Pass, InDangerOnWinningPos, WinningTokenToSafe, NormalTokenToSafe, InDangerOnNormalPos, Chase, Movables,
}

/// <summary>How readily the computer takes each kind of move.</summary>
public sealed class ActionParameters
{
    /// <summary>For each <see cref="ActionStates"/> member, how often it is chosen and how often it is available.</summary>
    public int[] actions = [];

    public static ActionParameters Defaults() => new() { actions = [10, 10, 10, 10, 10, 10, 8, 10, 8, 10, 5, 10, 1, 10, 7, 10, 5, 10] };

    /// <summary>Whether every kind of move has its two counts, and they make a ratio.</summary>
    public bool IsUsable() =>
        actions?.Length >= 2 * MovableTokensData.Kinds && actions.Chunk(2).Take(MovableTokensData.Kinds).All(row => row is [>= 0, > 0]);

    public double PercentOf(ActionStates kind) => 100.0 * actions[2 * (int)kind] / actions[2 * (int)kind + 1];
}

/// <summary>A seat's tokens by the kinds of move that they could make. A token is listed once for every reason that it has.</summary>
public sealed class MovableTokensData
{
    public const int Kinds = (int)ActionStates.Movables + 1;

    private readonly List<TokenScript>[] movableTokens = [.. Enumerable.Range(0, Kinds).Select(_ => new List<TokenScript>())];

    public List<TokenScript> this[ActionStates kind] => movableTokens[(int)kind];
}
