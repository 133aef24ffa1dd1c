/*
 * Offers one table at a time in three panels, for 2, 3 and 4 players, after a first step for the
 * colour. OnRoomDataFound fills the three lists, and the arrows move through each with an index of
 * its own. ShowTable copies a panel's list and index into roomsList and currentRoomIndex, from
 * which ChosenTable is read. The panel shown last is therefore the one that counts, and it must be
 * set before "play" is raised.
 */
namespace Zentaro.Lobby;

/// <summary>The table selection in two steps: a colour, then one table at a time for 2, 3 or 4 players.</summary>
public sealed class PlayerSelectionScript2 : TableSelection
{
    internal Label two_entryAmountText = null!, two_winAmountText = null!;
    internal Label three_entryAmountText = null!, three_winAmountText = null!;
    internal Label four_entryAmountText = null!, four_winAmountText = null!;

    private List<RoomData2> roomList2 = [], roomList3 = [], roomList4 = [];
    /// <summary>
    /// Each panel keeps its own place, so browsing one does not move the others.
    /// </summary>
    private int current2RoomIndex, current3RoomIndex, current4RoomIndex;

    /// <summary>The list of the panel that was used last.</summary>
    private List<RoomData2> roomsList = [];

    protected override RoomData2? ChosenTable => roomsList.ElementAtOrDefault(currentRoomIndex);

    public void OnChangeTwoPlayerRoom(bool next) => Browse(2, ref current2RoomIndex, roomList2, next);

    public void OnChangeThreePlayerRoom(bool next) => Browse(3, ref current3RoomIndex, roomList3, next);

    public void OnChangeFourPlayerRoom(bool next) => Browse(4, ref current4RoomIndex, roomList4, next);

    public void ClickOnOnlinePlay(int players)
    {
        // Brings this panel to the front first; otherwise "play" would go by the panel that was
        // used before it.
        ShowTable(players);
        OnClickOnButton("play");
    }

    /// <summary>
    /// Returns true for the two events handled here and false for others, "play" among them.
    /// </summary>
    protected override bool HandleEvent(string eventName)
    {
        if (eventName == "continue")
            ShowStep(choosingTable: true);
        else if (eventName == "back")
            LeaveFor(MainMenuScreens.LudoMenu);
        return eventName is "continue" or "back";
    }

    protected override void Start()
    {
        base.Start();
        ShowStep(choosingTable: false);
        roomSelectionParent.Active = false;
        Node.Find("JoinRoom").Active = IsFriendsMode;
        // A practice match needs only a number of players; any other mode asks the server for
        // tables.
        if (matchDetails.gameMode == GameMode.OFFLINE)
        {
            matchDetails.numberOfPlayers = FewestPlayers;
        }
        else
        {
            Menu.SendUnder(MainMenuScreens.LoadingScreen, RequestType.GetRoomDetails, new { }, OnServerResponseFound);
        }

        // A practice match needs no table and starts here. Otherwise there is no list yet, and nothing follows.
        Menu.ToggleButtonLock(false);
        OnClickOnButton("play");
    }

    protected override void OnRoomDataFound(JsonTree rows)
    {
        var privateRow = RoomData2.PrivateRow(rows);
        // A row is kept when having "Quick" in its mode agrees with isQuickMode, so quick and
        // normal tables never mix.
        var offered = rows.Items.Where(row => RoomData2.IsPublic(row) && row["mode"].Text.Contains("Quick") == matchDetails.isQuickMode);
        (roomList2, roomList3, roomList4) = (TablesFor(2), TablesFor(3), TablesFor(4));
        // All three panels need a table: if even one list is empty, the player gets the message
        // and is sent to the main menu.
        if (roomList2.Count == 0 || roomList3.Count == 0 || roomList4.Count == 0)
        {
            Menu.ShowMessage("No rooms found", () => LeaveFor(MainMenuScreens.MainMenu));
            return;
        }
        roomSelectionParent.Active = true;
        // The order matters, because the last call decides the current panel. Ending with 2 leaves
        // the two-player table as the one to enter.
        foreach (int players in (int[])[3, 4, 2])
            ShowTable(players);

        List<RoomData2> TablesFor(int players) =>
        [
            .. offered.Where(row => row["players"].Int == players)
                .Select(row => AtPrivateRate(new RoomData2(row, players), privateRow, players)).OrderBy(table => table.entryAmount),
        ];
    }

    private void ShowStep(bool choosingTable) =>
        (Node.Find("ColorSelection").Active, Node.Find("PlayerSelection").Active) = (!choosingTable, choosingTable);

    /// <summary>
    /// The index is a reference to the panel's own field, so it has changed by the time ShowTable
    /// reads that field.
    /// </summary>
    private void Browse(int players, ref int index, List<RoomData2> tables, bool next)
    {
        PlayClick();
        index = Wrapped(index, next, tables.Count);
        ShowTable(players);
    }

    /// <summary>Fills a panel, and makes its table the one that "play" enters.</summary>
    private void ShowTable(int players)
    {
        (roomsList, currentRoomIndex, var entry, var prize) = players switch
        {
            2 => (roomList2, current2RoomIndex, two_entryAmountText, two_winAmountText),
            3 => (roomList3, current3RoomIndex, three_entryAmountText, three_winAmountText),
            _ => (roomList4, current4RoomIndex, four_entryAmountText, four_winAmountText),
        };
        // The number of players is set even when the panel has no table; its two labels then keep
        // their old text.
        matchDetails.numberOfPlayers = players;
        if (ChosenTable is { } table)
            (entry.Text, prize.Text) = (Money.Text(table.entryAmount), Utility_my.ParseFloatIntoString(table.winningAmount));
    }
}
