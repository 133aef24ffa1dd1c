/*
 * Follows a table from the server's list, or from the pass-and-play form, into the match details
 * that a game starts with. The tests script the rows with WithTables, tap through the cards, the
 * panels or the private room page, and compare the outcome with HandedOver. That helper joins the
 * fields of Game.matchDetails with spaces, so the expected strings depend on the order in which it
 * lists them.
 */
using Zentaro.Platform.Controls;
using Zentaro.Lobby;
using static Zentaro.Rig.ScriptedTables;

namespace Zentaro.Tests.Lobby;

public sealed class TableSelectionTests : AppTest
{
    private static readonly AppSettings Panels = new() { TableSelection = TableSelectionLayout.Panels };

    [Theory]
    [InlineData("online2", "/node_skt2731dsf/", "{}", "Online Classic", "Entry: 20")]
    [InlineData("online4", "/node_skt2731dsf/", "{}", "Online Classic", "Entry: 40")]
    [InlineData("timer_game4", "/node_skt2731dsf/", """{"timer":1}""", "Online Timer", "1m 30s")]
    [InlineData("move36_2", "/node_sktmv36ds2731dsf/", """{"timer":2}""", "Online 36 Move", "Entry: 20")]
    [InlineData("LudoEkGoti", "/node_sktekgtshgdj/", """{"timer":3}""", "Online Ek Goti", "Entry: 20")]
    public void Each_game_type_asks_its_own_service(string button, string service, string body, string title, string card)
    {
        // One row is for two players and one for four, and the button decides which card appears.
        // In the timer case the card shows the table's 90 seconds as "1m 30s".
        Phone.StartAtHome().WithTables(Row("a", 20), Row("b", 40, players: 4)).Tap(button).See(title).See(card);

        // Classic and timer games ask the same service and differ in the body alone, while the
        // other two have services of their own.
        Assert.Equal(body, Assert.Single(Phone.Http.SentTo(service + "getRoomDetails")).BodyText);
        Assert.Single(Phone.Texts, text => text.StartsWith("Entry", StringComparison.Ordinal));
    }

    [Fact]
    public void Open_tables_are_listed_by_fee_and_a_card_hands_over_its_own_table()
    {
        // The private row and the inactive one must drop out, and the fee of 0 is shown as "Free"
        // at the head of the list.
        Phone.StartAtHome().WithTables(
            Row("dear", 1250, 4), PrivateRow("p", 5), Row("shut", 5, 4, status: "Inactive"), Row("free", 0, 4), Row("ten", 10, 4));
        Phone.Tap("online4").See("Free").Wait(0.6);
        Assert.Equal(["Free", "Entry: 10", "Entry: 1250"], Phone.Texts.Where(text => text == "Free" || text.Contains("Entry")));

        Phone.Tap("Quick").Tap("Green").DoubleTap("Entry: 10");

        // Four players at 10 make 40, and 10 percent commission leaves the 36.00 handed over as
        // winnings.
        Assert.Equal("ten 4 10.00 36.00 10 90 1 True GREEN", HandedOver(Phone));
        // The double tap on the card must store the chosen table once.
        Assert.Single(Phone.Log.Lines, line => line.Contains("savedata") && line.Contains("\"roomId\":\"ten\""));
    }

    [Fact]
    public void A_table_dearer_than_the_balance_is_refused_and_one_that_equals_it_is_not()
    {
        // The two wallets count together: 0.1 + 0.2 covers the fee of 0.3 exactly, while 0.31 is
        // refused.
        Phone.StartAtHome(new { mainWallet = "0.1", winWallet = "0.2" }).WithTables(Row("over", 0.31m), Row("equal", 0.3m));

        Phone.Tap("quick_play").Wait(1).Tap("Entry: 0.31").See("You don't have sufficient balance").Tap("Cancel").Tap("Entry: 0.3");

        Assert.Equal("equal 2 0.30 0.54 10 90 1 True BLUE", HandedOver(Phone));
    }

    [Fact]
    public void A_private_room_takes_its_id_and_commission_from_the_last_private_row()
    {
        Phone.StartAtHome().WithTables(PrivateRow("old", 50), Row("a", 10, 3), Row("b", 100, 3), PrivateRow("p", 5));

        // The stake comes from the three-player rows: 3 x 100 less the 5 percent of row "p" gives
        // 285. That sum is on screen before the tap on "Previous" and in the result after it, so
        // the tap must leave the stake at 100.
        Phone.Tap("Private room").Tap("Create").Wait(1).Tap("3 players").See("285").Tap("Previous").Tap("Create room");

        Assert.Equal("p 3 100.00 285.00 5 90 1 False BLUE", HandedOver(Phone));
        Assert.True(Phone.Game.matchDetails.isRoomCreator);
    }

    [Theory]
    [InlineData("", "Server response not found")]
    [InlineData("""{"status":1}""", "Serevr response not valid.")]
    public void A_refused_list_leads_back_home(string reply, string message)
    {
        Phone.Http.Answer("/getRoomDetails", reply);

        Phone.StartAtHome().Tap("online2").See(message).Tap("OK").See("Play online");
    }

    [Fact]
    public void Each_panel_plays_the_table_that_it_shows()
    {
        var phone = World.NewPhone(Panels).StartAtHome()
            .WithTables(Row("2a", 10), Row("2b", 20), Row("quick", 1, 4, mode: "Quick"),
                Row("3a", 30, 3), Row("4a", 40, 4), Row("4b", 50, 4));

        // Moving the two-player panel on to "2b" shows 2 x 20 less 10 percent, 36.00, but the
        // four-player panel keeps its own place and hands over "4a". The quick table with four
        // seats is passed over, because this is not the quick mode.
        phone.Tap("online2").Tap("Red").Tap("Continue").Tap("Players2/Next").See("36.00").Tap("Players4/Play");

        Assert.Equal("4a 4 40.00 144.00 10 90 1 False RED", HandedOver(phone));
    }

    /// <summary>
    /// The list holds a two-player table and nothing for three or four, which is enough to refuse
    /// the whole page.
    /// </summary>
    [Fact]
    public void The_panels_need_a_table_of_every_size() =>
        World.NewPhone(Panels).StartAtHome().WithTables(Row("2a", 10)).Tap("online2").See("No rooms found").Tap("OK").See("Play online");

    [Theory]
    [InlineData("Players2", "SecondColor", BoardColors.RED, 2)]
    [InlineData("Players3", "Seat2/Ring0", BoardColors.RED, 3)]
    [InlineData("Players3", "Seat3/Ring3", BoardColors.YELLOW, 3)]
    [InlineData("Players4", "Player4", BoardColors.BLUE, 4)]
    public void Pass_and_play_hands_over_names_and_the_first_colour_with_nothing_at_stake(
        string count, string choice, BoardColors color, int players)
    {
        // A stake left from an earlier game must not carry over; the line handed over below shows
        // 0.
        Phone.StartAtHome().Game.matchDetails.entryAmount = "50.00";

        Phone.Tap("Pass & play").Tap(count).Tap(choice).Fill("Player2", "मीरा");
        // The little board shows the colours as the match will deal them.
        Assert.Same(SeatingPlan.For(players, color), Phone.Find<Image>("Plan").Sprite);
        Phone.Tap("Play");

        // The renamed second player keeps the typed name, and the list is cut to the number of
        // players.
        Assert.Equal(((string[])["Player 1", "मीरा", "Player 3", "Player 4"])[..players], Phone.Game.playersName);
        // The leading space and the run of three spaces stand for the empty room id, room time and
        // room type.
        Assert.Equal($" {players} 0 0 0   False {color}", HandedOver(Phone));
    }

    private static string HandedOver(Phone phone)
    {
        // Checked first, so that the details are never read from a selection that has not yet
        // started a match. Null fields become empty text in the joined line.
        Assert.Equal(GameScenes.InGame, phone.Game.currentScene);
        var match = phone.Game.matchDetails;
        return string.Join(' ', match.roomId, match.numberOfPlayers, match.entryAmount, match.winnigAmount, match.commision,
            match.RoomTime, match.RoomType, match.isQuickMode, match.userChoosenColor);
    }
}
