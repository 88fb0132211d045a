/*
 * Builds the scenery on the map's island as four separate solids: the town, the farmland, the
 * bridges and the trees. The pieces share fixed places: the farms, fields, mill and town bounds
 * that decide where things are built also decide, through IsVacant, where no tree may grow, so
 * moving one moves its clearing. Town and woods draw from dice with fixed seeds, so what they
 * build depends on the order of the draws.
 */
using static Whiteline.Content.Models.IslandLand;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>What stands on the map's island: the roadside's own buildings and trees, set close as on a model railway.</summary>
public static class IslandProps
{
    public static readonly Vector3 Mill = new(-196f, 0f, -26f);
    public static readonly Vector3[] Turbines = [new(-186f, 0f, 34f), new(-168f, 0f, 56f), new(-204f, 0f, 10f)];

    private const float Block = 23f, StreetHeading = 28f, TreeScale = 1.25f;

    /// <summary>
    /// A Vector2 here holds world x and z, so its Y is the world's z.
    /// </summary>
    private static readonly Vector2 Downtown = new(112f, 14f);
    private static readonly Species[] Lowland = [Trees.Oak, Trees.Oak, Trees.Oak, Trees.Birch, Trees.Maple, Trees.Cherry];

    private static readonly (float X, float Z, float Width, float Length, int Crop)[] Fields =
    [
        (-128f, -42f, 30f, 24f, 0xE8C23C), (-96f, -56f, 28f, 22f, 0x8F6FD0),
        (-140f, -12f, 30f, 24f, 0x6FAE36), (-30f, -46f, 30f, 26f, 0xD9A84A),
    ];

    private static readonly (Solid Model, float X, float Z, float Heading)[] Farmsteads =
    [
        (Farm.Barn, -66f, -50f, 30f), (Farm.Silo, -56f, -36f, 0f), (Farm.Chapel, -48f, 8f, 35f),
        .. new (float X, float Z)[] { (-24f, 18f), (-26f, -8f), (-66f, 18f), (-70f, -24f), (-76f, -96f), (-50f, -94f) }
            .Select((plot, i) => (Farm.Cottage(new(i)), plot.X, plot.Z, i * 25f - 40f)),
    ];

    public static Solid City()
    {
        // One dice serves the whole town in plot order, so adding or dropping a plot changes the
        // buildings after it.
        var dice = new Dice(11);

        // The streets run at an angle to the view, so that each building shows two sides.
        var grid = Matrix3x2.CreateRotation(-StreetHeading * Scalar.ToRadians) * Matrix3x2.CreateTranslation(Downtown);
        // Columns and rows run from -5 to 5, giving 121 candidates. The limit of 17 from the road
        // just exceeds the 16.3 from a block's centre to its corner.
        var plots = from column in Enumerable.Range(-5, 11)
                    from row in Enumerable.Range(-5, 11)
                    let plot = Vector2.Transform(new Vector2(column, row) * Block, grid)
                    where IsInTown(plot) && HeightAt(plot) > -0.2f && DistanceToRoad(plot.X, plot.Y) > 17f
                    select plot;
        // Blocks stand at y = 0, not at the height of the ground.
        return Merge(plots.Select(plot => (Pavement() + Building(dice, plot)).Turned(0f, StreetHeading, 0f).Moved(plot.X, 0f, plot.Y)));
    }

    public static Solid Country() =>
        Merge(Farmsteads.Select(farm => Stood(farm.Model.Scaled(1.15f).Turned(0f, farm.Heading, 0f), farm.X, farm.Z)))
        + Merge(Fields.Select(field => Field(field.Width, field.Length, field.Crop).Turned(0f, 14f, 0f).Moved(field.X, 0f, field.Z)))
        + Farm.MillTower().Turned(0f, WindmillRotation.WindHeading, 0f).Moved(Mill)
        + Merge(Turbines.Select(Utilities.TurbineTower.Moved));

    public static Solid Crossings() =>
        Across(Bridges.TiedArch(), 0.46f, SouthBridgeZ) + Across(Bridges.CableStayed(), 0.5f, NorthBridgeZ);

    public static Solid Woods()
    {
        var dice = new Dice(5);
        return Repeat(1500, _ =>
        {
            var spot = new Vector2(dice.Float(-225f, 225f), dice.Float(-120f, 140f));
            var (height, wooded) = (HeightAt(spot), ValueNoise.At(spot / 34f));
            // Low ground follows the noise, so trees gather in patches; ground above 2 gets an
            // even 0.9. Chance is not rolled when the height fails, so a change to the terrain
            // shifts the draws of later trees.
            var isWanted = height is > -0.6f and < 19f && dice.Chance(height > 2f ? 0.9f : wooded.Between(0.25f, 0.7f) * 0.8f + 0.1f);
            if (!isWanted || !IsVacant(spot)) return Empty;

            var species = spot.Y > 40f && spot.X < 0f ? Trees.Spruce : dice.Pick(Lowland);
            var tree = dice.Pick(species.Far).Body.Scaled(TreeScale * dice.Float(0.7f, 1.1f));
            return Stood(tree.Turned(0f, dice.Float(0f, 360f), 0f), spot.X, spot.Y);
        });
    }

    private static bool IsInTown(Vector2 spot) => spot is { X: > 54f and < 176f, Y: > -66f and < 96f };

    /// <summary>
    /// A field's clearing is a circle, so its turn does not matter: 30 wide gives 21.6, beyond the
    /// 19.2 to the corner of a 30 by 24 field.
    /// </summary>
    private static bool IsVacant(Vector2 spot) =>
        DistanceToRoad(spot.X, spot.Y) > RoadHalfWidth + 6f
        && !IsInTown(spot)
        && Vector2.Distance(spot, new(Mill.X, Mill.Z)) > 18f
        && Farmsteads.All(farm => Vector2.Distance(spot, new(farm.X, farm.Z)) > 15f)
        && Fields.All(field => Vector2.Distance(spot, new(field.X, field.Z)) > field.Width * 0.72f);

    private static Solid Stood(Solid model, float x, float z) => model.Moved(x, HeightAt(new(x, z)), z);

    /// <summary>
    /// The upper slab is 4 narrower than the block, so neighbouring blocks leave a street 4 wide
    /// between their kerbs.
    /// </summary>
    private static Solid Pavement() =>
        Box(Surface.Matte(0x565C68) with { NightGlow = 0.08f }, Block, 0.4f, Block)
            + Box(Surface.Matte(0xC4C0B6), Block - 4f, 1f, Block - 4f);

    /// <summary>Towers in the middle, falling away to shops at the edge of town.</summary>
    private static Solid Building(Dice dice, Vector2 plot)
    {
        // The reversed range scores highest at the centre. The count picks tower or terrace, but a
        // terrace then rolls its own size.
        var storeys = (int)(Vector2.Distance(plot, Downtown).Between(60f, 0f) * 22f + dice.Float(0f, 4f));
        return (storeys > 7 ? Buildings.Tower(dice, 19f, storeys) : Buildings.Terrace(dice, 20f, 16f, dice.Int(2, 5))).Scaled(0.8f);
    }

    private static Solid Field(float width, float length, int crop)
    {
        const float Furrow = 3f;
        var rows = (int)(width / Furrow);
        // The shift centres the crop alone: 10 rows start at -13.5 and end at 13.5.
        return Box(Surface.Matte(0x7A5A38), width, 0.6f, length)
            + Box(Surface.Matte(crop), Furrow * 0.7f, 2.4f, length - 2f).InRow(rows, new(Furrow, 0f, 0f))
            .Moved((1 - rows) * Furrow / 2f, 0f, 0f);
    }

    /// <summary>
    /// The bridge is centred before it is scaled and turned, so its middle stays over the river.
    /// </summary>
    private static Solid Across(Solid bridge, float scale, float z) =>
        bridge.Moved(0f, 0f, -Highway.Length / 2f).Scaled(0.72f, 0.8f, scale).Turned(0f, 90f, 0f).Moved(RiverX, 0.4f, z);
}
