/*
 * Models vehicles seen beside the road, each from one self-contained method that returns a
 * finished solid at the origin and leaves placing it to the caller. Side profiles are drawn with z
 * as the first coordinate and y as the second, then extruded across x, so the nose points to +z.
 * Flat details are laid slightly outside the hull so that they are not lost in it.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>What travels through the landscape off the road: trains, boats and balloons. They head along z.</summary>
public static class Craft
{
    /// <summary>
    /// The spacing between carriages, not the body length, which is 0.5 shorter to leave a gap.
    /// </summary>
    public const float CarriageLength = 17f;

    private static readonly Surface Dark = Surface.Matte(0x25272C);

    /// <summary>An express with a nose at both ends, centred on the origin, whose wheels stand on y = 0.</summary>
    public static Solid Train(int carriages)
    {
        const float Half = CarriageLength / 2f - 0.25f;
        var (white, red) = (Surface.Paint(0xF2F1EC) with { NightGlow = 0.02f }, Surface.Paint(0xD8322A) with { NightGlow = 0.03f });
        // Lays a decal drawn toward -z on both flanks. The body is 3 wide, hence 1.5; a larger
        // proud lies on top, as the windows at 0.1 do over the stripes at 0.05.
        Solid Flanks(Solid decal, float proud) => decal.Moved(0f, 0f, -1.5f - proud).Turned(0f, 90f, 0f).BothSides();

        // The extra box straddles the rear end and bridges the gap to the next carriage.
        var bogies = Box(Dark, 2.4f, 0.8f, 3f).Moved(0f, 0.4f, -5.5f).InRow(2, new(0f, 0f, 11f))
            + Box(Dark, 2f, 2.6f, 1f).Moved(0f, 2.2f, -Half);
        var windows = Quad(Surface.Glass(0xE0B870) with { NightGlow = 0.5f }, 1.4f, 0.8f)
            .InRow(7, new(2.1f, 0f, 0f)).Moved(-6.3f, 2.7f, 0f);
        var carriage = BevelledBox(white, 3f, 3.3f, Half * 2f, 0.35f).Moved(0f, 2.35f, 0f) + bogies + Flanks(windows, 0.1f)
            + Flanks(Quad(Dark, 15.4f, 1.15f).Moved(0f, 2.7f, 0f) + Quad(red, 15.8f, 0.6f).Moved(0f, 1.5f, 0f), 0.05f);
        var engine = Extrude(red, new((-Half, 0.7f), (-Half, 4f), (2f, 4f), (5f, 3.2f), (Half, 1.5f), (Half - 0.3f, 0.7f)), 3f, 0.3f)
            + bogies + Beam(Surface.Glass(0x10151C), new(0f, 3.62f, 2.6f), new(0f, 2.75f, 5.3f), 3.06f, 0.7f)
            + Flanks(Quad(white, 13f, 0.6f).Moved(0f, 1.5f, 0f), 0.05f)
            + Box(Surface.Lamp(0xFFF4D8), 2f, 0.3f, 0.4f).Moved(0f, 1.45f, Half - 0.15f);
        // Centres the row: three carriages stand at -17, 0 and 17, with an engine at 34 and its
        // half-turned twin at -34.
        var first = (carriages - 1) * CarriageLength / 2f;
        return carriage.InRow(carriages, new(0f, 0f, CarriageLength)).Moved(0f, 0f, -first)
            + engine.Moved(0f, 0f, first + CarriageLength).InRing(2, Vector3.Up);
    }

    public static Solid SailingBoat(int sailColor)
    {
        var white = Surface.Satin(0xFAF8F0);
        // Past 0 along its length the hull narrows to 0.15 of its width, which makes a pointed bow
        // toward +z.
        var hull = Extrude(white, new((-3f, 0.8f), (3.8f, 1f), (2.6f, -0.3f), (-2.8f, -0.3f)), 2.2f, taper: point =>
            point.X > 0f ? 0.15f : 1f);
        var sails = Plate(white, new((0f, 1.6f), (0f, 10f), (-3.6f, 1.6f)))
            + Plate(Surface.Matte(sailColor), new((0.3f, 1.3f), (3.4f, 1.2f), (0.2f, 8.6f)));
        // Upward normals light both faces of the sails alike, whichever way the boat lies. The
        // turn applies to the sails alone and leaves them 10 degrees off the hull's line.
        return hull + sails.TwoSided().WithNormals(_ => Vector3.Up).Turned(0f, -80f, 0f)
            + Utilities.Strut(Dark, Vector3.Zero, Vector3.Up * 10.3f, 0.14f);
    }

    public static Solid Airship()
    {
        var (silver, blue) = (Surface.Satin(0xE8EAEE) with { NightGlow = 0.08f }, Surface.Satin(0x1B5FA8) with { NightGlow = 0.08f });
        // The fin lies at negative z, so the ship heads toward +z; the ring round the long axis
        // makes four.
        var fin = Extrude(blue, new((-12f, 4f), (-17f, 8f), (-20.5f, 8f), (-19.5f, 1.5f)), 0.4f);
        var name = Lettering(blue, "GRIPWICK", 2.6f, 0.22f, 0.2f).Moved(0f, 1.2f, -6.6f).Turned(0f, -90f, 0f);
        return Ellipsoid(silver, 6.5f, 6.5f, 21f, 14) + fin.InRing(4, Vector3.Forward) + name
            + BevelledBox(blue, 2.4f, 2.4f, 8f, 0.6f).Moved(0f, -6.9f, 2f);
    }

    /// <summary>A hot-air balloon in gores of two colours, with its basket at the origin.</summary>
    public static Solid Balloon(int first, int second)
    {
        const int Gores = 12;
        Contour profile = new((1.1f, 3.4f), (3.6f, 7f), (6.2f, 11f), (7f, 14f), (6.3f, 17f), (3.8f, 19.4f), (0f, 20.3f));
        // The last profile point has radius 0, so the final ring shrinks to a point and closes the
        // crown.
        Vector3[][] rings =
            [.. profile.Points.Select(p => Contour.Circle(p.X, Gores).Points.Select(s => new Vector3(s.X, p.Y, s.Y)).ToArray())];
        // The angle is wrapped to 0 up to a full turn first, because truncating negative angles
        // would merge the two gores beside zero. At 45 degrees, 1.5 becomes gore 1, which takes
        // the second colour. Gores must stay even, or two like colours would meet.
        Surface Gore(Vector3 face) =>
            Surface.Satin((int)(MathF.Atan2(face.Z, face.X)
                .Wrap(MathF.Tau) / MathF.Tau * Gores) % 2 == 0 ? first : second) with
            { NightGlow = 0.12f };

        return Skin(default, rings, Gore) + Box(Surface.Matte(0x8A6238), 1.6f, 1.2f, 1.6f)
            + Utilities.Strut(Dark, new(0.7f, 0.5f, 0.7f), new(0.8f, 3.6f, 0.8f), 0.14f).InRing(4, Vector3.Up);
    }
}
