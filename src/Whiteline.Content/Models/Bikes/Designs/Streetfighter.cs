using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A naked four with a hunched tank and a stubby tail.</summary>
internal static class Streetfighter
{
    public static BikeDesign Design() => new()
    {
        Chassis = new(1.5f, new(0f, 0.98f, 0.45f), new(0f, 0.46f, -0.17f)),
        Hips = new(0f, 0.95f, -0.3f), Grip = new(0.32f, 1.06f, 0.35f), Peg = new(0.19f, 0.42f, -0.27f), Posture = (30f, 55f),
        Meter = new(0f, 1.06f, 0.54f), HeadLamp = new(0f, 0.85f, 0.75f), Exhausts = [new(0.19f, 0.52f, -0.8f)],
        Paint = BevelledBox(Coat, 0.3f, 0.5f, 1f, 0.05f).Moved(0f, 0.65f, 0f), Body = Empty, Screen = Empty, Steering = Empty,
        BrakeLamp = Box(RedLamp, 0.1f, 0.04f, 0.04f).Moved(0f, 0.9f, -0.9f), Slider = Empty, Mudguard = Empty, Swingarm = Empty, Livery = Empty,
    };
}
