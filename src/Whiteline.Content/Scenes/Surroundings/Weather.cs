namespace Whiteline.Content.Scenes;

/// <summary>What an hour puts between the camera and the world. It keeps pace with the camera.</summary>
internal static class Weather
{
    public static SceneObject? Of(Hour hour) => hour switch
    {
        Hour.Rain => Rain(),
        Hour.Sunset => SunGlare(),
        _ => null,
    };

    private static SceneObject Rain()
    {
        var drops = new ParticleEmitter
        {
            Look = ParticleLook.Streak, Color = Color.Hex(0xD5E6F5, 0.55f), Size = (0.014f, 0.026f), Stretch = 0.05f,
            Rate = 1900f, Burst = 400, Capacity = 900, Life = 0.45f, Speed = (17f, 22f), Cone = 3f, Area = new(17f, 13f, 8f),
            LocalSpace = true, FadeIn = 0.15f, FadeOut = 0.1f,
        };
        var splashes = new ParticleEmitter
        {
            Color = Color.Hex(0xB5CCE0, 0.3f), Size = (0.03f, 0.06f), Growth = 2f, Rate = 700f, Life = 0.16f, Speed = (0.4f, 1f),
            Area = new(Highway.HalfWidth * 2f, 24f, 0f),
        };

        // The drops slant toward the camera, as they would for anyone riding into them.
        return new SceneObject("Rain").With(
            new DomeFollower { pos = 9f },
            new SceneObject("Drops").At(0f, 6f, 3f).Turned(125f, 8f, 0f).With(drops),
            new SceneObject("Splashes").At(0f, 0.05f, 8f).Turned(-90f, 0f, 0f).With(splashes),
            new SoundSource { Clip = Sfx.Rain, Loops = true, PlaysWhenEnabled = true });
    }

    private static SceneObject SunGlare()
    {
        var eye = new SceneObject("Eye").At(0f, 2.5f, 0f).With(new DomeFollower());
        var rays = Assets.Once("sun rays", () =>
            Solid.Repeat(14, i => Ray(i).Turned(0f, 0f, i * 360f / 14f + ValueNoise.Hash(i) * 14f)).ToMesh());

        // The sun itself is beyond the far plane, so its glare hangs a third of the way there.
        var glare = new SceneObject("Glare").At(-SunGlareMovement.Offset * 0.66f).With(
            new Flare { Color = Color.Hex(0xFF9440), Size = 80f, Brightness = 0.55f },
            new MeshView(rays, Material.Radiant),
            new BillBoard());
        return new SceneObject("Sun Glare").With(eye, new SceneObject("Sun").With(new SunGlareMovement { _player = eye }, glare));
    }

    private static Solid Ray(int index)
    {
        var length = 30f + 34f * ValueNoise.Hash(index, 1);
        return Solid.Plate(default, new((0f, 0f), (0f, length), (length * 0.045f, 0f))).BothSides()
            .Recoloured((point, _) => Color.Hex(0xFFB060, point == Vector3.Zero ? 0.36f : 0f));
    }
}
