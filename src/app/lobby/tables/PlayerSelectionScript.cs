/*
 * Handles the choices made before a match: number of players, quick mode and team-up. Start
 * applies the defaults through the same methods that serve the buttons, fits the controls to the
 * game mode, and asks for tables unless the match is offline. Choosing a number of players also
 * changes which room list is shown, so OnSelectPlayer ends by redrawing the cards.
 */
namespace Zentaro.Lobby;

/// <summary>The table selection for online play and private rooms, and the set-up of a practice match.</summary>
public sealed partial class PlayerSelectionScript : TableSelection
{
    /// <summary>
    /// Positions 0, 1 and 2 stand for 2, 3 and 4 players; in the mode arrays below, position 1 is
    /// quick mode.
    /// </summary>
    internal readonly Button[] playerCheckMark = new Button[3];
    internal readonly Image[] PlayerTicks = new Image[3];
    internal readonly Button[] ModeCheckMark = new Button[2];
    internal readonly Image[] ModeSelectTicks = new Image[2];
    internal Node player2 = null!;
    internal Node player4 = null!;
    internal Node modeChoice = null!;
    internal Image Logo = null!;
    internal Sprite[] LogoAsPerPlayerNo = [];
    internal Image TeamUpCheckImage = null!;
    internal Button TeamUpBotton = null!;
    internal Label Header = null!;
    internal Label balanceText = null!;
    internal Label tableSizeText = null!;

    private bool isQuickMode;
    private bool isTeamUp;

    public void menu_request_room_create() => HandOver();

    /// <param name="index">The number of players, less two.</param>
    public void OnSelectPlayer(int index)
    {
        Log("onselect player " + index);
        // The table index goes back to 0 because the new number of players brings another list.
        // Index 2, for example, gives 4 seats and roomsList[2].
        Mark(playerCheckMark, PlayerTicks, index);
        (currentRoomIndex, matchDetails.numberOfPlayers) = (0, index + FewestPlayers);
        tableSizeText.Text = $"Seats {matchDetails.numberOfPlayers}";
        Logo.Sprite = LogoAsPerPlayerNo[index];
        // Team-up needs more than two seats. Going down to two clears the choice, and it does not
        // come back when more seats are chosen again.
        TeamUpBotton.Interactable = index > 0;
        ToggleTeamUpTic(isTeamUp && index > 0);
        UpdateRoomDetails();
    }

    public void SelectMode(int index)
    {
        Mark(ModeCheckMark, ModeSelectTicks, index);
        isQuickMode = index == 1;
    }

    public void OnSelectTeamUp() => ToggleTeamUpTic(!isTeamUp);

    public void ToggleTeamUpTic(bool isOn) => TeamUpCheckImage.Active = isTeamUp = isOn;

    /// <summary>
    /// Returns true only for "back", the one event dealt with here; any other name is reported as
    /// not handled.
    /// </summary>
    protected override bool HandleEvent(string eventName)
    {
        if (eventName != "back")
            return false;
        if (matchDetails.gameMode == GameMode.OFFLINE)
            Menu.ShowScreen(MainMenuScreens.MainMenu);
        else
            Menu.DestroyScreen(MainMenuScreens.ColorSelection);
        return true;
    }

    protected override void Start()
    {
        Node.Get<AnimatableObject>()!.Animate(true);
        Menu.ToggleButtonLock(false);
        base.Start();
        // Must come before RequestTables, as it sets the number of players by which the reply's
        // tables are shown.
        LoadData();
        ShowControlsFor(matchDetails.gameMode);
        if (matchDetails.gameMode != GameMode.OFFLINE)
            RequestTables();
    }

    protected override void OnDestroy() => Node.Get<AnimatableObject>()!.Animate(false);

    /// <summary>
    /// Makes the buttons act as one choice: the chosen one is ticked and cannot be tapped again.
    /// Both arrays must follow the same order, with a tick for each button.
    /// </summary>
    private static void Mark(Button[] buttons, Image[] ticks, int chosen)
    {
        for (int i = 0; i < buttons.Length; i++)
            (buttons[i].Interactable, ticks[i].Enabled) = (i != chosen, i == chosen);
    }

    private void LoadData()
    {
        balanceText.Text = Player.coins;
        // Starts at 4 seats for an online game with Game.noplayer set, and at 2 seats in all other
        // cases.
        OnSelectPlayer(matchDetails.gameMode == GameMode.ONLINE && Game.noplayer ? 2 : 0);
        SelectMode(matchDetails.isQuickMode ? 1 : 0);
    }

    private void ShowControlsFor(GameMode mode)
    {
        player2.Active = player4.Active = mode != GameMode.ONLINE;
        roomSelectionParent.Active = modeChoice.Active = mode != GameMode.OFFLINE;
        Logo.Active = Node.Find("Play").Active = mode == GameMode.OFFLINE;
        Node.Find("CreateRoom").Active = Node.Find("JoinRoom").Active = Node.Find("Browse").Active = IsFriendsMode;
        // The order of the arms matters: friends mode wins over any game type, and another mode
        // that is not online keeps its present text, so the game type only names online games.
        Header.Text = (mode, Game._gametype_play) switch
        {
            (GameMode.PlAY_WITH_FRIENDS, _) => "Play With Friends",
            (not GameMode.ONLINE, _) => Header.Text,
            (_, Gametype.Timer) => "Online Timer",
            (_, Gametype.Moves36) => "Online 36 Move",
            (_, Gametype.LudoEkGoti) => "Online Ek Goti",
            _ => "Online Classic",
        };
    }
}
