/*
 * Defines the garage camera's framings, each with a point to look at, a yaw and a pitch. Yaw is
 * measured from the bike's heading: 0 looks along it from behind, 180 meets its nose. Each read of
 * a property builds new shots.
 */
namespace Whiteline.Content.Scenes;

/// <summary>Where the garage's camera goes for each kind of work. Each aims low, to keep the part clear of the window.</summary>
internal static class GarageShots
{
    /// <summary>
    /// The yaw comes to -118, whatever OpeningYaw is.
    /// </summary>
    public static CameraShot WholeBike => new(new(0f, 0.5f, 0f), BikeOrbit.OpeningYaw - GarageSet.BikeHeading, 6f);

    public static ShotPool Paint =>
        new(new CameraShot(new(0f, 0.42f, 0f), -124f, 9f, 1.02f), new(new(0f, 0.42f, 0f), -70f, 8f, 1.02f));
    public static ShotPool Rims =>
        new(new CameraShot(new(0f, 0.26f, 0.62f), -108f, 3f, 0.52f), new(new(0f, 0.26f, -0.55f), 70f, 4f, 0.56f));
    public static ShotPool Decals =>
        new(new CameraShot(new(0f, 0.52f, 0f), -100f, 16f, 0.82f), new(new(0f, 0.52f, 0.05f), -116f, 18f, 0.82f));
    public static ShotPool Neon => new(new CameraShot(new(0f, 0.3f, 0f), -104f, 14f, 1.04f));
    public static ShotPool Tint => new(new CameraShot(new(0f, 0.86f, 0.5f), -140f, 10f, 0.54f));
    public static ShotPool Suspension => new(new CameraShot(new(0f, 0.42f, 0f), -90f, 2f), new(new(0f, 0.42f, 0f), -98f, 3f));
    /// <summary>
    /// -170 and 168 lie 22 degrees apart, on either side of the nose.
    /// </summary>
    public static ShotPool Camber => new(new CameraShot(new(0f, 0.42f, 0.2f), -170f, 3f), new(new(0f, 0.42f, 0.2f), 168f, 3f));
}
