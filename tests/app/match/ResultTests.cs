/*
 * Plays local matches up to their result and checks what the winner or loser is told. PlaceTokens
 * puts tokens near or on 57, the last square, so that a roll or two decides the match. The ranking
 * test uses a phone of its own, because the RankedResults setting is given when the phone is made.
 */
namespace Zentaro.Tests.Match;

public sealed class ResultTests : BoardTest
{
    [Fact]
    public void A_player_who_has_finished_may_leave_while_the_computers_play_on()
    {
        // Three tokens are home and the fourth needs exactly 6 to go from 51 to 57.
        Practice(players: 4).PlaceTokens(0, 57, 57, 57, 51);
        Assert.False(Phone.Shows("Finish"));

        Roll(6).Wait(3);
        Assert.NotEqual(0, SeatOnTurn);
        Phone.Tap("Finish").See("Do you want to leave this game ?").Tap("Yes").See("You win");

        // Nothing plays on behind the result.
        Phone.Audio.Played.Clear();
        Phone.Wait(10);
        Assert.Empty(Phone.Audio.Played);
        Phone.Back().See("Pass & play");
    }

    [Theory]
    [InlineData(false, "Better Luck|You Lose|1st|CPU_2|2nd|You")]
    [InlineData(true, "Better Luck|You Lose|1st|CPU_2|0|2nd|You|Loser|3rd|CPU_1|Loser")]
    public void Second_place_is_a_loss_and_is_counted_once(bool ranked, string texts)
    {
        var phone = World.NewPhone(new AppSettings { RankedResults = ranked }).StartAtHome().StartLocalMatch(GameMode.OFFLINE, 3);
        // The order of the calls is the ranking: the computer -98 finishes first, the user second.
        phone.Inside(() => Array.ForEach(["-98", ScriptedSession.UserId], phone.Board.OnPlayerWin));
        // Asks for the result screen once more after it has appeared; the count and the single
        // upload below must not double.
        phone.See("You Lose").Inside(() => phone.MatchScreens.ShowScreen(InGameScreens.WinnerScreen));

        Assert.Contains(texts, string.Join('|', phone.Wait(1).Texts));
        Assert.Equal([0, 0, 1, 0], phone.Game.playerProgressData.winMatches[..4]);
        Assert.Single(phone.Http.Sent, request => request.BodyText.Contains("winMatches"));
    }

    [Fact]
    public void Pass_and_play_names_its_winner()
    {
        PassAndPlay(players: 2).PlaceTokens(2, 57, 57, 57, 56);

        Roll(2);
        // Meera's last token stands on 56, so this 1 brings it to 57.
        Roll(1).See("Meera wins").See("Congratulations");
    }
}
