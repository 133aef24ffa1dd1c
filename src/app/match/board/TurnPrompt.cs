/*
 * Builds the prompt pill hidden, then rewrites it on every Update from the board's state: the seat
 * to play while the match runs, the first winner once it is decided. Nothing has to notify it of a
 * change of turn.
 */
namespace Zentaro.Match;

/// <summary>Says in words whose turn it is and what they should do.</summary>
internal sealed class TurnPrompt : MatchBehaviour
{
    private Image pawn = null!;
    private Label who = null!;
    private Label what = null!;
    private Image pill = null!;

    /// <param name="glow">Lights the prompt while the dice waits for a tap.</param>
    public static Node Build(out Node glow)
    {
        var script = new TurnPrompt();
        glow = new Image(Shapes.Ring(Palette.Gold, 2.5f));
        return Stack(
            new Image(Shapes.Box(Palette.Well, Shapes.Round, Palette.Edge)).Into(out script.pill).Hidden().Holding(
                Row(
                    new Image().Sized(24, 30).Into(out script.pawn),
                    Strong().Grow().Into(out script.who),
                    Strong().Named("Prompt").Into(out script.what)).Gap(8).Pad(16, 0, 20, 0).Tall(40),
                glow)).Sized(300, 40).With(script);
    }

    protected override void Update()
    {
        // An empty winners list finds no seat, which hides the pill.
        var seat = Board.IsDecided ? Board.GetPlayerObject(Match.winnersList.FirstOrDefault()) : Board.currentPlayer;
        pill.Active = seat is not null && !Board.IsGameEnded();
        if (seat is null)
            return;

        // In LOCAL_PLAYER mode the local player is shown by name too, like the others at the
        // table.
        bool isYou = seat.IsMe() && Match.gameMode != GameMode.LOCAL_PLAYER;
        var color = seat.playerDetails.boardColor;
        (pawn.Sprite, who.Color) = (Board.tokenSprites[(int)color], Shade.Of(color).Light);
        who.Text = !isYou ? seat.DisplayName : Board.IsDecided ? "You" : "Your turn";
        what.Text = Board.IsDecided ? "Winner!" : Instruction(seat);
    }

    /// <summary>
    /// The first match wins, so the order matters: a rolling dice or a moving token is reported for
    /// any seat, and only the local player gets as far as the instructions to tap or pick.
    /// </summary>
    private static string Instruction(PlayerScript seat) =>
        seat.GetDice().isDiceAnimationRunning ? "Rolling…"
        : seat.IsMovingAnyToken() ? "Moving…"
        : !seat.IsMe() ? "Playing…"
        : seat.GetDice().IsDiceRollAvailable() ? "Tap the dice"
        : seat.GetDefaultTokenToMove_auto() is not null ? "Pick a token"
        : "";
}
