/*
 * Checks how the match talks to its server: which service it joins, how outgoing requests are
 * spaced, how incoming messages are worked off, and how refusals and approvals show on screen. The
 * constructor brings the shared phone to the home screen, and JoinTable then opens a socket whose
 * first request is the join. From there Hear and Push play the server's part, while Sent and
 * Requests hold what the app answered. The theory about services builds a phone of its own,
 * because the hosts are part of the settings a phone is created with.
 */
using Zentaro.Match;
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

public sealed class SocketControllerTests : AppTest
{
    public SocketControllerTests() => Phone.StartAtHome();

    [Theory]
    [InlineData(GameMode.ONLINE, Gametype.Timer, "https://main.example/node_skt2731dsf/socket.io/", "joinRoom")]
    [InlineData(GameMode.ONLINE, Gametype.Moves36, "https://main.example/node_sktmv36ds2731dsf/socket.io/", "joinRoom")]
    [InlineData(GameMode.ONLINE, Gametype.LudoEkGoti, "https://main.example/node_sktekgtshgdj/socket.io/", "joinRoom")]
    [InlineData(GameMode.TOURNAMENT, Gametype.Moves36, "http://cups.example:3003/socket.io/", "joinTournament")]
    public void The_match_joins_the_service_of_its_kind(GameMode mode, Gametype type, string url, string request)
    {
        // Only the tournament host differs, so the two Moves36 rows show that the mode, not the
        // game type alone, picks host, path and request name.
        var hosts = Hosts.AllAt("https://main.example") with { Tournament = "http://cups.example:3003" };
        var phone = World.NewPhone(new AppSettings { Hosts = hosts }).StartAtHome().JoinTable(type, seats: 4, mode);

        var handshake = Assert.Single(phone.Sockets.Links).Handshake;
        Assert.Equal((url, ScriptedSession.AccessToken), (handshake.Url, handshake.Query["accessToken"]));
        var join = Assert.Single(phone.Sockets.Requests);
        Assert.Equal(request, join.Name);
        // The expected text is broken in two for width only; removing the line endings joins it
        // into the single line that is sent.
        Assert.Equal("""
            [{"userId":"7","roomId":"12","players":"4","color":"Blue","type":"Real","gameMode":"Classic","value":"25","isFree":"No",
            "playerType":"Real","tournamentId":"12","currentRound":"0","remainingTable":"","RoomType":"","RoomTime":""}]
            """.ReplaceLineEndings(""), join.Arguments);
    }

    [Fact]
    public void Requests_leave_one_a_tick_and_each_record_follows_an_introduction()
    {
        // Clearing the log drops the traffic of joining, so the list compared below starts with
        // the dice roll.
        Phone.JoinTable().HearTable(Asha, Meera).Sockets.Latest.Sent.Clear();

        // All three calls fall into one tick, so any spacing between them comes from the socket's
        // queue and not from the caller.
        Phone.Inside(() =>
        {
            Phone.Socket.SendDiceRequest(DiceNumber.SIX, false);
            Phone.Socket.LeaveTable();
            Phone.Socket.SendTokenMoveEvent("active", 2, false);
        });
        Phone.Wait(1);

        // Goes out ahead of the dice roll and the token move, but not ahead of leftFromTable.
        const string Introduction = """connnectsenduserid [{"userId":"7","socketId":"socket-1"}]""";
        Assert.Equal(
        [
            Introduction,
            """diceRoll [{"isTest":"No","diceNumber":6,"tableId":"48151623","userId":"7","playerType":"Real","is_automove":false}]""",
            """leftFromTable [""]""",
            Introduction,
            """moveToken [{"status":"active","tokenIndex":2,"tableId":"48151623","userId":"7","playerType":"Real","isautomove":false}]""",
        ], Phone.Sockets.Latest.Sent.Where(sent => sent.Name != "ping").Select(sent => $"{sent.Name} {sent.Arguments}"));
        // Three times are expected here against five messages above, as introductions are not
        // counted: each leaves with its record and takes no tick of its own.
        var requests = Phone.Sockets.Requests;
        Assert.Equal([0, 0.2, 0.4], requests.Select(sent => (sent.Time - requests[0].Time).TotalSeconds));
    }

    [Fact]
    public void A_burst_is_worked_off_in_order_but_the_room_clock_jumps_the_queue()
    {
        Phone.JoinTable(Gametype.Timer);
        // Queues ten messages, 29 down to 20. At one per 0.2 seconds, five are worked off in 1.01
        // seconds (29, 28, 27, 26, 25), hence 00:25 below.
        for (int seconds = 29; seconds > 19; seconds--)
            Phone.Sockets.Push("startRoundWaiting", seconds);
        Phone.Sockets.Push("roomRoundWaiting", 125);

        Assert.True(Phone.Wait(1.01).Shows("00:25"));
        // 125 seconds are 2 minutes and 5 seconds, shown without padding. The message was pushed
        // last and would still be waiting behind five others if it had to queue.
        Assert.Equal("2 : 5", Phone.Script<InGameManager>().room_is_timer.Text);
    }

    [Theory]
    [InlineData(GameMode.ONLINE, "userReconnectMsg", "Reconnect Success", null)]
    [InlineData(GameMode.ONLINE, "userReconnectMsg", "Table closed", "Previous match not found")]
    [InlineData(GameMode.ONLINE, "sessionMessage", "Denied", null)]
    [InlineData(GameMode.TOURNAMENT, "sessionMessage", "Success", null)]
    [InlineData(GameMode.TOURNAMENT, "sessionMessage", "Denied", "Something went wrong")]
    public void A_refusal_leads_back_to_the_menu(GameMode mode, string name, string message, string? popup)
    {
        Phone.JoinTable(mode: mode).Hear(name, new { message }).Wait(0.5);

        // A null popup stands for a message that is passed over: no dialog appears and, as checked
        // last, the socket stays open.
        Assert.Equal(popup is not null, Phone.Shows("OK"));
        if (popup is not null)
            Phone.See(popup).Tap("OK").See("Play online");
        Assert.Equal(popup is not null, Phone.Sockets.Latest.IsClosed);
    }

    [Fact]
    public void Accepting_a_join_request_sends_nothing_and_an_approval_asks_for_the_room()
    {
        Phone.JoinTable().Hear("receiveJoinRequest", new { tableIdTOJoin = 4815.0, senderUserName = "Ravi", senderSocketId = "s-9" })
            .See("Ravi want to join your table").Tap("Accept")
            .Hear("approveJoinRequest", new { tableId = "a\"b" });

        Assert.True(Phone.Log.Has("apporuble 4815 socket id = s-9"));
        // Skipping the join leaves a single request, the one caused by the approval, which proves
        // that tapping Accept sent nothing.
        var request = Assert.Single(Phone.Sockets.Requests.Skip(1));
        // The quote in the id must come back unchanged from the payload, so it has to be escaped
        // when the request is written.
        Assert.Equal(("getPrivateRoomDetails", "a\"b"), (request.Name, request.Payload["tableId"].Text));
        Assert.False(Phone.Hear("getPrivateRoomDetails", PrivateRooms.Details()).Wait(0.5).Shows("Loading"));
    }

    [Fact]
    public void An_approval_whose_room_never_comes_leaves_no_overlay()
    {
        Phone.JoinTable().Hear("approveJoinRequest", new { tableId = "4815" }).See("Loading");

        // Waits one second past the request limit, with no room details ever sent, so only the
        // time-out can take the overlay away.
        Assert.False(Phone.Wait(GameConstant.API_TIME_OUT_LIMIT + 1).Shows("Loading"));
    }
}
