namespace Zentaro.Competitions;

/// <summary>The winner board, best first. It is valid when <paramref name="success"/> is 1.</summary>
internal sealed record LeaderBoardData(int? success, List<LeaderBoardDetails?>? data);

internal sealed record LeaderBoardDetails(string? user_name, decimal? winWallet, string? month, string? profile_img);

/// <summary>The refer board. It is valid when <paramref name="status"/> is true.</summary>
internal sealed record LeaderBoardData_income_level(bool status, List<LeaderBoardDetails_income_level?>? result);

internal sealed record LeaderBoardDetails_income_level(string? name, string? amount);
