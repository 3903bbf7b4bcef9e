/*
 * Turns the share of time passed into progress pinned to 0 and 1 at the ends, writing out the In
 * shapes and deriving several others by calling At again through Reversed and Mirrored.
 */
namespace Strivo.Engine.Timing;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// InBack stays below 0 until t passes 1.7 / 2.7, about 0.63, so progress can leave 0 to 1.
    /// </summary>
    const float Overshoot = 1.7f;

    /// <summary>How far the change has come when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InOutSmoother => t * t * t * (t * (6 * t - 15) + 10),
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(6.5f * t),
        Ease.OutBounce => Bounced(t),
        _ => t,
    };

    static float Bounced(float t)
    {
        // As n is d squared, the first parabola reaches 1 at t = 1 / d, where the second starts at
        // 0.25 + 0.75.
        const float n = 7.5625f;
        const float d = 2.75f;
        return t switch
        {
            < 1 / d => n * t * t,
            < 2 / d => n * (t -= 1.5f / d) * t + 0.75f,
            < 2.5f / d => n * (t -= 2.25f / d) * t + 0.9375f,
            _ => n * (t -= 2.625f / d) * t + 0.984375f,
        };
    }

    static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// InQuad at 0.75 gives (1 + 0.75) / 2 = 0.875.
    /// </summary>
    static float Mirrored(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : (1 + Reversed(ease, 2 * t - 1)) / 2;
}
