/*
 * Puts the same chart of finishes, floor and posts under different air and lamps, so that a change
 * in the renderer shows against constant models. Set composes what the scenes share, and the
 * scenes add lamps, particle sprays or trails to it; lighting-finishes shows the chart alone, from
 * four sides.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Playtest.Gallery;

/// <summary>A chart of finishes under each kind of light, for judging changes to the renderer.</summary>
public sealed class LightingExhibits : IExhibits
{
    private static readonly Surface[] Finishes =
    [
        Surface.Matte(0xD8D4CC), Surface.Satin(0x202226), Surface.Paint(0xD01820), Surface.Paint(0x1550C8), Surface.Glass(0x0A1018),
        Surface.Steel(0xE0E4E8, gloss: 1f), Surface.Steel(0xE8B040), Surface.Lamp(0xFF3020),
    ];

    public IEnumerable<Exhibit> All =>
    [
        new ModelExhibit("lighting-finishes", Chart),
        new SceneExhibit("lighting-day", () => Set(new Atmosphere())),
        new SceneExhibit("lighting-wet-night", () => [.. Set(WetNight()), Lamp(0xFFC070, -3f, 4f), Lamp(0x70B0FF, 4f, 12f)]),
        new SceneExhibit("lighting-room", () => [.. Set(Room()), Lamp(0xFFFFFF, -3f, -2f)]),
        new SceneExhibit("lighting-particles", () => [.. Set(new Atmosphere()), .. Sprays(), Streamer()]),
    ];

    private static Atmosphere WetNight() => new()
    {
        SunDirection = new Vector3(0.4f, 0.25f, 0.9f).Direction, SunColor = Color.Hex(0xB0C4FF), SunIntensity = 0.15f,
        Zenith = Color.Hex(0x060A1C), Horizon = Color.Hex(0x1E2848), SkyLight = Color.Hex(0x3A4870), GroundLight = Color.Hex(0x181820),
        CloudColor = Color.Hex(0x303A58), CloudCover = 0.3f, Stars = 1f, Darkness = 1f, Wetness = 1f,
    };

    private static Atmosphere Room() =>
        new() { Indoors = true, Horizon = Color.Hex(0x10141C), ShadowDistance = 20f, SunIntensity = 0.6f };

    private static SceneObject Lamp(int color, float x, float z) =>
        new SceneObject("Lamp").At(x, 3f, z).With(new Light { Color = Color.Hex(color), Intensity = 1.5f },
            new Flare { Color = Color.Hex(color), Size = 2f });

    /// <summary>
    /// The offset of 3.2 centres a row of five looks, from -3.2 to 3.2, and has to follow their
    /// number.
    /// </summary>
    private static IEnumerable<Entity> Sprays() =>
        Enum.GetValues<ParticleLook>().Select((look, i) =>
            new SceneObject($"{look}").At(i * 1.6f - 3.2f, 0.3f, -1f).Turned(-90f, 0f, 0f).With(Spray(look)));

    /// <summary>
    /// A look that is not named here gets size 0.35 and additive drawing.
    /// </summary>
    private static ParticleEmitter Spray(ParticleLook look) => new()
    {
        Look = look, Rate = 60f, Speed = (3f, 6f), Gravity = 6f, Color = Color.Hex(0xFFD060), EndColor = Color.Hex(0xFF4010),
        Size = look switch { ParticleLook.Smoke => 0.9f, ParticleLook.Streak => 0.03f, ParticleLook.Flake => 0.1f, _ => 0.35f },
        Additive = look is not (ParticleLook.Smoke or ParticleLook.Flake),
    };

    /// <summary>
    /// At 240 degrees a second a turn takes 1.5 seconds. The skid's life of 2 seconds thus covers
    /// the whole circle, and the ribbon's 1 second two thirds of it.
    /// </summary>
    private static Entity Streamer() =>
        new SceneObject("Pivot").With(new Spinner(),
            new SceneObject("Skid").At(2f, 0f)
                .With(new Trail { Flat = true, Color = Color.Black, Width = 0.2f, Life = 2f, Spacing = 0.2f }),
            new SceneObject("Ribbon").At(2f, 3f).With(new Trail { Additive = true, Width = 0.2f, Life = 1f, Spacing = 0.2f }));

    /// <summary>
    /// The offset of 3.85 is half of the 7 gaps of 1.1 between 8 finishes, which centres the chart;
    /// change it when the number of finishes changes. Spheres and boxes are raised by half their
    /// height, 0.45 and 0.8, to stand on the floor.
    /// </summary>
    private static Entity Chart() =>
        MeshView.Of("Chart", Repeat(Finishes.Length, i =>
            (Sphere(Finishes[i], 0.45f, sides: 32).Moved(0f, 0.45f, 0f)
                + BevelledBox(Finishes[i], 0.8f, 1.6f, 0.8f, 0.1f).Moved(0f, 0.8f, 2f))
            .Moved(i * 1.1f - 3.85f, 0f, 0f)).ToMesh());

    /// <summary>
    /// Indoors also decides the floor, which then turns glossy and becomes a mirror. The 20 posts
    /// on either side start at z = 20 and stand 20 apart, so the scene has something to light from
    /// near to far.
    /// </summary>
    private static Entity[] Set(Atmosphere air) =>
    [
        air,
        Chart(),
        MeshView.Of("Floor", Floor(new(Color.Hex(0x55575C), Gloss: air.Indoors ? 0.9f : 0f), 900f, 900f).ToMesh(),
            new() { Wettable = true, Mirror = air.Indoors }),
        MeshView.Of("Posts",
            Box(Surface.Matte(0xB0A890), 2f, 16f, 2f).Moved(12f, 8f, 20f).InRow(20, Vector3.Forward * 20f).BothSides().ToMesh()),
        new SceneObject("Camera").At(0f, 2f, -5.5f).Turned(5f, 0f, 0f).With(new Camera()),
    ];

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Scaling by the frame time keeps the speed the same at any frame rate.
        /// </summary>
        protected override void OnFrame() => Object.Rotate(0f, 240f * Clock.FrameTime, 0f);
    }
}
