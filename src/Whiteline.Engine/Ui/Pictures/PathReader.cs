/*
 * Turns a path of command letters and numbers into lists of points, with curves and arcs cut into
 * short straight pieces. Read loops over the commands, and Follow reads the numbers of each and
 * hands them to a drawing method, which adds its points through MoveTo and LineTo. MoveTo starts a
 * figure and LineTo extends the last one, so a path must move, or draw a circle or box, before it
 * draws a line. The pen is the last point added.
 */
using System.Globalization;

namespace Whiteline.Engine.Ui;

/// <summary>Flattens the path of an <see cref="Ink"/> into runs of points.</summary>
internal sealed class PathReader
{
    private const int CurveSteps = 16;
    private const float RadiansPerStep = 0.08f;

    private readonly List<List<Vector2>> figures = [];
    private readonly string path;
    private int index;
    private Vector2 pen, origin;

    private PathReader(string path) => this.path = path;

    public static List<List<Vector2>> Read(string path, Vector2 scale)
    {
        var reader = new PathReader(path);
        // Starting from 'M' lets a path open with bare numbers. Z reads no numbers, so repeating
        // it would never move the index; a number after it throws instead.
        for (var command = 'M'; reader.SkipSeparators();)
        {
            // Numbers without a letter repeat the last command, and after a move they draw lines.
            if (char.IsLetter(path[reader.index])) command = path[reader.index++];
            else if (command is 'Z' or 'z') throw reader.Malformed();
            reader.Follow(command);
            command = command switch { 'M' => 'L', 'm' => 'l', _ => command };
        }

        // Scaling comes last, so arcs are worked out in the path's own units.
        return reader.figures.ConvertAll(figure => figure.ConvertAll(point => point * scale));
    }

    private void Follow(char command)
    {
        // Set once per command, so every point of a relative curve counts from where the pen stood
        // when the command began.
        origin = char.IsLower(command) ? pen : Vector2.Zero;
        switch (char.ToUpperInvariant(command))
        {
            case 'M': MoveTo(Point()); break;
            case 'L': LineTo(Point()); break;
            case 'H': LineTo(pen with { X = origin.X + Number() }); break;
            case 'V': LineTo(pen with { Y = origin.Y + Number() }); break;
            case 'C': CubicTo(Point(), Point(), Point()); break;
            case 'Q': QuadraticTo(Point(), Point()); break;
            case 'A': ArcTo(); break;
            case 'O': Circle(Point(), Number()); break;
            // The size is read without Point, so a small r shifts only the corner.
            case 'R': RoundedBox(Point(), new(Number(), Number()), Number()); break;
            case 'Z': LineTo(figures[^1][0]); break;
            default: throw Malformed();
        }
    }

    private void MoveTo(Vector2 point) => figures.Add([pen = point]);

    private void LineTo(Vector2 point) => figures[^1].Add(pen = point);

    private void QuadraticTo(Vector2 control, Vector2 end) =>
        CubicTo(Vector2.Lerp(pen, control, 2f / 3f), Vector2.Lerp(end, control, 2f / 3f), end);

    private void CubicTo(Vector2 first, Vector2 second, Vector2 end)
    {
        // LineTo moves the pen, so the curve's start has to be kept.
        var start = pen;
        for (var step = 1; step <= CurveSteps; step++)
        {
            float t = (float)step / CurveSteps, s = 1f - t;
            LineTo(s * s * s * start + 3f * s * s * t * first + 3f * s * t * t * second + t * t * t * end);
        }
    }

    private void ArcTo()
    {
        var radius = Number();

        // Arcs are circular, so the second radius and the tilt are passed over.
        _ = (Number(), Number());
        var large = Number() != 0f;
        var clockwise = Number() != 0f;
        var end = Point();

        var half = (end - pen) / 2f;
        // A radius too short to span the two points grows until the arc is a half circle.
        radius = Math.Max(radius, half.Length());
        // The centre's distance from the chord, as a multiple of half the chord. Radius 13 and
        // half chord 5 give sqrt(169 / 25 - 1) = 2.4, which is 12 units.
        var depth = MathF.Sqrt(Math.Max(0f, radius * radius / half.LengthSquared() - 1f));
        var centre = pen + half + new Vector2(-half.Y, half.X) * (large == clockwise ? -depth : depth);

        var from = MathF.Atan2(pen.Y - centre.Y, pen.X - centre.X);
        var sweep = (MathF.Atan2(end.Y - centre.Y, end.X - centre.X) - from).Wrap(MathF.Tau);
        Bend(centre, radius, from, clockwise ? sweep : sweep - MathF.Tau);
    }

    private void Circle(Vector2 centre, float radius)
    {
        MoveTo(centre + new Vector2(radius, 0f));
        Bend(centre, radius, 0f, MathF.Tau);
    }

    private void RoundedBox(Vector2 corner, Vector2 size, float radius)
    {
        var centres = new Rect(corner, corner + size).Grown(-radius);
        ReadOnlySpan<Vector2> fractions = [new(1, 1), new(0, 1), new(0, 0), new(1, 0)];
        MoveTo(centres.Max + new Vector2(radius, 0f));
        for (var i = 0; i < fractions.Length; i++) Bend(centres.At(fractions[i]), radius, i * MathF.PI / 2f, MathF.PI / 2f);
        LineTo(figures[^1][0]);
    }

    private void Bend(Vector2 centre, float radius, float from, float sweep)
    {
        // A quarter turn, 1.571 / 0.08, takes 20 steps. Step 0 is drawn too and joins the pen to
        // the arc's start, which makes the straight sides of a rounded box.
        var steps = 1 + (int)(MathF.Abs(sweep) / RadiansPerStep);
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(from + sweep * step / steps);
            LineTo(centre + new Vector2(cos, sin) * radius);
        }
    }

    private Vector2 Point() => origin + new Vector2(Number(), Number());

    private float Number()
    {
        if (!SkipSeparators()) throw Malformed();

        // The first character is taken unchecked, as it may be a sign. A later sign ends the
        // number, so 10-5 reads as 10 and -5.
        var start = index++;
        var hasPoint = path[start] == '.';

        // A second point begins the next number.
        while (index < path.Length && (char.IsDigit(path[index]) || (path[index] == '.' && !hasPoint)))
            hasPoint |= path[index++] == '.';
        return float.TryParse(path.AsSpan(start..index), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Malformed();
    }

    private bool SkipSeparators()
    {
        while (index < path.Length && (char.IsWhiteSpace(path[index]) || path[index] == ',')) index++;
        return index < path.Length;
    }

    private FormatException Malformed() => new($"The path \"{path}\" makes no sense at character {index}.");
}
