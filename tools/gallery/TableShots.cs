/*
 * Supplies the pictures of choosing a table and of setting up private, practice and pass-and-play
 * matches. Lobby fills the table list, and the taps in All narrow it down. The panel shots repeat
 * the classic choice under another layout, chosen through the settings passed to the phone.
 */
using Zentaro.Lobby;

namespace Zentaro.Tools;

internal sealed class TableShots : IShots
{
    private static readonly AppSettings Panels = new() { TableSelection = TableSelectionLayout.Panels };

    /// <summary>
    /// Range(2, 3) means three values starting at 2, so the last entries are pass-and-play-2, -3
    /// and -4.
    /// </summary>
    public IEnumerable<Shot> All() =>
    [
        new("tables-classic", phone => Lobby(phone).Tap("online2").Wait(0.5)),
        new("tables-timer", phone => Lobby(phone).Tap("timer_game4").Tap("Quick").Tap("Red")),
        new("tables-empty", phone => phone.StartAtHome().WithTables().Tap("LudoEkGoti").Wait(0.5)),
        new("tables-friends", phone => Lobby(phone).Tap("Private room").Tap("Create").Wait(0.6).Tap("3 players").Tap("Next")),
        new("tables-practice", phone => phone.StartAtHome().Tap("Computer").Tap("Set up a match").Wait(1).Tap("3 players")),
        new("tables-panels-colour", phone => Lobby(phone).Tap("online2").Wait(0.5), Panels),
        new("tables-panels", phone => Lobby(phone).Tap("online2").Tap("Continue").Tap("Players3/Next"), Panels),
        .. Enumerable.Range(2, 3).Select(players =>
            new Shot($"pass-and-play-{players}", phone => phone.StartAtHome().Tap("Pass & play").Tap($"Players{players}"))),
    ];

    /// <summary>
    /// Crosses three player counts with six fees, giving 18 rows with ids such as "2-0" and
    /// "4-2500". Only the rows with a fee of 10 have someone waiting.
    /// </summary>
    private static Phone Lobby(Phone phone) => phone.StartAtHome().WithTables(
        from players in Enumerable.Range(2, 3)
        from fee in (int[])[0, 10, 25, 50, 100, 2500]
        select ScriptedTables.Row($"{players}-{fee}", fee, players, waiting: fee == 10 ? 1 : 0));
}
