/*
 * Runs the winners and referral boards on a simulated phone against scripted replies, from the tap
 * that opens a board to the rows it draws. xUnit builds the class anew for each test, so the
 * constructor gives every test a phone at home and one reply per board, which a test may replace
 * or hold back before it taps. Rows and SelectedTab read the screen at the moment they are used,
 * so they belong after the tap or wait they check.
 */
using Zentaro.Platform.Controls;
using Zentaro.Platform.Net;
using Zentaro.Theme;

namespace Zentaro.Tests.Competitions;

public sealed class LeaderBoardTests : AppTest
{
    private const string Winners = "/leaderboard";
    private const string Referrals = "/getlevelincomeall_duration";

    /// <summary>
    /// The order of a reply is the ranking. The month board leaves out Zero, who has won 0, and the
    /// nameless third entry, yet Meera stays second and Kabir fourth. In the referral reply the
    /// nameless first entry leaves Divya second in the same way.
    /// </summary>
    public LeaderBoardTests() => Phone.StartAtHome().Http
        .Answer(Winners, """
            {"success":1,"data":[
              {"user_name":"Zero","winWallet":0,"month":"May"},
              {"user_name":"Meera","winWallet":"120.50","month":"June","profile_img":"http://x/meera.png"},
              {"user_name":"","winWallet":90,"month":"May"},
              {"user_name":"Kabir","winWallet":80,"month":"May","profile_img":"http://x/gone.png"},
              {"user_name":"Tara","winWallet":70,"month":"May"}]}
            """)
        .Answer(Referrals, """{"status":true,"result":[{"name":null,"amount":"9"},{"name":"Divya","amount":"7.50"}]}""");

    /// <summary>Each row as its medal or number, its name and its amount.</summary>
    private string[] Rows =>
    [
        .. Phone.Reachable(node => node.Name == "Rank").Select(row => string.Join(' ',
            row.Find("no").Active ? row.Find<Label>("no").Text : row.Find<Image>("rank").Sprite!.Name,
            row.Find<Label>("Header_").Text, row.Find<Label>("Amount").Text)),
    ];

    /// <summary>
    /// Fails unless exactly one button has the selected look, so a tab left highlighted beside the
    /// new one is caught too.
    /// </summary>
    private string SelectedTab => Assert.Single(Phone.Reachable(node => (node as Button)?.Sprite == Ui.TabSelected)).Name;

    [Fact]
    public void Left_out_winners_keep_their_places_and_months_show_their_top_three()
    {
        Phone.Http.Answer("/meera.png", new WebResponse(Art.Get("coin").ToPicture().EncodePng()));

        Phone.Tap("Ranks").See("Meera").Wait(0.1);
        Assert.Equal(["silver Meera 120.5", "4 Kabir 80", "5 Tara 70"], Rows);
        // Only Meera's picture has a reply here. Kabir's address has none and Tara's entry names
        // no picture, and both rows keep an empty photo.
        Assert.Equal(["profile", null, null], Phone.Reachable(node => node.Name == "status").Select(photo => ((Image)photo).Sprite?.Name));
        Assert.Equal("Month", SelectedTab);

        // All time ranks afresh within each month and leaves nobody out: May gives Zero, the
        // nameless entry and Kabir its three medals and drops Tara as fourth, while Meera is first
        // in June.
        Phone.Tap("All time").See("Winner of month May").See("Winner of month June");
        Assert.Equal(["gold Zero 0", "silver  90", "bronze Kabir 80", "gold Meera 120.5"], Rows);

        Phone.Tap("Today").Wait(1);
        Assert.Equal(3, Rows.Length);
        Assert.Equal(["month", "all", "day"], Phone.Http.SentTo(Winners).Select(request => request.Url.Split("?duration=")[1]));
        Assert.Equal("Bearer access-7", Phone.Http.SentTo(Winners)[0].Headers["Authorization"]);
    }

    [Fact]
    public void The_refer_board_opens_on_today_and_an_empty_one_clears_the_rows()
    {
        Phone.Tap("SideMenu").Tap("Referral ranks").See("Divya").See("Refer LeaderBoard");
        Assert.Equal(["silver Divya 7.50"], Rows);
        Assert.Equal("Day", SelectedTab);
        Assert.Equal([("userid", "7")], Assert.Single(Phone.Http.SentTo(Referrals)).Form);

        Phone.Http.Answer(Referrals, """{"status":true,"result":[]}""");
        Assert.Empty(Phone.Tap("This month").See("Nobody to show").Reachable(node => node.Name == "Rank"));
    }

    [Fact]
    public void Only_the_latest_request_draws()
    {
        Phone.Tap("Ranks").See("Meera");
        // The referral request stays open until the delegate taken from this queue is called,
        // which happens only after the winners are back on screen.
        var slow = Phone.Http.Hold(Referrals);

        Phone.Tap("Referrals").Tap("Winners").See("Meera");
        slow.Dequeue()(ScriptedHttp.Ok("""{"status":true,"result":[{"name":"Late","amount":"1"}]}"""));

        Phone.Wait(1);
        Assert.Equal(["silver Meera 120.5", "4 Kabir 80", "5 Tara 70"], Rows);
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_on_as_if_it_had_failed()
    {
        var held = Phone.Http.Hold(Winners);

        Phone.Tap("Ranks").WaitUntil(() => held.Count == 1);
        // The two waits enclose a limit of 15 seconds: at 14.9 the overlay is still up, at 15.1
        // the board has given up. The late reply then draws nothing, and the single request shows
        // that no retry was sent.
        Assert.True(Phone.Wait(14.9).Shows("Fetching data"));
        Phone.Wait(0.2).See("Nobody to show", seconds: 0);

        held.Dequeue()(ScriptedHttp.Ok("""{"success":1,"data":[{"user_name":"Late","winWallet":1,"month":"May"}]}"""));
        Assert.False(Phone.Wait(1).Shows("Late"));
        Assert.Single(Phone.Http.SentTo(Winners));
        Phone.Tap("Back").See("Play online");
    }

    [Theory]
    [InlineData("Ranks", Winners, """{"success":0}""", "Server response not found.", "OK")]
    [InlineData("leaderboard_refer", Referrals, """{"status":false}""", "No record found.", "OK")]
    [InlineData("Ranks", Winners, "<html>", "Nobody to show", "Back")]
    public void A_bad_board_can_be_left_for_home(string entry, string path, string reply, string shown, string wayOut)
    {
        Phone.Http.Answer(path, reply);
        // The entry to the referral board is in the side menu, which has to be open before it can
        // be tapped.
        if (path == Referrals)
            Phone.Tap("SideMenu");

        Phone.Tap(entry).See(shown).Tap(wayOut).See("Play online");
    }
}
