using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Sockets;

// What each event of a client asks for. An unknown or unreadable one is ignored.
public sealed partial class GameServer
{
    private void Dispatch(Connection connection, string name, Payload payload)
    {
        switch (name)
        {
            case "ping":
                connection.Send("ping");
                break;
            // A socket outlives its token. It may finish its game, but it gets no other seat, and so spends no more money.
            case "joinRoom" or "joinPrivateRoom" or "joinTournament" or "userReconnect"
                when server.Sessions.AccountOf(connection.Token) is null:
                WaitingRoom.TurnAway(connection);
                break;
            case "joinRoom":
                JoinRoom(connection, payload);
                break;
            case "createPrivateRoom":
                CreatePrivateRoom(connection, payload);
                break;
            case "getPrivateRoomDetails":
                Describe(connection, matchmaker.Seek(connection.Player, payload["tableId"]));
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
        var rooms = RoomsOn(connection, request.Whole("players"), request.Amount("value"));
        if (rooms.FirstOrDefault(listed => listed.Id == request["roomId"]) is { } room)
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
        bool isFound = hall.TryReadmit(connection, tableId) || (connection.Service == Service.Tournaments
            ? tournaments.TryReadmit(connection)
            : matchmaker.TryReadmit(connection, tableId));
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
