/*
 * Gathers the ground's grip and the sound clips that all bikes use, taking the clips from Sfx.
 */
namespace Whiteline.Content.Tables;

/// <summary>What all bikes share.</summary>
public static class BikeSettings
{
    public static readonly BKV_GroundMaterials Ground = new(
        new BKV_GroundMaterials.Friction("Asphalt", forwardStiffness: 1f, sidewaysStiffness: 1f, slip: 0.4f, damp: 0.25f, Sfx.Skid));

    /// <summary>
    /// Makes a new object on each call, but hands it Sfx's own arrays, so their elements must not
    /// be replaced.
    /// </summary>
    public static BKV_Settings Build() => new()
    {
        contactParticles = BikeEffects.ContactSparks,
        gearShiftingClips = Sfx.GearShifts,
        crashClips = Sfx.Crashes,
        exhaustFlameClips = Sfx.Backfires,
        brakeClip = Sfx.Brake,
        indicatorClip = Sfx.Indicator,
        NOSClip = Sfx.Nitro,
        turboClip = Sfx.Turbo,
    };
}
