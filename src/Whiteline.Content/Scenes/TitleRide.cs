namespace Whiteline.Content.Scenes;

/// <summary>The shot behind the title: a camera car swings round a rider who follows the lane line through the night.</summary>
public static class TitleRide
{
    private const float Seconds = 6f;
    private const float MetresPerSecond = 34f;
    private const float StartZ = 120f;
    private const int Neon = 1;

    public static SceneObject Build()
    {
        var bike = BikeModels.Build(0, Outfit.Player);
        bike.headLight.Active = true;
        bike.looks.ShowNeon(Neon);
        bike.rider!.SpeedTuck = 0.7f;

        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 34f });
        var boom = new SceneObject("Boom").At(0f, 0.95f, 0f).With(
            new SceneObject("Camera car").With(camera.At(-0.95f, 0f, -5.4f), new NoiseMotion { PositionReach = new(0.04f), RotationReach = new(0.3f) }),
            Lamp(Theme.Ice, -2.2f, 1.4f, -2.4f),
            Lamp(Theme.Ember, 2f, 1.2f, 1.2f));
        var convoy = new SceneObject("Convoy").With(bike, boom);

        var shot = new Clip("Shot",
            Track.Number(() => convoy.LocalPosition.Z, Travel, (0f, StartZ), (Seconds, StartZ + Seconds * MetresPerSecond, Ease.Linear)),
            Track.Rotation(boom, (0f, new(3f, -38f, 0f)), (Seconds, new(1f, -142f, 0f), Ease.OutQuad)),
            Track.Rotation(bike, (0f, new(0f, 0f, -7f)), (2.4f, new(0f, 0f, 7f)), (Seconds, new(0f, 0f, -9f))),
            Track.Position(bike, (0f, new(-0.2f, 0f, -1.2f)), (2.4f, new(0.15f, 0f, 0f)), (Seconds, new(-0.1f, 0f, 0.1f))));
        return new SceneObject("Title ride").With(Road(), convoy.At(3.2f, 0f, StartZ), new Animator(shot));

        void Travel(float z)
        {
            bike.Roll(z - convoy.LocalPosition.Z);
            convoy.LocalPosition = convoy.LocalPosition with { Z = z };
        }
    }

    private static SceneObject Road() => new SceneObject("Air").With(new Atmosphere());

    private static SceneObject Lamp(Color color, float x, float y, float z) =>
        new SceneObject("Lamp").With(new Light { Color = color, Intensity = 2f, Range = 7f }).At(x, y, z);
}
