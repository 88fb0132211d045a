namespace Whiteline.Game.Modes;

/// <summary>The end of the drag strip.</summary>
public sealed partial class FinishLine : Component
{
    /// <summary>The player has crossed the line.</summary>
    public static bool end { get; set; }

    /// <summary>The player crossed it first.</summary>
    public static bool win { get; set; }
}
