/*
 * Rebuilds an account's finished matches from two queries, one for the seats and one for the
 * matches, and joins them in memory by match id.
 */
namespace Zentaro.Sandbox;

/// <summary>A finished match, as one of its players saw it.</summary>
internal sealed record PlayedMatch(
    long Id, string GameType, decimal Entry, double CommissionPercent, DateTimeOffset Finished, PlayedSeat Me, List<PlayedSeat> Others)
{
    /// <summary>Oldest first.</summary>
    public static List<PlayedMatch> Of(long accountId, Database database)
    {
        // The left join keeps computer players, who have no account and so no picture. The lookup
        // preserves the query's order, winners first and then by score, and HistoryApi relies on
        // it to show Others[0] as the best opponent.
        var seats = database.Rows<PlayedSeat>($"""
            SELECT match_id, account_id, seats.name, picture, score, is_winner, prize FROM seats LEFT JOIN accounts ON id = account_id
            WHERE match_id IN (SELECT match_id FROM seats WHERE account_id = {accountId}) ORDER BY is_winner DESC, score DESC
            """).ToLookup(seat => seat.MatchId);
        // Only matches in which the account has a seat are selected, so First finds one. A null
        // account id differs from any number, which puts computer players among the others.
        return database.Rows<Row>($"""
            SELECT * FROM matches WHERE id IN (SELECT match_id FROM seats WHERE account_id = {accountId}) ORDER BY finished, id
            """).ConvertAll(match => new PlayedMatch(match.Id, match.GameType, match.Entry, match.CommissionPercent, match.Finished,
                seats[match.Id].First(seat => seat.AccountId == accountId),
                [.. seats[match.Id].Where(seat => seat.AccountId != accountId)]));
    }

    private sealed record Row(long Id, string GameType, decimal Entry, double CommissionPercent, DateTimeOffset Finished);
}

internal sealed record PlayedSeat(long MatchId, long? AccountId, string Name, string? Picture, int Score, bool IsWinner, decimal Prize)
{
    public string Outcome => IsWinner ? "Win" : "Loss";
}
