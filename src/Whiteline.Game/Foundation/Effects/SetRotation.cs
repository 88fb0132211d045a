/*
 * Sets the reflection angle in each late frame from an eased speed times the seconds since the
 * race began. The gear sets the target, and Gain decides how fast speed approaches it.
 */
namespace Whiteline.Game.Foundation;

/// <summary>In the drag race, streams the reflections over a bike's paint, faster with every gear.</summary>
public sealed class SetRotation : Component
{
    private const float SpeedPerGear = 50f, CreepBelow = 25f, Creep = 0.75f, Acceleration = 6f, DegreesPerSpeed = 1.5f;
    private const int HighestGear = 5;

    private MeshView rend = null!;
    private BKV_CarControllerV3 v3 = null!;
    private float speed, target;
    private float? refl;

    protected override void OnStart()
    {
        (rend, v3) = (Object.Get<MeshView>(), Object.Root.Get<BKV_CarControllerV3>());
        Enabled = Saved.GameMode.Value == GameMode.Drag;
    }

    protected override void OnAfterFrame()
    {
        var racing = DragRace.RaceStarted == DragRace.Racing;
        if (racing) refl ??= Clock.Time;
        // Gear 0 aims at 50 and gear 5 at 300; a gear outside the range keeps the last target.
        if (v3.currentGear is >= 0 and <= HighestGear) target = (v3.currentGear + 1) * SpeedPerGear;

        speed += Gain(racing) * Clock.FrameTime;
        // Before the race refl is null, so the elapsed time and the turn are both 0.
        rend.ReflectionTurn = speed * DegreesPerSpeed * (Clock.Time - (refl ?? Clock.Time));
    }

    private float Gain(bool racing)
    {
        if (speed < CreepBelow && v3.currentGear >= v3.totalGears - 2) return Creep;
        if (speed < target && racing) return Acceleration;
        return speed > target + 1f ? -Acceleration : 0f;
    }
}
