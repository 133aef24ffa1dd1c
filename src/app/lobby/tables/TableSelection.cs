namespace Zentaro.Lobby;

/// <summary>Which script the table selection carries.</summary>
public enum TableSelectionLayout
{
    /// <summary>A card for each table.</summary>
    Cards,

    /// <summary>One table at a time for 2, 3 and 4 players. It serves Classic only: the other types keep their cards.</summary>
    Panels,
}

/// <summary>What both table selections do alike: the colour choice, the room list's reply and the hand-over to the match.</summary>
public abstract class TableSelection : MenuBehaviour, IButtonEvents
{
    public const int FewestPlayers = 2;

    internal readonly Image[] colorCheckMark = new Image[4];
    internal readonly Label[] ColorCheck = new Label[4];
    internal readonly Image[] tokensSprite = new Image[4];
    internal Node roomSelectionParent = null!;

    protected int currentRoomIndex;

    private static readonly SKColor SelectedTokenTextColor = Palette.Gold;

    private bool hasHandedOver;

    protected static MatchDetails matchDetails => Game.matchDetails;

    protected static bool IsFriendsMode => matchDetails.gameMode == GameMode.PlAY_WITH_FRIENDS;

    /// <summary>The table that "play" enters; null while there is none.</summary>
    protected abstract RoomData2? ChosenTable { get; }

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap(clickWhenLocked: true))
            return;
        if (eventName == "play")
        {
            HandOver();
        }
        else if (eventName == "joinRoom")
        {
            matchDetails.isRoomCreator = false;
            Menu.LoadInGameScene();
        }
        else if (!HandleEvent(eventName))
        {
            UnknownEvent.Log("UnHandlled Event found in MainHandller = " + eventName);
        }
    }

    public void OnSelectColor(int colorIndex)
    {
        PlayClick();
        ShowColor((BoardColors)colorIndex);
    }

    public void OnServerResponseFound(RequestType requestType, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        if (IsDestroyed)
            return;
        OnRequestEnded();
        string? problem = ServerReply.Problem(serverResponse, errorMessage, "Server response not found");
        if (problem is null && requestType is not (RequestType.GetRoomDetails or RequestType.GetRoomDetails_move36
                or RequestType.GetRoomDetails_LudoEkGoti))
        {
            Log("UnHandled response type found in RoomSelectopnScript = " + requestType);
        }
        else if (problem is null && JsonTree.Parse(serverResponse) is var reply && reply["status"].IsTrue)
        {
            Log("room data found   =   " + serverResponse);
            OnRoomDataFound(reply["result"]);
        }
        else if (isShowErrorMessage)
        {
            Menu.ShowMessage(problem ?? "Serevr response not valid.", () => LeaveFor(MainMenuScreens.MainMenu));
        }
    }

    /// <summary>The selection lies in the layer above the other screens, so it has to make way for them.</summary>
    protected static void LeaveFor(MainMenuScreens screen)
    {
        Menu.DestroyScreen(MainMenuScreens.ColorSelection);
        Menu.ShowScreen(screen);
    }

    protected static int Wrapped(int index, bool next, int count) => count == 0 ? 0 : (index + (next ? 1 : count - 1)) % count;

    /// <summary>In a private room the house takes the private row's share, whichever stake was picked.</summary>
    protected static T AtPrivateRate<T>(T table, JsonTree? privateRow, int players) where T : RoomData2
    {
        if (IsFriendsMode && privateRow is { } row)
        {
            table.commission = row["commision"].Decimal;
            table.winningAmount = Money.Prize(table.entryAmount, players, table.commission);
        }
        return table;
    }

    /// <summary>False for an event that the screen does not know.</summary>
    protected abstract bool HandleEvent(string eventName);

    protected abstract void OnRoomDataFound(JsonTree rows);

    protected virtual void OnRequestEnded()
    {
    }

    /// <summary>Copies the screen's choices into the match record.</summary>
    protected virtual void FillMatch(RoomData2 table)
    {
        matchDetails.isRoomCreator |= IsFriendsMode;
        matchDetails.roomId = table.roomId;
        matchDetails.entryAmount = Utility_my.ParseFloatIntoString(table.entryAmount);
        matchDetails.winnigAmount = Utility_my.ParseFloatIntoString(table.winningAmount);
        (matchDetails.commision, matchDetails.RoomTime, matchDetails.RoomType) = (table.commission, table.RoomTime, table.RoomType);
    }

    protected override void Start()
    {
        foreach (var (image, pawn) in tokensSprite.Zip(GlobalGameManager.tokenType4))
            image.Sprite = pawn;
        ShowColor(BoardColors.BLUE);
    }

    protected void HandOver()
    {
        if (hasHandedOver)
            return;
        if (matchDetails.gameMode == GameMode.OFFLINE)
        {
            (matchDetails.roomId, matchDetails.entryAmount, matchDetails.winnigAmount) = ("", "0", "0");
        }
        else if (ChosenTable is not { } table || Money.TryParse(Player.coins) is not { } balance)
        {
            return;
        }
        else if (table.entryAmount > balance)
        {
            Menu.ShowMessage("You don't have sufficient balance please add balance to continue",
                () => LeaveFor(MainMenuScreens.PayoutManagement), null, "Add Balance", "Cancel");
            return;
        }
        else
        {
            FillMatch(table);
        }

        hasHandedOver = true;
        Game.SetMatchDetails(matchDetails);
        Menu.LoadInGameScene();
    }

    private void ShowColor(BoardColors color)
    {
        matchDetails.userChoosenColor = color;
        for (int i = 0; i < colorCheckMark.Length; i++)
        {
            colorCheckMark[i].Enabled = i == (int)color;
            ColorCheck[i].Color = i == (int)color ? SelectedTokenTextColor : SKColors.White;
        }
    }
}
