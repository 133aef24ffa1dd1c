/*
 * Turns a tournament and the time left into the texts and the button of the detail panel. Of picks
 * a phase by the time left, Open or Closed adjusts it to the round and the player's registration,
 * and ForLoser takes the button away from a player who is out. Nothing is stored, so the countdown
 * can ask anew at each tick. The action constants are also the labels that the button's click
 * handler compares.
 */
using static Zentaro.Competitions.TournamentManager;

namespace Zentaro.Competitions;

/// <summary>What the detail panel says at one moment. With no <paramref name="Action"/> its button is hidden.</summary>
internal sealed record TournamentStatus(string Status, string Time, string Description, string? Action = null)
{
    public const string Register = "Register";
    public const string Unregister = "UnRegister";
    public const string Play = "PLAY";
    public const string SeeWinners = "See Winners";

    public static readonly TournamentStatus Over = new("Ended", "Ended", "This tournament is ended");

    private const string Lost = "You lost this tournament, Register in other tournaments to play";
    private const string TooLate = "You have not registered to this tournament registration time is ended please join other tournaments";

    private static readonly TimeSpan RegistrationCloses = TimeSpan.FromSeconds(MAX_TIME_TO_REGISTER_TOURNAMENT);
    private static readonly TimeSpan EntryStaysOpen = TimeSpan.FromSeconds(MAX_TIME_TO_JOIN_TOURNAMENT);

    /// <param name="tournament">With the player's standing in it.</param>
    /// <param name="left">Until its current round starts; negative afterwards.</param>
    public static TournamentStatus Of(Tournament tournament, TimeSpan left)
    {
        // The limits belong to the later phase: 601 seconds before the start is open, exactly 600
        // is closed, 119 seconds after the start is still closed, and exactly 120 is over.
        var status = left > RegistrationCloses ? Open(tournament, left)
            : left > -EntryStaysOpen ? Closed(tournament, left)
            : Over;
        return tournament.isLost ? status.ForLoser() : status;
    }

    private static TournamentStatus Open(Tournament tournament, TimeSpan left)
    {
        string time = TournamentClock.Text(left);
        // Only round 1 takes registrations. With 15 minutes left, the time reads 00:15:00 and
        // registration closes in 00:05:00. Later rounds offer no button while waiting.
        var status = tournament.roundNo == 1
            ? new TournamentStatus("Registration", time, "Registrations will close in  " + TournamentClock.Text(left - RegistrationCloses),
                tournament.isRegistered ? Unregister : Register)
            : new TournamentStatus("Waiting", time, "Next round starting in " + time);
        return IsOut(tournament) ? status.ForLoser() : status;
    }

    private static TournamentStatus Closed(Tournament tournament, TimeSpan left)
    {
        string time = TournamentClock.Text(left);
        // From the start on, left is negative, and adding the 120 seconds gives the time to enter:
        // at -30 seconds the text says 00:01:30.
        var status = left > TimeSpan.Zero
            ? new TournamentStatus("Waiting to start game", time, "Registrations are closed now, Tournament is starting in  " + time)
            : new TournamentStatus("Running", "Running", "Entrty will close in " + TournamentClock.Text(left + EntryStaysOpen), Play);
        // Checked before IsOut, so a player who never registered reads that registration is over,
        // not that the tournament was lost.
        if (!tournament.isRegistered)
            return status with { Description = TooLate, Action = null };
        return IsOut(tournament) ? status.ForLoser() : status;
    }

    /// <summary>
    /// A player whose own round is 1 while the tournament is in round 2 did not advance.
    /// </summary>
    private static bool IsOut(Tournament tournament) => tournament.userRoundNo < tournament.roundNo;

    private TournamentStatus ForLoser() => this with { Description = Lost, Action = null };
}
