/*
 * Turns linear progress into eased progress with a formula picked by the Ease value. Easing.At
 * settles both ends first, and several curves are their opposite run backwards through Mirrored.
 * The back and elastic curves leave the range from 0 to 1 on the way, so callers must cope with
 * that.
 */
namespace SteadyHand.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    InQuint,
    OutExpo,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1, near t = 0.42, before it rises.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a time from 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InSine => Mirrored(Ease.OutSine, t),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 2 / 0.3f),
            _ => t,
        };

    /// <summary>
    /// The ease given here needs a formula of its own: two that mirrored each other would recurse
    /// without end.
    /// </summary>
    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    // A drop and three hops, each half as long and a quarter as high as the one before.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        // Each height is the square of the distance from apex to landing, so neighbouring arcs
        // meet at 1: at x = 2, 0.75 + 0.5 * 0.5.
        return 1 - height + (x - apex) * (x - apex);
    }
}
