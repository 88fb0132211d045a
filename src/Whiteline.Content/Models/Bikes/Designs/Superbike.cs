/*
 * Builds a track bike on the base that Supersport supplies. Design shapes the nose, tail, flanks
 * and belly pan, prints gills, lamps and artwork on them, and passes them on as paint, trim and
 * livery. The flank is modelled on the right: OnSides prints on that half and mirrors the result,
 * whereas Badge prints the two sides separately and needs the mirrored pair.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Content.Models.Bodywork;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A track bike with a beak of a nose, gills in its flanks and two pipes under the seat.</summary>
internal static class Superbike
{
    /// <summary>
    /// The right-hand outlet. The can that ends here is mirrored with BothSides, so Design lists a
    /// second outlet at x -0.075 to match.
    /// </summary>
    private static readonly Vector3 Pipe = new(0.075f, 0.9f, -0.99f);

    public static BikeDesign Design()
    {
        var tank = Supersport.Tank();
        var nose = Shell(Coat, Prow,
            (0.58f, 0.74f, 1f, 0.47f), (0.73f, 0.75f, 0.98f, 0.42f), (0.88f, 0.755f, 0.9f, 0.29f), (1f, 0.765f, 0.795f, 0.06f))
                .Swept(0.1f);
        var tail = Shell(Coat, Wedge,
            (-0.22f, 0.72f, 0.81f, 0.24f), (-0.44f, 0.75f, 0.87f, 0.33f), (-0.57f, 0.8f, 1.02f, 0.35f), (-0.76f, 0.88f, 1.06f, 0.32f),
            (-0.98f, 0.99f, 1.06f, 0.16f));
        var flank = Panel(Coat, new((0.72f, 0.85f), (0.76f, 0.76f), (0.52f, 0.66f), (0.41f, 0.46f), (0.41f, 0.26f), (-0.12f, 0.24f),
            (0.1f, 0.42f), (0.12f, 0.6f), (-0.02f, 0.76f), (0.4f, 0.85f)),
            Flank(0.266f, 0.38f, 0.68f, 0.42f, 0.3f), 0.05f);
        // Goes into trim and not into paint, so the decals in Liveries pass it by.
        var belly = Supersport.BellyPan(Lacquer);
        // Drawn in (z, y), since OnSides maps the artwork's x to the bike's z. The step from one
        // gill to the next is 0.016 forward and 0.058 up.
        var gills = Patch(Hollow, (0.17f, 0.44f), (0.35f, 0.5f), (0.33f, 0.465f), (0.16f, 0.41f)).InRow(3, new(0.016f, 0.058f, 0f));

        var trim = Merge(
            belly, Exhausts.Can(Alloy, new(0.07f, 0.3f, -0.26f), new(0.075f, 0.76f, -0.56f), Pipe, 0.06f).BothSides(),
            nose.OnFront(Patch(Lacquer, (0.04f, 0.78f), (0.15f, 0.79f), (0.205f, 0.875f), (0.06f, 0.83f))
                + Patch(Hollow, (0f, 0.805f), (0.022f, 0.81f), (0.045f, 0.875f), (0f, 0.875f))),
            nose.OnFront(Patch(WhiteLamp, (0.065f, 0.797f), (0.143f, 0.806f), (0.178f, 0.855f), (0.072f, 0.82f)), 0.007f),
            flank.OnSides(gills, 0.005f),
            tail.OnTop(Patch(Vinyl, (-0.09f, -0.5f), (0.09f, -0.5f), (0.06f, -0.575f), (-0.06f, -0.575f)), 0.006f),
            tail.OnSides(Patch(Carbon, (-0.2f, 0.68f), (-0.2f, 0.82f), (-0.42f, 0.8f), (-0.6f, 0.87f), (-1f, 1.005f), (-1f, 0.9f),
                (-0.5f, 0.68f)), 0.005f),
            Lamps.Surround(tail), Lamps.NumberPlate("RR", new(0f, 0.84f, -0.85f), new(0f, 0.72f, -1.08f)));
        // The centre strip is 1.5 long about z -0.3, so it runs from -1.05 to 0.45, past both ends
        // of tank and tail. The gold line covers x 0.043 to 0.053, just outside the lacquer's edge
        // at 0.04, and BothSides applies to the gold alone.
        var livery = Merge(
            flank.OnSides(Patch(Lacquer, (-0.14f, 0.22f), (0.44f, 0.22f), (0.44f, 0.42f), (0.08f, 0.34f))
                + Line(Gold, 0.014f, (0f, 0.33f), (0.08f, 0.355f), (0.42f, 0.43f))
                + Line(Gold, 0.014f, (0.04f, 0.75f), (0.4f, 0.82f), (0.72f, 0.8f))),
            flank.BothSides().Badge(Ivory, "NIGHTJAR", 0.35f, 0.725f, 0.048f, 10f),
            tail.Badge(Ivory, "RR", -0.68f, 0.99f, 0.042f, -14f),
            (tank + tail)
                .OnTop(Quad(Lacquer, 0.08f, 1.5f).Moved(0f, -0.3f, 0f) + Quad(Gold, 0.01f, 1.5f).Moved(0.048f, -0.3f, 0f).BothSides()));
        return Supersport.Design(tank, nose, tail + flank.BothSides(), trim, livery,
            Lamps.TailStrip(new(0f, 1.025f, -0.995f), 0.075f, new(0.06f, -0.025f, 0.14f)), [Pipe, Pipe with { X = -Pipe.X }], Alloy,
            Gold);
    }
}
