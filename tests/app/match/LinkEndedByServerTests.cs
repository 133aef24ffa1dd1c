/*
 * Checks what follows when the server closes the link or refuses new ones, which calls the sign-in
 * into question. The phone first asks for a token refresh, and the answer decides the rest: a
 * refused session leads to the login, a fresh token or an unreachable service leads to another
 * connection. EndLink produces either kind of ending. Tests that hold the refresh change the
 * server's behaviour while it is pending and release the answer afterwards.
 */
using Zentaro.Platform.Net;
using Zentaro.Match;
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

/// <summary>The server ends the link itself, or refuses the token of a new one: the session, not the network, is in question.</summary>
public sealed class LinkEndedByServerTests : AppTest
{
    /// <summary>
    /// Contains the words passed to ScriptedSignIn.Refusal below, so the two have to change
    /// together.
    /// </summary>
    private const string SignInAgain = "Authorization failed (session ended), please login again to continue.";
    private const string FreshToken = "access-8";

    [Theory]
    [InlineData(GameMode.ONLINE, false), InlineData(GameMode.ONLINE, true)]
    [InlineData(GameMode.TOURNAMENT, false), InlineData(GameMode.TOURNAMENT, true)]
    public void A_phone_whose_session_has_ended_is_told_so_at_once(GameMode mode, bool isReconnectRefused)
    {
        Phone.StartAtHome().JoinTable(mode: mode).HearTable(Asha.OnTurn(), Meera).Tap("dice").See("Rolling");
        // Scripted after the match is running, so that signing in and joining are not affected.
        // Both the refresh and the login are refused, which leaves no way to renew the session.
        Phone.Http.Answer("/token/refresh", ScriptedHttp.Status(401, "Unauthorized", """{"status":false,"message":"AUTH_INVALID"}"""))
            .Answer("/login", ScriptedSignIn.Refusal("(session ended),"));

        EndLink(isReconnectRefused);

        Phone.See(SignInAgain, seconds: 5).Tap("OK").See("Get my code");
        // The roll that was waiting must be cleared away, and the message for a lost network must
        // not take the place of the one about the session.
        Assert.False(Phone.Shows("Rolling") || Phone.Shows(LinkHealthTests.GaveUp));
        Assert.Single(Phone.Http.SentTo("/token/refresh"));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void While_the_session_holds_the_link_is_tried_again_with_a_fresh_token(bool isReconnectRefused)
    {
        Phone.StartAtHome().JoinTable().HearTable(Asha.OnTurn(), Meera);
        var refresh = Phone.Http.Hold("/token/refresh");

        EndLink(isReconnectRefused);
        // New connections are allowed again while the refresh is still open, so the attempt made
        // with the fresh token succeeds.
        Phone.WaitUntil(() => refresh.Count == 1, seconds: 2, what: "A token refresh").Sockets.Refuses = false;
        refresh.Dequeue()(ScriptedHttp.Ok($$"""{"status":true,"accessToken":"{{FreshToken}}"}"""));

        Phone.Wait(1.2);
        // The new handshake has to carry the token from the refresh and not the one the match
        // began with.
        Assert.Equal(FreshToken, Phone.Sockets.Latest.Handshake.Query["accessToken"]);
        Assert.Equal("userReconnect", Phone.Sockets.Requests[^1].Name);
        Phone.HearTable(Asha, Meera.OnTurn());
        Assert.Equal(SocketState.Game_Running, Phone.Socket.socketState);
        // Looks again after 31 seconds, to catch a give-up message that comes late although the
        // match has resumed.
        Assert.False(Phone.Wait(31).Shows(LinkHealthTests.GaveUp) || Phone.Shows("Authorization failed"));
    }

    [Fact]
    public void A_first_connection_refused_while_the_session_holds_joins_with_a_fresh_token()
    {
        JoinAfterARefusal();

        Phone.Wait(0.5);
        Assert.Equal(FreshToken, Phone.Sockets.Latest.Handshake.Query["accessToken"]);
        // The refused attempt sent no request, and since no match was running yet, the phone joins
        // instead of asking to reconnect.
        Assert.Equal(["joinRoom"], Phone.Sockets.Requests.Select(request => request.Name));
    }

    [Fact]
    public void A_link_ended_later_in_a_match_that_began_with_a_fresh_token_is_tried_again_with_another()
    {
        // The helper has already taken the first refresh from this queue, so a count of 1 below
        // means a second one.
        var refresh = JoinAfterARefusal();
        Phone.Wait(0.5).HearTable(Asha.OnTurn(), Meera);

        Phone.Sockets.Latest.Cut(isByServer: true);

        Phone.WaitUntil(() => refresh.Count == 1, seconds: 2, what: "Another token refresh");
        refresh.Dequeue()(ScriptedHttp.Ok("""{"status":true,"accessToken":"access-9"}"""));
        Phone.Wait(1.2);
        Assert.Equal("access-9", Phone.Sockets.Latest.Handshake.Query["accessToken"]);
        Assert.Equal("userReconnect", Phone.Sockets.Requests[^1].Name);
    }

    [Fact]
    public void A_fresh_token_refused_too_leads_to_the_menu_whose_refresh_keeps_a_session_that_holds()
    {
        Phone.StartAtHome().JoinTable().HearTable(Asha.OnTurn(), Meera);
        // The refresh succeeds here but the server goes on refusing links, so the fresh token
        // fails as well and the phone gives up the match.
        Phone.Http.Answer("/token/refresh", $$"""{"status":true,"accessToken":"{{FreshToken}}"}""");

        EndLink(isReconnectRefused: true);

        Phone.See("Play online", seconds: 5).Wait(2);
        Assert.False(Phone.Shows("Authorization failed") || Phone.Shows(LinkHealthTests.GaveUp));
        // Back at the menu the player is still signed in: the refresh token is unchanged, and one
        // refresh was sent in all.
        Assert.Equal(ScriptedSession.RefreshToken, Phone.Player.refreshToken);
        Assert.Single(Phone.Http.SentTo("/token/refresh"));
    }

    [Fact]
    public void A_session_that_cannot_be_checked_keeps_the_match_and_its_link_is_tried_again()
    {
        Phone.StartAtHome().JoinTable().HearTable(Asha.OnTurn(), Meera);
        // A failed request says nothing about the session, so the phone must neither sign the
        // player out nor leave the match.
        Phone.Http.Answer("/token/refresh", WebResponse.Failure("Cannot connect to destination host"));

        EndLink(isReconnectRefused: false);

        Phone.Wait(1.5);
        Assert.Equal("userReconnect", Phone.Sockets.Requests[^1].Name);
        Phone.HearTable(Asha, Meera.OnTurn());
        Assert.Equal(SocketState.Game_Running, Phone.Socket.socketState);
    }

    [Fact]
    public void A_match_that_stops_while_the_session_is_checked_opens_no_new_link()
    {
        Phone.StartAtHome().JoinTable().HearTable(Asha.OnTurn(), Meera);
        var refresh = Phone.Http.Hold("/token/refresh");
        EndLink(isReconnectRefused: false);
        // Links are counted while the refresh is pending, so that a connection opened after its
        // answer would show.
        int links = Phone.WaitUntil(() => refresh.Count == 1, seconds: 2, what: "A token refresh").Sockets.Links.Count;

        // The match has to stop before the good token arrives; the late answer must then find
        // nothing to reconnect.
        Phone.Inside(() => Phone.Board.StopGame());
        refresh.Dequeue()(ScriptedHttp.Ok($$"""{"status":true,"accessToken":"{{FreshToken}}"}"""));

        Assert.Equal(links, Phone.Wait(5).Sockets.Links.Count);
        Assert.Equal(SocketState.NULL, Phone.Socket.socketState);
    }

    /// <summary>Joins a table whose first connection the server refused, with the fresh token that the refresh gave.</summary>
    /// <returns>Where further refreshes wait to be answered.</returns>
    private Queue<Action<WebResponse>> JoinAfterARefusal()
    {
        // Refusal is switched on after the home screen is up and before the join, so that it meets
        // the first connection of the match.
        Phone.StartAtHome().Sockets.Refuses = true;
        var refresh = Phone.Http.Hold("/token/refresh");
        // The refusal ends before the refresh is answered, or the fresh token would be turned away
        // too.
        Phone.JoinTable().WaitUntil(() => refresh.Count == 1, seconds: 2, what: "A token refresh").Sockets.Refuses = false;
        refresh.Dequeue()(ScriptedHttp.Ok($$"""{"status":true,"accessToken":"{{FreshToken}}"}"""));
        return refresh;
    }

    /// <summary>Either the server's own DISCONNECT, or a lost link whose new connections the server refuses.</summary>
    private void EndLink(bool isReconnectRefused)
    {
        // Set before the cut, because the phone may try a new connection as soon as the link is
        // gone.
        Phone.Sockets.Refuses = isReconnectRefused;
        Phone.Sockets.Latest.Cut(isByServer: !isReconnectRefused);
    }
}
