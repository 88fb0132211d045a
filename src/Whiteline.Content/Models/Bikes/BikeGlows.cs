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
        new SceneObject("Brake flare").Turned(0f, 180f, 0f).Add(new Flare { Color = Color.Hex(0xFF2010), Size = 0.55f, Directional = true });

    public static MeshView NeonPool() => Radiant("Neon pool", () =>
        Lathe(White, new((0f, 0f), (0.2f, 0f), (0.4f, 0f), (0.6f, 0f), (0.8f, 0f), (1f, 0f)), 20)
            .Shaded(point => 0.85f * (1f - point.Length()).Smooth()).Scaled(0.95f, 1f, 1.7f).Moved(0f, 0.025f, 0f));

    public static MeshView NeonRing() => Radiant("Neon ring", () =>
        Torus(White, RimModels.Radius + 0.004f, 0.007f, 32, 3).Turned(0f, 0f, 90f).Moved(0.056f, 0f, 0f).BothSides());

    /// <summary>A faint bubble with brighter hoops.</summary>
    public static MeshView Shield() => Radiant("Shield", () =>
    {
        var hoop = Torus(Surface.Matte(0x2F9BD6), 1f, 0.006f, 40, 3);
        var cage = hoop.Turned(90f, 0f, 0f).InRing(3, Vector3.Up) + hoop + hoop.Scaled(0.8f).Moved(0f, 0.6f, 0f);
        return (Sphere(Surface.Matte(0x0F3552), 1f, 24) + cage).Scaled(0.8f, 1.15f, 1.5f).Moved(0f, 0.72f, 0f);
    });

    private static MeshView Radiant(string name, Func<Solid> solid)
    {
        var view = MeshView.Of(name, Assets.Once($"bike {name}", () => solid().ToMesh()), Material.Radiant);
        view.CastsShadow = false;
        return view;
    }
}
