/*
 * Walks a token square by square, forward after a roll or back after a capture, in a routine held
 * in walk. StartMoving runs WalkForward, which advances currentPos after each hop and then has
 * OnStopMoving settle the turn as home, safe square or possible capture. Each captured token gets
 * OnGotKilled, which ends its current walk and runs WalkBack. The flags isMovingToken and
 * isMovingTokenToHome keep layout and server positions off the token meanwhile, so a walk clears
 * its flag before the squares are laid out again.
 */
using Zentaro.Rules;

namespace Zentaro.Match;

// Walking forward, landing, and walking back after a capture.
public sealed partial class TokenScript
{
    private const float StepSeconds = 0.176f;
    private const float RiseSeconds = 0.112f;
    private const float QuickStepSeconds = 0.08f;
    private const float SettleSeconds = 0.1f;
    private const float BackStepSeconds = 0.03f;
    private const float RisenScale = 1.15f;
    private const float LandedScale = 0.9f;
    private const float HopHeight = 15;

    /// <summary>Once tokens have begun to walk, the server's positions wait this long for a walk to end.</summary>
    private const float ValidateDelayAfterWalk = 0.9f;

    private Routine? walk;

    private SKColor SplashColor => tokenColor_static switch
    {
        BoardColors.BLUE => new SKColor(40, 175, 255),
        BoardColors.RED => new SKColor(235, 50, 56),
        BoardColors.GREEN => new SKColor(138, 189, 69),
        _ => new SKColor(255, 241, 18),
    };

    /// <summary>
    /// Notes the report count and the position before setting off: HasMovedSinceReport compares the
    /// first, and TakeBackMove returns the token to the second.
    /// </summary>
    public void StartMoving()
    {
        if (IsTokenMoving())
            return;
        (reportAtLastMove, positionBeforeMove) = (Board.PositionReports, currentPos);
        walk = Run(() => WalkForward(parentPlayerScript.GetDiceResult().Face));
    }

    public void OnGotKilled()
    {
        // It is on its way back already, and a second capture must not start that walk again.
        if (isMovingTokenToHome)
            return;
        StopGame();
        reportAtLastMove = Board.PositionReports;
        walk = Run(WalkBack);
    }

    /// <summary>Ends any walk where it is. The squares are laid out again in the next frame, as a walk's own end would.</summary>
    public void StopGame()
    {
        // Has to be read before Stop, after which the routine no longer counts as running.
        bool wasWalking = walk is { IsRunning: true };
        walk?.Stop();
        StopLayoutAnimations();
        isMovingToken = isMovingTokenToHome = false;
        if (wasWalking)
            Run(async () =>
            {
                // The wait lets callers such as TakeBackMove and AbandonWalk put the token on its
                // square before the layout looks at it.
                await NextFrame();
                Board.ValidateTokensOnSamePos();
            });
    }

    private async Step WalkForward(int face)
    {
        StopLayoutAnimations();
        Game.tokenmoving = true;
        GameConstant.POS_VALIDATE_DELAY = ValidateDelayAfterWalk;
        LogError("currunt pos is = " + currentPos);
        // Read once, because all three depend on currentPos, which changes with each step; the
        // walk has to finish on the path where it began.
        var (circling, path, leavesYard) = (IsCircling, CurrentPath, currentPos == Track.Yard);
        isMovingToken = true;
        ApplyTokenLayer();

        // Position 1 is path[0], so a position equal to path.Length is the last that has a square,
        // and steps beyond it are cut off.
        foreach (int position in Moves.Steps(currentPos, face, circling).TakeWhile(position => position <= path.Length))
        {
            await EndOfFrame();
            LogError("token from homr is calling = " + leavesYard);
            PlaySound(leavesYard ? Sounds.tokenfromhome : Sounds.TokenMove);
            await (circling ? Skip(path[position - 1]) : Hop(path[position - 1]));
            currentPos = position;
            SetTokenOnQuickModePath(circling && parentPlayerScript.IsStillOnQuickModePath());
        }

        // If no step was taken from the yard the index is -1, which yields null, and the token
        // keeps its order.
        SetLayer(path.ElementAtOrDefault(currentPos - 1)?.layer ?? baseTokenSortingOrder);
        await Wait(SettleSeconds);
        StopScaleAnimation();
        OnStopMoving();
        // Comes before the layout below, since SetPos and ApplyLayoutScale leave a moving token
        // alone.
        isMovingToken = false;
        ApplyTokenLayer();
        Board.ValidateTokensOnSamePos();
    }

    private async Step Hop(WayPoint square)
    {
        square.splash_dot?.Color = SplashColor;
        square.splash_dot?.Active = true;
        StopScaleAnimation();
        Node.Scale = Vector2.One;
        Jump(square.pos, StepSeconds, Ease.OutQuad);
        AnimateScale(RisenScale, RiseSeconds);
        await Wait(RiseSeconds);
        Log("transform scale = " + Node.Scale);
        // This shrink takes 0.176 s but only 0.064 s of the hop is left, so it runs on until the
        // next hop resets the scale or the settling wait ends.
        AnimateScale(LandedScale, StepSeconds);
        await Wait(StepSeconds - RiseSeconds);
    }

    private Step Skip(WayPoint square)
    {
        Node.Scale = new Vector2(LandedScale);
        Jump(square.pos, QuickStepSeconds, Ease.Linear);
        return Wait(QuickStepSeconds);
    }

    private void Jump(Vector2 target, float seconds, Easing ease)
    {
        Node.MoveTo(target, seconds, ease);
        // The height shrinks with the duration: a full step rises 15, a quick one of 0.08 s about
        // 6.8.
        var apex = new Vector2(0, -HopHeight * seconds / StepSeconds);
        // The node slides in a straight line while only the picture rises. The factor 4t(1 - t) is
        // 0 at both ends and 1 halfway.
        tokenSprite.Animate("Hop", seconds, t => tokenSprite.Position = animatorInitialPos + apex * 4 * t * (1 - t), Ease.Linear);
    }

    private void OnStopMoving()
    {
        if (currentPos >= END_POS)
        {
            parentPlayerScript.OnTurnCompleted(isTokenPassed: true);
            PlaySound(Sounds.TokenPass);
            Board.ShowTokenWinAnimation();
            if (IsScored)
                Board.ShowHomePoints(Game._gametype_play == Gametype.Timer ? "+56" : "+20");
        }
        else if (Track.IsSafe(currentPos))
        {
            LogError("currunt pos = " + currentPos);
            PlaySound(currentPos == Track.Start ? Sounds.tokenfromhome : Sounds.TokenSafeArea);
            parentPlayerScript.OnTurnCompleted();
        }
        else
        {
            var captured = Track.IsOnRing(currentPos) ? FindCaptured() : [];
            // The turn is completed, with word of any capture, before the captured tokens set off.
            parentPlayerScript.OnTurnCompleted(isTokenKilled: captured.Count > 0);
            foreach (var token in captured)
                token.OnGotKilled();
        }
    }

    private IReadOnlyList<TokenScript> FindCaptured()
    {
        var onSquare = Board.GetTokensAtPos(GetGlobalPos());

        // A token that is only passing through on its way back has been captured already.
        var rivals = onSquare.FindAll(token => token.parentPlayerScript != parentPlayerScript && !token.isMovingTokenToHome);
        LogError("token for killed script = " + onSquare.Count);
        // Before a pair is spared, and before three are cut to one.
        int taken = rivals.Count == 2 ? 0 : rivals.Count;
        LogError($"killed token count = {taken}TAOKEAN COUNTa = {rivals.Count}");
        // This call decides who goes back; the count in taken serves only the log.
        var captured = Moves.Captured(currentPos, rivals);
        if (captured.Count > 0)
            LogError($"killed token count = {captured.Count}TAOKEAN COUNTa = {rivals.Count}");
        return captured;
    }

    private async Step WalkBack()
    {
        isMovingTokenToHome = true;
        PlaySound(Sounds.TokenKill);
        Board.ShowCapture(Node.Position, tokenColor_static);
        Log("moving back posWhereTokenOut = " + Host.LocalNow);
        var path = CurrentPath;
        // The number runs one behind the picture: from position 3 the token is sent to path[2],
        // path[1] and path[0] while currentPos becomes 2, 1 and 0. The last slide, from the start
        // square to the yard, follows the loop.
        for (int position = currentPos - 1; position >= Track.Yard; position--)
        {
            currentPos = position;
            _ = Node.MoveTo(path[position].pos, GameConstant.TOKEN_BACKWARD_SPEED, Ease.Linear);
            // This wait sets the pace, as the tween above is not awaited.
            await Wait(BackStepSeconds);
        }

        Log("moving back Home = " + Host.LocalNow);
        SetLayer(GameConstant.TOKEN_DEFAULT_LAYER_INDEX);
        await Node.MoveTo(IsScored ? path[0].pos : initialPos, GameConstant.TOKEN_BACKWARD_SPEED);
        // Cleared before ResetScale, which would otherwise store the scale without applying it.
        isMovingTokenToHome = false;
        ResetScale();
        Board.ValidateTokensOnSamePos();
    }
}
