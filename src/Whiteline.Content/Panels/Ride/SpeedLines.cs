namespace Whiteline.Content.Panels;

/// <summary>Streaks that rush outward at the edges of the picture.</summary>
public sealed record SpeedLines : Picture
{
    private const int Count = 34;
    private const float RunsPerSecond = 3.4f;

    /// <summary>The share of the way from the centre to the edge that stays clear.</summary>
    private const float Clearing = 0.62f;

    private const float GoldenAngle = 137.508f;

    public override void Draw(Painter painter, Rect area)
    {
        for (var i = 0; i < Count; i++)
        {
            // Each streak begins every run at a new bearing.
            var runs = Clock.Time * RunsPerSecond + i / (float)Count;
            var progress = runs.Wrap(1f);
            var way = Painter.Bearing(((MathF.Floor(runs) % 1000f * 13f + i * 5f) * GoldenAngle).Wrap(360f));
            var ray = way * area.Size / 2f;
            var across = new Vector2(way.Y, -way.X) * (1f + 2.5f * progress);

            var tail = area.Centre + ray * Clearing.Blend(1.15f, progress);
            var middle = tail + ray * 0.2f;
            var bright = Color.White.WithAlpha(0.55f * MathF.Sin(progress * MathF.PI));
            var clear = bright.WithAlpha(0f);
            painter.Quad(new(middle, bright), new(tail, clear), new(middle + across, clear), new(middle + ray * 0.15f, clear));
            painter.Quad(new(middle, bright), new(tail, clear), new(middle - across, clear), new(middle + ray * 0.15f, clear));
        }
    }
}
