/*
 * Builds the garage as a scene: a floor, a ceiling and a ring of walls, with the turntable as a
 * separate object. Part turns a solid into a cached mesh, and Build puts each wall out at Reach
 * inside a parent that is turned to its side. Bay joins a wall to its furniture and runs Lighting
 * over the sum, so light is stored in the colours and the unlit material shows them as they are.
 * Lamps are added after that step and keep their own brightness.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>An eight-sided workshop round a turntable. Its walls are lit once, here, and so cost almost nothing to draw.</summary>
public static class GarageRoom
{
    /// <summary>
    /// Bays needs this many entries, because each is turned by its index times 360 / Sides. The
    /// wall width and the angle of the corners follow from it too.
    /// </summary>
    private const int Sides = 8;
    private const float Reach = 6f, Height = 3.6f, TableRadius = 1.45f, RimWidth = 0.16f, BattenHeight = 2.62f;

    /// <summary>
    /// The side of a regular polygon whose walls stand Reach from the centre: 12 * tan(22.5
    /// degrees) is about 4.97, so neighbouring walls meet at their ends.
    /// </summary>
    private static readonly float BayWidth = 2f * Reach * MathF.Tan(MathF.PI / Sides);
    private static readonly Material Baked = new() { Unlit = true }, Polished = new() { Mirror = true };
    private static readonly Surface ColdTube = Surface.Lamp(0x6FD4FF, 0.55f), WarmTube = Surface.Lamp(0xFFE2B8, 0.7f);

    /// <summary>Clockwise from the one behind the bike.</summary>
    private static readonly Func<Solid>[] Bays =
    [
        GarageBays.Sign, GarageBays.Bench, GarageBays.Door, GarageBays.Stores,
        GarageBays.Lockers, GarageBays.Bench, GarageBays.Door, GarageBays.Tyres,
    ];

    /// <summary>
    /// A bay's cache key is the name of its method, so the two Bench walls share one mesh, as do
    /// the two Door walls. Two different methods of one name would wrongly share as well.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Room").With(
    [
        Part("floor", Ground, Polished), Part("markings", Markings, Baked), Part("ceiling", Ceiling, Baked),
        .. Bays.Select((furniture, side) => new SceneObject("Side").Turned(0f, side * 360f / Sides, 0f).With(
            Part($"bay {furniture.Method.Name}", () => Bay(furniture()), Baked).At(0f, 0f, Reach))),
    ]);

    public static SceneObject Turntable() => new SceneObject("Table").With(
        Part("table", () => Ring(new(Color.Hex(0x3C424D), Gloss: 0.72f), 0f, TableRadius, 6)
            .Shaded(point => 1f - 0.5f * point.Length().Between(0.3f, TableRadius).Smooth()), Polished),
        Part("table rim", TableRim, Baked));

    /// <summary>
    /// The solid comes as a function so that it is built inside the cache's own callback. Names
    /// must differ between parts, since the name is the whole of the key.
    /// </summary>
    private static MeshView Part(string name, Func<Solid> solid, Material material)
    {
        var view = MeshView.Of(name, Assets.Once($"garage {name}", () => solid().ToMesh()), material);
        view.CastsShadow = false;
        return view;
    }

    private static Solid Ring(Surface surface, float from, float to, int steps = 1, int sides = 64)
    {
        // The cast keeps the division from rounding down to zero. Steps must be at least 1, as
        // zero would divide zero by zero; more steps give the shading more radii to change over.
        var radii = Enumerable.Range(0, steps + 1).Select(step => new Vector2(from.Blend(to, step / (float)steps), 0f));
        return Lathe(surface, new(radii), sides).Facing(Vector3.Up);
    }

    /// <summary>
    /// The floor starts at 1.61, where the turntable's rim ends, and runs to 6.6, past the room's
    /// corners at about 6.49.
    /// </summary>
    private static Solid Ground() => Ring(new(Color.Hex(0x272E3B), Gloss: 0.86f), TableRadius + RimWidth, Reach * 1.1f, 8)
        .Shaded(point => 1f - 0.55f * point.Length().Between(TableRadius, Reach * 0.7f).Smooth());

    private static Solid TableRim()
    {
        var notch = Floor(Surface.Matte(0x59657A), 0.012f, 0.06f).Moved(0f, 0.002f, TableRadius + 0.06f).InRing(60, Vector3.Up);
        return Ring(Surface.Matte(0x0D121B), TableRadius, TableRadius + RimWidth - 0.025f) + notch
            + Ring(ColdTube, TableRadius + RimWidth - 0.025f, TableRadius + RimWidth);
    }

    /// <summary>A dashed lane line round the table.</summary>
    private static Solid Markings() => Floor(Surface.Matte(0x8A6420), 0.34f, 0.09f).Moved(0f, 0.003f, 2.5f).InRing(28, Vector3.Up);

    private static Solid Ceiling()
    {
        var tube = Box(Surface.Lamp(0xEAF4FF, 0.7f), 1.3f, 0.04f, 0.07f);
        var rafters = Box(Surface.Matte(0x111824), 0.14f, 0.2f, Reach).Moved(0f, -0.1f, Reach * 0.6f).Turned(0f, 180f / Sides, 0f);
        var lights = tube.Moved(0f, -0.3f, 1.75f) + tube.Scaled(2f, 1f, 1f).Moved(0f, -0.24f, 3.8f);
        // Ring faces up, so it is turned inside out to be seen from below. All of this is laid out
        // about y = 0, with negative y hanging down, and then raised to the ceiling.
        return (Ring(Surface.Matte(0x090D15), 0f, Reach * 1.1f, sides: 16).InsideOut() + (rafters + lights).InRing(Sides, Vector3.Up))
            .Moved(0f, Height, 0f);
    }

    /// <summary>A wall at z = 0 that faces -z, with its pillar and lamps, and the furniture in front of it.</summary>
    private static Solid Bay(Solid furniture)
    {
        var steel = Surface.Matte(0x222A38);
        var wall = Sheet(Surface.Matte(0x566378), 28, 18, (u, v) => new((u - 0.5f) * BayWidth, v * Height, 0f))
            .Facing(-Vector3.Forward);
        var seams = Quad(steel, 0.022f, Height).Moved(-BayWidth * 0.3f, Height / 2f, -0.004f).InRow(4, new(BayWidth * 0.2f, 0f, 0f));
        var pillar = Box(steel, 0.3f, Height, 0.3f).Moved(0f, Height / 2f, 0f);
        var strip = Box(ColdTube, 0.06f, 2.9f, 0.02f).Moved(0f, 1.6f, -0.16f);
        var batten = Box(steel, 2.7f, 0.07f, 0.2f).Moved(0f, BattenHeight + 0.05f, -0.2f);
        // Whatever is to receive light must be in this sum before Relit; the strip and the warm
        // tube join afterwards, so Lighting does not darken them.
        var lit = wall + seams + batten + furniture + AtCorner(pillar) + Box(steel, BayWidth, 0.14f, 0.04f).Moved(0f, 0.07f, 0f);
        return lit.Relit(Lighting) + AtCorner(strip) + Box(WarmTube, 2.5f, 0.035f, 0.1f).Moved(0f, BattenHeight, -0.24f);

        // Half the angle between two walls, 22.5 degrees, sets the part square to the corner. A
        // bay fills its right end alone, as the next bay supplies the left.
        static Solid AtCorner(Solid part) => part.Moved(0f, 0f, -0.08f).Turned(0f, 180f / Sides, 0f).Moved(BayWidth / 2f, 0f, 0f);
    }

    /// <summary>The warm batten overhead, the cold strip at each end, and a little of the light that falls on the bike.</summary>
    private static Color Lighting(Vector3 point, Vector3 normal, Color color)
    {
        // The lamp is taken as the nearest point along the tube, which gives a long light rather
        // than a spot. The second factor fades from full at 2.3 to nothing at 2.82, leaving the
        // wall above the batten dark.
        var batten = From(new(Math.Clamp(point.X, -1.1f, 1.1f), BattenHeight, -0.6f), 1.15f)
            * point.Y.Between(BattenHeight + 0.2f, 2.3f);
        var strip = From(new(MathF.CopySign(BayWidth / 2f - 0.15f, point.X), Math.Clamp(point.Y, 0.3f, 3f), -0.4f), 0.55f);
        var room = 0.04f + 0.13f * Vector3.Dot(normal, new Vector3(-0.3f, 0.55f, -0.78f)).Clamp01();
        var light = new Vector3(1f, 0.74f, 0.48f) * (batten * 1.25f) + new Vector3(0.12f, 0.6f, 1f) * (strip * 1.2f)
            + new Vector3(0.7f, 0.85f, 1.1f) * room;
        // Light is halved at the floor and whole at 0.7 up, which grounds the furniture. The
        // square root then lifts the dark end, so 0.25 shows as 0.5; it needs light that is not
        // negative, and the clamped terms ensure that.
        var shown = Vector3.SquareRoot(light * 0.5f.Blend(1f, point.Y / 0.7f));
        return color * new Color(shown.X, shown.Y, shown.Z);

        // The 0.15 lets faces turned slightly away still catch some light. Strength halves at a
        // distance of reach and falls to a fifth at twice that.
        float From(Vector3 lamp, float reach) =>
            (0.15f + Vector3.Dot(normal, (lamp - point).Direction)).Clamp01()
            / (1f + Vector3.DistanceSquared(lamp, point) / (reach * reach));
    }
}
