/*
 * Supplies the pictures of the match screen, from setting up to the results, in practice,
 * pass-and-play and online modes. Practice and Styled start local matches; Midgame, UntilAChoice
 * and Finish then move such a match on by placing tokens or playing. Online shots join a table and
 * hear its state as server events. The helpers return the same phone, so they nest, and the
 * innermost call runs first.
 */
using Zentaro.Match;
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tools;

internal sealed class MatchShots : IShots
{
    private const string LongName = "Venkatanarasimharajuvaripeta Subramanyam";

    /// <summary>
    /// One instance is shared by several shots that Gallery arranges in parallel, so it must be
    /// treated as read-only.
    /// </summary>
    private static readonly AppSettings Ranked = new() { RankedResults = true };

    /// <summary>
    /// Nested Finish calls read from the inside out. In the lost shots seat 2 finishes first, then
    /// seat 0, then seat 1, so the player comes second of four and the third finisher ends the
    /// match. With two players one call is enough. In the sixteen-token shot the positions 9, 22,
    /// 35 and 48 rise by 13 from seat to seat, because each seat counts from its own start.
    /// </summary>
    public IEnumerable<Shot> All() =>
    [
        new("match-a-setting-up", phone => phone.StartAtHome().Tap("Computer").Tap("Play now").Wait(0.1)),
        new("match-a-two-players", phone => Practice(phone, 2)),
        new("match-a-four-players", phone => Midgame(Practice(phone, 4))),
        new("match-a-pick-a-token", phone => UntilAChoice(Midgame(Practice(phone, 4)))),
        new("match-b-yellow-neon-crowns", phone => Midgame(Styled(phone, BoardColors.YELLOW, look: 1))),
        new("match-b-green-wood-discs", phone => UntilAChoice(Midgame(Styled(phone, BoardColors.GREEN, look: 2)))),
        new("match-b-red-snow-pins", phone => Midgame(Styled(phone, BoardColors.RED, look: 3))),
        new("match-b-three-players-jungle", phone => Styled(phone, BoardColors.BLUE, look: 4, players: 3).Tap("trophy")),
        new("match-c-sixteen-on-a-square", phone => Practice(phone, 4)
            .PlaceTokens(0, 9, 9, 9, 9).PlaceTokens(1, 22, 22, 22, 22).PlaceTokens(2, 35, 35, 35, 35).PlaceTokens(3, 48, 48, 48, 48)),
        new("match-c-shared-squares", phone => Practice(phone, 4)
            .PlaceTokens(0, 1, 1, 1, 14).PlaceTokens(1, 14, 14, 7, 7).PlaceTokens(2, 57, 57, 57, 57).PlaceTokens(3, 3, 3, 57, 57)),
        new("match-c-exit", phone => Practice(phone, 2).Tap("back")),
        new("match-c-finished-first", phone => Finish(Practice(phone, 4), seat: 0)),
        new("match-d-result-won", phone => Finish(Practice(phone, 2), seat: 0).See("You win").Wait(1)),
        new("match-d-result-lost", phone => Finish(Finish(Finish(Practice(phone, 4), 2), 0), 1).See("You Lose")),
        new("match-d-result-pass-and-play", phone => Finish(Finish(Styled(phone, BoardColors.BLUE, 0, 3), 1), 2).See("wins").Wait(1)),
        new("match-d-ranked-won", phone => Finish(Practice(phone, 2), seat: 0).See("You win").Wait(1), Ranked),
        new("match-d-ranked-lost", phone => Finish(Finish(Finish(Practice(phone, 4), 2), 0), 1).See("You Lose"), Ranked),
        new("match-e-result-money-won", phone => Decided(phone, GameMode.ONLINE, won: true)),
        new("match-e-result-money-lost", phone => Decided(phone, GameMode.ONLINE, won: false)),
        new("match-e-result-tournament", phone => Decided(phone, GameMode.TOURNAMENT, won: true)),
        new("match-e-ranked-tournament", phone => Decided(phone, GameMode.TOURNAMENT, won: false), Ranked),
        new("match-f-quick-gates-and-chat", QuickTable),
        new("match-f-home-points", phone => phone.StartAtHome().JoinTable(Gametype.Timer)
            .HearTable(Asha.At(1, 1, 1, 1), Meera.At(56, 1, 8, 8))
            .Hear("moveTokenResult", new { Meera.userId, tokenIndex = 0, diceNum = 1 })),
        new("match-f-coming-rolls", phone => ComingRolls(phone, 36)),
        new("match-f-coming-rolls-expanded", phone => ComingRolls(phone, 36).Tap("Expand")),
        new("match-f-coming-rolls-used-up", phone => ComingRolls(phone, 1)),
        new("match-f-pending", phone =>
        {
            phone.StartAtHome().JoinTable().Inside(() => phone.MatchScreens.ShowScreen(InGameScreens.pending));
            return phone;
        }),
    ];

    /// <summary>
    /// The table is heard twice: first with the match undecided, then with isWin set for one player
    /// and cleared for the other. The second message is what brings up the result.
    /// </summary>
    private static Phone Decided(Phone phone, GameMode mode, bool won) => phone.StartAtHome(new { name = LongName }).JoinTable(mode: mode)
        .HearTable(Asha, Meera).HearTable(Asha with { isWin = won }, Meera with { isWin = !won }).Wait(2);

    private static Phone ComingRolls(Phone phone, int count)
    {
        // Integer arithmetic gives a fixed, mixed run of faces: 1, 3, 6, 2, 5, 1, 4, 6, 3, 5, 2,
        // 4, and then the same again. Each block of twelve holds every face twice, so 36 rolls
        // hold each six times. A count of 1 leaves a single 1.
        int[] faces = [.. Enumerable.Range(0, count).Select(roll => roll * 5 / 2 % 6 + 1)];
        return phone.StartAtHome().JoinTable(Gametype.Moves36)
            .HearTable(Asha.At(1, 1, 1, 1).Holding(faces).OnTurn() with { isfirstmover = 1 }, Meera.At(1, 1, 1, 9));
    }

    private static Phone QuickTable(Phone phone)
    {
        phone.StartAtHome().JoinTable(seats: 3);
        (phone.Game.matchDetails.isQuickMode, phone.Game.canmanagedice) = (true, true);
        // Set once the table is joined and before its state is heard, so the first tokens arrive
        // with quick mode already on.
        phone.HearTable(Asha.At(52, 4, 0, 0).OnTurn(), Meera.At(9, 53, 0, 0) with { isOneKill = 1 }, Imran.At(30, 0, 0, 0))
            .Hear("rollDiceTimer", 4).Inside(() =>
            {
                // Seats 0 and 2 get a short and a very long message, to show the bubble at both
                // sizes. Seat 2 exists only because three seats were joined.
                phone.Seat(0).GetMessagePopUp().Show("Well played!");
                phone.Seat(2).GetMessagePopUp().Show("That was my last token on the board, and it was only three squares from safety");
            });
        return phone;
    }

    private static Phone Practice(Phone phone, int players) => phone.StartAtHome().StartLocalMatch(GameMode.OFFLINE, players);

    /// <summary>
    /// Uses pass-and-play mode, where the colour and the player names can be chosen.
    /// </summary>
    private static Phone Styled(Phone phone, BoardColors color, int look, int players = 4)
    {
        // The look goes into the saved theme here and into the match variant below. Both must be
        // set before StartLocalMatch, and to the same number.
        phone.StartAtHome(new { availableBalance = "9999999.99" }).Preferences.SetInt(PlayerPrefsData.ThemeKey, look);
        (phone.Game.MatchRootVariant, phone.Game.playersName) = (look, [LongName, "मीरा शर्मा", "Ravi", ""]);
        return phone.StartLocalMatch(GameMode.LOCAL_PLAYER, players, color);
    }

    /// <summary>
    /// Places tokens for seats 0 to 3, so it is used only on matches with four players. One token
    /// of seat 2 is at 57, the furthest position used here.
    /// </summary>
    private static Phone Midgame(Phone phone) =>
        phone.PlaceTokens(0, 3, 17, 43, 0).PlaceTokens(1, 12, 0, 0, 54).PlaceTokens(2, 9, 22, 57, 0).PlaceTokens(3, 6, 30, 0, 0);

    private static Phone UntilAChoice(Phone phone)
    {
        // Plays the match forward until seat 0 has at least two tokens it may move, which is when
        // the player has to pick one.
        phone.World.PlayUntil(() => phone.Seat(0).GetAllTokens().Count(token => token.IsActive()) > 1, [phone]);
        return phone;
    }

    private static Phone Finish(Phone phone, int seat)
    {
        // Placing the tokens does not finish the seat by itself here; OnTurnCompleted makes the
        // game notice that all four are home. The end position comes from TokenScript, so it
        // follows the game's own rule.
        phone.PlaceTokens(seat, [.. Enumerable.Repeat(TokenScript.END_POS, 4)]).Inside(() => phone.Seat(seat).OnTurnCompleted());
        return phone;
    }
}
