using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Pipes and silencers.</summary>
internal static class Exhausts
{
    /// <summary>Four pipes that sweep down in front of the engine into a box under it.</summary>
    public static Solid Headers()
    {
        Solid Pipe(float x) =>
            Tube(Alloy, [new(x, 0.58f, 0.27f), new(x, 0.52f, 0.36f), new(x * 0.85f, 0.3f, 0.36f), new(x * 0.6f, 0.185f, 0.22f),
                new(x * 0.5f, 0.18f, -0.12f)], 0.019f, 6);
        return Tempered((Pipe(0.045f) + Pipe(0.125f)).BothSides(), new(0f, 0.58f, 0.27f))
            + BevelledBox(Casting, 0.22f, 0.11f, 0.26f, 0.03f).Moved(0f, 0.225f, -0.22f);
    }

    /// <summary>Steel turns blue, and farther off straw, from the heat near the engine.</summary>
    public static Solid Tempered(Solid pipe, Vector3 port) => pipe.Recoloured((point, steel) =>
    {
        var distance = Vector3.Distance(point with { X = 0f }, port with { X = 0f });
        return Color.Hex(0x6A6FC0).Blend(Color.Hex(0xD2A560), distance.Between(0.05f, 0.2f))
            .Blend(steel, distance.Between(0.25f, 0.6f));
    });

    /// <summary>A six-sided can with a dark end cap, fed by a pipe from the given point.</summary>
    public static Solid Can(Surface sleeve, Vector3 feed, Vector3 start, Vector3 tip, float radius)
    {
        var length = Vector3.Distance(start, tip);
        var can = Lathe(sleeve, new((0.026f, 0f), (radius * 0.8f, 0.06f), (radius, length - 0.06f)), 7).Creased(30f)
            + Lathe(Carbon, new((radius * 1.03f, length - 0.07f), (radius * 1.03f, length - 0.04f), (radius * 0.62f, length),
            (0f, length)), 7).Creased(30f)
            + Lathe(Alloy, new((radius * 0.94f, length * 0.48f), (radius * 0.96f, length * 0.55f)), 7).Creased(30f)
            + Mouth(radius * 0.48f, length + 0.012f);
        return Laid(can.Scaled(0.88f, 1f, 1.15f), start, tip) + Tube(Gunmetal, [feed, start, start.Blend(tip, 0.1f)], 0.025f);
    }

    /// <summary>A pipe along a path that flares into a long cone between its last two points.</summary>
    public static Solid Megaphone(Vector3[] path, float pipeRadius, float radius)
    {
        var (start, tip) = (path[^2], path[^1]);
        var length = Vector3.Distance(start, tip);
        var cone = Lathe(Chrome,
            new((pipeRadius, -0.01f), (radius * 0.9f, length * 0.3f), (radius, length - 0.05f), (radius * 0.72f, length)), 12, 25f)
            + Mouth(radius * 0.72f, length);
        return Tempered(Tube(Chrome, path[..^1], pipeRadius, steps: 4), path[0]) + Laid(cone, start, tip);
    }

    private static Solid Mouth(float radius, float height) =>
        Lathe(Chrome, new((radius, height - 0.02f), (radius, height), (radius * 0.8f, height + 0.002f)), 12)
        + Cylinder(Hollow, radius * 0.82f, 0.004f).Moved(0f, height, 0f);

    private static Solid Laid(Solid upright, Vector3 start, Vector3 tip) =>
        upright.Turned(90f, 0f, 0f).Turned(Quaternion.Facing(tip - start)).Moved(start);
}
