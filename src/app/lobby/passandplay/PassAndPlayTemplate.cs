/*
 * Lays out the pass-and-play set-up page and hands its parts to LocalPlayerSelectionScript. Tabs
 * choose between three seatings, for two, three and four players, all built at once; the script
 * later shows one and hides the others. Parts reach the script in two ways: most through out
 * parameters, and those inside a pairing or a ring by node name, so the names here are part of the
 * contract.
 */
namespace Zentaro.Lobby;

internal static class PassAndPlayTemplate
{
    public static Node Build()
    {
        var script = new LocalPlayerSelectionScript
        {
            selectTwoColorSprite = Shapes.Box(Palette.Gold, Shapes.Round, Palette.Well, 6),
            unselectTwoColorSprite = Shapes.Box(Palette.Well, Shapes.Round, Palette.Faint, 2),
        };
        return Page(
            Header(BackButton().Raises("back"), Title("Pass & play")),
            Scroll(
                Tabs(Enumerable.Range(0, 3).Select(index =>
                    Tab($"Players{index + 2}", $"{index + 2} players", TabMark().Into(out script.playerCheckMark[index]))
                        .OnClick(() => script.OnSelectPlayer(index)))),
                Seating(2, out script.seatingPlans[0],
                    Pairing("FirstColor", "first", BoardColors.BLUE, BoardColors.GREEN),
                    Pairing("SecondColor", "second", BoardColors.RED, BoardColors.YELLOW)).Into(out script.TwoPlayerObject),
                Seating(3, out script.seatingPlans[1], Panel(
                    ColorAndName(1, script.set1Check, script.player1ChooseColor, out script.three_player1Input),
                    ColorAndName(2, script.set2Check, script.player2ChooseColor, out script.three_player2Input),
                    ColorAndName(3, script.set3Check, script.player3ChooseColor, out script.three_player3Input)))
                    .Into(out script.ThreePlayerObject),
                Seating(4, out _, Panel(
                    Seat(1, BoardColors.BLUE, out script.four_player1Input),
                    Seat(2, BoardColors.YELLOW, out script.four_player2Input),
                    Seat(3, BoardColors.GREEN, out script.four_player3Input),
                    Seat(4, BoardColors.RED, out script.four_player4Input))).Into(out script.FourPlayerObject)),
            Stack(PrimaryButton("Play", "Play").Raises("play")).Pad(Margin, 0, Margin, Margin)).With(script);
    }

    /// <summary>
    /// The plan drawn here is a starting picture. The script replaces those for two and three
    /// players as colours change; the four-player one stays, so its caller discards it.
    /// </summary>
    private static Node Seating(int players, out Image plan, params Node[] choices) => Column([
        Stack(new Image(SeatingPlan.For(players)).Named("Plan").Sized(280).Into(out plan)).Pad(0, 14),
        Heading("Who is playing?"),
        .. choices]);

    /// <summary>
    /// The seats' name fields are discarded because the script looks up "Player1" and "Player2"
    /// inside the pairing once it is chosen. "tick" is looked up in the same way.
    /// </summary>
    private static Image Pairing(string name, string eventName, BoardColors first, BoardColors second) => new Image(Shapes.Panel).Holding(
        Tappable(name, Shapes.Ring(Palette.Gold, 2.5f, 18), 18,
                new Image().Sized(30).Named("tick"),
                Column(Seat(1, first, out _), Seat(2, second, out _)).Grow())
            .Raises(eventName).Arranged(Layout.Row, Gap).Pad(16));

    private static Node Seat(int number, BoardColors color, out InputField name) => Row(Pawn(color, 48), NameField(number).Into(out name));

    private static Node ColorAndName(int number, List<Node> rings, Action<int> choose, out InputField name)
    {
        // Adds to the script's own list, which must be filled before the row below spreads it. The
        // number in the name and the child called "check" are what SetRingStatus searches for.
        rings.AddRange(Enum.GetValues<BoardColors>().Select(color =>
            Tappable($"Ring{(int)color}", Shapes.Box(Palette.Well, Shapes.Round), Shapes.Round,
                    new Image(Shapes.Ring(Palette.Gold, 3)).Named("check"), Pawn(color, 36))
                .OnClick(() => choose((int)color)).Sized(52)));
        return Row([NameField(number).Into(out name), .. rings]).Gap(8).Named($"Seat{number}");
    }

    /// <summary>
    /// The node name is "Player" plus the number, which the pairings rely on. Enter presses the
    /// button named "Play", so renaming that button means changing it here.
    /// </summary>
    private static InputField NameField(int number) =>
        Field($"Player{number}", $"Player {number}", limit: 40).EnterClicks("Play").Grow();

    /// <summary>
    /// Drawn from token set 0, whichever set the settings page has selected.
    /// </summary>
    private static Image Pawn(BoardColors color, float size) => new Image(TokenSets.Pawn(0, Shade.Of(color))).Sized(size);
}
