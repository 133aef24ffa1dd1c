/*
 * Builds the table selection that shows one table at a time for two, three and four players. The
 * page holds two named parts, ColorSelection and PlayerSelection, and a button for joining a room
 * below them. The colour row comes from TableCardsTemplate, and Table builds the three panels,
 * whose labels land in fields of the PlayerSelectionScript2 that is attached at the end.
 */
namespace Zentaro.Lobby;

internal static class TablePanelsTemplate
{
    public static Node Build()
    {
        var script = new PlayerSelectionScript2();
        return Page("Choose a game", back: "back",
            Column(
                Hero(Shade.Blue, PawnTrio(), "Pick your side", "Choose a colour first, then a table for two, three or four."),
                Spotlight(440, new Image(SeatingPlan.For(4)).Sized(440)).Grow(),
                TableCardsTemplate.ColorChoice(script),
                PrimaryButton("Continue", "Continue").Raises("continue")).Grow().Named("ColorSelection"),
            Stack(Column(
                Table(script, 2, script.OnChangeTwoPlayerRoom, out script.two_entryAmountText, out script.two_winAmountText),
                Table(script, 3, script.OnChangeThreePlayerRoom, out script.three_entryAmountText, out script.three_winAmountText),
                Table(script, 4, script.OnChangeFourPlayerRoom, out script.four_entryAmountText, out script.four_winAmountText))
                .Into(out script.roomSelectionParent)).Grow().Named("PlayerSelection"),
            SecondaryButton("JoinRoom", "Join a room").Raises("joinRoom")).With(script);
    }

    /// <summary>
    /// A lambda may not capture an out parameter, so the labels go straight out to the caller's
    /// fields, and the buttons capture only the script, the browse callback and the number of
    /// players.
    /// </summary>
    private static Image Table(PlayerSelectionScript2 script, int players, Action<bool> browse, out Label entry, out Label prize)
    {
        // The last arm takes every count but 2 and 3; Build passes it only 4.
        var (shade, pitch) = players switch
        {
            2 => (Shade.Blue, "Head to head"),
            3 => (Shade.Violet, "Two rivals to outrun"),
            _ => (Shade.Red, "A full board"),
        };
        // ClickOnOnlinePlay gets the real number of players, not an index. Browse gets false for
        // the previous table and true for the next.
        return new Image(Shapes.Slab(shade, 22)).Arranged(Layout.Column, Gap).Pad(18, 16, 18, 21).Justified(Align.Center).Holding(
            Row(
                new Image(SeatingPlan.For(players)).Sized(116),
                Column(
                    Lines(Title($"{players} players").Shadowed(), Body(pitch).FontSize(16).Shadowed()),
                    PrimaryButton("Play", "Play").OnClick(() => script.ClickOnOnlinePlay(players))).Gap(6).Grow()).Gap(18),
            Row(
                IconButton("Previous", "back").OnClick(() => browse(false)),
                Figure("Entry", Title().Into(out entry)),
                Figure("Prize", Amount().Into(out prize)),
                IconButton("Next", "next").OnClick(() => browse(true)))).Grow().Named($"Players{players}");
    }

    private static Image Figure(string caption, Label value) => Well(Lines(Caption(caption).Middle(), value.Middle()).Grow()).Grow();
}
