/*
 * Describes one bike as solids and fixed points in the bike's own space, with z forward and y up.
 * Design shapes the painted pieces and the seat first, because stripes, badges, stitching and the
 * filler cap are then laid on their surfaces. Points used more than once, such as Lamp and Pipe,
 * are shared, so a fitting and its light or exhaust tip move together.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Content.Models.Bodywork;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A long tank and a humped seat in one straight line, behind a bubble fairing.</summary>
internal static class CafeRacer
{
    private static readonly Chassis Chassis = new(1.5f, new(0f, 0.96f, 0.45f), new(0f, 0.44f, -0.19f), RearTyre: 0.18f);
    /// <summary>
    /// Pipe ends the path of the right-hand exhaust and, with x negated, gives the left tip, so the
    /// points in Exhausts stay on the ends of the mirrored pipes.
    /// </summary>
    private static readonly Vector3 Grip = new(0.28f, 0.95f, 0.39f), Peg = new(0.21f, 0.43f, -0.32f), Lamp = new(0f, 0.865f, 0.845f),
    Pipe = new(0.22f, 0.45f, -0.98f);

    public static BikeDesign Design()
    {
        // Each section reads as z, bottom, top and width, here from the rear to the front.
        var tank = Teardrop(Coat,
            (-0.22f, 0.79f, 0.87f, 0.12f), (-0.17f, 0.775f, 0.95f, 0.21f), (0f, 0.77f, 0.995f, 0.28f), (0.2f, 0.77f, 1.005f, 0.35f),
            (0.34f, 0.79f, 0.98f, 0.28f), (0.385f, 0.84f, 0.93f, 0.1f));
        var hump = Teardrop(Coat, (-0.54f, 0.77f, 0.95f, 0.27f), (-0.62f, 0.765f, 0.98f, 0.29f), (-0.78f, 0.77f, 0.95f, 0.26f),
            (-0.9f, 0.78f, 0.88f, 0.17f), (-0.93f, 0.8f, 0.84f, 0.07f));
        // Its front section is centred at height (0.775 + 0.955) / 2 = 0.865, which is where Lamp
        // sits, so the two have to move together.
        var bubble = Teardrop(Coat,
            (0.59f, 0.71f, 1.01f, 0.42f), (0.69f, 0.735f, 1.005f, 0.37f), (0.79f, 0.76f, 0.975f, 0.26f),
            (0.84f, 0.775f, 0.955f, 0.19f)).Swept(0.11f, crease: 60f);
        var cheek = Panel(Coat, new Contour((0.6f, 0.85f), (0.6f, 0.75f), (0.42f, 0.69f), (0.16f, 0.68f), (0.18f, 0.76f),
            (0.42f, 0.79f)).Rounded(0.05f, 2), Flank(0.232f, 0.42f, 0.8f, 0.4f, 1.2f), 0.02f);
        var paint = tank + hump + bubble + cheek.BothSides();
        // Overlaps the back of the tank by 0.04 and ends just inside the hump, at z -0.545 against
        // -0.54, so that no gap shows.
        var seat = Saddle(Hide, (-0.18f, 0.79f, 0.86f, 0.17f), (-0.3f, 0.775f, 0.85f, 0.27f), (-0.48f, 0.775f, 0.855f, 0.28f),
            (-0.545f, 0.79f, 0.93f, 0.23f));
        // Stretched before it is moved: the other way round, -0.69 would become -0.897 and the
        // disc would miss the 9 that is laid on the same point.
        var roundel = Plate(Ivory, Contour.Circle(0.062f)).Scaled(1.3f, 1f, 1f).Moved(-0.69f, 0.865f, 0f);

        // ScreenSteers stays false, so the headlamp's light is fixed to the body and its housing
        // belongs in Body. The stripe in Livery is 2 long, from z -1 to 1, which covers the paint
        // from -0.93 to 0.84.
        return new()
        {
            Chassis = Chassis, Hips = new(0f, 0.94f, -0.34f), Grip = Grip, Peg = Peg, Posture = (48f, 64f),
            Meter = new(0f, 1.03f, 0.53f), HeadLamp = Lamp + Vector3.Forward * 0.05f, Exhausts = [Pipe, Pipe with { X = -Pipe.X }],
            Paint = paint,
            Body = Merge(
                Engines.ParallelTwin(Gunmetal), Frames.Cradle(Alloy, Chassis, new(0.11f, 0.765f, -0.82f)),
                Frames.Footrests(Peg, new(0.13f, 0.46f, -0.2f)),
                Exhausts.Megaphone([new(0.08f, 0.64f, 0.27f), new(0.13f, 0.58f, 0.41f), new(0.16f, 0.3f, 0.37f),
                    new(0.18f, 0.22f, 0.15f), new(0.2f, 0.26f, -0.38f), Pipe], 0.022f, 0.056f).BothSides(),
                seat, seat.OnTop(
                    Quad(Surface.Matte(0x42220F), 0.4f, 0.006f).Moved(0f, -0.48f, 0f).InRow(6, Vector3.Up * 0.05f), 0.001f),
                Extrude(Casting, new((-0.14f, 0.76f), (-0.42f, 0.76f), (-0.2f, 0.55f)), 0.2f, 0.015f),
                tank.FillerCap(0.2f), bubble.Lining(),
                Lamps.Round(Chrome, Lamp, 0.088f), FrontEnds.RoundMirrors(Chrome, new(0.27f, 0.93f, 0.56f)),
                Lamps.NumberPlate("CR", new(0f, 0.78f, -0.85f), new(0f, 0.68f, -1.06f))),
            BrakeLamp = Lamps.RoundTail(new(0f, 0.83f, -0.925f), 0.12f),
            Screen = Windscreen(new(0.76f, 0.985f), new(0.53f, 1.14f), 0.34f, 0.15f),
            Steering = FrontEnds.Fork(Chassis, Gold, 0.027f, Alloy) + FrontEnds.ClipOns(Chassis, Grip),
            Slider = FrontEnds.Sliders(Chassis, Chrome, 0.022f, Gold),
            Mudguard = Mudguard(Alloy, Chassis.FrontAxle, -55f, 35f, 0.155f, 0.04f),
            Swingarm = Frames.TwinShockArm(Alloy, Chassis, Gold, new(0.135f, 0.76f, -0.55f)),
            Livery = paint.OnTop(Quad(Ivory, 0.07f, 2f) + Quad(Gold, 0.01f, 2f).Moved(0.047f, 0f, 0f).BothSides())
                + hump.OnSides(roundel) + hump.Badge(Lacquer, "9", -0.69f, 0.865f, 0.08f)
                + tank.Badge(Gold, "MARLIN", 0.14f, 0.9f, 0.038f)
                + cheek.OnSides(Line(Gold, 0.012f, (0.21f, 0.72f), (0.42f, 0.738f), (0.57f, 0.79f))),
        };
    }
}
