namespace Whiteline.Engine.Modelling;

/// <summary>Smooth curves through given points.</summary>
public static class Spline
{
    /// <summary>The points, with <paramref name="steps"/> - 1 more between each and the next.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps, bool closed = false)
    {
        var count = points.Count;
        Vector3 Point(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        var curve = new List<Vector3>();
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            Vector3 from = Point(i), to = Point(i + 1);
            Vector3 leaving = from + Handle(Point(i - 1), from, to), arriving = to + Handle(Point(i + 2), to, from);
            for (var step = 0; step < steps; step++)
            {
                float t = (float)step / steps, rest = 1f - t;
                curve.Add(rest * rest * (rest * from + 3f * t * leaving) + t * t * (3f * rest * arriving + t * to));
            }
        }

        if (!closed) curve.Add(points[^1]);
        return [.. curve];
    }

    /// <summary>Rows of equally many points, with smooth rows put in between.</summary>
    public static Vector3[][] Across(Vector3[][] rows, int steps)
    {
        Vector3[][] columns = [.. rows[0].Select((_, i) => Through([.. rows.Select(row => row[i])], steps))];
        return [.. columns[0].Select((_, i) => columns.Select(column => column[i]).ToArray())];
    }

    // Scaled by the span's own length, so that unevenly spaced points make no loops.
    private static Vector3 Handle(Vector3 before, Vector3 point, Vector3 after) =>
        ((point - before).Direction + (after - point).Direction).Direction * (Vector3.Distance(point, after) / 3f);
}
