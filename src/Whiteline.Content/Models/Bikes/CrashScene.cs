namespace Whiteline.Content.Models;

/// <summary>A bike that goes down and slides away along +z while its rider is thrown over the bars.</summary>
public static class CrashScene
{
    /// <summary>The origin is where a ridden bike's is, this far above the road.</summary>
    public const float Height = 0.6f;

    /// <summary>Where the rider and the bike come to rest, along z.</summary>
    private const float RiderRest = 12.5f, BikeRest = 10.5f;

    /// <param name="bike">A model with a rider, from <see cref="BikeModels.Build"/>.</param>
    public static SceneObject Build(BikeRig bike)
    {
        var rider = bike.rider ?? throw new ArgumentException("A crash needs a rider.", nameof(bike));
        var seat = rider.Object.LocalPosition - Vector3.Up * Height;
        var wreck = new SceneObject("Wreck").With(bike.At(0f, -Height, 0f));
        var scene = new SceneObject("Crash").With(wreck, rider.At(seat));
        bike.footprint.Active = false;
        rider.Object.Get<Animator>().Enabled = false;

        const float lying = 0.27f - Height, sprawled = 0.15f - Height;
        return scene.With(new Animator(new Clip("Crash",
            Track.Position(wreck,
                (0f, Vector3.Zero), (0.25f, new(0f, 0.55f, 2.2f), Ease.Linear), (0.6f, new(-0.3f, lying + 0.05f, 5.2f), Ease.Linear),
                (0.75f, new(-0.45f, lying + 0.2f, 6.5f), Ease.Linear), (0.9f, new(-0.6f, lying, 7.6f), Ease.Linear),
                (1.7f, new(-1f, lying, BikeRest), Ease.OutQuad)),
            Track.Rotation(wreck,
                (0f, Vector3.Zero), (0.25f, new(38f, 8f, 15f), Ease.OutQuad), (0.6f, new(0f, 50f, 80f), Ease.Linear),
                (1.7f, new(0f, 235f, 84f), Ease.OutQuad)),
            Track.Rotation(bike.bikeHandle, (0f, Vector3.Zero), (0.3f, new(0f, -30f, 0f))),
            Track.Rotation(bike.rearWheel, (0f, Vector3.Zero), (5f, new(2600f, 0f, 0f), Ease.OutQuad)),
            Track.Position(rider,
                (0f, seat), (0.2f, new(0.1f, 1.25f, 2.1f), Ease.Linear), (0.4f, new(0.25f, 1.55f, 4.3f), Ease.Linear),
                (0.6f, new(0.4f, 1.05f, 6.4f), Ease.Linear), (0.85f, new(0.55f, sprawled + 0.1f, 8.8f), Ease.Linear),
                (1f, new(0.62f, sprawled + 0.3f, 9.9f), Ease.Linear), (1.15f, new(0.7f, sprawled, 10.8f), Ease.Linear),
                (1.8f, new(0.8f, sprawled, RiderRest), Ease.OutQuad)),
            Track.Rotation(rider,
                (0f, Vector3.Zero), (0.85f, new(262f, 10f, 0f), Ease.Linear), (1.8f, new(268f, 55f, 0f), Ease.OutQuad)),
            Track.Number(() => rider.Thrown, value => rider.Thrown = value, (0f, 0f), (0.16f, 1f)),
            Track.Number(() => rider.Flail, value => rider.Flail = value, (0f, 0f), (1.8f, 15.7f, Ease.OutQuad)))));
    }
}
