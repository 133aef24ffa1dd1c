/*
 * Keeps the state of one seat and passes what happens to it on to its tokens, dice, yard and
 * panel. Init has to come first, because it sets the player, path and dice that later calls read.
 * SetQiuckModeWayPoint then puts the seat on the quick variation, where isQick and
 * isOneTokenKilled together decide which path GetWayPoint returns and whether the gate is shut. A
 * seat whose player leaves keeps its object and only changes its flag and look;
 * DestroyPlayerObject is what removes its nodes.
 */
using Zentaro.Rules;

namespace Zentaro.Match;

/// <summary>One seat at the board: its player, its four tokens, its dice and its path.</summary>
public sealed partial class PlayerScript : MatchBehaviour
{
    internal TokenScript[] tokens = [];

    private WayPoint[] wayPoints = [];
    private WayPoint[] quickModeWayPoints = [];
    private DiceScript dice = null!;
    private bool isQick;
    private bool isOffline;
    private bool isPass;
    private bool isLeft;
    private int globalValue;

    public PlayerDetails playerDetails { get; private set; } = null!;

    /// <summary>The server says that the seat has captured, which in the quick variation opens its home column.</summary>
    public bool isOneTokenKilled { get; private set; }

    /// <summary>A player who gave no name goes by their colour.</summary>
    public string DisplayName =>
        string.IsNullOrWhiteSpace(playerDetails.userName) ? playerDetails.boardColor.ToString() : playerDetails.userName;

    public void Init(PlayerDetails player, Sprite tokenSprite, int startOffset, WayPoint[] path, BoardColors color, Node panel,
        Sprite leftPlayerSprite, Sprite scoreSprite, Label scoreLabel)
    {
        (playerDetails, globalValue, wayPoints, isOffline) = (player, startOffset, path, Match.gameMode.IsLocal());
        // SeatTemplate.Tokens must have filled the array by now: with the empty default this loop
        // does nothing, and the seat plays on without tokens.
        for (int id = 0; id < tokens.Length; id++)
            tokens[id].Init(this, tokenSprite, id, color);
        dice = panel.Find("dice").Get<DiceScript>()!;
        dice.Init(this, OnDiceNumberFound, color.ToString());
        FillYard(color, leftPlayerSprite, scoreSprite, scoreLabel);
        FillPanel(panel, color);
        SettingsData.OnChatOnEvent += OnChatEventTrigger;
        Game.settingsData.CallChatEVent();
    }

    /// <summary>
    /// The flag and the path are set before the tokens are told, so a token that asks for
    /// GetWayPoint meanwhile gets the quick path, as long as there is no capture.
    /// </summary>
    public void SetQiuckModeWayPoint(WayPoint[] path)
    {
        (quickModeWayPoints, isQick) = (path, true);
        foreach (var token in tokens)
            token.SetTokenOnQuickModePath(true);
        CloseGate();
    }

    /// <summary>
    /// The tokens lie in a layer shared with the other seats, so destroying the seat's own node
    /// would not take them along.
    /// </summary>
    public void DestroyPlayerObject()
    {
        playerUI?.Destroy();
        foreach (var token in tokens)
            token.Node.Destroy();
        Node.Destroy();
    }

    /// <summary>Whether the seat is played at this phone, as every seat is in pass-and-play.</summary>
    public bool IsMe() => Match.gameMode == GameMode.LOCAL_PLAYER || playerDetails.userId == Player.userId;

    public bool IsAvailable() => !IsWon() && !IsLeft();

    public bool IsLeft() => isLeft;

    /// <summary>Whether all four tokens are home.</summary>
    public bool IsWon() => isPass;

    public bool isQuickMode() => isQick;

    public bool IsStillOnQuickModePath() => isQick && !isOneTokenKilled;

    public bool IsMovingAnyToken() => tokens.Any(token => token.IsTokenMoving());

    /// <summary>
    /// Compares distance only: three steps short of Track.Home, a face of 3 passes and a 4 does
    /// not, and a token already there fails for every face.
    /// </summary>
    public bool IsMovableWithDice(DiceNumber value) => tokens.Any(token => token.currentPos + value.Face <= Track.Home);

    public IReadOnlyList<TokenScript> GetAllTokens() => tokens;

    public PlayerDetails GetPlayerData() => playerDetails;

    /// <summary>The start offset on the ring.</summary>
    public int GetGlobalValue() => globalValue;

    public DiceScript GetDice() => dice;

    public WayPoint[] GetWayPoint() => IsStillOnQuickModePath() ? quickModeWayPoints : wayPoints;

    public WayPoint[] GetQickModeWayPoints() => quickModeWayPoints;

    /// <summary>
    /// Works in both directions: false shuts the gate again in the quick variation, while outside
    /// it the gate opens whatever the value.
    /// </summary>
    public void SetIsOneKill(bool hasCaptured)
    {
        isOneTokenKilled = hasCaptured;
        if (IsStillOnQuickModePath())
            CloseGate();
        else
            OpenGate();
    }

    /// <summary>
    /// The flag is set before the panel check, so IsAvailable turns false even for a seat that has
    /// no panel to change.
    /// </summary>
    public void OnPlayerLeft()
    {
        isLeft = true;
        if (playerUI is null)
            return;
        foreach (var token in tokens)
            token.OnPlayerLeft();
        ShowLeft();
    }

    public void StopGame()
    {
        foreach (var token in tokens)
            token.StopGame();
        ResetTurn();
    }

    /// <summary>
    /// The event is static and outlives the seat, so without this it would keep the destroyed seat
    /// in memory and go on calling it.
    /// </summary>
    protected override void OnDestroy() => SettingsData.OnChatOnEvent -= OnChatEventTrigger;
}
