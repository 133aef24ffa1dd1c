/*
 * Plays a phone at an online table while its link misbehaves: late or missing pings, refused
 * connections, a lost network, a return from the background. The constructor only joins the table;
 * play begins when StartPlay delivers the first table with two players, so a test that skips it
 * runs in the waiting state. Phone.Sockets stands for the server and keeps the links and requests
 * that the assertions read. Time advances through Wait, WaitUntil and See, so the seconds given to
 * them are part of what is tested.
 */
using Zentaro.Match;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Input;
using Zentaro.Theme;
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

public sealed class LinkHealthTests : AppTest
{
    private const string Banner = "No signal";
    internal const string GaveUp = "ReConnect Attempt failed, please check your network connection";

    public LinkHealthTests() => Phone.StartAtHome().JoinTable();

    /// <summary>
    /// Builds a fresh list from the newest link at each read, so a count taken earlier does not
    /// grow, and a reconnect or a cleared Sent starts it from zero.
    /// </summary>
    private List<Emitted> Pings => Phone.Sockets.Latest.Sent.FindAll(sent => sent.Name == "ping");

    /// <summary>
    /// The cases close in on the colour limit: 500 ms still counts as green, 520 ms does not.
    /// </summary>
    [Theory]
    [InlineData(0.04, 0, "30", true), InlineData(0.18, 0, "180", true), InlineData(0.2, 1, "200", true)]
    [InlineData(0.5, 0, "500", true), InlineData(0.52, 2, "520", false), InlineData(0.8, 3, "800", false)]
    public void The_indicator_rates_the_round_trip(double seconds, int picture, string text, bool isGreen)
    {
        // With automatic answers off, the test alone decides when the reply comes. The count lets
        // it wait for a new ping instead of measuring from an old one.
        StartPlay().Sockets.AnswersPings = false;
        int sent = Pings.Count;
        // The reply goes in 0.02 s early and the next wait supplies the rest, so a case of 0.52
        // waits 0.5, pushes, then waits 0.02 and reads "520".
        Phone.WaitUntil(() => Pings.Count > sent).Wait(seconds - 0.02).Sockets.Latest.PushText("ping");

        var indicator = Phone.Wait(0.02).Socket.pingObject;
        var label = indicator.Find<Label>("Text");
        Assert.Equal((LinkTemplate.SignalPictures[picture], text), (indicator.Sprite, label.Text));
        Assert.Equal(isGreen ? Palette.Success : Palette.Failure, label.Color);
    }

    [Fact]
    public void A_silent_link_shows_the_banner_and_keeps_to_one_ping_loop()
    {
        Assert.False(StartPlay().Shows(Banner));
        Phone.Sockets.AnswersPings = false;
        // Cleared once the banner is up, so that the count below covers just the ten silent
        // seconds.
        Phone.See(Banner, seconds: 2.6).Sockets.Latest.Sent.Clear();

        Phone.Wait(10);
        Assert.Equal(3, Pings.Count);
        Assert.True(Phone.Shows(Banner));

        Phone.Sockets.AnswersPings = true;
        // One late answer for each of the three unanswered pings. If each answer started a loop of
        // its own, the next count would be well above 10 pings in 5.4 seconds.
        Pings.ForEach(_ => Phone.Sockets.Latest.PushText("ping"));
        Phone.Sockets.Latest.Sent.Clear();
        Assert.False(Phone.Wait(5.4).Shows(Banner));
        Assert.Equal(10, Pings.Count);
    }

    [Fact]
    public void Eleven_attempts_end_in_a_popup_whose_retry_asks_for_the_table()
    {
        StartPlay().Sockets.Accepts = false;
        Phone.Sockets.Latest.Cut();

        // Link 0 is the connection that was cut, so the slice holds the reconnect attempts alone.
        var attempts = Phone.See(GaveUp, seconds: 30.5).Sockets.Links[1..];
        var seconds = attempts.Select(link => (link.OpenedAt - attempts[0].OpenedAt).TotalSeconds);
        // The second attempt follows after 1 second and the other nine at 3 second steps: 1 + 9 *
        // 3 = 28.
        Assert.Equal([0, 1, 4, 7, 10, 13, 16, 19, 22, 25, 28], seconds);

        Phone.Sockets.Accepts = true;
        var request = Phone.Tap("Retry").Wait(1).Sockets.Requests[^1];
        Assert.Equal(("userReconnect", """[{"userId":"7","tableId":"48151623","playerType":"Real"}]"""), (request.Name, request.Arguments));
        Assert.Equal(SocketState.ReConnecting, Phone.Socket.socketState);
        Assert.Equal([9, 0, 0, 0], Phone.HearTable(Asha, Meera.At(9, 0, 0, 0)).PositionsOf(Meera.userId));
        // Longer than the whole run of attempts, so a countdown left over from it would show the
        // popup again.
        Assert.False(Phone.Wait(31).Shows(GaveUp));
    }

    [Fact]
    public void Without_a_token_the_procedure_ends_in_its_popup()
    {
        StartPlay().Player.accessToken = "";
        Phone.Inside(() => logndats.SetAccessToken(""));
        Phone.Sockets.Latest.Cut();

        Phone.See(GaveUp, seconds: 30.5).Tap("Cancel").See("Play online");
        // The popup comes within the same time as after eleven attempts, but no second link was
        // opened.
        Assert.Single(Phone.Sockets.Links);
    }

    [Fact]
    public void A_replaced_connection_is_closed_and_delivers_nothing()
    {
        var old = StartPlay().Sockets.Latest;
        for (int burst = 0; burst < 3; burst++)
            Phone.Sockets.Push("playerObject", new[] { Asha, Meera });

        // This key makes the phone replace its connection, as the closed old link and the new
        // userReconnect request show.
        Phone.Press(Key.O);
        // Sent into the replaced link. Were it still listened to, its message would open the popup
        // that is ruled out below.
        old.PushText("userReconnectMsg", """["Table closed"]""");

        Assert.False(Phone.Wait(2).Shows("Previous match not found"));
        Assert.True(old.IsClosed);
        Assert.Equal("userReconnect", Phone.Sockets.Requests[^1].Name);
    }

    [Fact]
    public void Losing_the_network_in_play_drops_the_connection_and_reconnects()
    {
        var first = StartPlay().Sockets.Latest;

        Phone.Device.IsOnline = false;
        // The network stays away for five more seconds after the link closes, so the reconnect has
        // to outlast the outage.
        Phone.WaitUntil(() => first.IsClosed, seconds: 2).Wait(5).Device.IsOnline = true;

        Phone.WaitUntil(() => Phone.Sockets.Requests[^1].Name == "userReconnect", seconds: 4);
    }

    [Fact]
    public void A_reconnect_while_waiting_still_sets_the_board_up()
    {
        // No StartPlay here: the link is cut before any board exists, and the tables heard after
        // the reconnect must create it.
        Phone.Sockets.Latest.Cut();

        Phone.Wait(1).HearTable(Asha.Waiting()).See("Waiting For Opponent").HearTable(Asha, Meera.At(5, 0, 0, 0));

        Assert.False(Phone.Shows("Waiting For Opponent"));
        Assert.Equal([5, 0, 0, 0], Phone.PositionsOf(Meera.userId));
    }

    [Theory]
    [InlineData(0), InlineData(1.2)]
    public void A_walk_that_the_server_has_moved_on_from_does_not_outlast_the_reconnect(double secondsWalked)
    {
        // Meera's 44 is Asha's 18, so the move captures, and the walk back is a long one.
        StartPlay().HearTable(Asha.At(12, 0, 0, 0).OnTurn(), Meera.At(44, 0, 0, 0)).Sockets.Latest.Cut();
        // Starts a walk from 12 to 18 on the phone alone, while the link is down.
        Phone.Wait(1).Inside(() => Phone.Board.GetPlayerObject(Asha.userId)!.OnTokenMoveEventFound(0, DiceNumber.SIX));

        // The server's table arrives 0.1 or 1.3 seconds into the walk and still says 12 and 44.
        // The last three seconds let any leftover step show itself.
        Phone.Wait(secondsWalked + 0.1).HearTable(Asha.At(12, 0, 0, 0), Meera.At(44, 0, 0, 0).OnTurn()).Wait(3);

        Assert.Equal((12, 44), (Phone.PositionsOf(Asha.userId)[0], Phone.PositionsOf(Meera.userId)[0]));
    }

    [Fact]
    public void The_result_ends_a_reconnect_and_shows_no_network_error()
    {
        StartPlay().Hear("playerObject", new[] { Asha with { isWin = true }, Meera }).Sockets.Accepts = false;
        Phone.Sockets.Latest.Cut();

        int attempts = Phone.Wait(3).Sockets.Links.Count;
        // Returning to the foreground normally brings up the loading overlay; after a result it
        // must not, nor may it start new attempts.
        Phone.Runtime.SetPaused(false);

        Assert.False(Phone.Wait(0.5).Shows("Loading"));
        Assert.False(Phone.Wait(31).Shows(GaveUp) || Phone.Socket.networkerror_pnl.Active);
        Assert.Equal(attempts, Phone.Sockets.Links.Count);
    }

    [Theory]
    [InlineData(true, 5), InlineData(false, 3)]
    public void Coming_back_to_the_foreground_shows_an_overlay(bool isPlaying, double seconds)
    {
        (isPlaying ? StartPlay() : Phone).Runtime.SetPaused(false);

        // Looks 0.1 s before the limit and 0.2 s after it, for example at 2.9 and 3.2 seconds
        // outside play.
        Assert.True(Phone.Wait(seconds - 0.1).Shows("Loading"));
        Assert.False(Phone.Wait(0.3).Shows("Loading"));
    }

    private Phone StartPlay() => Phone.HearTable(Asha, Meera.OnTurn());
}
