/*
 * Plays several kinds of online table to the end, with and without the quick option, and leaves
 * the turn-by-turn comparison to OnlineMatch.
 */
namespace Zentaro.Tests.Journeys;

public sealed class OnlinePlayTests : AppTest
{
    [Theory]
    [InlineData("online2", 2, false), InlineData("online2", 2, true)]
    [InlineData("online4", 4, false), InlineData("online4", 4, true)]
    [InlineData("timer_game2", 2, false), InlineData("timer_game2", 2, true)]
    [InlineData("timer_game4", 4, false), InlineData("timer_game4", 4, true)]
    [InlineData("move36_2", 2, false), InlineData("move36_2", 2, true)]
    [InlineData("LudoEkGoti", 2, false), InlineData("LudoEkGoti", 2, true)]
    public void Every_game_is_played_to_the_end_in_step_with_the_server(string card, int people, bool quick)
    {
        var match = new OnlineMatch(World, card, people, quick) { ChecksReplays = true };

        match.Finish();

        Assert.Equal((people, quick), (match.Table.Seats.Count, match.Table.Game.Variant.IsQuick));
        // Guards against a match that passes because the referee compared nothing: two people need
        // more than 20 settled turns checked.
        Assert.True(match.TurnsChecked > 10 * people);
        Assert.All(match.Table.Game.Sides, side => Assert.Equal(3, side.Lives));
        // A tenth of the stakes leaves the players' accounts: with four people 25 * 4 / 10 = 10,
        // so the balances add up to 3990.
        decimal commission = OnlineMatch.Stake * people / 10;
        Assert.Equal(1000 * people - commission, match.Phones.Sum(phone => phone.LedgerBalance));
    }
}
