/*
 * Sizes, places and stacks a token at rest. The layout's requests are stored as a base order and
 * two scales, and what is shown is worked out from these and from whether the token is selectable,
 * so a change of that needs only ApplyTokenLayer and ApplyLayoutScale again. While the token
 * walks, a requested position is dropped, but requested scales are kept for later.
 */
namespace Zentaro.Match;

// The token's size, place and drawing order while it rests.
public sealed partial class TokenScript
{
    private const int ACTIVE_TOKEN_LAYER_OFFSET = 100;

    private int baseTokenSortingOrder = GameConstant.TOKEN_DEFAULT_LAYER_INDEX;
    private float sharedSquareScale = 1;
    private float selectableScale = 1;
    private Tween? scaleTween;
    private float scaleTweenTarget;
    private Tween? layoutPositionTween;
    private Vector2 layoutPositionTarget;

    /// <summary>Whether the person at this phone is being asked to pick it.</summary>
    public bool IsSelectableForLayout() =>
        canMoveThisToken && !IsTokenMoving() && parentPlayerScript.IsMe() && Board.currentPlayer == parentPlayerScript;

    /// <summary>
    /// Includes the lift of an active token, so it is not the value to hand back to SetLayer: a
    /// base of 10 reads as 110 while selectable.
    /// </summary>
    public int Getlayer() => Node.Order;

    public void SetLayer(int order)
    {
        baseTokenSortingOrder = order;
        ApplyTokenLayer();
    }

    public void SetPos(Vector2 target)
    {
        // A repeated request for the target already being approached lets the tween run on,
        // instead of starting it afresh with every layout.
        if (IsTokenMoving() || (layoutPositionTween is { IsRunning: true } && layoutPositionTarget == target))
            return;
        StopLayoutPositionAnimation();
        if (Node.Position != target)
            (layoutPositionTween, layoutPositionTarget) = (Node.MoveTo(target, GameConstant.TOKEN_FORWARD_SPEED), target);
    }

    public void SetScale(float scale) => SetLayoutScales(scale, 1);

    public void ResetScale() => SetScale(1);

    public void SetLayoutScales(float compact, float active)
    {
        (sharedSquareScale, selectableScale) = (compact, active);
        ApplyLayoutScale();
    }

    /// <summary>From the square that the token stands on to the middle of its picture.</summary>
    public Vector2 GetLayoutCenterOffset(float scale) => animatorInitialPos * scale;

    public Vector2 GetLayoutSize(float scale) => tokenSprite.Size * scale;

    private void ApplyTokenLayer()
    {
        bool selectable = tokenSprite.Interactable = IsSelectableForLayout();
        // Only a selectable token or one walking forward is lifted above the others; a captured
        // one walks back at its base order.
        Node.Order = baseTokenSortingOrder + (selectable || isMovingToken ? ACTIVE_TOKEN_LAYER_OFFSET : 0);
        activeTokenEffectSprite.Order = TokenTemplate.IsFlat ? 1 : -1;
    }

    private void ApplyLayoutScale()
    {
        if (!IsTokenMoving())
            AnimateScale(IsSelectableForLayout() ? selectableScale : sharedSquareScale, GameConstant.TOKEN_SCALE_SPEED);
    }

    private void AnimateScale(float scale, float seconds)
    {
        if (scaleTween is { IsRunning: true } && scaleTweenTarget == scale)
            return;
        // The running tween has another target, and would go on pulling the scale towards it.
        StopScaleAnimation();
        if (Node.Scale != new Vector2(scale))
            (scaleTween, scaleTweenTarget) = (Node.ScaleTo(scale, seconds), scale);
    }

    private void StopScaleAnimation() => scaleTween?.Stop();

    private void StopLayoutPositionAnimation() => layoutPositionTween?.Stop();

    private void StopLayoutAnimations() => Node.StopTweens();
}
