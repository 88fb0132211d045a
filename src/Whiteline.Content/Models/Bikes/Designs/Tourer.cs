/*
 * Describes the touring bike in full, with its own chassis and riding position; from Supersport it
 * takes just the belly pan. Design builds the shells, side panels and luggage, then sorts them:
 * coated shells and panels go into Paint, where Liveries can decorate them, and the darker trim
 * and machinery into Body. Lower panel, pannier, rail and exhaust are modelled on the right and
 * mirrored together.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Content.Models.Bodywork;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A big mile-eater with a tall screen, a stepped seat and a pannier on each side.</summary>
internal static class Tourer
{
    private static readonly Chassis Chassis = new(1.6f, new(0f, 1f, 0.47f), new(0f, 0.44f, -0.19f), RearTyre: 0.22f);
    /// <summary>
    /// Design mirrors the can and gets the left outlet by negating Pipe.X, which gives (-0.22,
    /// 0.39, -1.02).
    /// </summary>
    private static readonly Vector3 Grip = new(0.33f, 1.12f, 0.29f), Peg = new(0.23f, 0.36f, -0.12f), Pipe = new(0.22f, 0.39f, -1.02f);

    public static BikeDesign Design()
    {
        var tank = Shell(Coat, Muscular,
            (-0.16f, 0.74f, 0.86f, 0.22f), (-0.07f, 0.74f, 0.98f, 0.3f), (0.08f, 0.76f, 1.06f, 0.42f), (0.26f, 0.78f, 1.06f, 0.48f),
            (0.4f, 0.84f, 0.98f, 0.3f));
        var nose = Shell(Coat, Prow,
            (0.57f, 0.74f, 1.12f, 0.62f), (0.73f, 0.74f, 1.1f, 0.57f), (0.9f, 0.75f, 0.99f, 0.42f), (1.02f, 0.78f, 0.85f, 0.14f))
                .Swept(0.1f);
        var tail = Shell(Coat, Wedge, (-0.16f, 0.58f, 0.8f, 0.3f), (-0.45f, 0.66f, 0.83f, 0.36f), (-0.75f, 0.74f, 0.92f, 0.37f),
            (-1f, 0.79f, 0.95f, 0.31f), (-1.1f, 0.84f, 0.93f, 0.2f));
        var flank = Panel(Coat, new((0.68f, 0.93f), (0.76f, 0.76f), (0.54f, 0.66f), (0.44f, 0.48f), (0.26f, 0.54f), (0.1f, 0.76f),
            (0.16f, 0.88f), (0.42f, 0.95f)), Flank(0.33f, 0.5f, 0.8f, 0.5f, 0.7f), 0.09f);
        // Peaks at x 0.255 where the flank peaks at 0.33, so it lies inside the flank where the
        // two overlap in side view.
        var lower = Panel(Gunmetal, new((0.5f, 0.64f), (0.44f, 0.22f), (-0.02f, 0.22f), (0.18f, 0.34f), (0.2f, 0.62f)),
            Flank(0.255f, 0.3f, 0.58f, 0.5f, 0.4f));
        // One outline in (z, y) serves both box and lid, so a change of shape keeps them matched.
        var side = new Contour((-0.52f, 0.83f), (-1.05f, 0.86f), (-1.09f, 0.66f), (-0.98f, 0.49f), (-0.66f, 0.48f)).Rounded(0.07f);
        // The lamp printed on the back of the pannier is centred on the same x of 0.255, so it has
        // to move with this offset.
        var pannier = Extrude(Plastic, side, 0.15f, 0.015f).Moved(0.255f, 0f, 0f);
        // Coated, so it joins Paint and can carry decals, unlike the plastic box. It bulges to x
        // 0.425 at z -0.84, y 0.68 and falls away from there.
        var lid = Panel(Coat, side.Inset(0.004f), Flank(0.425f, -0.84f, 0.68f, 0.5f, 0.9f), 0.07f);
        // The last point lies on the centre line, where the mirrored half meets it and closes the
        // loop behind the seat.
        var rail = Tube(
            Alloy, [new(0.17f, 0.88f, -0.66f), new(0.19f, 0.96f, -0.85f), new(0.13f, 1f, -1.06f), new(0f, 1f, -1.1f)], 0.013f, 6);

        // The seat is one cushion whose step lies between z -0.42 and -0.55, where the top rises
        // from 0.85 to 0.94. In the livery, flank and lid share one print of two lines: z 0.16 to
        // 0.68 falls on the flank, -0.58 to -1.05 on the lid.
        return new()
        {
            Chassis = Chassis, Hips = new(0f, 0.93f, -0.3f), Grip = Grip, Peg = Peg, Posture = (17f, 42f),
            Meter = new(0f, 1.11f, 0.53f), HeadLamp = new(0f, 0.88f, 1.03f), Exhausts = [Pipe, Pipe with { X = -Pipe.X }],
            Paint = tank + nose + tail + (flank + lid).BothSides(),
            Body = Merge(
                Engines.InlineFour(Alloy), Frames.TwinSpar(Casting, Chassis), Frames.Footrests(Peg, new(0.15f, 0.38f, -0.18f)),
                Supersport.BellyPan(Plastic),
                (lower + pannier + rail + Exhausts.Can(Chrome, new(0.08f, 0.22f, -0.28f), new(0.2f, 0.26f, -0.44f), Pipe, 0.064f))
                    .BothSides(),
                Saddle(Vinyl, (-0.1f, 0.8f, 0.89f, 0.16f), (-0.22f, 0.76f, 0.845f, 0.29f), (-0.42f, 0.77f, 0.85f, 0.39f),
                    (-0.55f, 0.8f, 0.94f, 0.34f),
                    (-0.8f, 0.86f, 0.965f, 0.33f), (-0.95f, 0.9f, 0.99f, 0.22f)),
                tank.FillerCap(0.18f), nose.Lining(),
                nose.OnTop(Patch(Lacquer, (-0.2f, 0.5f), (0.2f, 0.5f), (0.13f, 0.81f), (0f, 0.87f), (-0.13f, 0.81f)), 0.005f),
                nose.OnFront(Patch(Lacquer, (0f, 0.81f), (0.16f, 0.82f), (0.25f, 0.95f), (0.1f, 0.93f), (0f, 0.9f))),
                nose.OnFront(Plate(WhiteLamp, Contour.Circle(0.03f, 12)).Moved(0.075f, 0.872f, 0f)
                    + Line(WhiteLamp, 0.012f, (0.115f, 0.84f), (0.155f, 0.842f), (0.215f, 0.928f)), 0.007f),
                flank.OnSides(Patch(Hollow, (0.22f, 0.72f), (0.44f, 0.69f), (0.42f, 0.665f), (0.24f, 0.69f))
                    .InRow(3, new(0.012f, -0.048f, 0f)), 0.005f),
                FrontEnds.BladeMirrors(new(0.22f, 0.98f, 0.66f), new(0.4f, 1.12f, 0.6f)),
                Lamps.NumberPlate("GT", new(0f, 0.8f, -1.02f), new(0f, 0.66f, -1.16f))),
            BrakeLamp = Lamps.TailStrip(new(0f, 0.89f, -1.115f), 0.095f, new(0.06f, -0.005f, 0.1f))
                + pannier.Print(Quad(RedLamp, 0.11f, 0.035f).Moved(0.255f, 0.76f, 0f), Vector3.Forward, 0.004f).BothSides(),
            Screen = Windscreen(new(0.85f, 1.03f), new(0.55f, 1.42f), 0.46f, 0.12f),
            Steering = FrontEnds.Fork(Chassis, Gunmetal, 0.029f, Casting) + FrontEnds.Handlebar(Chassis, Alloy, Grip),
            Slider = FrontEnds.Sliders(Chassis, Chrome, 0.023f, Casting),
            Mudguard = Mudguard(Coat, Chassis.FrontAxle, -75f, 50f, 0.18f, 0.1f),
            Swingarm = Frames.BracedArm(Casting, Chassis, Ivory),
            Livery = flank.BothSides().Badge(Ivory, "MERIDIAN", 0.42f, 0.82f, 0.042f, 6f)
                + lid.BothSides().Badge(Ivory, "GT", -0.86f, 0.63f, 0.07f)
                + (flank + lid).OnSides(Line(Ivory, 0.016f, (0.16f, 0.85f), (0.42f, 0.905f), (0.68f, 0.89f))
                + Line(Ivory, 0.016f, (-0.58f, 0.74f), (-1.05f, 0.765f))),
        };
    }
}
