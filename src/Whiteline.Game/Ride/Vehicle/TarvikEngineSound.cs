/*
 * Plays the motor as one looping source per layer, built in OnCreate so that layers and sources
 * share an index. OnFrame reads the revs and gas from the controller found above this object and
 * hands them to Follow, which sets the volume and pitch of each source and starts or stops it.
 * Wrecks, checkpoints and the helicopter arrive as events that only change masterVolume,
 * checkPoint or Heli; their effect is heard at the next call of Follow.
 */
namespace Whiteline.Game.Ride;

/// <summary>The player's motor: looping layers that are cross-faded and pitched by the revs and the throttle.</summary>
public sealed class TarvikEngineSound : Component
{
    private const float WreckVolume = 0.2f;
    private const float TunnelBlendSeconds = 0.2f;

    public required EngineLayer[] layers;
    public float masterVolume = 1f;
    public float pitchMultiplier = 1f;
    public float gasPedalSimSpeed = 5.5f;

    /// <summary>A layer no louder than this is not played.</summary>
    public float optimisationLevel = 0.01f;

    public float minDistance = 5f, maxDistance = 50f;
    public bool useRPMLimit = true, enableReverseGear = true, isReversing;
    public ThrottleWobble wobble = new();

    private SoundSource[] sources = [];
    private BKV_CarControllerV3? controller;
    private float defaultMasterVolume, gasPedalValue = 1f;
    private bool checkPoint, Heli;

    public static TarvikEngineSound? instance { get => field.Alive(); private set; }

    /// <summary>
    /// In a drag race this stays false while RaceStarted is 0, even though the game has started.
    /// </summary>
    private static bool RideIsUnderWay =>
        KX_GamePlayHandler.Instance is { gameStarted: true }
        && !(KX_PlayerHandler.instance is { dragrace: true } && DragRace.RaceStarted == 0);

    private bool IsCameraNear => Camera.Main is { } camera && Vector3.Distance(camera.Position, Position) <= maxDistance;

    public void EnteringInTunnel() => Sound.BlendReverb(1f, TunnelBlendSeconds);

    public void ExitFromTunnel() => Sound.BlendReverb(0f, TunnelBlendSeconds);

    public void stopSound() => (checkPoint, masterVolume) = (true, 0f);

    public void startSound() => (checkPoint, masterVolume) = (false, defaultMasterVolume);

    /// <summary>
    /// Only closes the throttle: the off-throttle layers take over while masterVolume stays as it
    /// was.
    /// </summary>
    public void HeliSpawned() => Heli = true;

    public void HeliBack() => Heli = false;

    protected override void OnCreate()
    {
        instance = this;
        // Must be read before any event changes masterVolume, since startSound and OnWreckOff go
        // back to this value.
        defaultMasterVolume = masterVolume;
        sources = [.. layers.Select(NewSource)];
    }

    protected override void OnEnabled()
    {
        Listen(KX_PlayerHandler.OnWreck, OnWreck);
        Listen(KX_PlayerHandler.OnWreckOff, OnWreckOff);
        Listen(CheckPoint.checkpointstart, stopSound);
        Listen(CheckPoint.checkpointend, startSound);
        Listen(KX_GamePlayHandler.OnHeliSpawned, HeliSpawned);
        Listen(KX_OptionsHandler.OnHeliBack, HeliBack);
    }

    protected override void OnStart() => controller = Object.FindAbove<BKV_CarControllerV3>();

    protected override void OnFrame()
    {
        if (controller is null || !RideIsUnderWay) return;

        // A gear change counts as a released pedal, so the note dips between gears.
        Follow(controller.engineRPM / controller.maxEngineRPM, controller.gasInput > 0f && !controller.changingGear);
    }

    protected override void OnDisabled()
    {
        foreach (var source in sources) source.Stop();
    }

    // A ride that ends inside a tunnel must not leave its echo to the next scene.
    protected override void OnDestroyed() => ExitFromTunnel();

    /// <summary>Sets every layer for this frame. <paramref name="revs"/> is 1 at the red line.</summary>
    public void Follow(float revs, bool gasPedalPressing)
    {
        var throttleOpen = gasPedalPressing && !checkPoint && !Heli;
        // Closes a share of the remaining gap each frame: at 60 frames a second, 5.5 / 60 or about
        // 9%.
        gasPedalValue = gasPedalValue.Blend(throttleOpen ? 1f : 0f, Clock.FrameTime * gasPedalSimSpeed);
        // Must follow the blend, because a running wobble overwrites gasPedalValue; the next frame
        // blends on from what it left.
        wobble.Apply(throttleOpen, ref gasPedalValue, ref revs);

        var master = IsCameraNear ? masterVolume : 0f;
        for (var i = 0; i < layers.Length; i++)
        {
            var (layer, source) = (layers[i], sources[i]);
            var volume = layer.Volume.At(revs) * master;
            source.Volume = volume * ShareOf(layer.Role);
            source.Pitch = layer.Pitch.At(revs) * pitchMultiplier;

            // Tests the volume before the throttle's share, so a layer faded out by the pedal
            // alone keeps looping silently and need not restart when it returns.
            if (volume <= optimisationLevel || !IsWanted(layer.Role)) source.Stop();
            else if (!source.IsPlaying) source.Play();
        }
    }

    /// <summary>
    /// The two throttle shares add up to 1: at a gasPedalValue of 0.7, the off-throttle layers get
    /// 0.3.
    /// </summary>
    private float ShareOf(EngineLayerRole role) => role switch
    {
        EngineLayerRole.OnThrottle => gasPedalValue,
        EngineLayerRole.OffThrottle => 1f - gasPedalValue,
        _ => 1f,
    };

    private bool IsWanted(EngineLayerRole role) => role switch
    {
        EngineLayerRole.Limiter => useRPMLimit,
        EngineLayerRole.Reversing => enableReverseGear && isReversing,
        _ => true,
    };

    // The camera's lag would make the note waver, so there is no Doppler shift.
    private SoundSource NewSource(EngineLayer layer) =>
        Object.Add(new SoundSource
        {
            Clip = layer.Clip, Loops = true, MinDistance = minDistance, MaxDistance = maxDistance, Doppler = 0f,
        });

    private void OnWreck(SceneObject car, bool longBoost)
    {
        // A checkpoint's silence outranks a wreck; startSound later restores the full default, not
        // the wreck's volume.
        if (!checkPoint) masterVolume = WreckVolume;
    }

    private void OnWreckOff()
    {
        if (!checkPoint) masterVolume = defaultMasterVolume;
    }
}
