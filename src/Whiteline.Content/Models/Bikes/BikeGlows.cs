/*
 * Builds the light sources and glowing meshes that BikeModels hangs on a bike: the lamp's beam,
 * the brake flare, the neon and the shield. The meshes go through Radiant, which caches each under
 * its name, so the bikes share one copy and two glows must not use the same name.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The parts of a bike that are only light.</summary>
internal static class BikeGlows
{
    private static readonly Surface White = Surface.Matte(0xFFFFFF);

    public static SceneObject HeadLight() => new SceneObject("Head light").Turned(5f, 0f, 0f).With(
        new Light { Color = Color.Hex(0xFFF4DC), Intensity = 2.6f, Range = 60f, Cone = 58f },
        new Flare { Color = Color.Hex(0xEAF4FF), Size = 0.9f, Directional = true });

    public static Flare BrakeFlare() =>
        new SceneObject("Brake flare").Turned(0f, 180f, 0f)
            .Add(new Flare { Color = Color.Hex(0xFF2010), Size = 0.55f, Directional = true });

    /// <summary>
    /// The disc is shaded while its radius is still 1, from 0.85 in the middle to 0 at the rim;
    /// scaling it first would upset that fall-off.
    /// </summary>
    public static MeshView NeonPool() => Radiant("Neon pool", () =>
        Lathe(White, new((0f, 0f), (0.2f, 0f), (0.4f, 0f), (0.6f, 0f), (0.8f, 0f), (1f, 0f)), 20)
            .Shaded(point => 0.85f * (1f - point.Length()).Smooth()).Scaled(0.95f, 1f, 1.7f).Moved(0f, 0.025f, 0f));

    public static MeshView NeonRing() => Radiant("Neon ring", () =>
        Torus(White, RimModels.Radius + 0.004f, 0.007f, 32, 3).Turned(0f, 0f, 90f).Moved(0.056f, 0f, 0f).BothSides());

    /// <summary>A bubble that is clear in the middle and bright at its edge, as the chase camera sees it.</summary>
    public static MeshView Shield() => Radiant("Shield", () =>
    {
        // Shaded as a unit sphere seen along z, before it is scaled: 0.1 in the middle, about 0.18
        // at 0.8 of the radius and 0.85 at the edge.
        var field = Surface.Matte(0x2FA4E8);
        var hoop = Torus(field, 1f, 0.004f, 40, 3).Turned(0f, 0f, 90f).Turned(0f, 24f, 0f);
        return (Sphere(field, 1f, 32).Turned(90f, 0f, 0f) + hoop.InRing(6, Vector3.Forward))
            .Shaded(point => 0.1f + 0.75f * MathF.Pow(point.XY.Length(), 10f))
            .Scaled(0.85f, 1.12f, 1.5f).Turned(14f, 0f, 0f).Moved(0f, 0.78f, 0f);
    });

    private static MeshView Radiant(string name, Func<Solid> solid)
    {
        var view = MeshView.Of(name, Assets.Once($"bike {name}", () => solid().ToMesh()), Material.Radiant);
        view.CastsShadow = false;
        return view;
    }
}
