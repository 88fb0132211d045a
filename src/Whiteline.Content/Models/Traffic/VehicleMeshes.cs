namespace Whiteline.Content.Models;

/// <summary>The finished meshes of one kind of road vehicle, shared by all its copies.</summary>
internal sealed class VehicleMeshes
{
    private readonly Dictionary<CoachLayer, Mesh> layers;

    public VehicleMeshes(Coachwork coachwork)
    {
        Coachwork = coachwork;
        var gear = coachwork.Gear;
        var tyre = RoadWheels.Tyre(gear);
        var rim = RoadWheels.Rim(gear);
        Hulk = Solid.Merge(Enum.GetValues<CoachLayer>().Where(layer => layer != CoachLayer.Paint).Select(layer => coachwork[layer])).ToMesh();
        foreach (var z in gear.Axles) coachwork.Add(Trim.Black, tyre.Moved(gear.HalfTrack, gear.Radius, z).BothSides());

        layers = Enum.GetValues<CoachLayer>().ToDictionary(layer => layer, layer => coachwork[layer].ToMesh());
        LeftIndicators = coachwork[CoachLayer.Indicators].Where(point => point.X < 0f).ToMesh();
        RightIndicators = coachwork[CoachLayer.Indicators].Where(point => point.X > 0f).ToMesh();
        Rims = rim.Moved(gear.HalfTrack, 0f, 0f).BothSides().ToMesh();
        Wheel = (tyre + rim).Moved(gear.TyreWidth / 2f + 0.01f, 0f, 0f).BothSides().ToMesh();

        var outline = this[CoachLayer.Paint].Bounds.Including(this[CoachLayer.Fixed].Bounds);
        Size = outline.Size with { X = gear.HalfTrack * 2f };
    }

    public Coachwork Coachwork { get; }
    public Mesh LeftIndicators { get; }
    public Mesh RightIndicators { get; }

    /// <summary>The pair on one axle. Only they turn: a tyre looks the same at every angle.</summary>
    public Mesh Rims { get; }

    /// <summary>Everything but the paint and the wheels, for a wreck.</summary>
    public Mesh Hulk { get; }

    /// <summary>One whole wheel, for when it has come off.</summary>
    public Mesh Wheel { get; }

    /// <summary>Without the mirrors.</summary>
    public Vector3 Size { get; }

    public Mesh this[CoachLayer layer] => layers[layer];
}
