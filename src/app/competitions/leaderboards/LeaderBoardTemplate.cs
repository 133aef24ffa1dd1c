/*
 * Builds the leaderboard page, along with the rows and month cards that are added to it later.
 * Build creates the LeaderBoard script, stores the nodes that it needs through Into, and attaches
 * it once its fields are filled. RankRow and MonthCard are called by the drawing methods, which
 * find the parts inside them by name.
 */
namespace Zentaro.Competitions;

internal static class LeaderBoardTemplate
{
    public static Node Build()
    {
        var script = new LeaderBoard();
        var page = Page(
            Header(BackButton().Raises("back"), Title().Into(out script.header_txt)),
            Column(
                Grid(2,
                    Board("Winners", "trophy", Shade.Orange).OnClick(() => script.switch_leaderboardtype(true)).Into(out script.winner_),
                    Board("Referrals", "users", Shade.Blue).OnClick(() => script.switch_leaderboardtype(false)).Into(out script.refer_)),
                Tabs(
                    Tab("Day", "Today").OnClick(script.day_button_click).Into(out script.day_btn),
                    Tab("Month", "This month").OnClick(script.month_button_click).Into(out script.month_btn),
                    Tab("All", "All time").OnClick(script.week_button_click).Into(out script.week_btn))).Pad(Margin, 0, Margin, 8),
            Scroll(
                Banner("HeaderBg", 132).Into(out var banner),
                Lines(
                    Column().Gap(8).Into(out script.leadreBoardContainer),
                    Column().Into(out script.month_leadreBoardContainer),
                    Notice("trophy", "Nobody to show", "Try another period, or come back later.").Into(out script.emptyNotice))));
        // These arrays are filled only after the page expression, which is what creates the banner
        // and the month container. The page's banner gives way for "all", where the month cards
        // carry their own.
        script.hidegameobjectfor_lastmonth = [banner];
        script.hidegameobjectfor_currunt_month = [script.month_leadreBoardContainer];
        return page.With(script);
    }

    /// <summary>
    /// The number and the medal share one stack of fixed width, so swapping them doesn't shift the
    /// rest of the row. The medal starts hidden, and AddRow shows it for the podium only.
    /// </summary>
    public static Image RankRow() => new Image(Shapes.Panel).Named("Rank").Arranged(Layout.Row, 10).Pad(10, 0, 16, 0).Tall(66).Holding(
        Stack(Heading().Colored(Palette.Quiet).Middle().Named("no"), new Image().Sized(50).Named("rank").Hidden()).Wide(50),
        Avatar(44).Named("status"),
        Strong().FontSize(19).Named("Header_").Grow(),
        Row(Coin(22), Amount().FontSize(21).Named("Amount")).Gap(6));

    /// <summary>
    /// DrawMonths looks up "header/monthname" as a path, so the label has to stay inside the row
    /// named "header". The winners are added to the column "Context".
    /// </summary>
    public static Image MonthCard() => Panel(
        Banner("month_image", 125),
        Row(Artwork("crown", 30), Heading().Named("monthname").Grow()).Named("header").Gap(10).Pad(6, 0),
        Column().Gap(8).Named("Context")).Named("MonthCard").Gap(10).Pad(12);

    /// <summary>
    /// Used for the page and for the month cards. The script sets the sprite later, so a
    /// placeholder is given here.
    /// </summary>
    private static Image Banner(string name, float height) =>
        new Image { Placeholder = Art.Get("competitions/podium"), Covers = true, CornerRadius = 16 }.Named(name).Tall(height);

    private static Button Board(string title, string icon, Shade shade) =>
        SlabCard(title, shade, 16, Icon(icon, 24), Strong(title).FontSize(19).Shadowed())
            .Arranged(Layout.Row, 8).Justified(Align.Center).Pad(0, 0, 0, Shapes.SlabDepth).Tall(54);
}
