namespace Whiteline.Content.Scenes;

/// <summary>Where the garage's camera goes for each kind of work. Each aims low, to keep the part clear of the window.</summary>
internal static class GarageShots
{
    public static CameraShot WholeBike => new(new(0f, 0.5f, 0f), BikeOrbit.OpeningYaw - GarageSet.BikeHeading, 6f);

    public static ShotPool Paint => new(new CameraShot(new(0f, 0.42f, 0f), -128f, 12f, 0.92f), new(new(0f, 0.42f, 0f), -68f, 10f, 0.96f));
    public static ShotPool Rims => new(new CameraShot(new(0f, 0.26f, 0.62f), -108f, 3f, 0.52f), new(new(0f, 0.26f, 0.6f), -76f, 4f, 0.54f));
    public static ShotPool Decals => new(new CameraShot(new(0f, 0.58f, 0.05f), -100f, 16f, 0.72f), new(new(0f, 0.58f, 0.05f), -116f, 20f, 0.72f));
    public static ShotPool Neon => new(new CameraShot(new(0f, 0.3f, 0f), -104f, 14f, 1.04f));
    public static ShotPool Tint => new(new CameraShot(new(0f, 0.92f, 0.5f), -146f, 10f, 0.46f));
    public static ShotPool Suspension => new(new CameraShot(new(0f, 0.42f, 0f), -90f, 2f), new(new(0f, 0.42f, 0f), -98f, 3f));
    public static ShotPool Camber => new(new CameraShot(new(0f, 0.42f, 0.2f), -170f, 3f), new(new(0f, 0.42f, -0.2f), -12f, 3f));
}
