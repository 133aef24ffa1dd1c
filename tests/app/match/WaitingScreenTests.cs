/*
 * Follows the screen shown between joining a table and the first turn: its slots, photos, waiting
 * sound, countdown and sound switch. HearTable sends the server's player list, and each list
 * replaces the one before, so the cases send several and compare what the slots show. Photo
 * downloads can be held and released later, which lets a case choose the moment a picture arrives.
 * Names reads the four slots and Without builds lists that lack a key.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

public sealed class WaitingScreenTests : AppTest
{
    public WaitingScreenTests() => Phone.StartAtHome();

    [Fact]
    public void Slots_fill_and_empty_with_the_list_and_a_full_table_rings_once()
    {
        Phone.JoinTable(Gametype.Moves36, seats: 4).See("Move36 > Entry Amount :25").See("Connecting....");

        Phone.HearTable(Meera.Waiting(), Asha.Waiting(), Ravi.Waiting()).See("Waiting For Opponent");
        // Meera comes first in the list, yet Asha takes slot 0. When Meera drops out below, Ravi
        // moves up and leaves no gap.
        Assert.Equal(["Asha", "Meera", "Ravi Kumar", "???"], Names());
        Phone.HearTable(Asha.Waiting(), Ravi.Waiting());
        Assert.Equal(["Asha", "Ravi Kumar", "???", "???"], Names());
        Assert.Contains("waiting", Phone.Audio.Loops);

        Phone.Audio.Played.Clear();
        ScriptedPlayer[] full = [Asha.Waiting(), Ravi.Waiting(), Meera.Waiting(), Imran with { isStart = false }];
        // The same full list arrives twice, but the sound for a full table may play just once, and
        // the waiting loop has to stop.
        Phone.HearTable(full).HearTable(full);
        Assert.Single(Phone.Audio.Played);
        Assert.DoesNotContain("waiting", Phone.Audio.Loops);
    }

    [Fact]
    public void A_photo_stays_through_later_lists_and_a_late_one_never_lands_in_another_players_slot()
    {
        // Holds back each picture's answer in a queue; calling a dequeued entry delivers it, in
        // the order of the requests.
        var downloads = Phone.Http.Hold(".png");
        var meeraWaits = Meera.Waiting() with { image = "https://p/meera.png" };
        Phone.JoinTable(seats: 4).HearTable(Asha.Waiting(), meeraWaits);
        var meera = Phone.Find<Platform.Controls.Image>("1/ProfileMask/Photo");
        downloads.Dequeue()(Photo(SKColors.Red));
        Phone.Wait(0.1);
        var shown = Assert.IsType<Sprite>(meera.Sprite, exactMatch: false);

        Phone.HearTable(Asha.Waiting(), meeraWaits, Ravi.Waiting() with { image = "https://p/ravi.png" });
        // Comparing by reference shows that the sprite was kept and not loaded anew; the next
        // check confirms that Ravi's photo is the one further download.
        Assert.Same(shown, meera.Sprite);
        Assert.Equal(["https://p/ravi.png"], Phone.Http.SentTo(".png").Skip(1).Select(request => request.Url));

        // Ravi's photo arrives only once he has stopped waiting and Imran has his slot.
        Phone.HearTable(Asha.Waiting(), meeraWaits, Imran.Waiting());
        // This answers the request made for Ravi while slot 2 already belongs to Imran, so the
        // picture has to be dropped.
        downloads.Dequeue()(Photo(SKColors.Blue));
        Phone.Wait(0.1);
        Assert.Null(Phone.Find<Platform.Controls.Image>("2/ProfileMask/Photo").Sprite);

        static WebResponse Photo(SKColor color) => new(Picture.Render("", 4, 4, canvas => canvas.Clear(color)).EncodePng());
    }

    [Theory]
    [InlineData("userName", "", true)]
    [InlineData("image", "Meera", false)]
    public void A_player_listed_without_a_name_or_a_photo_waits_and_plays_all_the_same(string key, string name, bool fetchesPhoto)
    {
        var meera = Meera with { image = "https://p/meera.png" };
        // Sent as raw text because the key must be absent altogether, not just empty. It is
        // missing for both players here and again in the list that starts the match.
        Phone.JoinTable().Sockets.Latest.PushText("playerObject", Without(key, Asha.Waiting(), meera.Waiting()));

        Assert.Equal(name, Phone.Wait(0.3).Find<Platform.Controls.Label>("1/NamePanel/Name").Text);
        Phone.Sockets.Latest.PushText("playerObject", Without(key, Asha, meera.OnTurn()));
        Assert.Equal("21", Phone.Wait(1).Seat(2).playerDetails.userId);
        Assert.False(Phone.MatchScreens.IsScreenActive(InGameScreens.SearchingScreen));
        Assert.Equal(fetchesPhoto, Phone.Http.SentTo(".png").Count > 0);
    }

    [Theory]
    [InlineData(GameMode.ONLINE, 0, false), InlineData(GameMode.TOURNAMENT, 0, true), InlineData(GameMode.TOURNAMENT, -1, false)]
    public void When_the_wait_runs_out_the_table_is_left(GameMode mode, int seconds, bool winsByDefault)
    {
        // The first countdown proves that the screen follows the message. In a tournament 0 then
        // means a win by default, while -1 is a plain time-out as in an online match.
        Phone.JoinTable(mode: mode).Hear("startRoundWaiting", 7).See("00:7").Hear("startRoundWaiting", seconds);

        if (winsByDefault)
            Phone.Wait(5).See("you will be considered as a winner for this round.").Tap("OK");
        else
            Phone.See("Opponent waiting time out.");
        Phone.See("Play online");
        // Request 0 is the join, so leaving must be the very next thing sent.
        Assert.Equal("leftFromTable", Phone.Sockets.Requests[1].Name);
    }

    [Fact]
    public void The_sound_switch_is_the_stored_effects_setting()
    {
        Phone.JoinTable().Tap("Sound");
        Assert.DoesNotContain("waiting", Phone.Audio.Loops);

        // Starting the phone again makes the game read the setting from storage, so a switch that
        // changed only memory would fail here.
        Phone.Start();
        Assert.False(Phone.Game.settingsData.isSfxOn);
    }

    private static string Without(string key, params ScriptedPlayer[] players)
    {
        // Goes through the JSON tree to drop the key from every player. The list is then wrapped
        // once more, because an event's text is an array of arguments: one player gives [[{...}]].
        var list = JsonNode.Parse(Json.Write(players))!.AsArray();
        foreach (var player in list)
            player!.AsObject().Remove(key);
        return $"[{list.ToJsonString()}]";
    }

    /// <summary>
    /// Reads all four slots whatever the table size, so empty ones come back as their placeholder.
    /// </summary>
    private IEnumerable<string> Names() =>
        Enumerable.Range(0, 4).Select(slot => Phone.Find<Platform.Controls.Label>($"{slot}/NamePanel/Name").Text);
}
