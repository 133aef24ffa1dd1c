using Zentaro.Sandbox.Sockets;

namespace Zentaro.Sandbox.Tables;

/// <summary>Every table in play, whether it was reached through a room or a tournament.</summary>
internal sealed class Hall(TimeProvider clock, Random random, Matches matches)
{
    /// <summary>A phone that was cut off at the end can still come back to see who won.</summary>
    private static readonly TimeSpan KeptAfterEnd = TimeSpan.FromMinutes(5);

    private readonly List<Table> tables = [];

    public IReadOnlyList<Table> Tables => tables;

    /// <summary>A table with no stakes of its own, whose game is decided at a set time if it has not ended by then.</summary>
    public Table OpenFree(Room room, bool quick, IReadOnlyList<Seat> seats, DateTimeOffset endsBy, Action<Table> onWon) =>
        Open(matches.NewId(), room, quick, code: "", seats, onWon, endsBy);

    /// <param name="code">The private room's, or empty.</param>
    public Table Open(
        long id, Room room, bool quick, string code, IReadOnlyList<Seat> seats, Action<Table> onWon, DateTimeOffset? endsBy = null)
    {
        var game = new Game(new Variant(room.Type, quick), seats.Count, random);
        tables.Add(new Table(id, room, game, seats, clock, onWon) { Code = code, EndsBy = endsBy });
        return tables[^1];
    }

    /// <summary>For a table whose stakes were never stored.</summary>
    public void Withdraw(Table table) => tables.Remove(table);

    public Table? Find(string id) => tables.Find(table => $"{table.Id}" == id);

    public Table? PlayedBy(string playerId) => tables.Find(table => table.IsPlayedBy(playerId));

    public Table? ServedBy(Connection connection) => tables.Find(table => table.EndedAt is null && table.SeatOf(connection) is not null);

    /// <summary>Nobody plays at two tables: asking for a new one gives up the old.</summary>
    public void Forfeit(string playerId) => PlayedBy(playerId)?.Leave(playerId);

    /// <summary>A phone that was cut off just as its table started has not learnt the id, and sends the code that it joined by.</summary>
    public bool TryReadmit(Connection connection, string tableId)
    {
        var table = PlayedBy(connection.Player.Id) is { } own && own.Code == tableId ? own : Find(tableId);
        if (table?.SideOf(connection.Player.Id) is null)
            return false;
        table.Readmit(connection);
        return true;
    }

    public void Tick()
    {
        tables.RemoveAll(table => clock.GetUtcNow() >= table.EndedAt + KeptAfterEnd);
        tables.ForEach(table => table.Tick());
    }
}
