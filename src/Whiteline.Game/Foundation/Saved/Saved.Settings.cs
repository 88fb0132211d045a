namespace Whiteline.Game.Foundation;

// What the settings panel chooses.
public static partial class Saved
{
    public static readonly StoredFloat SoundVolume = new("VOLUME", fallback: 1f, max: 1f);
    public static readonly StoredFloat MusicVolume = new("MusicVolume", fallback: 1f, max: 1f);

    /// <summary>The menu has set its volume sliders at least once.</summary>
    public static readonly StoredFlag VolumeSlidersSet = new("GameMusicSetting");

    public static readonly StoredInt Quality = new("QUALITY", max: 2);
    public static readonly StoredChoice<Difficulty> Difficulty = new("Difficulty");
    public static readonly StoredChoice<SteeringControl> Steering = new("ControllerType");

    /// <summary>The rider works the gas; otherwise it is held open for them.</summary>
    public static readonly StoredFlag ManualThrottle = new("AccType");

    /// <summary>The length of a physics step at normal speed, in seconds.</summary>
    public static readonly StoredFloat PhysicsStep = new("DefaultFixedUpdate", Clock.DefaultStep, min: 0.01f, max: 0.04f);
}
