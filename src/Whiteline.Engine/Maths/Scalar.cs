namespace Whiteline.Engine.Maths;

/// <summary>The arithmetic on plain numbers that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(this float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Covers the fraction <paramref name="amount"/>, held to 0..1, of the way to the target.</summary>
    public static float Blend(this float from, float target, float amount) => from + (target - from) * amount.Clamp01();

    /// <summary>How far the value lies between two bounds, held to 0..1.</summary>
    public static float Between(this float value, float from, float to) =>
        from == to ? 0f : ((value - from) / (to - from)).Clamp01();

    public static float MoveToward(this float from, float target, float maxStep) =>
        MathF.Abs(target - from) <= maxStep ? target : from + MathF.CopySign(1f, target - from) * maxStep;

    /// <summary>Wraps into 0..<paramref name="length"/>, also from below zero.</summary>
    public static float Wrap(this float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Wraps into the indices of a list of that many items, also from below zero.</summary>
    public static int Wrap(this int index, int count) => (index % count + count) % count;

    /// <summary>The shortest turn to another angle, in -180..180.</summary>
    public static float TurnTo(this float from, float to) => (to - from + 180f).Wrap(360f) - 180f;

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(this float amount)
    {
        var t = amount.Clamp01();
        return t * t * (3f - 2f * t);
    }
}
