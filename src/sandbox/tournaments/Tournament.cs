using Zentaro.Sandbox.Sockets;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Tournaments;

/// <summary>One knock-out, from its registration to its champion.</summary>
internal sealed class Tournament(long id, Format format, DateTimeOffset start, SandboxServer server, Hall hall)
{
    // The app has these two built in, and shows its buttons by them.
    public static readonly TimeSpan RegistrationClosesBefore = TimeSpan.FromSeconds(600);
    private static readonly TimeSpan TimeToJoin = TimeSpan.FromSeconds(120);

    /// <summary>Time to leave the result screen and find the tournament again.</summary>
    private static readonly TimeSpan BetweenRounds = TimeSpan.FromSeconds(45);

    private readonly List<Entrant> entrants = [];
    private List<Fixture> fixtures = [];
    private DateTimeOffset lastCall;

    /// <summary>Set once someone who is through to the next round has been told it, and never moved after that.</summary>
    private DateTimeOffset? nextRoundStart;

    public long Id => id;

    public Format Format => format;

    public DateTimeOffset Start { get; } = start;

    /// <summary>The terms of its tables. The entry has been paid, so they are free.</summary>
    public Room Room { get; } = new($"tournament-{id}", GameType.Classic, format.TableSize, Fee: 0);

    public IReadOnlyList<Entrant> Entrants => entrants;

    public int People => entrants.Count(entrant => !entrant.Player.IsComputer);

    public int Round { get; private set; } = 1;

    public DateTimeOffset RoundStart { get; private set; } = start;

    public Player? Champion { get; private set; }

    public DateTimeOffset? EndedAt { get; private set; }

    public bool IsRegistering(DateTimeOffset now) => now < Start - RegistrationClosesBefore;

    public Entrant? EntrantOf(string playerId) => entrants.Find(entrant => entrant.Player.Id == playerId);

    public Entrant Add(Player player)
    {
        entrants.Add(new Entrant(player));
        return entrants[^1];
    }

    /// <summary>Gives the entrant's place in the list, where <see cref="Insert"/> puts it back.</summary>
    public int Remove(Entrant entrant)
    {
        int place = entrants.IndexOf(entrant);
        entrants.RemoveAt(place);
        return place;
    }

    public void Insert(int place, Entrant entrant) => entrants.Insert(place, entrant);

    /// <summary>
    /// The round to show a player, and its start, which the app counts down to. Someone who is through while other tables still
    /// play is given the start of their next round, which is then kept: following the countdown never makes them late, nor shows
    /// the tournament as ended before they are out. Once it has ended, nothing is counted down, and a tournament shows when it
    /// began.
    /// </summary>
    public (int Round, DateTimeOffset Start) NextFor(string playerId, DateTimeOffset now) =>
        EndedAt is not null ? (Round, Start)
        : EntrantOf(playerId)?.Round > Round && fixtures.Count > 1 ? (Round + 1, NextRoundStart(now))
        : (Round, RoundStart);

    /// <summary>Someone who comes early waits for their table.</summary>
    public bool TryAdmit(Connection connection, DateTimeOffset now)
    {
        if (EndedAt is not null || now < Start - BetweenRounds || EntrantOf(connection.Player.Id) is not { IsOut: false } entrant)
            return false;
        entrant.Waiting = connection;
        return true;
    }

    public void Tick(DateTimeOffset now)
    {
        if (EndedAt is not null)
            return;
        if (now >= RoundStart)
            PlayRound(now);
        CallOutTheWait(now);
    }

    private void PlayRound(DateTimeOffset now)
    {
        if (fixtures.Count == 0)
            Draw();
        foreach (var fixture in fixtures.Where(fixture => !fixture.HasBegun))
        {
            if (now >= RoundStart + TimeToJoin || fixture.Entrants.All(entrant => entrant.IsPresent))
            {
                // Its table is tried again for as long as the disk stays full, with whoever is there by then.
                fixture.HasBegun = true;
                server.Schedule.Insist(() => Begin(fixture));
            }
        }
        if (!fixtures.TrueForAll(fixture => fixture.IsDecided))
            return;

        if (fixtures.Count == 1)
            (Champion, EndedAt) = (entrants.Find(entrant => !entrant.IsOut)?.Player, now);
        else
            (Round, RoundStart, fixtures, nextRoundStart) = (Round + 1, nextRoundStart ?? now + BetweenRounds, [], null);
    }

    /// <summary>
    /// Whoever is through hears of the next round's start, and it holds from then on: it allows for the longest that the tables still
    /// in play may last, and for the time that it takes to come back from a result. Until then, the round follows its last table
    /// by that time alone.
    /// </summary>
    private DateTimeOffset NextRoundStart(DateTimeOffset now)
    {
        if (nextRoundStart is null)
        {
            nextRoundStart = fixtures.Where(fixture => !fixture.IsDecided).Select(fixture => fixture.Table?.EndsBy ?? LatestEnd)
                .Append(now).Max() + BetweenRounds;
            // A reply that is never sent has told nobody.
            server.Database.OnUndo(() => nextRoundStart = null);
        }
        return nextRoundStart.Value;
    }

    /// <summary>A table plays for its time at most, and the last to open does so when the round's entry closes.</summary>
    private DateTimeOffset LatestEnd => RoundStart + TimeToJoin + format.TableTime;

    // Computers take the places that nobody registered for.
    private void Draw()
    {
        int places = format.Places / (int)Math.Pow(format.TableSize, Round - 1);
        while (entrants.Count(entrant => !entrant.IsOut) < places)
            entrants.Add(new Entrant(Player.Computer(entrants.Count - People + 1), firstRound: Round));
        Entrant[] drawn = [.. entrants.Where(entrant => !entrant.IsOut)];
        server.Random.Shuffle(drawn);
        fixtures = [.. drawn.Chunk(format.TableSize).Select(table => new Fixture(table))];
    }

    private void Begin(Fixture fixture)
    {
        var present = fixture.Entrants.Where(entrant => entrant.IsPresent).ToList();
        if (present is [var alone])
        {
            // At a count of zero the app tells its player that the round is theirs.
            WaitingRoom.TurnAway(alone.Waiting);
            fixture.Decide(alone.Player);
        }
        else if (present.TrueForAll(entrant => entrant.Player.IsComputer))
        {
            // Computers all play alike, so a game that nobody would see comes to the same as drawing lots. A table that nobody came
            // to is drawn among all of its entrants, so that each has a winner: a final too, and no later round has a stranger in it.
            IReadOnlyList<Entrant> drawn = present.Count > 0 ? present : fixture.Entrants;
            fixture.Decide(drawn[server.Random.Next(drawn.Count)].Player);
        }
        else
        {
            OpenTable(fixture);
        }
    }

    // The app lays out a full table, so the absent keep their seats and are shown as having left. The table goes with its id, which
    // is given only once it has been stored; nobody hears of it before then.
    private void OpenTable(Fixture fixture) => server.Database.Atomically(() =>
    {
        Seat[] seats = [.. fixture.Entrants.Select(entrant => new Seat(entrant.Player, entrant.Waiting))];
        var endsBy = Min(server.Clock.GetUtcNow() + format.TableTime, LatestEnd);
        var table = hall.OpenFree(Room, format.IsQuick, seats, endsBy, won => fixture.Decide(won.Winner));
        fixture.Table = table;
        server.Database.OnUndo(() =>
        {
            fixture.Table = null;
            hall.Withdraw(table);
        });
        foreach (var entrant in fixture.Entrants)
        {
            if (!entrant.IsPresent)
                table.Leave(entrant.Player.Id);
            var waiting = entrant.Waiting;
            entrant.Waiting = null;
            server.Database.OnUndo(() => entrant.Waiting = waiting);
        }
    });

    private void CallOutTheWait(DateTimeOffset now)
    {
        if (now < lastCall.AddSeconds(1))
            return;
        lastCall = now;
        foreach (var entrant in entrants.Where(entrant => entrant.Waiting is not null))
        {
            var latestStart = NextFor(entrant.Player.Id, now).Start + TimeToJoin;
            entrant.Waiting!.Send(WaitingRoom.CountdownEvent, Math.Max(1, (int)(latestStart - now).TotalSeconds));
        }
    }

    private static DateTimeOffset Min(DateTimeOffset one, DateTimeOffset other) => one < other ? one : other;
}
