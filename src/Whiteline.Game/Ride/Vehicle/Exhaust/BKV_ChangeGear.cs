/*
 * Flares the exhaust while a running bike changes gear off the brake, and lets the flame sink
 * afterwards.
 */
namespace Whiteline.Game.Ride;

/// <summary>The flash and the bang of an exhaust during a gear change.</summary>
public sealed class BKV_ChangeGear : ExhaustPart
{
    private bool wasFiring;

    protected override void OnStart()
    {
        if (carController.dragrace || BKVSettings.dontUseAnyParticleEffects) Object.Destroy();
    }

    protected override void OnFrame()
    {
        var fires = carController is { engineRunning: true, changingGear: true, brakeInput: < 1f, currentGear: > 0 };
        var (target, rate) = fires ? (FullFlame, 10f) : (0f, 5f);
        // At 50 frames a second the first firing frame covers 0.2 of the way, from 0 to 0.6; a
        // stopped engine cuts the flame at once.
        Flame = carController.engineRunning ? Flame.Blend(target, rate * Clock.FrameTime) : 0f;

        if (isShiftSound && fires != wasFiring)
        {
            if (fires) flameSource.Clip = BKV_CarControllerV3.PickClip(BKVSettings.exhaustFlameClips);
            flameSource.SetPlaying(fires);
        }

        wasFiring = fires;
    }
}
