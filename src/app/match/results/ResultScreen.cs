/*
 * Holds the start sequence, the verdict and the button handling to which both result scripts
 * forward. Each script passes Start its own method for filling the page, and ResultTemplate also
 * reads IsCelebration while it builds. No state is kept here: the answers are worked out from the
 * match record and the board at each call.
 */
namespace Zentaro.Match;

/// <summary>What the two result screens do alike.</summary>
internal static class ResultScreen
{
    private static InGameManager Board => InGameManager.instance!;

    private static MatchDetails Match => GlobalGameManager.instance.matchDetails;

    /// <summary>In pass-and-play the winner is always at this phone, and is named. Otherwise null.</summary>
    public static PlayerScript? WinnerAtThisPhone =>
        Match.gameMode == GameMode.LOCAL_PLAYER ? Board.GetPlayerObject(Match.winnersList.FirstOrDefault()) : null;

    public static bool IsCelebration => InGameManager.HasLocalPlayerWon || WinnerAtThisPhone is not null;

    /// <summary>
    /// The pass-and-play winner is tested first, so a name found there is shown whatever
    /// HasLocalPlayerWon says.
    /// </summary>
    public static string Verdict =>
        WinnerAtThisPhone is { } winner ? winner.DisplayName + " wins" : InGameManager.HasLocalPlayerWon ? "You win" : "You Lose";

    public static void Start(Action showPlayersDetails)
    {
        // With the state at NULL, OnEndedByServer returns at once, so a link that ends from now on
        // starts no session check and no reconnection behind the result.
        SocketController.instance?.socketState = SocketState.NULL;
        Board.CountMatch();
        showPlayersDetails();
        Board.StopGame();
    }

    public static void OnClickOnButton(string eventName)
    {
        if (!InGameUiManager.instance!.AcceptTap(clickWhenLocked: true))
            return;
        if (eventName is "back" or "home")
            Board.LoadMainMenu(MainMenuScreens.LudoMenu);
        else
            UnknownEvent.Log("Unhandled event in ResultScreen = " + eventName);
    }

    /// <param name="place">From 0.</param>
    public static string Rank(int place) => place switch { 0 => "1st", 1 => "2nd", 2 => "3rd", _ => "4th" };
}
