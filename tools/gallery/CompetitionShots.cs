/*
 * Supplies the pictures of tournaments, winners, leaderboards, match history, referral earnings
 * and the spin wheel. Most helpers build a server reply as an anonymous object, register it
 * through Answering, and then start the phone or tap onwards, so the reply is waiting when the
 * screen asks for it. Tournaments comes from WithTournaments instead, and Winners builds on it.
 * Names and Amounts are shared by position between the helpers, so their order matters.
 */
using Zentaro.Platform.Serialization;

namespace Zentaro.Tools;

internal sealed class CompetitionShots : IShots
{
    private const string LongName = "Venkatanarasimharajuvaripeta Subramaniam";

    /// <summary>
    /// Paired by index with Amounts in Boards, which may read all nine entries. Winners also picks
    /// entries 1 and 4 by position, so reordering changes who wins the tournament.
    /// </summary>
    private static readonly string[] Names = ["Meera", "अर्जुन शर्मा", LongName, "Kabir", "Asha", "Farhan", "Divya", "Gurpreet", "Tara"];
    /// <summary>
    /// Needs at least as many entries as Names, or the full leaderboard reads past the end. The
    /// values fall from first to last, matching the rank order, and History reuses the first as its
    /// largest win.
    /// </summary>
    private static readonly decimal[] Amounts = [9999999.99m, 18450, 7200.5m, 3150, 1890, 960, 414, 90, 18];

    public IEnumerable<Shot> All() =>
    [
        new("competitions-tournaments", Tournaments),
        new("competitions-tournaments-empty", phone => phone.StartAtHome().WithTournaments().Tap("Tournament").Wait(1)),
        new("competitions-tournament-open", phone => Tournaments(phone).Tap("Weekend Cup")),
        new("competitions-tournament-running", phone => Tournaments(phone).Tap("Lunchtime Dash")),
        new("competitions-tournament-closed", phone => Tournaments(phone).Tap("दिवाली महा मुकाबला: the grand festival final")),
        new("competitions-tournament-ended", phone => Tournaments(phone).Tap("Morning Knockout")),
        new("competitions-winners-first-round", Winners),
        new("competitions-winners-champion", phone => Winners(phone).Tap("next").Tap("next")),
        new("competitions-leaderboard", phone => Boards(phone, Names.Length)),
        new("competitions-leaderboard-months", phone => Boards(phone, Names.Length).Tap("All time")),
        new("competitions-leaderboard-referrals", phone => Boards(phone, 5).Tap("Referrals")),
        new("competitions-leaderboard-empty", phone => Boards(phone, 0)),
        new("competitions-history", History),
        new("competitions-history-explained", phone => History(phone).Tap("Explain")),
        new("competitions-referral-earnings", Referrals),
        new("competitions-spin-waiting", phone => Spin(phone, "2026-03-14T04:12:00.000Z")),
        new("competitions-spin-idle", phone => Spin(phone, "0000-00-00 00:00:00")),
    ];

    /// <summary>
    /// The third argument is negative for the tournaments shown as running and ended, and positive
    /// for the open and closed ones. The titles double as tap targets in All, so change both
    /// together. See confirms that the list has arrived before a caller taps a row.
    /// </summary>
    private static Phone Tournaments(Phone phone) => phone.StartAtHome().WithTournaments(
        new(1, "Lunchtime Dash", -20) { Entry = 10, Prize = 144, IsQuick = true, Standing = "Pending" },
        new(2, "Weekend Cup", 5400),
        new(3, "दिवाली महा मुकाबला: the grand festival final", 300) { Entry = 25000, Prize = 9999999.99m },
        new(4, "Morning Knockout", -7200) { HasEnded = true }).Tap("Tournament").See("Weekend Cup");

    private static Phone Winners(Phone phone)
    {
        (int round, string name)[] response = [.. Names.Select(name => (1, name)), (2, Names[1]), (2, Names[4]), (3, Names[1])];
        // The reply holds nine names in round 1, two in round 2 and one in round 3, which is why
        // the champion shot taps "next" twice. The tuples are projected into anonymous objects
        // because tuple element names do not exist at run time and would not become JSON keys. The
        // reply is registered before the ended tournament is opened.
        return Answering(Tournaments(phone), "/getWinLossTourHistory",
            new { success = 1, response = response.Select(entry => new { entry.round, entry.name }) })
            .Tap("Morning Knockout").Tap("See Winners");
    }

    /// <summary>
    /// Registers the replies for both the winnings and the referral board before starting, so one
    /// helper serves either tab. A count of 0 gives successful replies with empty lists.
    /// </summary>
    private static Phone Boards(Phone phone, int count)
    {
        // The first four rows fall in March and the rest in February, so a count of 9 gives four
        // and five, and a count of 5 gives four and one.
        var data = Names.Take(count)
            .Select((name, i) => new { user_name = name, winWallet = Amounts[i], month = i < 4 ? "March" : "February" });
        // Amounts fall with rank: for a count of 5 the first row is 60.50 and the last 12.50.
        var result = Names.Take(count).Select((name, i) => new { name, amount = $"{(count - i) * 12}.50" });
        Answering(phone, "/leaderboard", new { success = 1, data });
        return Answering(phone, "/getlevelincomeall_duration", new { status = true, result }).StartAtHome().Tap("Ranks").Wait(1);
    }

    private static Phone History(Phone phone)
    {
        string[] types = ["Classic", "Timer", "Moves36", "LudoEkGoti"];
        // Rows cycle through stakes of 10, 30 and 50. The 30 rows are losses of the full stake;
        // the others win 0.8 of it, so 8 or 40. Row 3 is a win overridden with very large amounts.
        // Twelve rows is the limit of the time formula: i = 11 gives minute 56, and i = 12 would
        // give 60, which is not a valid minute.
        var result = Enumerable.Range(0, 12).Select(i => new
        {
            tableId = 48213 - i * 37,
            gameType = types[i % 4],
            betValue = i == 3 ? 5555555 : 10 + i % 3 * 20,
            winOrLossAmount = i == 3 ? Amounts[0] : (10 + i % 3 * 20) * (i % 3 == 1 ? 1 : 0.8m),
            isWin = i % 3 == 1 ? "Loss" : "Win",
            dateAndTime = $"2026-03-{14 - i:00}T{21 - i:00}:{12 + i * 4}:{58 - i * 3}.000Z",
        });
        return Answering(phone, "/getGameHistory", new { success = 1, result }).StartAtHome().Tap("History").See("Stake");
    }

    private static Phone Referrals(Phone phone)
    {
        // The first friend has zero matches and zero play earnings; the fourth has 132 matches and
        // 51. The property names become the reply's keys, so their spelling must stay as it is.
        var result = Names.Take(4).Select((name, i) =>
            new { singupAmt = 25, referralUser = name, referalAmountRegister = 10, referalAmountPlayGame = i * 17, matches = i * 44 });
        return Answering(phone, "/myReferrRecord", new { success = 1, result }).StartAtHome().Open(MainMenuScreens.RefferRecord);
    }

    /// <summary>
    /// The state comes from two places: the last spin is a login field, while the wheel's timer is
    /// in the settings reply. The idle shot passes a date with month and day zero, which is no real
    /// calendar date.
    /// </summary>
    private static Phone Spin(Phone phone, string lastSpinDate) =>
        Answering(phone, "/getSettings", new { status = true, result = new[] { new { leaderbaordimage = "", spinWheelTimer = 1440 } } })
            .StartAtHome(new { lastSpinDate }).Open(MainMenuScreens.SpinWheel);

    /// <summary>
    /// Property names of the reply become JSON keys. Callers often write just "result" or "data",
    /// so renaming such a local also renames the key that the phone receives.
    /// </summary>
    private static Phone Answering(Phone phone, string path, object reply)
    {
        phone.Http.Answer(path, Json.Write(reply));
        return phone;
    }
}
