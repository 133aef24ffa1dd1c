namespace Zentaro.Match;

// One turn: the roll, the choice of a token, and whether the seat plays again.
public sealed partial class PlayerScript
{
    private const float ShortestThought = 1;
    private const float LongestThought = 2;
    private const int TickingFrom = 3;

    private readonly DiceBag dices_arrray = new();
    private DiceNumber diceResult;
    private int turnRemainingTime;

    /// <summary>The server's move for the roll under way has come, maybe before the dice has stopped.</summary>
    private bool isRollPlayed;

    /// <summary>The roll under way has its value from the server.</summary>
    private bool isRolled;

    /// <summary>The token that this phone moved for the roll under way, and told the server of.</summary>
    internal TokenScript? playedToken { get; set; }

    private AudioSource Ticking => Node.Parent!.Get<AudioSource>()!;

    public DiceNumber GetDiceResult() => diceResult;

    public DiceNumber GetDiceNumber() => dices_arrray.Draw(Host.Random);

    public bool IsTimeAvailableToPlay() => turnRemainingTime > 0;

    /// <summary>The highlighted token, when there is exactly one.</summary>
    public TokenScript? GetDefaultTokenToMove() => Array.FindAll(tokens, token => token.IsActive()) is [var only] ? only : null;

    public TokenScript? GetDefaultTokenToMove_auto() => Array.Find(tokens, token => token.IsActive());

    public void OnTurnStarted()
    {
        if (Board.IsGameEnded())
            return;
        if (IsMe())
            PlaySound(Sounds.Turn);
        ToggleTurnGlowEffect(true);
        (isRollPlayed, isRolled, playedToken) = (false, false, null);
        turnRemainingTime = GameConstant.USER_TURN_TIME;
        dice.ToggleDice(isShow: true, isRollAvailable: true);
        if (Match.gameMode == GameMode.OFFLINE && !IsMe())
            After(float.Lerp(ShortestThought, LongestThought, Host.Random.NextSingle()), RollAsComputer);
    }

    public void ResetTurn()
    {
        timerBar.FillAmount = 0;
        Ticking.Stop();
        dice.ToggleDice(isShow: false, isRollAvailable: false);
        ToggleMovableToken(false);
        ToggleTurnGlowEffect(false);
    }

    /// <summary>The server's countdown. The dice goes two seconds early, so that a late roll cannot cross the end of the turn.</summary>
    public void ShowRemainingTime(float seconds)
    {
        float shown = Math.Max(0, seconds - 1);
        if (shown <= 1)
            dice.ToggleDice(isShow: false, isRollAvailable: false);
        turnRemainingTime = (int)shown;
        timerBar.FillAmount = shown / (GameConstant.USER_TURN_TIME - 1);
        timerBar.Color = shown <= TickingFrom ? Shade.Red.Light : Palette.Gold;
        if (shown == 0)
            Ticking.Stop();
        else if (shown == TickingFrom && !Ticking.IsPlaying && Game.settingsData.isSfxOn)
            Ticking.Play();
    }

    public void OnDiceRollEventFound(DiceNumber value)
    {
        isRollPlayed = false;
        dice.OnClickOnDice(isByScript: true, isForOpponent: true, value);
    }

    public void OnTokenMoveEventFound(int tokenId, DiceNumber value)
    {
        diceResult = value;
        if (tokens.ElementAtOrDefault(tokenId) is not { } token)
            return;
        isRollPlayed = true;
        token.OnClickOnToken(isMoveByScript: true);
    }

    /// <summary>
    /// A move that the server made for the player, as when the turn's time ran out. The one that this phone made stands; any other is
    /// replayed as another player's would be, and takes the roll: what this phone has not yet sent for it stays unsent, and a
    /// different token that it moved goes back.
    /// </summary>
    public void OnServerMoveFound(int tokenId, DiceNumber value)
    {
        SocketController.instance?.WithdrawTurnRequests();
        var chosen = tokens.ElementAtOrDefault(tokenId);
        if (playedToken is { } played)
        {
            if (played == chosen)
                return;
            played.TakeBackMove();
        }
        ToggleMovableToken(false);
        dice.ToggleDice(isShow: true, isRollAvailable: false);
        OnTokenMoveEventFound(tokenId, value);
    }

    /// <summary>
    /// Takes up this phone's turn after a reconnection that found the server where it was. A roll on its way waits for its value, and a
    /// value in hand for its move; with neither, the dice is offered again, as the server offers it.
    /// </summary>
    public void ResumeTurn()
    {
        bool isRollOnItsWay = dice.isDiceAnimationRunning
            && (Board.ismydicefound || SocketController.instance?.IsRollUnsent == true);
        if (!isRollOnItsWay && !isRolled && !isRollPlayed)
            OnTurnStarted();
    }

    public void OnDiceNumberFound(DiceNumber value, bool isAutoMove) => Run(async () =>
    {
        (diceResult, isRolled) = (value, true);
        await WaitUntil(() => !IsMovingAnyToken());

        // The end of the turn or of the match also ends a roll, and then there is nothing left to move. Nor is there when the move
        // has come from the server already.
        if (Board.IsGameEnded() || Board.currentPlayer != this || isRollPlayed)
            return;
        ToggleMovableToken(false);
        dice.ToggleDice(isShow: true, isRollAvailable: false);
        ToggleMovableToken(true, value);
        if (IsMe())
            MoveWithoutAsking(isAutoMove);
        else if (isOffline && AIManager.instance is { } computer)
            computer.GetBestTokenToMove(computer.GetTokenStats(this, value))?.OnClickOnToken(isMoveByScript: true);
    });

    /// <summary>Highlights the tokens that a roll can move, or none. With no move to make, the turn is over.</summary>
    public void ToggleMovableToken(bool isShow, DiceNumber value = DiceNumber.ONE)
    {
        bool changed = false;
        foreach (var token in tokens)
        {
            bool before = token.IsActive();
            if (isShow)
                token.CheckMovableToken(value);
            else
                token.ResetTurn();
            changed |= before != token.IsActive();
        }
        if (isShow && GetDefaultTokenToMove_auto() is null)
            OnTurnCompleted(isNoMove: true);
        if (changed)
            Board.ValidateTokensOnSamePos();
    }

    public void OnTurnCompleted(bool isTokenKilled = false, bool isTokenPassed = false, bool isNoMove = false)
    {
        Board.ValidateTokensOnSamePos();
        CheckIfWin();
        if (isOffline && !Board.IsGameEnded())
            Board.SwitchTurn(isPlayAgain: (diceResult == DiceNumber.SIX || isTokenKilled || isTokenPassed) && !isNoMove && !isPass);
    }

    private void RollAsComputer()
    {
        if (!Board.IsGameEnded())
            dice.OnClickOnDice(isByScript: true);
    }

    private void MoveWithoutAsking(bool isAutoMove)
    {
        if ((isAutoMove ? GetDefaultTokenToMove_auto() : GetDefaultTokenToMove()) is not { } token)
            return;
        if (!isOffline)
            Log("default tokem here = " + token.Node.Name);
        token.OnClickOnToken(isMoveByScript: false, isAutoMove);
    }

    private void CheckIfWin()
    {
        if (!isPass && tokens.All(token => token.currentPos == TokenScript.END_POS))
            OnPlayerWin();
    }

    private void OnPlayerWin()
    {
        Node.Find("WinEffect").Active = isPass = true;
        Board.OnPlayerWin(playerDetails.userId);
    }
}
