namespace Whiteline.Engine.Modelling;

/// <summary>A run of points in a plane: the outline of a plate, the side view of a body, or the profile for a lathe.</summary>
public sealed class Contour(IEnumerable<Vector2> points)
{
    private const float LongestMitre = 1.5f;

    public Contour(params (float X, float Y)[] points) : this(points.Select(point => new Vector2(point.X, point.Y))) { }

    public IReadOnlyList<Vector2> Points { get; } = [.. points];

    /// <summary>1 if the points run anticlockwise, otherwise -1.</summary>
    internal float Sense => MathF.CopySign(1f, Points.Select((point, i) => Cross(point, this[i + 1])).Sum());

    private Vector2 this[int i] => Points[(i + Points.Count) % Points.Count];

    public static Contour Rectangle(float width, float height) =>
        new((-width / 2f, -height / 2f), (width / 2f, -height / 2f), (width / 2f, height / 2f), (-width / 2f, height / 2f));

    public static Contour Circle(float radius, int sides = 16) => new(Arc(radius, 0f, 360f, sides).Points.SkipLast(1));

    /// <summary>Part of a circle round the origin, with both its ends; degrees run from the x axis toward y.</summary>
    public static Contour Arc(float radius, float from, float to, int steps = 8) => new(Enumerable.Range(0, steps + 1)
        .Select(step => from.Blend(to, (float)step / steps) / 180f)
        .Select(halfTurns => new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)) * radius));

    /// <summary>One run of points after the other.</summary>
    public static Contour operator +(Contour a, Contour b) => new(a.Points.Concat(b.Points));

    public Contour Moved(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    public Contour Scaled(float x, float y) => new(Points.Select(point => point * new Vector2(x, y)));

    /// <summary>
    /// Rounds every corner of the closed outline, starting this far from it. One step cuts the corners off straight.
    /// </summary>
    public Contour Rounded(float reach, int steps = 3) => new(Points.SelectMany((corner, i) =>
    {
        Vector2 Toward(Vector2 other) => Vector2.Lerp(corner, other, Math.Min(0.48f, reach / Vector2.Distance(corner, other)));
        Vector2 from = Toward(this[i - 1]), to = Toward(this[i + 1]);
        return Enumerable.Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    }));

    /// <summary>A smooth curve through the points.</summary>
    public Contour Smoothed(int steps = 3, bool closed = false) =>
        new(Spline.Through([.. Points.Select(point => new Vector3(point, 0f))], steps, closed).Select(point => point.XY));

    /// <summary>The closed outline drawn inward, or outward by a negative distance.</summary>
    public Contour Inset(float distance)
    {
        var inward = distance * Sense;
        return new(Points.Select((point, i) =>
            point + Mitre(Vector2.Normalize(point - this[i - 1]), Vector2.Normalize(this[i + 1] - point)) * inward));
    }

    /// <summary>The indices, three by three and wound as the outline is, of triangles that fill it.</summary>
    internal List<int> Triangulate()
    {
        var sense = Sense;
        var left = Enumerable.Range(0, Points.Count).ToList();
        var triangles = new List<int>();
        int Corner(int place) => left[(place + left.Count) % left.Count];
        float Turn(int a, int b, int c) => Cross(Points[b] - Points[a], Points[c] - Points[a]) * sense;
        bool IsEar(int a, int b, int c) => Turn(a, b, c) > 0f && !left.Any(other =>
            other != a && other != b && other != c && Turn(a, b, other) >= 0f
                && Turn(b, c, other) >= 0f && Turn(c, a, other) >= 0f);

        while (left.Count >= 3)
        {
            // An outline that touches itself can run out of ears; any corner will do then.
            var ear = Enumerable.Range(0, left.Count)
                .FirstOrDefault(place => IsEar(Corner(place - 1), Corner(place), Corner(place + 1)));
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            left.RemoveAt(ear);
        }

        return triangles;
    }

    /// <summary>The step to the left, at a corner between two directions, that keeps one unit from both edges.</summary>
    internal static Vector2 Mitre(Vector2 before, Vector2 after)
    {
        var sum = before + after;
        var length = sum.Length();
        return length < 1e-4f ? Vector2.Zero : new Vector2(-sum.Y, sum.X) / length * Math.Min(2f / length, LongestMitre);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
