/*
 * Breaks into online matches by cutting the link, restarting the app or moving the session, and
 * checks what the player keeps. OnlineMatch plays the phones' turns on the world's clock until a
 * condition holds, so an interruption can be placed at a chosen moment. The outcome is read both
 * from the phone's screen and from the server's table, since the two must agree after the phone
 * returns.
 */
namespace Zentaro.Tests.Journeys;

public sealed class InterruptedPlayTests : AppTest
{
    [Theory]
    [InlineData("online2", 0), InlineData("online2", 3), InlineData("move36_2", 0), InlineData("move36_2", 3)]
    public void A_link_cut_at_any_point_of_a_turn_comes_back_and_costs_no_life(string card, double secondsOffline)
    {
        var match = new OnlineMatch(World, card, people: 2);
        var phone = match.Phones[0];
        var side = match.Table.SideOf(phone.Player.userId)!;

        // The cuts step through the player's own turn and on into the opponent's.
        for (double delay = 0; delay < 6 && match.Table.EndedAt is null; delay += 0.26)
        {
            var since = World.Clock.GetUtcNow();
            // Waits for a player list newer than this round of the loop while it is the player's
            // turn, so the delay is measured from fresh news and not from before the last cut.
            match.PlayUntil(() => match.Table.EndedAt is not null || (match.Table.Game.Current == side
                && phone.Sockets.Latest.Received.FindLast(heard => heard.Name == "playerObject")?.Time > since));
            PlayFor(match, delay);
            phone.Device.IsOnline = false;
            // Being offline keeps new links from opening, and the cut ends the one that is open.
            // Both are needed for a real gap.
            phone.Sockets.Latest.Cut();
            PlayFor(match, secondsOffline);
            phone.Device.IsOnline = true;
            // Time to reconnect and play on before the next cut.
            PlayFor(match, 4);
        }

        // Guards against an empty success, such as a match that ended after a few cuts.
        Assert.True(phone.Sockets.Requests.Count(request => request.Name == "userReconnect") > 10);
        match.Finish();
        // Three lives for each side means that no interruption was counted as a missed turn.
        Assert.All(match.Table.Game.Sides, each => Assert.Equal(3, each.Lives));
    }

    [Theory]
    [InlineData("online2"), InlineData("timer_game2"), InlineData("move36_2"), InlineData("LudoEkGoti")]
    public void A_killed_app_resumes_its_match_and_then_joins_a_new_table(string card)
    {
        var match = new OnlineMatch(World, card, people: 2, quick: card == "online2");
        var phone = match.Phones[0];
        PlayFor(match, 45);
        // Noted before the restart, to check that the resumed match is of the same type.
        var type = phone.Game._gametype_play;

        phone.Start().See("Previous match is not ended yet");
        // The stake was taken when the match began, so the offer shows the balance without taking it again.
        Assert.Equal(phone.LedgerBalance, Money.Parse(phone.Player.coins));
        phone.Tap("Yes").See("Game Mode");
        Assert.Equal(type, phone.Game._gametype_play);
        match.Finish();

        // The player was still in when the match ended, so the server had not dropped them during
        // the restart.
        Assert.False(match.Table.SideOf(phone.Player.userId)!.IsOut);
        // Seeing Computer 3 shows that the other three seats of the new table are filled.
        phone.Tap("online4").Tap("Entry: 10").See("Computer 3", seconds: 15).See("Your turn", seconds: 60);
        Assert.NotSame(match.Table, World.Sandbox.TableOf(phone.Player.userId));
    }

    [Fact]
    public void A_winning_move_that_never_reached_the_server_is_not_shown_as_a_win()
    {
        var match = new OnlineMatch(World, "online2", people: 2);
        var (phone, rival) = (match.Phones[0], match.Phones[1]);
        // Three tokens stand on 57 and the last on 56, so a roll of 1 wins.
        match.Table.Place(phone.Player.userId, 57, 57, 57, 56);

        // Catches the moment when the phone already shows the token moving, and takes the network
        // away then.
        match.PlayUntil(() => phone.Board.GetPlayerObject(phone.Player.userId)?.IsMovingAnyToken() == true);
        phone.Device.IsOnline = false;
        // Only the rival is played from here, until the server's result reaches that phone.
        match.PlayUntil(() => rival.ShowsResult, players: [rival]);
        phone.Device.IsOnline = true;

        // Once back, the phone must show the server's result and not the win it was about to show
        // itself.
        phone.Tap("Retry").See("You Lose");
    }

    [Fact]
    public void A_phone_whose_session_moves_to_another_mid_match_is_told_at_once_that_it_has_ended()
    {
        var match = new OnlineMatch(World, "online2", people: 1);
        var phone = match.Phones[0];
        PlayFor(match, 20);

        var other = World.NewPhone().Start().SubmitNumber(phone.Player.mobileNo).See("already used on another device").Tap("Yes");
        other.EnterCode().See("Play online");
        var moved = World.Clock.GetUtcNow();

        phone.See("Authorization failed (session ended), please login again to continue.", seconds: 5);
        // See allows 5 seconds, but the notice has to come in under 4, counted from when the other
        // phone reached its home screen.
        Assert.True(World.Clock.GetUtcNow() - moved < TimeSpan.FromSeconds(4));
        phone.Tap("OK").See("Get my code");
    }

    /// <summary>
    /// Keeps the match going for a stretch of the world's time, with turns played as usual; 0
    /// seconds is over at once.
    /// </summary>
    private void PlayFor(OnlineMatch match, double seconds)
    {
        var end = World.Clock.GetUtcNow().AddSeconds(seconds);
        match.PlayUntil(() => World.Clock.GetUtcNow() >= end);
    }
}
