/*
 * Builds the city road from a table of sixteen builders, each of which fills the Site it is given.
 * The street pieces set out buildings, lawns and reserved strips first and end with Street, which
 * adds pavements, furniture and towers; River and Citadel do without it. Block and Lawn fill one
 * side between two distances, where side is 1 for positive x and -1 for negative. Several rules go
 * by a piece's index, so reordering the table changes more than the scenery.
 */
namespace Whiteline.Content.Scenes;

/// <summary>The road through the city, piece by piece: shopping streets and towers, opened up by parks and the river.</summary>
internal static class CityRoute
{
    /// <summary>
    /// The middle of the first Flyover, which has index 3 in Pieces. Unlike BridgeZ, this is not
    /// looked up, so it has to change with the table.
    /// </summary>
    public const float FirstFlyoverZ = Surroundings.RoadStart + 3.5f * Length;

    /// <summary>
    /// Pieces 0 to 5 carry the monorail, with a station in the first and the last. Street adds the
    /// track, so a piece in this range that did not call Street would leave a gap in it.
    /// </summary>
    private const int MonorailPieces = 6;
    private const float Length = Highway.Length, BuildingLine = 15f, Depth = 16f, Kerb = 0.1f;

    public static readonly Action<Site>[] Pieces =
    [
        HighStreet, Gateway, ParkSide, Flyover, Downtown, HighStreet, River, Gateway, Downtown, Flyover,
        ParkSide, Railway, HighStreet, site => Citadel(site, reversed: false), site => Citadel(site, reversed: true), Downtown,
    ];

    /// <summary>How far along the road the bridge over the river first begins.</summary>
    public static float BridgeZ => Surroundings.RoadStart + Array.IndexOf(Pieces, River) * Length;

    private static readonly int[] Sides = [-1, 1];

    private static void HighStreet(Site site)
    {
        foreach (var side in Sides) Block(site, side, 4f, Length - 4f, storeys: (2, 6));
        site.Cast(() => Passersby.Litter(0xF2EFE6, 0xD8D4C8), new(0f, 0f, 60f), Hour.Day, Hour.Night);
        Street(site);
    }

    private static void Gateway(Site site)
    {
        site.Add(Batch.Props, Signs.Gantry(site.Dice, 0x1B5FA8).Moved(0f, 0f, 140f));
        site.Span(140f);
        site.Put(Batch.Props, Signs.SpeedLimit(80), 9.4f, 36f);
        Block(site, -1, 4f, Length - 4f, storeys: (3, 7));
        // This side stays unbuilt from 50 to 104 for the police check, which reserves z 50 to 92,
        // and for the lawn and billboard.
        Block(site, 1, 4f, 50f, storeys: (1, 3));
        Block(site, 1, 104f, Length - 4f, storeys: (4, 7));
        Landmarks.PoliceCheck(site, 84f, Kerb);
        site.Build(Signs.Billboard(site.Dice, 9f), 21f, 98f, 10f);
        site.Cast(RoadsideActors.RevolvingSign, new(17f, 0f, 62f));
        Lawn(site, 1, 52f, 102f);
        Street(site);
    }

    private static void ParkSide(Site site)
    {
        var park = site.Index < Pieces.Length / 2 ? 1 : -1;
        Block(site, -park, 4f, Length - 4f, storeys: (3, 7));
        Lawn(site, park, 4f, Length - 4f);
        site.Scatter(14, park * 16f, park * 29f, 8f, Length - 8f, Trees.Oak, Trees.Cherry, Trees.Cherry, Trees.Birch);
        site.Scatter(26, park * 31f, park * 68f, 8f, Length - 8f, Trees.Oak, Trees.Maple, Trees.Poplar);
        site.Balloon(0xE8402F, 0xF6F2E8, new(park * 42f, 52f, 130f));
        // The park's trees reach 68 from the middle, so its towers start at 84 instead of 52; even
        // one 27 wide then begins at 70.5.
        Street(site, towersFrom: 84f);
    }

    private static void Flyover(Site site)
    {
        site.Stretch = Stretch.Bridge;
        foreach (var side in Sides)
        {
            Block(site, side, 4f, 44f, storeys: (1, 4));
            Block(site, side, 112f, Length - 4f, storeys: (4, 8));
        }

        // Reserved before the lawns scatter their trees, to keep them out of the way of the
        // overpass at z 80.
        site.Reserve(-300f, 300f, 71f, 89f);
        foreach (var side in Sides) Lawn(site, side, 46f, 110f);
        site.Add(Batch.Props, Bridges.Overpass(halfSpan: 240f).Moved(0f, 0f, 80f));
        site.Span(80f, length: 10f);
        site.Put(Batch.Props, Signs.Billboard(site.Dice, 14f), -22f, 100f, -10f);
        site.Put(Batch.Props, Signs.Billboard(site.Dice, 14f), 22f, 100f, 10f);
        Street(site);
    }

    private static void Downtown(Site site)
    {
        foreach (var side in Sides)
        {
            for (var z = 22f; z < Length; z += 39f)
            {
                site.Put(Batch.Props, Buildings.Terrace(site.Dice, 32f, Depth, 1), side * (BuildingLine + Depth / 2f), z, side * 90f);
                site.Put(Batch.Props, Buildings.Tower(site.Dice, 22f, site.Dice.Int(9, 22)), side * 32f, z);
            }
        }

        Street(site, towersFrom: 80f);
    }

    private static void River(Site site)
    {
        const float Quay = 12f;
        site.Stretch = Stretch.Bridge;
        Landscape.Flood(site, 0x2A7896);
        var wall = Solid.Box(Surface.Matte(0xA8957C), new(Highway.HalfWidth, -6f, 0f), new(340f, Kerb, Quay));
        site.Add(Batch.Props, Bridges.CableStayed() + wall.InRow(2, new(0f, 0f, Length - Quay)).BothSides());
        foreach (var side in Sides)
        {
            site.Scatter(12, side * 14f, side * 130f, Length - 7f, Length - 5f, Trees.Oak);
            site.Add(Batch.Props,
                Craft.SailingBoat(0xE8402F).Turned(0f, 70f, 4f).Moved(side * 44f, Landscape.WaterLevel, 100f + side * 14f));
        }
    }

    private static void Railway(Site site)
    {
        Landmarks.RailwayCrossing(site);
        foreach (var side in Sides) Block(site, side, 94f, Length - 4f, storeys: (3, 7));
        site.Build(Signs.Billboard(site.Dice, 4f), 24f, 20f, 12f);
        foreach (var side in Sides) Lawn(site, side, 4f, 76f);
        Street(site);
    }

    private static void Citadel(Site site, bool reversed)
    {
        // Room for the towers at x 40 and -40, reserved before TunnelHalf scatters its trees. At
        // 24 wide they take up 28 to 52 across and 60 to 84 along.
        foreach (var side in Sides) site.Reserve(side * 22f, side * 60f, 52f, 90f);
        Landmarks.TunnelHalf(site, "CITADEL TUNNEL", reversed);
        // Comes after TunnelHalf, which raises the site's ground. The ridge climbs with z, so the
        // height is read 14 nearer, just beyond the tower's near face at 12, and lowered by 1;
        // otherwise that face could hang in the air.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-40f, 72f), (40f, 72f), (0f, 120f), (-90f, 110f), (90f, 110f)])
            site.Add(Batch.Props,
                Buildings.Tower(site.Dice, 24f, site.Dice.Int(10, 16)).Moved(site.Ground(x, z - 14f) + new Vector3(0f, -1f, 14f)));
    }

    /// <summary>Grass behind a clipped hedge, with a few trees at the back.</summary>
    private static void Lawn(Site site, int side, float from, float to)
    {
        var x = side * BuildingLine;
        // The grass lies 0.08 above the pavement, which runs on beneath it; at equal heights the
        // two surfaces would flicker.
        site.Add(Batch.Turf, Landscape.Mottled(
            Solid.Terrain(new(x, from), new(side * 120f, to), 5, 6, _ => Kerb + 0.08f, _ => Surface.Matte(Landscape.Meadow))));
        site.AddAt(Batch.Foliage, Undergrowth.Bank(site.Line(x, from, x, to, 3f), 1.4f, 1f, 0x1F4420, 0x5E9E3E), x, from);
        site.Scatter(8, side * 26f, side * 110f, from, to, Trees.Oak, Trees.Poplar);
    }

    /// <summary>Buildings shoulder to shoulder along one side of the street.</summary>
    private static void Block(Site site, int side, float from, float to, (int Least, int Most) storeys)
    {
        for (var z = from; to - z > 8f;)
        {
            // A rest under 34 goes to one last building. A drawn width is at most 25, so it leaves
            // at least 9 and the row ends exactly at its limit. From 4 to 44, a draw of 20 leaves
            // 20, which the second building takes whole. A span of 8 or less stays empty.
            var width = to - z < 34f ? to - z : site.Dice.Float(16f, 25f);
            var x = side * (BuildingLine + Depth / 2f + site.Dice.Float(0f, 2.5f));
            var floors = site.Dice.Int(storeys.Least, storeys.Most + 1);
            site.Put(Batch.Props, Buildings.Terrace(site.Dice, width - 0.8f, Depth, floors), x, z + width / 2f, side * 90f);

            // Declared inside the loop, so each haze's lambda captures the colour picked for its
            // own building.
            var neon = site.Dice.Pick(Buildings.Neon);
            var shopSign = new Vector3(x - side * (Depth / 2f + 1f), 3.8f, z + width / 2f);
            site.Cast(() => RoadsideActors.NeonHaze(neon), shopSign, Hour.Rain, Hour.Night);
            z += width;
        }
    }

    public static void Pavements(Site site)
    {
        // BuildingLine has to stay among these columns: the night glow below tests for exactly
        // that x, which needs vertices placed on it.
        float[] columns = [Highway.HalfWidth, 11f, BuildingLine, RoadPiece.LevelGround, 120f, 340f];
        Vector3[] Row(int row) => [.. columns.Select(x => new Vector3(x, Kerb, row * 10f))];
        var pavement = Solid.Sheet(default, [.. Enumerable.Range(0, 17).Select(Row)], face =>
            Surface.Matte(face.X < 11f ? 0xA9846C : 0xB5B0A6));
        site.Add(Batch.Paving, pavement.Facing(Vector3.Up).BothSides()
            .NightLit(point => 0.1f * Highway.Lamplight(point) + (MathF.Abs(point.X) == BuildingLine ? 0.05f : 0f)));
    }

    public static void Towers(Site site, int side, float towersFrom)
    {
        // The first number counts outwards from towersFrom, so the default 52 puts towers at 52,
        // 58, 102 and 112.
        foreach (var (back, z) in (ReadOnlySpan<(float, float)>)[(0f, 28f), (6f, 130f), (50f, 40f), (60f, 126f)])
            site.Put(Batch.Props, Buildings.Tower(site.Dice, site.Dice.Float(20f, 27f), site.Dice.Int(9, 21)), side * (towersFrom + back), z);
    }

    /// <summary>Pavements, their trees and furniture, and the towers behind.</summary>
    private static void Street(Site site, float towersFrom = 52f)
    {
        Pavements(site);
        if (site.Index < MonorailPieces) site.Add(Batch.Props, Bridges.Monorail());
        if (site.Index is 0 or MonorailPieces - 1)
            site.Add(Batch.Props, Bridges.MonorailStation().Moved(0f, 0f, site.Index == 0 ? 25f : Length - 25f));

        foreach (var side in Sides)
        {
            for (var z = 12f + side * 8f; z < Length; z += Highway.LampSpacing)
                site.Plant(side > 0 ? Trees.Birch : Trees.Oak, side * 11.6f, z + 14f, 0.72f);
            // What the piece has reserved must be known by now, one reason why Street comes last.
            // In Gateway the first row on the right is tested at z 60, inside the police check's
            // strip.
            foreach (var z in (float[])[40f, 120f])
                if (site.IsFree(side * 10f, z + 20f))
                    site.Put(Batch.Trim, StreetFurniture.Row(site.Dice), side * 10f, z, 90f - side * 90f);
            Towers(site, side, towersFrom);
        }
    }
}
