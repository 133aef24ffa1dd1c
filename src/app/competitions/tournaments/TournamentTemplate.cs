/*
 * Builds the nodes of the tournament screen and connects them to a TournamentManager. Build
 * creates the script first, because the parts below store their labels, buttons and panels in its
 * fields and take its methods as click handlers. What isn't stored in a field is found by name
 * later, so the names given here must match the paths used in AddRow and Detail. ListRow is called
 * apart from Build, once for each tournament listed.
 */
namespace Zentaro.Competitions;

internal static class TournamentTemplate
{
    public static Node Build()
    {
        // The script is attached to the finished stack at the end, when the fields that its Start
        // method reads are filled. The details and the popup begin hidden, which leaves the list
        // as the first panel.
        var script = new TournamentManager();
        return Stack(
            Page(
                Header(BackButton().OnClick(script.OnClickOnBackButton), Title("Tournaments"),
                    BalancePill(Strong().Into(out script.balanceText))),
                Stack(
                    script.tournamentListPanel = List(script),
                    script.tournamentDetailsPanel = Details(script).Hidden()).Grow()),
            script.tournamentWinnerPopUp = WinnersTemplate.Build(script).Hidden()).With(script);
    }

    /// <summary>
    /// AddRow fills the texts through paths such as Prize/Text and Entry/Text. The Ended chip is
    /// settled here for the life of the row, while MarkRow switches the Registered chip whenever
    /// the registration changes.
    /// </summary>
    public static Button ListRow(Tournament tournament) => CardButton("Tournament",
        Row(
            Emblem(tournament),
            Lines(
                Heading().Named("Name"),
                Row(Coin(22), Amount().FontSize(20).Named("Text").Grow()).Named("Prize").Gap(6)).Grow(),
            Chip(Tick(16), Caption("Registered").FontSize(14).Colored(Shade.Green.Light)).Pad(8, 4, 12, 4).Named("Registered"),
            Chip(Caption("Ended").FontSize(14)).Set(chip => chip.Active = tournament.isTournamentEnded),
            Icon("next", 20, Palette.Quiet)),
        Well(
            Fact("Entry", "ticket").Grow(1.05f),
            Fact("Players", "users").Grow(),
            Fact("StartTime", "clock").Grow(1.6f)).Pad(12, 8)).Arranged(Layout.Column, 10).Pad(14, 14, 14, 12);

    private static Image Emblem(Tournament tournament)
    {
        // Ended is tested first, so an ended quick-mode tournament gets the indigo shade and not
        // the red one.
        var shade = tournament.isTournamentEnded ? Shade.Indigo : tournament.isQuickMode ? Shade.Red : Shade.Blue;
        return new Image(Shapes.Gradient(shade.Main, shade.Dark, 16)).Sized(58).Holding(Artwork("trophy", 44));
    }

    /// <summary>
    /// The outer row takes the name and its label is always Text, which gives AddRow paths such as
    /// Players/Text.
    /// </summary>
    private static Node Fact(string name, string icon) =>
        Row(Icon(icon, 17, Palette.Quiet), Body().FontSize(15).Named("Text").Grow()).Named(name).Gap(5);

    /// <summary>
    /// The column must come before the EmptyState: arguments are evaluated from left to right, and
    /// Into sets script.container, which the next argument reads.
    /// </summary>
    private static ScrollView List(TournamentManager script) => Scroll(
        Hero(Shade.Violet, Artwork("competitions/cup", 108), "Win every round",
            "Register, be here when a round starts, and knock the others out."),
        Column().Into(out script.container),
        EmptyState(script.container, "trophy", "No tournaments to show", "New ones are listed here when they open."));

    private static Node Details(TournamentManager script)
    {
        // The button starts with an empty label. Show sets both its text and whether it is
        // visible, and the label is looked up here once so that the click handler can read it.
        script.tournamentButton = PrimaryButton("Action", "").OnClick(script.OnClickOnTournamentButton);
        script.tournamentButtonText = script.tournamentButton.Find<Label>("Text");
        // Heading, Other and the names inside them form the paths that OnClickOnTournament writes
        // to, such as Heading/Title and Other/EntryAmt.
        return Lines(
            Scroll(
                new Image(Shapes.Slab(Shade.Violet, 20)).Named("Heading").Arranged(Layout.Column, 2).Pad(20, 14, 20, 22).Holding(
                    Artwork("competitions/cup", 200),
                    Title().FontSize(28).Wrapped(2).Middle().Shadowed().Named("Title"),
                    Paragraph().FontSize(17).Middle().Shadowed().Named("Desc")),
                Status(script),
                Panel(
                    Line("ticket", Shade.Blue, Strong().Named("EntryAmt")),
                    Line("trophy", Shade.Orange, Strong().Colored(Palette.Gold).Named("WinningAmt")),
                    Line("clock", Shade.Green, Strong().Named("StartTime"))).Named("Other")),
            Stack(script.tournamentButton).Pad(Margin, 0, Margin, Margin));
    }

    /// <summary>
    /// Three labels go straight into the script's fields for the countdown to update. The head
    /// count is reached by name instead, as Status/RegisteredUsers.
    /// </summary>
    private static Image Status(TournamentManager script) => Panel(
        Row(
            Lines(Heading().Into(out script.tournamentStatusText), Caption().Named("RegisteredUsers")).Grow(),
            IconButton("Refresh", "refresh").OnClick(script.refreshDetails).Into(out script.refreshButton)),
        Well(Artwork("stopwatch", 40), Amount().Grow().Into(out script.tournamentRemainingTimeText)).Gap(Gap).Pad(16, 12),
        Paragraph().FontSize(17).Colored(Palette.Quiet).Middle().Into(out script.tournamentStatusDescText)).Named("Status");

    /// <summary>
    /// The label keeps the name that its caller gave it; the row around it has none and doesn't
    /// appear in the paths.
    /// </summary>
    private static Node Line(string icon, Shade shade, Label text) => Row(Badge(icon, shade, 36), text.Grow());
}
