namespace Whiteline.Game.Foundation;

/// <summary>The effects of a stunt in a cut scene, which its timeline calls: wheelspin, launch, slow motion and landing.</summary>
public sealed class TireScreeching : Component
{
    public const string ShakeState = "c", ZoomState = "n", BounceState = "Bounce";
    public const float LaunchAfter = 2.5f;

    // Degrees a second, and their change in a second.
    private const float FullSpin = 1000f, SpinUp = 2500f, SpinDown = 200f;
    private const float ThrottleAfter = 0.65f, MusicAfter = 0.15f, FadeAfter = 0.75f, FadeSeconds = 0.3f;
    private const float SlowScale = 0.2f, SlowingRate = 10f, RecoveryRate = 500f;

    public required Template<ParticleEmitter> particleTireScreaching;
    public required SceneObject TiremodelLeftEnem, TiremodelRightEnem;

    /// <summary>Carries the vehicle away once it is enabled.</summary>
    public required Animator anim;

    /// <summary>The camera's hold on the vehicle, which the launch breaks.</summary>
    public required AimAt tracking;

    /// <summary>The slow wobble and the fast tremble, which end with the landing.</summary>
    public required NoiseMotion Motion, CarVib;
    public required Animator sh1, CameraFov, carSuspension;
    public required Image screenFade;
    public required SoundClip drop;
    public SoundSource? music;

    private bool Enemthrottle, slowTime;

    public float currentSpeedEnem { get; private set; }

    public void StartScreeching()
    {
        After(ThrottleAfter, EnemTrottle);
        Run(flyCar());
    }

    public void OnSuspension()
    {
        Motion.Enabled = CarVib.Enabled = false;
        carSuspension.Restart(BounceState);
    }

    public void CamShake() => sh1.Restart(ShakeState);

    public void CamFOV() => CameraFov.Restart(ZoomState);

    public void FadeOut() => screenFade.TweenAlpha(1f, FadeSeconds).Delayed(FadeAfter);

    public void sound() => Sound.Play(drop);

    public void SlowDown() => slowTime = true;

    public void speedUp() => slowTime = false;

    protected override void OnStart()
    {
        particleTireScreaching.Spawn(TiremodelLeftEnem.Position, parent: TiremodelLeftEnem);
        particleTireScreaching.Spawn(TiremodelRightEnem.Position, parent: TiremodelRightEnem);
        After(MusicAfter, PlayMusic);
    }

    protected override void OnFrame()
    {
        var seconds = Clock.FrameTime;
        currentSpeedEnem = currentSpeedEnem.MoveToward(Enemthrottle ? FullSpin : 0f, (Enemthrottle ? SpinUp : SpinDown) * seconds);
        TiremodelLeftEnem.Rotate(currentSpeedEnem * seconds, 0f, 0f);
        TiremodelRightEnem.Rotate(-currentSpeedEnem * seconds, 0f, 0f);
        Clock.Scale = slowTime ? Clock.Scale.Blend(SlowScale, SlowingRate * seconds) : Clock.Scale.Blend(1f, RecoveryRate * seconds);
    }

    /// <summary>A cut scene that is cut short must not leave the game in slow motion.</summary>
    protected override void OnDisabled()
    {
        if (slowTime) Clock.Scale = 1f;
    }

    private void EnemTrottle() => Enemthrottle = true;

    private void PlayMusic() => music?.Play();

    private IEnumerable<Wait> flyCar()
    {
        yield return Wait.Seconds(LaunchAfter);
        tracking.Enabled = Enemthrottle = false;
        anim.Enabled = true;
    }
}
