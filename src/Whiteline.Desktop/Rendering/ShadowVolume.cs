namespace Whiteline.Desktop.Rendering;

/// <summary>The box, seen from the sun, that the shadow map covers. It moves in whole texels, so shadows' edges stand still.</summary>
internal readonly struct ShadowVolume : IVolume
{
    /// <summary>Half the box's length toward the sun, in radii: a low sun throws shadows from far away.</summary>
    private const float DepthInRadii = 4f;

    private readonly Vector3 across, along, down;
    private readonly double centreAcross, centreAlong, centreDown;
    private readonly float radius;

    public ShadowVolume(in Viewpoint view, Atmosphere air, int resolution)
    {
        Resolution = Math.Max(resolution, 1);
        radius = Math.Min(air.ShadowDistance, view.Far) * 0.55f;
        var sun = Quaternion.Facing(-air.SunDirection);
        (across, along, down) = (sun.Turn(Vector3.Right), sun.Turn(Vector3.Up), sun.Turn(Vector3.Forward));

        var centre = view.Eye + view.Forward * (radius * 0.75f);
        centreAcross = Math.Round(Dot(centre, across) / TexelSize) * TexelSize;
        centreAlong = Math.Round(Dot(centre, along) / TexelSize) * TexelSize;
        centreDown = Dot(centre, down);
    }

    public int Resolution { get; }

    /// <summary>In metres.</summary>
    public float TexelSize => 2f * radius / Resolution;

    /// <summary>From a point relative to the eye to the map's clip space.</summary>
    public Matrix4x4 Projection(Vector3 eye) =>
        Matrix4x4.Transpose(Matrix4x4.Create(
            new Vector4(across, (float)(Dot(eye, across) - centreAcross)) / radius,
            new Vector4(along, (float)(Dot(eye, along) - centreAlong)) / radius,
            new Vector4(down, (float)(Dot(eye, down) - centreDown)) / (radius * DepthInRadii),
            Vector4.UnitW));

    public bool Touches(Bounds bounds) =>
        Gap(bounds, across, centreAcross) < radius && Gap(bounds, along, centreAlong) < radius
        && Gap(bounds, down, centreDown) < radius * DepthInRadii;

    /// <summary>The bounds together with the shadow that they throw on the ground.</summary>
    public Bounds WithShadow(Bounds bounds)
    {
        var fall = down * (Math.Max(bounds.Max.Y + 1f, bounds.Size.Y) / Math.Max(-down.Y, 0.1f));
        return bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall));
    }

    private static double Gap(Bounds bounds, Vector3 axis, double centre) =>
        Math.Abs(Dot(bounds.Centre, axis) - centre) - Vector3.Dot(bounds.Size / 2f, Vector3.Abs(axis));

    // A float has too few digits to place a texel thirty kilometres from the origin.
    private static double Dot(Vector3 a, Vector3 b) => (double)a.X * b.X + (double)a.Y * b.Y + (double)a.Z * b.Z;
}
