/*
 * Builds the parts of the rider's body in the three colours of one outfit, each part round its own
 * joint so that it can be posed. Trunk and pelvis are lofts stood on end through Standing, and
 * limbs are lathed by Bone. Stripes and panels are drawn flat and printed onto those shapes, with
 * Band for rings round a limb. RiderModel mirrors the right limbs for the left side and passes the
 * lengths below to the joints.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The rider's body, part by part. The trunk stands on the hips; limbs are the right ones and lie along z, joint side up.</summary>
internal sealed class Leathers(Outfit outfit)
{
    /// <summary>
    /// These lengths shape the limbs here and set the distance between joints in RiderModel, so
    /// both follow a change.
    /// </summary>
    public const float UpperArmLength = 0.3f, ForearmLength = 0.27f, ThighLength = 0.44f, ShinLength = 0.42f;

    private const float Sheen = 0.42f;

    private readonly Surface hide = new(Color.Hex(outfit.Base), Sheen);
    private readonly Surface panel = new(Color.Hex(outfit.Panel), Sheen);
    private readonly Surface accent = new(Color.Hex(outfit.Accent), Sheen);

    public Solid Torso()
    {
        var trunk = Standing(
            new(0f, -0.095f, 0.1f, 0.29f, 2.4f), new(0.12f, -0.09f, 0.115f, 0.295f, 2.5f), new(0.26f, -0.115f, 0.135f, 0.355f, 2.6f),
            new(0.38f, -0.12f, 0.13f, 0.4f, 2.7f), new(0.46f, -0.088f, 0.1f, 0.41f, 2.6f), new(0.515f, -0.06f, 0.065f, 0.24f),
            new(0.54f, -0.06f, 0.055f, 0.14f));
        var hump = Standing(
            new(0.33f, 0.1f, 0.125f, 0.04f), new(0.4f, 0.06f, 0.16f, 0.12f, 2.6f), new(0.48f, 0.04f, 0.165f, 0.14f, 2.6f),
            new(0.535f, 0.05f, 0.125f, 0.11f), new(0.545f, 0.07f, 0.1f, 0.05f));

        // Drawn for one half and used four times: mirrored, on the back and again on the chest.
        var wings = Plate(panel, new((0.055f, 0.53f), (0.06f, 0.37f), (0.125f, 0.3f), (0.135f, 0.1f), (0.22f, 0.1f), (0.22f, 0.53f)))
            + Stroke(accent, new((0.04f, 0.5f), (0.045f, 0.362f), (0.11f, 0.292f), (0.12f, 0.11f)), 0.018f);
        // A number of two or more characters is set smaller to fit between the wings: "7" gets
        // 0.14 and "13" gets 0.1.
        var back = wings.BothSides()
            + Lettering(panel, outfit.Number, outfit.Number.Length > 1 ? 0.1f : 0.14f, 0.25f, 0.12f).Moved(0f, 0.225f, 0f)
            + Quad(accent, 0.4f, 0.022f).Moved(0f, 0.085f, 0f);
        var chest = wings.BothSides() + Quad(Gunmetal, 0.008f, 0.45f).Moved(0f, 0.28f, 0f);
        var ribs = Plate(hide, new((-0.055f, 0.08f), (-0.06f, 0.26f), (0.02f, 0.38f), (0.075f, 0.3f), (0.06f, 0.08f)))
            + Stroke(accent, new((-0.063f, 0.11f), (-0.068f, 0.263f), (0.014f, 0.386f)), 0.012f);
        // Back and chest are printed from opposite directions. The hump is added only after this,
        // so the prints and the shading fall on the trunk alone. The shading goes down to 0.75 low
        // on the flanks, where both of its factors reach 1.
        var jacket = trunk + trunk.Print(back, Vector3.Forward) + trunk.Print(chest, -Vector3.Forward) + trunk.OnSides(ribs, 0.004f);

        // The arms keep the light from the ribs.
        return jacket.Shaded(point => 1f - 0.25f * MathF.Abs(point.X).Between(0.1f, 0.17f) * point.Y.Between(0.42f, 0.3f))
            + hump + hump.Print(Quad(accent, 0.036f, 0.2f).Moved(0f, 0.44f, 0f), Vector3.Forward);
    }

    /// <summary>
    /// Reaches up to 0.14, past the foot of the trunk at 0, so the two overlap at the waist.
    /// </summary>
    public Solid Pelvis() => Standing(
        new(-0.095f, -0.05f, 0.07f, 0.2f), new(-0.06f, -0.1f, 0.12f, 0.31f, 2.6f), new(0.01f, -0.11f, 0.128f, 0.34f, 2.6f),
        new(0.09f, -0.1f, 0.1f, 0.3f, 2.4f), new(0.14f, -0.08f, 0.05f, 0.22f));

    public Solid UpperArm()
    {
        // Bone puts the belly at 35 percent of the length and a halfway radius at 72 percent: here
        // 0.068 at 0.105 and 0.0605 at 0.216. The round ends reach beyond both joints by their own
        // radius.
        var arm = Bone(hide, UpperArmLength, 0.066f, 0.068f, 0.053f);
        // The first band starts at -0.08, before the round end at -0.066, so the whole shoulder is
        // covered.
        return arm + Band(arm, panel, -0.08f, 0.1f) + Band(arm, accent, 0.112f, 0.14f);
    }

    public Solid Forearm()
    {
        // The root radius of 0.054 nearly equals the 0.053 at the tip of the upper arm, which
        // keeps the elbow closed when it bends. Thigh and shin are matched in the same way.
        var arm = Bone(hide, ForearmLength, 0.054f, 0.054f, 0.036f);
        var cuff = Rod(Vinyl, new(0f, 0f, ForearmLength - 0.07f), new(0f, 0f, ForearmLength + 0.01f), 0.049f, 0.038f);
        var flash = Plate(panel, new((-0.012f, 0.06f), (0.05f, 0.04f), (0.03f, 0.19f), (0f, 0.19f)))
            + Quad(accent, 0.008f, 0.13f).Moved(-0.018f, 0.125f, 0f);
        // The flash is drawn upright, and the quarter turn lays its length along the arm, the
        // direction that a side print takes from the first coordinate.
        return arm + cuff + arm.Print(flash.Turned(0f, 0f, -90f), -Vector3.Right).BothSides()
            + Band(cuff, accent, ForearmLength - 0.06f, ForearmLength - 0.048f)
            + Ellipsoid(accent, 0.034f, 0.024f, 0.06f, 8).Moved(0f, 0.036f, 0.015f);
    }

    /// <summary>A fist round a grip that lies just ahead of the wrist.</summary>
    public Solid Glove()
    {
        var palm = Loft(Vinyl, [new(-0.015f, -0.028f, 0.028f, 0.06f), new(0.035f, -0.022f, 0.028f, 0.088f, 3f),
            new(0.07f, -0.005f, 0.024f, 0.09f, 3f)], 10, 2);
        var finger = Tube(
            Vinyl, [new(0f, 0.012f, 0.06f), new(0f, 0.002f, 0.088f), new(0f, -0.028f, 0.09f), new(0f, -0.045f, 0.062f)], 0.0115f, 5, 1);
        var thumb = Tube(Vinyl, [new(-0.028f, 0f, 0.015f), new(-0.052f, -0.02f, 0.035f), new(-0.045f, -0.043f, 0.058f)], 0.013f, 5, 1);
        var knuckle = Ellipsoid(accent, 0.011f, 0.008f, 0.016f, 6).Moved(-0.032f, 0.023f, 0.058f);
        // Four fingers, 0.022 apart, from -0.033 to 0.033, so they are centred on the palm. Each
        // brings its knuckle along.
        return palm + thumb + (finger.Moved(-0.033f, 0f, 0f) + knuckle).InRow(4, new(0.022f, 0f, 0f));
    }

    public Solid Thigh()
    {
        var leg = Bone(hide, ThighLength, 0.098f, 0.098f, 0.066f);
        var flash = Plate(panel, new((-0.03f, 0.05f), (0.4f, 0.045f), (0.44f, -0.005f), (0.05f, -0.015f)))
            + Stroke(accent, new((0.06f, -0.03f), (0.43f, -0.02f)), 0.016f);
        // Printed on the outer side only, without a mirror, so the inside of the leg stays plain.
        return leg + leg.Print(flash, -Vector3.Right);
    }

    public Solid Shin()
    {
        var leg = Bone(hide, ShinLength, 0.067f, 0.066f, 0.043f);
        // The shaft ends 0.01 beyond the ankle, so that it overlaps the boot.
        var shaft = Loft(Lacquer, [new(0.2f, -0.066f, 0.068f, 0.128f), new(0.32f, -0.053f, 0.056f, 0.104f),
            new(ShinLength + 0.01f, -0.05f, 0.052f, 0.098f)], 12, 1);
        return leg + shaft + Band(shaft, accent, 0.205f, 0.235f)
            + Ellipsoid(panel, 0.05f, 0.035f, 0.075f, 10).Moved(0f, 0.042f, 0.025f)
            + BevelledBox(accent, 0.026f, 0.05f, 0.07f, 0.01f).Moved(0.062f, 0.012f, 0.07f);
    }

    public Solid Boot()
    {
        // The ankle is the origin: the heel lies behind it at -0.062 and the toe ahead at 0.2.
        var foot = Loft(Lacquer,
        [
            new(-0.062f, -0.075f, -0.01f, 0.05f, 3f), new(-0.03f, -0.08f, 0.035f, 0.088f, 3f), new(0.05f, -0.08f, 0.025f, 0.094f, 3f),
            new(0.13f, -0.08f, -0.022f, 0.096f, 3f), new(0.2f, -0.076f, -0.045f, 0.05f, 3f),
        ], 12, 2);
        return foot + foot.Print(Plate(panel, new((-0.07f, -0.06f), (-0.07f, 0f), (0.02f, -0.02f), (0.09f, -0.06f))), -Vector3.Right)
            + BevelledBox(Rubber, 0.085f, 0.016f, 0.24f, 0.005f).Moved(0f, -0.08f, 0.06f);
    }

    /// <summary>A loft stood on end: each section's z is a height, its top the rider's back and its bottom the front.</summary>
    private Solid Standing(params CrossSection[] sections) => Loft(hide, sections, 16, 2, crease: 70f).Turned(-90f, 0f, 0f);

    /// <summary>A limb with round ends, so that it meets the next without a gap at any angle.</summary>
    private static Solid Bone(Surface surface, float length, float root, float belly, float tip) => Lathe(surface,
        Contour.Arc(root, -90f, 0f, 3) + new Contour((belly, length * 0.35f), ((belly + tip) / 2f, length * 0.72f))
            + Contour.Arc(tip, 0f, 90f, 3).Moved(0f, length),
        12, 70f).Turned(90f, 0f, 0f);

    /// <summary>
    /// The quad is as long as the band and 0.3 high, more than the limbs it is used on, so it wraps
    /// the full side. From 0.112 to 0.14 it is 0.028 long, centred on 0.126. Mirroring closes the
    /// ring, which needs a limb that is symmetric in x.
    /// </summary>
    private static Solid Band(Solid limb, Surface surface, float from, float to) =>
        limb.Print(Quad(surface, to - from, 0.3f).Moved((from + to) / 2f, 0f, 0f), -Vector3.Right).BothSides();
}
