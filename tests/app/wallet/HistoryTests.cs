/*
 * Checks the transaction history screen from server reply to visible text. Open scripts the reply
 * to /transition and then walks from home to the list; the reply must be in place first, because
 * opening the screen sends the request. Rows reads the list as it stands at that moment, and
 * TextOf flattens a row or a detail view into one string to compare. Records are given as raw
 * JSON, so the tests also pin how missing, empty and oddly written fields are read.
 */
using Zentaro.Platform.Controls;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Scene;
using Zentaro.Theme;
using static Zentaro.Rig.ScriptedWallet;

namespace Zentaro.Tests.Wallet;

public sealed class HistoryTests : AppTest
{
    private const string NotCompleted = "Transaction|Not completed";

    /// <summary>
    /// Sorted by Order, since the position among the children need not be the position in the list.
    /// It is evaluated again on each use, so it follows the screen after a tap or a reopening.
    /// </summary>
    private IEnumerable<Node> Rows => Phone.Find<VirtualList>("List").Content.Children.OrderBy(row => row.Order);

    /// <summary>
    /// Each record is served alone, so its fields alone decide the row. A win adds the stake to the
    /// coins, 10 + 8.5 = +18.5, and a zero score is left out. A null row means that the record is
    /// not listed, as with a win of 0 coins or a stake of 0. The ending "_bet" turns a SpinWheel
    /// credit of +5 into a loss of -5.
    /// </summary>
    [Fact]
    public void Each_kind_of_record_gets_its_row()
    {
        (string Record, string? Row)[] cases =
        [
            ("""{"isWin":"Win","betvalue":10,"coins":8.5,"score_points":40}""", "Received from |Game Win|+18.5|Score : 40"),
            ("""{"isWin":"Win","betvalue":10,"coins":0}""", null),
            ("""{"isWin":"Loss","betvalue":0}""", null),
            ("""{"isWin":"Loss","betvalue":10,"score_points":0}""", "Lost from |Game Lost|-10"),
            ("""{"isWin":"Draw","betvalue":10}""", NotCompleted),
            ("""{"category":"levelincome","fromUserId":3,"amount":2.5}""", "Received from |Referral Level Income|+2.5"),
            ("""{"category":"levelincome","status":"Pending","amount":2.5}""", NotCompleted),
            ("""{"fromUserId":0,"referalAmountBy":"SpinWheel","referalAmount":5}""", "Received from |Spin Wheel|+5"),
            ("""{"fromUserId":0,"referalAmountBy":"SpinWheel_bet","referalAmount":5}""", "Lost from |Spin Wheel|-5"),
            ("""{"fromUserId":0,"referalAmountBy":"SpinWheel_bet","referalAmount":0}""", null),
            ("""{"fromUserId":0,"referalAmountBy":"Signup","referalAmount":50}""", "Received from |Welcome bonus|+50"),
            ("""{"fromUserId":3,"referalAmount":20}""", "Received from |Refer and earn|+20"),
            ("""{"amount":100,"status":"pending","TDS_amount":4}""", "Lost from |Game Withdrawal|-100|TDS|4|Status : pending"),
            ("""{"amount":100,"paymentType":"upi","status":"Failed","created":"2024-03-05T20:00:00"}""", NotCompleted),
            ("""{"amount":100,"paymentType":"upi","status":"Success"}""", "Received from |Added by online payment|+100"),
        ];
        Phone.StartAtHome();
        foreach (var (record, row) in cases)
        {
            Phone.Http.Answer("/transition", History([record]));
            Phone.Open(MainMenuScreens.MainMenu).Open(MainMenuScreens.TransactionHistory);
            // SingleOrDefault gives null for an empty list, which matches the null cases, and
            // throws if one record produces two rows.
            Assert.Equal(row, Rows.Select(TextOf).SingleOrDefault());
        }
    }

    [Fact]
    public void Rows_are_newest_first_in_indian_time_whatever_the_machines_zone()
    {
        // A machine zone far from India exposes any use of local time: 20:00 UTC must read 01:30
        // on the next day, which is UTC+5:30.
        World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-8), null, null));
        Open(History(
        [
            """{"amount":1,"created":"2024-03-05 20:00:00"},{"amount":2,"created":"2024-03-05T20:00:00.000Z"}""",
            "",
            """{"amount":3,"created":"2024-03-05T22:00:00+02:00"},{"amount":4,"created_":"2024-03-05T20:01:00"}""",
        ]));

        // The first three records name the same instant: without a zone (read as UTC), with Z, and
        // as 22:00+02:00. The order among these equals is pinned too, as 2, 1, 3. Record 4 is a
        // minute later and carries its time in "created_".
        Assert.Equal(
            ["-4 03/06/2024 01:31", "-2 03/06/2024 01:30", "-1 03/06/2024 01:30", "-3 03/06/2024 01:30"],
            Rows.Select(row => $"{row.Find<Label>("Amount").Text} {row.Find<Label>("Date").Text}"));
        var request = Phone.Http.SentTo("/node_2ksdhdshs/transition")[^1];
        Assert.Equal(
            ("userId=7", "Bearer access-7", "application/json"),
            (request.BodyText, request.Headers["Authorization"], request.Headers["Accept"]));
    }

    [Fact]
    public void The_detail_view_shows_only_what_belongs_to_its_record()
    {
        Open(History(
        [
            """{"amount":100,"status":"pending"},{"amount":2000.5,"status":"APPROVED"},{"amount":300,"status":"Rejected"}""",
            """{"isWin":"Loss","betvalue":10,"subusers":[{"isWin":"Win","user_name":"Meera"},{"isWin":"Loss","user_name":"Kabir"}]}""",
            """{"amount":50,"paymentType":"upi","status":"Success"}""",
        ]));
        // The fee is 3 for 100 and 300 but 5 for 2000.5, and the payout is the amount less the
        // fee. The status keeps the server's spelling, while its colour is chosen whatever the
        // case of the letters.
        foreach (var (row, payout, status, color) in new[]
        {
            ("-100", "WithDrawal Fee  : 3|You Receive : 97", "Status : pending", Palette.Pending),
            ("-2000.5", "WithDrawal Fee  : 5|You Receive : 1995.5", "Status : APPROVED", Palette.Success),
            ("-300", "WithDrawal Fee  : 3|You Receive : 297", "Status : Rejected", Palette.Failure),
        })
        {
            Phone.Tap(row).See("Details");
            Assert.Equal((payout, color), (TextOf(Phone.Find<Node>("withdrawdetails")), Phone.Find<Label>(status).Color));
            Phone.Tap("closeView");
        }

        // The headings take the player's side: Meera won, so the player lost to her. The whole
        // screen is compared at the end, so a fee, status or opponent line left from an earlier
        // record would fail.
        Phone.Tap("Game Lost").See("Lost From Meera").See("Win From Kabir").Tap("closeView").Tap("+50").Wait(0.4);
        Assert.Equal(["Details", "Received from ", "Added by online payment", "+50", "Asha", "Added by online payment"], Phone.Texts);
    }

    [Fact]
    public void The_game_tab_shows_both_players_and_fetches_each_picture_once()
    {
        // Game times follow the machine's zone, unlike transactions: 20:00Z becomes 10:00 PM at
        // UTC+2, while a time without a zone stays 08:15 AM.
        World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
        Phone.Http.Answer("/asha.png", new Platform.Net.WebResponse(Picture.Render("asha", 4, 4, _ => { }).EncodePng()));
        Open(History([""], """
            {"tableId":12,"dateTime":"2024-03-05T20:00:00Z","gameType":"Timer",
              "me":{"userName":"Asha","userProfile":"https://cdn.example/asha.png","score":80,"isWin":"Win","winAmount":18.5},
              "opponent":{"userName":"<b>Meera</b>","userProfile":"https://cdn.example/gone.png","score":0}},
            {"tableId":"13","dateTime":"2024-03-05 08:15:00","gameType":"Classic",
              "me":{"userName":"Asha","userProfile":"https://cdn.example/asha.png","isWin":"Loss","entryAmount":10},"opponent":null}
            """)).Tap("Games").Wait(0.2);

        // The table id may be a number or a string, markup in a name is shown literally, and a
        // zero or absent score and a null opponent leave no text.
        Assert.Equal(
            [
                "Timer|03/05/2024 10:00 PM|Asha|Score :|80|WIN|+18.5|<b>Meera</b>|TBLSTR-12",
                "Classic|03/05/2024 08:15 AM|Asha|LOSS|-10|TBLSTR-13",
            ],
            Rows.Select(TextOf));
        Assert.All(Rows, row => Assert.Equal((true, false), (HasPicture(row, "my"), HasPicture(row, "oppo"))));
        // Both rows use the same address, so a second request would mean that the picture was not
        // shared.
        Assert.Single(Phone.Http.SentTo("/asha.png"));
        Assert.True(Phone.Log.Has("Image download failed: Cannot connect"));

        static bool HasPicture(Node row, string side) => row.Find<Image>(side + "/b/pic").Sprite is not null;
    }

    [Theory]
    [InlineData("""{"success":0}""", "Server response not found.")]
    [InlineData("""{"success":1,"data":[]}""", "No record found")]
    public void With_nothing_to_list_the_player_returns_to_the_wallet(string reply, string message) =>
        Open(reply).See(message).Tap("OK").See("My wallet");

    [Fact]
    public void An_unreadable_reply_leaves_a_screen_that_can_be_left() => Open("<html>").Tap("back").See("Play online");

    /// <summary>
    /// Empty labels are dropped, so an expected string lists just the filled ones, in tree order.
    /// </summary>
    private static string TextOf(Node node) =>
        string.Join('|', node.ActiveTree().OfType<Label>().Select(label => label.Text).Where(text => text != ""));

    private Phone Open(string reply)
    {
        Phone.StartAtHome().Http.Answer("/transition", reply);
        return Phone.Tap("SideMenu").Tap("Transactions").Wait(0.8);
    }
}
