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

    internal GameServer(SandboxServer server)
    {
        this.server = server;
        hall = new Hall(server.Clock, server.Random, server.Matches);
        matchmaker = new Matchmaker(server, hall);
        tournaments = new TournamentCalendar(server, hall);
        server.Schedule.Every(TickTime, Tick);
    }

    /// <summary>Those in play, and those that ended in the last few minutes. Oldest first.</summary>
    public IReadOnlyList<Table> Tables => hall.Tables;

    /// <summary>Null unless the token is valid.</summary>
    public Connection? Connect(Service service, string? token, Deliver deliver) => server.Locked(() =>
        server.Sessions.AccountOf(token) is { } account
            ? new Connection(Player.Of(account, server.Accounts), token, service, deliver)
            : null);

    /// <summary>A player at a table keeps the seat, and has until their last life to come back.</summary>
    public void Disconnect(Connection connection) => server.Locked(() => connection.ClosedAt ??= server.Clock.GetUtcNow());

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

    private void Tick()
    {
        matchmaker.Tick();
        tournaments.Tick();
        hall.Tick();
    }
}
