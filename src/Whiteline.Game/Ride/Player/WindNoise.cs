namespace Whiteline.Game.Ride;

/// <summary>The rush of air round the rider's helmet, louder and higher with speed.</summary>
public sealed class WindNoise : Component
{
    private const float Rate = 4f;

    private static readonly Curve VolumeBySpeed = new((40f, 0f), (140f, 0.4f), (280f, 0.9f));
    private static readonly Curve PitchBySpeed = new((40f, 0.8f), (280f, 1.35f));

    public required BKV_CarControllerV3 bike;
    public required SoundSource sound;

    private float heardSpeed;

    protected override void OnFrame()
    {
        // The controller is switched off in the pit garage, and keeps the speed it had.
        heardSpeed = heardSpeed.Blend(bike.IsRunning ? bike.speed * Clock.Scale : 0f, Rate * Clock.RealFrameTime);
        (sound.Volume, sound.Pitch) = (VolumeBySpeed.At(heardSpeed), PitchBySpeed.At(heardSpeed));
    }
}
