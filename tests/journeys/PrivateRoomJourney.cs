/*
 * Takes friends through a private room, from the code that the creator shares to the prize in the
 * winner's account. Gather brings the phones into one room and Play starts the table, so a test
 * has to pass through both, in that order, before it can use the board. Two of the tests break
 * into that path: one cuts the links between the two steps, the other has the creator leave before
 * play.
 */
using Zentaro.Platform.Controls;

namespace Zentaro.Tests.Journeys;

public sealed class PrivateRoomJourney : AppTest
{
    private const int Entry = 25;

    private static readonly string[] Names = ["Asha", "Meera", "Ravi", "Imran"];

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Friends_meet_by_a_code_and_the_winner_is_paid_the_prize_that_they_all_saw(int players, bool quick)
    {
        var phones = Gather(players, quick);
        // Distinct and Single together fail unless the phones show one and the same prize. It is
        // read before Play, while the room is still on the screen.
        decimal prize = Money.Parse(Assert.Single(phones.Select(phone => phone.Find<Label>("Winning/Text").Text).Distinct()));
        Play(phones);

        World.PlayUntil(() => phones.All(phone => phone.ShowsResult), phones);

        var winner = Assert.Single(phones, phone => phone.Wait(0.5).Shows("You win"));
        // With two players the prize is 25 * 2 * 0.9 = 45, so the winner ends on 1000 - 25 + 45 =
        // 1020 and the loser on 975.
        Assert.Equal(Entry * players * 0.9m, prize);
        Assert.Equal(prize, Money.Parse(winner.Find<Label>("Profile/Coins").Text));
        Assert.All(phones, phone => Assert.Equal(1000 - Entry + (phone == winner ? prize : 0), phone.LedgerBalance));
        Assert.All(phones, phone => Assert.Equal(quick, phone.Game.matchDetails.isQuickMode));
    }

    [Fact]
    public void Chat_and_gifts_reach_every_phone_at_the_table()
    {
        var phones = Play(Gather(players: 3));

        phones[0].Tap("chat").Tap("नमस्ते!");
        Assert.All(phones, phone => phone.See("नमस्ते!", seconds: 2));

        phones[1].Tap("emoji").Tap("laddoo").Wait(1.4);
        Assert.All(phones, phone =>
        {
            var gift = phone.Find<Image>("Layer2/Gift");
            // The seat is looked up on each phone's own board, since the gift has to land where
            // that phone draws the sender.
            var seat = phone.Board.GetPlayerObject(phones[1].Player.userId)!;
            Assert.Equal(("laddoo", seat.GetGiftPos()), (gift.Sprite!.Name, gift.WorldPosition));
        });
    }

    [Fact]
    public void A_room_survives_a_dropped_link_while_its_code_is_being_shared()
    {
        var phones = Gather(players: 2);

        // The links are cut between Gather and Play, so Play can fill the board only if the room
        // outlived the cut.
        foreach (var phone in phones)
            phone.Sockets.Latest.Cut();
        World.Wait(5);

        Play(phones);
    }

    [Fact]
    public void A_room_goes_with_its_creator_and_costs_nobody_anything()
    {
        var phones = Gather(players: 2);
        var (creator, joiner) = (phones[0], phones[1]);
        string code = creator.RoomCode;

        creator.Back().See("Play online");

        joiner.Tap("Enter another code").FindRoom(code).See("Room details not found");
        Assert.Equal((1000, 1000), (creator.LedgerBalance, joiner.LedgerBalance));
    }

    private static Phone[] Play(Phone[] phones)
    {
        // Taps on all the phones before the first wait: waiting for a full board inside this loop
        // would hold up the taps that fill it.
        foreach (var phone in phones)
            phone.Tap("Play");
        return [.. phones.Select(phone => phone.WaitUntil(() => phone.Board.Seats.Count() == phones.Length, what: "The board").Wait(1))];
    }

    /// <summary>The first phone creates a room and the others find it.</summary>
    private Phone[] Gather(int players, bool quick = false)
    {
        Phone[] phones = [.. Names.Take(players).Select((name, index) => World.NewPhone().StartSignedIn(name, $"987650000{index}"))];
        var creator = phones[0].CreateRoom(players, Entry, quick).See("Send this code to your friends").Wait(0.3);
        foreach (var friend in phones[1..])
            friend.OpenCodeEntry().FindRoom(creator.RoomCode).See("Room found").Wait(0.3);
        return phones;
    }
}
