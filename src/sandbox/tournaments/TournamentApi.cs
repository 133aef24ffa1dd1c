/*
 * Answers the app's tournament requests by turning the calendar's tournaments into the field names
 * and text values that go into each reply. Map ties each path to a handler, and the handlers keep
 * no state of their own: they read tournaments through the calendar, or hand it a registration
 * change. Players are matched by the signed-in account's id written as text. Every time sent
 * passes through one formatter, so the clock and the start times share a zone.
 */
using System.Globalization;
using System.Text;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Tournaments;

/// <summary>The tournament server's requests. Its times carry no zone: the app only ever subtracts one from another.</summary>
internal sealed class TournamentApi(SandboxServer server, TournamentCalendar calendar)
{
    public void Map(Router routes)
    {
        routes.PostSignedIn("/getTournaments", (_, account) => Tournaments($"{account.Id}"));
        routes.PostSignedIn("/getTournamentListByUserId", (_, account) => Registrations($"{account.Id}"));
        routes.PostSignedIn("/tournamentRegistration", (request, account) => Change(request, account, calendar.Register));
        routes.PostSignedIn("/tournamentUnRegistration", (request, account) => Change(request, account, calendar.Unregister));
        routes.PostSignedIn("/getWinLossTourHistory", (request, _) => Winners(calendar.Find(request["tournamentId"])));
        // Uses the same zone as the start times in Row; if only one of them changed, the
        // difference that the app takes would be off by the offset between the zones.
        routes.PostSignedIn("/getCurrentTime", (_, _) =>
            new Reply(200, "text/plain", Encoding.ASCII.GetBytes(Written(server.Clock.GetUtcNow(), "M/d/yyyy, h:mm:ss tt"))));
    }

    /// <summary>
    /// The invariant culture keeps separators and AM/PM the same on any machine: five past three in
    /// the afternoon on 2 January gives "1/2/", the year, then ", 3:05:00 PM".
    /// </summary>
    private string Written(DateTimeOffset time, string format) =>
        TimeZoneInfo.ConvertTime(time, server.Clock.LocalTimeZone).ToString(format, CultureInfo.InvariantCulture);

    private Reply Tournaments(string playerId) =>
        Reply.Json(new { success = 1, message = "Success", getData = calendar.List().Select(tournament => Row(tournament, playerId)) });

    private object Row(Tournament tournament, string playerId)
    {
        // Asking is not a pure read: for a player already through while other tables play, NextFor
        // fixes the next round's start. That player then sees round 2 while others still see round
        // 1.
        var (round, start) = tournament.NextFor(playerId, server.Clock.GetUtcNow());
        var format = tournament.Format;
        return new
        {
            tournamentId = $"{tournament.Id}",
            tournamentTitle = format.Title,
            tournamentDescription = format.Description,
            startDate = Written(start, "yyyy-MM-dd"),
            startTime = Written(start, "HH:mm:ss"),
            entryFee = format.Fee,
            winningPrice = format.Prize,
            playerLimitInRoom = format.TableSize,
            playerLimitInTournament = format.Places,
            registerPlayerCount = tournament.People,
            commision = Room.CommissionPercent,
            tokenMoveTime = Pace.Turn.Seconds,
            rollDiceTime = Pace.Turn.Seconds,
            currentRound = round,
            gameMode = format.IsQuick ? "Quick" : "Classic",
            roundTimer = tournament.EndedAt is null ? "Start" : "End",
        };
    }

    /// <summary>
    /// A player starts at round 1 and gains one per win, so round 2 reads "Win" even before the
    /// next table is played; a later loss turns it to "Loss".
    /// </summary>
    private Reply Registrations(string playerId) => Reply.Result(
        from tournament in calendar.List()
        let entrant = tournament.EntrantOf(playerId)
        where entrant is not null
        select new
        {
            tournamentId = $"{tournament.Id}",
            round = entrant.Round,
            roundStatus = entrant.IsOut ? "Loss" : entrant.Round > 1 ? "Win" : "Pending",
        });

    private Reply Change(Request request, Account account, Func<Tournament, Account, string?> change)
    {
        // The change returns null on success and otherwise the reason for refusing, which is
        // passed on to the app.
        string? refusal = calendar.Find(request["tournamentId"]) is { } tournament ? change(tournament, account) : "Tournament not found";
        // The balance is looked up again after the change, so that it reflects any fee taken or
        // returned.
        return refusal is null
            ? Reply.Json(new { success = 1, message = "Success", coins = server.Accounts.Find(account.Id)!.Balance })
            : Reply.Refused(refusal);
    }

    // Each round names those who were drawn into it, whether its tables were played or decided by lots. The champion is alone
    // in the round after the final.
    private static Reply Winners(Tournament? tournament) => tournament?.Champion is null
        ? Reply.Refused("There is no winner")
        : Reply.Json(new
        {
            success = 1,
            response =
                from round in Enumerable.Range(1, tournament.Round + 1)
                from entrant in tournament.Entrants
                where entrant.Played(round)
                select new { round, name = entrant.Player.Name },
        });
}
