/*
 * Builds the tunnel's solids around one half cross-section, listed from the foot of the right wall
 * to the crown. Lining sweeps that section along z and mirrors it, while Portal uses the same
 * outline for the hole in its face, so the two meet at Mouth. Light is faked: Lamplit tints vertex
 * colours by their z, in step with the lamp boxes that Lining hangs.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The half of a tunnel that lies in one road piece, from its mouth to the piece's end. Its lamplight is painted on.</summary>
public static class Tunnel
{
    public const float Mouth = 40f;
    public const float PortalHalfWidth = 18f, PortalHeight = 13f;

    private const float LampSpacing = 10f, Length = Highway.Length - Mouth;

    private static readonly Color Sodium = Color.Hex(0xFFE0B4);

    // From the foot of the right wall to the crown, with the colour of the band that begins at each point.
    private static readonly (float X, float Y, int Color)[] Section =
    [
        (8.2f, 0f, 0x77736E), (8.9f, 0.3f, 0xD8D6CE), (9f, 1.7f, 0x1F86A8), (9f, 2.2f, 0xEEEBE2), (8.8f, 4f, 0x9A948C),
        (7.4f, 6.2f, 0x6A6663), (4.4f, 7.7f, 0x454446), (0f, 8.3f, 0),
    ];

    public static Solid Lining()
    {
        // Two rings per lamp spacing, so rings fall 5 apart, on the darkest and brightest points
        // of the wave in Lamplit. Fewer would flatten the pools of light, and a Length that is no
        // multiple of 10 would put the rings out of step.
        const int Rings = (int)(Length / LampSpacing * 2f);
        Vector3[] Ring(int ring) => [.. Section.Select(point => new Vector3(point.X, point.Y, Mouth + Length * ring / Rings))];
        // Takes the last section point at or below the given height, so Section must stay sorted
        // by rising Y and start at 0. A height of 1 gives the colour listed at 0.3.
        Surface Band(Vector3 face) => Surface.Matte(Section.Last(point => point.Y <= face.Y).Color);

        var wall = Sheet(default, [.. Enumerable.Range(0, Rings + 1).Select(Ring)], Band).Facing(-Vector3.Right);
        var joint = Stroke(Surface.Matte(0x4A4744), Outline, 0.2f).TwoSided().Moved(0f, 0f, Mouth + LampSpacing);
        var lamp = Box(Surface.Lamp(0xFFE0A8), 0.45f, 0.14f, 3.2f).Moved(5f, 7.2f, Mouth + LampSpacing / 2f);
        var exit = Box(Surface.Lamp(0x39E07A, 0.4f), 0.5f, 0.35f, 0.1f).Moved(8.6f, 2.9f, Mouth + 24f).InRow(3, new(0f, 0f, 40f));
        var fan = Cylinder(Surface.Matte(0x2B2C30), 0.55f, 2.6f, 8).Turned(90f, 0f, 0f)
            .Moved(1.4f, 7.4f, Mouth + 30f).InRow(2, new(0f, 0f, 60f));
        Solid Along(Solid part) => part.InRow((int)(Length / LampSpacing), new(0f, 0f, LampSpacing));

        // Lamps and exit signs stay outside Lamplit to keep their own colours. Only the right half
        // is modelled, and BothSides mirrors it.
        return (Lamplit(wall + Along(joint) + fan) + Along(lamp) + exit).BothSides();
    }

    /// <summary>
    /// Uses the same 5-unit divisions as Lining, so the pools of light on the road line up with
    /// those on the walls.
    /// </summary>
    public static Solid Roadway(bool turned) =>
        Lamplit(Highway.Asphalt((int)(Length / LampSpacing * 2f), Mouth, turned: turned)).Shaded(_ => 1.25f);

    public static Solid Portal(string name)
    {
        var concrete = Surface.Matte(0xC9BCA4) with { NightGlow = 0.025f };
        // Runs up the opening to the crown, then over the top and down the outer edge, which
        // leaves the right half of a wall with the hole cut out.
        var half = Outline + new Contour((0f, PortalHeight), (PortalHalfWidth, PortalHeight), (PortalHalfWidth, 0f));
        var face = Extrude(concrete, half, 1.5f).Turned(0f, 90f, 0f).Shaded(point => 0.86f + point.Y * 0.02f)
            + Box(concrete, 1.4f, PortalHeight, 1.2f).Moved(11.5f, PortalHeight / 2f, -1.2f)
            + Stroke(Surface.Matte(0xE9E4D8), new(Outline.Points.Skip(1).Select(point => point * 1.06f)), 0.95f).Moved(0f, 0f, -0.85f)
            + Repeat(5, i => Quad(Surface.Matte(0x8A8478), 6.5f, 0.1f).Moved(14.75f, 2f + i * 2.1f, -0.82f))
            + Box(Surface.Satin(0xFFE2B0) with { NightGlow = 1f }, 0.7f, 0.4f, 0.5f).Moved(11.5f, 9f, -2f)
            + Signs.Hazard(3f, 0.5f).Turned(0f, 0f, 90f).Moved(9.45f, 1.7f, -0.95f);
        var cornice = Box(Surface.Matte(0xD9D3C5), PortalHalfWidth * 2f, 0.7f, 3f).Moved(0f, PortalHeight, -0.5f);
        var board = Signs.Board(0x1B5FA8, 13f, 1.8f) + Signs.Text(0xFFFFFF, name, 0.9f, 0f, 0f);
        // The cornice and the name board already span the centre line, and mirroring would reverse
        // the lettering, so only the face is doubled. Everything is built round z = 0 and moved to
        // the mouth last.
        return (face.BothSides() + cornice + board.Moved(0f, 10.9f, -1f)).Moved(0f, 0f, Mouth);
    }

    /// <summary>A lid that no camera sees. It keeps the sun off whatever drives through.</summary>
    public static Solid Roof() => Box(default, new(-PortalHalfWidth, 8.6f, Mouth + 1f), new(PortalHalfWidth, 9f, Highway.Length))
        + Box(default, new(9.3f, 0f, Mouth + 1f), new(9.6f, 8.6f, Highway.Length)).BothSides();

    private static Contour Outline => new(Section.Select(point => new Vector2(point.X, point.Y)));

    /// <summary>
    /// Swings between 0.65 and 0.91 every 10 units: darkest at the mouth, where the cosine is 1,
    /// and brightest 5 further in, under the first lamp.
    /// </summary>
    private static Solid Lamplit(Solid solid) => solid.Recoloured((point, color) =>
        (color * Sodium).Shaded(0.78f - 0.13f * MathF.Cos((point.Z - Mouth) / LampSpacing * MathF.Tau)));
}
