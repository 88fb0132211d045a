/*
 * Shapes the island from a height function and a closed ring of road points. HeightAt drives the
 * land mesh, the cut of the sea mesh and the colour of the water, so a change to it moves the
 * coast in all three. Ring is laid flat at y = 0, and Lane derives the road's edges, dashes and
 * lamps from it by shifting sideways and up. Noise and sums alone decide the shape, with no stored
 * state that changes.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The ground of the map's island: country to the west of a river, the city to the east, and one road round both.</summary>
public static class IslandLand
{
    public const float SeaLevel = -4f, RiverX = 22f, SouthBridgeZ = -72f, NorthBridgeZ = 52f;
    public const float RoadHalfWidth = 5.5f;

    private const float SeaBed = -14f, CellSize = 4.5f;

    private static readonly Vector2 Reach = new(290f, 190f);
    private static readonly Color Deep = Color.Hex(0x0B4C7C), Shallow = Color.Hex(0x2FC0C8), Foam = Color.Hex(0xDFF7F2);

    private static readonly (Vector2 Centre, float Radius, float Height)[] Peaks =
        [(new(-78f, 98f), 52f, 62f), (new(-128f, 84f), 44f, 44f), (new(-36f, 104f), 36f, 32f), (new(-92f, -4f), 34f, 9f)];

    /// <summary>The middle of the ring road, anticlockwise.</summary>
    public static Vector3[] Ring { get; } = Loop(
        (-20f, SouthBridgeZ), (22f, SouthBridgeZ), (64f, SouthBridgeZ), (112f, -74f),
        (160f, -56f), (184f, -14f), (168f, 32f), (120f, 52f),
        (64f, NorthBridgeZ), (22f, NorthBridgeZ), (-20f, NorthBridgeZ), (-60f, 38f), (-104f, 34f), (-150f, 24f), (-174f, -14f),
        (-154f, -56f), (-110f, -80f), (-62f, -76f));

    public static Vector3[] Loop(params (float X, float Z)[] corners) =>
        Spline.Through([.. corners.Select(corner => new Vector3(corner.X, 0f, corner.Z))], steps: 6, closed: true);

    /// <summary>The ring road moved sideways; positive is outward.</summary>
    public static Vector3[] Lane(float offset, float height) =>
    [
        .. Ring.Select((point, i) =>
        {
            // The heading runs from the previous point to the next, wrapping at both ends. On the
            // south side it points along +x, and up crossed with that gives -z, away from the
            // island; reversing the order of the corners would turn outward into inward.
            var heading = Ring[(i + 1) % Ring.Length] - Ring[(i - 1).Wrap(Ring.Length)];
            return point + Vector3.Cross(Vector3.Up, heading).Direction * offset + Vector3.Up * height;
        }),
    ];

    /// <summary>
    /// This measures to the nearest point of Ring, not to the line between points, so the result
    /// can be a little more than the true distance.
    /// </summary>
    public static float DistanceToRoad(float x, float z) =>
        MathF.Sqrt(Ring.Min(point => Vector3.DistanceSquared(point, new(x, 0f, z))));

    public static float HeightAt(Vector2 point)
    {
        var coast = (point / new Vector2(232f, point.Y > 0f ? 150f : 124f)).Length()
            + (ValueNoise.Layered(point / 60f, 3) - 0.5f) * 0.2f;
        // The river's middle swings 7 to either side in one full wave between the bridges. The
        // sine is zero at both, so it passes them at RiverX, where Ring crosses.
        var river = MathF.Abs(point.X - RiverX - 7f * MathF.Sin((point.Y - SouthBridgeZ) * MathF.Tau / (NorthBridgeZ - SouthBridgeZ)));
        // The larger of the two is taken, so the river's mouth does not dig deeper than sea and
        // river call for. The river alone reaches -14 * 0.62 = -8.68, well under the sea level of
        // -4.
        var sunk = Math.Max(coast.Between(0.9f, 1.16f), river.Between(26f, 4f) * 0.62f);
        var hills = Peaks.Max(peak => peak.Height * MathF.Pow(Vector2.Distance(point, peak.Centre).Between(peak.Radius, 0f), 1.25f));
        return SeaBed * sunk + hills * (0.65f + 0.7f * ValueNoise.Layered(point / 16f, 2));
    }

    /// <summary>
    /// Ground below -6.5 is left out, since the sea covers it.
    /// </summary>
    public static Solid Land() => Grid(CellSize, HeightAt, point => new(GroundColor(point))).Where(point => point.Y > SeaLevel - 2.5f);

    /// <summary>
    /// Water is kept wherever the ground is under -0.5, which is above sea level, so the sheet runs
    /// in beneath the shore and leaves no gap. The great floor 0.6 lower carries the sea on past
    /// the grid.
    /// </summary>
    public static Solid Sea() =>
        Grid(CellSize * 1.4f, _ => SeaLevel, point => new(WaterColor(point))).Where(point => HeightAt(new(point.X, point.Z)) < -0.5f)
        + Floor(new(Deep), 4000f, 4000f).Moved(0f, SeaLevel - 0.6f, 0f);

    public static Solid Road()
    {
        var centre = Lane(0f, 0.7f);
        // Each dash covers the first 55 percent of the way to the next point, and the remainder
        // joins the last point to the first.
        var dashes = Repeat(centre.Length, i =>
            Beam(Glowing(0xFFFFFF), centre[i], centre[i].Blend(centre[(i + 1) % centre.Length], 0.55f), 0.7f, 0.1f));
        var lamp = Cylinder(Surface.Matte(0x8A9098), 0.25f, 7f, 4).Moved(0f, 3.5f, 0f)
            + Sphere(Surface.Matte(0xFFD890) with { NightGlow = 1f }, 0.9f, 5).Moved(0f, 7.4f, 0f);
        var lamps = Merge(Lane(RoadHalfWidth + 1.6f, 0f).Where((_, i) => i % 3 == 0).Select(lamp.Moved));
        // The pale ribbon is 0.7 wider on each side and lies lower, so it shows as edge lines.
        // Heights of 0.3, 0.55 and 0.7 keep edge, tarmac and dashes apart.
        return Ribbon(Glowing(0xF0EEE6), RoadHalfWidth + 0.7f, 0.3f)
            + Ribbon(Surface.Matte(0x44464C) with { NightGlow = 0.1f }, RoadHalfWidth, 0.55f) + dashes + lamps;
    }

    private static Surface Glowing(int rgb) => Surface.Matte(rgb) with { NightGlow = 0.12f };

    private static Solid Ribbon(Surface surface, float halfWidth, float height) =>
        Sheet(surface,
            [.. new[] { -halfWidth, halfWidth }.Select(side => Lane(side, height)).Select(edge => (Vector3[])[.. edge, edge[0]])])
            .Facing(Vector3.Up);

    private static Solid Grid(float cell, Func<Vector2, float> heightAt, Func<Vector3, Surface> surfaceAt) =>
        Terrain(-Reach, Reach, (int)(Reach.X * 2f / cell), (int)(Reach.Y * 2f / cell), heightAt, surfaceAt);

    private static Color GroundColor(Vector3 point)
    {
        var mottle = ValueNoise.Layered(new Vector2(point.X, point.Z) / 26f, 2);
        // Later blends cover earlier ones, so the order is grass, sand, forest, rock, snow. The
        // mottle lowers the snow line by up to about 10, which breaks up its edge.
        return Color.Hex(0x4C9238).Blend(Color.Hex(0x96BE4A), mottle.Between(0.25f, 0.75f))
            .Blend(Color.Hex(0xEAD9A2), point.Y.Between(-0.6f, -2f))
            .Blend(Color.Hex(0x2F6A3A), point.Y.Between(4f, 14f))
            .Blend(Color.Hex(0x80808C), point.Y.Between(16f, 24f))
            .Blend(Color.White, (point.Y + mottle * 10f).Between(38f, 43f));
    }

    private static Color WaterColor(Vector3 point)
    {
        // Depth is negative where the sheet runs under the shore, and that stays foam. It turns to
        // the shallow colour by 1.4 and to the deep one by -4 + 14 = 10.
        var depth = SeaLevel - HeightAt(new(point.X, point.Z));
        return Foam.Blend(Shallow, depth.Between(0f, 1.4f)).Blend(Deep, depth.Between(1.5f, SeaLevel - SeaBed).Smooth());
    }
}
