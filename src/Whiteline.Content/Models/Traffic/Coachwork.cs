using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The wheels of a road vehicle.</summary>
/// <param name="HalfTrack">From the centre line to the outer face of a tyre.</param>
/// <param name="Spokes">None makes a pressed steel wheel.</param>
/// <param name="Axles">Where each lies along z.</param>
internal sealed record RunningGear(float Radius, float HalfTrack, int Spokes, params float[] Axles)
{
    public float TyreWidth => Radius * 0.68f;
}

/// <summary>A road vehicle being put together. Its origin is on the ground under its middle, and it faces +z.</summary>
internal sealed class Coachwork(RunningGear gear)
{
    private const int ArchSides = 9;

    // The hole behind an arch's lip can be coarse, and every side of it splits the faces round it.
    private const int HoleSides = 5;
    private const float ArchGap = 0.05f;

    private readonly Dictionary<CoachLayer, Solid> layers = [];
    private readonly List<(CoachLayer Layer, Vector3 Position)> lamps = [];

    public RunningGear Gear => gear;

    /// <summary>The trim of the lips round the wheel arches.</summary>
    public Trim ArchLips { get; init; } = Trim.Paint;

    public Solid this[CoachLayer layer] => layers.GetValueOrDefault(layer, Empty);

    public IEnumerable<Vector3> LampsOf(CoachLayer layer) => lamps.Where(lamp => lamp.Layer == layer).Select(lamp => lamp.Position);

    public Hull Hull(Trim trim, Styling styling, params Waterline[] lines) => new(this, trim, styling, lines);

    public void Add(Trim trim, Solid part) => layers[trim.Layer] = this[trim.Layer] + part;

    public void MarkLamp(CoachLayer layer, Vector3 position) => lamps.Add((layer, position));

    /// <summary>A box across the centre line.</summary>
    public void Block(Trim trim, float halfWidth, float y0, float y1, float z0, float z1, float bevel = 0f) =>
        Add(trim, Cuboid(trim, -halfWidth, halfWidth, y0, y1, z0, z1, bevel));

    /// <summary>A box on each side.</summary>
    public void Blocks(Trim trim, float x0, float x1, float y0, float y1, float z0, float z1, float bevel = 0f) =>
        Add(trim, Cuboid(trim, x0, x1, y0, y1, z0, z1, bevel).BothSides());

    public void Bars(Trim trim, Vector3 from, Vector3 to, float thickness) =>
        Add(trim, Beam(trim.Surface, from, to, thickness, thickness).BothSides());

    public void Mirrors(Trim trim, Vector3 root, float width = 0.2f, float height = 0.12f)
    {
        var centre = root + new Vector3(width / 2f + 0.05f, 0.04f, 0f);
        Add(trim, BevelledBox(trim.Surface, width, height, 0.1f, 0.03f).Moved(centre).BothSides());
        Add(Trim.Chrome.Fine, Quad(Trim.Chrome.Surface, width - 0.05f, height - 0.05f).Moved(centre - Vector3.Forward * 0.054f).BothSides());
        Bars(Trim.Plastic.Fine, root - Vector3.Right * 0.06f, centre, 0.04f);
    }

    public void Exhaust(float x, float y, float z) => Add(Trim.Chrome.Fine,
        (Cylinder(Trim.Chrome.Surface, 0.04f, 0.24f, 8).Turned(90f, 0f, 0f)
            + Plate(Trim.Black.Surface, Contour.Circle(0.031f, 8)).Moved(0f, 0f, -0.124f)).Scaled(1.35f, 0.9f, 1f).Moved(x, y, z + 0.18f));

    /// <summary>A roof bar whose halves flash in turn.</summary>
    public void LightBar(float halfWidth, float y, float z)
    {
        Block(Trim.Plastic, halfWidth, y - 0.04f, y + 0.03f, z - 0.13f, z + 0.13f);
        Block(Trim.Alloy, 0.12f, y + 0.03f, y + 0.12f, z - 0.11f, z + 0.11f);
        foreach (var (trim, side) in new[] { (Trim.RedBeacon, -1f), (Trim.BlueBeacon, 1f) })
        {
            Add(trim, Cuboid(trim, side * 0.12f, side * halfWidth, y + 0.03f, y + 0.14f, z - 0.12f, z + 0.12f, 0.03f));
            MarkLamp(trim.Layer, new(side * halfWidth * 0.6f, y + 0.12f, z));
        }
    }

    /// <summary>Lines the arches of the wheels that reach into a hull, and returns their outlines in z and y.</summary>
    public List<Contour> WheelArches(Hull hull)
    {
        var (floor, radius) = (hull.Bottom, gear.Radius + ArchGap);
        var axles = gear.Axles.Where(z => floor.Y < gear.Radius * 2f && z > floor.Rear && z < floor.Front).ToList();
        foreach (var z in axles)
        {
            Vector3[] Row(float outward, float proud) => [.. Arch(radius + outward, z, floor.Y).Points
                .Select(point => new Vector3(hull.At(point.Y).HalfWidth + proud, point.Y, point.X))];

            var edge = Row(-0.005f, 0.028f);
            Add(ArchLips, Sheet(ArchLips.Surface, [Row(0.08f, -0.003f), Row(0.02f, 0.028f), edge]).Facing(Vector3.Right).BothSides());

            Vector3[] wall = [.. edge.Select(point => point with { X = gear.HalfTrack - gear.TyreWidth - 0.04f })];
            var well = Sheet(Trim.Black.Surface, [edge, wall]).Facing(-Vector3.Up) + Polygon(Trim.Black.Surface, Vector3.Right, wall);
            Add(Trim.Black, well.BothSides());
        }

        return [.. axles.Select(z => Arch(radius + 0.06f, z, -1f, HoleSides))];
    }

    private static Solid Cuboid(Trim trim, float x0, float x1, float y0, float y1, float z0, float z1, float bevel)
    {
        var size = Vector3.Abs(new(x1 - x0, y1 - y0, z1 - z0));
        var box = bevel > 0f ? BevelledBox(trim.Surface, size.X, size.Y, size.Z, bevel) : Box(trim.Surface, size.X, size.Y, size.Z);
        return box.Moved(new Vector3(x0 + x1, y0 + y1, z0 + z1) / 2f);
    }

    private Contour Arch(float radius, float z, float floor, int sides = ArchSides)
    {
        var arc = Contour.Arc(radius, 0f, 180f, sides).Moved(z, gear.Radius);
        return floor < gear.Radius
            ? new Contour((z + radius, floor)) + arc + new Contour((z - radius, floor))
            : new(arc.Points.Select(point => point with { Y = Math.Max(point.Y, floor) }));
    }
}
