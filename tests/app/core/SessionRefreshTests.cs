/*
 * Checks how the session is refreshed from the server and what a reply may change in the player,
 * the balance, the progress and the pictures. Tests script the replies first, because requests go
 * out as soon as the phone starts, then start from a stored session or at home and read the
 * player, the game or the sent requests. Where timing matters, Hold keeps a request unanswered,
 * and calling the delegate taken from its queue delivers the reply later. Replies meant to be
 * unreadable also need AllowsFault, which admits the JsonException they raise.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;
using static Zentaro.Rig.ScriptedSession;

namespace Zentaro.Tests;

public sealed class SessionRefreshTests : AppTest
{
    [Fact]
    public void Start_up_asks_at_once_but_refreshes_only_after_the_splash()
    {
        // Two seconds in, the splash is still up: maintenance and settings have been asked for,
        // login and version have not.
        Phone.WithStoredSession().Start().Wait(2);
        Assert.All(["/getMaintainance", "/getSettings"], path => Assert.Equal("{}", Assert.Single(Phone.Http.SentTo(path)).BodyText));
        Assert.Empty(Phone.Http.SentTo("/login").Concat(Phone.Http.SentTo("/getGameVersion")));

        Phone.See("Play online", 0.6);

        Assert.Single(Phone.Http.SentTo("/getGameVersion"));
        Assert.Equal("""{"userId":"7"}""", Assert.Single(Phone.Http.SentTo("/getplayerProgress")).BodyText);
        Assert.Equal(
            """{"email":"9876543221","password":null,"LoginType":"phone","deviceId":"device-100","refreshToken":"refresh-7"}""",
            Assert.Single(Phone.Http.SentTo("/login")).BodyText);
    }

    /// <summary>
    /// The three requests leave as the first user, and their replies arrive after the logout and
    /// the switch to user 8. Neither the total already loaded (3) nor the late one (4) may show, so
    /// the count ends at 0, and the coins and picture stay at their defaults.
    /// </summary>
    [Fact]
    public void Nothing_of_an_account_reaches_the_next_one_through_totals_or_late_replies()
    {
        Phone.Http.Answer("/referall_count", """{"referal_count":3}""");
        var logins = Phone.StartAtHome().Http.Hold("/login");
        var (progress, counts) = (Phone.Http.Hold("/getplayerProgress"), Phone.Http.Hold("/referall_count"));
        // All four calls run in one step, so no reply can slip in between the requests and the
        // change of user.
        Phone.Inside(() =>
        {
            Phone.Menu.FetchUserData();
            Phone.Game.GetPlayerProgressData();
            Phone.Game.LogOut();
            Phone.Game.SetUserId("8");
        });

        logins.Dequeue()(ScriptedHttp.Ok(LoginReply()));
        counts.Dequeue()(ScriptedHttp.Ok("""{"referal_count":4}"""));
        string playerProgress = Json.Write(new PlayerProgressData { profilePicture = "avatar3" });
        progress.Dequeue()(ScriptedHttp.Ok(Json.Write(new { success = 1, result = new { playerProgress } })));
        Phone.Wait(1).See("Play online");

        Assert.Equal(("8", "000"), (Phone.Player.userId, Phone.Player.coins));
        Assert.Equal(("user", 0), (Phone.Game.playerProgressData.profilePicture, Phone.Game.total_referal_count));
    }

    [Fact]
    public void A_balance_refresh_sums_the_wallets_and_tells_its_listeners()
    {
        // 16777216 is 2 to the 24th, from where a float can no longer hold tenths, so the sum 0.1
        // + 16777216.2 = 16777216.3 comes out right only with a more exact type. The null
        // kycStatus must leave the earlier "Verified" standing, and the empty totalWin must read
        // as 0.
        Phone.StartAtHome(new { kycStatus = "Verified" }).Http
            .Answer("/login", LoginReply(new { mainWallet = "0.1", winWallet = 16777216.2m, kycStatus = (string?)null, totalWin = "" }));
        List<string> heard = [];
        Phone.Inside(() =>
        {
            Phone.Menu.UpdateBalanceEvent += heard.Add;
            Phone.Menu.FetchUserData(isUpdateCoin: true, () => heard.Add("done"));
        });

        Phone.See("16777216.3");

        // Listeners get the main wallet, not the sum, and they hear it before the completion
        // callback runs.
        Assert.Equal(["0.1", "done"], heard);
        Assert.True(Phone.Player is { isKycApproved: true, totalWin: 0, totalLoss: 9, imageUrl: "000" });
        Assert.Equal(new DateTime(2019, 5, 13, 14, 45, 26, 74), Phone.Game.lastSpinDatatime);
        Assert.Single(Phone.Http.SentTo("/getplayerProgress"));
    }

    [Theory]
    [InlineData("mainWallet")]
    [InlineData("winWallet")]
    [InlineData("userProfile")]
    public void A_refresh_that_lacks_a_wallet_or_the_picture_changes_no_balance(string missing)
    {
        // With the full reply the coins would become 40 + 10 = 50. Taking one key out must leave
        // them at 1250 and call neither the listeners nor the callback.
        var reply = JsonNode.Parse(LoginReply(new { mainWallet = "40", winWallet = "10" }))!;
        reply["result"]!.AsObject().Remove(missing);
        Phone.AllowsFault = fault => fault is JsonException;
        Phone.StartAtHome().Http.Answer("/login", reply.ToJsonString());
        List<string> heard = [];
        Phone.Inside(() =>
        {
            Phone.Menu.UpdateBalanceEvent += heard.Add;
            Phone.Menu.FetchUserData(isUpdateCoin: true, () => heard.Add("done"));
        });

        Phone.Wait(1);

        Assert.Empty(heard);
        Assert.Equal("1250", Phone.Player.coins);
    }

    [Fact]
    public void A_device_move_whose_reply_lacks_a_wallet_stores_no_balance()
    {
        // The refused login raises the question about the other device, and "Yes" sends
        // /updateDevice. Its reply is a login reply with another message, so it runs into the same
        // missing wallet.
        var reply = JsonNode.Parse(LoginReply(new { mainWallet = "40" }).Replace("Login successful", "Device Id updated successfully"))!;
        reply["result"]!.AsObject().Remove("winWallet");
        Phone.AllowsFault = fault => fault is JsonException;
        Phone.WithStoredSession().Http.Answer("/login", ScriptedSignIn.Refusal("Device Id not matched"))
            .Answer("/updateDevice", reply.ToJsonString());

        Phone.Start().See("already used on another device").Tap("Yes").Wait(1);

        // The main wallet, read before the gap, stays in memory; the coins are never summed from a wallet that wasn't sent.
        Assert.Equal(("40", "000"), (Phone.Player.mainWallet, Phone.Player.coins));
        // Searches for the value with its quotes, as the stored JSON would hold it, to show that
        // the half-read player was not saved.
        Assert.DoesNotContain("\"40\"", Phone.Preferences.GetString("PlayerPersonalDetails"));
    }

    /// <summary>
    /// The earnings are added to the coins only on success 1: 1250 + 12.5 = 1262.5. On success 0
    /// the balance stays as it was.
    /// </summary>
    [Theory]
    [InlineData("""{"success":1}""", "1262.5")]
    [InlineData("""{"success":0}""", "1250")]
    public void Referral_earnings_count_once_the_server_has_credited_them(string reply, string coins)
    {
        Phone.Http.Answer("/updateReferToBalance", reply);

        Assert.Equal(coins, Phone.StartAtHome(new { referredAmt = "12.5" }).Player.coins);
    }

    /// <summary>
    /// The rows cover the ways out of a refused refresh. A message leads through a popup to the
    /// sign-in, "User Not Verified" goes straight to the code entry for the stored number, an empty
    /// message leaves the player at home in silence, and an empty body does so after a popup.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1,"message":"Expired"}""", "Authorization failed Expired please login again to continue.", "Get my code")]
    [InlineData("""{"status":false,"message":"Expired","response":"User Not Verified"}""", null, "to 9876543221")]
    [InlineData("""{"status":false,"message":""}""", null, "Play online")]
    [InlineData("", "Something went wrong on server", "Play online")]
    public void A_refused_refresh_leads_where_its_reason_says(string reply, string? popup, string screen)
    {
        Phone.WithStoredSession().Http.Answer("/login", reply);

        Phone.Start().Wait(4);

        // A null popup means the screen must be reached without a tap on OK.
        Assert.True((popup is null ? Phone : Phone.See(popup).Tap("OK")).Shows(screen));
    }

    [Fact]
    public void The_sign_in_is_not_pushed_out_by_the_unnamed_players_way_to_the_profile()
    {
        // Start returns while the splash is up, so the name and the refusal are both in place
        // before the refresh is sent.
        Phone.WithStoredSession().Start().Player.userName = "USER_124821";
        Phone.Http.Answer("/login", ScriptedSignIn.Refusal("Expired"));

        Assert.True(Phone.Tap("OK").Wait(1).Shows("Get my code"));
    }

    [Fact]
    public void A_reply_that_lacks_a_key_stores_nothing_and_frees_the_screen()
    {
        Phone.AllowsFault = fault => fault is JsonException;
        // Renaming lastSpinDate makes that key missing while the new name is still in the reply,
        // so a partly applied reply would show up as a changed name.
        Phone.WithStoredSession().Http.Answer("/login", LoginReply(new { name = "Meera" }).Replace("lastSpinDate", "other"))
            .Hold("/getplayerProgress");

        Phone.Start().See("Play online");

        Assert.Single(Phone.Faults);
        // Starting again reloads the stored record, which proves that the new name was not saved
        // either.
        Assert.Equal("Asha", Phone.Start().Player.userName);
    }

    [Fact]
    public void The_servers_settings_and_progress_are_taken_and_not_sent_back()
    {
        var progress = new PlayerProgressData { profilePicture = "", [GameMode.TOURNAMENT, MatchCounters.QuickLose] = 3 };
        // Escaping the quotes here and again in the outer Json.Write means that one decoding still
        // leaves \" in the text, so the reader has to undo a second layer.
        string escapedTwice = Json.Write(progress).Replace("\"", "\\\"");
        Phone.Http
            .Answer("/getplayerProgress", Json.Write(new { success = "1", result = new { playerProgress = escapedTwice } }))
            .Answer("/getSettings", $$"""{"status":true,"result":[{"leaderbaordimage":"{{World.Address}}/b.png","spinWheelTimer":"90"}]}""")
            .Answer("/b.png", PictureOfWidth(40));

        var game = Phone.StartAtHome().Game;

        // The timer is given in minutes: 90 * 60 = 5400 seconds. The width of 40 shows that the
        // banner is the downloaded picture.
        Assert.Equal((5400, 40), (game.TotalSeconds, ((Picture)game.leaderboardsprite_banner!).Width));
        Assert.Equal(progress.winMatches, game.playerProgressData.winMatches);
        // An empty picture name from the server falls back to "user".
        Assert.Equal("user", game.playerProgressData.profilePicture);
        Assert.Empty(Phone.Http.SentTo("/updateplayerProgress"));
    }

    /// <summary>
    /// With no picture and no social id nothing is fetched. A social id alone becomes an address on
    /// SocialPictureHost, with the slash escaped so that "a/b" stays one path segment.
    /// </summary>
    [Theory]
    [InlineData("", "", null)]
    [InlineData("https://cdn.example/7.png", "", "https://cdn.example/7.png")]
    [InlineData("", "a/b", "https://faces.example/a%2Fb/picture?type=large")]
    public void An_avatar_is_downloaded_only_from_a_real_address(string userProfile, string socialId, string? address)
    {
        var phone = World.NewPhone(new AppSettings { SocialPictureHost = "https://faces.example" });
        phone.Http.Answer("/7.png", PictureOfWidth(40)).Answer("/picture", PictureOfWidth(40));

        phone.StartAtHome(new { userProfile, socialId });

        // Skips requests to the game's own server, so what remains is the avatar download, or null
        // if there was none.
        Assert.Equal(address, phone.Http.Sent.Select(request => request.Url).FirstOrDefault(url => !url.StartsWith(World.Address)));
        Assert.Equal(address is not null, phone.Game.userProfileSprite is Picture);
    }

    [Fact]
    public void A_slow_download_of_an_old_avatar_does_not_replace_the_new_one()
    {
        // The old address is held while the new one answers at once with width 50. The old
        // picture, 40 wide, then arrives last and must be dropped.
        var old = Phone.Http.Answer("/new.png", PictureOfWidth(50)).Hold("/old.png");
        Phone.StartAtHome(new { userProfile = World.Address + "/old.png" }).Player.imageUrl = World.Address + "/new.png";
        Phone.Inside(Phone.Menu.DownloadUserProfilePicture);

        old.Dequeue()(PictureOfWidth(40));

        Assert.Equal(50, ((Picture)Phone.Wait(0.1).Game.userProfileSprite!).Width);
    }

    /// <summary>
    /// The width is the mark by which the tests tell one downloaded picture from another.
    /// </summary>
    private static WebResponse PictureOfWidth(int width) => new(Picture.Render("", width, 10, _ => { }).EncodePng());
}
