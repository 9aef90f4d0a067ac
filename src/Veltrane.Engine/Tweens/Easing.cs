/*
 * Turns progress from 0 to 1 into eased progress. Several Out and InOut curves are made from their
 * In curve by Mirrored and InThenOut, which call Evaluate again, and a value without its own arm
 * is linear.
 */
namespace Veltrane.Engine.Tweens;

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot) => ease switch
    {
        Ease.InSine => 1f - float.CosPi(t / 2f),
        Ease.OutSine => float.SinPi(t / 2f),
        Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t, overshoot),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t, overshoot),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        Ease.OutQuint => 1f - MathF.Pow(1f - t, 5f),
        Ease.InBack => t * t * (t + overshoot * (t - 1f)),
        Ease.OutBack => Mirrored(Ease.InBack, t, overshoot),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirrored(Ease ease, float t, float overshoot) => 1f - ease.Evaluate(1f - t, overshoot);

    /// <summary>
    /// InOutQuad at 0.75 takes the second half: 1 - 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    private static float InThenOut(Ease ease, float t) =>
        t < 0.5f ? ease.Evaluate(2f * t) / 2f : 1f - ease.Evaluate(2f - 2f * t) / 2f;

    // A fall, then three hops that are each half as long as the one before.
    private static float Bounce(float time)
    {
        var (middle, halfLength) = time switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // Subtracting the squared half length brings each arc to 1 where it meets the next, so
        // they join without a jump; the hop about 1.5 dips to 0.75.
        return 1f - halfLength * halfLength + (time - middle) * (time - middle);
    }
}
