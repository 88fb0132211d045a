/*
 * Builds roadside structures from simple solids. The fixed shapes are static properties, made once
 * when the class is initialised, while Wire and Strut make a new solid on each call. Static
 * initialisers run from top to bottom, so the hooks, LampHead and the two surfaces must stay above
 * the shapes that read them. The hook arrays are relative to the structure's own origin.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Pylons, poles, wires, wind turbines and street lamps. Each stands on the origin.</summary>
public static class Utilities
{
    public const float TurbineHeight = 34f;

    /// <summary>Where the wires hang from a <see cref="Pylon"/>.</summary>
    public static readonly Vector3[] PylonHooks =
        [new(-6f, 18.8f, 0f), new(6f, 18.8f, 0f), new(-4.6f, 23.8f, 0f), new(4.6f, 23.8f, 0f)];

    /// <summary>
    /// These match the white blocks on the crossarm of Pole, which has its own numbers, so a change
    /// here needs one there. The arms of Pylon, by contrast, are built from PylonHooks.
    /// </summary>
    public static readonly Vector3[] PoleHooks = [new(-0.9f, 8.3f, 0f), new(0.9f, 8.3f, 0f)];

    /// <summary>Where the light of a <see cref="StreetLamp"/> is. Its arm reaches toward -x.</summary>
    public static readonly Vector3 LampHead = new(-3.3f, 9.3f, 0f);

    private static readonly Surface Steel = Surface.Satin(0x8E979F), White = Surface.Satin(0xF4F6F7);

    public static Solid Pylon { get; } = BuildPylon();

    public static Solid Pole { get; } = Cone(Surface.Matte(0x6A5340), 0.17f, 0.11f, 9.6f, 6).Moved(0f, 4f, 0f)
        + Box(Surface.Matte(0x5A4636), 2.2f, 0.14f, 0.12f).Moved(0f, 8.05f, -0.12f)
        + Box(White, 0.1f, 0.2f, 0.1f).Moved(0.9f, 8.22f, -0.1f).BothSides();

    /// <summary>
    /// The cone is 3 longer than the turbine is high and is lowered to match, so it runs from y =
    /// -3 to 34 and its foot stays buried on uneven ground.
    /// </summary>
    public static Solid TurbineTower { get; } =
        Cone(White, 1.25f, 0.65f, TurbineHeight + 3f, 8).Moved(0f, TurbineHeight / 2f - 1.5f, 0f)
        + Ellipsoid(White, 1.1f, 1.1f, 2.8f, 6).Moved(0f, TurbineHeight, 0.3f)
        + Box(Surface.Satin(0xFF3B30) with { NightGlow = 1f }, 0.6f, 0.6f, 0.6f).Moved(0f, TurbineHeight + 1.3f, 0.6f);

    /// <summary>Three blades round the z axis.</summary>
    public static Solid TurbineRotor { get; } = Ellipsoid(White, 0.9f, 0.9f, 1.4f, 6)
        + Plate(White, new((-0.3f, 0f), (0.3f, 0f), (1.3f, 3f), (0.15f, 15f), (-0.2f, 15f))).TwoSided().InRing(3, Vector3.Forward);

    /// <summary>
    /// The tube thins from 0.14 at the foot to 0.06 at the tip. The housing sits 0.16 above
    /// LampHead, level with the end of the arm and overlapping it.
    /// </summary>
    public static Solid StreetLamp { get; } =
        Tube(Surface.Satin(0x59626B), [new(0f, 0f, 0f), new(0f, 7.4f, 0f), new(-0.5f, 8.8f, 0f), new(-2.8f, 9.45f, 0f)],
            t => 0.14f - t * 0.08f, 5, 1)
        + Box(Surface.Satin(0x59626B), 1.3f, 0.16f, 0.46f).Moved(LampHead + Vector3.Up * 0.16f)
        + Box(Surface.Satin(0xFFE2B0) with { NightGlow = 1f }, 1f, 0.14f, 0.38f).Moved(LampHead);

    /// <summary>A wire that sags between two points.</summary>
    public static Solid Wire(Vector3 from, Vector3 to, float radius)
    {
        var sag = Vector3.Distance(from, to) * 0.03f;
        // A parabola that is zero at both ends and deepest at t = 0.5, where 4t(1 - t) is 1. A
        // wire 100 long hangs 3 low in the middle.
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * (4f * sag * t * (1f - t));
        return Tube(Surface.Matte(0x5E6C7C), [.. Enumerable.Range(0, 7).Select(i => At(i / 6f))], radius, sides: 3, steps: 1);
    }

    /// <summary>A thin bar without ends, for lattices that need hundreds.</summary>
    public static Solid Strut(Surface surface, Vector3 from, Vector3 to, float thickness) =>
        Lathe(surface, new((thickness * 0.6f, 0f), (thickness * 0.6f, Vector3.Distance(from, to))), 3, crease: 130f)
            .Turned(90f, 0f, 0f).Turned(Quaternion.Facing(to - from)).Moved(from);

    private static Solid BuildPylon()
    {
        (float Half, float Y)[] levels = [(3.3f, -3f), (2.2f, 6f), (1.5f, 12f), (1.05f, 16.5f),
            (0.9f, 20f), (0.75f, 25f), (0.05f, 30f)];
        // A corner on the tower's -z face, with side -1 or 1 choosing left or right.
        Vector3 Corner(int level, float side) => new(levels[level].Half * side, levels[level].Y, -levels[level].Half);

        // BothSides applies to the diagonal alone and makes it a cross. The leg stays single
        // because the ring of four faces then gives the tower one leg per corner; mirroring it
        // would double each.
        var face = Repeat(levels.Length - 1, i => Strut(Steel, Corner(i, 1f), Corner(i + 1, 1f), 0.3f)
            + Strut(Steel, Corner(i, -1f), Corner(i + 1, 1f), 0.17f).BothSides());
        // Each arm meets the axis 1.2 above its hook and its brace 2 higher. For hooks at 18.8 and
        // 23.8 the arms lie at 20 and 25, heights that also appear in levels.
        var arms = Merge(PylonHooks.Select(hook => Strut(Steel, new(0f, hook.Y + 1.2f, 0f), hook + Vector3.Up * 1.2f, 0.26f)
            + Strut(Steel, new(0f, hook.Y + 3.2f, 0f), hook + Vector3.Up * 1.2f, 0.2f)
            + Strut(White, hook, hook + Vector3.Up * 1.2f, 0.3f)));
        return face.InRing(4, Vector3.Up) + arms;
    }
}
