/*
 * Turns a tween's linear progress into the blend factor that Tween.Advance applies between start
 * and end, using one stateless function.
 */
namespace Quillmoor.Platform.Tweening;

/// <summary>The ease curves: progress 0..1 in, eased progress out (the back curves overshoot a little).</summary>
public static class Easing
{
    /// <summary>
    /// Sets the overshoot depth: InBack dips to about -0.1 near t = 0.42, and OutBack mirrors it,
    /// peaking near 1.1.
    /// </summary>
    private const float Back = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // Out-of-range progress holds at the end values instead of extrapolating the curve.
        t = Math.Clamp(t, 0f, 1f);
        // InOut halves meet at 0.5, and an unlisted ease runs linearly.
        return ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI * 0.5f),
            Ease.OutSine => MathF.Sin(t * MathF.PI * 0.5f),
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - (1f - t) * (1f - t) * (1f - t),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - 4f * (1f - t) * (1f - t) * (1f - t),
            Ease.InBack => t * t * ((Back + 1f) * t - Back),
            Ease.OutBack => 1f + (t - 1f) * (t - 1f) * ((Back + 1f) * (t - 1f) + Back),
            _ => t,
        };
    }
}
