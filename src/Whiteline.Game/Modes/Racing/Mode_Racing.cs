namespace Whiteline.Game.Modes;

/// <summary>The race against one rival.</summary>
public sealed partial class Mode_Racing : Component
{
    public static bool raceWon { get; set; }
}
