namespace Whiteline.Game.Modes;

/// <summary>Another rider on the road of the racing ride.</summary>
public sealed partial class KX_AIHandler : Component
{
    public required BoxCollider bodyCollider;
}
