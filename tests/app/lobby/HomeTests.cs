/*
 * Drives the home screen of a scripted phone through taps, waits and canned HTTP answers, then
 * checks the texts shown, the links the device opened and the requests sent. Answers are usually
 * scripted on Phone.Http before StartAtHome, because the screen asks for its data as it comes up.
 * Where the moment of arrival matters, Hold keeps the responses back and hands the test callbacks
 * to release them in an order of its own.
 */
using SkiaSharp;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Net;

namespace Zentaro.Tests.Lobby;

public sealed class HomeTests : AppTest
{
    [Fact]
    public void Banners_fill_the_slots_in_the_order_they_arrive_each_with_its_own_link()
    {
        // The banner list is answered at once while the three picture downloads are held, so the
        // test can release them out of order.
        var pictures = Phone.Http.Answer("/getbannerapi", """
            {"status":true,"result":[
              {"banner_id":1,"banner_image":"https://m/1/b.png","banner_url":"https://one/"},
              {"banner_id":2,"banner_image":"https://m/2/b.png","banner_url":"https://two/"},
              {"banner_id":3,"banner_image":"https://m/3/b.png","banner_url":"https://three/"}]}
            """).Hold("/b.png");
        Phone.StartAtHome();
        var picture = new WebResponse(Picture.Render("", 8, 2, canvas => canvas.Clear(SKColors.Red)).EncodePng());

        var downloads = pictures.ToArray();
        // Banner 2 arrives first, banner 3 turns out not to be an image and banner 1 comes last.
        // The expected links are two and then one, so a slot goes to the next picture that
        // decodes, and a broken one takes none.
        downloads[1](picture);
        downloads[2](ScriptedHttp.Ok("not a picture"));
        downloads[0](picture);
        Phone.Wait(0.1).TapAt(new(270, 130)).Tap("Picture").See("Bring a friend");

        Assert.Equal(["https://two/", "https://one/"], Phone.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(null, false, "Everything here is play money")]
    [InlineData(null, true, "1st Prize — ₹11,000")]
    [InlineData("No prizes this week", false, "No prizes this week")]
    public void The_notice_is_the_operators_and_on_local_servers_promises_only_play_money_but_never_is_the_servers(
        string? notice, bool hasHosts, string text)
    {
        var phone = World.NewPhone(new AppSettings { NoticeText = notice, Hosts = hasHosts ? Hosts.AllAt(World.Address) : null });
        // Without this answer the check that "From the server" is absent would pass whatever the
        // screen did with it.
        phone.Http.AnswerOnce("/getnoticetext", ScriptedHttp.Ok("""{"status":true,"result":{"ftbanner_text":"From the server"}}"""));

        phone.StartAtHome().See(text).Tap("Settings").Tap("Back").See("Play online").See(text)
            .Tap("SideMenu").Tap("Notifications").See("News from the game").See(text);

        Assert.False(phone.Shows("From the server"));
        // The prize line is the one expected text with a rupee sign, so without hosts no sum of
        // money may appear anywhere on the page.
        Assert.Equal(hasHosts, phone.Shows("₹"));
    }

    [Fact]
    public void Counters_follow_their_service_until_an_answer_fails()
    {
        const string Classic = "/node_skt2731dsf/get_Home_players";
        Phone.Http.Answer(Classic, """{"timer":12.7,"nontimer":"5"}""");
        // 12.7 is shown as 12, cut and not rounded, and the count given as the string "5" is read
        // like a number.
        Phone.StartAtHome().See(". Player : 12").See(". Player : 5");

        // An answer without "timer" still updates the other counter to 6 and leaves 12 standing,
        // but it is expected to end the polling: the requests counted a second later have not
        // grown after 20 more seconds.
        Phone.Http.Answer(Classic, """{"nontimer":"6"}""");
        int sent = Phone.See(". Player : 6", seconds: 3).See(". Player : 12").Wait(1).Http.SentTo(Classic).Count;

        Assert.Equal(sent, Phone.Wait(20).Http.SentTo(Classic).Count);
    }

    [Fact]
    public void The_tickers_made_up_lines_stand_under_their_caption()
    {
        var ticker = Phone.StartAtHome().Wait(61).See("Sample lines, not real withdrawals")
            .Script<Zentaro.Lobby.withdraw_slide_data_menu>();

        var lines = ticker.Node.ActiveTree().OfType<Zentaro.Platform.Controls.Label>().Select(label => label.Text).ToArray();

        Assert.Equal(3, lines.Length);
        // The pattern admits amounts from 200 to 1999. The caption does not match it, so it must
        // lie outside the ticker's own node.
        Assert.All(lines, line => Assert.Matches(@"^[A-Z][a-z]+ withdrawal ([2-9]\d\d|1\d{3}) coins \|$", line));
    }

    [Fact]
    public void Social_buttons_open_their_links_once_those_are_known()
    {
        var links = Phone.Http.Hold("/getsociallink");
        Phone.StartAtHome().Tap("SideMenu").Tap("WhatsApp");
        Assert.Empty(Phone.Device.OpenedUrls);

        // The early tap is not made up for once the links arrive, or the list below would hold two
        // entries. The WhatsApp button opens the address under facebook_url, and the file: address
        // for Telegram opens nothing.
        links.Last()(ScriptedHttp.Ok("""{"status":true,"result":{"facebook_url":"https://f/","telegram_url":"file:///etc/passwd"}}"""));
        Phone.Tap("WhatsApp").Tap("Telegram");

        Assert.Equal(["https://f/"], Phone.Device.OpenedUrls);
    }

    [Theory]
    [InlineData("How to play", "1 / 9")]
    [InlineData("Notifications", "Nothing new")]
    [InlineData("Privacy", "Privacy policy")]
    [InlineData("Store", "GOLD STORE")]
    [InlineData("Buddies", "Sample buddy 1")]
    public void The_small_pages_open_from_the_side_menu_and_lead_back(string entry, string text) =>
        Phone.StartAtHome().Tap("SideMenu").Tap(entry).See(text).Tap("Back").See("Play online");

    [Fact]
    public void The_pager_has_nine_pages_and_a_store_tab_replaces_its_rows()
    {
        Phone.StartAtHome().Open(MainMenuScreens.HowToPlay);
        // Starting on page 1, eight taps lead to "9 / 9", and one step back must show page 8 with
        // its own text.
        for (int page = 2; page <= 9; page++)
            Phone.Tap("Next").See($"{page} / 9");
        Phone.Tap("Previous").See("Ek Goti");

        Phone.Open(MainMenuScreens.AssetStore).Tap("Gems").Tap("Gems").See("GEM STORE");
        // A row left over from the gold tab, or gem rows added again by the second tap, would make
        // this more than one match.
        Assert.Single(Phone.Texts, text => text is "10 gems" or "100 gold");
    }
}
