using Zentaro.Sandbox.Sockets;

namespace Zentaro.Sandbox.Tables;

/// <summary>The players who have gathered for a table that has not started. Nothing has been staked yet.</summary>
internal sealed class WaitingRoom(Room room, bool quick, DateTimeOffset openedAt, string code = "", string? creatorId = null)
{
    public const string CountdownEvent = "startRoundWaiting";

    private static readonly TimeSpan PublicWait = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PrivateWait = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan BeforeComputersJoin = TimeSpan.FromSeconds(8);

    /// <summary>Time to see who one is up against.</summary>
    private static readonly TimeSpan ShownFull = TimeSpan.FromSeconds(2);

    private readonly List<Seat> seats = [];
    private readonly Countdown countdown = new(openedAt + (creatorId is null ? PublicWait : PrivateWait));
    private DateTimeOffset? startAt;
    private bool hasChanged;

    /// <summary>Empty for a public table.</summary>
    public string Code => code;

    public Room Room => room;

    public bool IsQuick => quick;

    /// <summary>Null for a public table.</summary>
    public string? CreatorId => creatorId;

    public IReadOnlyList<Seat> Seats => seats;

    public int People => seats.Count(seat => !seat.Player.IsComputer);

    public bool HasRoom => People < room.Players;

    public bool IsReady(DateTimeOffset now) => now >= startAt;

    public bool IsOver(DateTimeOffset now) => creatorId is null ? People == 0 : startAt is null && now >= countdown.End;

    /// <summary>A computer gives its seat up to a person.</summary>
    public void Add(Connection connection)
    {
        Remove(seat => seat.Player.IsComputer);
        seats.Add(new Seat(connection.Player, connection));
        hasChanged = true;
    }

    public void Remove(Predicate<Seat> leaves)
    {
        if (seats.RemoveAll(leaves) > 0)
            (startAt, hasChanged) = (null, true);
    }

    /// <summary>A count of zero sends the app back to its menu.</summary>
    public static void TurnAway(Connection? connection) => connection?.Send(CountdownEvent, 0);

    public void Tick(DateTimeOffset now)
    {
        Remove(seat => !seat.Player.IsComputer && !seat.IsConnected);
        if (creatorId is null && now >= openedAt + BeforeComputersJoin)
            FillWithComputers();
        if (seats.Count == room.Players)
            startAt ??= now + ShownFull;

        if (hasChanged)
            seats.ForEach(seat => seat.Send(PlayerObjects.Event, PlayerObjects.Waiting(seats)));
        hasChanged = false;
        if (countdown.Next(now) is > 0 and var seconds)
            seats.ForEach(seat => seat.Send(CountdownEvent, seconds));
    }

    private void FillWithComputers()
    {
        while (seats.Count < room.Players)
        {
            seats.Add(new Seat(Player.Computer(seats.Count - People + 1)));
            hasChanged = true;
        }
    }
}
