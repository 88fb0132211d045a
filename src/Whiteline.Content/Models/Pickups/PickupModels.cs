/*
 * Builds the solid for each pickup from flat outlines, turned profiles and simple boxes. Slab,
 * Coin, Bottle and StarOutline do the work that several models share, and Bright gives their
 * common gloss and glow. Details are layered by depth: each inlay, label or letter reaches
 * slightly further out than what lies beneath it, so thicknesses and offsets must be changed
 * together. Copies for the back are made by turning about the upright axis, not by mirroring, so
 * lettering reads properly from both sides.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The things that lie on the road. Each is centred on the origin, faces the rider, and glows a little to show at night.</summary>
public static class PickupModels
{
    private static readonly Surface Gold = Bright(0xFFB81C, metal: 0.45f), Steel = Bright(0xDDE6F0, metal: 0.45f);
    private static readonly Surface White = Bright(0xFFFFFF), Ink = Surface.Satin(0x10141C);

    public static Solid GoldCoin() => Coin(Gold, Bright(0xC9700A, metal: 0.45f), 0.52f);

    public static Solid SilverCoin() => Coin(Steel, Bright(0x8497AE, metal: 0.45f), 0.6f);

    public static Solid Nitro() => Bottle(Bright(0x0F62E8));

    public static Solid GoldenNitro() => Bottle(Gold);

    public static Solid Ghost()
    {
        var profile = new Contour((0.6f, -0.62f), (0.53f, -0.2f), (0.52f, 0.2f), (0.42f, 0.52f), (0.22f, 0.7f), (0f, 0.75f));
        // Points below -0.5 rise and fall in ten waves around the hem. The lathe's 20 sides give
        // just two to a wave, so fewer sides would lose the pattern.
        var sheet = Lathe(Surface.Lamp(0xE4F0FF, 0.16f), profile, 20)
            .Deformed(point => point.Y < -0.5f ? point + Vector3.Up * 0.12f * MathF.Cos(10f * MathF.Atan2(point.X, point.Z)) : point, 70f);
        // Only the eye is mirrored; the mouth already sits on the centre line.
        var face = Plate(Ink, Contour.Circle(0.11f, 10).Scaled(1f, 1.45f).Moved(0.19f, 0.25f)).BothSides()
            + Plate(Ink, Contour.Circle(0.09f, 10).Scaled(1f, 1.3f).Moved(0f, -0.1f));
        var arm = Ellipsoid(Surface.Lamp(0xE4F0FF, 0.16f), 0.28f, 0.13f, 0.13f, 8).Turned(0f, 0f, 35f).Moved(0.6f, 0.05f, -0.1f);
        return sheet.TwoSided() + sheet.Print(face, Vector3.Forward, 0.01f) + arm.BothSides();
    }

    public static Solid Shield()
    {
        var outline = new Contour((0f, 0.78f), (-0.3f, 0.63f), (-0.64f, 0.58f), (-0.64f, 0f), (-0.54f, -0.32f), (-0.32f, -0.6f),
            (0f, -0.8f), (0.32f, -0.6f), (0.54f, -0.32f), (0.64f, 0f), (0.64f, 0.58f), (0.3f, 0.63f));
        // The shading brightens upwards, from 0.675 at y = -0.5 to 1.025 at y = 0.5.
        var field = Slab(Bright(0x0AB0E0), outline.Inset(0.11f), 0.22f, 0.02f).Shaded(point => 0.85f + 0.35f * point.Y);
        // Thicknesses of 0.16, 0.22 and 0.27 make the field stand out from the frame and the star
        // from the field, front and back.
        return Slab(Steel, outline, 0.16f, 0.04f) + field + Slab(White, StarOutline(0.36f), 0.27f);
    }

    public static Solid Magnet()
    {
        // One closed outline: round the outer arc, up and across one leg, back along the inner arc
        // in the opposite direction, then across the other leg.
        var bend = Contour.Arc(0.64f, 180f, 360f, 10) + new Contour((0.64f, 0.42f), (0.27f, 0.42f))
            + Contour.Arc(0.27f, 360f, 180f, 8) + new Contour((-0.27f, 0.42f), (-0.64f, 0.42f));
        // Its width is the leg's, 0.64 - 0.27 = 0.37, and its x is the middle of the leg. Its foot
        // at 0.41 sinks slightly into the leg, which ends at 0.42.
        var pole = BevelledBox(Steel, 0.37f, 0.32f, 0.3f, 0.035f).Moved(0.455f, 0.57f, 0f);
        return (Slab(Bright(0xE81818), bend, 0.3f, 0.035f) + pole.BothSides()).Moved(0f, -0.05f, 0f).Turned(0f, 0f, -18f);
    }

    public static Solid SurpriseBox()
    {
        // The first corner is repeated at the end to close the frame.
        var side = Stroke(Bright(0xFFD04A), new((-0.42f, -0.42f), (0.42f, -0.42f), (0.42f, 0.42f), (-0.42f, 0.42f), (-0.42f, -0.42f)), 0.06f)
            + Lettering(White, "?", 0.66f, weight: 0.22f);
        // The box's side lies at 0.55, so 0.56 leaves the frame just clear of it on the four
        // upright sides.
        return BevelledBox(Bright(0xF2600A), 1.1f, 1.1f, 1.1f, 0.07f) + side.Moved(0f, 0f, -0.56f).InRing(4, Vector3.Up);
    }

    public static Solid MagicBox()
    {
        var purple = Bright(0x8A2BE2);
        // The bands pass right through the box and lid and show by 0.01 at each side: 1.02 against
        // 1, and 1.16 against 1.14.
        var ribbon = Box(Gold, 0.2f, 0.82f, 1.02f).Moved(0f, -0.2f, 0f) + Box(Gold, 0.2f, 0.26f, 1.16f).Moved(0f, 0.3f, 0f);
        var loop = Torus(Gold, 0.18f, 0.06f, 10, 5).Turned(90f, 0f, 0f).Scaled(1.3f, 0.8f, 1.6f).Turned(0f, 0f, 28f).Moved(0.24f, 0.6f, 0f);
        return Box(purple, 1f, 0.8f, 1f).Moved(0f, -0.2f, 0f).Shaded(point => 0.85f + 0.3f * point.Y)
            + BevelledBox(purple, 1.14f, 0.24f, 1.14f, 0.03f).Moved(0f, 0.3f, 0f) + ribbon.InRing(4, Vector3.Up) + loop.BothSides();
    }

    public static Solid LetterTile(char letter)
    {
        var outline = Contour.Rectangle(1.35f, 1.35f).Rounded(0.22f);
        return Slab(White, outline, 0.16f, 0.03f) + Slab(Bright(0x14B85A), outline.Inset(0.08f), 0.2f)
            + Lettering(White, $"{letter}", 0.9f, weight: 0.21f).Moved(0f, 0f, -0.13f).InRing(2, Vector3.Up);
    }

    public static Solid Snowflake()
    {
        var ice = Bright(0x9FE4FF);
        Solid Spine(float x0, float y0, float x1, float y1) => Beam(ice, new(x0, y0, 0f), new(x1, y1, 0f), 0.1f, 0.1f);

        // An arm is a stem with two mirrored twigs; six copies stand 60 degrees apart.
        var arm = Spine(0f, 0f, 0f, 0.82f) + (Spine(0f, 0.52f, 0.2f, 0.72f) + Spine(0f, 0.3f, 0.2f, 0.44f)).BothSides();
        return arm.InRing(6, Vector3.Forward) + Slab(White, Contour.Circle(0.2f, 6), 0.16f, 0.03f);
    }

    public static Solid FuelCan()
    {
        var (red, ribs) = (Bright(0xE01E14), Bright(0xFF6A50));
        var can = Slab(red,
            new Contour((-0.48f, -0.66f), (0.48f, -0.66f), (0.48f, 0.42f), (-0.2f, 0.42f), (-0.48f, 0.2f)).Rounded(0.08f, 2), 0.38f, 0.05f);
        // The beam runs through the can and is mirrored into an X. Half depths step outwards: can
        // 0.19, cross 0.21, yellow panel 0.22, then the letters at 0.23, so the panel hides the
        // middle of the cross.
        var cross = Beam(ribs, new(-0.3f, -0.5f, 0f), new(0.3f, 0.18f, 0f), 0.42f, 0.07f).BothSides();
        var label = Lettering(Ink, "FUEL", 0.19f, weight: 0.22f).Moved(0f, -0.16f, -0.23f).InRing(2, Vector3.Up);
        var handle = Tube(red, [new(-0.1f, 0.4f, 0f), new(0f, 0.62f, 0f), new(0.36f, 0.62f, 0f), new(0.42f, 0.4f, 0f)], 0.055f, 6, steps: 1);
        return can + cross + Box(Bright(0xFFE04A), 0.74f, 0.3f, 0.44f).Moved(0f, -0.16f, 0f) + label + handle
            + Rod(Gold, new(-0.32f, 0.28f, 0f), new(-0.5f, 0.52f, 0f), 0.11f);
    }

    public static Solid Star()
    {
        Vector3[] rim = [.. StarOutline(0.9f).Points.Select(point => new Vector3(point, 0f))];
        // Each peak is the rim shrunk almost to a point, not a single point, so all three rings
        // have the same number of points for the skin to join.
        Vector3[] Peak(float z) => [.. rim.Select(point => point * 0.001f + Vector3.Forward * z)];
        return Skin(Bright(0xFFD21F, metal: 0.3f), [Peak(-0.3f), rim, Peak(0.3f)]).Faceted();
    }

    private static Surface Bright(int rgb, float metal = 0f) => new(Color.Hex(rgb), Gloss: 0.8f, metal, Glow: 0.09f);

    /// <summary>
    /// Extrude gives its thickness along x; the quarter turn puts it along z, so that the outline
    /// faces the rider.
    /// </summary>
    private static Solid Slab(Surface surface, Contour outline, float thickness, float bevel = 0f) =>
        Extrude(surface, outline, thickness, bevel).Turned(0f, 90f, 0f);

    /// <summary>
    /// Nine steps of 36 degrees give ten points, stopping at 414 because 450 would repeat the
    /// first. Odd points are pulled in to 0.46 of the radius.
    /// </summary>
    private static Contour StarOutline(float radius) =>
        new(Contour.Arc(radius, 90f, 414f, 9).Points.Select((point, i) => i % 2 == 0 ? point : point * 0.46f));

    /// <summary>
    /// Modelled at radius 1 and scaled last. The letter at 0.12 lies between the hollow's face at
    /// 0.08 and the rim's crest at 0.15.
    /// </summary>
    private static Solid Coin(Surface metal, Surface hollow, float radius)
    {
        var rim = Lathe(metal, new((0.8f, -0.08f), (0.86f, -0.15f), (1f, -0.12f), (1f, 0.12f), (0.86f, 0.15f), (0.8f, 0.08f)), 16);
        var mark = Lettering(metal, "W", 0.85f, weight: 0.24f).Scaled(1.25f, 1f, 1f).Moved(0f, 0f, -0.12f).InRing(2, Vector3.Up);
        return ((rim + Cylinder(hollow, 0.82f, 0.16f, 16)).Turned(90f, 0f, 0f) + mark).Scaled(radius);
    }

    private static Solid Bottle(Surface paint)
    {
        var flask = Lathe(paint, new((0f, -0.75f), (0.27f, -0.75f), (0.33f, -0.68f), (0.33f, 0.2f), (0.27f, 0.4f), (0.12f, 0.54f), (0f, 0.55f)), 14);
        var label = Plate(White, Shapes.Across(0.33f, -0.42f, 0f));
        var valve = Cylinder(Steel, 0.085f, 0.24f, 8).Moved(0f, 0.62f, 0f) + Rod(Steel, new(0f, 0.62f, 0f), new(0.24f, 0.62f, 0f), 0.05f)
            + Cylinder(Bright(0xE81818), 0.16f, 0.07f, 8).Moved(0f, 0.77f, 0f);
        // The letters are printed further off the flask than the label, 0.016 against 0.008, so
        // they lie on top of it. Printing comes before the tilt, while the flask is still upright.
        var print = flask.Print(label, Vector3.Forward, 0.008f)
            + flask.Print(Lettering(Ink, "N2O", 0.23f, 0.22f).Moved(0f, -0.21f, 0f), Vector3.Forward, 0.016f);
        return (flask + valve + print.InRing(2, Vector3.Up)).Scaled(1.1f).Turned(0f, 0f, -20f);
    }
}
