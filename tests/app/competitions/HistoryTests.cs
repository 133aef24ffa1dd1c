/*
 * Checks the list of played games and the list of referral earnings against scripted replies. The
 * constructor stops at home, and each test opens its list after setting the answer. Rows turns the
 * labels on show into one line of text per entry, so a whole table is compared at once, order
 * included. When there is nothing to list, the player must get a message and be taken to another
 * screen.
 */
using Zentaro.Platform.Controls;
using Zentaro.Theme;

namespace Zentaro.Tests.Competitions;

public sealed class HistoryTests : AppTest
{
    public HistoryTests() => Phone.StartAtHome();

    [Fact]
    public void Games_are_signed_coloured_and_dated_on_the_devices_clock()
    {
        // Five and a half hours ahead of UTC, so 20:00 UTC on 4 March is listed as 1:30 on 5
        // March. The time that names no zone is shown as it came.
        World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("IST", TimeSpan.FromMinutes(330), "IST", "IST"));
        Phone.Http.Answer("/getGameHistory", """
            {"success":"1","result":[
              {"tableId":4821,"gameType":"Timer","betValue":20.0,"winOrLossAmount":20,"isWin":"Loss","dateAndTime":"2024-03-05 14:05:09"},
              {"tableId":"4790","gameType":"Classic","betValue":20,"winOrLossAmount":36.50,"isWin":"Win",
               "dateAndTime":"2024-03-04T20:00:00.000Z"},
              {"isWin":"Draw"}]}
            """);

        Phone.Tap("History").See("Timer").Tap("openView").Tap("Back to my games");

        // Numbers may come as text and lose their trailing zeros, and missing fields stay blank.
        // The minus belongs to a loss, so the draw reads "+0".
        Assert.Equal(["-20|Timer|20|4821|5/3/2024   14:5:9", "+36.5|Classic|20|4790|5/3/2024   1:30:0", "+0||0|0|"],
            Rows("Game", "Amount", "gameType", "betValue", "tableId", "Date"));
        // The success colour is kept for a win, so the draw has the colour of a loss despite its
        // plus sign.
        Assert.Equal([Palette.Failure, Palette.Success, Palette.Failure],
            Phone.Reachable(node => node.Name == "Amount").Select(amount => ((Label)amount).Color));
    }

    [Fact]
    public void Each_referral_earning_gets_a_numbered_row()
    {
        Phone.Http.Answer("/myReferrRecord", """
            {"success":1,"result":[
              {"singupAmt":25,"referralUser":"Meera","referalAmountRegister":10,"referalAmountPlayGame":0,"matches":9},
              {"singupAmt":25,"referralUser":"Kabir","referalAmountRegister":null,"referalAmountPlayGame":"0.50","matches":3}]}
            """);

        Phone.Open(MainMenuScreens.RefferRecord).Tap("refferHistory").Wait(1);

        // Two records make three rows, as the player's own sign-up bonus comes first. Meera's
        // registration shows 0 matches although her record has 9; Kabir's row for play shows his
        // 3.
        Assert.Equal(["1|Asha|My SignUp Bonus|+25|0", "2|Meera|Register|+10|0", "3|Kabir|Playgame|+0.50|3"],
            Rows("Earning", "no", "player", "matces/status", "Amount", "matces"));
        // Opening the screen already sent one request, so the tap's own is the second.
        Assert.Equal("""{"userId":"7","type":"All"}""", Phone.Http.SentTo("/myReferrRecord")[1].BodyText);
    }

    /// <summary>
    /// A null reply stands for a failed request. On the history screen that leads to the main menu,
    /// while an empty answer leads to payouts; the referral screen ends at the profile menu in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(MainMenuScreens.History, null, "502 Bad Gateway", MainMenuScreens.MainMenu)]
    [InlineData(MainMenuScreens.History, "", "Server response not found.", MainMenuScreens.PayoutManagement)]
    [InlineData(MainMenuScreens.History, """{"success":1,"result":[]}""", "No record found", MainMenuScreens.PayoutManagement)]
    [InlineData(MainMenuScreens.RefferRecord, null, "502 Bad Gateway", MainMenuScreens.PlayerProfileMenu)]
    [InlineData(MainMenuScreens.RefferRecord, """{"success":0}""", "No record found", MainMenuScreens.PlayerProfileMenu)]
    public void With_nothing_to_list_the_player_is_told_and_led_away(
        MainMenuScreens screen, string? reply, string message, MainMenuScreens next)
    {
        var response = reply is null ? ScriptedHttp.Status(502, "Bad Gateway") : ScriptedHttp.Ok(reply);
        Phone.Http.Answer("/getGameHistory", response).Answer("/myReferrRecord", response);

        Phone.Open(screen).See(message).Tap("OK").Wait(1);

        // A single child also shows that the screen with nothing to list has been taken away.
        Assert.Equal(next.ToString(), Assert.Single(Phone.Menu.screenLayers[0].Children).Name);
    }

    private IEnumerable<string> Rows(string name, params string[] paths) =>
        Phone.Reachable(node => node.Name == name).Select(row => string.Join('|', paths.Select(path => row.Find<Label>(path).Text)));
}
