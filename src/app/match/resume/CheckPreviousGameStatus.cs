/*
 * Finds out on start whether the stored table is still in play and lets the player return to it.
 * getpreviusmatchdata asks the services in turn, and a running table brings up a question. Yes
 * asks once more before the match scene is loaded; No forgets the table and destroys this node.
 * The game type found by the first search is kept in Game._gametype_play, which the second request
 * relies on.
 */
namespace Zentaro.Match;

public sealed record responce_previus_natchdata(int success, string? message, int RoomType)
{
    /// <summary>
    /// Both parts must hold: success 1 with another message counts as not running, and the text has
    /// to match exactly, capitals included.
    /// </summary>
    public bool IsRunning => success == 1 && message == "Reconnect Success";
}

/// <summary>Asks the game services whether the stored table is still being played, and offers to go back to it.</summary>
public sealed class CheckPreviousGameStatus : MenuBehaviour
{
    private const int TimerRoom = 1;

    /// <summary>One game type for each service, in the order in which they are asked.</summary>
    private static readonly Gametype[] ServicesToAsk = [Gametype.Classic, Gametype.Moves36, Gametype.LudoEkGoti];

    private string tableId = "";

    public static CheckPreviousGameStatus? instance => Runtime.Current.Services.Find<CheckPreviousGameStatus>();

    public bool isIgnorePreviousGame { get; private set; }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        tableId = Game.matchDetails.tableId;
        // DistroyObject empties the stored id when a table is given up, so an empty id means there
        // is nothing to ask about and no request is sent.
        isIgnorePreviousGame = tableId == "";
        Log(isIgnorePreviousGame ? "Previous table not found." : "Previous table found");
        if (!isIgnorePreviousGame)
            Run(getpreviusmatchdata);
    }

    private static void StartPreviousGame()
    {
        Game.isPreviousMatchTableFound = true;
        Menu.LoadInGameScene();
    }

    /// <summary>
    /// A failed request becomes null, which callers can tell apart from a service that answered
    /// with a success other than 1.
    /// </summary>
    private static responce_previus_natchdata? Read(WebResponse reply) => reply.Failed ? null : reply.Read<responce_previus_natchdata>();

    private WebRequest Probe(Gametype type) => WebRequest.Post(
        GameConstant.GameService(type) + "/getpreviusmatchdata", new WebForm { { "tableId", tableId }, { "userId", Player.userId } });

    private async Step getpreviusmatchdata()
    {
        foreach (var type in ServicesToAsk)
        {
            var reply = await Probe(type).Send();
            Log("check previus game responce " + reply.Text);
            var table = Read(reply);
            // Only an answer with a success other than 1 moves on to the next service. A running
            // table, a success with another message and a failed request, whose null matches
            // neither pattern, all end the search.
            if (table is { success: not 1 })
                continue;
            if (table is { IsRunning: true })
            {
                // Timer has no entry of its own in ServicesToAsk: a Classic answer with RoomType 1
                // is turned into Timer, while the same RoomType from Moves36 leaves Moves36.
                Game._gametype_play = type == Gametype.Classic && table.RoomType == TimerRoom ? Gametype.Timer : type;
                OnPreviousMatchDataFound();
            }
            return;
        }
    }

    // The start-up login has already brought the balance, stake taken, from the server: taking the stored
    // entry off it again would show the player less than they have.
    private void OnPreviousMatchDataFound()
    {
        Menu.UpdateAllTexts();
        Menu.ShowMessage("Previous match is not ended yet, do you wants to continue from last match?",
            () => Run(checkismatchstillexist), () => Run(WaitAndLeaveTable), "Yes", "No");
    }

    /// <summary>
    /// The first answer may be out of date by the time the player taps Yes, so the table is checked
    /// again. A failed request leads to the same message as an ended match, since Read gives null
    /// for it.
    /// </summary>
    private async Step checkismatchstillexist()
    {
        Log("getmatch details to join again " + Game.matchDetails.gameMode);
        var request = Probe(Game._gametype_play);
        var reply = await Menu.SendUnder(MainMenuScreens.LoadingScreen, request);
        Log($"check previus game responce Again {reply.Text}   url  = {request.Url}");
        if (Read(reply) is { IsRunning: true })
            StartPreviousGame();
        else
            Menu.ShowMessage("Previous match is ended!, You Have Been inactive for long time.");
    }

    private async Step WaitAndLeaveTable()
    {
        await NextFrame();
        DistroyObject();
    }

    /// <summary>
    /// Only state on this phone changes here, and no request is sent. With the id emptied, a later
    /// Start has no table to look for.
    /// </summary>
    private void DistroyObject()
    {
        Game.isPreviousMatchTableFound = false;
        Game.matchDetails.tableId = "";
        Node.Destroy();
    }
}
