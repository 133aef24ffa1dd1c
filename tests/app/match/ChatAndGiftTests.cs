/*
 * Plays through the chat, the gifts and the settings inside an online match, against a scripted
 * server. The constructor seats the player as Asha with Meera opposite. From there the tests
 * either tap and read the outgoing socket requests, or push "sendMessage" events and look at what
 * the board shows. The title of a message tells its kind: "m" carries a typed line and "c" a gift.
 */
using Zentaro.Platform.Controls;
using Zentaro.Platform.Input;
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

public sealed class ChatAndGiftTests : AppTest
{
    public ChatAndGiftTests() => Phone.StartAtHome().JoinTable().HearTable(Asha.OnTurn(), Meera).Wait(1);

    /// <summary>
    /// Reads the gifts in flight as the children of the second layer; the cast throws if anything
    /// but an image is put there.
    /// </summary>
    private IEnumerable<Image> Gifts => Phone.MatchScreens.GetLayers()[(int)ScreenLayers.Layer2].Children.Cast<Image>();

    [Fact]
    public void A_typed_line_is_sent_once_and_shown_at_once_and_its_echo_is_not_shown_again()
    {
        // An empty line brings up the hint, and the second Enter must not send the text again. The
        // last wait lets the shown line disappear, so that "please" on screen later could come
        // from the echo alone.
        Phone.Tap("chat").Tap("send").See("Please enter any message to send").Tap("OK").Wait(0.6)
            .Fill("Line", "\"Six\" please").Press(Key.Enter).Press(Key.Enter).Wait(0.3).See("\"Six\" please", seconds: 0).Wait(3.4);

        var sent = Assert.Single(Phone.Sockets.Requests, request => request.Name == "sendMessage");
        Assert.Equal(
            $$"""[{"from":"7","to":"7","title":"m","desc":"\"Six\" please","tableId":"{{Id}}","userId":"7","playerType":"Real"}]""",
            sent.Arguments);
        Phone.Sockets.Latest.PushText("sendMessage", sent.Arguments);
        Assert.False(Phone.Wait(0.6).Shows("please"));
    }

    [Fact]
    public void A_gift_flies_from_seat_to_seat_and_goes_after_two_seconds()
    {
        Phone.Sockets.Push("sendMessage", new { from = Meera.userId, to = Asha.userId, title = "c", desc = "rose" });
        Phone.WaitUntil(() => Gifts.Any());
        var gift = Gifts.Single();
        Assert.Equal(("rose", Phone.Seat(2).GetGiftPos()), (gift.Sprite!.Name, gift.WorldPosition));

        // After 1.9 seconds the gift rests at the receiver's seat, and 0.2 seconds later it has
        // been removed.
        Phone.Wait(1.9);
        Assert.Equal(Phone.Seat(0).GetGiftPos(), Assert.Single(Gifts).WorldPosition);
        Phone.Wait(0.2);
        Assert.Empty(Gifts);
    }

    /// <summary>
    /// The cases are an unknown sender, an unknown receiver, a picture name that is not a gift, and
    /// an unknown title.
    /// </summary>
    [Theory]
    [InlineData("99", "7", "m", "From nobody")]
    [InlineData("21", "99", "c", "rose")]
    [InlineData("21", "7", "c", "../logo")]
    [InlineData("21", "7", "x", "rose")]
    public void A_message_that_fits_no_seat_or_no_gift_shows_nothing(string from, string to, string title, string desc)
    {
        Phone.Hear("sendMessage", new { from, to, title, desc }).Wait(0.4);

        Assert.Empty(Gifts);
        Assert.False(Phone.Shows(desc));
    }

    [Fact]
    public void The_switches_are_stored_and_take_effect_while_the_dice_stays_in_reach()
    {
        Phone.Tap("settings").Tap("Sounds").Tap("Music").Tap("Vibration").Tap("Game chat");

        // Reads the settings back from the preferences, which shows that they were written and not
        // just changed in memory.
        var stored = Phone.Inside(PlayerPrefsData.GetSettingsData);
        Assert.Equal((false, false, true, false), (stored.isSfxOn, stored.isMusicOn, stored.vibration, stored.gameChat));
        Assert.False(Phone.Find<Button>("Seat0/Chat").Interactable);

        // The settings are still open here, yet the roll must go out and the phone must vibrate,
        // as that switch was just turned on.
        Assert.True(Phone.TryPlay());
        Phone.WaitUntil(() => Phone.Sockets.Requests.Exists(sent => sent.Name == "diceRoll") && Phone.Device.Vibrations > 0);
        Assert.False(Phone.Tap("BackButton").Shows("Vibration"));
    }
}
