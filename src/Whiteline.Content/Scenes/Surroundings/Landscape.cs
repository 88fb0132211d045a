namespace Whiteline.Content.Scenes;

/// <summary>Shapes a site's land: hills that run on from piece to piece, under a patchwork of fields.</summary>
internal static class Landscape
{
    public const float WaterLevel = -3.5f;
    public const int Meadow = 0x6F9E3A, Wheat = 0xDDB850, Ploughed = 0x8A6644;

    private const float RowLength = 10f, FieldLength = 80f;

    private static readonly float[] Columns =
        [Highway.HalfWidth, 9f, 12f, Tunnel.PortalHalfWidth, 26f, 36f, 46f, 58f, 72f, 90f, 110f, 135f, 165f, 205f, 260f, 340f];
    private static readonly float[] Hedgerows = [36f, 72f, 110f, 165f];
    private static readonly int[] Crops = [Meadow, 0x86B13F, 0x558A35, 0x9DBB4A, Wheat, 0xE6CF45, Ploughed, 0x7CA83C, 0xC9B463];

    /// <summary>The height of the country at a distance along a route of so many pieces, after which it repeats.</summary>
    public static float Hills(float x, float z, int pieces)
    {
        var swell = ValueNoise.Layered(new(x / 130f + 7.3f, z / Highway.Length), 2, pieces);
        return MathF.Abs(x).Between(RoadPiece.LevelGround, 210f).Smooth() * (swell * 62f - 4f)
            + MathF.Abs(x).Between(RoadPiece.LevelGround, 80f) * 4f;
    }

    /// <summary>How far a point lies in the basin of a lake or a river that fills the middle of a piece, 0 to 1.</summary>
    public static float Basin(float z) => Math.Min(z, Highway.Length - z).Between(0f, 24f).Smooth();

    /// <param name="plotAt">The colour of the level ground by the road, at an x and z.</param>
    public static void Lay(Site site, Func<Vector3, int>? plotAt = null)
    {
        var rows = Enumerable.Range(0, (int)(Highway.Length / RowLength) + 1).Select(row => row * RowLength);
        Surface Cover(Vector3 face) => Surface.Matte(MathF.Abs(face.X) switch
        {
            _ when face.Y < -1.5f => 0xC9B98A,
            < 9f => 0x9A9078,
            < 12f => Meadow,
            < RoadPiece.LevelGround => plotAt?.Invoke(face) ?? Meadow,
            _ => site.Stretch is Stretch.Tunnel or Stretch.Bridge ? 0x558A35 : CropAt(site, face),
        });

        foreach (var side in (int[])[-1, 1])
        {
            var land = Solid.Sheet(default, [.. rows.Select(z => Columns.Select(x => site.Ground(x * side, z)).ToArray())],
                Cover, crease: 60f);
            site.Add(Batch.Turf, Mottled(land.Facing(Vector3.Up)));
        }
    }

    /// <summary>Bare rock where the ground is steep, and patches of light and dark everywhere.</summary>
    public static Solid Mottled(Solid land) => land
        .Relit((point, normal, color) => color.Blend(Color.Hex(0x9A9284), 0.8f * normal.Y.Between(0.7f, 0.45f))
        .Shaded(0.92f + 0.22f * ValueNoise.At(new Vector2(point.X / 9f, point.Z / 20f), 8)));

    /// <summary>Hedges and copses along the borders of the fields.</summary>
    public static void Enclose(Site site)
    {
        foreach (var side in (int[])[-1, 1])
        {
            for (var band = 0; band < Hedgerows.Length - 1; band++)
            {
                var (inner, outer) = (Hedgerows[band] * side, Hedgerows[band + 1] * side);
                var z = site.Dice.Int(0, 2) * FieldLength + 1f;
                Hedge(site, inner + side * 2f, z, outer, z);
                Hedge(site, outer, 0f, outer, Highway.Length);
                site.Scatter(5, outer - 3f, outer + 3f, 0f, Highway.Length, Trees.Oak, Trees.Oak, Trees.Poplar);
            }

            var (copseX, copseZ) = (side * site.Dice.Float(60f, 150f), site.Dice.Float(30f, 130f));
            site.Scatter(16, copseX - 16f, copseX + 16f, copseZ - 22f, copseZ + 22f,
                Trees.Oak, Trees.Spruce, Trees.Spruce, Trees.Maple);
        }
    }

    private static void Hedge(Site site, float x1, float z1, float x2, float z2) =>
        site.AddAt(Batch.Foliage, Undergrowth.Bank(site.Line(x1, z1, x2, z2, 8f), 3f, 2.2f, 0x1F4420, 0x4F8A34), x1, z1);

    public static void Flood(Site site, int color)
    {
        var water = Solid.Terrain(new(-340f, 0f), new(340f, Highway.Length), 8, 4,
            _ => WaterLevel, _ => new(Color.Hex(color), Gloss: 0.7f));
        site.Add(Batch.Water, water);
    }

    private static int CropAt(Site site, Vector3 point)
    {
        var band = Hedgerows.Count(x => x < MathF.Abs(point.X)) * MathF.Sign(point.X);
        return Crops[(int)(ValueNoise.Hash(site.Index, band, (int)(point.Z / FieldLength)) * Crops.Length)];
    }
}
