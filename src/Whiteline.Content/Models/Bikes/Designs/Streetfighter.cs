/*
 * Describes a naked bike in full, without the base that Supersport gives the faired ones. Design
 * shapes the tank, tail, shrouds, belly and mask, then fills one BikeDesign with them and with
 * parts placed from the shared Chassis, Grip, Peg and Pipe. The decals in Liveries print on Paint,
 * so the trim in Body and the mask in SteeringPaint stay clear of them. Side panels are modelled
 * on the right and mirrored, while the shells span the full width.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Content.Models.Bodywork;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A naked four with a hunched tank, a scowling mask and a stubby tail.</summary>
internal static class Streetfighter
{
    /// <summary>
    /// Frame, fork, handlebar, sliders, mudguard and swingarm follow this. The shells, panels and
    /// lamps have fixed coordinates and need moving by hand when it changes.
    /// </summary>
    private static readonly Chassis Chassis = new(1.5f, new(0f, 0.98f, 0.45f), new(0f, 0.46f, -0.17f));
    /// <summary>
    /// Each is used twice, as a point of the design and as an input to the part built there: Grip
    /// for the handlebar, Peg for the footrests, Pipe for the can.
    /// </summary>
    private static readonly Vector3 Grip = new(0.32f, 1.06f, 0.35f), Peg = new(0.2f, 0.42f, -0.27f), Pipe = new(0.21f, 0.53f, -0.8f);

    public static BikeDesign Design()
    {
        // Stations run from back to front as z, bottom, top and width. At z 0.21 the width of 0.44
        // puts the broadest point of Muscular, (1, 0.58), at x 0.22 and y 0.8 + 0.25 × 0.58 =
        // 0.945.
        var tank = Shell(Coat, Muscular,
            (-0.17f, 0.78f, 0.87f, 0.2f), (-0.08f, 0.76f, 0.97f, 0.28f), (0.06f, 0.78f, 1.055f, 0.38f), (0.21f, 0.8f, 1.05f, 0.44f),
            (0.33f, 0.83f, 1f, 0.35f), (0.385f, 0.86f, 0.95f, 0.18f));
        var tail = Shell(Coat, Wedge,
            (-0.22f, 0.72f, 0.8f, 0.24f), (-0.42f, 0.73f, 0.85f, 0.33f), (-0.55f, 0.78f, 0.96f, 0.33f), (-0.74f, 0.88f, 1.01f, 0.25f),
            (-0.94f, 0.99f, 1.045f, 0.12f));
        // The surface curves in from x 0.262 at z 0.42, y 0.8. At the rear corner (0.08, 0.86) it
        // has lost 0.6 × 0.34² + 0.9 × 0.06², about 0.073, which leaves x 0.189.
        var shroud = Panel(Coat, new((0.08f, 0.86f), (0.3f, 0.93f), (0.5f, 0.87f), (0.61f, 0.73f), (0.42f, 0.57f), (0.43f, 0.72f),
            (0.27f, 0.79f)), Flank(0.262f, 0.42f, 0.8f, 0.6f, 0.9f), 0.05f);
        var belly = Panel(Coat, new((0.4f, 0.33f), (0.36f, 0.16f), (-0.02f, 0.15f), (-0.1f, 0.23f), (0.18f, 0.25f)),
            Flank(0.19f, 0.15f, 0.3f, 0.4f, 1.6f));
        var paint = tank + tail + (shroud + belly).BothSides();
        // Kept out of paint because it belongs with the fork and handlebar, as do the lacquer and
        // lamps printed on it under Steering. The lamps are lifted 0.003 further than the lacquer
        // so that they show on top of it.
        var mask = Shell(Coat, Prow, (0.55f, 0.85f, 1.03f, 0.25f), (0.62f, 0.79f, 1f, 0.28f), (0.7f, 0.755f, 0.9f, 0.2f),
            (0.755f, 0.735f, 0.775f, 0.06f));

        return new()
        {
            Chassis = Chassis, Hips = new(0f, 0.95f, -0.29f), Grip = Grip, Peg = Peg, Posture = (32f, 56f),
            Meter = new(0f, 1.07f, 0.53f), HeadLamp = new(0f, 0.82f, 0.82f), Exhausts = [Pipe],
            Paint = paint,
            Body = Merge(
                Engines.InlineFour(Bronze), Frames.Trellis(Alloy, Chassis), Frames.Footrests(Peg, new(0.15f, 0.5f, -0.2f)),
                Exhausts.Headers(), Exhausts.Can(Chrome, new(0.08f, 0.23f, -0.3f), new(0.19f, 0.3f, -0.42f), Pipe, 0.07f),
                Saddle(Vinyl, (-0.12f, 0.82f, 0.89f, 0.13f), (-0.22f, 0.79f, 0.86f, 0.24f), (-0.38f, 0.8f, 0.865f, 0.31f),
                    (-0.48f, 0.85f, 0.925f, 0.25f)),
                Saddle(Vinyl, (-0.55f, 0.92f, 0.97f, 0.17f), (-0.62f, 0.93f, 1.005f, 0.2f), (-0.8f, 0.99f, 1.035f, 0.11f)),
                tank.FillerCap(0.17f), tank.OnTop(
                    Patch(Plastic, (-0.035f, -0.16f), (0.035f, -0.16f), (0.055f, 0.04f), (0f, 0.08f), (-0.055f, 0.04f)), 0.005f),
                tank.OnSides(Patch(Plastic, (-0.2f, 0.7f), (-0.2f, 0.84f), (0f, 0.89f), (0.14f, 0.86f), (0.3f, 0.7f)), 0.005f),
                tail.OnSides(Patch(Plastic, (-0.2f, 0.68f), (-0.2f, 0.81f), (-0.4f, 0.78f), (-0.58f, 0.85f), (-0.95f, 1.005f),
                    (-0.95f, 0.9f), (-0.5f, 0.68f)), 0.005f),
                shroud.OnSides(Patch(Plastic, (0.47f, 0.81f), (0.575f, 0.735f), (0.45f, 0.625f), (0.465f, 0.73f)), 0.005f),
                Lamps.Surround(tail), Lamps.NumberPlate("SR", new(0f, 0.93f, -0.8f), new(0f, 0.76f, -1.08f))),
            BrakeLamp = Lamps.TailStrip(new(0f, 1.015f, -0.955f), 0.055f, new(0.055f, -0.045f, 0.14f)),
            Screen = Windscreen(new(0.675f, 0.94f), new(0.56f, 1.14f), 0.24f, 0.06f), ScreenSteers = true,
            Steering = Merge(
                FrontEnds.Fork(Chassis, Gold, 0.029f, Casting), FrontEnds.Handlebar(Chassis, Casting, Grip),
                FrontEnds.BladeMirrors(new(0.21f, 1.06f, 0.38f), new(0.35f, 1.19f, 0.45f)), Lamps.Indicators(new(0.19f, 0.9f, 0.58f)),
                mask.OnFront(Patch(Lacquer, (0f, 0.73f), (0.1f, 0.75f), (0.15f, 0.84f), (0.125f, 0.9f), (0f, 0.805f))),
                mask.OnFront(Patch(WhiteLamp, (0.025f, 0.782f), (0.088f, 0.808f), (0.115f, 0.872f), (0.03f, 0.808f)), 0.007f)),
            SteeringPaint = mask,
            Slider = FrontEnds.Sliders(Chassis, Chrome, 0.022f, Gold),
            Mudguard = SportMudguard(Chassis.FrontAxle),
            Swingarm = Frames.BracedArm(Gunmetal, Chassis, Scarlet),
            Livery = shroud.BothSides().Badge(Ivory, "SR", 0.37f, 0.84f, 0.055f, -8f)
                + tail.OnSides(Patch(Ivory, (-0.5f, 0.865f), (-0.82f, 0.995f), (-0.6f, 0.925f)))
                + tank.OnSides(Patch(Ivory, (-0.06f, 0.915f), (0.16f, 0.975f), (0.33f, 0.95f), (0.16f, 0.955f)))
                + belly.OnSides(Line(Ivory, 0.014f, (0.02f, 0.2f), (0.2f, 0.215f), (0.34f, 0.265f))),
        };
    }
}
