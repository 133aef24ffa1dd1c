namespace Zentaro.Match;

/// <summary>The dice on a seat's panel: it takes the tap, finds the value, tumbles, and hands the value to the seat.</summary>
public sealed class DiceScript : MatchBehaviour
{
    /// <summary>Another player's dice glows only faintly, so that it does not ask for a tap.</summary>
    private const float OthersGlow = 0.25f;

    private static readonly Sprite[] diceNumberSprites = Art.All("Dices/WhiteDice");

    internal Button dice = null!;
    internal Node DiceGlowEffect = null!;
    internal LastRoll lastRoll = null!;

    private PlayerScript playerScript = null!;
    private Action<DiceNumber, bool> onDiceAnimationEnd = null!;
    private Sprite[] diceAnimationSprites = [];
    private bool isDiceRollAvailable;
    private Routine? roll;

    public bool isDiceAnimationRunning => roll is { IsRunning: true };

    /// <summary>The last value that was drawn on this phone.</summary>
    public DiceNumber p_diceNumber { get; private set; }

    private static bool IsMoves36 => Game._gametype_play == Gametype.Moves36;

    public static Sprite? GetDiceSprite(int index) => diceNumberSprites.ElementAtOrDefault(index);

    public void Init(PlayerScript seat, Action<DiceNumber, bool> onAnimationEnd, string colorName)
    {
        (playerScript, onDiceAnimationEnd) = (seat, onAnimationEnd);
        diceAnimationSprites = TumblingDice.Frames($"Dices/{colorName}DiceAnimation");
        dice.OnClick(() => OnClickOnDice()).Sprite = GetDiceSprite(0);
    }

    public bool IsDiceRollAvailable() => dice.Enabled && isDiceRollAvailable;

    public PlayerScript GetPlayerParentScript() => playerScript;

    public void ToggleDice(bool isShow, bool isRollAvailable)
    {
        (dice.Enabled, isDiceRollAvailable, DiceGlowEffect.Active) = (isShow, isRollAvailable, isRollAvailable);
        dice.Interactable = isRollAvailable && playerScript.IsMe();
        DiceGlowEffect.Opacity = playerScript.IsMe() ? 1 : OthersGlow;
        lastRoll.Toggle(!isShow);
        if (playerScript.IsMe())
            Screens.ToggleDiceGlowEffect(isRollAvailable);
        if (!dice.Interactable)
            return;

        // After a reconnection the turn is offered afresh. A roll whose request was lost must not stand in its way.
        roll?.Stop();
        dice.Sprite = lastRoll.Face ?? GetDiceSprite(0);
        if (!IsMoves36)
            return;
        if (playerScript.dicemoves is [var next, ..])
            OnClickOnDice(value: (DiceNumber)(next - 1), isAutoMove: true);
        else
            OnClickOnDice();
    }

    /// <param name="value">An opponent's roll, or with <paramref name="isAutoMove"/> the next value of the Moves36 list.</param>
    public void OnClickOnDice(
        bool isByScript = false, bool isForOpponent = false, DiceNumber value = DiceNumber.ONE, bool isAutoMove = false)
    {
        if (isForOpponent)
        {
            StartRoll(value);
        }
        else if (!IsMoves36)
        {
            OnClickOnDice_forauto(isByScript);
        }
        else if (MayRoll(isByScript))
        {
            playerScript.UseNextDiceMove();
            StartRoll(p_diceNumber = isAutoMove ? value : playerScript.GetDiceNumber());
        }
    }

    /// <summary>Rolls the next value from the seat's bag.</summary>
    public void OnClickOnDice_forauto(bool isByScript = false)
    {
        if (MayRoll(isByScript))
            StartRoll(p_diceNumber = playerScript.GetDiceNumber());
    }

    /// <summary>Tumbles onto a face for show: nothing is sent, and nothing moves.</summary>
    public void ShowBoosterDiceRollAnimation(DiceNumber value) => Run(async () =>
    {
        PlaySound(Sounds.Dice);
        await Tumble();
        ShowFace(value);
    });

    private bool MayRoll(bool isByScript) => isByScript || (playerScript.IsMe() && isDiceRollAvailable);

    private void StartRoll(DiceNumber value)
    {
        ToggleDice(isShow: true, isRollAvailable: false);
        if (isDiceAnimationRunning)
            return;
        PlaySound(Sounds.Dice);
        roll = Run(() => Roll(value));
    }

    private async Step Roll(DiceNumber value)
    {
        LogRoll("", value);
        var server = playerScript.IsMe() ? SocketController.instance : null;
        if (server is not null)
        {
            Board.ismydicefound = false;
            server.SendDiceRequest(value, isAutoMove: false);
        }
        LogRoll(" Check Again ", value);

        // The dice tumbles on until the server's value is here, unless the end of the turn hides it first.
        do
            await Tumble();
        while (server is not null && dice.Enabled && !Board.ismydicefound);

        if (server is not null)
        {
            // Only the server's value may move a token at its table. A roll that the countdown has cut short waits for it while the
            // turn lasts, and leaves no face behind once the turn has passed without it.
            await WaitUntil(() => Board.ismydicefound || Board.currentPlayer != playerScript || Board.IsGameEnded());
            if (!Board.ismydicefound)
            {
                lastRoll.Face = null;
                return;
            }
            value = Board.mydicefound_number;
            LogRoll(" setting data here ", value);
        }
        Board.ismydicefound = false;
        ShowFace(value);
        onDiceAnimationEnd(value, false);
    }

    private void ShowFace(DiceNumber value)
    {
        dice.Sprite = lastRoll.Face = GetDiceSprite((int)value);
        dice.Punch(strength: 0.3f, seconds: 0.35f);
    }

    private async Step Tumble()
    {
        foreach (var frame in diceAnimationSprites.TakeWhile(_ => dice.Enabled))
        {
            dice.Sprite = frame;
            await Wait(GameConstant.DICE_ANIMATION_DELAY);
        }
    }

    private void LogRoll(string prefix, DiceNumber value) => Log(
        $"{prefix}ON_DICE_RESULT_FOUND dice value and {value} and InGameManager.instance.ismydicefound = {Board.ismydicefound}"
        + $" is for me  = {playerScript.IsMe()}");
}
