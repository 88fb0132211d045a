/*
 * Builds engines from simple solids directly in the frame's coordinates, with x to the right, y up
 * and z forward. Each public method stands its cylinders on a shared Crankcase and passes the sum
 * through Occluded, which dims points near the centre plane to 0.6 and leaves those 0.17 out at
 * full brightness. What is added after that call, such as the radiator or the V-twin's outer
 * covers, isn't dimmed. Paired parts are modelled at positive x and mirrored by BothSides.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The power units, each standing where it does in a frame.</summary>
internal static class Engines
{
    /// <summary>A water-cooled four across the frame, with its radiator.</summary>
    public static Solid InlineFour(Surface covers)
    {
        // Modelled upright with its foot at y = 0, so that the later 24 degree turn tips it
        // forward about its foot.
        var block = BevelledBox(Casting, 0.37f, 0.2f, 0.16f, 0.018f).Moved(0f, 0.1f, 0f)
            + Box(Gunmetal, 0.385f, 0.007f, 0.17f).Moved(0f, 0.06f, 0f).InRow(4, Vector3.Up * 0.026f)
            + BevelledBox(covers, 0.39f, 0.06f, 0.19f, 0.02f).Moved(0f, 0.22f, 0f);
        var airbox = BevelledBox(Casting, 0.24f, 0.3f, 0.54f, 0.04f).Moved(0f, 0.68f, 0.06f);
        return Occluded(Crankcase(Casting, covers) + block.Turned(24f, 0f, 0f).Moved(0f, 0.46f, 0.15f) + airbox) + Radiator();
    }

    /// <summary>An upright air-cooled twin with its carburettors.</summary>
    public static Solid ParallelTwin(Surface fins)
    {
        var carburettor = Rod(Alloy, new(0.075f, 0.65f, 0.09f), new(0.075f, 0.65f, -0.02f), 0.03f)
            + Rod(Alloy, new(0.075f, 0.59f, 0.03f), new(0.075f, 0.71f, 0.03f), 0.026f)
            + Rod(Gunmetal, new(0.075f, 0.65f, -0.02f), new(0.075f, 0.65f, -0.09f), 0.043f, 0.034f, 10);
        return Occluded(Crankcase(Gunmetal, Alloy) + Barrel(fins, 0.31f, 0.27f).Turned(10f, 0f, 0f).Moved(0f, 0.47f, 0.15f)
            + carburettor.BothSides());
    }

    /// <summary>Two finned cylinders in a V, with a round air filter between them.</summary>
    public static Solid VTwin()
    {
        var jug = Barrel(Chrome, 0.21f, 0.29f).Moved(0f, 0.11f, 0f)
            + Rod(Chrome, new(0.125f, 0.05f, -0.025f), new(0.115f, 0.34f, -0.03f), 0.011f, sides: 6).InRow(2, Vector3.Forward * 0.055f);
        // Each jug already stands 0.11 above the origin, so both swing about one point below their
        // feet and open to 52 degrees.
        var vee = (jug.Turned(26f, 0f, 0f) + jug.Turned(-26f, 0f, 0f)).Moved(0f, 0.35f, 0.15f);
        var primary =
            Extrude(Chrome, new Contour((0.27f, 0.24f), (0.27f, 0.4f), (-0.2f, 0.43f), (-0.2f, 0.21f)).Rounded(0.09f), 0.07f, 0.02f);
        // The primary case belongs to the left side only and the round cover to the right, so
        // neither is mirrored.
        return Occluded(Crankcase(Casting, Chrome).Moved(0f, -0.06f, 0f) + vee) + primary.Moved(-0.19f, 0f, 0f)
            + Cover(Chrome, 0.14f, 0.15f, 0.6f, 0.09f);
    }

    private static Solid Crankcase(Surface metal, Surface covers)
    {
        // Outline points are (z, y) pairs, as the extrusion runs along x.
        Contour side = new((-0.15f, 0.3f), (-0.15f, 0.52f), (0.05f, 0.55f), (0.26f, 0.49f), (0.3f, 0.36f), (0.2f, 0.26f),
            (0.14f, 0.21f), (-0.05f, 0.21f));
        var sumpFins = Box(metal, 0.325f, 0.006f, 0.2f).Moved(0f, 0.235f, 0.04f).InRow(3, Vector3.Up * 0.018f);
        // At x = 0.155 the lids sink 0.005 into the case, whose side is at 0.16, so no gap shows.
        var lids = Cover(covers, 0.155f, 0.01f, 0.42f, 0.1f) + Cover(covers, 0.155f, 0.195f, 0.39f, 0.06f);
        return Extrude(metal, side.Rounded(0.04f, 2), 0.32f, 0.02f) + sumpFins + lids.BothSides();
    }

    /// <summary>A round, bolted lid on the right side.</summary>
    private static Solid Cover(Surface metal, float x, float z, float y, float radius)
    {
        var lid = Lathe(metal,
            new((radius, 0f), (radius, 0.014f), (radius * 0.84f, 0.018f), (radius * 0.76f, 0.045f), (radius * 0.5f, 0.052f)), 16, 30f)
            + Lathe(Casting, new((radius * 0.5f, 0.052f), (radius * 0.44f, 0.046f), (0f, 0.046f)), 16).Facing(Vector3.Up)
            + Cone(Chrome, 0.008f, 0.006f, 0.012f, 4).Moved(radius * 0.92f, 0.02f, 0f).InRing(6, Vector3.Up);
        // The lid is lathed round the y axis; this turn points its top to the right. Mind the
        // parameters, which take z before y.
        return lid.Turned(0f, 0f, -90f).Moved(x, y, z);
    }

    private static Solid Barrel(Surface fins, float width, float height)
    {
        const float pitch = 0.022f;
        // Rounds down to whole fins: a height of 0.29 gives 0.24 / 0.022 = 10.9, so 10 fins, the
        // top one at 0.22, just under the head.
        var count = (int)((height - 0.05f) / pitch);
        Solid Fin(int i) => Extrude(fins, Contour.Rectangle(0.16f + 0.005f * i, width - 0.04f + 0.004f * i).Rounded(0.04f, 2), 0.007f)
            .Turned(0f, 0f, 90f).Moved(0f, (i + 1) * pitch, 0f);

        // The dark core fills the gaps between the fins and ends 0.04 below the full height,
        // inside the head's lower edge.
        return Box(Hollow, width - 0.06f, height - 0.04f, 0.13f).Moved(0f, height / 2f - 0.02f, 0f) + Repeat(count, Fin)
            + BevelledBox(fins, width - 0.02f, 0.055f, 0.18f, 0.02f).Moved(0f, height - 0.02f, 0f);
    }

    private static Solid Radiator()
    {
        // Nine fins 0.03 apart run from -0.12 to 0.12, centred on the core.
        var core = Box(Hollow, 0.34f, 0.26f, 0.035f)
            + Box(Casting, 0.34f, 0.005f, 0.042f).Moved(0f, -0.12f, 0f).InRow(9, Vector3.Up * 0.03f)
            + BevelledBox(Gunmetal, 0.03f, 0.28f, 0.05f, 0.008f).Moved(0.18f, 0f, 0f).BothSides();
        var hose = Tube(Rubber, [new(0.17f, 0.57f, 0.37f), new(0.2f, 0.52f, 0.29f), new(0.18f, 0.51f, 0.18f)], 0.014f, 6, 2);
        return core.Turned(14f, 0f, 0f).Moved(0f, 0.66f, 0.395f) + hose.BothSides();
    }

    /// <summary>Little light finds its way to the middle of an engine.</summary>
    private static Solid Occluded(Solid engine) => engine.Shaded(point => 0.6f.Blend(1f, MathF.Abs(point.X).Between(0.05f, 0.17f)));
}
