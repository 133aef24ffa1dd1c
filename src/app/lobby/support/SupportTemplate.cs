namespace Zentaro.Lobby;

internal static class SupportTemplate
{
    public static Node Build()
    {
        var script = new SupportUiManager();
        return Page("Support", back: "back",
            Panel(Row(
                Badge("support", Shade.Blue, 60),
                Lines(Heading("How can we help?"), Caption("For a game or a payment, tell us when it was.").Wrapped()).Grow())),
            Labelled("Tell us what went wrong",
                TextArea("Feedback", "At least 10 characters").Sized(null, null).Grow().Focused().Into(out script.inputField)).Grow(),
            PrimaryButton("Submit", "Send").Raises("submit")).With(script);
    }
}
