/*
 * Easing curves for tweens, each running from 0 at t = 0 to 1 at t = 1.
 */
namespace Zentaro.Platform.Tweens;

/// <summary>Maps the time that has passed, 0 to 1, to the distance covered.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float UsualOvershoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing OutQuad = t => t * (2 - t);

    /// <summary>
    /// Negative until t = overshoot / (overshoot + 1), about 0.63 by default, so the value first
    /// backs away.
    /// </summary>
    public static Easing InBack(float overshoot = UsualOvershoot) => t => t * t * ((overshoot + 1) * t - overshoot);

    public static Easing OutBack(float overshoot = UsualOvershoot)
    {
        var mirrored = InBack(overshoot);
        return t => 1 - mirrored(1 - t);
    }
}
