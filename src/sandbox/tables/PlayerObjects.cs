using System.Text;

namespace Zentaro.Sandbox.Tables;

/// <summary>Writes the "playerObject" event, from which the app takes the whole state of a table.</summary>
internal static class PlayerObjects
{
    public const string Event = "playerObject";

    public static IEnumerable<object> Waiting(IEnumerable<Seat> seats) => seats.Select(seat => new
    {
        userId = seat.Player.Id,
        userName = seat.Player.Name,
        image = seat.Player.Image,
        isStart = false,
        isturn = false,
        isWin = false,
    });

    /// <summary>Players who are out stay in the list: the app seats everyone by their place in it.</summary>
    public static IEnumerable<object> Playing(Table table, Seat viewer, Side? onTurn) =>
        table.Seats.Zip(table.Game.Sides, (seat, side) => new
        {
            userId = seat.Player.Id,
            userName = seat.Player.Name,
            mobile1 = seat.Player.ShownMobile,
            image = seat.Player.Image,
            tableId = $"{table.Id}",
            isStart = true,
            isturn = side == onTurn,
            isWin = seat.Player == table.Winner,
            status = side.IsOut ? "Left" : "Active",
            // The app shows one life fewer than it is told.
            totalLifes = side.Lives + 1,
            Score = $"{side.Score}",
            isOneKill = side.HasCaptured ? 1 : 0,
            isfirstmover = side == table.Game.FirstMover ? 1 : 0,
            randomBooster = 0,
            choiseBooster = 0,
            fourToken = side.Tokens.Select((token, index) => new { tokenIndex = index, position = token.Position }),
            // The key is no secret, so a player is sent only their own values.
            dv = seat == viewer ? Scramble(string.Join(',', side.ComingFaces), seat.Player.Id) : "",
            tdv = side.ComingFaces.Count,
        });

    private static string Scramble(string text, string key) =>
        Convert.ToBase64String([.. Encoding.ASCII.GetBytes(text).Select((value, index) => (byte)(value ^ key[index % key.Length]))]);
}
