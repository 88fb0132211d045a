namespace Whiteline.Game.Modes;

/// <summary>The fuel gauge of a fuel level.</summary>
public sealed partial class FuelStats : Component
{
    public static FuelStats? instance { get => field.Alive(); private set; }

    /// <summary>From 0 to 100.</summary>
    public float fuelValue { get; set; } = 100f;

    protected override void OnCreate() => instance = this;
}
