namespace Whiteline.Game.Modes;

/// <summary>A trigger in which rivals slow down.</summary>
public sealed class BKV_AIBrakeZone : Component
{
    public float targetSpeed = 50f;
}
