/*
 * Builds frames, swingarms and footrests from a Chassis, whose pivot, rear axle, tyre width and
 * steering line fix the main joints. Side parts are modelled at positive x and doubled by
 * BothSides, while parts on the centre plane or on one side only are added after it. The three
 * frames share Headstock and Bolt, and the two arms share ArmLine and Drive, so that arm, chain
 * and axle bolts move outwards together as the tyre widens. Side outlines are (z, y) pairs.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Frames, swingarms and what is bolted to them.</summary>
internal static class Frames
{
    /// <summary>Two deep beams from the steering head, round the engine, to the swingarm's pivot.</summary>
    public static Solid TwinSpar(Surface metal, Chassis chassis)
    {
        // Runs from the steering head back along the lower edge, round the pivot, and forward
        // again along the upper edge.
        Contour spar = new(
            (0.49f, 0.92f), (0.52f, 0.8f), (0.3f, 0.72f), (0.24f, 0.6f), (0.18f, 0.68f), (-0.02f, 0.63f), (-0.1f, 0.53f),
            (-0.11f, 0.34f),
            (-0.2f, 0.32f), (-0.25f, 0.46f), (-0.21f, 0.66f), (-0.06f, 0.76f), (0.22f, 0.84f));
        var beam = Bodywork.Panel(metal, spar, Bodywork.Flank(0.205f, 0.05f, 0.6f, 0.55f, 0.2f), 0.06f);
        var subframe = Rod(metal, new(0.11f, 0.6f, -0.2f), new(0.09f, 0.84f, -0.58f), 0.015f);
        var bolts = Bolt(0.17f, chassis.Pivot) + Bolt(0.185f, new(0f, 0.65f, 0.235f));
        // The headstock lies on the centre plane, so it stays out of the mirrored sum.
        return (beam + subframe + Infill() + bolts).BothSides() + Headstock(metal, chassis);
    }

    /// <summary>Triangles of tube that leave the engine on show, bolted to a cast plate round the swingarm's pivot.</summary>
    public static Solid Trellis(Surface tubes, Chassis chassis)
    {
        Vector3[] upper = [chassis.Fork(0.92f, 0.04f), new(0.185f, 0.82f, 0.22f), new(0.19f, 0.765f, 0.02f), new(0.155f, 0.7f, -0.16f)];
        Vector3[] lower =
            [chassis.Fork(0.74f, 0.04f), new(0.215f, 0.69f, 0.15f), new(0.205f, 0.615f, -0.04f), new(0.165f, 0.56f, -0.15f)];
        Solid Strut(Vector3 from, Vector3 to) => Rod(tubes, from, to, 0.014f, sides: 6);

        // The struts zigzag between the tubes: upper 1 to lower 1 to upper 2 to lower 2 to upper
        // 3. Both arrays therefore need matching points, and upper needs four; point 0, at the
        // steering head, gets no strut.
        var lattice = Tube(tubes, upper, 0.017f, steps: 1) + Tube(tubes, lower, 0.017f, steps: 1)
            + Repeat(2, i => Strut(upper[i + 1], lower[i + 1]) + Strut(lower[i + 1], upper[i + 2]))
            + Strut(upper[^1], new(0.1f, 0.79f, -0.45f)) + Strut(lower[^1], new(0.09f, 0.84f, -0.6f));
        Contour side = new((-0.11f, 0.71f), (-0.11f, 0.34f), (-0.2f, 0.32f), (-0.25f, 0.46f), (-0.2f, 0.6f), (-0.21f, 0.73f));
        var plate = Bodywork.Panel(Gunmetal, side, Bodywork.Flank(0.186f, -0.1f, 0.55f));
        return (lattice + plate + Infill() + Bolt(0.18f, chassis.Pivot) + Bolt(0.18f, upper[^1])).BothSides()
            + Headstock(tubes, chassis);
    }

    /// <summary>A loop of tube under the engine, and rails under the seat that end at the given point.</summary>
    public static Solid Cradle(Surface metal, Chassis chassis, Vector3 railEnd, float floor = 0.22f)
    {
        // The seat joint takes its height from the rail's end, so the upper rail always runs
        // level.
        var (pivot, seat) = (chassis.Pivot with { X = 0.13f }, new Vector3(0.11f, railEnd.Y, -0.14f));
        var loop = Tube(metal, [chassis.Fork(0.78f, 0.02f), new(0.09f, 0.45f, 0.4f), new(0.11f, floor + 0.02f, 0.3f),
            new(0.12f, floor, -0.06f), pivot, seat], 0.017f);
        // The brace from the pivot meets the rail 60% of the way back: for a rail end at z = -0.64
        // that is z = -0.44.
        var rails = Rod(metal, seat, railEnd, 0.015f) + Rod(metal, pivot, seat.Blend(railEnd, 0.6f), 0.014f)
            + Rod(metal, chassis.Fork(0.92f), seat, 0.018f);
        return (loop + rails + Bolt(0.15f, chassis.Pivot)).BothSides() + Headstock(metal, chassis);
    }

    /// <summary>A deep, braced arm with a hugger over the tyre and one spring in the middle.</summary>
    public static Solid BracedArm(Surface metal, Chassis chassis, Surface spring)
    {
        var (pivot, axle) = (chassis.Pivot, chassis.RearAxle);
        // Goes back along the top from pivot to axle, then forward underneath, and is deepest 0.2
        // behind the pivot, at 0.145. The axle must lie more than 0.3 behind the pivot, or the
        // points of the lower edge change order.
        Contour side = new(
            (pivot.Z + 0.03f, pivot.Y + 0.045f), (pivot.Z - 0.2f, pivot.Y + 0.075f), (axle.Z + 0.02f, axle.Y + 0.035f),
            (axle.Z - 0.06f, axle.Y + 0.02f),
            (axle.Z - 0.06f, axle.Y - 0.028f), (axle.Z + 0.1f, axle.Y - 0.03f), (pivot.Z - 0.2f, pivot.Y - 0.07f),
            (pivot.Z + 0.03f, pivot.Y - 0.05f));
        var arm = Extrude(metal, side, 0.036f, 0.01f).Moved(ArmLine(chassis), 0f, 0f);
        // The dark triangle is printed leftwards onto the outer face, before the arm is mirrored,
        // so that both arms carry it.
        arm += arm.Print(Bodywork.Patch(Hollow, (pivot.Z - 0.2f, pivot.Y + 0.035f), (axle.Z + 0.17f, axle.Y + 0.04f),
            (pivot.Z - 0.22f, pivot.Y - 0.025f)), -Vector3.Right);
        return arm.BothSides() + Drive(chassis) + Bodywork.Mudguard(Carbon, axle, 2f, 68f, chassis.RearTyre + 0.05f)
            + Shock(spring, new(0f, 0.44f, pivot.Z - 0.14f), new(0f, 0.76f, pivot.Z - 0.07f), 0.04f);
    }

    /// <summary>A plain arm with a spring on either side, up to the given point.</summary>
    public static Solid TwinShockArm(Surface metal, Chassis chassis, Surface spring, Vector3 shockTop)
    {
        var x = ArmLine(chassis);
        var axle = chassis.RearAxle with { X = x };
        // The beam starts 0.02 further in at the pivot than at the axle, so the arm widens towards
        // the wheel. The shock's top is used as given and has to be on the right.
        return (Beam(metal, chassis.Pivot with { X = x - 0.02f }, axle - Vector3.Forward * 0.05f, 0.03f, 0.052f)
            + Shock(spring, axle + new Vector3(0.02f, 0.04f, 0.06f), shockTop, 0.027f)).BothSides() + Drive(chassis);
    }

    /// <summary>Pegs with their hangers, heel plates and pedals.</summary>
    public static Solid Footrests(Vector3 peg, Vector3 mount)
    {
        // The hanger meets the peg 0.045 inside the given point, and the heel plate's outline is
        // drawn relative to that root.
        var root = peg with { X = peg.X - 0.045f };
        var heelPlate = Extrude(Alloy, new((0.02f, 0f), (0.05f, 0.08f), (-0.08f, 0.11f), (-0.1f, 0.07f)), 0.008f).Moved(root);
        return (Rod(Alloy, root, peg + Vector3.Right * 0.06f, 0.012f) + Beam(Gunmetal, mount, root, 0.014f, 0.035f) + heelPlate
            + Rod(Alloy, root, peg + new Vector3(0f, -0.045f, 0.13f), 0.007f, sides: 5)).BothSides();
    }

    /// <summary>Closes the gap between tank, seat and frame.</summary>
    private static Solid Infill() => Bodywork.Panel(Plastic,
        new((0.16f, 0.83f), (0.1f, 0.76f), (-0.2f, 0.64f), (-0.34f, 0.72f), (-0.3f, 0.8f), (-0.14f, 0.84f)),
        Bodywork.Flank(0.148f, -0.05f, 0.72f, 0.2f, 1.5f));

    /// <summary>
    /// Keeps the arm outside the chain: half the braced arm's thickness is 0.018, which leaves 0.01
    /// between its inner face and the chain's centre line.
    /// </summary>
    private static float ArmLine(Chassis chassis) => WheelModels.ChainLine(chassis.RearTyre) + 0.028f;

    /// <summary>
    /// Spans the gap between the yokes that FrontEnds.Fork sets at 0.72 and 0.99; change them
    /// together.
    /// </summary>
    private static Solid Headstock(Surface metal, Chassis chassis) => Rod(metal, chassis.Fork(0.72f), chassis.Fork(0.98f), 0.04f);

    /// <summary>
    /// Replaces the point's own x: 0.03 of the bolt is sunk below the given x and 0.012 stands out
    /// to the right.
    /// </summary>
    private static Solid Bolt(float x, Vector3 at) =>
        Rod(Chrome, at with { X = x - 0.03f }, at with { X = x + 0.012f }, 0.02f, sides: 6);

    /// <summary>The chain, the axle and the rear caliper.</summary>
    private static Solid Drive(Chassis chassis)
    {
        const float pinion = 0.045f, link = 0.024f;
        var (rear, front) = (chassis.RearAxle, chassis.Pivot + Vector3.Forward * 0.08f);
        Vector3 Round(float degrees) => rear + Quaternion.FromEuler(degrees, 0f, 0f).Turn(Vector3.Up * WheelModels.SprocketRadius);
        // Nine points: the pinion's top, seven round the back of the sprocket from top to bottom
        // in steps of 30 degrees, and the pinion's foot.
        Vector3[] path =
            [front + Vector3.Up * pinion, .. Enumerable.Range(0, 7).Select(i => Round(-30f * i)), front - Vector3.Up * pinion];
        var chain = Merge(path.Zip(path.Skip(1), (start, end) =>
        {
            // Rounds down, then spreads the plates evenly: a run of 0.4 gets 16, set 0.025 apart.
            // A run shorter than one link would give 0 and spoil the division below.
            var links = (int)(Vector3.Distance(start, end) / link);
            // The plate sits just proud of the beam's left face. The sign makes each run point
            // forwards, as a run facing back would put its plates on the inner side. No run may be
            // upright, for then the sign has nothing to go by; the arc's steps avoid this by
            // meeting at the rearmost point.
            var plate = Quad(Gold, link * 0.7f, 0.016f).Turned(0f, 90f, 0f).Moved(-0.0085f, 0f, 0f)
                .Turned(Quaternion.Facing((end - start) * MathF.Sign(end.Z - start.Z)));
            return Beam(Bronze, start, end, 0.016f, 0.011f).Shaded(_ => 0.5f) + plate.Moved(start).InRow(links, (end - start) / links);
        }));
        var caliper = BevelledBox(Casting, 0.04f, 0.045f, 0.085f, 0.01f).Moved(rear + new Vector3(chassis.RearTyre * 0.42f, 0.11f, 0f));
        // The chain is built on the centre plane and only here moved to the left; the caliper
        // stays on the right.
        return chain.Moved(-WheelModels.ChainLine(chassis.RearTyre), 0f, 0f) + caliper
            + Bolt(ArmLine(chassis) + 0.018f, rear).BothSides();
    }

    private static Solid Shock(Surface spring, Vector3 bottom, Vector3 top, float radius)
    {
        const int turns = 7, steps = 7;
        var turn = Quaternion.Facing(top - bottom);
        // The coil climbs from 0.2 to 0.86 of the way up, just into the top sleeve, and makes a
        // full circle every 7 points. Multiplying by the float first keeps the divisions from
        // being whole-number ones.
        Vector3 Coil(int i) => bottom.Blend(top, 0.2f + 0.66f * i / (turns * steps))
            + turn.Turn(Quaternion.FromEuler(0f, 0f, 360f * i / steps).Turn(Vector3.Up * radius));
        return Rod(Gunmetal, bottom, top, radius * 0.5f) + Rod(Alloy, bottom.Blend(top, 0.85f), top, radius * 1.1f, radius * 0.7f)
            + Tube(spring, [.. Enumerable.Range(0, turns * steps + 1).Select(Coil)], radius * 0.23f, 3, 1);
    }
}
