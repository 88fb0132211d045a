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
        Flame = !carController.engineRunning ? 0f : fires ? Flame.Blend(FullFlame, 10f * Clock.FrameTime) : Flame.Blend(0f, 5f * Clock.FrameTime);

        if (isShiftSound && fires != wasFiring)
        {
            if (fires) flameSource.Clip = BKV_CarControllerV3.PickClip(BKVSettings.exhaustFlameClips);
            flameSource.SetPlaying(fires);
        }

        wasFiring = fires;
    }
}
