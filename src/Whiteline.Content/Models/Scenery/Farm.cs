/*
 * Builds countryside models by adding up simple solids. The fixed models are made once, when the
 * class is initialised, and then shared, while the cottage, fence and mill parts are made anew on
 * each call. Barn, chapel and cottage get their walls and roof from one helper, which leaves the
 * ridge along z. Their doors and windows are placed by hand at half the length or width plus a few
 * hundredths, so a change of size must move them too.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The buildings and belongings of the countryside. Each stands on the origin with its front toward -z.</summary>
public static class Farm
{
    private static readonly Surface Trim = Surface.Matte(0xF2EDE0), Timber = Surface.Matte(0x8A6B4A), Slate = Surface.Satin(0x4C535E);
    private static readonly Surface Window = Surface.Glass(0xD9A657) with { NightGlow = 0.45f };

    /// <summary>
    /// Static initialisers run in textual order and the builders read the surfaces above, so these
    /// must stay below them or the models would be built from default surfaces.
    /// </summary>
    public static Solid Barn { get; } = BuildBarn();
    public static Solid Silo { get; } = BuildSilo();
    public static Solid Bale { get; } = BuildBale();
    public static Solid Cow { get; } = BuildCow();
    public static Solid Chapel { get; } = BuildChapel();

    /// <summary>
    /// Draws wall, roof and shutters in that order, so reordering the picks changes the cottage
    /// that a given seed yields.
    /// </summary>
    public static Solid Cottage(Dice dice)
    {
        var wall = Surface.Matte(dice.Pick([0xF3E9D2, 0xF0D9A8, 0xE9E6E0, 0xE8C4A8]));
        var roof = Surface.Matte(dice.Pick([0xB5532F, 0x9A442C, 0x5A5560]));
        var shutters = Surface.Matte(dice.Pick([0x2F6A58, 0x365F8C, 0x7C3A2C]));
        var window = Quad(shutters, 1.9f, 1.2f) + Quad(Window, 0.9f, 1.2f).Moved(0f, 0f, -0.04f);
        // Two columns 3.4 apart start at -1.7 to be centred, and z is half the length of 10 plus
        // 0.05, just clear of the gable.
        var front = window.InRow(2, new(3.4f, 0f, 0f)).InRow(2, new(0f, 2.5f, 0f)).Moved(-1.7f, 1.6f, -5.05f);
        var side = window.InRow(3, new(3f, 0f, 0f)).InRow(2, new(0f, 2.5f, 0f)).Moved(-3f, 1.6f, -3.55f).Turned(0f, 90f, 0f);
        // The chimney spans y 6.5 to 8.9: its foot is buried, as the roof is still at 6.72 by its
        // outer edge.
        return Gabled(wall, roof, new((3.5f, 5.2f), (0f, 8f)), 10f) + front + side.BothSides()
            + Box(Surface.Matte(0x9C5B43), 0.8f, 2.4f, 0.9f).Moved(1.2f, 7.7f, 2f);
    }

    /// <summary>A post-and-rail fence along z.</summary>
    public static Solid Fence(float length, bool painted)
    {
        const float Bay = 4f;
        var wood = painted ? Trim : Timber;
        // Drops the bottom face, at -0.65, which ends up underground. The test uses the box's own
        // coordinates, so it must precede the move.
        var post = Box(wood, 0.15f, 1.3f, 0.15f).Where(face => face.Y > -0.6f).Moved(0f, 0.62f, 0f);
        var rail = Box(wood, 0.05f, 0.14f, length).Moved(0f, 0.55f, length / 2f);
        // A length of 20 gives 6 posts, at 0 to 20. A length of 10 gives 3, the last at 8, and the
        // rails run on past it.
        return post.InRow((int)(length / Bay) + 1, new(0f, 0f, Bay)) + rail.InRow(2, new(0f, 0.48f, 0f));
    }

    public static Solid MillTower()
    {
        var tower = Cone(Trim, 4.4f, 2.6f, 16f, 8).Moved(0f, 6f, 0f).Shaded(point => 0.8f + point.Y * 0.015f);
        var gallery = Cylinder(Timber, 5.2f, 0.35f, 8).Moved(0f, 4.5f, 0f);
        var cap = Lathe(Surface.Matte(0x8E3526), new((0f, 14f), (3.1f, 14f), (2.6f, 16f), (1.3f, 17.3f), (0f, 17.8f)), 8);
        // Each window is 4.4 higher and 0.45 nearer the axis, following the tower's taper of 1.8
        // over 16.
        var windows = Repeat(3, i => Box(Window, 0.8f, 1.1f, 0.6f).Moved(0f, 2f + i * 4.4f, -3.75f + i * 0.45f));
        return tower + gallery + cap + windows;
    }

    /// <summary>Four sails round the z axis.</summary>
    public static Solid MillSails()
    {
        var slats = Box(Timber, 2.2f, 0.12f, 0.12f).Moved(0.95f, 2.4f, -0.08f).InRow(6, new(0f, 1.5f, 0f));
        var sail = Box(Timber, 0.3f, 10.2f, 0.3f).Moved(0f, 5.1f, 0f) + Box(Trim, 1.9f, 7.5f, 0.05f).Moved(1.05f, 6.15f, 0.05f) + slats;
        // The ring turns about the origin, so the spar has to start there, at y = 0.
        return sail.InRing(4, Vector3.Forward) + Rod(Timber, new(0f, 0f, -0.5f), new(0f, 0f, 3f), 0.45f);
    }

    /// <summary>Walls up to the first point of half a roof's outline, under a roof that overhangs them.</summary>
    private static Solid Gabled(Surface wall, Surface roof, Contour halfRoof, float length)
    {
        // Mirrors the half and skips the repeated ridge: (3.5, 5.2), (0, 8) gains (-3.5, 5.2). The
        // points must run from eave to ridge, and the ridge must have x = 0.
        var outline = halfRoof + new Contour(halfRoof.Scaled(-1f, 1f).Points.Reverse().Skip(1));
        var (eave, ridge) = (halfRoof.Points[0], halfRoof.Points[^1].Y);
        var walls = Extrude(wall, outline + new Contour((-eave.X, -3f), (eave.X, -3f)), length)
            .Shaded(point => point.Y < 0f ? 0.62f : 1f);
        // Scaling about the ridge keeps the slope and the ridge height while the eave moves out
        // and down, from (3.5, 5.2) to about (3.92, 4.86).
        var eaves = outline.Moved(0f, -ridge).Scaled(1.12f, 1.12f).Moved(0f, ridge);
        // The raised outline followed by the same one reversed closes a band 0.4 thick. The extra
        // length overhangs each gable by 0.5.
        var cover = Extrude(roof, eaves.Moved(0f, 0.4f) + new Contour(eaves.Points.Reverse()), length + 1f, crease: 10f);
        return (walls + cover).Turned(0f, 90f, 0f);
    }

    private static Solid BuildBarn()
    {
        var red = Surface.Matte(0xB0352A);
        var leaf = Stroke(Trim, new((0f, 0.1f), (2.3f, 0.1f), (2.3f, 4f), (0f, 4f), (0f, 0.1f)), 0.22f)
            + Stroke(Trim, new((0.1f, 0.2f), (2.2f, 3.9f)), 0.18f) + Stroke(Trim, new((0.1f, 3.9f), (2.2f, 0.2f)), 0.18f);
        var loft = Quad(Trim, 1.9f, 1.9f).Moved(0f, 6.8f, 0f) + Quad(Window, 1.5f, 1.5f).Moved(0f, 6.8f, -0.05f);
        // The door leaf and corner board are drawn for +x and mirrored. The loft lies on the
        // centre line, so it is added after the mirroring to avoid a double.
        var front = (leaf + Quad(Trim, 0.3f, 5f).Moved(5.85f, 2.5f, 0f)).BothSides() + loft;
        var window = Quad(Trim, 1.4f, 1.4f) + Quad(Window, 1f, 1f).Moved(0f, 0f, -0.05f);
        var side = window.InRow(4, new(4f, 0f, 0f)).Moved(-6f, 2.6f, -6.06f).Turned(0f, 90f, 0f);
        var cupola = Box(Trim, 1.3f, 1.4f, 1.3f).Moved(0f, 10.6f, 0f)
            + Cone(Slate, 1.3f, 0f, 1.2f, 4).Turned(0f, 45f, 0f).Moved(0f, 11.9f, 0f);
        return Gabled(red, Slate, new((6f, 5f), (3.9f, 8.3f), (0f, 10f)), 18f) + front.Moved(0f, 0f, -9.06f)
            + side.BothSides() + cupola;
    }

    /// <summary>
    /// The five bands start at y = 3 and the last ends at 13, where the straight wall does.
    /// </summary>
    private static Solid BuildSilo() =>
        Lathe(Surface.Satin(0xC4C9CC), new((2.6f, -2f), (2.6f, 13f), (2.1f, 14.4f), (1.1f, 15.2f), (0f, 15.5f)), 12)
        + Lathe(Slate, new((2.66f, 0f), (2.66f, 0.2f)), 12).Moved(0f, 3f, 0f).InRow(5, new(0f, 2.45f, 0f));

    /// <summary>
    /// Shading comes before the turn because it picks out the ridges at y = ±0.74 on the flat ends.
    /// The bale then lies on its side, sunk by 0.1.
    /// </summary>
    private static Solid BuildBale() =>
        Lathe(Surface.Matte(0xE0BA58), new((0f, -0.7f), (0.4f, -0.74f), (0.9f, -0.66f), (0.9f, 0.66f), (0.4f, 0.74f), (0f, 0.7f)), 9)
            .Shaded(point => MathF.Abs(point.Y) > 0.72f ? 0.75f : 1f).Turned(0f, 0f, 90f).Moved(0f, 0.8f, 0f);

    private static Solid BuildCow()
    {
        var (white, black) = (Surface.Matte(0xF1EEE6), Surface.Matte(0x2A2624));
        var leg = Box(white, 0.17f, 0.8f, 0.19f).Moved(0.24f, 0.4f, -0.7f).InRow(2, new(0f, 0f, 1.4f)).BothSides();
        // The patches are 0.8 wide against a body of 0.76, so they show 0.02 proud of both flanks.
        var patches = Box(black, 0.8f, 0.55f, 0.55f).Moved(0f, 1.27f, 0.4f) + Box(black, 0.8f, 0.45f, 0.35f).Moved(0f, 1.05f, -0.4f);
        var head = Beam(black, new(0f, 1.25f, -0.8f), new(0f, 0.75f, -1.35f), 0.34f, 0.45f)
            + Beam(Surface.Matte(0xD9B5A5), new(0f, 0.8f, -1.32f), new(0f, 0.35f, -1.5f), 0.26f, 0.28f);
        return BevelledBox(white, 0.76f, 0.85f, 1.9f, 0.16f).Moved(0f, 1.1f, 0f) + leg + patches + head;
    }

    private static Solid BuildChapel()
    {
        var belfry = Quad(Slate, 1.2f, 2.2f).Moved(0f, 14.5f, -2.26f) + Plate(Window, Contour.Circle(0.9f, 10)).Moved(0f, 11f, -2.26f);
        // The belfry is ringed about the tower's own axis, so the tower moves to z = -9 only
        // afterwards. There it overlaps the nave, whose front is at -8.
        var tower = Box(Trim, 4.4f, 20f, 4.4f).Moved(0f, 7f, 0f) + belfry.InRing(4, Vector3.Up)
            + Cone(Surface.Satin(0x4E8C7C), 3.5f, 0f, 10f, 4).Turned(0f, 45f, 0f).Moved(0f, 22f, 0f);
        var windows = Quad(Window, 1f, 3f).InRow(4, new(3.4f, 0f, 0f)).Moved(-5.1f, 3.6f, -4.56f).Turned(0f, 90f, 0f).BothSides();
        return Gabled(Trim, Surface.Matte(0x9A442C), new((4.5f, 6.5f), (0f, 11f)), 16f) + windows + tower.Moved(0f, 0f, -9f);
    }
}
