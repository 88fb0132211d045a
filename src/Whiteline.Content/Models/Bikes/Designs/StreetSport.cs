/*
 * Shapes the nose, tail, flanks and lower panels of a faired road bike and hands them to
 * Supersport.Design, which adds the chassis, engine and cockpit. The pieces are sorted by role on
 * the way: paint can take the shared decals of Liveries, trim stays clear of them, and livery is
 * this bike's own artwork. Trim and livery are printed on the panels, so the panels have to be
 * built first.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Content.Models.Bodywork;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>An everyday sports bike with round eyes, a pillion seat and a stubby can.</summary>
internal static class StreetSport
{
    private static readonly Vector3 Pipe = new(0.21f, 0.42f, -0.68f);

    public static BikeDesign Design()
    {
        var tank = Supersport.Tank();
        // Swept pulls the lower rear rim back by up to 0.1, so the edge at z 0.58 reaches about
        // 0.48 below y 0.8. The shift fades to nothing at y 0.97 and at z 0.78.
        var nose = Shell(Coat, Prow,
            (0.58f, 0.73f, 1f, 0.48f), (0.72f, 0.73f, 0.985f, 0.44f), (0.86f, 0.735f, 0.915f, 0.32f), (0.95f, 0.75f, 0.8f, 0.1f))
                .Swept(0.1f);
        var tail = Shell(Coat, Wedge,
            (-0.2f, 0.7f, 0.81f, 0.25f), (-0.44f, 0.73f, 0.86f, 0.34f), (-0.57f, 0.77f, 0.95f, 0.35f), (-0.8f, 0.87f, 1f, 0.28f),
            (-0.98f, 0.95f, 1.02f, 0.15f));
        var flank = Panel(Coat, new((0.7f, 0.84f), (0.72f, 0.74f), (0.5f, 0.63f), (0.39f, 0.42f), (0.24f, 0.47f), (0.02f, 0.72f),
            (0.1f, 0.8f), (0.42f, 0.85f)), Flank(0.268f, 0.42f, 0.72f, 0.45f, 0.5f), 0.05f);
        var lower = Panel(Carbon, new((0.46f, 0.6f), (0.41f, 0.24f), (-0.04f, 0.25f), (0.16f, 0.36f), (0.2f, 0.56f)),
            Flank(0.232f, 0.25f, 0.55f, 0.5f, 0.4f));
        var belly = Supersport.BellyPan(Coat);
        // Drawn round the origin; OnFront mirrors it into a pair once it is moved to x 0.075. Its
        // lift of 0.007 keeps it above the lacquer, which is printed at 0.004.
        var eye = Plate(WhiteLamp, Contour.Circle(0.027f, 12));

        var trim = Merge(
            lower.BothSides(), Exhausts.Can(Chrome, new(0.08f, 0.23f, -0.28f), new(0.18f, 0.28f, -0.38f), Pipe, 0.072f),
            Saddle(Vinyl, (-0.57f, 0.91f, 0.97f, 0.19f), (-0.66f, 0.93f, 1.005f, 0.23f), (-0.86f, 0.97f, 1.03f, 0.15f)),
            nose.OnFront(Patch(Lacquer, (0f, 0.76f), (0.12f, 0.775f), (0.19f, 0.87f), (0.08f, 0.875f), (0f, 0.83f))),
            nose.OnFront(eye.Moved(0.075f, 0.825f, 0f)
                + Line(WhiteLamp, 0.009f, (0.06f, 0.782f), (0.118f, 0.792f), (0.168f, 0.858f)), 0.007f),
            flank.OnSides(Patch(Hollow, (0.14f, 0.7f), (0.32f, 0.6f), (0.36f, 0.5f), (0.27f, 0.52f))
                + Patch(AmberLamp, (0.56f, 0.72f), (0.66f, 0.75f), (0.54f, 0.685f)), 0.005f),
            tail.OnSides(Patch(Plastic, (-0.18f, 0.66f), (-0.18f, 0.82f), (-0.42f, 0.785f), (-0.6f, 0.83f), (-1f, 0.97f), (-1f, 0.85f),
                (-0.5f, 0.66f)), 0.005f),
            Lamps.Surround(tail), Lamps.NumberPlate("KT", new(0f, 0.9f, -0.85f), new(0f, 0.74f, -1.1f)));
        var livery = Merge(
            flank.OnSides(Patch(Ivory, (0.06f, 0.765f), (0.42f, 0.825f), (0.69f, 0.815f), (0.69f, 0.785f), (0.42f, 0.785f))),
            flank.BothSides().Badge(Ivory, "KT", 0.4f, 0.7f, 0.085f, 8f), belly.Badge(Ivory, "200", 0.15f, 0.21f, 0.05f),
            tank.OnSides(Patch(Ivory, (-0.1f, 0.91f), (0.14f, 0.965f), (0.33f, 0.945f), (0.14f, 0.935f))),
            tail.OnSides(Patch(Ivory, (-0.52f, 0.86f), (-0.92f, 0.99f), (-0.62f, 0.92f))));
        // Design adds tank and nose to the paint itself, so they are left out of the third
        // argument.
        return Supersport.Design(tank, nose, tail + belly + flank.BothSides(), trim, livery,
            Lamps.TailStrip(new(0f, 0.985f, -0.995f), 0.07f, new(0.055f, -0.035f, 0.14f)), [Pipe], Gunmetal, Gunmetal);
    }
}
