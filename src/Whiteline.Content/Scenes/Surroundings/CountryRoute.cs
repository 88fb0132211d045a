/*
 * Builds the country road from a table of twenty builders, each of which fills the Site it is
 * given. Open pieces place their buildings, fences and crops first and finish with Fields, which
 * lays the land, hedges it and scatters the last trees. Wood, Lake and the tunnel halves lay their
 * land themselves and never call Fields, so they get neither hedgerows nor pylons. Heights come
 * from one function for the whole route, and a piece that reshapes its ground must do so before
 * the land is laid.
 */
namespace Whiteline.Content.Scenes;

/// <summary>The country road, piece by piece: open land and enclosed woods take turns, with a landmark every few seconds.</summary>
internal static class CountryRoute
{
    private const float Length = Highway.Length;

    /// <summary>
    /// AutumnWood carries the notice for the tunnel, so it belongs directly before it. The two
    /// tunnel halves must stay together in this order, as their ridges meet at the highest point.
    /// </summary>
    public static readonly Action<Site>[] Pieces =
    [
        Pasture, Meadows, Farmstead, Avenue, WindFarm, Lavender, Forest, Lake, Village, Harvest,
        Vineyard, Railway, Orchard, AutumnWood,
        site => Landmarks.TunnelHalf(site, "HALLOWBY TUNNEL", reversed: false),
        site => Landmarks.TunnelHalf(site, "HALLOWBY TUNNEL", reversed: true),
        Forest, WindFarm, Farmstead, Harvest,
    ];

    /// <summary>
    /// Counts z from the start of the route, so the end of one piece and the start of the next get
    /// the same height. The hills repeat after Pieces.Length pieces, which lets the last piece join
    /// the first.
    /// </summary>
    public static float HeightAt(int piece, float x, float z) => Landscape.Hills(x, piece * Length + z, Pieces.Length);

    private static void Pasture(Site site)
    {
        Fence(site, -1, painted: false);
        Fence(site, 1, painted: true);
        Herd(site, 1);
        site.Scatter(7, -16f, -30f, 0f, Length, Trees.Oak, Trees.Birch);
        Fields(site);
    }

    private static void Meadows(Site site)
    {
        site.Add(Batch.Props, Signs.Gantry(site.Dice, 0x1D7A4A).Moved(0f, 0f, 150f));
        site.Span(150f);
        site.HasStreetLamps = true;
        site.Put(Batch.Props, Signs.SpeedLimit(120), 9.4f, 60f);
        Fence(site, 1, painted: true);
        Herd(site, 1);
        site.Scatter(11, -12f, -24f, 0f, Length, Trees.Oak, Trees.Oak, Trees.Birch, Trees.Maple);
        site.Scatter(4, 17f, 29f, 0f, Length, Trees.Oak);
        site.Balloon(0xE8402F, 0xFFD23C, new(62f, 48f, 150f));
        Fields(site);
    }

    private static void Farmstead(Site site)
    {
        // Half the table is 10, so the farm stands on the right at index 2 and on the left at
        // index 18. The positions below are multiplied by side to mirror it.
        var side = site.Index < Pieces.Length / 2 ? 1 : -1;
        site.Reserve(side * 12f, side * 36f, 20f, 80f);
        site.Build(Farm.Barn, side * 26f, 84f, side * 20f);
        site.Build(Farm.Silo, side * 33f, 101f);
        site.Build(Farm.Silo, side * 27f, 104f, scale: 0.85f);
        site.Build(Farm.Cottage(site.Dice), side * 22f, 128f);
        Bales(site, side, 8, 20f, 70f);
        Fence(site, side, painted: true);
        site.Scatter(5, side * 15f, side * 29f, 110f, Length, Trees.Oak, Trees.Cherry);
        site.Scatter(12, side * -12f, side * -26f, 0f, Length, Trees.Oak, Trees.Birch, Trees.Spruce);
        // Wheat covers the farm's side up to z 80, under the bales. Lay asks for this colour only
        // from 12 out to RoadPiece.LevelGround; beyond that it chooses the crops itself.
        Fields(site, at => at.X * side > 0f && at.Z < 80f ? Landscape.Wheat : Landscape.Meadow);
    }

    private static void Avenue(Site site)
    {
        foreach (var at in site.Line(12f, 5f, 12f, Length - 5f, 11f))
        {
            site.Plant(Trees.Poplar, at.X, at.Z, 1.1f);
            site.Plant(Trees.Poplar, -at.X, at.Z, 1.1f);
        }

        Fields(site, at => at.X > 0f ? 0xE6CF45 : Landscape.Meadow);
    }

    private static void WindFarm(Site site)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(52f, 50f), (96f, 130f), (-88f, 100f), (140f, 30f)])
        {
            // The tower goes into a batch while its rotor is a separate, turning object, so both
            // must be given the same x and z.
            site.Put(Batch.Props, Utilities.TurbineTower, x, z, WindmillRotation.WindHeading);
            Rotor(site, WindRotor.Turbine, x, z);
        }

        site.Build(Signs.Billboard(site.Dice, 6f), -18f, 110f, -12f);
        Boulders(site, 12);
        TelegraphLine(site);
        site.Scatter(6, 15f, 29f, 0f, Length, Trees.Birch, Trees.Spruce);
        site.Scatter(5, -14f, -29f, 120f, Length, Trees.Oak);
        Fields(site);
    }

    private static void Lavender(Site site)
    {
        Rows(site, 1, width: 1.7f, height: 0.75f, 0x4A4A6E, 0xA583EE);
        Rows(site, -1, width: 2.2f, height: 1.2f, 0x3F7A2A, 0xFFD428);
        site.Build(Farm.MillTower(), 41f, 120f, WindmillRotation.WindHeading);
        Rotor(site, WindRotor.MillSails, 41f, 120f);
        site.Balloon(0x2A7FD4, 0xF6F2E8, new(-48f, 40f, 140f));
        Fields(site, at => at.X > 0f ? Landscape.Ploughed : 0x558A35);
    }

    private static void Forest(Site site) => Wood(site, Trees.Spruce, Trees.Spruce, Trees.Spruce, Trees.Birch);

    private static void AutumnWood(Site site)
    {
        site.Put(Batch.Props, Signs.Notice("TUNNEL", 0x1B5FA8), 10.4f, 90f);
        site.Cast(() => Passersby.Litter(0xE8792C, 0xF5C03A, 0xB5432A), new(0f, 0f, 30f));
        Wood(site, Trees.Maple, Trees.Maple, Trees.Birch, Trees.Spruce);
    }

    private static void Lake(Site site)
    {
        // Kept in a local because the lambda below replaces site.HeightAt; reading the property in
        // there would make it call itself without end.
        var hills = site.HeightAt;
        (site.Stretch, site.HasStreetLamps) = (Stretch.Bridge, true);
        // Sinks the land to 2 below the water within 170 of the road and lets it return to the
        // hills by 300; at x 235 it is halfway. Basin is 0 at both ends of the piece, so the edges
        // still meet the neighbours. Lay reads these heights, and the Stretch set above, so it has
        // to follow.
        site.HeightAt = (x, z) => hills(x, z).Blend(Landscape.WaterLevel - 2f, Landscape.Basin(z) * MathF.Abs(x).Between(300f, 170f));
        Landscape.Lay(site);
        Landscape.Flood(site, 0x1F86B8);
        site.Add(Batch.Props, Bridges.TiedArch());
        foreach (var side in (int[])[-1, 1])
        {
            site.Scatter(70, side * 14f, side * 190f, Length - 19f, Length, Trees.Spruce, Trees.Spruce, Trees.Birch, Trees.Maple);
            site.Scatter(30, side * 190f, side * 280f, 0f, Length, Trees.Spruce);
        }

        ReadOnlySpan<(float, float, int)> boats = [(34f, 96f, 0xE8402F), (-42f, 110f, 0xFFC21F), (78f, 120f, 0x2A7FD4)];
        foreach (var (x, z, sail) in boats)
            site.Add(Batch.Props, Craft.SailingBoat(sail).Turned(0f, x + 30f, 5f).Moved(x, Landscape.WaterLevel, z));
    }

    private static void Village(Site site)
    {
        site.Put(Batch.Props, Signs.Notice("ALDERMOOR", 0x1D7A4A), 11f, 14f);
        site.HasStreetLamps = true;
        site.Cast(Passersby.PartyBalloons, new(0f, 0f, 20f), Hour.Day, Hour.Sunset);
        site.Build(Farm.Chapel, -27f, 104f);
        ReadOnlySpan<(float, float)> plots =
            [(20, 40), (23, 66), (19, 92), (24, 124), (-20, 30), (-22, 58), (-21, 140), (46, 80), (52, 120), (-52, 70)];
        foreach (var (x, z) in plots)
            site.Build(Farm.Cottage(site.Dice), x, z, site.Dice.Int(0, 2) * 90f + site.Dice.Float(-6f, 6f));
        Fence(site, -1, painted: true);
        site.Scatter(12, 12f, 29f, 20f, Length, Trees.Oak, Trees.Cherry, Trees.Birch);
        site.Scatter(10, -15f, -29f, 0f, Length, Trees.Oak, Trees.Poplar);
        Fields(site);
    }

    private static void Harvest(Site site)
    {
        site.HasStreetLamps = true;
        Landmarks.PoliceCheck(site, 100f, height: 0f);
        Bales(site, -1, 16, 0f, Length);
        // The bales on the right stop at 60 because the police check reserves z 66 to 108 on that
        // side.
        Bales(site, 1, 7, 0f, 60f);
        Fence(site, -1, painted: false);
        site.Scatter(5, 15f, 28f, 110f, Length, Trees.Oak);
        site.Balloon(0x18A58C, 0xFF9D2E, new(40f, 56f, 120f));
        Fields(site, _ => Landscape.Wheat);
    }

    private static void Vineyard(Site site)
    {
        Rows(site, -1, width: 1f, height: 1.6f, 0x2C5A24, 0x9BC443);
        site.Build(Signs.Billboard(site.Dice, 6f), 20f, 70f, 12f);
        TelegraphLine(site);
        Herd(site, 1);
        Fields(site, at => at.X < 0f ? Landscape.Ploughed : Landscape.Meadow);
    }

    private static void Railway(Site site)
    {
        Landmarks.RailwayCrossing(site);
        site.Scatter(9, 13f, 29f, 95f, Length, Trees.Oak, Trees.Birch);
        site.Scatter(9, -13f, -29f, 95f, Length, Trees.Oak, Trees.Spruce);
        Fields(site);
    }

    private static void Orchard(Site site)
    {
        // Only the z of each point is used; the x of the trees comes from the inner list.
        foreach (var at in site.Line(13f, 8f, 13f, Length - 8f, 14f))
            foreach (var x in (float[])[-13f, 13f, 21f, -32f, 32f]) site.Plant(Trees.Cherry, x, at.Z, 1.15f);
        Fields(site);
    }

    /// <summary>The land itself, and what every open piece has. It comes last, so that nothing grows where something was built.</summary>
    private static void Fields(Site site, Func<Vector3, int>? plotAt = null)
    {
        Landscape.Lay(site, plotAt);
        Landscape.Enclose(site);
        site.Scatter(8, 10f, 12f, 0f, Length, Trees.Bush);
        site.Scatter(8, -10f, -12f, 0f, Length, Trees.Bush);
        site.Scatter(5, 36f, 44f, 0f, Length, Trees.Oak, Trees.Poplar);
        // Pieces 1 to 5 share one power line. Each of them ends with Fields, and a piece moved
        // into this range has to do the same or the line is broken.
        if (site.Index is >= 1 and <= 5) PowerLine(site, isLast: site.Index == 5);
    }

    private static void Wood(Site site, params Species[] species)
    {
        Landscape.Lay(site, _ => 0x4C7430);
        Boulders(site, 10);
        foreach (var side in (int[])[-1, 1])
        {
            site.Scatter(15, side * 12f, side * 17f, 0f, Length, species);
            site.Scatter(8, side * 19f, side * 29f, 0f, Length, species);
            site.Scatter(38, side * 31f, side * 55f, 0f, Length, species);
            site.Scatter(60, side * 55f, side * 160f, 0f, Length, Trees.Spruce);
            site.Scatter(5, side * 10f, side * 13f, 0f, Length, Trees.Bush);
        }
    }

    private static void Fence(Site site, int side, bool painted) => site.Put(Batch.Trim, Farm.Fence(Length, painted), side * 13f, 0f);

    private static void Herd(Site site, int side)
    {
        // Eight cows, 7 apart from z 85 to 134. Only x and heading are random, so no two share a
        // z, and x starts at 15 to keep them behind the fence at 13.
        for (var i = 0; i < 8; i++)
            site.Put(Batch.Trim, Farm.Cow, side * site.Dice.Float(15f, 30f), 85f + i * 7f, site.Dice.Float(40f, 320f), 1.2f);
    }

    private static void Bales(Site site, int side, int count, float from, float to)
    {
        // Each bale takes the middle of its own equal share of the stretch, so the random x cannot
        // pile them up. Eight bales from 20 to 70 begin at 23.1 and end at 66.9.
        for (var i = 0; i < count; i++)
            site.Put(Batch.Props, Farm.Bale, side * site.Dice.Float(15f, 34f),
                from.Blend(to, (i + 0.5f) / count), site.Dice.Float(0f, 180f), 1.15f);
    }

    private static void Boulders(Site site, int count)
    {
        // The factor i % 2 * 2 - 1 is -1 for an even i and 1 for an odd one, so the rocks
        // alternate between the sides.
        for (var i = 0; i < count; i++)
            site.Put(Batch.Props, Undergrowth.Rock(site.Dice), site.Dice.Float(11.5f, 20f) * (i % 2 * 2 - 1),
                site.Dice.Float(0f, Length), site.Dice.Float(0f, 360f), site.Dice.Float(0.6f, 1.7f));
    }

    private static void Rows(Site site, int side, float width, float height, int foot, int top)
    {
        // Eight rows, from 14 to 33.6. The three nearest, under 20, follow the ground in steps of
        // 2; the others take steps of 5, which saves points where they show least.
        for (var x = 14f; x < 35f; x += 2.8f)
        {
            var row = site.Line(side * x, 3f, side * x, Length - 3f, step: x < 20f ? 2f : 5f);
            site.AddAt(Batch.Foliage, Undergrowth.Bank(row, width, height, foot, top), side * x, 0f);
        }
    }

    private static void Rotor(Site site, WindRotor rotor, float x, float z) =>
        site.Cast(() => rotor.Turning().Object, rotor.HubOver(site.Ground(x, z)));

    private static void TelegraphLine(Site site) =>
        Wired(site, Utilities.Pole, Utilities.PoleHooks, [.. site.Line(9.8f, 4f, 9.8f, Length - 4f, 30f)], 0.025f);

    private static void PowerLine(Site site, bool isLast)
    {
        // A step of a whole Length gives just two feet, one at each end of the piece.
        Vector3[] feet = [.. site.Line(-40f, 0f, -40f, Length, Length)];
        Wired(site, Utilities.Pylon, Utilities.PylonHooks, feet, 0.07f, lastIsNextPieces: !isLast);
    }

    /// <summary>
    /// Puts a mast at each foot and one wire per hook between neighbouring feet. With
    /// lastIsNextPieces the last foot gets wires but no mast, since the next piece puts its own
    /// there. The five pieces of the power line thus have six pylons, the sixth from the piece
    /// marked as last.
    /// </summary>
    private static void Wired(Site site, Solid mast, Vector3[] hooks, Vector3[] feet, float gauge, bool lastIsNextPieces = false)
    {
        foreach (var foot in feet.SkipLast(lastIsNextPieces ? 1 : 0)) site.Put(Batch.Props, mast, foot.X, foot.Z);
        foreach (var (from, to) in feet.Zip(feet.Skip(1)))
            site.Add(Batch.Trim, Solid.Merge(hooks.Select(hook => Utilities.Wire(from + hook, to + hook, gauge))));
    }
}
