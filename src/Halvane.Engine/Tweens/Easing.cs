/*
 * Computes each curve by a formula for progress strictly between 0 and 1; the ends are settled
 * before any formula is reached.
 */
namespace Halvane.Engine;

public static class Easing
{
    /// <summary>
    /// Pulls InBack below 0: at t = 0.5 it gives 0.25 * (1.35079 - 1.70158), about -0.088, which
    /// OutBack mirrors to 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps a progress from 0 to 1 onto the eased one, which is exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        _ => t,
    };
}
