using System.Runtime.InteropServices;

namespace Whiteline.Engine.Graphics;

/// <param name="JoinsPrevious">False where a ribbon begins.</param>
public readonly record struct TrailPoint(Vector3 Position, float LaidAt, float Strength, bool JoinsPrevious);

/// <summary>A ribbon along the way that its object has come: a streak of light, or a skid mark.</summary>
public sealed class Trail : Listed<Trail>
{
    /// <summary>An object that moves farther than this in one frame was put there, and drew no line.</summary>
    private const float LongestSegment = 30f;

    private const int Capacity = 256;

    private readonly List<TrailPoint> points = [];
    private bool laying;

    /// <summary>Switched off, the ribbon ends and fades; switched on again, a new one begins.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>How opaque the part being laid now is.</summary>
    public float Strength { get; set; } = 1f;

    /// <summary>The seconds for which each part lasts.</summary>
    public float Life { get; set; } = 0.5f;

    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the tail, as a multiple of that at the head.</summary>
    public float Growth { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the tail, if it changes. The tail fades out either way.</summary>
    public Color? EndColor { get; set; }

    public bool Additive { get; set; }

    /// <summary>Lies level, as on a road, instead of turning to face the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>The least distance between points.</summary>
    public float Spacing { get; set; } = 0.4f;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>0 at the head and 1 at the tail.</summary>
    public float ProgressOf(in TrailPoint point) => Life > 0f ? ((Clock.Time - point.LaidAt) / Life).Clamp01() : 1f;

    public void Clear()
    {
        points.Clear();
        laying = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        // A point stays until the next has faded too, so the tail shrinks smoothly instead of by whole segments.
        while (points.Count > Capacity || (points.Count > 0 && ProgressOf(points[Math.Min(1, points.Count - 1)]) >= 1f))
            points.RemoveAt(0);

        if (Emitting) Lay();
        laying = Emitting;
    }

    private void Lay()
    {
        var joins = laying && points is [.., var last] && Vector3.Distance(last.Position, Position) < LongestSegment;
        var head = new TrailPoint(Position, Clock.Time, Strength, joins);
        if (joins && points is [.., var fixedPoint, { JoinsPrevious: true } moving]
            && Vector3.Distance(fixedPoint.Position, moving.Position) < Spacing)
            points[^1] = head;
        else points.Add(head);
    }
}
