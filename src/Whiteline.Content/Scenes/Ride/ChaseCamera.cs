namespace Whiteline.Content.Scenes;

/// <summary>The ride's camera. It starts high above the road and comes down behind the rider.</summary>
public static class ChaseCamera
{
    public static SmoothFollow Build()
    {
        var follow = new SmoothFollow
        {
            distance = 6.6f, height = 1.2f, rotationDamping = 3f, heightDamping = 2.4f, confettiParticles = Confetti(),
        };
        new SceneObject("Main camera")
            .With(new Camera { FieldOfView = 58f }, follow, new ChaseMotion { follow = follow }, new ObjectShake1(), follow.confettiParticles)
            .At(0f, 7f, -4f);
        return follow;
    }

    /// <summary>It falls in the camera's own space, or the rolling bike would leave it behind at once.</summary>
    private static SceneObject Confetti() => new SceneObject("Confetti").At(0f, 2.4f, 3.2f).Turned(90f, 0f, 0f).With(new ParticleEmitter
    {
        Rate = 110f, Burst = 80, LocalSpace = true, Look = ParticleLook.Flake, Area = new(7f, 2f, 0.6f), Cone = 50f,
        Life = (2f, 3f), Speed = (1.2f, 2.6f), Size = (0.05f, 0.1f), FadeOut = 0.15f,
        Palette = [Theme.Gold, Theme.Ice, Theme.Ember, Theme.Good, Theme.Bright],
    }).Hidden();
}
