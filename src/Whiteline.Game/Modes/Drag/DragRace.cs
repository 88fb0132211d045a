namespace Whiteline.Game.Modes;

/// <summary>The drag race.</summary>
public sealed partial class DragRace : Component
{
    /// <summary>The phases in <see cref="RaceStarted"/>.</summary>
    public const int Rolling = 0, Staged = 1, Racing = 2;

    public static int RaceStarted { get; set; }

    /// <summary>The nitro button has been pressed.</summary>
    public void ShowBoostUIEffect() => KX_PlayerHandler.instance?.Object.FindBelow<BKV_Chassis>()?.Locknosmovement();
}
