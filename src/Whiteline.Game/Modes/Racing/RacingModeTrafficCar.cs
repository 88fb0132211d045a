namespace Whiteline.Game.Modes;

/// <summary>A car of the one-rival race, which keeps its slow pace whatever hits it. Its body is kinematic.</summary>
public sealed class RacingModeTrafficCar : Component
{
    private const float Pace = 10f;

    private Body body = null!;

    protected override void OnCreate() => body = Object.Get<Body>();

    protected override void OnPhysicsStep() => body.Velocity = Object.Forward * Pace;
}
