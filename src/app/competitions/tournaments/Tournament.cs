/*
 * Holds one tournament as the server lists it, joined with the player's own registration. Read
 * fills the listed values and leaves the player's part at its defaults; Take then adds that part
 * from a RegisteredTournamentData. Take doesn't compare the ids, so the caller has to pair the two
 * by tournamentId.
 */
namespace Zentaro.Competitions;

/// <summary>One listed tournament, and where the player stands in it.</summary>
public sealed class Tournament
{
    public string tournamentId = "";
    public string title = "";
    public string desc = "";

    /// <summary>On the server's clock, whatever zone that keeps.</summary>
    public DateTime startTime;

    public decimal entryFee;
    public decimal winningPrice;
    public int playerLimitInRoom;
    public int maxRegistrationLimitInTournament;
    public int totalRegisteredUsers;

    /// <summary>A percent.</summary>
    public decimal commission;

    public int tokenMoveTime;
    public int rollDiceTime;
    public int roundNo;
    public bool isQuickMode;
    public bool isTournamentEnded;

    /// <summary>
    /// This field and the next two come from Take, not from the listing; until then the player
    /// counts as unregistered, in round 1 and not lost.
    /// </summary>
    public bool isRegistered;
    public int userRoundNo = 1;
    public bool isLost;

    /// <summary>
    /// Several keys differ from the field names, and the two flags need an exact match: "Quick" for
    /// the mode and "End" for the round timer.
    /// </summary>
    public static Tournament Read(JsonTree listed) => new()
    {
        tournamentId = listed["tournamentId"].Text,
        title = listed["tournamentTitle"].Text,
        desc = listed["tournamentDescription"].Text,
        startTime = Utility_my.ParseTime(listed["startDate"].Text, listed["startTime"].Text),
        entryFee = listed["entryFee"].Decimal,
        winningPrice = listed["winningPrice"].Decimal,
        playerLimitInRoom = listed["playerLimitInRoom"].Int,
        maxRegistrationLimitInTournament = listed["playerLimitInTournament"].Int,
        totalRegisteredUsers = listed["registerPlayerCount"].Int,
        commission = listed["commision"].Decimal,
        tokenMoveTime = listed["tokenMoveTime"].Int,
        rollDiceTime = listed["rollDiceTime"].Int,
        roundNo = listed["currentRound"].Int,
        isQuickMode = listed["gameMode"].Text == "Quick",
        isTournamentEnded = listed["roundTimer"].Text == "End",
    };

    /// <summary>
    /// Any status but "Pending" or "Win" counts as lost, an empty one included: round 2 with "Win"
    /// gives (true, 2, false).
    /// </summary>
    public void Take(RegisteredTournamentData registration) =>
        (isRegistered, userRoundNo, isLost) = (true, registration.roundNo, registration.roundStatus is not ("Pending" or "Win"));
}

public sealed record RegisteredTournamentData(string tournamentId, int roundNo, string roundStatus)
{
    public static RegisteredTournamentData Read(JsonTree entry) =>
        new(entry["tournamentId"].Text, entry["round"].Int, entry["roundStatus"].Text);
}
