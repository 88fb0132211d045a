using static Whiteline.Content.Models.Shapes;

namespace Whiteline.Content.Models;

/// <summary>A level slice through a hull: its height, where it begins and ends along z, and half its width.</summary>
internal readonly record struct Waterline(float Y, float Rear, float Front, float HalfWidth)
{
    public static implicit operator Waterline((float Y, float Rear, float Front, float HalfWidth) line) =>
        new(line.Y, line.Rear, line.Front, line.HalfWidth);
}

/// <summary>How a hull departs from a stack of rectangles.</summary>
/// <param name="Corner">The radius of its corners, seen from above.</param>
/// <param name="Bow">How far the middle of each end bulges beyond the corners.</param>
/// <param name="Sweep">How far its top is raised at each z: a falling bonnet, an arched roof.</param>
internal readonly record struct Styling(float Corner, float Bow, Curve? Sweep = null);

/// <summary>One volume of a vehicle, such as its body, its cabin or its cargo box, skinned over waterlines from the bottom up.</summary>
internal sealed class Hull
{
    private const float Crease = 34f;
    private const float CornerStretch = 1.5f;

    private readonly Waterline[] lines;
    private readonly Styling styling;

    public Hull(Coachwork vehicle, Trim trim, Styling styling, Waterline[] lines)
    {
        (this.lines, this.styling) = (lines, styling);
        var skin = Solid.Skin(trim.Surface, [.. lines.Select(Ring)]).Creased(Crease, byArea: true)
            .Shaded(point => 0.62f + 0.38f * point.Y.Between(0.15f, 0.62f));
        var sideways = Quaternion.FromEuler(0f, -90f, 0f);
        skin = vehicle.WheelArches(this).Aggregate(skin.Turned(sideways.Inverted), (rest, arch) => rest.Without(arch)).Turned(sideways);

        vehicle.Add(trim, skin);
        Rear = new(vehicle, skin, Quaternion.Identity, isSide: false);
        Front = new(vehicle, skin, Quaternion.FromEuler(0f, 180f, 0f), isSide: false);
        Side = new(vehicle, skin, sideways, isSide: true);
    }

    public Elevation Rear { get; }
    public Elevation Front { get; }
    public Elevation Side { get; }
    public Waterline Bottom => lines[0];

    public Waterline At(float y)
    {
        float Along(Func<Waterline, float> value) => new Curve([.. lines.Select(line => (line.Y, value(line)))]).At(y);
        return new(y, Along(line => line.Rear), Along(line => line.Front), Along(line => line.HalfWidth));
    }

    /// <summary>The outline of a screen that fills an end of the hull but for its pillars.</summary>
    public Contour Screen(float bottom, float top, float pillar)
    {
        var (low, high) = (At(bottom).HalfWidth - pillar, At(top).HalfWidth - pillar);
        return Outline((-low, bottom), (low, bottom), (high, top), (-high, top)).Soft(0.045f);
    }

    /// <summary>A band of side windows that follows the slope of both ends, divided by black pillars at the given z.</summary>
    public void Glaze(float bottom, float top, float rearPillar, float frontPillar, params float[] dividers)
    {
        var (low, high) = (At(bottom), At(top));
        var band = Outline((low.Rear + rearPillar, bottom + 0.03f), (low.Front - frontPillar, bottom),
            (high.Front - frontPillar, top), (high.Rear + rearPillar, top)).Soft(0.06f);
        Side.Window(band).Draw(Trim.Black, dividers.Select(z => Line(z, bottom + 0.025f, z - 0.04f, top - 0.01f, 0.09f)));
    }

    private Vector3[] Ring(Waterline line)
    {
        var corner = Math.Min(styling.Corner, line.HalfWidth * 0.6f);
        var (reach, flat, bow) = (corner * CornerStretch, line.HalfWidth - corner, styling.Bow * Math.Min(1f, line.HalfWidth * 1.5f));

        // From the middle of an end round to the flank, as x and the depth behind the end.
        List<Vector2> end = [Vector2.Zero];
        if (styling.Bow > 0f) end.Add(new(flat * 0.55f, bow * 0.3f));
        end.AddRange(Contour.Arc(1f, 0f, 90f, styling.Corner > 0.1f ? 3 : 1).Points
            .Select(turn => new Vector2(flat + corner * turn.Y, bow + reach * (1f - turn.X))));

        var stations = styling.Sweep is null ? 0 : 2;
        Vector2[] half =
        [
            .. end.Select(point => new Vector2(point.X, line.Rear + point.Y)),
            .. Enumerable.Range(1, stations).Select(i => new Vector2(line.HalfWidth, line.Rear.Blend(line.Front, 0.1f + 0.3f * i))),
            .. Enumerable.Reverse(end).Select(point => new Vector2(point.X, line.Front - point.Y)),
        ];

        var height = line.Y.Between(lines[0].Y, lines[^1].Y);
        return
        [
            .. half.Concat(Enumerable.Reverse(half[1..^1]).Select(point => point with { X = -point.X }))
                .Select(point => new Vector3(point.X, line.Y + (styling.Sweep?.At(point.Y) ?? 0f) * height * height, point.Y)),
        ];
    }
}
