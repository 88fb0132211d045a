/*
 * Puts together a flying helicopter as a scene object: one still mesh for the airframe, two
 * turning rotors and the lamps. Build is the entry; it joins the solids from Fuselage, Tail,
 * Engines and Skids into one mesh, then hangs the moving and glowing parts on it. Meshes are made
 * through Assets.Once under a name, so each name must stand for one shape. The nose points along
 * +z.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>A light police helicopter, heading along z, with its origin in the middle of the cabin.</summary>
public static class HelicopterModel
{
    /// <summary>The height of the rotor's hub and of the fin.</summary>
    public const float Top = 1.95f;

    private const float RotorRadius = 4.7f, TailRotorRadius = 0.85f;

    /// <summary>
    /// The tail rotor sits to one side of the fin, which is only 0.07 thick on either side of the
    /// centre.
    /// </summary>
    private static readonly Vector3 Hub = new(0f, 1.85f, -0.2f), TailHub = new(-0.2f, 0.95f, -6.35f);

    // It is mostly seen against the sky or at night, so its paint keeps a little light of its own.
    private static readonly Surface White = Surface.Paint(0xF4F6FA) with { NightGlow = 0.035f };
    private static readonly Surface Navy = Surface.Paint(0x14357F) with { NightGlow = 0.05f };
    private static readonly Surface Yellow = Surface.Paint(0xFFD21E) with { NightGlow = 0.08f };
    private static readonly Surface Glass = Surface.Glass(0x0D1A28), Dark = Surface.Satin(0x22252B), Metal = Surface.Steel(0x9AA3AD);

    public static SceneObject Build()
    {
        // PoliceLights gets the same two beacons that are added as children, so it works on the
        // ones in the scene.
        var (red, blue) = (Beacon(0xFF2A20, 0.9f), Beacon(0x2A6BFF, -1.5f));
        var airframe = Assets.Once("helicopter", () => (Fuselage() + Tail() + Engines() + Skids()).ToMesh());
        return MeshView.Of("Helicopter", airframe).Object.With(
            Rotor("Rotor", RotorRadius, blades: 4, turnSeconds: 0.37f).At(Hub),
            Rotor("Tail rotor", TailRotorRadius, blades: 2, turnSeconds: 0.13f).At(TailHub).Turned(0f, 0f, 90f),
            new SceneObject("Tail lamp").At(0f, 1.95f, -6.75f).With(new Flare { Color = Color.Hex(0xFF2A20), Size = 1.1f }),
            red, blue, new PoliceLights { redHalo = red, blueHalo = blue });
    }

    private static Solid Fuselage()
    {
        // Sections run from the tail end at z = -2.9 to the nose at 2.8, and must stay in that
        // order along the hull.
        var hull = Loft(White,
        [
            new(-2.9f, 0.15f, 0.72f, 0.52f), new(-2.1f, -0.4f, 0.85f, 1.15f, 2.4f), new(-1.1f, -0.85f, 0.92f, 1.7f, 3f, 0.08f),
            new(0.6f, -0.9f, 0.92f, 1.76f, 3f, 0.1f), new(1.6f, -0.85f, 0.62f, 1.56f, 2.6f, 0.12f),
            new(2.4f, -0.72f, -0.02f, 1.02f, 2.2f),
            new(2.8f, -0.52f, -0.32f, 0.3f),
        ], sides: 24, steps: 4);

        // Decals are drawn as seen from the side, with the first coordinate running towards the
        // nose.
        var livery = Plate(Navy, new((-3f, -1f), (3f, -1f), (3f, -0.42f), (1.4f, -0.06f), (-1.3f, -0.06f), (-3f, 0.55f)))
            + Stroke(Yellow, new((3f, -0.37f), (1.4f, -0.01f), (-1.3f, -0.01f), (-3f, 0.6f)), 0.1f);
        var windows = Pane((1.2f, 0.1f), (2.45f, -0.16f), (2.45f, 0.3f), (1.5f, 0.95f), (0.9f, 0.95f))
            + Pane((0.15f, 0.13f), (1.04f, 0.13f), (0.8f, 0.72f), (0.15f, 0.72f))
            + Pane((-1.05f, 0.13f), (-0.02f, 0.13f), (-0.02f, 0.72f), (-0.85f, 0.72f));
        var name = Lettering(White, "POLICE", 0.38f, 0.22f).Moved(0f, -0.38f, 0f);

        // Offsets of 0.006, 0.012 and 0.02 stack livery, windows and name without flicker. Livery
        // and windows can be mirrored to the other side, but a mirrored name would read backwards,
        // so it is printed once from each side and the filters keep the faces on that side.
        return hull + hull.Print(livery, -Vector3.Right, 0.006f).BothSides() + hull.Print(windows, -Vector3.Right, 0.012f).BothSides()
            + hull.Print(name, -Vector3.Right, 0.02f).Where(face => face.X > 0f)
            + hull.Print(name, Vector3.Right, 0.02f).Where(face => face.X < 0f)
            + Sphere(Dark, 0.22f).Moved(0f, -0.98f, 1.8f);
    }

    private static Solid Pane(params (float X, float Y)[] corners) => Plate(Glass, new Contour(corners).Rounded(0.1f, 2));

    private static Solid Tail()
    {
        // Outlines for Extrude are given as z and y here, with the thickness along x.
        var fin = Extrude(Navy, new((-5.75f, 0.6f), (-6.55f, 1.9f), (-6.95f, 1.9f), (-6.6f, 0.55f), (-6.8f, -0.3f),
            (-6.5f, -0.3f)), 0.14f, 0.04f);
        var stabiliser = BevelledBox(White, 2.3f, 0.07f, 0.5f, 0.03f).Moved(0f, 0.55f, -5f)
            + Extrude(Yellow, new((-4.75f, 0.5f), (-5.15f, 1.05f), (-5.4f, 1.05f), (-5.25f, 0.2f), (-5f, 0.2f)), 0.05f)
                .Moved(1.15f, 0f, 0f).BothSides();
        // The yellow band must follow the boom's taper and slope. At z = -3.8 the boom's radius is
        // about 0.258 and the band's 0.268, so it shows by 0.01.
        return Rod(Navy, new(0f, 0.44f, -2.7f), new(0f, 0.6f, -6.5f), 0.31f, 0.13f, sides: 12) + fin + stabiliser
            + Rod(Yellow, new(0f, 0.485f, -3.8f), new(0f, 0.5f, -4.15f), 0.268f, 0.252f, sides: 12);
    }

    private static Solid Engines() =>
        Loft(Navy, [new(-2.3f, 0.7f, 1f, 0.5f), new(-1.5f, 0.7f, 1.38f, 1.15f, 3f), new(0f, 0.7f, 1.42f, 1.1f, 3f),
            new(0.85f, 0.7f, 0.95f, 0.5f)])
        + (Rod(Metal, new(0.35f, 1.1f, -1.7f), new(0.5f, 1.2f, -2.45f), 0.15f)
            + Box(Dark, 0.06f, 0.24f, 0.7f).Moved(0.55f, 1.1f, -0.6f)).BothSides()
        + Rod(Metal, Hub with { Y = 1.3f }, Hub, 0.11f);

    private static Solid Skids() =>
        (Tube(Dark, [new(1.05f, -1.45f, -1.5f), new(1.05f, -1.45f, 0f), new(1.05f, -1.45f, 1.5f), new(1.05f, -1.2f, 2.1f)], 0.06f)
            + Tube(Metal, [new(0.4f, -0.82f, -0.8f), new(0.9f, -1f, -0.8f), new(1.05f, -1.45f, -0.8f)], 0.05f)
                .InRow(2, new(0f, 0f, 1.8f))).BothSides();

    /// <summary>Blades that turn about y, in the faint disc that the eye makes of them.</summary>
    private static SceneObject Rotor(string name, float radius, int blades, float turnSeconds)
    {
        // Blades widen with the radius: 0.288 for the main rotor and 0.134 for the tail.
        var chord = 0.1f + radius * 0.04f;
        // The dark part covers the first 88% of the radius and the yellow tip the rest: its centre
        // at 0.94 and length of 0.12 end it exactly at the radius.
        var blade = Box(Dark, chord, 0.04f, radius * 0.88f).Moved(0f, 0f, radius * 0.44f)
            + Box(Yellow, chord, 0.04f, radius * 0.12f).Moved(0f, 0f, radius * 0.94f);
        // The key is built from the name alone, so two rotors of different size or blade count
        // need different names.
        var spinning = MeshView.Of("Blades", Assets.Once($"helicopter {name}", () =>
            (blade.InRing(blades, Vector3.Up) + Ellipsoid(Metal, chord, chord / 2f, chord)).ToMesh()));
        var blur = MeshView.Of("Blur", Assets.Once($"helicopter {name} blur", () =>
            Plate(Surface.Matte(0x3A4048), Contour.Circle(radius, 28)).Turned(90f, 0f, 0f).TwoSided().ToMesh()), Material.Transparent);
        (blur.Tint, blur.CastsShadow) = (Color.White.WithAlpha(0.2f), false);
        // A full turn ends in the pose it began with, so the loop has no visible seam, and linear
        // easing keeps the speed steady. Only the inner blades object is animated, so the place
        // and tilt that Build gives the outer one are left alone.
        spinning.Looping(Track.Rotation(spinning, (0f, Vector3.Zero), (turnSeconds, new(0f, 360f, 0f), Ease.Linear)));
        return new SceneObject(name).With(blur, spinning);
    }

    /// <summary>
    /// Beacons hang at y = -1.1, just under the belly; z tells the front one from the rear.
    /// </summary>
    private static SceneObject Beacon(int color, float z) =>
        new SceneObject("Beacon").At(0f, -1.1f, z).With(new Flare { Color = Color.Hex(color), Size = 3.2f, Brightness = 1.6f });
}
