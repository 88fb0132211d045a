using static Whiteline.Content.Models.Shapes;

namespace Whiteline.Content.Models;

/// <summary>
/// One view of a <see cref="Hull"/>, to be drawn on. What is drawn follows the body's curves, and lies over what was drawn
/// before. An end's coordinates are x and y; a side's are z and y, and it draws on both flanks.
/// </summary>
internal sealed class Elevation(Coachwork vehicle, Solid skin, Quaternion turn, bool isSide)
{
    private const float Thickness = 0.005f;
    private const float Grazing = 0.2f;

    private readonly Solid faces = skin.Turned(turn.Inverted).FacesToward(-Vector3.Forward, Grazing);
    private readonly List<(Bounds Area, int Height)> drawn = [];

    public Elevation Draw(Trim trim, params IEnumerable<Contour> outlines) => Lay(trim, outlines.Select(outline => Cut(trim, outline)));

    /// <summary>Draws to the right and, mirrored, to the left.</summary>
    public Elevation Pair(Trim trim, params IEnumerable<Contour> outlines) =>
        Draw(trim, outlines.SelectMany(outline => new[] { outline, outline.Scaled(-1f, 1f) }));

    /// <summary>A lamp on each side, with the spot where its halo belongs.</summary>
    public Elevation Lamps(Trim trim, Contour outline)
    {
        var lens = Cut(trim, outline).Turned(turn).Bounds.Centre;
        vehicle.MarkLamp(trim.Layer, lens);
        vehicle.MarkLamp(trim.Layer, lens with { X = -lens.X });
        return Pair(trim, outline);
    }

    /// <summary>Glass in a rubber seal, lighter toward the top where it mirrors more sky.</summary>
    public Elevation Window(Contour outline, float seal = 0.025f) => Draw(Trim.Piano, outline).Panes(outline.Inset(seal));

    public Elevation Panes(params IEnumerable<Contour> outlines) => Lay(Trim.Glass, outlines.Select(outline =>
    {
        var pane = Cut(Trim.Glass, outline);
        var bounds = pane.Bounds;
        return pane.Shaded(point => 0.55f + 0.9f * point.Y.Between(bounds.Min.Y, bounds.Max.Y));
    }));

    /// <summary>Shut lines: from each point to the next.</summary>
    public Elevation Seams(params (float U, float V)[] points) =>
        Draw(Trim.Seam, points.Zip(points.Skip(1), (from, to) => Line(from.U, from.V, to.U, to.V, 0.012f)));

    public Elevation Write(Trim trim, string text, float u, float v, float height, float weight = 0.2f, float slant = 0f)
    {
        var letters = Solid.Lettering(trim.Surface, text, height, weight, slant);
        Solid Printed(Solid stencil) => faces.Print(stencil.Moved(u, v, 0f), Vector3.Forward, lift: 0f);

        var written = Lifted([Printed(letters)]);
        vehicle.Add(trim, written.Turned(turn));

        // The far flank is mirrored as a whole, so its letters go on back to front.
        if (isSide) vehicle.Add(trim, Lifted([Printed(letters.Mirrored())]).Turned(turn).Mirrored());
        return this;
    }

    public Elevation NumberPlate(string number, float v, int rgb = 0xF1F1EA) =>
        Draw(Trim.Satin(rgb), Across(0.26f, v - 0.058f, v + 0.058f))
            .Draw(Trim.Satin(0x1846A0).Fine, Area(-0.26f, -0.22f, v - 0.058f, v + 0.058f))
            .Write(Trim.Seam, number, 0.02f, v, 0.078f);

    /// <summary>The slanting bars that warn of a vehicle which may be standing in the road.</summary>
    public Elevation Chevrons(Trim ground, Trim bars, float halfWidth, float v0, float v1, float pitch = 0.36f)
    {
        Draw(ground, Across(halfWidth, v0, v1));
        var half = Cut(bars, Area(0f, halfWidth, v0, v1));
        var count = (int)((v1 - v0 + halfWidth) / pitch) + 1;
        var stripes = Solid.Repeat(count, i =>
            half.Within(Line(-1f, v0 + pitch * (i + 0.5f) + 1f, 2f, v0 + pitch * (i + 0.5f) - 2f, pitch * 0.35f)));
        return Lay(bars, [stripes.BothSides()]);
    }

    private Solid Cut(Trim trim, Contour outline) => faces.Within(outline).Painted(trim.Surface);

    private Elevation Lay(Trim trim, IEnumerable<Solid> pieces)
    {
        var laid = Lifted([.. pieces]).Turned(turn);
        vehicle.Add(trim, isSide ? laid.BothSides() : laid);
        return this;
    }

    /// <summary>Raises each piece clear of whatever was drawn under it.</summary>
    private Solid Lifted(Solid[] pieces)
    {
        var earlier = drawn.ToArray();
        return Solid.Merge(pieces.Where(piece => piece.TriangleCount > 0).Select(piece =>
        {
            var area = Bounds.Around(piece.Bounds.Centre with { Z = 0f }, (piece.Bounds.Size - new Vector3(0.002f)) with { Z = 1f });
            var height = 1 + earlier.Where(under => under.Area.Overlaps(area)).Select(under => under.Height).DefaultIfEmpty().Max();
            drawn.Add((area, height));
            return piece.Moved(0f, 0f, -Thickness * height);
        }));
    }
}
