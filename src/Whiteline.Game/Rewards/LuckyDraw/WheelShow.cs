/*
 * Compares the wheel's angle with that of the frame before, so that whatever turns the wheel also
 * drives the ticks, the pointer and the speed of the bulbs.
 */
namespace Whiteline.Game.Rewards;

/// <summary>The fairground part of a wheel: bulbs that chase round it, and a pointer that every peg flicks with a tick.</summary>
public sealed class WheelShow : Component
{
    private const float IdleChase = 5f, ChasePerDegree = 0.03f, BulbsInWave = 3f;
    private const float FlashesPerSecond = 3f, DimBulb = 0.12f;
    private const float Flick = 26f, SpringBack = 14f;

    public required SceneObject wheel, pointer;
    public required Image[] bulbs;
    public required SoundClip tick;

    /// <summary>The bulbs flash while this is shown.</summary>
    public required SceneObject celebration;

    private float angle, chase, deflection;

    /// <summary>
    /// Starts from the wheel's present angle, or the first frame could tick for a turn that nobody
    /// saw.
    /// </summary>
    protected override void OnEnabled() => angle = wheel.LocalEuler.Z;

    protected override void OnAfterFrame()
    {
        var now = wheel.LocalEuler.Z;
        deflection *= MathF.Exp(-SpringBack * Clock.FrameTime);
        if (SectorAt(now) != SectorAt(angle))
        {
            deflection = Flick;
            Sound.Play(tick);
        }

        pointer.LocalEuler = new(0f, 0f, deflection);
        chase = (chase + IdleChase * Clock.FrameTime + ChasePerDegree * MathF.Abs(angle.TurnTo(now))).Wrap(BulbsInWave);
        angle = now;
        for (var i = 0; i < bulbs.Length; i++) bulbs[i].Alpha = DimBulb.Blend(1f, Brightness(i));
    }

    /// <summary>
    /// The half sector puts the edges midway between prizes: 19 degrees is still sector 0, 21 is
    /// sector 1.
    /// </summary>
    private static int SectorAt(float degrees) =>
        (int)((degrees + FortuneWheelManager.SectorDegrees / 2f).Wrap(360f) / FortuneWheelManager.SectorDegrees);

    /// <summary>
    /// With chase at 1, bulb 1 is fully lit, bulb 0 two thirds and bulb 2 one third, so a tail
    /// follows the head.
    /// </summary>
    private float Brightness(int bulb) => celebration.Active
        ? (bulb + (int)(Clock.RealTime * FlashesPerSecond)) % 2
        : 1f - (chase - bulb).Wrap(BulbsInWave) / BulbsInWave;
}
