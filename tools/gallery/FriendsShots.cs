/*
 * Supplies the pictures of private rooms and of the chat, gifts and settings at a table. Two
 * starting points carry them: AtHome prepares the lobby for creating or finding a room, and
 * AtTable seats four scripted players. Server events are then played in with Hear, after the phone
 * has made the move that they answer.
 */
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tools;

internal sealed class FriendsShots : IShots
{
    /// <summary>
    /// The sendMessage events differ by title: the bubbles use "m" with the same player as sender
    /// and receiver, while the landed gift uses "c" and goes from Meera to Ravi.
    /// </summary>
    public IEnumerable<Shot> All() =>
    [
        new("friends-room-code", phone => AtHome(phone).CreateRoom(4, 25).Wait(2).Hear("getPrivateRoomDetails", PrivateRooms.Details())),
        new("friends-code-entry", phone => AtHome(phone).OpenCodeEntry().Type("4829")),
        new("friends-room-found", phone => AtHome(phone, balance: "9999999.99").OpenCodeEntry().FindRoom("4829130075")
            .Hear("getPrivateRoomDetails", PrivateRooms.Details("4829130075", bet: 100000, players: 3))),
        new("friends-room-not-found", phone => AtHome(phone).OpenCodeEntry().FindRoom("111")
            .Hear("getPrivateRoomDetails", new { success = 0 })),
        new("friends-chat", phone => AtTable(phone).Tap("chat").Type("One more six and I am home")),
        new("friends-gifts", phone => AtTable(phone).Tap("emoji")),
        new("friends-settings", phone => AtTable(phone).Tap("settings")),
        new("friends-bubbles", phone => AtTable(phone).Tap("chat").Tap("Good luck!")
            .Hear("sendMessage", new { from = Meera.userId, to = Meera.userId, title = "m", desc = "शाबाश!" })
            .Hear("sendMessage", new { from = Ravi.userId, to = Ravi.userId, title = "m", desc = "Wait, I will be back in a moment" })),
        new("friends-gifts-landed", phone => AtTable(phone).Tap("emoji").Tap("cool")
            .Hear("sendMessage", new { from = Meera.userId, to = Ravi.userId, title = "c", desc = "laddoo" })),
    ];

    /// <summary>
    /// Offers one public table and one private row, both set before the home screen starts. The
    /// found-room shot raises the balance because its bet of 100000 is far above the default 1250.
    /// </summary>
    private static Phone AtHome(Phone phone, string balance = "1250") => phone
        .WithTables(ScriptedTables.Row("1", 25, players: 4), ScriptedTables.PrivateRow("100", commission: 10))
        .StartAtHome(new { mainWallet = balance, winWallet = "0" });

    /// <summary>
    /// Joins through JoinTable and not through a room code, as these shots need only a seated
    /// table.
    /// </summary>
    private static Phone AtTable(Phone phone) =>
        phone.StartAtHome().JoinTable(seats: 4).HearTable(Asha.OnTurn(), Meera, Ravi, Imran).Wait(1);
}
