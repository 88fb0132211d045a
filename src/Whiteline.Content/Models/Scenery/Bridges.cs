/*
 * Builds the structures that carry the road or cross it. TiedArch and CableStayed put their
 * steelwork on the shared Deck and run along z, while Overpass and Railway run along x and are
 * built outward from the middle, with halfSpan setting how many repeated parts fit. Monorail and
 * MonorailStation both hang on MonorailBeam, so moving that point moves both. Most parts are
 * modelled on the positive x side and doubled by BothSides; pieces that already straddle the
 * centre are added after that call, or they would be doubled in place.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Bridges that carry the road, from z = 0 for a whole piece, and those that cross over it, centred on the origin.</summary>
public static class Bridges
{
    /// <summary>The height of the rails on a <see cref="Railway"/>.</summary>
    public const float RailHeight = 7.6f;

    /// <summary>
    /// The deck profile in Overpass tops out at the same 8.6 as a literal, so change the two
    /// together.
    /// </summary>
    public const float OverpassHeight = 8.6f;

    /// <summary>The middle of the top of a <see cref="Monorail"/>'s beam.</summary>
    public static readonly Vector3 MonorailBeam = new(11f, 11f, 0f);

    private static readonly Surface Concrete = Surface.Matte(0xBDB9AF), Stone = Surface.Matte(0xA8957C);
    private static readonly Surface Bulb = Surface.Satin(0xFFE9C0) with { NightGlow = 0.9f };

    /// <summary>Two red steel arches, braced overhead, from which the deck hangs.</summary>
    public static Solid TiedArch()
    {
        const int Bays = 14;
        var red = Surface.Satin(0xD2402A) with { NightGlow = 0.03f };
        // A parabola over 14 bays of 9: y is -0.5 at i = 0 and i = 14 and 20.5 at i = 7. It runs
        // from z = 17 to 143, where Deck sets its blocks.
        Vector3 Rib(int i) => new(9.2f, 21f * (1f - MathF.Pow(2f * i / Bays - 1f, 2f)) - 0.5f, 17f + 9f * i);
        Vector3 Opposite(int i) => Rib(i) with { X = -9.2f };

        var side = Repeat(Bays, i => Beam(red, Rib(i), Rib(i + 1), 1f, 1.3f)
            + Utilities.Strut(Surface.Satin(0xEDEDE8), Rib(i), Rib(i) with { Y = -0.5f }, 0.2f)
            + Box(Bulb, 0.3f, 0.3f, 0.3f).Moved(Rib(i) + new Vector3(-0.6f, -0.5f, 0f)));
        // Bracing starts at the third rib point, about 9.8 above the road, and stops at the
        // matching point on the far end, which leaves the way through clear. It spans both ribs
        // already, so only the diagonals are doubled, to make crosses.
        var bracing = Repeat(Bays - 3, i => Beam(red, Rib(i + 2), Opposite(i + 2), 0.5f, 0.6f))
            + Repeat(Bays - 4, i => Utilities.Strut(red, Rib(i + 2), Opposite(i + 3), 0.35f).BothSides());
        return Deck() + side.BothSides() + bracing;
    }

    /// <summary>A white pylon astride the road with a fan of cables to either side.</summary>
    public static Solid CableStayed()
    {
        var white = Surface.Satin(0xF0F0EC) with { NightGlow = 0.04f };
        var cable = Surface.Satin(0xBFE6FF) with { NightGlow = 0.22f };
        // The legs lean inward as they rise: x is 13.1 at y = -8 and 1.1 at y = 52, so the pair
        // almost meets at the top.
        Vector3 Leg(float y) => new(11.5f - y * 0.2f, y, Highway.Length / 2f);
        // Eight cables per direction: the lowest on the pylon, at 26, lands 12 from the middle and
        // the highest, at 44.2, lands 71.5 away, so they fan out without crossing.
        Solid Stays(int direction) =>
            Repeat(8, i => Utilities.Strut(cable, Leg(26f + i * 2.6f),
                new(9.2f, 0f, Highway.Length / 2f + direction * (12f + i * 8.5f)), 0.24f));

        // The last box is half a crossbeam, from the leg to x = 0; the other half comes with
        // BothSides.
        var side = Beam(white, Leg(-8f), Leg(52f), 2.6f, 2f) + Stays(1) + Stays(-1)
            + Box(white, Leg(21f) - new Vector3(0f, 1f, 1f), Leg(23f) with { X = 0f });
        return Deck() + side.BothSides();
    }

    /// <summary>A concrete road bridge on piers.</summary>
    public static Solid Overpass(float halfSpan)
    {
        // Counts are cut to whole numbers, so the deck reaches the full halfSpan only for
        // multiples of 20. A halfSpan of 60 gives three deck lengths, two piers at 10.4 and 34.4,
        // and thirty railing posts a side.
        var deck = Extrude(Concrete, new((-5f, 8.6f), (-5f, 7.5f), (-3f, 6.6f), (3f, 6.6f), (5f, 7.5f), (5f, 8.6f)), 20f, crease: 10f)
            .Shaded(point => point.Y < 7f ? 0.62f : 1f).InRow((int)(halfSpan / 20f), new(20f, 0f, 0f)).Moved(10f, 0f, 0f);
        var pier = Extrude(Concrete, new((-1.4f, -1f), (-1.4f, 4.5f), (-3f, 6.6f), (3f, 6.6f), (1.4f, 4.5f), (1.4f, -1f)),
            1.5f, crease: 10f)
            .Shaded(point => point.Y > 6f ? 0.65f : 0.95f);
        var railing = Box(Surface.Satin(0x2E6FA8), halfSpan, 0.14f, 0.14f).Moved(halfSpan / 2f, 9.4f, -4.9f)
            + Quad(Surface.Satin(0x2E6FA8), 0.14f, 0.8f).Moved(1f, 9f, -4.9f).InRow((int)(halfSpan / 2f), new(2f, 0f, 0f));
        var lamps = Box(Bulb, 1.6f, 0.12f, 0.3f).Moved(2f, 6.55f, -2f).InRow(2, new(3.5f, 0f, 0f));
        return (deck + pier.Moved(10.4f, 0f, 0f).InRow((int)(halfSpan / 24f), new(24f, 0f, 0f)) + railing + lamps).BothSides()
            + Signs.Hazard(8f, 0.5f).Moved(0f, 7.85f, -5.08f);
    }

    /// <summary>A steel truss over the road between two stone viaducts.</summary>
    public static Solid Railway(float halfSpan)
    {
        const float Truss = 12f, Arch = 12f, Top = RailHeight + 5.6f;
        var green = Surface.Satin(0x2F6B5E);
        // The radius of 4.2 about the middle of a 12 wide bay meets the pillars exactly at 1.8 and
        // 10.2. Change the pillar width and the radius together.
        var opening = Contour.Arc(4.2f, 180f, 0f, 6).Moved(Arch / 2f, 1.8f);
        var outline = new Contour((0f, RailHeight), (0f, -2f), (1.8f, -2f)) + opening
            + new Contour((Arch - 1.8f, -2f), (Arch, -2f), (Arch, RailHeight));
        var arch = Extrude(Stone, outline, 6f).Turned(0f, 90f, 0f).Shaded(point => 0.74f + point.Y * 0.035f)
            + Box(Concrete, Arch, 0.4f, 6.5f).Moved(Arch / 2f, RailHeight - 0.1f, 0f);
        // Six diagonals zigzag from x = 12 at rail height to x = 0 at rail height, so the other
        // half joins on at the same point.
        var web = Repeat(6, i => Beam(green, new(Truss - i * 2f, i % 2 == 0 ? RailHeight : Top, 0f),
                new(Truss - i * 2f - 2f, i % 2 == 0 ? Top : RailHeight, 0f), 0.3f, 0.28f))
            + Box(green, Truss - 1.8f, 0.4f, 0.4f).Moved(Truss / 2f - 0.9f, Top, 0f);
        // The first arch starts at x = 10, two units inside the truss end, so that the truss rests
        // on stone. A halfSpan of 60 gives five arches.
        var half = arch.InRow((int)(halfSpan / Arch), new(Arch, 0f, 0f)).Moved(Truss - 2f, 0f, 0f)
            + web.Moved(0f, 0f, -2.8f).InRow(2, new(0f, 0f, 5.6f));
        return half.BothSides() + Box(green, Truss * 2f, 1.3f, 6.2f).Moved(0f, RailHeight - 0.6f, 0f)
            + Signs.Hazard(19f, 0.45f).Moved(0f, RailHeight - 0.95f, -3.18f);
    }

    /// <summary>A piece's length of monorail above the right-hand pavement.</summary>
    public static Solid Monorail()
    {
        // The pier stands from y = 0 to 10 and the beam spans 9.8 to 11, so the two overlap
        // slightly and no gap shows.
        var pier = Cone(Concrete, 0.45f, 0.6f, MonorailBeam.Y - 1f, 6).Moved(MonorailBeam.X, MonorailBeam.Y / 2f - 0.5f, 20f);
        var span = Box(Concrete, 1.1f, 1.2f, 40f) + Box(Surface.Matte(0x35D6F0) with { NightGlow = 0.35f }, 1.2f, 0.12f, 40f);
        return (pier + span.Moved(MonorailBeam + new Vector3(0f, -0.6f, 20f))).InRow(4, new(0f, 0f, 40f));
    }

    /// <summary>The hall in which a monorail ends, centred on z = 0.</summary>
    public static Solid MonorailStation()
    {
        // The boxes are nested: glass stands 0.05 out of the sides as a window band, and the dark
        // core stands 0.1 out of the ends as the tunnel mouth.
        var hall = BevelledBox(Surface.Satin(0xF0F0EC), 5.4f, 6f, 50f, 1f)
            + Box(Surface.Glass(0x7FC4D8) with { NightGlow = 0.3f }, 5.5f, 1.5f, 46f)
            + Box(Surface.Matte(0x15171C), 3.2f, 4.2f, 50.2f);
        return hall.Moved(MonorailBeam + Vector3.Up * 1.4f);
    }

    private static Solid Deck() =>
        (Highway.Run(Concrete, new((Highway.HalfWidth, 0f), (Highway.HalfWidth, 0.12f), (9.9f, 0.12f), (9.9f, -1.6f)))
            .Facing(Vector3.Up)
            + Box(Concrete, 3f, 8f, 5f).Moved(9.2f, -4.2f, 17f).InRow(2, new(0f, 0f, 126f))).BothSides();
}
