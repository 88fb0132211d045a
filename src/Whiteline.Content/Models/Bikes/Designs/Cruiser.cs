/*
 * Gives the solids and fixed points from which BikeModels assembles this bike. Design shapes the
 * tank, fender and side cover first, since they are used twice: as paint, and as the surfaces that
 * plates, stripes and badges are laid on. ScreenSteers is set, so the headlamp's light turns with
 * the handlebar, and its housing has to be in Steering and not in Body.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Content.Models.Bodywork;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A long, low V-twin with raked forks, a fat rear tyre and a great deal of chrome.</summary>
internal static class Cruiser
{
    /// <summary>
    /// The rear tyre is twice as wide as the front's 0.13, so BikeModels stretches the rear rim by
    /// 2. A wider tyre also needs a wider fender, which at 0.34 leaves 0.04 on each side.
    /// </summary>
    private static readonly Chassis Chassis = new(1.68f, new(0f, 1f, 0.41f), new(0f, 0.36f, -0.24f), RearTyre: 0.26f);
    private static readonly Vector3 Grip = new(0.36f, 1.15f, 0.17f), Peg = new(0.28f, 0.33f, 0.3f), Lamp = new(0f, 0.92f, 0.68f);
    /// <summary>
    /// Both tips are on the right, the upper one 0.1 farther back. Each is also the last point of
    /// its own pipe in Body, and those pipes are not mirrored.
    /// </summary>
    private static readonly Vector3[] Pipes = [new(0.245f, 0.385f, -1.02f), new(0.245f, 0.265f, -0.92f)];

    public static BikeDesign Design()
    {
        var tank = Teardrop(Coat,
            (-0.22f, 0.7f, 0.75f, 0.1f), (-0.14f, 0.705f, 0.82f, 0.24f), (0.04f, 0.735f, 0.93f, 0.38f), (0.22f, 0.77f, 0.99f, 0.43f),
            (0.34f, 0.81f, 0.98f, 0.32f), (0.385f, 0.87f, 0.94f, 0.1f));
        // Belongs to the paint and so is fixed to the sprung body, while the wheel moves with the
        // swingarm; the gap gives the tyre room.
        var fender = Mudguard(Coat, Chassis.RearAxle, -78f, 62f, 0.34f, 0.15f, gap: 0.055f);
        // Extruded right across the bike, 0.29 wide, so one solid shows on both sides and needs no
        // mirroring.
        var sideCover =
            Extrude(Coat, new Contour((-0.13f, 0.64f), (-0.46f, 0.62f), (-0.42f, 0.45f), (-0.2f, 0.45f)).Rounded(0.05f), 0.29f, 0.025f);
        var strut = Tube(Chrome, [new(0.15f, 0.6f, -0.45f), new(0.18f, 0.61f, -0.8f), new(0.165f, 0.6f, -1.05f)], 0.016f, 6);
        // Half a hoop: its last point has x at 0, where the half mirrored by BothSides meets it.
        var backrest = Tube(
            Chrome, [new(0.16f, 0.6f, -0.95f), new(0.1f, 0.8f, -1.02f), new(0.06f, 0.96f, -1.08f), new(0f, 0.985f, -1.09f)], 0.01f, 6);
        // Points are z and height. Near z 0.19 the outline runs from about 0.82 to 0.925, and the
        // badge at height 0.872 sits midway between them.
        Contour scallop = new((0.36f, 0.93f), (0.2f, 0.925f), (-0.1f, 0.785f), (0.18f, 0.82f), (0.35f, 0.86f));

        // The two saddles in Body meet at z -0.62, so moving the end of one means moving the start
        // of the other.
        return new()
        {
            Chassis = Chassis, Hips = new(0f, 0.8f, -0.37f), Grip = Grip, Peg = Peg, Posture = (6f, 30f),
            Meter = new(0f, 1.09f, 0.46f), HeadLamp = Lamp + Vector3.Forward * 0.05f, Exhausts = Pipes,
            Paint = tank + fender + sideCover,
            Body = Merge(
                Engines.VTwin(), Frames.Cradle(Lacquer, Chassis, new(0.13f, 0.62f, -0.6f), floor: 0.16f),
                Frames.Footrests(Peg, new(0.1f, 0.26f, 0.34f)),
                Exhausts.Megaphone([new(0.08f, 0.6f, -0.04f), new(0.17f, 0.55f, -0.12f), new(0.23f, 0.41f, -0.2f),
                    new(0.245f, 0.38f, -0.38f), Pipes[0]], 0.028f, 0.052f),
                Exhausts.Megaphone([new(0.08f, 0.6f, 0.33f), new(0.16f, 0.5f, 0.41f), new(0.22f, 0.28f, 0.3f),
                    new(0.24f, 0.245f, 0.05f), new(0.245f, 0.25f, -0.28f), Pipes[1]], 0.028f, 0.052f),
                Saddle(Vinyl, (-0.16f, 0.68f, 0.76f, 0.14f), (-0.28f, 0.63f, 0.715f, 0.3f), (-0.45f, 0.62f, 0.715f, 0.4f),
                    (-0.57f, 0.65f, 0.8f, 0.33f), (-0.62f, 0.68f, 0.8f, 0.2f)),
                Saddle(Vinyl, (-0.62f, 0.68f, 0.77f, 0.18f), (-0.72f, 0.69f, 0.8f, 0.24f), (-0.9f, 0.7f, 0.79f, 0.22f),
                    (-0.96f, 0.7f, 0.75f, 0.13f)),
                (strut + backrest).BothSides(),
                BevelledBox(Vinyl, 0.14f, 0.13f, 0.045f, 0.018f).Turned(-18f, 0f, 0f).Moved(0f, 0.9f, -1.04f),
                tank.OnTop(Plate(Chrome, new Contour((-0.025f, -0.18f), (0.025f, -0.18f), (0.06f, 0.32f), (-0.06f, 0.32f))
                    .Rounded(0.04f)), 0.004f), tank.FillerCap(0.22f),
                Lamps.NumberPlate("LH", new(0f, 0.56f, -1.12f), new(0f, 0.46f, -1.24f))),
            BrakeLamp = Lamps.RoundTail(new(0f, 0.615f, -1.12f), 0.19f),
            Screen = Windscreen(new(0.6f, 1.02f), new(0.43f, 1.36f), 0.46f, 0.06f), ScreenSteers = true,
            Steering = Merge(
                FrontEnds.Fork(Chassis, Chrome, 0.03f, Chrome), FrontEnds.Handlebar(Chassis, Chrome, Grip),
                FrontEnds.RoundMirrors(Chrome, Grip),
                Lamps.Round(Chrome, Lamp, 0.105f), Lamps.Round(Chrome, new(0.18f, 0.83f, 0.64f), 0.052f).BothSides(),
                Lamps.Indicators(new(0.22f, 0.77f, 0.58f))),
            Slider = FrontEnds.Sliders(Chassis, Chrome, 0.026f, Chrome),
            Mudguard = Mudguard(Coat, Chassis.FrontAxle, -95f, 52f, 0.185f, 0.1f, gap: 0.03f),
            Swingarm = Frames.TwinShockArm(Lacquer, Chassis, Chrome, new(0.185f, 0.61f, -0.6f)),
            Livery = tank.OnSides(Plate(Ivory, scallop.Rounded(0.06f))) + tank.Badge(Lacquer, "LONGHORN", 0.19f, 0.872f, 0.028f, 14f)
                + fender.OnTop(Quad(Gold, 0.008f, 0.8f).Moved(0.1f, -0.85f, 0f).BothSides())
                + sideCover.Badge(Chrome, "1800", -0.3f, 0.55f, 0.04f),
        };
    }
}
