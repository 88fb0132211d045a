namespace Whiteline.Game.Modes;

/// <summary>Levels the helicopter's airframe and dips it under whatever spans the road, without changing its course.</summary>
public sealed class LowFlying : Component
{
    private const float DipSeconds = 0.6f, RotorReach = 8f;

    /// <summary>From the airframe's origin up to its highest point, when it is level.</summary>
    public required float top;

    private LowClearance[] spans = [];
    private float dip;

    protected override void OnEnabled() => spans = [.. Stage.FindAll<LowClearance>()];

    protected override void OnAfterFrame()
    {
        var course = Object.Parent!;
        dip = dip.MoveToward(IsSpanAhead(course.Position.Z) ? 1f : 0f, Clock.RealFrameTime / DipSeconds);

        var share = dip.Smooth();
        Position = course.Position with { Y = course.Position.Y.Blend(LowClearance.Height - top, share) };
        Rotation = course.Rotation.Blend(Quaternion.Around(Vector3.Up, course.Euler.Y), share);
    }

    private bool IsSpanAhead(float z)
    {
        var travel = (KX_PlayerHandler.instance?.rigid.Velocity.Z ?? 0f) * DipSeconds;
        foreach (var span in spans)
            if (span.Overlaps(z - RotorReach, z + RotorReach + travel)) return true;

        return false;
    }
}
