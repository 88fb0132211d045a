/*
 * Builds the set pieces that both routes use, each into the Site it is given. They change the site
 * as well as adding to it: they reserve ground, and the tunnel and the crossing also set its
 * Stretch. A caller therefore runs them before it scatters trees or adds street furniture.
 * TunnelHalf goes further and replaces the site's heights, which stay replaced for whatever the
 * caller places afterwards.
 */
namespace Whiteline.Content.Scenes;

/// <summary>The set pieces that town and country share: the tunnel, the railway crossing and a police check.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Shared by the crossing and its Trainset, so that bridge, train and trigger move together.
    /// </summary>
    private const float CrossingZ = 80f;

    /// <summary>Half a tunnel under a wooded ridge, which is highest at the piece's far end.</summary>
    /// <param name="reversed">The way out: the same half, met from its other end.</param>
    public static void TunnelHalf(Site site, string name, bool reversed)
    {
        var around = site.HeightAt;
        float Ridge(float z) =>
            Tunnel.PortalHeight * z.Between(0f, Tunnel.Mouth).Smooth() + 26f * z.Between(Tunnel.Mouth, 130f).Smooth();
        // The way out is counted from its other end, so the surrounding hills are read at the
        // mirrored point to join up with the neighbouring pieces.
        float Hill(float x, float z) => Ridge(z) + (reversed ? around(-x, Highway.Length - z) : around(x, z));

        (site.Stretch, site.Reversed, site.HasStreetLamps) = (Stretch.Tunnel, reversed, true);
        // First a cutting: level within 12 of the middle, and at full height by PortalHalfWidth,
        // where it meets the cover laid over it below.
        site.HeightAt = (x, z) => Hill(x, z) * MathF.Abs(x).Between(12f, Tunnel.PortalHalfWidth);
        Landscape.Lay(site);
        var cover = Solid.Terrain(new(-Tunnel.PortalHalfWidth, Tunnel.Mouth), new(Tunnel.PortalHalfWidth, Highway.Length), 2, 12,
            point => Hill(point.X, point.Y), _ => Surface.Matte(Landscape.Meadow));
        site.Add(Batch.Turf, Landscape.Mottled(cover));

        for (var i = 0; i < 36; i++)
        {
            var (x, z) = (site.Dice.Float(12.4f, 17.5f) * (i % 2 * 2 - 1), 8f + i * 0.85f);
            if (i % 3 == 0) site.Plant(Trees.Bush, x, z, 1.3f);
            else site.Put(Batch.Props, Undergrowth.Rock(site.Dice).Scaled(1f, 1.5f, 1.2f), x, z, i * 50f, 0.6f + i * 0.035f);
        }

        // From here the ground is the top of the hill, so trees stand on the cover. The rocks and
        // bushes above had to come earlier, while it was still the cutting.
        site.HeightAt = Hill;
        site.Reserve(-20f, 20f, 0f, Tunnel.Mouth + 5f);
        site.Scatter(14, -30f, 30f, 10f, 80f, Trees.Spruce, Trees.Spruce, Trees.Oak);
        site.Scatter(70, 30f, 150f, 5f, 130f, Trees.Spruce, Trees.Spruce, Trees.Oak, Trees.Maple);
        site.Scatter(70, -30f, -150f, 5f, 130f, Trees.Spruce, Trees.Spruce, Trees.Oak, Trees.Birch);

        site.Add(Batch.Props, Tunnel.Portal(name) + Tunnel.Roof());
        site.Add(Batch.Prelit, Tunnel.Lining());
        site.Span((Tunnel.Mouth + Highway.Length) / 2f, length: Highway.Length - Tunnel.Mouth);
        site.Add(Batch.PrelitAsphalt, Tunnel.Roadway(reversed));
        site.Cast(() => RoadsideActors.Zone(reversed ? Tags.TunnelExit : Tags.TunnelEnter), new(0f, 0f, Tunnel.Mouth));
    }

    public static void RailwayCrossing(Site site)
    {
        site.Stretch = Stretch.Crossing;
        site.Reserve(-340f, 340f, CrossingZ - 9f, CrossingZ + 9f);
        site.Reserve(-24f, 24f, 25f, CrossingZ);
        site.Add(Batch.Props, Bridges.Railway(halfSpan: 320f).Moved(0f, 0f, CrossingZ));
        site.Span(CrossingZ, length: 7f);
        site.Put(Batch.Props, Signs.Crossbuck.Moved(9.2f, 0f, 0f).InRow(2, new(-18.4f, 0f, 0f)), 0f, 40f);
        site.Cast(RoadsideActors.CrossingSignals, new(0f, 0f, 40f));
    }

    /// <summary>The line's train, and the trigger that sends it over the road just as the rider comes up.</summary>
    public static SceneObject[] Trainset() =>
    [
        RoadsideActors.CrossingTrain().At(0f, Bridges.RailHeight, CrossingZ),
        RoadsideActors.TrainTrigger().At(0f, 0f, CrossingZ - 260f),
    ];

    public static void PoliceCheck(Site site, float z, float height)
    {
        // Takes in the notice at z - 32 as well as the car and barrier. For z 100 that is 66 to
        // 108.
        site.Reserve(8f, 16f, z - 34f, z + 8f);
        site.Add(Batch.Props, Solid.Floor(Surface.Matte(0x8B8880), 6f, 26f).Moved(11.6f, height + 0.04f, z - 6f));
        site.Cast(RoadsideActors.PoliceCar, new(11.2f, height + 0.04f, z));
        site.Cast(RoadsideActors.PoliceBarrier, new(11.2f, height + 0.04f, z - 9f));
        site.Put(Batch.Props, Signs.Notice("POLICE", 0x1B4FA8), 10.6f, z - 32f);
    }
}
