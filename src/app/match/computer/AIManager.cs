using Zentaro.Rules;

namespace Zentaro.Match;

/// <summary>Chooses the computer's moves in a practice match. It has no say in the dice.</summary>
public sealed class AIManager : MatchBehaviour
{
    /// <summary>A rival this many squares ahead is worth chasing, and one this many behind is a threat.</summary>
    private const int Near = 7;

    private ActionParameters actionParameters = ActionParameters.Defaults();

    public static AIManager? instance => Runtime.Current.Services.Find<AIManager>();

    /// <summary>The steps along the ring from one token to another, or -1 when either is not on it.</summary>
    public static int GetTokenDistance(TokenScript from, TokenScript to) => Track.Distance(from.GetGlobalPos(), to.GetGlobalPos());

    public MovableTokensData GetTokenStats(PlayerScript seat, DiceNumber value)
    {
        var stats = new MovableTokensData();
        var rivals = Board.Seats.Where(other => other != seat).SelectMany(other => other.GetAllTokens())
            .Where(rival => !rival.IsOnStopPoint()).ToList();
        foreach (var token in seat.GetAllTokens())
        {
            foreach (var kind in KindsOfMove(token, value.Face, rivals))
                stats[kind].Add(token);
        }
        return stats;
    }

    /// <summary>A token of the first kind of move that it accepts, or else the one that has come furthest.</summary>
    public TokenScript? GetBestTokenToMove(MovableTokensData stats)
    {
        for (var kind = ActionStates.Open; kind < ActionStates.Movables; kind++)
        {
            if (stats[kind] is { Count: > 0 } candidates && actionParameters.PercentOf(kind) >= Host.Random.Next(100))
                return candidates[Host.Random.Next(candidates.Count)];
        }
        return stats[ActionStates.Movables].MaxBy(token => token.currentPos);
    }

    public void WriteActionParametrs() => PlayerPrefsData.SaveData(PrefsKey.AI_Data, Json.Write(actionParameters));

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        actionParameters = GetActionParamters();
        if (!PlayerPrefsData.HasKey(PrefsKey.AI_Data))
            WriteActionParametrs();
    }

    private static ActionParameters GetActionParamters() =>
        Json.TryRead<ActionParameters>(PlayerPrefsData.GetString(PrefsKey.AI_Data)) is { } stored && stored.IsUsable()
            ? stored
            : ActionParameters.Defaults();

    private static IEnumerable<ActionStates> KindsOfMove(TokenScript token, int face, List<TokenScript> rivals)
    {
        int position = token.currentPos;
        if (!Moves.CanMove(position, face))
            yield break;
        yield return ActionStates.Movables;
        if (position == Track.Yard)
            yield return ActionStates.Open;
        if (token.IsInHomeLane() && position + face == Track.Home)
            yield return ActionStates.Pass;
        if (!Track.IsOnRing(position))
            yield break;

        bool isAtTheTurn = position == Track.LastOnRing;
        if (token.IsOnStopPoint(position + face))
            yield return isAtTheTurn ? ActionStates.WinningTokenToSafe : ActionStates.NormalTokenToSafe;
        foreach (var rival in rivals)
        {
            if (GetTokenDistance(token, rival) is >= 1 and <= Near and var ahead)
                yield return ahead == face ? ActionStates.Kill : ActionStates.Chase;
            if (GetTokenDistance(rival, token) is < 1 or > Near)
                continue;
            yield return ActionStates.InDangerOnNormalPos;
            if (isAtTheTurn)
                yield return ActionStates.InDangerOnWinningPos;
        }
    }
}
