/*
 * Turns tournament records into the three replies that the app's tournament screens are fed from:
 * the player's registrations, the list and the server's time. All times derive from the world's
 * clock. The first two replies are written once, when WithTournaments is called, while the time is
 * worked out for each request, so a start draws nearer as the test turns the clock.
 */
using System.Globalization;
using Zentaro.Platform.Serialization;

namespace Zentaro.Rig;

/// <summary>A tournament as its server lists it, starting in so many seconds.</summary>
public sealed record ListedTournament(int Id, string Title, int StartsIn)
{
    public string Description { get; init; } = "Four players a table, two rounds. The last one standing takes the prize.";

    public decimal Entry { get; init; } = 50;

    public decimal Prize { get; init; } = 720;

    public decimal Commission { get; init; } = 10;

    /// <summary>
    /// Goes into both the list and the player's registration, so the two agree.
    /// </summary>
    public int Round { get; init; } = 1;

    public bool IsQuick { get; init; }

    public bool HasEnded { get; init; }

    /// <summary>The player's round status. Unset, they are not registered.</summary>
    public string? Standing { get; init; }
}

public static class ScriptedTournaments
{
    /// <summary>Scripts the list, the player's registrations and the server's clock.</summary>
    public static Phone WithTournaments(this Phone phone, params ListedTournament[] tournaments)
    {
        var clock = phone.World.Clock;
        // Only tournaments with a standing count as registrations; if none has one, the list is
        // empty.
        var registrations = tournaments.Where(each => each.Standing is not null)
            .Select(each => new { tournamentId = each.Id, round = each.Round, roundStatus = each.Standing });
        phone.Http
            .Answer("/getTournamentListByUserId", Json.Write(new { success = 1, result = registrations }))
            .Answer("/getTournaments",
                Json.Write(new { success = 1, getData = tournaments.Select(each => Listing(each, clock.GetUtcNow())) }))
            .Answer("/getCurrentTime", _ => ScriptedHttp.Ok(Text(clock.GetUtcNow(), "M/d/yyyy, h:mm:ss tt")));
        return phone;
    }

    /// <summary>
    /// Date and time are cut from the same moment, so a start past midnight moves both: at
    /// 23:59:30, a StartsIn of 60 gives the next day and 00:00:30. A negative StartsIn gives a
    /// start in the past.
    /// </summary>
    private static object Listing(ListedTournament listed, DateTimeOffset now) => new
    {
        tournamentId = listed.Id,
        tournamentTitle = listed.Title,
        tournamentDescription = listed.Description,
        startDate = Text(now.AddSeconds(listed.StartsIn), "yyyy-MM-dd"),
        startTime = Text(now.AddSeconds(listed.StartsIn), "HH:mm:ss"),
        entryFee = listed.Entry,
        winningPrice = listed.Prize,
        playerLimitInRoom = 4,
        playerLimitInTournament = 16,
        registerPlayerCount = 11,
        commision = listed.Commission,
        tokenMoveTime = 16,
        rollDiceTime = 16,
        currentRound = listed.Round,
        gameMode = listed.IsQuick ? "Quick" : "Classic",
        roundTimer = listed.HasEnded ? "End" : "Start",
    };

    /// <summary>
    /// Under another culture the separators and the AM/PM mark could differ.
    /// </summary>
    private static string Text(DateTimeOffset time, string format) => time.ToString(format, CultureInfo.InvariantCulture);
}
