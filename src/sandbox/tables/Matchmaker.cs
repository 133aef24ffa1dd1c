using Zentaro.Sandbox.Sockets;

namespace Zentaro.Sandbox.Tables;

/// <summary>Brings players together, in public by their choice of room or in private by a code, and starts their table.</summary>
internal sealed class Matchmaker(SandboxServer server, Hall hall)
{
    /// <summary>Whoever comes back later than this may have something else in mind, and must not be staked for the old request.</summary>
    private static readonly TimeSpan RequestKept = TimeSpan.FromMinutes(2);

    private readonly List<WaitingRoom> waiting = [];

    /// <summary>Enough for a few mistyped room codes in a minute, and far too few to find a room by trying them all.</summary>
    private readonly TryLimit wrongCodes = new(server.Database, server.Clock, most: 10, TimeSpan.FromMinutes(1));

    /// <summary>What each waiting player asked for. A lost link frees the seat, and coming back asks again.</summary>
    private readonly Dictionary<string, SeatRequest> requests = [];

    public IReadOnlyList<WaitingRoom> Waiting => waiting;

    private DateTimeOffset Now => server.Clock.GetUtcNow();

    public void JoinPublic(Connection connection, Room room, bool quick)
    {
        Unseat(connection.Player.Id);
        var place = waiting.Find(other => other.CreatorId is null && other.Room == room && other.IsQuick == quick && other.HasRoom)
            ?? Open(new WaitingRoom(room, quick, Now));
        Seat(connection, place, again => JoinPublic(again, room, quick));
    }

    /// <summary>The creator takes a seat like anyone else, by joining.</summary>
    public WaitingRoom CreatePrivate(Player creator, Room room, bool quick)
    {
        Leave(creator.Id);
        string code;
        do
            code = $"{server.Random.Next(100_000, 1_000_000)}";
        while (FindPrivate(code) is not null);
        return Open(new WaitingRoom(room, quick, Now, code, creator.Id));
    }

    /// <summary>The private room that a player asks for by its code. After too many wrong codes, none is found for a while.</summary>
    public WaitingRoom? Seek(Player player, string code)
    {
        if (wrongCodes.IsReached(player.Id))
            return null;
        var place = FindPrivate(code);
        if (place is null)
            wrongCodes.Add(player.Id);
        return place;
    }

    public void JoinPrivate(Connection connection, string code)
    {
        Unseat(connection.Player.Id);
        Seat(connection, Seek(connection.Player, code), again => JoinPrivate(again, code));
    }

    public bool TryReadmit(Connection connection, string tableId)
    {
        if (!requests.TryGetValue(connection.Player.Id, out var request) || request.Code != tableId)
            return Seek(connection.Player, tableId) is not null;
        if (Now >= request.From.ClosedAt + RequestKept)
            return false;
        request.Repeat(connection);
        return true;
    }

    /// <summary>A private room goes with its creator.</summary>
    public void Leave(string playerId)
    {
        Unseat(playerId);
        waiting.FindAll(place => place.CreatorId == playerId).ForEach(Close);
    }

    public void Tick()
    {
        foreach (var place in waiting.ToArray())
        {
            place.Tick(Now);
            if (place.IsOver(Now))
                Close(place);
            else if (place.IsReady(Now))
                Start(place);
        }
    }

    private WaitingRoom? FindPrivate(string code) => waiting.Find(place => place.CreatorId is not null && place.Code == code);

    private WaitingRoom Open(WaitingRoom place)
    {
        waiting.Add(place);
        return place;
    }

    private bool CanPay(Player player, Room room) => player.IsComputer || server.Accounts.Find(player.AccountId)!.Balance >= room.Fee;

    private void Seat(Connection connection, WaitingRoom? place, Action<Connection> repeat)
    {
        if (place is not { HasRoom: true } || !CanPay(connection.Player, place.Room))
        {
            WaitingRoom.TurnAway(connection);
            return;
        }
        hall.Forfeit(connection.Player.Id);
        place.Add(connection);
        requests[connection.Player.Id] = new SeatRequest(connection, place.Code, repeat);
    }

    private void Unseat(string playerId)
    {
        requests.Remove(playerId);
        waiting.ForEach(place => place.Remove(seat => seat.Player.Id == playerId));
    }

    private void Dismiss(Seat seat)
    {
        Unseat(seat.Player.Id);
        WaitingRoom.TurnAway(seat.Connection);
    }

    private void Close(WaitingRoom place)
    {
        waiting.Remove(place);
        foreach (var seat in place.Seats.Where(seat => !seat.Player.IsComputer))
            Dismiss(seat);
    }

    private void Start(WaitingRoom place)
    {
        // The money may have gone elsewhere during the wait.
        if (place.Seats.FirstOrDefault(seat => !CanPay(seat.Player, place.Room)) is { } unable)
        {
            Dismiss(unable);
            return;
        }

        server.Database.Atomically(() =>
        {
            // Whatever undoes the stakes, this unit or one around it, sends everyone back, and nobody plays for nothing.
            server.Database.OnUndo(() => Close(place));
            long id = TakeStakes(place);
            waiting.Remove(place);
            foreach (var seat in place.Seats)
                requests.Remove(seat.Player.Id);
            var table = hall.Open(id, place.Room, place.IsQuick, place.Code, place.Seats, Owe);
            server.Database.OnUndo(() => hall.Withdraw(table));
        });
    }

    /// <summary>Everyone pays for a table, whose id this gives, or it throws.</summary>
    private long TakeStakes(WaitingRoom place)
    {
        long id = server.Matches.NewId();
        var accounts = place.Seats.Select(seat => seat.Player.AccountId).OfType<long>();
        return accounts.All(accountId => server.Matches.TryStake(id, accountId, place.Room.Fee))
            ? id
            : throw new InvalidOperationException("A balance fell while the sandbox held its lock.");
    }

    /// <summary>The prize is paid however long the disk stays full.</summary>
    private void Owe(Table table) => server.Schedule.Insist(() => Settle(table));

    private void Settle(Table table) => server.Matches.Finish(new MatchResult(
        table.Id, $"{table.Room.Type}", table.Room.Fee, Room.CommissionPercent,
        [.. table.Seats.Zip(table.Game.Sides, (seat, side) => seat.Player.Result(side.Score, table.Winner, table.Room.Prize))]));

    /// <param name="Code">The private room's, or empty.</param>
    private sealed record SeatRequest(Connection From, string Code, Action<Connection> Repeat);
}
