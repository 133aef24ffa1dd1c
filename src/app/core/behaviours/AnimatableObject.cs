/*
 * Moves, scales or switches a node in and out, depending on the direction given at construction.
 * Callers use Animate or one of the two methods behind it. The way in ends at the position or
 * scale that the node has when the call is made, so the node must be in its final place by then.
 */
namespace Zentaro.Core;

public enum AnimationDirection { LEFT, RIGHT, TOP, BOTTOM, HIDE, SCALE }

/// <summary>Slides or scales a panel in when its screen starts, and out when it goes.</summary>
public sealed class AnimatableObject(AnimationDirection animationDirection) : Behaviour
{
    public const float ANIMATION_DISTANCE = 1000;

    private const float SlideOvershoot = 0.8f;

    /// <summary>
    /// IN here names the easing curve, not the way in: the IN pair of time and curve drives the
    /// panel's exit, and the OUT pair its entrance.
    /// </summary>
    private Easing IN_ANIMATION_TYPE => animationDirection == AnimationDirection.SCALE ? Ease.InBack() : Ease.InBack(SlideOvershoot);

    private Easing OUT_ANIMATION_TYPE => animationDirection == AnimationDirection.SCALE ? Ease.OutBack() : Ease.OutBack(SlideOvershoot);

    /// <summary>
    /// BOTTOM falls to the default case. HIDE and SCALE never ask for this value.
    /// </summary>
    private Vector2 OffScreen => ANIMATION_DISTANCE * animationDirection switch
    {
        AnimationDirection.LEFT => -Vector2.UnitX,
        AnimationDirection.RIGHT => Vector2.UnitX,
        AnimationDirection.TOP => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    public void Animate(bool show)
    {
        Log("animate is calling");
        if (show)
            ShowComeAnimation();
        else
            ShowOutAnimation();
    }

    public void ShowComeAnimation()
    {
        // Read before the node is changed, as these are the targets. A panel at x 40 with RIGHT
        // jumps to 1040 and slides back to 40.
        var (position, scale) = (Node.Position, Node.Scale);
        switch (animationDirection)
        {
            case AnimationDirection.HIDE:
                Node.Active = true;
                break;
            case AnimationDirection.SCALE:
                Node.Scale = Vector2.Zero;
                Node.ScaleTo(scale, GameConstant.OUT_ANIMATION_TIME, OUT_ANIMATION_TYPE);
                break;
            default:
                Node.Position += OffScreen;
                Node.MoveTo(position, GameConstant.OUT_ANIMATION_TIME, OUT_ANIMATION_TYPE);
                break;
        }
    }

    public void ShowOutAnimation()
    {
        // HIDE has no tween and takes effect at once. The other directions only shrink or move the
        // node, which stays active.
        if (animationDirection == AnimationDirection.HIDE)
            Node.Active = false;
        else if (animationDirection == AnimationDirection.SCALE)
            Node.ScaleTo(0, GameConstant.IN_ANIMATION_TIME, IN_ANIMATION_TYPE);
        else
            Node.MoveTo(Node.Position + OffScreen, GameConstant.IN_ANIMATION_TIME, IN_ANIMATION_TYPE);
    }
}
