namespace Zentaro.Match;

/// <summary>Where the server last said that every token stands, by the players' places in its list.</summary>
public sealed class TokenPos(int players, int startPosition)
{
    public readonly PlayerTokenData[] playerTokenPosData =
        [.. Enumerable.Range(0, players).Select(_ => new PlayerTokenData(startPosition))];
}

public sealed class PlayerTokenData(int startPosition)
{
    public readonly TokenPosData[] tokenPos =
        [.. Enumerable.Range(0, GameConstant.TOTAL_TOKENS).Select(_ => new TokenPosData { tokenPos = startPosition })];

    /// <summary>Unset until the server has reported this player.</summary>
    public string? userId;
}

public sealed class TokenPosData
{
    public int tokenId;
    public int tokenPos;
}
