/*
 * Checks how WebServices treats slow, failing, unauthorised and offline requests. The constructor
 * puts a signed-in phone at home and scripts a working token refresh; Send then issues one request
 * and records what its callback receives. Tests script or hold the server's answers around that
 * call, move phone time on, and compare the outcomes with the requests sent.
 */
using Zentaro.Platform.Net;

namespace Zentaro.Tests.Core;

public sealed class WebServicesTests : AppTest
{
    private static readonly WebResponse Unauthorized = ScriptedHttp.Status(401, "Unauthorized");

    /// <summary>
    /// Gets one entry per callback, so comparing the whole list also proves that the caller was
    /// told exactly once.
    /// </summary>
    private readonly List<(string Response, string Error)> outcomes = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case begins with its own phone and
    /// an empty list.
    /// </summary>
    public WebServicesTests()
    {
        Phone.StartAtHome();
        Phone.Http.Answer("/token/refresh", """{"status":true,"accessToken":"fresh"}""");
    }

    /// <summary>
    /// The limit applies per attempt and a retry doubles the total: 2 * 15 = 30 for a report, 2 *
    /// 200 = 400 for the KYC details.
    /// </summary>
    [Theory]
    [InlineData(RequestType.Report, "/support", true, 2, 30)]
    [InlineData(RequestType.Report, "/support", false, 1, 15)]
    [InlineData(RequestType.GetKycDetails, "/getKyc", true, 2, 400)]
    public void A_silent_server_is_given_up_on_and_its_late_answers_are_ignored(
        RequestType type, string path, bool retry, int attempts, int seconds)
    {
        var held = Phone.Http.Hold(path);

        // Send has already waited 0.2, so this stops 0.1 short of the limit and the next wait ends
        // 0.2 past it.
        Send(type, retry).Wait(seconds - 0.3);
        Assert.Empty(outcomes);
        Phone.Wait(0.3);
        Assert.Equal(attempts, held.Count);
        held.Dequeue()(ScriptedHttp.Ok("late"));
        Phone.Wait(1);

        Assert.Equal([("", "Server not reachable")], outcomes);
    }

    [Fact]
    public void Each_attempt_that_has_no_answer_in_its_time_is_cancelled_so_that_the_second_does_not_leave_the_first_running()
    {
        Phone.Http.Hold("/support");

        // 0.2 + 14.6 = 14.8, just before the first limit of 15. The next 0.3 crosses it, and a
        // different request must then be the one left open.
        Send(RequestType.Report).Wait(14.6);
        var first = Assert.Single(Phone.Http.Open);
        Phone.Wait(0.3);
        var second = Assert.Single(Phone.Http.Open);
        Assert.Equal([first], Phone.Http.Cancelled);
        Assert.Equal([first, second], Phone.Http.SentTo("/support"));
        Phone.Wait(15);

        Assert.Equal([first, second], Phone.Http.Cancelled);
        Assert.Empty(Phone.Http.Open);
        Assert.Equal([("", "Server not reachable")], outcomes);
    }

    [Fact]
    public void An_error_status_is_reported_at_once_with_no_second_attempt()
    {
        Phone.Http.Answer("/support", ScriptedHttp.Status(500, "Internal Server Error", "oops"));

        // Longer than the 30 seconds two timed-out attempts would take, so a late second attempt
        // would be seen.
        Send(RequestType.Report).Wait(40);

        Assert.Equal([("", "500 Internal Server Error")], outcomes);
        Assert.Single(Phone.Http.SentTo("/support"));
    }

    [Theory]
    [InlineData(401, "")]
    [InlineData(200, """{"message":"AUTH_INVALID"}""")]
    public void An_unauthorised_answer_is_sent_again_with_a_fresh_token(int status, string body)
    {
        // The one-time answer is used first and "fine" after it. A status of 200 with AUTH_INVALID
        // in the body must count as unauthorised just like a 401.
        Phone.Http.Answer("/support", "fine").AnswerOnce("/support", ScriptedHttp.Status(status, "", body));

        Send(RequestType.Report);

        Assert.Equal([("fine", "")], outcomes);
        Assert.Equal(["Bearer access-7", "Bearer fresh"],
            Phone.Http.SentTo("/support").Select(request => request.Headers["Authorization"]));
        Assert.Equal([("refreshToken", "refresh-7")], Assert.Single(Phone.Http.SentTo("/token/refresh")).Form);
    }

    /// <summary>
    /// A request refused again after a refresh is not refreshed a second time. A status of 1
    /// instead of true is no successful refresh, so nothing is resent, and ResendOtp goes out
    /// without a token and so asks for none.
    /// </summary>
    [Theory]
    [InlineData(RequestType.Report, "/support", """{"status":true,"accessToken":"fresh"}""", 2, 1)]
    [InlineData(RequestType.Report, "/support", """{"status":1,"accessToken":"fresh"}""", 1, 1)]
    [InlineData(RequestType.ResendOtp, "/resendOtp", "", 1, 0)]
    public void An_answer_that_stays_unauthorised_is_reported(RequestType type, string path, string refresh, int sent, int refreshes)
    {
        Phone.Http.Answer(path, Unauthorized).Answer("/token/refresh", refresh);

        Send(type);

        Assert.Equal([("", "401 Unauthorized")], outcomes);
        Assert.Equal((sent, refreshes), (Phone.Http.SentTo(path).Count, Phone.Http.SentTo("/token/refresh").Count));
        Assert.Equal(refreshes > 0, Phone.Http.SentTo(path)[0].Headers.ContainsKey("Authorization"));
    }

    [Fact]
    public void A_refresh_that_lands_after_a_logout_does_not_bring_the_session_back()
    {
        var refresh = Phone.Http.Answer("/support", Unauthorized).Hold("/token/refresh");
        // The logout comes while the refresh is still unanswered, so the new token arrives for a
        // session that has ended.
        Send(RequestType.Report).Inside(Phone.Game.LogOut);

        refresh.Dequeue()(ScriptedHttp.Ok("""{"status":true,"accessToken":"fresh"}"""));
        Phone.Wait(0.1);

        Assert.Equal("", Phone.Player.accessToken);
    }

    [Fact]
    public void Offline_nothing_is_sent_and_the_caller_hears_after_two_seconds()
    {
        Phone.Device.IsOnline = false;

        // Together with the wait in Send this makes 1.9 seconds, and the next 0.2 passes the
        // two-second mark.
        Send(RequestType.Report).Wait(1.7);
        Assert.Empty(outcomes);
        Phone.Wait(0.2);

        Assert.Equal([("", "Internet Connection not available.")], outcomes);
        Assert.Empty(Phone.Http.SentTo("/support"));
    }

    private Phone Send(RequestType type, bool retry = true)
    {
        Phone.Inside(() =>
            WebServices.instance.SendRequest(type, "{}", true, retry, (_, response, _, error) => outcomes.Add((response, error))));
        // This wait lets scripted answers arrive, and it counts towards the times that the tests
        // measure.
        return Phone.Wait(0.2);
    }
}
