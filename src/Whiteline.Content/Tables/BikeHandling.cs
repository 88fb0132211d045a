namespace Whiteline.Content.Tables;

/// <summary>How a bike rides at each of its three upgrade levels.</summary>
/// <param name="TopSpeed">In km/h.</param>
/// <param name="Steering">The steering angle at speed: 27 changes a lane in about 1.15 s and 36 in 0.9 s.</param>
/// <param name="Brakes">The torque on each front wheel.</param>
/// <param name="Mass">All bikes have the same torque, so this decides how hard each one pulls.</param>
public sealed record BikeHandling(float[] TopSpeed, float[] Steering, float[] Brakes, float Mass)
{
    /// <summary>The engine's, by upgrade level.</summary>
    public static IReadOnlyList<float> Torque { get; } = [2000f, 2160f, 2320f];

    /// <summary>In the order of <see cref="Bikes.All"/>.</summary>
    public static IReadOnlyList<BikeHandling> All { get; } =
    [
        new(TopSpeed: [180f, 190f, 200f], Steering: [28f, 30f, 32f], Brakes: [300f, 420f, 540f], Mass: 800f),
        new(TopSpeed: [190f, 202f, 214f], Steering: [30f, 32f, 34f], Brakes: [340f, 470f, 600f], Mass: 770f),
        new(TopSpeed: [205f, 218f, 230f], Steering: [30f, 32f, 35f], Brakes: [380f, 520f, 660f], Mass: 750f),
        new(TopSpeed: [218f, 230f, 244f], Steering: [27f, 29f, 32f], Brakes: [420f, 570f, 720f], Mass: 790f),
        new(TopSpeed: [232f, 246f, 260f], Steering: [30f, 33f, 35f], Brakes: [460f, 620f, 780f], Mass: 730f),
        new(TopSpeed: [250f, 265f, 280f], Steering: [32f, 34f, 36f], Brakes: [500f, 670f, 840f], Mass: 700f),
        new(TopSpeed: [268f, 284f, 300f], Steering: [30f, 33f, 35f], Brakes: [560f, 740f, 920f], Mass: 720f),
        new(TopSpeed: [290f, 305f, 320f], Steering: [33f, 35f, 37f], Brakes: [620f, 810f, 1000f], Mass: 660f),
    ];
}
