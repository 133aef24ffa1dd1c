using System.Globalization;
using Zentaro.Rules;

namespace Zentaro.Match;

/// <summary>The board controller: it seats the players, runs the turns and ends the match.</summary>
public sealed partial class InGameManager : MatchBehaviour
{
    private const int FirstLocalId = -100;
    private const float BackgroundOverfill = 1.2f;

    /// <summary>The four seats. One that the match does not use is emptied at set-up.</summary>
    internal readonly PlayerScript?[] playersScript = new PlayerScript?[Track.Seats];
    internal readonly Node[] playerBoardUI = new Node[Track.Seats];
    internal readonly Label[] playerBoardscore_text = new Label[Track.Seats];
    internal readonly Node[] childWayPoint = new Node[Track.Seats];

    internal Image background = null!;
    internal Image board = null!;
    internal Node mainWayPoints = null!;
    internal Node UiPosRef = null!;
    internal Node Ui_score_PosRef = null!;

    /// <summary>The room clock's text. Its parent is the clock panel.</summary>
    internal Label room_is_timer = null!;
    internal Node dice_moves = null!;
    internal Node dicemove_context = null!;
    internal Image dice_moves_count = null!;

    private PlayerScript? myPlayerObject;

    /// <summary>Null while the menu is on show.</summary>
    public static InGameManager? instance => Runtime.Current.Services.Find<InGameManager>();

    /// <summary>The seat whose gift button was tapped last; until then, the local one.</summary>
    public PlayerScript? targetPlayerForGift { get; set; }

    public TokenPos tokenPos { get; private set; } = null!;

    /// <summary>The server's value for the roll under way, once <see cref="ismydicefound"/> says that it has arrived.</summary>
    public DiceNumber mydicefound_number { get; set; }

    public bool ismydicefound { get; set; }

    /// <summary>The seats in use, in seat order. There are none until the board is set up.</summary>
    public IEnumerable<PlayerScript> Seats => isBoardInitialised ? playersScript.OfType<PlayerScript>() : [];

    public static Sprite GetPlayerProfileBg(BoardColors color) => SeatArt.playerProfileSprites[(int)color];

    public IReadOnlyList<PlayerScript?> GetAllPlayers() => playersScript;

    public PlayerScript? GetPlayerObject(string? userId) => Seats.FirstOrDefault(seat => seat.playerDetails.userId == userId);

    public PlayerScript? GetMyPlayerObject() => myPlayerObject ??= GetPlayerObject(Player.userId);

    /// <summary>Every token on a ring square, in seat order and then token order.</summary>
    public List<TokenScript> GetTokensAtPos(int globalPos)
    {
        var all = Seats.SelectMany(seat => seat.GetAllTokens()).ToList();
        LogError($"killed global mypos{globalPos} check = " + string.Join(", ", all.Select(token =>
            $"playeruserid= {token.GetParentScript().playerDetails.userId} token {token.tokenId}  pos = {token.GetGlobalPos()}")));
        var found = all.FindAll(token => token.GetGlobalPos() == globalPos);
        LogError("Killed token count " + found.Count);
        return found;
    }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        dice_moves.Active = Game._gametype_play == Gametype.Moves36;
        room_is_timer.Parent!.Active = Game._gametype_play == Gametype.Timer;
        SoundManager.instance.StopbgSound();
        Match.winnersList = [];
        ResetServerPositions(Match.numberOfPlayers);
        Game.isLoadingFirstTime = false;
        AdjustBackground();
        AdjustUIPos();

        switch (Match.gameMode)
        {
            case GameMode.OFFLINE:
                StartLocalMatch(index => index == 0 ? "You" : "CPU_" + index);
                Analytics.LogEvent(Analytics.PracticeMode, Analytics.Comp_play_start);
                break;
            case GameMode.LOCAL_PLAYER:
                StartLocalMatch(index => Game.playersName.ElementAtOrDefault(index) ?? "");
                break;
            case GameMode.ONLINE:
                Analytics.LogEvent(Analytics.Online_Multiplayer, Analytics.Online_Multiplayer_Start);
                break;
            default:
                Analytics.LogEvent(Analytics.Play_With_Friends, Analytics.With_Friends_Start);
                break;
        }
    }

    private void StartLocalMatch(Func<int, string> nameOf)
    {
        Match.playerDetails =
        [
            .. Enumerable.Range(0, Match.numberOfPlayers).Select(index => new PlayerDetails
            {
                userId = index == 0 ? Player.userId : (FirstLocalId + index).ToString(CultureInfo.InvariantCulture),
                userName = nameOf(index),
            }),
        ];
        Init(Match);
    }

    private void ResetServerPositions(int players) => tokenPos = new TokenPos(players, IsScored ? Track.Start : Track.Yard);

    private void AdjustBackground() =>
        background.Sized(Runtime.DesignSize.X * BackgroundOverfill, Runtime.DesignSize.Y * BackgroundOverfill);

    private void AdjustUIPos()
    {
        for (int seat = 0; seat < Track.Seats; seat++)
        {
            playerBoardUI[seat].Position = UiPosRef.Children[seat].Position;
            playerBoardscore_text[seat].Position = Ui_score_PosRef.Children[seat].Position;
        }
        UiPosRef.Destroy();
        Ui_score_PosRef.Destroy();
    }
}
