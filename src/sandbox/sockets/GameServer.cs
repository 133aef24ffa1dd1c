using Zentaro.Sandbox.Tables;
using Zentaro.Sandbox.Tournaments;

namespace Zentaro.Sandbox.Sockets;

/// <summary>
/// The four real-time services. A transport connects each client, passes its events in and carries the answers out;
/// it may call from any thread.
/// </summary>
public sealed partial class GameServer
{
    private static readonly TimeSpan TickTime = TimeSpan.FromMilliseconds(50);

    private readonly SandboxServer server;
    private readonly Hall hall;
    private readonly Matchmaker matchmaker;
    private readonly TournamentCalendar tournaments;
    private readonly List<Connection> open = [];

    internal GameServer(SandboxServer server)
    {
        this.server = server;
        hall = new Hall(server.Clock, server.Random, server.Matches);
        matchmaker = new Matchmaker(server, hall);
        tournaments = new TournamentCalendar(server, hall);
        server.Sessions.Ended += CloseAll;
        server.Schedule.Every(TickTime, Tick);
    }

    /// <summary>Those in play, and those that ended in the last few minutes. Oldest first.</summary>
    public IReadOnlyList<Table> Tables => hall.Tables;

    /// <summary>Null unless the token is valid.</summary>
    /// <param name="hangUp">How the server ends the link, when the session that it was opened in ends.</param>
    public Connection? Connect(Service service, string? token, Deliver deliver, HangUp hangUp) => server.Locked(() =>
    {
        if (server.Sessions.AccountOf(token) is not { } account)
            return null;
        open.Add(new Connection(Player.Of(account, server.Accounts), token, service, deliver, hangUp));
        return open[^1];
    });

    /// <summary>A player at a table keeps the seat, and has until their last life to come back.</summary>
    public void Disconnect(Connection connection) => server.Locked(() =>
    {
        connection.ClosedAt ??= server.Clock.GetUtcNow();
        open.Remove(connection);
    });

    /// <param name="arguments">A JSON list as text.</param>
    public void Receive(Connection connection, string name, string arguments) => server.Locked(() =>
    {
        if (connection.IsOpen)
            Dispatch(connection, name, new Payload(arguments));
    });

    internal void Map(Router routes)
    {
        new RoomsApi(hall, matchmaker).Map(routes);
        new TournamentApi(server, tournaments).Map(routes);
    }

    // A phone that the account has left keeps no link to act for it. Its seat is left as a lost link leaves it, for the new phone.
    private void CloseAll(Account account)
    {
        foreach (var connection in open.FindAll(connection => connection.Player.AccountId == account.Id))
        {
            open.Remove(connection);
            connection.Close(server.Clock.GetUtcNow());
        }
    }

    private void Tick()
    {
        matchmaker.Tick();
        tournaments.Tick();
        hall.Tick();
    }
}
