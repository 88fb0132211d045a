namespace Whiteline.Content.Scenes;

/// <summary>
/// The part of a windmill or a wind turbine that turns, on a tower that faces the wind. The country road and the island
/// map show the same models at the same size, so each rotor's mesh is built once, and its hub is found by the same rule.
/// </summary>
internal sealed class WindRotor
{
    public static readonly WindRotor MillSails = new("mill sails", Farm.MillSails, new(0f, 15f, -4.8f));
    public static readonly WindRotor Turbine =
        new("turbine rotor", () => Utilities.TurbineRotor, new(0f, Utilities.TurbineHeight, -2.8f));

    private readonly string name;
    private readonly Func<Solid> blades;

    /// <summary>Where the hub is from the foot of a tower that has not been turned.</summary>
    private readonly Vector3 hub;

    private WindRotor(string name, Func<Solid> blades, Vector3 hub) => (this.name, this.blades, this.hub) = (name, blades, hub);

    /// <summary>Where the hub is over the foot of its tower, which is turned to face the wind as the rotor is.</summary>
    public Vector3 HubOver(Vector3 foot) => foot + Quaternion.Around(Vector3.Up, WindmillRotation.WindHeading).Turn(hub);

    /// <summary>The rotor, turning, about its own origin.</summary>
    public MeshView Turning() =>
        MeshView.Of(name, Assets.Once(name, () => blades().ToMesh())).With(new WindmillRotation());

    /// <summary>The rotor, turning, on the hub of the tower that stands at this foot.</summary>
    public MeshView On(Vector3 foot) => Turning().At(HubOver(foot));
}
