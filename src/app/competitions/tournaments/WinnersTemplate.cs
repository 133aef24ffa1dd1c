/*
 * Builds the winners popup and the two kinds of name row that UpdateWinnersList puts into it.
 */
namespace Zentaro.Competitions;

internal static class WinnersTemplate
{
    /// <summary>
    /// The script finds its texts as TournamentWinner/Text and Round/Text, and prev and next are
    /// the event names that OnClickOnButton accepts. The column must be created before the
    /// EmptyState, which reads the field that Into has just set.
    /// </summary>
    public static Image Build(TournamentManager script) => Popup(
        Stack(
            Artwork("competitions/cup", 150),
            CloseButton().OnClick(script.OnClickOnBackButton).Aligned(Align.End, Align.Start)),
        Stack(Amount().Wrapped(3).Middle().Named("Text")).Named("TournamentWinner"),
        Well(
            IconButton("Previous", "back", 42).Raises("prev"),
            Heading().Middle().Named("Text").Grow(),
            IconButton("Next", "next", 42).Raises("next")).Named("Round").Pad(8),
        Lines(Scroll(
            Column().Gap(8).Into(out script.winnersListContainer),
            EmptyState(script.winnersListContainer, "users", "No names", "Nobody is listed for this round."))
            .Set(scroll => scroll.Content.Pad(12, 0))).Tall(340));

    public static Image NameRow() =>
        Well(Avatar(36), Strong().Named("Text").Grow(), Caption().Named("round")).Gap(Gap).Pad(14, 10).Named("Winner");

    /// <summary>
    /// Used for the last round only. It must keep the label names of NameRow, Text and round,
    /// because both kinds of row are filled by the same code.
    /// </summary>
    public static Image ChampionRow() => Well(
        Artwork("crown", 84).Tall(60),
        Avatar(124, Palette.Gold),
        Title().Wrapped(2).Middle().Named("Text"),
        Caption().Middle().Named("round")).Arranged(Layout.Column, 4).Pad(16, 28).Named("Winner");
}
