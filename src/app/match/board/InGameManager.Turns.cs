using Zentaro.Rules;

namespace Zentaro.Match;

// Whose turn it is. In the local modes the board decides; otherwise the server names the player.
public sealed partial class InGameManager
{
    private const int FramesPerCleanUp = 4;

    private bool isfirstgame;
    private int framesSinceCleanUp;

    public PlayerScript? currentPlayer { get; private set; }

    public PlayerScript? GetCurrentPlayer() => currentPlayer;

    public void SwitchTurn(bool isPlayAgain, string userId = "") => Run(() => WaitAndSwitchTurn(isPlayAgain, userId));

    public void OnTurnTimeEnds() => SwitchTurn(isPlayAgain: false);

    public void ResetAllPlayersTurn()
    {
        foreach (var seat in Seats)
            seat.ResetTurn();
    }

    /// <summary>Play runs down the seat numbers: 0, 3, 2, 1.</summary>
    public PlayerScript? GetNextTurn()
    {
        if (currentPlayer is null)
            return null;
        int first = isfirstgame ? 0 : Array.IndexOf(playersScript, currentPlayer) - 1;
        isfirstgame = false;
        return Enumerable.Range(0, Track.Seats).Select(step => playersScript[(first - step + Track.Seats) % Track.Seats])
            .FirstOrDefault(seat => seat?.IsAvailable() == true);
    }

    /// <summary>
    /// Moves every token to where the server last saw it. A token that has begun a move since then is left alone: the positions
    /// come before that move, and would put it back.
    /// </summary>
    public void SyncTokenPos()
    {
        foreach (var reported in tokenPos.playerTokenPosData)
        {
            if (GetPlayerObject(reported.userId) is not { } seat)
                continue;
            if (seat.IsLeft())
            {
                seat.OnPlayerLeft();
                continue;
            }
            foreach (var token in reported.tokenPos)
            {
                if (seat.GetAllTokens().ElementAtOrDefault(token.tokenId) is { } mine && !mine.HasMovedSinceReport())
                    mine.ValidatePos(token.tokenPos);
            }
        }
        ValidateTokensOnSamePos();
    }

    protected override void Update()
    {
        if (currentPlayer is null || ++framesSinceCleanUp < FramesPerCleanUp)
            return;
        framesSinceCleanUp = 0;
        foreach (var seat in Seats.Where(seat => seat != currentPlayer))
            seat.ToggleMovableToken(false);
    }

    private async Step WaitAndSwitchTurn(bool isPlayAgain, string userId)
    {
        bool isLocal = Match.gameMode.IsLocal();
        await Wait(isLocal ? GameConstant.TURN_SWITCH_DELAY_OFFLINE : GameConstant.TURN_SWITCH_DELAY_ONLINE);
        ResetAllPlayersTurn();

        // Whoever is left must not be asked to roll while the result is on its way.
        if (isLocal && IsDecided)
            return;
        if (!isLocal)
            currentPlayer = GetPlayerObject(userId);
        else if (!isPlayAgain)
            currentPlayer = GetNextTurn();
        currentPlayer?.OnTurnStarted();
        if (isLocal)
            return;
        await Wait(GameConstant.POS_VALIDATE_DELAY);
        SyncTokenPos();
    }
}
