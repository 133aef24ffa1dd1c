/*
 * Supplies pictures that strain the layout at home, in the table list, in the waiting room and in
 * a match. The helpers build on each other: Rich starts a wealthy player with one costly table,
 * and Seated goes on to join it.
 */
namespace Zentaro.Tools;

/// <summary>The tightest places, with the longest names and the largest amounts.</summary>
internal sealed class ExtremeShots : IShots
{
    private const string LongName = "Venkatanarasimharajuvaripeta Subramaniam";
    private const string HindiName = "लक्ष्मीप्रिया कृष्णमूर्ति द्विवेदी";
    private const string Fortune = "9999999.99";
    /// <summary>
    /// Sets the table's fee and also forms the "Entry: 2777777" label that Seated taps, so both
    /// follow this one value.
    /// </summary>
    private const int Entry = 2777777;

    /// <summary>
    /// Builds fresh copies on each read, leaving the shared scripted players unchanged. Imran keeps
    /// his ordinary name, and the waiting shot takes only the first three.
    /// </summary>
    private static ScriptedPlayer[] Players =>
    [
        ScriptedMatch.Asha with { userName = HindiName },
        ScriptedMatch.Meera.OnTurn() with { userName = LongName },
        ScriptedMatch.Ravi with { userName = LongName.ToUpperInvariant() },
        ScriptedMatch.Imran,
    ];

    public IEnumerable<Shot> All() =>
    [
        new("extreme-home", Rich),
        new("extreme-tables", phone => Rich(phone).Tap("timer_game4").Wait(0.5)),
        new("extreme-waiting", phone => Seated(phone).HearTable([.. Players.Take(3).Select(player => player.Waiting())])),
        new("extreme-match", phone => Seated(phone).HearTable(Players).Wait(1)),
    ];

    private static Phone Rich(Phone phone) => phone.WithTables(ScriptedTables.Row("1", Entry, players: 4))
        .StartAtHome(new { name = HindiName, mainWallet = Fortune, winWallet = "0", availableBalance = Fortune });

    private static Phone Seated(Phone phone) => Rich(phone).Tap("online4").Tap($"Entry: {Entry}").Wait(1.2).Hear("startRoundWaiting", 27);
}
