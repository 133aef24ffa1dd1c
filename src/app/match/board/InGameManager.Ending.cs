namespace Zentaro.Match;

// Winners, the result screen, and the way back to the menu.
public sealed partial class InGameManager
{
    private const float ResultDelay = 2;

    /// <summary>Long enough for the goodbye to leave the send list before the connection closes.</summary>
    private const float GoodbyeSeconds = 2;

    private bool isGameEnded;
    private bool isCounted;

    /// <summary>The result screen is on its way, or already open.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>Only the first place counts as a win.</summary>
    public static bool HasLocalPlayerWon => Match.winnersList.FirstOrDefault() == Player.userId;

    public bool IsGameEnded() => isGameEnded;

    public void OnPlayerWin(string userId)
    {
        if (!Match.winnersList.Contains(userId))
            Match.winnersList.Add(userId);
        if (Match.gameMode.IsLocal() && Match.winnersList.Count >= Match.numberOfPlayers - 1)
            ShowWinnerScreen();
        if (Match.gameMode == GameMode.OFFLINE && userId == Player.userId)
            Screens.ToggleLeaveRoomButton(true);
    }

    public void ShowWinnerScreen()
    {
        IsDecided = true;
        After(ResultDelay, ShowWinning);
    }

    /// <summary>Adds the match to the player's record and uploads that: once, however often the result is shown.</summary>
    public void CountMatch()
    {
        if (isCounted)
            return;
        isCounted = true;
        Game.playerProgressData[Match.gameMode, CounterFor(HasLocalPlayerWon)]++;
        Game.SetPlayerProgressData(null, isReflectToServer: true);
    }

    /// <summary>The column of the player's record in which a match of this variation is counted.</summary>
    public static MatchCounters CounterFor(bool won) => Match.isQuickMode
        ? won ? MatchCounters.QuickWin : MatchCounters.QuickLose
        : won ? MatchCounters.ClassicWin : MatchCounters.ClassicLose;

    public void StopGame()
    {
        isGameEnded = true;
        SocketController.instance?.ResetConnection();
        foreach (var seat in Seats)
            seat.StopGame();
    }

    public void LoadMainMenu(MainMenuScreens screen) => Run(() => WaitAndLeaveTable(screen));

    /// <summary>Gives up the table for the private room that is waiting. The match root stays.</summary>
    public void LoadMainMenu_pending() => Run(WaitAndLeaveTable_pending);

    /// <summary>Leaves for the games page, once the player has had time to read why.</summary>
    public void leavetablecalling() => After(ResultDelay, () => LoadMainMenu(MainMenuScreens.LudoMenu));

    private static void ShowWinning()
    {
        if (!Screens.IsScreenActive(InGameScreens.WinnerScreen))
            Screens.ShowScreen(InGameScreens.WinnerScreen);
    }

    private async Step WaitAndLeaveTable(MainMenuScreens screen)
    {
        // Held for good: it goes with this root.
        Screens.Hold(InGameScreens.LoadingScreen);
        await SayGoodbye(client => client.ResetConnection());
        await NextFrame();
        Game.IsLoadLudo = true;
        Game.LoadScene(GameScenes.MainMenu, () => MainMenuController.instance?.ShowScreen(screen));
    }

    private async Step WaitAndLeaveTable_pending()
    {
        var goodbye = Screens.Hold(InGameScreens.LoadingScreen);
        await SayGoodbye(client => client.ResetConnection_pending());
        Screens.DestroyOldScreen(InGameScreens.pending);
        Screens.DestroyOldScreen(InGameScreens.SearchingScreen);
        SocketController.instance?.LookUpRoom(Game.rejoinroomtable_id);
        goodbye.Lift();
    }

    /// <summary>Under the loading overlay, which its caller holds.</summary>
    private async Step SayGoodbye(Action<SocketController> hangUp)
    {
        Match.tableId = "";
        if (SocketController.instance is { } client)
        {
            client.LeaveTable();
            await Wait(GoodbyeSeconds);
            hangUp(client);
        }
        AIManager.instance?.WriteActionParametrs();
    }
}
