namespace Whiteline.Engine.Ui;

/// <summary>A ring, or part of one, along the edge of the image. As thick as its radius, it is a slice of a disc.</summary>
public sealed record Arc(Color Color, float Thickness) : Picture
{
    /// <summary>In degrees clockwise from straight up.</summary>
    public float Start { get; init; }

    public float Sweep { get; init; } = 360f;

    /// <summary>The colour at the end of the sweep.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Multiplies the colour at the inner edge, for a ring that darkens or fades inward.</summary>
    public Color Inward { get; init; } = Color.White;

    /// <summary>Multiplies the colour at the outer edge; see-through makes a soft glow.</summary>
    public Color Outward { get; init; } = Color.White;

    public override bool IsStill => true;

    public override void Draw(Painter painter, Rect area)
    {
        var outer = Math.Min(area.Width, area.Height) / 2f;
        var (inner, edge) = (Math.Max(0f, outer - Thickness), painter.Pixel / 2f);
        ReadOnlySpan<(float Radius, Color Shade)> rings =
        [
            (Math.Max(0f, inner - edge), Inward.WithAlpha(0f)), (inner > 0f ? inner + edge : 0f, Inward),
            (outer - edge, Outward), (outer + edge, Outward.WithAlpha(0f)),
        ];

        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(Sweep) / 90f * painter.StepsPerQuarter(outer)));
        for (var step = 0; step < steps; step++)
        {
            var (from, to) = (Spoke((float)step / steps), Spoke((step + 1f) / steps));
            for (var i = 1; i < rings.Length; i++)
                painter.Quad(At(from, rings[i - 1]), At(from, rings[i]), At(to, rings[i]), At(to, rings[i - 1]));
        }

        Painter.Corner At((Vector2 Way, Color Color) spoke, (float Radius, Color Shade) ring) =>
            new(area.Centre + spoke.Way * ring.Radius, spoke.Color * ring.Shade);
    }

    private (Vector2, Color) Spoke(float along) =>
        (Painter.Bearing(Start + Sweep * along), Color.Blend(EndColor ?? Color, along));
}
