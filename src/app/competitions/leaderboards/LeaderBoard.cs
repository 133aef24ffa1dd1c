/*
 * Lets the player choose a board and a period, and loads the matching entries. Every choice ends
 * in Load, which marks the tabs, clears the old rows and starts a routine that fetches the reply
 * and hands it to the drawing methods of this class. The chosen board is kept in
 * Game.is_referalleaderboard, outside this object, while the period is only passed along as an
 * argument. The node fields must be set before Start, since Load uses them.
 */
namespace Zentaro.Competitions;

/// <summary>The winner board and the refer board, each over one of three periods.</summary>
public sealed partial class LeaderBoard : MenuBehaviour, IButtonEvents
{
    private const string Day = "day";
    private const string Month = "month";
    private const string All = "all";

    private static readonly Sprite y_btn = TabSelected;
    private static readonly Sprite w_btn = TabUnselected;
    private static readonly SKColor unselected_selectedcolor = 0x60584F9E;

    internal Label header_txt = null!;
    internal Button winner_ = null!;
    internal Button refer_ = null!;
    internal Button day_btn = null!;
    internal Button month_btn = null!;

    /// <summary>The tab of the period "all".</summary>
    internal Button week_btn = null!;

    internal Node emptyNotice = null!;

    /// <summary>What makes way for the period "all", and what shows only then.</summary>
    internal Node[] hidegameobjectfor_lastmonth = [], hidegameobjectfor_currunt_month = [];

    private Sprite? leaderbaord_images;
    private Routine? loading;

    public void switch_leaderboardtype(bool is_winner)
    {
        // Set before Load, which reads this flag to pick the board. A switch of board goes back to
        // the period "day".
        Game.is_referalleaderboard = !is_winner;
        Load(Day, underOverlay: false);
    }

    public void day_button_click() => Load(Day);

    public void week_button_click() => Load(All);

    public void month_button_click() => Load(Month);

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap(clickWhenLocked: true))
            return;
        if (eventName == "back")
            GoHome();
        else
            UnknownEvent.Log("UnHandlled Event found in MainHandller = " + eventName);
    }

    protected override void Start()
    {
        // The banner is kept as well as shown, because DrawMonths puts the same sprite on its
        // cards; it must be set before Load starts.
        Node.Find<Image>("HeaderBg").Sprite = leaderbaord_images = Game.leaderboardsprite_banner;
        Load(Game.is_referalleaderboard ? Day : Month);
    }

    private static void GoHome() => Menu.ShowScreen(MainMenuScreens.MainMenu);

    /// <summary>
    /// With underOverlay the request is sent under the FetchingData screen, otherwise directly. The
    /// result can be null, and both callers then stop without drawing.
    /// </summary>
    private static async Step<T?> Fetch<T>(WebRequest request, bool underOverlay) where T : class
    {
        var reply = await (underOverlay ? Menu.SendUnder(MainMenuScreens.FetchingData, request) : request.Send());
        Log("transaction responce = " + reply.Text);
        return reply.Read<T>();
    }

    private void Load(string duration, bool underOverlay = true)
    {
        // Read once, so that the marked board and the requested one agree.
        bool isRefer = Game.is_referalleaderboard;
        MarkChoice(isRefer, duration);
        // Both containers are emptied, whichever was in use, since the next board may fill the
        // other one.
        leadreBoardContainer.DestroyChildren();
        month_leadreBoardContainer.DestroyChildren();
        emptyNotice.Active = false;

        // A slower, earlier answer must not draw over the board that was asked for since.
        loading?.Stop();
        loading = Run(async () =>
        {
            await (isRefer ? LeaderBoard_data_level_income(duration, underOverlay) : LeaderBoard_data(duration, underOverlay));
            // Judged by what was drawn, not by what was received: a reply whose entries were all
            // left out brings up the notice, and so does a reply that could not be read.
            emptyNotice.Active = !leadreBoardContainer.NamedChildren().Concat(month_leadreBoardContainer.NamedChildren()).Any();
        });
    }

    private void MarkChoice(bool isRefer, string duration)
    {
        header_txt.Text = isRefer ? "Refer LeaderBoard" : "Winner LeaderBoard";
        (refer_.Color, winner_.Color) = isRefer ? (SKColors.White, unselected_selectedcolor) : (unselected_selectedcolor, SKColors.White);
        // The period is compared with each tab's own, so one tab is selected: for "month" that is
        // month_btn, and the other two get the unselected sprite.
        foreach (var (tab, period) in new[] { (day_btn, Day), (month_btn, Month), (week_btn, All) })
            tab.Sprite = period == duration ? y_btn : w_btn;
        // The two groups are opposites: the first shows for "day" and "month", the second only for
        // "all".
        foreach (var node in hidegameobjectfor_lastmonth)
            node.Active = duration != All;
        foreach (var node in hidegameobjectfor_currunt_month)
            node.Active = duration == All;
    }

    private async Step LeaderBoard_data(string duration, bool underOverlay)
    {
        // The address is found by the number of the enum member, so the order of GAME_URLS has to
        // follow RequestType.
        var request = WebRequest.Get($"{GameConstant.GAME_URLS[(int)RequestType.Leaderboard]}?duration={duration}");
        if (await Fetch<LeaderBoardData>(WebServices.AddAuthHeader(request), underOverlay) is not { } board)
            return;
        // A missing success is null, which also differs from 1, so it is treated as a failure.
        // GoHome is handed to the message as its follow-up.
        if (board.success != 1)
            Menu.ShowMessage(ServerReply.NotFound, GoHome);
        else if (duration == All)
            DrawMonths(board.data ?? []);
        else
            DrawWinners(board.data ?? []);
    }

    private async Step LeaderBoard_data_level_income(string duration, bool underOverlay)
    {
        var form = new WebForm { { "userid", Player.userId } };
        var request = WebRequest.Post($"{GameConstant.BASE_URL}/getlevelincomeall_duration?duration={duration}", form);
        if (await Fetch<LeaderBoardData_income_level>(request, underOverlay) is not { } board)
            return;
        // A valid reply with no list draws nothing and leaves the empty notice to Load; only a
        // false status brings up the message.
        if (board.status)
            DrawReferrals(board.result ?? []);
        else
            Menu.ShowMessage("No record found.", GoHome);
    }
}
