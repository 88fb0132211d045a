namespace Whiteline.Game.Modes;

/// <summary>Counts the targets wrecked in a crush level.</summary>
public sealed partial class CrashStats : Component
{
    public enum CarType
    {
        Taxi,
        Ambulance,
        Firebrigade,
        NoCrash,
    }
}
