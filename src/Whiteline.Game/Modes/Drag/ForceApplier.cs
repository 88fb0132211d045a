namespace Whiteline.Game.Modes;

/// <summary>Shoves a drag bike off the line, less and less, for as long as it stays in first gear.</summary>
public sealed class ForceApplier : Component
{
    private const float FadeRate = 0.5f, PushesPerSecond = 60f;

    public required BKV_CarControllerV3 v3;

    /// <summary>The metres a second gained in each sixtieth of a second.</summary>
    public required float force;

    protected override void OnPhysicsStep()
    {
        if (DragRace.RaceStarted != DragRace.Racing) return;

        Enabled = v3.currentGear == 0;
        force = force.Blend(0f, FadeRate * Clock.Step);
        if (Enabled) v3.rigid.AddAcceleration(Vector3.Forward * (force * PushesPerSecond));
    }
}
