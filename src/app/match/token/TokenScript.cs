using Zentaro.Rules;

namespace Zentaro.Match;

/// <summary>One playing piece: where it stands, whether it may move, and what a tap on it does.</summary>
public sealed partial class TokenScript : MatchBehaviour
{
    public const int END_POS = Track.Home;

    private const string MoveStatus = "active";

    private static readonly Vector2 OffTheBoard = new(1000, 1000);

    internal Button tokenSprite = null!;
    internal Node activeTokenEffectSprite = null!;

    private PlayerScript parentPlayerScript = null!;
    private Vector2 initialPos;
    private Vector2 animatorInitialPos;
    private bool canMoveThisToken;
    private bool isMovingToken;
    private bool isMovingTokenToHome;

    /// <summary>
    /// Position 52 is the ring's last square or the home column's first, and a number from the server does not say which. A walk
    /// on this phone knows, and a later number keeps what it learnt. Until then a quick token on 52 is taken to be circling: it
    /// goes round again, even when its seat has captured since.
    /// </summary>
    private bool _isTokenOnQuickModePath;
    private int reportAtLastMove = -1;
    private int positionBeforeMove;

    /// <summary>The token's index in its seat, and on the wire.</summary>
    public int tokenId { get; private set; }

    public BoardColors tokenColor_static { get; private set; }

    /// <summary>The position on its seat's path, as <see cref="Track"/> counts it.</summary>
    public int currentPos { get; private set; }

    public bool logTokenClickDiagnostics { get; set; } = true;

    /// <summary>Whether its next walk goes round the ring, past the home column.</summary>
    public bool IsCircling =>
        Moves.Circles(currentPos, IsTokenQuickModePath(), parentPlayerScript.isQuickMode(), parentPlayerScript.isOneTokenKilled);

    public WayPoint[] CurrentPath => IsCircling ? parentPlayerScript.GetQickModeWayPoints() : parentPlayerScript.GetWayPoint();

    public void Init(PlayerScript seat, Sprite picture, int id, BoardColors color)
    {
        (parentPlayerScript, tokenSprite.Sprite, tokenId, tokenColor_static) = (seat, picture, id, color);
        (initialPos, animatorInitialPos) = (Node.Position, tokenSprite.Position);
        SetLayer(GameConstant.TOKEN_DEFAULT_LAYER_INDEX);
        if (IsScored)
            (Node.Position, currentPos) = (seat.GetWayPoint()[0].pos, Track.Start);
        Node.Active = true;
    }

    public int GetCurrentPos() => currentPos;

    public int GetGlobalPos() => Track.RingSquare(currentPos, parentPlayerScript.GetGlobalValue());

    public PlayerScript GetParentScript() => parentPlayerScript;

    public bool IsInHomeLane() => currentPos > Track.LastOnRing;

    /// <param name="position">Negative for the token's own.</param>
    public bool IsOnStopPoint(int position = -1) => Track.IsStopPoint(position < 0 ? currentPos : position);

    public bool IsTokenMoving() => isMovingToken || isMovingTokenToHome;

    /// <summary>Whether it began to walk, either way, after the server's latest report of the positions.</summary>
    public bool HasMovedSinceReport() => reportAtLastMove == Board.PositionReports;

    /// <summary>Whether it is highlighted as movable.</summary>
    public bool IsActive() => canMoveThisToken;

    public bool IsTokenQuickModePath() => _isTokenOnQuickModePath;

    public void SetTokenOnQuickModePath(bool isOnPath) => _isTokenOnQuickModePath = isOnPath;

    /// <summary>Highlights the token when the roll can move it.</summary>
    public bool CheckMovableToken(DiceNumber diceNumber)
    {
        // In a scored game a captured token waits on its start square with position 0, and needs no six.
        int position = Node.Position == initialPos ? Track.Yard : Math.Max(currentPos, Track.Start);
        ToggleMovableToken(Moves.CanMove(position, diceNumber.Face, IsCircling));
        return canMoveThisToken;
    }

    public void ToggleMovableToken(bool isMovable)
    {
        bool changed = canMoveThisToken != isMovable;
        canMoveThisToken = activeTokenEffectSprite.Active = isMovable;
        ApplyTokenLayer();
        if (changed)
            ApplyLayoutScale();
    }

    public void ResetTurn() => ToggleMovableToken(false);

    public void OnClickOnToken(bool isMoveByScript = false, bool isAutoMove = false)
    {
        LogTokenClickAttempt(isMoveByScript, isAutoMove);
        LogError("move Token calling = " + isAutoMove);
        if (!isMoveByScript && !(canMoveThisToken && parentPlayerScript.IsMe()))
            return;
        StartMoving();
        parentPlayerScript.ToggleMovableToken(false);

        // A scripted move on the player's own seat replays what the server did, and goes back to it no more than another's would.
        if (!isMoveByScript && parentPlayerScript.IsMe())
        {
            parentPlayerScript.playedToken = this;
            SocketController.instance?.SendTokenMoveEvent(MoveStatus, tokenId, isAutoMove);
        }
    }

    /// <summary>Takes the position that the server reports, unless the token is walking.</summary>
    public void ValidatePos(int position)
    {
        if (IsTokenMoving() || position == currentPos)
            return;
        PlaceAt(position);
    }

    /// <summary>Undoes a move of this phone's that the server did not take: the token goes back to where its walk began.</summary>
    public void TakeBackMove()
    {
        StopGame();
        PlaceAt(positionBeforeMove);
    }

    /// <summary>Ends any walk on the last square that it reached.</summary>
    public void AbandonWalk()
    {
        if (!IsTokenMoving())
            return;
        StopGame();
        PlaceAt(currentPos);
    }

    public void OnPlayerLeft()
    {
        StopGame();
        (Node.Position, currentPos) = (OffTheBoard, Track.Yard);
    }

    private void PlaceAt(int position)
    {
        StopLayoutAnimations();
        currentPos = Math.Max(position, Track.Yard);
        if (currentPos == Track.Yard)
        {
            Node.Position = initialPos;
            ResetScale();
        }
        else if (CurrentPath.ElementAtOrDefault(currentPos - 1) is { } square)
        {
            Node.Position = square.pos;
            SetLayer(square.layer);
        }
    }

    private void LogTokenClickAttempt(bool isMoveByScript, bool isAutoMove)
    {
        if (!logTokenClickDiagnostics)
            return;
        bool mine = parentPlayerScript.IsMe();
        string decision = isMoveByScript ? "SCRIPT_BYPASS" : !mine ? "REJECT_OPPONENT" : canMoveThisToken ? "PASS_GATE" : "REJECT_INACTIVE";
        Log($"[TOKEN_CLICK] frame={Runtime.Frame} object={Node.Name} tokenId={tokenId} color={tokenColor_static}"
            + $" owner={(mine ? "MINE" : "OPPONENT")} active={canMoveThisToken} ownerHasTurn={Board.currentPlayer == parentPlayerScript}"
            + $" moving={isMovingToken} returningHome={isMovingTokenToHome} scriptBypass={isMoveByScript} autoMove={isAutoMove}"
            + $" sortingLayer={Node.Parent?.Name} sortingOrder={Getlayer()} scale={Node.Scale} position={Node.Position}"
            + $" decision={decision}");
    }
}
