namespace Whiteline.Game.Modes;

/// <summary>The police helicopter that chases a rider who has run a closed lane.</summary>
public sealed partial class HeliScript : Component
{
    public static HeliScript? instance { get => field.Alive(); private set; }

    /// <summary>The chase is to begin.</summary>
    public bool ShowHeliInScene { get; set; }

    protected override void OnStart() => instance = this;
}
