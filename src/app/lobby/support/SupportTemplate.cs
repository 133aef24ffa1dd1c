/*
 * Lays out the support form and attaches its SupportUiManager, which gets the text area through
 * inputField. The names "back" and "submit" raised here must match the cases in that script's
 * OnClickOnButton, or a tap only logs an unhandled event.
 */
namespace Zentaro.Lobby;

internal static class SupportTemplate
{
    public static Node Build()
    {
        var script = new SupportUiManager();
        return Page("Support", back: "back",
            Hero(Shade.Blue, Artwork("pages/headset", 104), "How can we help?", "Tell us all you can, so we can put it right."),
            Panel(
                Heading("Tell us what went wrong"),
                TextArea("Feedback", "At least 10 characters").Sized(null, null).Grow().Focused().Into(out script.inputField)).Grow(),
            Heading("What helps us most"),
            Grid(3,
                Explainer("clock", Shade.Orange, "When", "The day and the time"),
                Explainer("dice", Shade.Violet, "Which game", "Its table, from your history"),
                Explainer("wallet", Shade.Green, "How much", "The amount of a payment")),
            PrimaryButton("Submit", "Send").Raises("submit")).With(script);
    }
}
