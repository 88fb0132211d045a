/*
 * Holds the surfaces and small props that the pit's gate, lane and building are made from. Sign is
 * the base for most of the painted colours, giving a matte surface that glows at night. Tyre is
 * the unit for both the stack and the rack.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The colours and the equipment of the pit. Everything stands on y = 0 and faces -z.</summary>
internal static class PitProps
{
    public static readonly Surface Navy = Sign(0x13294A, 0.03f), Concrete = Sign(0xC9CBCB, 0.012f), Dark = Surface.Matte(0x1C1E23);
    public static readonly Surface AmberLight = Surface.Lamp(0xFFA51E, 0.5f), WhiteLight = Surface.Lamp(0xF2F7FF, 0.7f);

    private static readonly Surface Steel = Surface.Steel(0xB8C0C8);

    /// <summary>Paint that can still be read at night.</summary>
    public static Surface Sign(int color, float glow = 0.1f) => Surface.Matte(color) with { NightGlow = glow };

    /// <summary>
    /// Counts row by row and centres the board on the origin. Colour follows the sum of column and
    /// row: with two columns, square 3 is column 1, row 1, an even sum, so it is light.
    /// </summary>
    public static Solid Chequers(int columns, int rows, float size) => Repeat(columns * rows, i =>
        Quad(Sign((i % columns + i / columns) % 2 == 0 ? 0xF4F4F0 : 0x16181D), size, size)
            .Moved((i % columns - (columns - 1) / 2f) * size, (i / columns - (rows - 1) / 2f) * size, 0f));

    /// <summary>
    /// The coloured band stands 0.003 proud of the tread. Its end caps lie at 0.0125 and the filter
    /// drops them, or they would close the hole in the tyre.
    /// </summary>
    public static Solid Tyre(int band) =>
        Lathe(Surface.Satin(0x1B1C20), new((0.2f, -0.08f), (0.29f, -0.095f), (0.335f, -0.04f), (0.335f, 0.04f), (0.29f, 0.095f),
            (0.2f, 0.08f), (0.2f, -0.08f)), 14, 60f)
        + Cylinder(Surface.Matte(band), 0.338f, 0.025f, 14).Where(face => MathF.Abs(face.Y) < 0.012f);

    /// <summary>
    /// A tyre is 0.19 wide, so that is the step, and the first is raised by half of it. Small
    /// sideways shifts come from the index and count, so stacks of equal height lean alike.
    /// </summary>
    public static Solid TyreStack(int count, int band) =>
        Repeat(count, i => Tyre(band).Moved(ValueNoise.Hash(i, count) * 0.05f, 0.095f + i * 0.19f, 0f));

    /// <summary>
    /// Seven tyres stand on their treads, 0.22 apart, and start at -0.66 to be centred. The tyres
    /// and their shelf are repeated as one for the upper level.
    /// </summary>
    public static Solid TyreRack(int band) =>
        (Tyre(band).Turned(0f, 0f, 90f).InRow(7, new(0.22f, 0f, 0f)).Moved(-0.66f, 0.5f, 0f)
            + Box(Steel, 1.7f, 0.04f, 0.45f).Moved(0f, 0.18f, 0f))
            .InRow(2, new(0f, 0.85f, 0f))
        + Box(Steel, 0.05f, 1.8f, 0.05f).Moved(0.85f, 0.9f, -0.22f).InRow(2, new(0f, 0f, 0.44f)).BothSides();

    /// <summary>A timing screen on a wall, centred on the origin.</summary>
    public static Solid Screen(int seed) => Box(Dark, 1.1f, 0.68f, 0.05f)
        + Quad(Surface.Lamp(0x0B2440, 0.15f), 1.02f, 0.6f).Moved(0f, 0f, -0.03f)
        + Stroke(Surface.Lamp(0x4CC9FF, 0.4f),
            new(Enumerable.Range(0, 10).Select(i => new Vector2(i * 0.1f - 0.45f, ValueNoise.Hash(i, seed) * 0.4f - 0.2f))), 0.018f)
            .Moved(0f, 0f, -0.036f);

    /// <summary>The arm of a barrier that reaches along +x from its hinge.</summary>
    public static Solid Boom(float length) =>
        Repeat(8, i => Box(Sign(i % 2 == 0 ? 0xF4F4F0 : 0xD8262C), length / 8f, 0.13f, 0.07f).Moved((i + 0.5f) * length / 8f, 0f, 0f));
}
