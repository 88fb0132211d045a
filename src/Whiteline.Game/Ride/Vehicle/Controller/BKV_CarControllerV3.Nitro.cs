/*
 * Keeps the nitro reserve and drives the turbo's sound. FillNitro sets the reserve at creation,
 * pickups add to it, and RunNitro either burns or rests it in each physics step, before
 * DriveWheels reads the boost. Burning resets NoSRegenerateTime and resting counts it up, which is
 * what delays the refill.
 */
namespace Whiteline.Game.Ride;

public sealed partial class BKV_CarControllerV3
{
    /// <summary>The last of the reserve, which cannot be burnt.</summary>
    public const float NitroDregs = 5f;

    /// <summary>A boost input above this opens the nitro.</summary>
    public const float BoostThreshold = 1.5f;

    private const float NitroCan = 38f, GoldenNitroCan = 75f;
    private const float RestBeforeRefill = 3f;
    private const float GreatestTurboBoost = 30f;

    public bool useNOS, useTurbo;

    /// <summary>Units a second.</summary>
    public float NoSConsumption = 20f;

    /// <summary>
    /// Starts beyond RestBeforeRefill, so a refill need not wait before the first burn.
    /// </summary>
    private float NoSRegenerateTime = 10f, turboBoost;
    private bool refillsNitro;

    /// <summary>Nitro was burnt in top gear, or in a drag race, so the boost input is closed once the burn ends.</summary>
    private bool Once;

    public float NoS { get; set; }
    public float TotalNoS { get; private set; }

    /// <summary>What is left of the last golden can.</summary>
    public float GNoS { get; private set; } = 100f;

    public bool HasNitro => NoS > NitroDregs;

    private bool WantsNitro => boostInput > BoostThreshold;

    public void NosPick()
    {
        if (NoS < TotalNoS) NoS = MathF.Min(NoS + NitroCan, TotalNoS);
    }

    public void GNosPick()
    {
        // From 20 units with room for 75, 20 + 75 is capped and both counters become 75. A full
        // reserve leaves both as they were.
        if (NoS < TotalNoS) GNoS = NoS = MathF.Min(NoS + GoldenNitroCan, TotalNoS);
    }

    public void IncTotalGear() => Once |= InTopGear;

    public void DecTotalGear() => Once = false;

    private void FillNitro()
    {
        (NoS, TotalNoS) = dragrace ? (Object.Tag == Tags.Enemy ? 85f : 60f, 60f) : (NitroCan, 75f);
        refillsNitro = Saved.GameMode.Value is not (GameMode.Endless or GameMode.Challenges or GameMode.Drag);
    }

    private void RunNitro()
    {
        if (GNoS < NitroDregs && !AIController) KX_PlayerHandler.GoldenNOS = false;
        if (!useNOS) return;

        // Outside a drag race a throttle under 0.8 rests the nitro even with the boost held open.
        if (WantsNitro && HasNitro && (dragrace || Throttle >= 0.8f)) BurnNitro();
        else RestNitro();
    }

    private void BurnNitro()
    {
        Once |= dragrace || InTopGear;
        // At 20 units a second, a can of 38 lasts (38 - 5) / 20 = 1.65 s.
        NoS -= NoSConsumption * Clock.Step;
        if (!dragrace) GNoS -= NoSConsumption * Clock.Step;
        NoSRegenerateTime = 0f;
        if (!CheckPoint.pitLaneClosed) NOSSound.SetPlaying(true);
    }

    private void RestNitro()
    {
        // The input stays at 1 until a control writes it again.
        if (Once) (boostInput, Once) = (1f, false);
        if (refillsNitro && NoS < TotalNoS && NoSRegenerateTime > RestBeforeRefill)
            NoS = NoS.MoveToward(TotalNoS, NoSConsumption / 1.5f * Clock.Step);
        NoSRegenerateTime += Clock.Step;
        NOSSound.SetPlaying(false);
    }

    private void RunTurbo()
    {
        // The tenth power keeps the turbo quiet until near the limit: 0.8 gives about 0.11, 0.9
        // about 0.35.
        var spool = (MathF.Pow(engineRPM / maxEngineRPM, 10f) + MathF.Pow(Throttle, 10f)).Clamp01();
        turboBoost = turboBoost.Blend(spool * GreatestTurboBoost, 10f * Clock.Step);

        var share = turboBoost / GreatestTurboBoost;
        // The source exists only if useTurbo was set at creation; otherwise these assignments are
        // skipped.
        turboSound?.Volume = turboSound.Volume.Blend(share * Saved.SoundVolume.Value, 5f * Clock.Step);
        turboSound?.Pitch = turboSound.Pitch.Blend(2f * share, 5f * Clock.Step);
    }
}
