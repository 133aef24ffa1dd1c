/*
 * Loads the tournament list and routes the server's replies to the list, the detail panel and the
 * winners popup. FetchList asks for the player's registrations first and for the tournaments
 * second, and OnListFound joins the two into rows. OnServerResponseFound either reports a problem
 * or passes the reply to OnReply, which picks the handler by request type. ShowOnly decides which
 * of the three panels is active, and other methods read that flag to learn where the player is.
 */
namespace Zentaro.Competitions;

/// <summary>The tournament screen: its list, and the replies of the tournament server.</summary>
public sealed partial class TournamentManager : MenuBehaviour, IButtonEvents
{
    /// <summary>Registration closes this many seconds before the start.</summary>
    public const int MAX_TIME_TO_REGISTER_TOURNAMENT = 600;

    /// <summary>A round can be entered for this many seconds after its start.</summary>
    public const int MAX_TIME_TO_JOIN_TOURNAMENT = 120;

    internal Node tournamentListPanel = null!;
    internal Node container = null!;
    internal Label balanceText = null!;

    /// <summary>
    /// Lets MarkRow find the row of a tournament. It must be filled and emptied together with
    /// container, or it would point to rows that are destroyed.
    /// </summary>
    private readonly Dictionary<Tournament, Node> rows = [];
    /// <summary>
    /// Taken from the last successful registrations reply, and read by OnListFound to complete each
    /// tournament.
    /// </summary>
    private List<RegisteredTournamentData> registeredTournamentsId = [];

    public static TournamentManager? instance => Runtime.Current.Services.Find<TournamentManager>();

    /// <summary>How a request goes out: under the loading overlay, or without one.</summary>
    private delegate void Sender(RequestType type, object body, ServerCallback callback);

    /// <summary>
    /// Goes out without the loading overlay, unlike the first load in Start. With the detail panel
    /// open, OnListFound renews that panel as well.
    /// </summary>
    public void refreshDetails() => FetchList(WebServices.instance.SendRequest);

    /// <summary>It does not ask whether the buttons are locked: the back key has locked them before it calls.</summary>
    public void OnClickOnBackButton()
    {
        PlayClick();
        Menu.ToggleButtonLock(true);
        // From the list, Back leaves the screen; from the details or the winners it returns to the
        // list.
        if (tournamentListPanel.Active)
            Menu.ShowScreen(MainMenuScreens.LudoMenu);
        else
            ShowList();
    }

    public void OnServerResponseFound(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        // No problem means the reply can be handled. Without a list there is nothing to show here,
        // so a failed list request passes GoHome along with its message, while other failures pass
        // ShowList. A destroyed screen reports nothing.
        if (Problem(serverResponse, errorMessage) is not { } problem)
            OnReply(type, serverResponse);
        else if (!IsDestroyed)
            Menu.ShowMessage(problem, type == RequestType.GetListOfTournaments ? GoHome : ShowList);
    }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        balanceText.Text = Player.coins;
        FetchList(SendUnderOverlay);
    }

    private static string? Problem(string serverResponse, string errorMessage) =>
        ServerReply.Problem(serverResponse, errorMessage, "Server is under maintenance please try later");

    private static bool Succeeded(JsonTree reply) => reply["success"].Text == "1";

    private static void GoHome() => Menu.ShowScreen(MainMenuScreens.MainMenu);

    private void OnReply(RequestType type, string serverResponse)
    {
        switch (type)
        {
            // Stands above the IsDestroyed case on purpose: the reply carries the player's new
            // balance, which belongs to the session and must be stored even when the screen is
            // gone. The cases below serve the screen alone and are dropped then.
            case RequestType.RegistereToTournament or RequestType.UnregisterTournament:
                OnRegistrationChanged(JsonTree.Parse(serverResponse), isRegistered: type == RequestType.RegistereToTournament);
                break;
            case var _ when IsDestroyed:
                break;
            case RequestType.GetListOfTournaments:
                OnListFound(JsonTree.Parse(serverResponse));
                break;
            case RequestType.GetServerTime:
                OnServerTimeFound(serverResponse);
                break;
            case RequestType.GetTournamentWinnersList:
                OnWinnersFound(JsonTree.Parse(serverResponse));
                break;
            default:
                Log("UnHandlled server response found in TournamentUiMAnager = " + type);
                break;
        }
    }

    private void OnRegistrationsFound(string serverResponse)
    {
        var reply = JsonTree.Parse(serverResponse);
        // A refusal keeps the registrations already known, and FetchList still goes on to request
        // the list.
        if (Succeeded(reply))
            registeredTournamentsId = [.. reply["result"].Items.Select(RegisteredTournamentData.Read)];
    }

    private void OnListFound(JsonTree reply)
    {
        if (!Succeeded(reply))
        {
            Menu.ShowMessage(reply["message"].Text, GoHome);
            return;
        }
        // FetchList has cleared the rows already, but an overlapping fetch may have filled them
        // since, and its tournaments would then be listed twice.
        ClearRows();
        foreach (var listed in reply["getData"].Items)
        {
            var tournament = Tournament.Read(listed);
            // A tournament without a registration keeps the standing that Tournament.Read gave it.
            if (registeredTournamentsId.Find(each => each.tournamentId == tournament.tournamentId) is { } registration)
                tournament.Take(registration);
            AddRow(tournament, listed);
            // Opens the tournament on display again with its fresh data. This also makes
            // currentTournament the object that rows now holds, so MarkRow finds its row after a
            // registration.
            if (tournamentDetailsPanel.Active && tournament.tournamentId == currentTournament.tournamentId)
                OnClickOnTournament(tournament);
        }
    }

    private void AddRow(Tournament tournament, JsonTree listed)
    {
        // The click handler captures this very tournament, so the detail panel works on the object
        // that the row was built from.
        var row = rows[tournament] = container.Add(TournamentTemplate.ListRow(tournament).OnClick(() => OnClickOnTournament(tournament)));
        var day = tournament.startTime;
        row.Find<Label>("Name").Text = tournament.title;
        row.Find<Label>("Entry/Text").Text = "Entry : " + listed["entryFee"].Text;
        row.Find<Label>("Players/Text").Text = "Players : " + listed["playerLimitInRoom"].Text;
        row.Find<Label>("Prize/Text").Text = "Prize : " + listed["winningPrice"].Text;
        // The day comes from the parsed start time, without leading zeros, so the fifth of March
        // begins with 5/3. The time after it is the server's own text.
        row.Find<Label>("StartTime/Text").Text = $"{day.Day}/{day.Month}/{day.Year}  {listed["startTime"].Text}";
        MarkRow(tournament);
    }

    /// <summary>
    /// An ended tournament shows no mark even if the player was registered. A tournament without a
    /// row is skipped, which can happen when a registration reply arrives after a refresh has
    /// cleared the list.
    /// </summary>
    private void MarkRow(Tournament tournament) =>
        rows.GetValueOrDefault(tournament)?.Find("Registered").Active = tournament is { isRegistered: true, isTournamentEnded: false };

    private void ClearRows()
    {
        container.DestroyChildren();
        rows.Clear();
    }

    private void ShowList()
    {
        // The countdown serves the detail panel only, which is about to be hidden.
        ToggleTournamentTime(false);
        ShowOnly(tournamentListPanel);
    }

    private void ShowOnly(Node panel)
    {
        foreach (var each in (Node[])[tournamentListPanel, tournamentDetailsPanel, tournamentWinnerPopUp])
            each.Active = each == panel;
    }

    /// <summary>
    /// The list request follows the registrations' answer and goes out as that one did, so that an overlay over the one stays over
    /// the other. An unreadable answer sends none.
    /// </summary>
    private void FetchList(Sender send)
    {
        send(RequestType.GetRegisteredTournamentLists, new UserIdData { userId = Player.userId }, (type, response, isShowErrorMessage, error) =>
        {
            // Both cases end in OnServerResponseFound, which shows a problem only while the screen
            // exists and drops a good reply once it is destroyed. Either way no list request
            // follows.
            if (Problem(response, error) is not null || IsDestroyed)
            {
                OnServerResponseFound(type, response, isShowErrorMessage, error);
                return;
            }
            OnRegistrationsFound(response);
            // Sent only now because OnListFound matches each tournament against the registrations
            // stored one line above.
            send(RequestType.GetListOfTournaments, new { }, OnServerResponseFound);
        });
        // Doesn't wait for the answers: the old rows go as soon as the first request has been
        // handed over.
        ClearRows();
    }

    private void SendUnderOverlay(RequestType type, object body) => SendUnderOverlay(type, body, OnServerResponseFound);

    private void SendUnderOverlay(RequestType type, object body, ServerCallback callback) =>
        Menu.SendUnder(MainMenuScreens.LoadingScreen, type, body, callback);
}
