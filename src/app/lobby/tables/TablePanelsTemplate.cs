namespace Zentaro.Lobby;

internal static class TablePanelsTemplate
{
    public static Node Build()
    {
        var script = new PlayerSelectionScript2();
        return Page("Choose a game", back: "back",
            Column(
                new Image(SeatingPlan.For(4)).Sized(420, 500),
                TableCardsTemplate.ColorChoice(script),
                PrimaryButton("Continue", "Continue").Raises("continue")).Named("ColorSelection"),
            Stack(Column(
                Table(script, 2, script.OnChangeTwoPlayerRoom, out script.two_entryAmountText, out script.two_winAmountText),
                Table(script, 3, script.OnChangeThreePlayerRoom, out script.three_entryAmountText, out script.three_winAmountText),
                Table(script, 4, script.OnChangeFourPlayerRoom, out script.four_entryAmountText, out script.four_winAmountText))
                .Into(out script.roomSelectionParent)).Named("PlayerSelection"),
            SecondaryButton("JoinRoom", "Join a room").Raises("joinRoom")).With(script);
    }

    private static Image Table(PlayerSelectionScript2 script, int players, Action<bool> browse, out Label entry, out Label prize) => Panel(
        Row(new Image(SeatingPlan.For(players)).Sized(48), Heading($"{players} players")),
        Row(
            IconButton("Previous", "back").OnClick(() => browse(false)),
            Figure("Entry", Title().Into(out entry)),
            Figure("Prize", Amount().Into(out prize)),
            IconButton("Next", "next").OnClick(() => browse(true))),
        SlabButton("Play", "Play", Shade.Green).OnClick(() => script.ClickOnOnlinePlay(players))).Named($"Players{players}");

    private static Image Figure(string caption, Label value) => Well(Lines(Caption(caption).Middle(), value.Middle()).Grow()).Grow();
}
