namespace Whiteline.Game.Ride;

/// <summary>The boosts on offer before a ride.</summary>
public sealed partial class KX_StartPanel : Component
{
    /// <summary>Every gold coin of this ride counts twice.</summary>
    public static bool DoubleCoin { get; set; }
}
