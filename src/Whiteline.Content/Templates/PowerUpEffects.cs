/*
 * Makes two effects to be hung on the bike: burning wheels with a trail and a glow, and a field of
 * shrinking rings. Both come back hidden, so whoever holds them decides when they show. The flames
 * are particle emitters, while the rings are driven by a looping clip that calls a local function
 * with its phase.
 */
namespace Whiteline.Content.Templates;

/// <summary>What shows on the bike while a power-up runs. Each starts switched off, with its origin on the ground.</summary>
public static class PowerUpEffects
{
    /// <summary>
    /// Equals the distance of the rear axle in RiddenBike, so the flames sit on the drawn wheels
    /// and not on the colliders.
    /// </summary>
    private const float HalfWheelbase = 0.72f;

    public static SceneObject FireWheels() => new SceneObject("Fire wheels").Hidden().With(
        BurningWheel(HalfWheelbase),
        BurningWheel(-HalfWheelbase),
        new SceneObject("Glow").At(0f, 0.6f, -1.2f).With(new Light { Color = Color.Hex(0xFF7A20), Intensity = 1.6f, Range = 7f }),
        new SceneObject("Burning track").At(0f, 0.04f, -HalfWheelbase)
            .With(new Trail { Life = 0.25f, Width = 0.3f, Flat = true, Additive = true, Color = Color.Hex(0xFF6A10) }));

    /// <summary>Rings that close in on the bike.</summary>
    public static SceneObject MagnetField()
    {
        const int count = 3;
        const float period = 0.9f;

        // Of the three radii only 0.97 falls within the limits and is opaque, so the flat band
        // fades to nothing at both edges.
        var mesh = Assets.Once("Magnet ring", () => Solid.Lathe(Surface.Matte(0xFFFFFF), new((0.8f, 0f), (0.97f, 0f), (1f, 0f)), 32)
            .Recoloured((point, white) => white.WithAlpha(point.Length() is > 0.9f and < 0.99f ? 1f : 0f)).ToMesh());
        var rings = Enumerable.Range(0, count).Select(_ => MeshView.Of("Ring", mesh, Material.Radiant).At(0f, 0.25f)).ToArray();

        void Close(float phase)
        {
            for (var i = 0; i < count; i++)
            {
                // Spaces the rings a third of a cycle apart. At phase 0.5 the last ring has 0.5 +
                // 0.67, which wraps to 0.17: its scale is then about 3.1 and its opacity 0.35.
                var progress = (phase + (float)i / count).Wrap(1f);
                rings[i].LocalScale = new(3.6f.Blend(0.7f, progress));
                // The sine is zero at both ends of the cycle, which hides the jump from the
                // smallest size back to the largest.
                rings[i].Tint = Color.Hex(0xFF4038, 0.7f * MathF.Sin(progress * MathF.PI));
            }
        }

        var pulse = Track.Number(Close, (0f, 0f), (period, 1f, Ease.Linear));
        return new SceneObject("Magnet field").Hidden().With(rings)
            .With(new Animator(new Clip("Pulse", pulse) { Loops = true }), new FlatOnRoad());
    }

    private static SceneObject BurningWheel(float z) => new SceneObject("Flames").At(0f, 0.3f, z).Turned(-20f, 180f, 0f).With(
        new ParticleEmitter
        {
            Rate = 110f, LocalSpace = true, Area = new(0.4f, 0.5f, 0.5f), Cone = 40f, Life = (0.15f, 0.32f), Speed = (3f, 7f),
            Size = (0.3f, 0.55f), Growth = 0.5f, Look = ParticleLook.Smoke, Additive = true,
            Color = Color.Hex(0xFFA830, 0.6f), EndColor = Color.Hex(0xE02004, 0.6f),
        },
        new ParticleEmitter
        {
            Rate = 40f, LocalSpace = true, Cone = 70f, Life = (0.2f, 0.45f), Speed = (5f, 11f), Size = 0.025f,
            Look = ParticleLook.Streak, Additive = true, Color = Color.Hex(0xFFC870),
        },
        new FireParticles());
}
