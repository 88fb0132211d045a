namespace Whiteline.Desktop.Rendering;

/// <summary>
/// Where a picture is taken from. Everything is drawn relative to the eye, which keeps its precision far down the road.
/// </summary>
/// <param name="Spread">The tangents of half the angles of view.</param>
internal readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, Vector2 Spread, float Near, float Far, int Layers = ~0)
    : IVolume
{
    public Vector3 Right { get; private init; } = Rotation.Turn(Vector3.Right);
    public Vector3 Up { get; private init; } = Rotation.Turn(Vector3.Up);
    public Vector3 Forward { get; private init; } = Rotation.Turn(Vector3.Forward);

    /// <summary>Below one, small things are left out that much nearer to the eye.</summary>
    public float Detail { get; init; } = 1f;

    /// <summary>A mesh dissolves into its stand-in, rather than gives way to it at once.</summary>
    public bool Dissolves { get; init; } = true;

    /// <summary>The share of each emitter's particles that is drawn.</summary>
    public float Particles { get; init; } = 1f;

    /// <summary>How far a thinned-out mesh may stray from its true surface, as a share of its distance.</summary>
    public float Coarseness { get; private init; }

    /// <summary>The view is a reflection, in which the fronts of triangles wind the other way.</summary>
    public bool IsMirrored { get; private init; }

    /// <summary>The same view without a far plane, for the backdrop.</summary>
    public Viewpoint Endless => this with { Far = float.PositiveInfinity };

    /// <summary>From a point relative to the eye to clip space.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var depthScale = (Far + Near) / (Far - Near);
            return Matrix4x4.Transpose(Matrix4x4.Create(
                new Vector4(Right / Spread.X, 0f),
                new Vector4(Up / Spread.Y, 0f),
                new Vector4(Forward * depthScale, -Near * (1f + depthScale)),
                new Vector4(Forward, 0f)));
        }
    }

    public static Viewpoint Of(Camera camera, float aspect) =>
        new(camera.Position, camera.Rotation, camera.Spread(aspect), camera.Near, camera.Far, camera.Layers);

    /// <summary>What a level mirror at that height shows, pixel for pixel.</summary>
    public Viewpoint MirroredIn(float height)
    {
        var flip = new Vector3(1f, -1f, 1f);
        return this with
        {
            Eye = Eye with { Y = 2f * height - Eye.Y },
            Right = Right * flip,
            Up = Up * flip,
            Forward = Forward * flip,
            IsMirrored = true,
        };
    }

    /// <summary>The same view, content with meshes that are true to within that many pixels of a picture.</summary>
    public Viewpoint Within(float pixels, PixelSize size) => this with { Coarseness = pixels * 2f * Spread.Y / size.Height };

    public bool Shows(Component component) => (Layers >> component.Object.Layer & 1) != 0;

    /// <remarks>Every draw and every run of a large mesh asks, so the box's centre and size are worked out once.</remarks>
    public bool Touches(Bounds bounds)
    {
        var (centre, half) = (bounds.Centre - Eye, bounds.Size / 2f);
        Vector3 wide = Forward * Spread.X, high = Forward * Spread.Y;
        return Reach(centre, half, wide + Right) >= 0f && Reach(centre, half, wide - Right) >= 0f
            && Reach(centre, half, high + Up) >= 0f && Reach(centre, half, high - Up) >= 0f
            && Reach(centre, half, Forward) >= Near && Reach(centre, half, -Forward) >= -Far;
    }

    /// <summary>How far from the eye the bounds extend in a direction.</summary>
    public float Reach(Bounds bounds, Vector3 direction) => Reach(bounds.Centre - Eye, bounds.Size / 2f, direction);

    private static float Reach(Vector3 centre, Vector3 half, Vector3 direction) =>
        Vector3.Dot(centre, direction) + Vector3.Dot(half, Vector3.Abs(direction));

    public float DistanceTo(Bounds bounds) => bounds.DistanceTo(Eye);

    /// <summary>The depth from which things melt into the sky, to be gone at the far plane.</summary>
    public float VanishesFrom => Far * DrawQueue.VanishingFrom;

    /// <summary>How much is left of a thing at that depth as it melts into the sky short of the far plane, as meshes do.</summary>
    public float LeftAt(float depth) => 1f - depth.Between(VanishesFrom, Far).Smooth();

    /// <summary>The distance from the eye to the bounds' farthest corner.</summary>
    public float FarthestTo(Bounds bounds) => Vector3.Max(Vector3.Abs(bounds.Min - Eye), Vector3.Abs(bounds.Max - Eye)).Length();
}
