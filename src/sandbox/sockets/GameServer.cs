using Zentaro.Sandbox.Tables;
using Zentaro.Sandbox.Tournaments;

namespace Zentaro.Sandbox.Sockets;

/// <summary>
/// The four real-time services. A transport connects each client, passes its events in and carries the answers out;
/// it may call from any thread.
/// </summary>
public sealed class GameServer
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
        server.Sessions.AccountOf(token) is { } account ? new Connection(Player.Of(account, server.Accounts), service, deliver) : null);

    /// <summary>A player at a table keeps the seat, and has until their last life to come back.</summary>
    public void Disconnect(Connection connection) => server.Locked(() => connection.IsOpen = false);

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

    private void Dispatch(Connection connection, string name, Payload payload)
    {
        switch (name)
        {
            case "ping":
                connection.Send("ping");
                break;
            case "joinRoom":
                JoinRoom(connection, payload);
                break;
            case "createPrivateRoom":
                CreatePrivateRoom(connection, payload);
                break;
            case "getPrivateRoomDetails":
                Describe(connection, matchmaker.FindPrivate(payload["tableId"]));
                break;
            case "joinPrivateRoom":
                tournaments.Leave(connection.Player.Id);
                matchmaker.JoinPrivate(connection, payload["tableId"]);
                break;
            case "joinTournament":
                matchmaker.Leave(connection.Player.Id);
                connection.Send("sessionMessage", tournaments.TryAdmit(connection, payload["tournamentId"]) ? "Success" : "Entry refused");
                break;
            case "userReconnect":
                Readmit(connection, payload["tableId"]);
                break;
            case "leftFromTable":
                Leave(connection);
                break;
            case "diceRoll":
                hall.ServedBy(connection)?.Roll(connection);
                break;
            case "moveToken" when payload.Whole("tokenIndex") is { } tokenIndex:
                hall.ServedBy(connection)?.MoveToken(connection, tokenIndex);
                break;
            case "sendMessage":
                hall.ServedBy(connection)?.Relay(connection, payload["to"], payload["title"], payload["desc"]);
                break;
        }
    }

    // The app lays out its board and shows the stake from its own copy of the terms, so that copy has to be right.
    private void JoinRoom(Connection connection, Payload request)
    {
        tournaments.Leave(connection.Player.Id);
        if (RoomsOn(connection, request.Whole("players"), request.Amount("value")).FirstOrDefault(room => room.Id == request["roomId"]) is { } room)
            matchmaker.JoinPublic(connection, room, request.AsksForQuick);
        else
            WaitingRoom.TurnAway(connection);
    }

    // A joiner is never told the game type, and assumes the first of its service.
    private void CreatePrivateRoom(Connection connection, Payload request)
    {
        var room = RoomsOn(connection, request.Whole("players"), request.Amount("betValue")).FirstOrDefault();
        Describe(connection, room is null ? null : matchmaker.CreatePrivate(connection.Player, room, request.AsksForQuick));
    }

    private static IEnumerable<Room> RoomsOn(Connection connection, int? players, decimal? fee) =>
        Room.Public.Where(room => connection.Service.Types.Contains(room.Type) && room.Players == players && room.Fee == fee);

    private static void Describe(Connection connection, WaitingRoom? place) => connection.Send("getPrivateRoomDetails",
        place is { HasRoom: true } && connection.Service.Types.Contains(place.Room.Type)
            ? new
            {
                success = 1,
                roomId = Room.Private.Id,
                betValue = place.Room.Fee,
                players = place.Room.Players,
                gameMode = place.IsQuick ? "Quick" : "Classic",
                tableId = place.Code,
            }
            : new { success = 0 });

    private void Readmit(Connection connection, string tableId)
    {
        bool isFound = hall.TryReadmit(connection, tableId)
            || (connection.Service == Service.Tournaments ? tournaments.TryReadmit(connection) : matchmaker.TryReadmit(connection, tableId));
        connection.Send("userReconnectMsg", new { message = isFound ? RoomsApi.CanResume : RoomsApi.CannotResume });
    }

    // By the connection: leaving one waiting screen must not give up a table that the player has not gone back to.
    private void Leave(Connection connection)
    {
        hall.ServedBy(connection)?.Leave(connection.Player.Id);
        matchmaker.Leave(connection.Player.Id);
        tournaments.Leave(connection.Player.Id);
    }
}
