using Zentaro.Platform.Controls;

namespace Zentaro.Rig;

/// <summary>The taps that lead from the home screen into a private room.</summary>
public static class PrivateRooms
{
    /// <summary>What a scripted server says about a room.</summary>
    public static object Details(string code = "482913", object? bet = null, int players = 4) =>
        new { success = 1, roomId = "100", betValue = bet ?? 25, players, gameMode = "Classic", tableId = code };

    extension(Phone phone)
    {
        public string RoomCode => phone.Find<Label>("RoomCode/Text").Text;

        public Phone CreateRoom(int players, int entry, bool quick = false)
        {
            phone.Tap("Private room").Tap("Create").See("Pick a table").Wait(0.6);
            if (players > 2)
                phone.Tap($"{players} players");
            if (quick)
                phone.Tap("Quick");
            return phone.Tap($"Entry: {entry}");
        }

        public Phone OpenCodeEntry() => phone.Tap("Private room").Tap("Join").See("Enter the room code");

        /// <summary>Keys the code in on the number pad, and submits it.</summary>
        public Phone FindRoom(string code) => code.Aggregate(phone, (_, digit) => phone.Tap("Key" + digit)).Tap("Find the room");
    }
}
