namespace Whiteline.Content.Models;

/// <summary>The hard points that a bike's parts are fitted between.</summary>
/// <param name="Head">The top of the steering axis, which runs down through the front axle.</param>
public sealed record Chassis(float Wheelbase, Vector3 Head, Vector3 Pivot, float RearTyre = 0.22f, bool Knobbly = false)
{
    public const float FrontTyre = 0.13f;

    public Vector3 FrontAxle => new(0f, BikeRig.WheelRadius, Wheelbase / 2f);
    public Vector3 RearAxle => new(0f, BikeRig.WheelRadius, -Wheelbase / 2f);

    /// <summary>In degrees from upright.</summary>
    public float Rake => (Head - FrontAxle).AngleTo(Vector3.Up);

    /// <summary>A point of the fork, from 0 at the axle to 1 at the head.</summary>
    public Vector3 Fork(float share, float x = 0f) => Vector3.Lerp(FrontAxle, Head, share) with { X = x };
}
