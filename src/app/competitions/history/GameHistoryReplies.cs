namespace Zentaro.Competitions;

internal sealed record GameRecordSuccess(List<GameRecord?>? result);

/// <summary>One played game. <paramref name="isWin"/> is "Win" or "Loss".</summary>
internal sealed record GameRecord(
    decimal? tableId, string? gameType, decimal? betValue, decimal? winOrLossAmount, string? isWin, string? dateAndTime);
