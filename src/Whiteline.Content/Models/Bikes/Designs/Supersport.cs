/*
 * Supplies the common base of the faired sports bikes and assembles their BikeDesign. A caller
 * such as StreetSport builds the tank, nose and panels, prints its trim and livery on them, and
 * passes the lot to Design, which adds frame, engine, seat, screen and steering. Chassis, Grip and
 * Peg give those bikes the same running gear and riding position. BellyPan stands alone, and
 * Tourer uses it without the rest.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Content.Models.Bodywork;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>What the fully faired sports bikes share: chassis, tank, seat and cockpit. Each brings its own clothes and pipes.</summary>
internal static class Supersport
{
    public static readonly Chassis Chassis = new(1.5f, new(0f, 0.96f, 0.46f), new(0f, 0.46f, -0.17f), RearTyre: 0.23f);

    private static readonly Vector3 Grip = new(0.28f, 0.955f, 0.41f), Peg = new(0.2f, 0.45f, -0.32f);

    /// <summary>
    /// Builds the shell anew on each call, so a caller keeps the result and uses that one tank for
    /// both its livery and Design.
    /// </summary>
    public static Solid Tank() => Shell(Coat, Muscular,
        (-0.19f, 0.78f, 0.88f, 0.2f), (-0.11f, 0.76f, 0.99f, 0.27f), (0.02f, 0.77f, 1.04f, 0.36f), (0.2f, 0.79f, 1.035f, 0.41f),
        (0.33f, 0.82f, 0.99f, 0.33f), (0.39f, 0.85f, 0.94f, 0.18f));

    /// <summary>The trough under the engine.</summary>
    public static Solid BellyPan(Surface surface) =>
        Saddle(surface, (0.41f, 0.2f, 0.36f, 0.22f), (0.33f, 0.14f, 0.36f, 0.35f), (0f, 0.135f, 0.3f, 0.38f),
            (-0.36f, 0.15f, 0.23f, 0.28f));

    /// <summary>
    /// Tank and nose come apart from the other paint because the filler cap, tank pad, lining and
    /// lacquer strip are made from them here. Lining keeps what lies behind z 0.62, so a nose has
    /// to begin further back than that, as one starting at 0.58 does. The pipes are outlet points
    /// and have to match the cans that the caller put in trim.
    /// </summary>
    public static BikeDesign Design(Solid tank, Solid nose, Solid paint, Solid trim, Solid livery, Solid brakeLamp, Vector3[] pipes,
        Surface metal, Surface legs) => new()
        {
            Chassis = Chassis, Hips = new(0f, 0.96f, -0.31f), Grip = Grip, Peg = Peg, Posture = (47f, 66f),
            Meter = new(0f, 1.005f, 0.555f), HeadLamp = new(0f, 0.83f, 1f), Exhausts = pipes,
            Paint = tank + nose + paint,
            Body = Merge(
            trim, Engines.InlineFour(Gunmetal), Frames.TwinSpar(metal, Chassis), Frames.Footrests(Peg, new(0.15f, 0.52f, -0.21f)),
            Saddle(Vinyl, (-0.14f, 0.83f, 0.9f, 0.13f), (-0.24f, 0.8f, 0.87f, 0.24f), (-0.4f, 0.81f, 0.875f, 0.31f),
                (-0.5f, 0.86f, 0.93f, 0.25f)),
            tank.FillerCap(0.15f),
            tank.OnTop(Patch(Carbon, (-0.035f, -0.18f), (0.035f, -0.18f), (0.05f, 0f), (0f, 0.04f), (-0.05f, 0f)), 0.005f),
            nose.Lining(),
            nose.OnTop(Patch(Lacquer, (-0.12f, 0.55f), (0.12f, 0.55f), (0.085f, 0.79f), (0f, 0.83f), (-0.085f, 0.79f)), 0.005f),
            FrontEnds.BladeMirrors(new(0.15f, 0.96f, 0.68f), new(0.31f, 1.07f, 0.62f))),
            BrakeLamp = brakeLamp,
            Screen = Windscreen(new(0.82f, 0.945f), new(0.53f, 1.15f), 0.31f, 0.15f),
            Steering = FrontEnds.Fork(Chassis, legs, 0.029f, Casting) + FrontEnds.ClipOns(Chassis, Grip),
            Slider = FrontEnds.Sliders(Chassis, Chrome, 0.022f, Scarlet),
            Mudguard = SportMudguard(Chassis.FrontAxle),
            Swingarm = Frames.BracedArm(metal, Chassis, Gold),
            Livery = livery,
        };
}
