/*
 * Shapes the tank, side boards, seat, pipe guard and lamp grille, then returns them with the
 * fittings as a BikeDesign. Several are kept in variables because badges, seams and slots are laid
 * on their surfaces later. The property a piece goes into decides what it moves with: Paint and
 * Body ride on the sprung body, Steering turns with the handlebar, and Slider and Mudguard also
 * follow the front wheel.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Content.Models.Bodywork;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A tall twin on knobbly tyres, with a bench seat, wide bars and high pipes.</summary>
internal static class Scrambler
{
    private static readonly Chassis Chassis = new(1.52f, new(0f, 1.02f, 0.43f), new(0f, 0.44f, -0.19f), RearTyre: 0.17f, Knobbly: true);
    private static readonly Vector3 Grip = new(0.36f, 1.16f, 0.3f), Peg = new(0.23f, 0.37f, -0.1f), Lamp = new(0f, 0.93f, 0.66f);
    /// <summary>
    /// Both tips are on the right, and each ends its own pipe in Body. The first pipe starts at x
    /// -0.07, left of the middle, and crosses over in front.
    /// </summary>
    private static readonly Vector3[] Pipes = [new(0.21f, 0.75f, -0.92f), new(0.215f, 0.655f, -0.88f)];

    public static BikeDesign Design()
    {
        var tank = Teardrop(Coat,
            (-0.15f, 0.8f, 0.88f, 0.12f), (-0.1f, 0.785f, 0.94f, 0.22f), (0.06f, 0.78f, 1.01f, 0.31f), (0.24f, 0.79f, 1.035f, 0.35f),
            (0.35f, 0.82f, 1.01f, 0.27f), (0.39f, 0.87f, 0.96f, 0.1f));
        // Shaped for the right side only, so it is mirrored once for Paint and again before its
        // badge is laid on in Livery.
        var board = Panel(Coat, new Contour((-0.13f, 0.78f), (-0.47f, 0.78f), (-0.4f, 0.6f), (-0.17f, 0.54f)).Rounded(0.06f, 2),
            Flank(0.15f, -0.28f, 0.68f, 0.6f, 1f));
        // Nine dark seams cross it, from z -0.74 to -0.74 + 8 * 0.065 = -0.22. They have to stay
        // within the seat, which runs from -0.83 to -0.1.
        var seat = Saddle(Hide, (-0.1f, 0.82f, 0.9f, 0.16f), (-0.2f, 0.79f, 0.89f, 0.26f), (-0.5f, 0.79f, 0.885f, 0.29f),
            (-0.76f, 0.8f, 0.91f, 0.26f), (-0.83f, 0.81f, 0.87f, 0.15f));
        // Stands outside the two pipes and is not mirrored, as they run on the right. Its seven
        // slots are printed on from outside, 0.043 apart from z -0.24 to 0.018, within the panel's
        // -0.3 to 0.08.
        var guard = Panel(Casting, new Contour((0.08f, 0.67f), (-0.3f, 0.7f), (-0.3f, 0.57f), (0.08f, 0.545f)).Rounded(0.04f, 2),
            Flank(0.255f, -0.1f, 0.62f, 0.1f, 3f), 0.012f);
        // Lined up around the origin first, with bars at x -0.045, -0.015, 0.015 and 0.045, and
        // moved to the lamp last, so it stays centred when Lamp changes.
        var grille = Box(Casting, 0.005f, 0.17f, 0.005f).Moved(-0.045f, 0f, 0.025f).InRow(4, Vector3.Right * 0.03f).Moved(Lamp);

        // The rear mudguard is part of the paint, so the wheel moves beneath it on the swingarm;
        // its centre, 0.09 above the axle, leaves room for that. The front one rises with its
        // wheel.
        return new()
        {
            Chassis = Chassis, Hips = new(0f, 0.98f, -0.3f), Grip = Grip, Peg = Peg, Posture = (19f, 46f),
            Meter = new(0f, 1.14f, 0.5f), HeadLamp = Lamp + Vector3.Forward * 0.05f, Exhausts = Pipes,
            Paint = tank + board.BothSides()
                + Mudguard(Coat, Chassis.RearAxle + new Vector3(0f, 0.09f, 0.02f), -48f, 30f, 0.2f, gap: 0.05f),
            Body = Merge(
                Engines.ParallelTwin(Alloy), Frames.Cradle(Lacquer, Chassis, new(0.11f, 0.785f, -0.8f)),
                Frames.Footrests(Peg, new(0.12f, 0.3f, -0.12f)),
                Exhausts.Megaphone([new(-0.07f, 0.66f, 0.27f), new(0f, 0.66f, 0.4f), new(0.19f, 0.65f, 0.3f), new(0.21f, 0.64f, 0f),
                    new(0.21f, 0.68f, -0.42f), Pipes[0]], 0.021f, 0.046f),
                Exhausts.Megaphone([new(0.08f, 0.64f, 0.27f), new(0.12f, 0.59f, 0.36f), new(0.2f, 0.58f, 0.26f),
                    new(0.215f, 0.575f, 0f), new(0.215f, 0.6f, -0.4f), Pipes[1]], 0.021f, 0.046f),
                guard, guard.Print(
                    Quad(Hollow, 0.016f, 0.06f).Moved(-0.24f, 0.628f, 0f).InRow(7, new(0.043f, -0.003f, 0f)), -Vector3.Right),
                seat, seat.OnTop(
                    Quad(Surface.Matte(0x42220F), 0.4f, 0.007f).Moved(0f, -0.74f, 0f).InRow(9, Vector3.Up * 0.065f), 0.001f),
                Box(Hollow, 0.2f, 0.2f, 0.24f).Moved(0f, 0.68f, -0.26f),
                Extrude(Alloy, new((0.41f, 0.4f), (0.34f, 0.19f), (0f, 0.17f), (0f, 0.22f), (0.28f, 0.25f)), 0.28f, 0.012f),
                tank.FillerCap(0.22f),
                tank.OnSides(Plate(Rubber,
                    new Contour((-0.05f, 0.83f), (-0.04f, 0.9f), (0.09f, 0.93f), (0.07f, 0.83f)).Rounded(0.025f, 2)), 0.006f),
                Lamps.NumberPlate("DL", new(0f, 0.76f, -0.9f), new(0f, 0.63f, -1.08f))),
            BrakeLamp = Lamps.RoundTail(new(0f, 0.785f, -0.95f), 0.13f),
            Screen = Windscreen(new(0.63f, 1.01f), new(0.55f, 1.24f), 0.25f, 0.04f), ScreenSteers = true,
            Steering = Merge(
                FrontEnds.Fork(Chassis, Chrome, 0.021f, Casting), FrontEnds.Gaiters(Chassis), FrontEnds.Handlebar(Chassis, Alloy, Grip),
                Rod(Rubber, new(-0.17f, 1.145f, 0.345f), new(0.17f, 1.145f, 0.345f), 0.011f), FrontEnds.RoundMirrors(Lacquer, Grip),
                Lamps.Round(Lacquer, Lamp, 0.095f), grille, Lamps.Indicators(new(0.19f, 0.92f, 0.52f))),
            Slider = FrontEnds.Sliders(Chassis, Alloy, 0.028f, Casting)
                + Rod(Casting, Chassis.Fork(0.4f, 0.1f), new(0.05f, 0.7f, 0.8f), 0.007f).BothSides(),
            Mudguard = Mudguard(Coat, Chassis.FrontAxle, -50f, 42f, 0.16f, 0.04f, gap: 0.075f),
            Swingarm = Frames.TwinShockArm(Alloy, Chassis, Scarlet, new(0.135f, 0.78f, -0.56f)),
            Livery = tank.OnTop(Quad(Lacquer, 0.075f, 0.6f).Moved(0f, 0.12f, 0f)
                + Quad(Ivory, 0.012f, 0.6f).Moved(0.05f, 0.12f, 0f).BothSides())
                + tank.Badge(Lacquer, "DUSTLINE", 0.22f, 0.915f, 0.027f, 4f)
                + board.BothSides().Badge(Lacquer, "650", -0.29f, 0.735f, 0.05f),
        };
    }
}
