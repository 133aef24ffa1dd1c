/*
 * Builds the referral earnings page and the row for one earning. Build fills the fields of a new
 * ReferRecord script and attaches it, and that script calls EarningRow for the rows of its list.
 */
namespace Zentaro.Competitions;

internal static class ReferRecordTemplate
{
    public static Node Build()
    {
        var script = new ReferRecord();
        // Arguments are evaluated from left to right, so the list is stored in historyContainer
        // before EmptyState reads its Content; swapping the two would read a null field.
        return Page(
            Header(BackButton().Raises("close"), Title("Referral earnings"), IconButton("Refresh", "refresh").Raises("refferHistory")),
            Stack(Hero(Shade.Green, PawnTrio(), "Friends you invited", "What you earned when they signed up, and when they played."))
                .Pad(Margin, 4, Margin, 8),
            script.refferRecordScreen = Stack(
                LongList(rowHeight: 76).Into(out script.historyContainer),
                EmptyState(script.historyContainer.Content, "users", "No earnings to show",
                    "Share your referral code with a friend.")).Grow())
            .With(script);
    }

    /// <summary>
    /// The icon also picks the badge's shade: "gift" is orange, "dice" violet, and any other, such
    /// as "user", blue.
    /// </summary>
    public static Image EarningRow(string icon) => new Image(Shapes.Panel).Named("Earning")
        .Arranged(Layout.Row, 10).Pad(8, 0, 14, 0).Holding(
        Strong().Colored(Palette.Quiet).Middle().Wide(30).Named("no"),
        Badge(icon, icon switch { "gift" => Shade.Orange, "dice" => Shade.Violet, _ => Shade.Blue }, 46),
        Lines(
            Strong().FontSize(19).Named("player"),
            Row(Caption("Matches"), Matches().Grow()).Gap(5)).Grow(),
        Chip(Coin(22), Amount().FontSize(20).Named("Amount")).Pad(8, 5, 14, 5));

    /// <summary>The count, with the reason for the earning as its child, standing just after it.</summary>
    private static Label Matches() =>
        Caption().Colored(Palette.Text).Named("matces").Holding(Caption().Colored(Shade.Green.Light).Pad(40, 0, 0, 0).Named("status"));
}
