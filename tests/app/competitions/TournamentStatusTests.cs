/*
 * Pins down two pure calculations without a phone: what the tournament panel says for a player's
 * standing and the time left, and how the server's clock text is read. The rows sit on both sides
 * of each limit, so a shifted comparison fails at least one of them.
 */
using System.Globalization;
using Zentaro.Competitions;

namespace Zentaro.Tests.Competitions;

public sealed class TournamentStatusTests
{
    private const string Lost = "You lost this tournament, Register in other tournaments to play";
    private const string TooLate = "You have not registered to this tournament registration time is ended please join other tournaments";
    private const string Over = "This tournament is ended";
    private const string Starting = "Waiting to start game";

    /// <summary>
    /// Seconds count down to the start. Above 600, round 1 is open for registration and round 2
    /// waits; from 600 to 1 the start is awaited; from 0 to -119 the round runs, and at -120 it has
    /// ended. Registration closes 600 seconds early, so 93,784 left gives 93,184, or 1:01:53:04.
    /// PLAY needs a reached round that matches the current one: a Win that reached 1 counts as lost
    /// in round 2.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1, 93784, "Registration", "1:02:03:04", "Register", "Registrations will close in  1:01:53:04")]
    [InlineData(null, 1, 2, 601, "Waiting", "00:10:01", null, Lost)]
    [InlineData(null, 1, 1, 600, Starting, "00:10:00", null, TooLate)]
    [InlineData(null, 1, 2, 0, "Running", "Running", null, TooLate)]
    [InlineData(null, 1, 1, -120, "Ended", "Ended", null, Over)]
    [InlineData("Pending", 1, 1, 601, "Registration", "00:10:01", "UnRegister", "Registrations will close in  00:00:01")]
    [InlineData("Win", 2, 2, 601, "Waiting", "00:10:01", null, "Next round starting in 00:10:01")]
    [InlineData("Pending", 1, 1, 600, Starting, "00:10:00", null, "Registrations are closed now, Tournament is starting in  00:10:00")]
    [InlineData("Pending", 1, 2, 1, Starting, "00:00:01", null, Lost)]
    [InlineData("Pending", 1, 1, 0, "Running", "Running", "PLAY", "Entrty will close in 00:02:00")]
    [InlineData("Win", 2, 2, -119, "Running", "Running", "PLAY", "Entrty will close in 00:00:01")]
    [InlineData("Win", 1, 2, -5, "Running", "Running", null, Lost)]
    [InlineData("Pending", 1, 1, -120, "Ended", "Ended", null, Over)]
    [InlineData("Loss", 1, 1, -5, "Running", "Running", null, Lost)]
    [InlineData("Loss", 1, 1, -120, "Ended", "Ended", null, Lost)]
    public void The_panel_follows_the_players_standing_and_the_time_left(
        string? standing, int reached, int round, int secondsLeft, string status, string time, string? action, string description)
    {
        var tournament = new Tournament { roundNo = round };
        // Without a standing no registration is taken, which is the case of a player who never
        // registered.
        if (standing is not null)
            tournament.Take(new RegisteredTournamentData("1", reached, standing));

        Assert.Equal(new TournamentStatus(status, time, description, action),
            TournamentStatus.Of(tournament, TimeSpan.FromSeconds(secondsLeft)));
    }

    /// <summary>
    /// Twelve AM is hour 0 and twelve PM stays 12. The narrow no-break space before AM and the
    /// trailing line break are accepted, a time without AM or PM reads as afternoon, and 31 as a
    /// month gives null.
    /// </summary>
    [Theory]
    [InlineData("3/5/2024, 12:30:00 PM", "2024-03-05T12:30:00")]
    [InlineData("3/5/2024, 12:30:00 AM", "2024-03-05T00:30:00")]
    [InlineData("3/5/2024, 1:05:09 PM", "2024-03-05T13:05:09")]
    [InlineData("12/31/2024, 11:59:59\u202FAM\n", "2024-12-31T11:59:59")]
    [InlineData("3/5/2024, 1:05:09", "2024-03-05T13:05:09")]
    [InlineData("31/12/2024, 1:05:09 PM", null)]
    [InlineData("<html>", null)]
    public void The_servers_clock_is_month_first_and_of_twelve_hours(string text, string? expected) =>
        Assert.Equal(expected, TournamentClock.Read(text)?.ToString("s", CultureInfo.InvariantCulture));
}
