/*
 * Shapes the progress between two keyframes, as Track asks when it mixes their values.
 */
namespace Whiteline.Engine.Animation;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}

/// <summary>
/// Some out eases mirror their in ease: OutCubic at 0.25 is 1 - 0.75³, about 0.58.
/// </summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back eases stray: InBack at 0.5 is 0.25 * (1.35 - 1.70), about -0.09, so
    /// mixers must accept shares outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a fraction of the time. Some eases pass beyond 0 and 1 on the way.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - Ease.InCubic.At(1f - t),
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(MathF.PI * t)) / 2f,
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.At(1f - t),
        _ => t,
    };
}
