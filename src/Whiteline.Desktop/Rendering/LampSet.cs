namespace Whiteline.Desktop.Rendering;

/// <summary>The few lamps that matter most to a view. Each fades out before another takes its place, so none pops.</summary>
internal sealed class LampSet
{
    public const int Few = 3, Many = 6;

    /// <summary>A lamp is at full strength once it matters this many times more than the best one left out.</summary>
    private const float FadeMargin = 1.6f;

    /// <summary>Lamps matter by their nearness to a point this far ahead of the eye.</summary>
    private const float FocusDistance = 20f;

    private readonly List<(Light Light, Bounds Reach, float Weight)> chosen = [];
    private float bestLeftOut;

    /// <summary>How many lamps the view has been given.</summary>
    public int Count => chosen.Count;

    public void Choose(List<Light> lights, in Viewpoint view, int limit)
    {
        chosen.Clear();
        var focus = view.Eye + view.Forward * FocusDistance;
        foreach (var light in lights)
        {
            if (light.Intensity <= 0f || light.Range <= 0f || !view.Shows(light)) continue;

            var size = light.Range / (light.Range + Vector3.Distance(light.Position, focus));
            chosen.Add((light, Reach(light), light.Intensity * size * size));
        }

        chosen.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        bestLeftOut = chosen.Count > limit ? chosen[limit].Weight : 0f;
        if (chosen.Count > limit) chosen.RemoveRange(limit, chosen.Count - limit);

        // Only now, or a lamp that left the view would free its place at a stroke.
        for (var i = chosen.Count - 1; i >= 0; i--)
            if (!view.Touches(chosen[i].Reach)) chosen.RemoveAt(i);
    }

    /// <summary>Which of the chosen lamps reach the bounds.</summary>
    public LampList Reaching(Bounds bounds)
    {
        var reaching = LampList.None;
        for (var i = 0; i < chosen.Count; i++)
            if (chosen[i].Reach.Overlaps(bounds)) reaching = reaching.With(i);
        return reaching;
    }

    public void Write(Span<FrameUniforms.Lamp> lamps, Vector3 eye)
    {
        for (var i = 0; i < chosen.Count; i++)
        {
            var (light, _, weight) = chosen[i];
            var fade = bestLeftOut > 0f ? weight.Between(bestLeftOut, bestLeftOut * FadeMargin) : 1f;
            lamps[i] = new(
                new(light.Position - eye, 1f / (light.Range * light.Range)),
                Beam(light),
                new(FrameUniforms.LightOf(light.Color) * (light.Intensity * fade), 0f));
        }
    }

    private static Vector4 Beam(Light light)
    {
        if (light.Cone >= 360f) return Vector4.UnitW;

        var edge = MathF.Cos(light.Cone / 2f * Scalar.ToRadians);
        return new Vector4(light.Object.Forward, -edge) * (1.3f / Math.Max(1f - edge, 1e-4f));
    }

    /// <summary>The box round all that a lamp lights: a ball, or for a beam the part of the ball within its cone.</summary>
    private static Bounds Reach(Light light)
    {
        if (light.Cone >= 360f) return Bounds.Around(light.Position, new(light.Range * 2f));

        // Along each axis, the beam reaches as far as the direction within its cone that leans most that way.
        var (sin, cos) = MathF.SinCos(light.Cone / 2f * Scalar.ToRadians);
        var ahead = light.Object.Forward;
        var most = new Vector3(Farthest(ahead.X, sin, cos), Farthest(ahead.Y, sin, cos), Farthest(ahead.Z, sin, cos));
        var least = -new Vector3(Farthest(-ahead.X, sin, cos), Farthest(-ahead.Y, sin, cos), Farthest(-ahead.Z, sin, cos));
        var (from, to) = (Vector3.Min(least, Vector3.Zero) * light.Range, Vector3.Max(most, Vector3.Zero) * light.Range);
        return new(light.Position + from, light.Position + to);
    }

    /// <summary>The most that a direction within the cone round a unit axis leans along one world axis.</summary>
    /// <param name="along">The cone's axis along the world axis: the cosine of the angle between them.</param>
    private static float Farthest(float along, float sin, float cos) =>
        along >= cos ? 1f : along * cos + MathF.Sqrt(Math.Max(1f - along * along, 0f)) * sin;
}

/// <summary>
/// Some of a frame's chosen lamps, by their places among them, in one number that a draw's setting can carry: the count in
/// the lowest three bits, then three bits to a lamp, the first lowest. It holds up to seven, more than
/// <see cref="LampSet.Many"/>, and the shader reads its places from a float, which is exact for them all.
/// </summary>
internal readonly record struct LampList(int Code)
{
    public static readonly LampList None = new(0);

    public int Count => Code & 7;

    /// <summary>The lamps' places alone, as the shader reads them.</summary>
    public int Places => Code >> 3;

    public LampList With(int place) => new((Code + 1) | place << (3 + 3 * Count));

    /// <summary>The first lamp of the list alone.</summary>
    public LampList First => Count == 0 ? None : None.With(Places & 7);
}
