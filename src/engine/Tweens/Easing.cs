/*
 * Maps linear progress to eased progress, each curve running from 0 at t = 0 to 1 at t = 1.
 */
namespace Tidelark.Engine;

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    /// <summary>
    /// Pulls InBack below 0 before it rises: t = 0.5 gives 0.25 * (0.5 - 0.851), about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
