/*
 * Each handler takes the raw JSON text of one server event, reads the first element of its array
 * and passes the values to a seat, the waiting screen or the match result. Dice and move events
 * are dropped when the face is not 1 to 6 or the user id matches no seat, so no seat is handed an
 * impossible face. The start countdown either updates the waiting screen or, once it has run out,
 * gives up the table.
 */
namespace Zentaro.Match;

// The server decides the match; these handlers replay its events on this phone's board.
public sealed partial class InGameManager
{
    public bool isBotWinner { get; private set; }

    public void OnDiceResultFound(string data)
    {
        var roll = JsonTree.Parse(data)[0];
        int face = roll["diceNumber"].Int;
        if (DiceNumberOf(face) is not { } value || GetPlayerObject(roll["userId"].Text) is not { } seat)
            return;
        (mydicefound_number, ismydicefound) = (value, true);
        Log($"dice result found for {(seat.IsMe() ? "ME" : "Opponent")} ON_DICE_RESULT_FOUND here for now {face}");
        if (!seat.IsMe())
            seat.OnDiceRollEventFound(value);
    }

    /// <summary>Another player's move, or one that the server made for this phone's player.</summary>
    public void OnTokenMoveEventFound(string data)
    {
        var move = JsonTree.Parse(data)[0];
        if (DiceNumberOf(move["diceNum"].Int) is not { } value || GetPlayerObject(move["userId"].Text) is not { } seat)
            return;
        if (seat.IsMe())
            seat.OnServerMoveFound(move["tokenIndex"].Int, value);
        else
            seat.OnTokenMoveEventFound(move["tokenIndex"].Int, value);
    }

    /// <summary>
    /// With no current player the null-conditional call skips its argument as well, so the text is
    /// not even parsed.
    /// </summary>
    public void OnPlayerTurnCountDownFound(string data) => currentPlayer?.ShowRemainingTime((float)JsonTree.Parse(data)[0].Decimal);

    public void OnMatchStartCountDownFound(string data)
    {
        if (SearchingScreenManager.instance is not { } waiting)
            return;
        var seconds = JsonTree.Parse(data)[0];
        if (seconds.Decimal > 0)
        {
            waiting.ShowRemainingTime(seconds.Text);
            return;
        }

        waiting.ShowMessage("Opponent waiting time out.");
        SocketController.instance!.LeaveTable();
        // Truncation lets a slightly negative count pass as zero: in a tournament -0.4 still gives
        // the walkover message, while -1 goes to leavetablecalling as in the other modes.
        if (Match.gameMode == GameMode.TOURNAMENT && decimal.Truncate(seconds.Decimal) == 0)
        {
            Screens.ShowMessage(
                "Opponent not found, but don't worry you will be considered as a winner for this round.",
                () => LoadMainMenu(MainMenuScreens.LudoMenu));
        }
        else
        {
            leavetablecalling();
        }
    }

    public void OnBotFound(string data) => isBotWinner = JsonTree.Parse(data)[0].Text.Contains("Yes");

    /// <summary>
    /// A face is one more than its enum value, so 6 becomes (DiceNumber)5. For 0 or 7 the result is
    /// null, on which the handlers drop the event and UpdateDiceRow throws.
    /// </summary>
    private static DiceNumber? DiceNumberOf(int face) => face is >= 1 and <= 6 ? (DiceNumber)(face - 1) : null;
}
