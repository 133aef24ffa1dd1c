using Zentaro.Sandbox.Sockets;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Tournaments;

/// <summary>The rolling schedule of tournaments, and their money. An entry is held from registration until the final is decided.</summary>
internal sealed class TournamentCalendar(SandboxServer server, Hall hall)
{
    /// <summary>
    /// Ended tournaments are listed for their winners, those that someone entered for as long as they may look. Those played
    /// between computers alone would soon push them out, and keep only a few places of their own.
    /// </summary>
    private const int EndedKept = 10, EndedUnenteredKept = 3;

    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(5);

    /// <summary>A new tournament leaves at least this long to register.</summary>
    private static readonly TimeSpan ShortestNotice = TimeSpan.FromMinutes(1);

    private readonly List<Tournament> tournaments = [];

    /// <summary>Which tournament each player has asked to play in, so that a phone can come back to its waiting screen.</summary>
    private readonly Dictionary<string, Tournament> awaited = [];

    private int scheduled;

    private DateTimeOffset Now => server.Clock.GetUtcNow();

    /// <summary>Soonest first, then those that have ended. One of each format is always open for registration.</summary>
    public IEnumerable<Tournament> List()
    {
        while (tournaments.Count(tournament => tournament.IsRegistering(Now)) < Format.All.Count)
            ScheduleNext();
        return tournaments.OrderByDescending(tournament => tournament.EndedAt ?? DateTimeOffset.MaxValue);
    }

    public Tournament? Find(string id) => tournaments.Find(tournament => $"{tournament.Id}" == id);

    /// <summary>Null when the player is registered, or else the reason why not. A repeat takes nothing.</summary>
    public string? Register(Tournament tournament, Account account)
    {
        if (tournament.EntrantOf($"{account.Id}") is not null)
            return null;
        if (!tournament.IsRegistering(Now))
            return "Registration is closed";
        if (tournament.People == tournament.Format.Places)
            return "This tournament is full";
        if (!server.Matches.TryStake(tournament.Id, account.Id, tournament.Format.Fee))
            return "You don't have sufficient balance to Register";
        var entrant = tournament.Add(Player.Of(account, server.Accounts));
        server.Database.OnUndo(() => tournament.Remove(entrant));
        return null;
    }

    /// <summary>Null when the entry has been returned, or else the reason why not.</summary>
    public string? Unregister(Tournament tournament, Account account)
    {
        if (tournament.EntrantOf($"{account.Id}") is not { } entrant)
            return "You are not registered in this tournament";
        if (!tournament.IsRegistering(Now))
            return "Registration is closed";
        server.Matches.Refund(tournament.Id, account.Id);
        int place = tournament.Remove(entrant);
        server.Database.OnUndo(() => tournament.Insert(place, entrant));
        return null;
    }

    public bool TryAdmit(Connection connection, string tournamentId) =>
        connection.Service == Service.Tournaments && Find(tournamentId) is { } tournament && TryAdmit(connection, tournament);

    public bool TryReadmit(Connection connection) =>
        awaited.TryGetValue(connection.Player.Id, out var tournament) && TryAdmit(connection, tournament);

    /// <summary>Off the waiting screen. The player may come back while the round's entry is open.</summary>
    public void Leave(string playerId)
    {
        if (awaited.Remove(playerId, out var tournament))
            tournament.EntrantOf(playerId)?.Waiting = null;
    }

    public void Tick()
    {
        // A tournament that nobody entered is still played, between computers, so that what was listed stays true.
        foreach (var tournament in tournaments.FindAll(tournament => tournament.EndedAt is null))
        {
            tournament.Tick(Now);
            if (tournament.EndedAt is not null)
                server.Schedule.Insist(() => Settle(tournament));
        }
    }

    private bool TryAdmit(Connection connection, Tournament tournament)
    {
        string playerId = connection.Player.Id;
        if (hall.PlayedBy(playerId) is { } table && table.Room == tournament.Room)
        {
            table.Readmit(connection);
            return true;
        }
        Leave(playerId);
        if (!tournament.TryAdmit(connection, Now))
            return false;
        hall.Forfeit(playerId);
        awaited[playerId] = tournament;
        return true;
    }

    // On a whole minute, since people read it off a clock.
    private void ScheduleNext()
    {
        var earliest = Now + Tournament.RegistrationClosesBefore + ShortestNotice;
        var start = DateTimeOffset.FromUnixTimeSeconds((earliest.ToUnixTimeSeconds() + 59) / 60 * 60);
        if (tournaments is [.., var last] && last.Start + Interval > start)
            start = last.Start + Interval;
        var tournament = new Tournament(server.Matches.NewId(), Format.All[scheduled % Format.All.Count], start, server, hall);
        tournaments.Add(tournament);
        scheduled++;

        // A listing's unit that is rolled back gives its id out again, so the tournament goes with it.
        server.Database.OnUndo(() =>
        {
            tournaments.Remove(tournament);
            scheduled--;
        });
    }

    private void Settle(Tournament tournament)
    {
        server.Matches.Finish(new MatchResult(tournament.Id, "Tournament", tournament.Format.Fee, Room.CommissionPercent,
            [.. tournament.Entrants.Select(entrant => entrant.Player.Result(score: 0, tournament.Champion, tournament.Format.Prize))]));
        var ended = tournaments.Where(other => other.EndedAt is not null).ToList();
        var oldest = ended.Where(other => other.People > 0).SkipLast(EndedKept)
            .Concat(ended.Where(other => other.People == 0).SkipLast(EndedUnenteredKept)).ToList();
        tournaments.RemoveAll(oldest.Contains);
    }
}
