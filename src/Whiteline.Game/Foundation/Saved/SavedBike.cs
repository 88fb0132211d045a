/*
 * Turns a bike's name into the keys of its stored values by adding a suffix for each one. The
 * struct holds only the name and builds a new accessor at each use, so two copies with the same
 * name reach the same values. Renaming a bike therefore cuts it off from everything stored for it.
 */
namespace Whiteline.Game.Foundation;

/// <summary>The values kept under a bike's name.</summary>
public readonly struct SavedBike(string name)
{
    public const int TopLevel = 3;

    /// <summary>
    /// The bare name is the whole key here, so no other stored value may use a bike's name as its
    /// key.
    /// </summary>
    public StoredFlag Owned => new(name);
    public StoredFlag SirenAttached => new(name + "SirenAttached");
    public StoredFlag UnlockReported => new(name + "event");

    /// <summary>Counts down with every drive out of the pit lane.</summary>
    public StoredInt PitTries => new(name + "TRYNUMBERS", min: -1_000_000);

    public StoredInt EngineLevel => Level("Acc");
    public StoredInt SpeedLevel => Level("Speed");
    public StoredInt HandlingLevel => Level("Handling");
    public StoredInt BrakesLevel => Level("Brakes");

    public StoredFloat FrontSuspension => new(name + "FrontSuspension", min: -1f, max: 1f);
    public StoredFloat BackSuspension => new(name + "BackSuspension", min: -1f, max: 1f);
    public StoredFloat FrontCamber => new(name + "FrontCamber", min: -45f, max: 45f);
    public StoredFloat RearCamber => new(name + "RearCamber", min: -45f, max: 45f);

    /// <summary>From 1; 0 while none was chosen.</summary>
    public StoredInt Rims => new(name + "Rims", max: SavedBikeSlot.LastChoice);

    /// <summary>0 is the bike's own decal.</summary>
    public StoredInt Decal => new(name + "Dacel", max: SavedBikeSlot.LastChoice);

    public StoredFloat Red => Channel("R");
    public StoredFloat Green => Channel("G");
    public StoredFloat Blue => Channel("B");

    /// <summary>The body's colour, or null while none is stored.</summary>
    public Color? Color => Red is { Exists: true } red ? new(red.Value, Green.Value, Blue.Value) : null;

    /// <summary>
    /// Writes three separate keys; Color looks only at whether Red exists before it reads all
    /// three, so they belong together.
    /// </summary>
    public void SaveColor(Color color) => (Red.Value, Green.Value, Blue.Value) = (color.R, color.G, color.B);

    public StoredFlag PaintLocked(int index) => new($"{name}PaintNo{index}Lock");

    public StoredFlag RimLocked(int number) => new($"{name}RimNo{number}Lock");

    public StoredFlag DecalLocked(int number) => new($"{name}DecalNo{number}Lock");

    /// <summary>
    /// An untouched part reads as level 1, not 0. For the starter bike, "Acc" gives the key "SR
    /// 1000zAcc".
    /// </summary>
    private StoredInt Level(string part) => new(name + part, fallback: 1, min: 1, max: TopLevel);

    private StoredFloat Channel(string letter) => new($"{name}Color{letter}", max: 1f);
}
