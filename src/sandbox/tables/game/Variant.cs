using Zentaro.Rules;

namespace Zentaro.Sandbox.Tables;

/// <summary>The values are the "RoomType" of the room lists.</summary>
public enum GameType { Classic, Timer, Moves36, LudoEkGoti }

/// <summary>The rules that a table plays by.</summary>
public sealed record Variant(GameType Type, bool IsQuick = false)
{
    public bool IsScored => Type is GameType.Timer or GameType.Moves36;

    /// <summary>Where a token begins, and where a capture sends it.</summary>
    public int StartPosition => IsScored ? Track.Start : Track.Yard;

    public int TokensToWin => IsQuick || Type == GameType.LudoEkGoti ? 1 : Track.TokensPerSeat;

    public int HomeBonus => Type == GameType.Timer ? 56 : 20;
}
