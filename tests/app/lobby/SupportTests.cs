/*
 * Fills in the feedback form, which the constructor opens, and checks both the request that leaves
 * and the message that each kind of reply brings up.
 */
namespace Zentaro.Tests.Lobby;

public sealed class SupportTests : AppTest
{
    public SupportTests() => Phone.StartAtHome().Open(MainMenuScreens.Support);

    [Fact]
    public void Only_a_message_of_ten_characters_is_sent()
    {
        // Nine characters are one too few, so the hint appears and no request goes out.
        Phone.Fill("Feedback", "123456789").Tap("Send").See("written text should be at lease 10 characters long");
        Assert.Empty(Phone.Http.SentTo("/support"));

        // Eleven characters pass. The double tap must still give one request, with the quotes and
        // the rupee sign escaped in its JSON.
        Phone.Fill("Feedback", "\"₹\" missing").DoubleTap("Send");

        var request = Assert.Single(Phone.Http.SentTo("/node_2ksdhdshs/support"));
        Assert.Equal("""{"userId":"7","title":" ","message":"\"\u20B9\" missing"}""", request.BodyText);
    }

    [Theory]
    [InlineData("""{"success":2}""", "Thank you for submiting your feedback.")]
    [InlineData("""{"success":"1","message":"Try tomorrow"}""", "Try tomorrow")]
    [InlineData("", "Server response not found.")]
    public void The_reply_is_shown_and_the_text_is_kept(string reply, string message)
    {
        Phone.Http.Answer("/support", reply);

        Phone.Fill("Feedback", "The dice froze").Tap("Send").See(message).Tap("OK").See("The dice froze");
    }
}
