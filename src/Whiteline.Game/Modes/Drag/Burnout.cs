namespace Whiteline.Game.Modes;

/// <summary>A drag bike's back tyre spinning on the line, with its smoke, its squeal and the flames from the pipes.</summary>
public sealed class Burnout : Component
{
    // Degrees a second, and their change in a second.
    private const float FullSpin = 1000f, SpinUp = 1500f, LaunchSpinDown = 250f, SmokesAbove = 250f;
    private const float SquealVolume = 0.7f, BlowoutVolume = 0.6f;
    private const float IdleSmoke = 10f, FullSmoke = 60f;

    public required BKV_WheelCollider tyre;
    public required ParticleEmitter smoke;
    public required ParticleEmitter[] flames;
    public required SoundSource SlipSound;
    public required SoundClip blowout;

    /// <summary>How fast the spin dies with the throttle shut, in degrees a second per second.</summary>
    public required float spinDown;

    /// <summary>What spin is left at the green light smokes on down the strip.</summary>
    public required bool smokesOffTheLine;

    public bool throttle { get; set; }

    public float currentSpeed { get; private set; }

    public void ShowFlames()
    {
        if (flames[0].IsPlaying) return;

        foreach (var flame in flames) flame.Play();
        Sound.Play(blowout, BlowoutVolume);
    }

    protected override void OnFrame()
    {
        var staged = DragRace.RaceStarted == DragRace.Staged;
        if (staged) Spin();
        else currentSpeed = smokesOffTheLine && currentSpeed > SmokesAbove ? currentSpeed - LaunchSpinDown * Clock.FrameTime : 0f;

        tyre.Spin(currentSpeed * Clock.FrameTime);
        smoke.Emitting = staged || currentSpeed > SmokesAbove;
        smoke.Rate = IdleSmoke.Blend(FullSmoke, currentSpeed / FullSpin);
        SlipSound.SetPlaying(staged);
    }

    private void Spin()
    {
        var seconds = Clock.FrameTime;
        currentSpeed = currentSpeed.MoveToward(throttle ? FullSpin : 0f, (throttle ? SpinUp : spinDown) * seconds);
        SlipSound.Volume = throttle ? SlipSound.Volume.Blend(SquealVolume, seconds) : SlipSound.Volume.Blend(0f, 2f * seconds);
    }
}
