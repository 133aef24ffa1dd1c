using Zentaro.Match;

namespace Zentaro.Tools;

internal sealed class MatchShots : IShots
{
    private const string LongName = "Venkatanarasimharajuvaripeta Subramanyam";

    private static readonly AppSettings Ranked = new() { RankedResults = true };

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
    ];

    private static Phone Practice(Phone phone, int players) => phone.StartAtHome().StartLocalMatch(GameMode.OFFLINE, players);

    private static Phone Styled(Phone phone, BoardColors color, int look, int players = 4)
    {
        phone.StartAtHome(new { availableBalance = "9999999.99" }).Preferences.SetInt(PlayerPrefsData.ThemeKey, look);
        (phone.Game.MatchRootVariant, phone.Game.playersName) = (look, [LongName, "मीरा शर्मा", "Ravi", ""]);
        return phone.StartLocalMatch(GameMode.LOCAL_PLAYER, players, color);
    }

    private static Phone Midgame(Phone phone) =>
        phone.PlaceTokens(0, 3, 17, 43, 0).PlaceTokens(1, 12, 0, 0, 54).PlaceTokens(2, 9, 22, 57, 0).PlaceTokens(3, 6, 30, 0, 0);

    private static Phone UntilAChoice(Phone phone)
    {
        phone.World.PlayUntil(() => phone.Seat(0).GetAllTokens().Count(token => token.IsActive()) > 1, [phone]);
        return phone;
    }

    private static Phone Finish(Phone phone, int seat)
    {
        phone.PlaceTokens(seat, [.. Enumerable.Repeat(TokenScript.END_POS, 4)]).Inside(() => phone.Seat(seat).OnTurnCompleted());
        return phone;
    }
}
