namespace Whiteline.Content.Scenes;

/// <summary>The cameras of every ride: the chase view, and the two that stand in for it.</summary>
public static class RideCameras
{
    public static SmoothFollow Chase()
    {
        var follow = new SmoothFollow
        {
            distance = 6.6f, height = 1.2f, rotationDamping = 3f, heightDamping = 2.4f, confettiParticles = Confetti(),
        };
        new SceneObject("Main camera")
            .With(new Camera { FieldOfView = 58f, Priority = -1 }, follow, new ChaseMotion { follow = follow }, new ObjectShake1())
            .With(follow.confettiParticles)
            .At(0f, 7f, -4f);
        return follow;
    }

    public static SceneObject Cockpit(CarModifier bike)
    {
        var lens = new Camera { Near = 0.08f, FieldOfView = 64f };
        var jolt = new ObjectShakeDravel1 { shake_intensity = 0.06f };
        return new SceneObject("Cockpit camera").Hidden()
            .With(new SceneObject("Head").With(lens, jolt), new CockpitView { lens = lens, jolt = jolt, bike = bike });
    }

    /// <summary>It ends as the count does, so that the player never steers from an odd angle.</summary>
    public static SceneObject Opening(RideSetup ride)
    {
        var shot = new OpeningShot
        {
            lens = new Camera { Priority = 1 }, fill = new Light { Range = 12f, Cone = 80f, Color = Color.Hex(0xDCE8FF) },
            chase = ride.Camera, hud = ride.Hud.stats.Add(new UiGroup()), seconds = ride.CountSeconds,
        };
        return new SceneObject("Opening camera").With(shot.lens, shot.fill, shot);
    }

    /// <summary>It falls in the camera's own space, or the rolling bike would leave it behind at once.</summary>
    private static SceneObject Confetti() => new SceneObject("Confetti").At(0f, 2.4f, 3.2f).Turned(90f, 0f, 0f).With(new ParticleEmitter
    {
        Rate = 110f, Burst = 80, LocalSpace = true, Look = ParticleLook.Flake, Area = new(7f, 2f, 0.6f), Cone = 50f,
        Life = (2f, 3f), Speed = (1.2f, 2.6f), Size = (0.05f, 0.1f), FadeOut = 0.15f,
        Palette = [Theme.Gold, Theme.Ice, Theme.Ember, Theme.Good, Theme.Bright],
    }).Hidden();
}
