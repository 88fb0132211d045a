/*
 * Builds a wheel rim for each numbered design and hands it out as a mesh, made on first demand and
 * kept by Assets under its number. A design joins spokes to the barrel, hub and stripe that Rim
 * makes. Rim lathes its own parts round y and turns them onto the axle, whereas the spokes arrive
 * already ringed about x. Spoke, Fork and Wire place their ends through At, by radius and angle.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The rims on offer, at the width of a front wheel. The axle lies along x.</summary>
internal static class RimModels
{
    public const float Radius = 0.24f;

    /// <summary>
    /// The floor of the barrel at mid-width, 0.22. Spokes run slightly past it so that their ends
    /// are buried.
    /// </summary>
    private const float Bed = Radius - 0.02f;

    /// <summary>
    /// The order is the numbering: a design inserted before others changes the rim each later
    /// number gives.
    /// </summary>
    private static readonly Func<Solid>[] Designs =
    [
        () => Rim(Lacquer, Scarlet, (Spoke(Lacquer, 0f, 9f, 0.015f) + Spoke(Lacquer, 0f, -9f, 0.015f)).InRing(5, Vector3.Right)),
        () => Rim(Chrome, Chrome, (Wire(0.04f, 55f) + Wire(-0.04f, -55f).Turned(10f, 0f, 0f)).InRing(18, Vector3.Right)),
        () => Rim(Ivory, Ivory, Fork(Ivory).InRing(5, Vector3.Right)),
        () => Rim(Chrome, Chrome, Spoke(Chrome, -35f, 8f, 0.034f).InRing(9, Vector3.Right)),
        () => Rim(Gold, Gold, Spoke(Gold, 0f, 0f, 0.017f).InRing(10, Vector3.Right)),
        () => Rim(Gunmetal, Alloy, (Spoke(Alloy, -20f, 12f, 0.015f) + Spoke(Alloy, 20f, -12f, 0.015f)).InRing(7, Vector3.Right)),
        () => Rim(Carbon, Surface.Paint(0xFF7A14), Fork(Carbon).InRing(7, Vector3.Right)),
        () => Rim(Scarlet, Ivory, Spoke(Scarlet, -25f, 6f, 0.045f).InRing(3, Vector3.Right)),
        () => Rim(Lacquer, Surface.Lamp(0x21D4FF, 0.3f), Dish()),
    ];

    /// <summary>
    /// Valid numbers run from 1 to this value; others fall outside the array.
    /// </summary>
    public static int Count => Designs.Length;

    /// <summary>Rims are numbered from 1.</summary>
    public static Mesh Mesh(int number) => Assets.Once($"rim {number}", () => Designs[number - 1]().ToMesh());

    private static Solid Rim(Surface metal, Surface stripe, Solid spokes)
    {
        // Turned inside out because the barrel is seen from the hub's side.
        var barrel = Lathe(metal,
            new((Radius, 0.054f), (Radius - 0.012f, 0.052f), (Bed, 0f), (Radius - 0.012f, -0.052f), (Radius, -0.054f)), 36).InsideOut();
        var hub = Lathe(
            metal, new((0f, 0.06f), (0.045f, 0.055f), (0.036f, 0.02f), (0.036f, -0.02f), (0.045f, -0.055f), (0f, -0.06f)), 10);
        // Lies 0.0015 clear of the rim's edge, so the two surfaces don't clash. It is faced up
        // while the axis is still y, then turned with the rest.
        var line = Lathe(stripe, new((Radius, 0.0555f), (Radius - 0.009f, 0.054f)), 36).Facing(Vector3.Up).Turned(0f, 0f, 90f);
        return (barrel + hub).Turned(0f, 0f, 90f) + line.BothSides() + spokes;
    }

    /// <summary>From one angle on the hub to another on the rim.</summary>
    private static Solid Spoke(Surface metal, float hubAngle, float rimAngle, float width) =>
        Beam(metal, At(0.03f, hubAngle), At(Bed + 0.004f, rimAngle), 0.022f, width);

    /// <summary>
    /// The branches start at 0.115, before the stem ends at 0.125, which closes the joint.
    /// </summary>
    private static Solid Fork(Surface metal) => Beam(metal, At(0.03f, 0f), At(0.125f, 0f), 0.024f, 0.028f)
        + Beam(metal, At(0.115f, 0f), At(Bed + 0.004f, 12f), 0.02f, 0.016f)
        + Beam(metal, At(0.115f, 0f), At(Bed + 0.004f, -12f), 0.02f, 0.016f);

    /// <summary>
    /// Runs from one end of the hub to the middle of the rim; the large hub angle makes
    /// neighbouring wires cross.
    /// </summary>
    private static Solid Wire(float x, float hubAngle) =>
        Rod(Chrome, At(0.045f, hubAngle) with { X = x }, At(Bed + 0.002f, 0f), 0.003f, sides: 3);

    private static Solid Dish()
    {
        var dish = Lathe(Carbon, new((0.03f, 0.035f), (Bed + 0.002f, 0.016f)), 24).Facing(Vector3.Up).Turned(0f, 0f, -90f);
        // Drawn flat and ringed about forward, then printed onto the dish's outer face. Its points
        // lie between radii 0.07 and 0.205, within the dish.
        var vane = Plate(Alloy, new Contour((0f, 0.07f), (0.075f, 0.19f), (0.01f, 0.205f)));
        return (dish + dish.Print(vane.InRing(6, Vector3.Forward), -Vector3.Right)).BothSides();
    }

    // Off the vertical, where a beam could not tell which way is up.
    private static Vector3 At(float radius, float degrees) => Quaternion.FromEuler(degrees + 30f, 0f, 0f).Turn(Vector3.Up * radius);
}
