/*
 * Builds on the Supersport: it takes that bike's tank and belly pan, shapes its own nose, tail,
 * panels and wings, and hands them to Supersport.Design, which makes the BikeDesign. The chassis
 * and the riding position come from there, so a change to them reaches this bike too. Side pieces
 * are shaped for the right and mirrored with BothSides when they are put together.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Content.Models.Bodywork;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A racer for the road: layered carbon, wings on its nose, fins on its tail and a pipe on each side.</summary>
internal static class Hyperbike
{
    private static readonly Vector3 Pipe = new(0.22f, 0.6f, -0.84f);

    public static BikeDesign Design()
    {
        var tank = Supersport.Tank();
        var nose = Shell(Coat, Prow,
            (0.58f, 0.72f, 1f, 0.5f), (0.74f, 0.73f, 0.975f, 0.46f), (0.9f, 0.735f, 0.885f, 0.35f), (1.02f, 0.745f, 0.775f, 0.13f))
                .Swept(0.1f);
        var tail = Shell(Coat, Wedge,
            (-0.22f, 0.73f, 0.81f, 0.24f), (-0.44f, 0.77f, 0.87f, 0.32f), (-0.57f, 0.84f, 1.02f, 0.32f), (-0.76f, 0.94f, 1.07f, 0.26f),
            (-0.97f, 1.04f, 1.09f, 0.13f));
        var inner = Panel(Carbon, new((0.6f, 0.8f), (0.42f, 0.5f), (0.41f, 0.26f), (-0.1f, 0.25f), (0.1f, 0.45f), (0f, 0.72f),
            (0.2f, 0.8f)), Flank(0.245f, 0.3f, 0.62f, 0.4f, 0.3f));
        // Made of Coat and so handed over with the tail, whereas the carbon inner panel goes into
        // the trim.
        var blade = Panel(Coat, new((0.74f, 0.85f), (0.8f, 0.74f), (0.52f, 0.62f), (0.3f, 0.6f), (0.36f, 0.68f), (0.02f, 0.78f),
            (0.42f, 0.86f)), Flank(0.285f, 0.42f, 0.72f, 0.45f, 0.8f), 0.05f);
        var keel = Panel(Coat, new((0.46f, 0.56f), (0.4f, 0.2f), (-0.3f, 0.17f), (-0.14f, 0.28f), (0.2f, 0.36f), (0.26f, 0.52f)),
            Flank(0.262f, 0.28f, 0.55f, 0.2f, 0.4f));
        // Turned about its own middle and then moved, so the middle stays at x 0.31. Half its
        // width, 0.075, reaches 0.073 sideways after the turn, which puts the tip at 0.383, by the
        // end plate at 0.382.
        var wing = Extrude(Carbon, new((0.1f, -0.025f), (0f, 0.008f), (-0.08f, 0.03f), (0f, -0.008f)), 0.15f).Turned(0f, 14f, 0f)
            .Moved(0.31f, 0.69f, 0.62f);
        // The outline is already in the bike's z and height, so it only moves sideways. It spans
        // heights 0.655 to 0.81 and so holds both wings, at 0.69 and 0.755.
        var endPlate = Extrude(Carbon, new((0.7f, 0.655f), (0.66f, 0.75f), (0.49f, 0.81f), (0.53f, 0.7f)), 0.012f, 0.003f)
            .Moved(0.382f, 0f, 0f);
        var fin = Extrude(Carbon, new((0.1f, 0f), (-0.1f, 0.1f), (-0.15f, 0.1f), (-0.09f, 0f)), 0.008f).Turned(0f, 0f, -32f)
            .Moved(0.075f, 1.035f, -0.8f);

        var trim = Merge(
            (inner + endPlate + wing + wing.Moved(-0.005f, 0.065f, -0.02f) + fin).BothSides(), Supersport.BellyPan(Carbon),
            Exhausts.Can(Gunmetal, new(0.1f, 0.24f, -0.3f), new(0.2f, 0.37f, -0.46f), Pipe, 0.058f).BothSides(),
            nose.OnFront(Patch(Hollow, (0f, 0.745f), (0.17f, 0.755f), (0.225f, 0.85f), (0.07f, 0.805f), (0f, 0.82f))),
            nose.OnFront(Line(WhiteLamp, 0.013f, (0.06f, 0.788f), (0.19f, 0.826f), (0.16f, 0.775f)), 0.007f),
            tail.OnTop(Patch(Vinyl, (-0.09f, -0.5f), (0.09f, -0.5f), (0.06f, -0.575f), (-0.06f, -0.575f)), 0.006f),
            tail.OnSides(Patch(Carbon, (-0.2f, 0.68f), (-0.2f, 0.82f), (-0.42f, 0.82f), (-0.6f, 0.91f), (-1f, 1.06f), (-1f, 0.9f),
                (-0.5f, 0.68f)), 0.005f),
            Lamps.Surround(tail), Lamps.NumberPlate("V4", new(0f, 0.98f, -0.82f), new(0f, 0.8f, -1.08f)));
        // The keel is mirrored before it gets its badge, as it exists only for the right. The top
        // stripe runs from z -1.05 to 1.05, past the nose at 1.02 and the tail at -0.97, and
        // leaves out the tank.
        var livery = Merge(
            blade.OnSides(Patch(Ivory, (0.08f, 0.78f), (0.42f, 0.845f), (0.73f, 0.835f), (0.75f, 0.8f), (0.42f, 0.8f))),
            keel.BothSides().Badge(Ivory, "TEMPEST", 0.13f, 0.26f, 0.052f, 5f),
            inner.BothSides().Badge(Ivory, "V4", 0.19f, 0.6f, 0.075f, 8f),
            tank.OnSides(Patch(Lacquer, (-0.2f, 0.7f), (-0.2f, 0.86f), (0.05f, 0.92f), (0.4f, 0.88f), (0.4f, 0.7f))),
            (nose + tail).OnTop(Quad(Ivory, 0.09f, 2.1f)));
        return Supersport.Design(tank, nose, tail + (blade + keel).BothSides(), trim, livery,
            Lamps.TailStrip(new(0f, 1.062f, -0.985f), 0.06f, new(0.055f, -0.045f, 0.15f)), [Pipe, Pipe with { X = -Pipe.X }], Gunmetal,
            Gold);
    }
}
