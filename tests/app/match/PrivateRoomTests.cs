/*
 * Walks through creating and joining a private room, from the menu to the requests sent. The
 * constructor offers one public table and one private row with id 100 and a commission of 20; some
 * tests replace or hold back that list. The creator first sends createPrivateRoom and then joins
 * with the code from the answer, while a joiner types a code, looks the room up and may then play.
 * The typed code survives a failed lookup, so codes in later steps build on earlier ones.
 */
using Zentaro.Platform.Controls;

namespace Zentaro.Tests.Match;

public sealed class PrivateRoomTests : AppTest
{
    public PrivateRoomTests() =>
        Phone.WithTables(ScriptedTables.Row("1", 25, players: 3), ScriptedTables.PrivateRow("100", commission: 20)).StartAtHome();

    [Fact]
    public void The_creator_asks_once_shares_the_code_and_joins_with_it()
    {
        // Three entries of 25 make 75, less 20 percent gives the 60.00 shown. Play is tapped
        // twice, yet the list below allows a single joinPrivateRoom.
        Phone.CreateRoom(players: 3, entry: 25).Wait(2).Hear("getPrivateRoomDetails", PrivateRooms.Details(players: 3)).See("60.00")
            .Tap("Share the code").See("My Room Code is 482913").Back().DoubleTap("Play").See("FREINDS MULTIPLAYER").Wait(1);

        Assert.Equal(["createPrivateRoom", "joinPrivateRoom"], Phone.Sockets.Requests.Select(sent => sent.Name));
        Assert.Equal("""[{"players":"3","gameMode":"Classic","betValue":"25.00","roomId":"100","isFree":"No","playerType":"Real"}]""",
            Phone.Sockets.Requests[0].Arguments);
        // Joining uses the shared room code, not the row id 100 that createPrivateRoom carried.
        Assert.Equal("482913", Phone.Sockets.Requests[1].Payload["tableId"].Text);
    }

    [Fact]
    public void A_room_list_without_a_private_row_makes_a_room_with_no_room_id()
    {
        // Replaces the constructor's list by one without a private row; roomId must then be sent
        // as null, not left out.
        Phone.WithTables(ScriptedTables.Row("1", 25, players: 3)).CreateRoom(players: 3, entry: 25).Wait(2);

        Assert.Equal("""[{"players":"3","gameMode":"Classic","betValue":"25.00","roomId":null,"isFree":"No","playerType":"Real"}]""",
            Assert.Single(Phone.Sockets.Requests).Arguments);
    }

    [Fact]
    public void Without_a_connection_the_creator_is_asked_after_the_last_check_and_can_try_again()
    {
        Phone.Sockets.Accepts = false;
        Phone.CreateRoom(players: 3, entry: 25).Wait(494);
        // Just before the question, seven links have been tried and nothing is shown yet. The
        // popup has to follow within four seconds.
        Assert.Equal((false, 7), (Phone.Shows("Unable to connect"), Phone.Sockets.Links.Count));

        Phone.See("Unable to connect to server please check your internet connection", seconds: 4).Sockets.Accepts = true;
        // Yes starts the connection checks again, and the request goes out without the form being
        // filled in anew.
        Phone.Tap("Yes").WaitUntil(() => Phone.Sockets.Requests.Exists(sent => sent.Name == "createPrivateRoom"), seconds: 30);
    }

    [Fact]
    public void A_joiner_sees_the_prize_at_the_private_rate_and_back_leaves_only_from_the_code_entry()
    {
        // A different rate is left in the match details, so that a prize worked out from it
        // instead of the private row would be noticed.
        Phone.Game.matchDetails.commision = 5;
        Phone.OpenCodeEntry().FindRoom("482913").Hear("getPrivateRoomDetails", PrivateRooms.Details(bet: 10.75)).See("Room found");

        Assert.Equal(("10.75", "32.00"), (Phone.Find<Label>("Entry/Text").Text, Phone.Find<Label>("Winning/Text").Text));
        Assert.False(Phone.Game.Request_show_window);
        // The first Back drops the room that was found and returns to the code entry; the second
        // leaves for the menu.
        Phone.Back().See("Enter the room code").Back().See("Play online");
    }

    [Fact]
    public void The_keypad_takes_ten_characters_and_an_unknown_code_is_kept_for_correcting()
    {
        // Backspace on an empty field does no harm, and an empty code is refused before any
        // request.
        Phone.OpenCodeEntry().Tap("Backspace").FindRoom("").See("Please enter room code").Tap("OK")
            .FindRoom("123456789012").Hear("getPrivateRoomDetails", new { success = "0" }).See("Room details not found").Tap("OK")
            .Tap("Backspace").FindRoom("5").Wait(0.3);

        // Twelve typed characters are cut to ten. After the failed lookup the code is still there,
        // so Backspace and 5 turn its last 0 into a 5.
        Assert.Equal(["1234567890", "1234567895"], Phone.Sockets.Requests.Select(sent => sent.Payload["tableId"].Text));
    }

    [Fact]
    public void A_room_that_costs_more_than_the_balance_is_not_joined()
    {
        // One more than the 1250 the player owns.
        Phone.OpenCodeEntry().FindRoom("1").Hear("getPrivateRoomDetails", PrivateRooms.Details(bet: 1251))
            .Tap("Play").See("You dont have sufficient balance").Wait(1);

        Assert.DoesNotContain(Phone.Sockets.Requests, sent => sent.Name == "joinPrivateRoom");
    }

    [Fact]
    public void The_overlay_outlives_neither_a_lost_answer_nor_a_broken_one()
    {
        Phone.AllowsFault = fault => fault is System.Text.Json.JsonException;
        Phone.Sockets.Accepts = false;
        // The lookup is made while connections are refused and they are accepted again right
        // after, so its answer never comes and the overlay has to end by itself.
        Phone.OpenCodeEntry().FindRoom("1").Sockets.Accepts = true;
        Phone.See("Server not reachable", seconds: 16).Tap("OK");

        Phone.FindRoom("2").Hear("getPrivateRoomDetails", new { success = 1, roomId = "100", betValue = 999 }).See("Enter the room code");

        // The 2 was added to the 1 still in the field. Being the single request, it also shows
        // that the first lookup was not sent later.
        Assert.Equal("12", Assert.Single(Phone.Sockets.Requests).Payload["tableId"].Text);
        // The broken answer must not leave its bet behind in the match details.
        Assert.NotEqual("999", Phone.Game.matchDetails.entryAmount);
    }

    [Fact]
    public void The_room_lists_answer_leaves_the_overlay_of_a_room_lookup_under_way()
    {
        Phone.Tap("Private room");
        // Keeps the room list unanswered until the test releases it, so it can arrive in the
        // middle of the lookup.
        var rooms = Phone.Http.Hold("/getRoomDetails");
        // The approval starts a lookup for that room, which puts up an overlay while the list is
        // still outstanding.
        Phone.Tap("Join").Wait(1.5).Hear("approveJoinRequest", new { tableId = "482913" });

        rooms.Dequeue()(ScriptedHttp.Ok($$"""{"status":true,"result":[{{ScriptedTables.PrivateRow("100", commission: 20)}}]}"""));
        Assert.True(Phone.Wait(1).Shows("Loading"));

        Phone.Hear("getPrivateRoomDetails", PrivateRooms.Details()).See("Room found");
        Assert.False(Phone.Shows("Loading"));
    }

    [Theory]
    [InlineData("", "Server response not found")]
    [InlineData("""{"status":1,"result":[]}""", "Serever response not valid.")]
    public void A_joiner_with_no_room_list_is_told_and_returned_to_the_menu(string reply, string message)
    {
        // Both a blank reply and a valid one with no rooms lead back to the menu, each with its
        // own message.
        Phone.Http.Answer("/getRoomDetails", reply);

        Phone.Tap("Private room").Tap("Join").See(message).Tap("OK").See("Play online");
    }
}
