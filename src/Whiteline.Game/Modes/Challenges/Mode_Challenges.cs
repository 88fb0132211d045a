namespace Whiteline.Game.Modes;

/// <summary>The referee of the career challenges, the fuel levels and the crush levels.</summary>
public sealed partial class Mode_Challenges : Component
{
    public const string CrashedReason = "CRASHED...";

    public string[] challengeTitles = [];

    public static int starsCollected { get; set; }
    public static bool complete { get; set; }

    /// <summary>Why the level failed, if it has.</summary>
    public static string? Reason { get; set; }

    /// <summary>The rider has touched the brake.</summary>
    public static bool brakes { get; set; }
}
