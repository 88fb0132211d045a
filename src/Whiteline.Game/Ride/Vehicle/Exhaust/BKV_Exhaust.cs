/*
 * Drives an exhaust's smoke, flame, trail and nitro sound from the controller's state after each
 * frame. OnAfterFrame decides whether the pipe burns, then Burn or DieDown moves Flame and the
 * trail's life, and the emitters follow. The flame also burns before the start of the game, but
 * silently.
 */
namespace Whiteline.Game.Ride;

/// <summary>An exhaust's smoke at low speed, and its flame under nitro.</summary>
public sealed class BKV_Exhaust : ExhaustPart
{
    private const float TrailSeconds = 0.15f;
    private const float IdleThrottle = 0.05f;

    private static readonly (float Rate, float Speed, float Size) IdleSmoke = (5f, 0.5f, 0.07f), PullingSmoke = (50f, 2.5f, 0.14f);

    /// <summary>The smoke.</summary>
    public required ParticleEmitter particle;

    public required Trail FlameNew;
    public required ParticleEmitter FlameNew2;

    /// <summary>The flame has caught, and flickers from now on.</summary>
    private bool Once;

    /// <summary>
    /// With no handler present the game counts as started.
    /// </summary>
    private static bool gameStarted => KX_GamePlayHandler.Instance is not { gameStarted: false };

    protected override void OnStart()
    {
        if (BKVSettings.dontUseAnyParticleEffects) Object.Destroy();
    }

    protected override void OnAfterFrame()
    {
        var running = carController.engineRunning;
        var burns = running && (carController._boostInput >= BKV_CarControllerV3.BoostThreshold || !gameStarted);

        particle.Emitting = running && carController.speed < General.policeChaseSpeed;
        (particle.Rate, particle.Speed, particle.Size) = carController._gasInput <= IdleThrottle ? IdleSmoke : PullingSmoke;

        // A stopped engine passes a whole second, so the fall no longer depends on the frame time.
        if (burns) Burn();
        else DieDown(running ? Clock.FrameTime : 1f);

        FlameNew2.Emitting = burns;
        // This follows the trail's life and not burns, so the trail can shrink away after the
        // flame ends.
        FlameNew.Emitting = FlameNew.Life > 0.01f;
        if (!isShiftSound) return;

        flameSource.Clip = BKVSettings.NOSClip;
        flameSource.SetPlaying(burns && gameStarted);
    }

    private void Burn()
    {
        // Flame climbs smoothly to 2 and then flickers between 0.75 and 3. Once holds through the
        // dips below 2, until DieDown clears it.
        Once |= Flame >= 2f;
        Flame = Once ? FullFlame * Dice.Cosmetic.Float(0.25f, 1f) : Flame.Blend(FullFlame, Clock.FrameTime);
        FlameNew.Life = FlameNew.Life.Blend(TrailSeconds, Clock.FrameTime);
    }

    private void DieDown(float seconds)
    {
        Once = false;
        Flame = Flame.Blend(0f, 3f * seconds);
        FlameNew.Life = FlameNew.Life.Blend(0f, 2f * seconds);
    }
}
