/*
 * Supplies the pictures of online play: waiting for opponents, the four game types, a lost
 * connection and the offer to resume. A shot joins a table and then hears scripted server events,
 * in the order in which the phone would receive them. Timer and Moves36 build complete running
 * matches, which the connection shots reuse before disturbing the sockets or restarting the phone.
 */
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tools;

internal sealed class OnlineShots : IShots
{
    /// <summary>
    /// A renamed copy of Ravi, so the shared scripted player keeps his own name for Timer.
    /// </summary>
    private static ScriptedPlayer LongName => Ravi with { userName = "Venkatanarasimharajuvaripeta Subramanian" };

    /// <summary>
    /// The full waiting room sends playerObject directly, after the countdown, where the other
    /// waiting shots let HearTable deliver the players first.
    /// </summary>
    public IEnumerable<Shot> All() =>
    [
        new("online-waiting-2", phone => phone.StartAtHome().JoinTable().HearTable(Asha.Waiting()).Hear("startRoundWaiting", 27)),
        new("online-waiting-4", phone => phone.StartAtHome().JoinTable(Gametype.Timer, seats: 4)
            .HearTable(Asha.Waiting(), Imran.Waiting(), LongName.Waiting()).Hear("startRoundWaiting", 14)),
        new("online-waiting-full", phone => phone.StartAtHome().JoinTable(Gametype.LudoEkGoti)
            .Hear("startRoundWaiting", 21).Hear("playerObject", new[] { Asha.Waiting(), Meera.Waiting() })),
        new("online-waiting-friends", WaitingForFriends),
        new("online-classic", phone => phone.StartAtHome().JoinTable(seats: 4).HearTable(
            Asha.At(0, 9, 30, 54).OnTurn(), Meera.At(0, 0, 4, 17) with { totalLifes = 3 },
            LongName.At(0, 1, 22, 57), Imran with { status = "Left", totalLifes = 1 }).Hear("rollDiceTimer", 12)),
        new("online-timer", phone => Timer(phone).Hear("roomRoundWaiting", 134)),
        new("online-moves36", Moves36),
        new("online-ek-goti", phone => phone.StartAtHome().JoinTable(Gametype.LudoEkGoti)
            .HearTable(Asha.At(0, 0, 12, 44), Computer.At(0, 0, 0, 35).OnTurn()).Hear("rollDiceTimer", 15)),
        new("online-network-timer", phone => Silent(Timer(phone).Hear("roomRoundWaiting", 42))),
        new("online-network-moves36", phone => Silent(Moves36(phone))),
        new("online-reconnect-failed", ReconnectFailed),
        new("online-resume-offer", ResumeOffer),
    ];

    private static ScriptedPlayer Computer => new("-1", "Computer 1") { mobile1 = "1111111111" };

    /// <summary>
    /// Leaves the round clock out, so callers can add their own: 134 for the normal shot and 42 for
    /// the silent one.
    /// </summary>
    private static Phone Timer(Phone phone) => phone.StartAtHome().JoinTable(Gametype.Timer, seats: 4).HearTable(
        Asha.At(1, 9, 30, 57) with { Score = "149" }, Meera.At(1, 1, 4, 17).OnTurn() with { Score = "19" },
        Ravi.At(1, 6, 22, 41) with { Score = "66" }, Computer.At(3, 8, 15, 33) with { Score = "55" }).Hear("rollDiceTimer", 9);

    /// <summary>
    /// Asha holds 21 faces, a list already partly used up, and it is Meera's turn.
    /// </summary>
    private static Phone Moves36(Phone phone) => phone.StartAtHome().JoinTable(Gametype.Moves36).HearTable(
        Asha.At(1, 9, 18, 25).Holding(4, 2, 6, 1, 5, 3, 3, 6, 2, 1, 4, 5, 5, 2, 6, 3, 1, 4, 2, 6, 5)
            with
        { Score = "49", isfirstmover = 1 },
        Meera.At(1, 5, 14, 31).OnTurn() with { Score = "47" }).Hear("rollDiceTimer", 13);

    private static Phone Silent(Phone phone)
    {
        // The match passed in has already been built with pings answered. Only then do the answers
        // stop, and the wait gives the phone time to notice the silence.
        phone.Sockets.AnswersPings = false;
        return phone.Wait(3);
    }

    private static Phone WaitingForFriends(Phone phone)
    {
        // Turns a joined table into a friends' room by changing its mode and room code, then shows
        // the searching screen again. The fields are set first so that the screen opens with them
        // in place.
        phone.StartAtHome().JoinTable(seats: 3).Inside(() =>
        {
            (phone.Game.matchDetails.gameMode, phone.Game.roomCode) = (GameMode.PlAY_WITH_FRIENDS, Id);
            phone.MatchScreens.ShowScreen(InGameScreens.SearchingScreen);
        });
        return phone.Wait(0.5).HearTable(Asha.Waiting(), Meera.Waiting());
    }

    private static Phone ReconnectFailed(Phone phone)
    {
        // New connections are refused before the current one is cut. In the other order the phone
        // could reconnect at once and never offer "Retry".
        Timer(phone).Sockets.Accepts = false;
        phone.Sockets.Latest.Cut();
        // Allows 31 seconds because the phone goes on trying for a while before it gives up.
        return phone.See("Retry", seconds: 31);
    }

    private static Phone ResumeOffer(Phone phone)
    {
        // The reply is registered while the first session is in a match. Starting the same phone
        // again then makes it ask about the earlier match and show the offer.
        Timer(phone).Http.Answer("/getpreviusmatchdata", """{"success":1,"message":"Reconnect Success","RoomType":1}""");
        return phone.Start().See("Previous match");
    }
}
