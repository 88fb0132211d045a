/*
 * Builds the parts of the helicopter's hunt in code: a lit circle with a slowly turning sight, a
 * glowing shaft, a dart that homes on its target and a burst of sparks. Circle and Jammer are
 * templates, while Beam and Discharge return a new object at each call. Jammer also hands
 * Discharge on as its road-hit effect. CircleRadius ties the circle, its trigger and the foot of
 * the beam together, and Glowing makes the unshadowed meshes for the light shapes.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Templates;

/// <summary>What the helicopter hunts with: the searchlight, its circle on the road, and the jammer.</summary>
public static class HelicopterGear
{
    /// <summary>
    /// The beam's foot is 0.85 of the radius, the same as the bright part of the pool. Its profile
    /// has rings at 0, 11 and 44 along its length, so the opacity goes from 0.45 through 0.245 to
    /// 0.04, falling fastest near the lamp.
    /// </summary>
    private const float CircleRadius = 1.6f, BeamLength = 44f;

    private static readonly Color Daylight = Color.Hex(0xDCEEFF), Electric = Color.Hex(0x4CC9FF);

    /// <summary>
    /// Its trigger is long, because the bike runs a few physics steps ahead of anything that follows it by the frame.
    /// </summary>
    public static Template Circle { get; } = new(() =>
    {
        // Only the outer ring of points, at 1.6, lies beyond 0.9 of the radius and gets the faint
        // 0.05. The ring at 1.36 and the centre get 0.3, so the edge fades over the last 0.24.
        var pool = Glowing("Pool", () => Lathe(Surface.Matte(0xFFFFFF),
            new((CircleRadius, 0f), (CircleRadius * 0.85f, 0.001f), (0f, 0.002f)), 32)
            .Recoloured((point, _) => Daylight.WithAlpha(point.Length() > CircleRadius * 0.9f ? 0.05f : 0.3f)));
        // The arc stops 12 degrees short of each end of its quarter. Four copies therefore leave
        // gaps of 24 degrees, and the tick stands in the middle of each.
        var sights = Glowing("Sights", () =>
            (Stroke(Surface.Matte(0xFF3A2E), Contour.Arc(CircleRadius, 12f, 78f), 0.16f)
                + Quad(Surface.Matte(0xFF3A2E), 0.12f, 0.7f).Moved(0f, CircleRadius, 0f))
            .InRing(4, Vector3.Forward).Turned(90f, 0f, 0f));
        // A turn of exactly 360 degrees at an even pace ends where it began, so the loop has no
        // visible seam.
        sights.Looping(Track.Rotation(sights, (0f, Vector3.Zero), (3f, new(0f, 360f, 0f), Ease.Linear)));
        // The sights lie 0.01 above the pool, which keeps the two flat meshes from flickering
        // through each other. The trigger is 2.56 wide, narrower than the 3.2 of the drawn circle.
        return new SceneObject(KX_PlayerHandler.HeliCircle).With(
            new BoxCollider { IsTrigger = true, Centre = Vector3.Up, Size = new(CircleRadius * 1.6f, 2f, 20f) },
            pool.At(0f, 0.04f), sights.At(0f, 0.05f),
            new SceneObject("Light").At(0f, 5f, 0.5f).Turned(90f, 0f, 0f)
                .With(new Light { Color = Daylight, Cone = 44f, Range = 12f, Intensity = 2.5f }));
    });

    public static Template<LookAtTarget> Jammer { get; } = new(() =>
    {
        // The body is turned on a lathe upright and then laid along z, so that it lines up with
        // the ring of fins, which is already built round that axis.
        var dart = Assets.Once("jammer", () =>
        {
            var body = Lathe(Surface.Paint(0x39424C), new((0.1f, -0.7f), (0.2f, -0.5f), (0.2f, 0.3f), (0.16f, 0.45f)), 12)
                + Ellipsoid(Surface.Lamp(0x4CC9FF), 0.17f, 0.3f, 0.17f).Moved(0f, 0.45f, 0f)
                + Torus(Surface.Lamp(0x4CC9FF), 0.24f, 0.04f).InRow(2, new(0f, -0.22f, 0f)).Moved(0f, 0.15f, 0f);
            var fin = Extrude(Surface.Paint(0xD8262C), new((-0.25f, 0.18f), (-0.6f, 0.5f), (-0.8f, 0.5f), (-0.65f, 0.12f)), 0.03f);
            return (body.Turned(90f, 0f, 0f) + fin.InRing(4, Vector3.Forward)).ToMesh();
        });
        var wake = new ParticleEmitter
        {
            Rate = 60f, LocalSpace = true, Look = ParticleLook.Smoke, Color = Color.Hex(0xDDEBF5, 0.4f), Cone = 10f,
            Life = (0.4f, 0.7f), Speed = (10f, 14f), Size = (0.3f, 0.45f), Growth = 3.5f,
        };
        // The kinematic body lets the trigger take part in collisions while LookAtTarget, not the
        // physics, moves the dart.
        return new SceneObject("Jammer") { Tag = Tags.Jammer }.Turned(0f, 180f, 0f).With(
            new MeshView(dart), new Flare { Color = Electric, Size = 2.6f, Brightness = 0.6f },
            new Light { Color = Electric, Range = 9f, Intensity = 2f },
            new SphereCollider { IsTrigger = true, Radius = 0.5f }, new Body { IsKinematic = true },
            new LookAtTarget { RoadHitParticles = new(Discharge) },
            new SceneObject("Wake").At(0f, 0f, -0.7f).Turned(0f, 180f, 0f).With(wake));
    });

    /// <summary>A shaft of light along z that fades as it spreads.</summary>
    public static SceneObject Beam() => new SceneObject("Searchlight").With(
        new Flare { Color = Daylight, Size = 4f, Brightness = 1.4f },
        Glowing("Beam", () => Lathe(Surface.Matte(0xFFFFFF),
            new((0.15f, 0f), (0.5f, BeamLength / 4f), (CircleRadius * 0.85f, BeamLength)), 20)
            .Recoloured((point, _) => Daylight.WithAlpha(0.45f.Blend(0.04f, MathF.Sqrt(point.Y / BeamLength)))).Turned(90f, 0f, 0f)));

    /// <summary>A burst of blue sparks that keeps pace with its parent.</summary>
    public static SceneObject Discharge() => new SceneObject("Discharge").With(new ParticleEmitter
    {
        Burst = 90, LocalSpace = true, Look = ParticleLook.Streak, Additive = true, Color = Color.White, EndColor = Electric,
        Cone = 360f, Life = (0.25f, 0.7f), Speed = (3f, 11f), Size = (0.04f, 0.09f), Gravity = 6f,
    });

    /// <summary>
    /// The name is part of the key under which the mesh is kept, so a new shape needs a name of its
    /// own or it would get the mesh of the old one.
    /// </summary>
    private static MeshView Glowing(string name, Func<Solid> build)
    {
        var view = MeshView.Of(name, Assets.Once($"searchlight {name}", () => build().ToMesh()), Material.Radiant);
        view.CastsShadow = false;
        return view;
    }
}
