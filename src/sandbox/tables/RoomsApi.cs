/*
 * Answers, for each game service, which rooms it offers, whether a given table can be resumed and
 * how many people are online. Map binds the three handlers to routes under the service's root, and
 * each handler limits its answer to the game types of that service. The handlers only read: tables
 * in play come from the hall, and players still waiting come from the matchmaker.
 */
using Zentaro.Sandbox.Sockets;

namespace Zentaro.Sandbox.Tables;

/// <summary>The requests that the three game services answer over HTTP.</summary>
internal sealed class RoomsApi(Hall hall, Matchmaker matchmaker)
{
    public const string CanResume = "Reconnect Success", CannotResume = "Table not found";

    public void Map(Router routes)
    {
        // The loop variable is new in each pass, so each handler keeps the service whose root it
        // was mapped under.
        foreach (var service in Service.Games)
        {
            routes.PostSignedIn(service.Root + "/getRoomDetails", (request, _) => Rooms(service, request));
            routes.Post(service.Root + "/getpreviusmatchdata", request => Unfinished(service, request));
            routes.Post(service.Root + "/get_Home_players", _ => PeopleOnline(service));
        }
    }

    private Reply Rooms(Service service, Request request)
    {
        // A number that matches none of the service's types falls back to its first type, so Types
        // must not be empty.
        var type = service.Types.FirstOrDefault(served => (int)served == request.Number("timer"), service.Types[0]);
        // The private room is appended after the filter because its own type is Classic, and the
        // filter would drop it from other lists. Waiting rooms that have a creator do not count
        // towards playerCount.
        return Reply.Result(Room.Public.Where(room => room.Type == type).Append(Room.Private).Select(room => new
        {
            roomId = room.Id,
            roomTitle = room == Room.Private ? "Private room" : $"{room.Type}, {room.Players} players",
            isPrivate = room == Room.Private ? "Yes" : "No",
            entryFee = room.Fee,
            commision = Room.CommissionPercent,
            players = room.Players,
            playerCount = matchmaker.Waiting.Where(place => place.CreatorId is null && place.Room == room).Sum(place => place.People),
            RoomTime = $"{room.Seconds}",
            RoomType = $"{(int)room.Type}",
            // Every room plays both ways. One of the app's two selection screens lists by this, and needs some of each.
            mode = room.Fee is 25 or 250 ? "Quick" : "Classic",
            status = "Active",
        }));
    }

    // This request carries no token. It tells only whether a table still runs; going back to it takes the token.
    private Reply Unfinished(Service service, Request request) =>
        hall.Find(request["tableId"]) is { } table && service.Types.Contains(table.Room.Type) && table.IsPlayedBy(request["userId"])
            ? Reply.Json(new { success = 1, message = CanResume, RoomType = (int)table.Room.Type })
            : Reply.Refused(CannotResume);

    private Reply PeopleOnline(Service service)
    {
        // Ended tables stay in the hall for some minutes, so they are skipped here. The list is
        // built once and serves all five counts.
        var seated = hall.Tables.Where(table => table.EndedAt is null).Select(table => (table.Room, table.Seats))
            .Concat(matchmaker.Waiting.Select(place => (place.Room, place.Seats)))
            .Where(group => service.Types.Contains(group.Room.Type)).ToList();
        // Only seats with an open connection count, which leaves out computers and players who
        // were cut off.
        int Count(Predicate<Room> counts) =>
            seated.Where(group => counts(group.Room)).Sum(group => group.Seats.Count(seat => seat.IsConnected));

        // Rooms for three count only in the total and the timer split: with 2, 3 and 4 people
        // connected in rooms of those sizes, count2player is 2, count4player 4 and playerCount 9.
        return Reply.Json(new
        {
            count2player = Count(room => room.Players == 2),
            count4player = Count(room => room.Players == 4),
            timer = Count(room => new Variant(room.Type).IsScored),
            nontimer = Count(room => !new Variant(room.Type).IsScored),
            playerCount = Count(_ => true),
        });
    }
}
