namespace Whiteline.Engine.Modelling;

// Colours, texture coordinates and normals.
public sealed partial class Solid
{
    /// <summary>Faces that meet at more than this many degrees keep a sharp edge, unless a shape is told otherwise.</summary>
    public const float UsualCrease = 42f;

    public Solid Painted(Surface surface) =>
        Map(vertex => vertex with { Color = surface.Color.Packed, Finish = surface.PackedFinish });

    /// <summary>A new colour for every corner, from its position and its colour so far. Colours blend across faces.</summary>
    public Solid Recoloured(Func<Vector3, Color, Color> colorAt) =>
        Map(vertex => vertex with { Color = colorAt(vertex.Position, Unpack(vertex.Color)).Packed });

    /// <summary>Darkens or brightens by position: gradients, and the shade in corners that no light model finds.</summary>
    public Solid Shaded(Func<Vector3, float> factorAt) => Recoloured((position, color) => color.Shaded(factorAt(position)));

    /// <summary>A new colour for every corner from its position, normal and colour: light that is worked out once.</summary>
    public Solid Relit(Func<Vector3, Vector3, Color, Color> colorAt) =>
        Map(vertex => vertex with { Color = colorAt(vertex.Position, vertex.Normal, Unpack(vertex.Color)).Packed });

    /// <summary>Sets <see cref="Surface.NightGlow"/> by position: the pools of light under lamps that never move.</summary>
    public Solid NightLit(Func<Vector3, float> glowAt) =>
        Map(vertex => vertex with { Finish = Unpack(vertex.Finish).WithAlpha(glowAt(vertex.Position)).Packed });

    /// <summary>Lays a texture on flat: each coordinate is the position's dot product with its axis, plus the offset.</summary>
    public Solid Mapped(Vector3 uAxis, Vector3 vAxis, Vector2 offset = default) =>
        Mapped(position => new Vector2(Vector3.Dot(position, uAxis), Vector3.Dot(position, vAxis)) + offset);

    public Solid Mapped(Func<Vector3, Vector2> uvAt) => Map(vertex => vertex with { Uv = uvAt(vertex.Position) });

    /// <summary>Sets the normals outright, as for foliage that should be lit like one soft ball.</summary>
    public Solid WithNormals(Func<Vector3, Vector3> normalAt) =>
        Map(vertex => vertex with { Normal = normalAt(vertex.Position).Direction });

    /// <summary>Every face shaded by itself, like a cut stone.</summary>
    public Solid Faceted() => Creased(1f);

    /// <summary>Smooth across edges flatter than the angle, and sharp at the others. Faces without area are dropped.</summary>
    /// <param name="byArea">Large faces outweigh small ones, so that a panel stays flat up to its rounded edge.</param>
    public Solid Creased(float degrees, bool byArea = false)
    {
        var (source, corners) = (Vertices, Indices);
        var faceNormals = new Vector3[corners.Length / 3];
        var weights = new float[corners.Length];

        // The corners that lie on one point are chained: the dictionary has the last, and each knows the one before.
        var lastAt = new Dictionary<Vector3, int>();
        var previous = new int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var first = i - i % 3;
            var point = source[corners[i]].Position;
            var toNext = (source[corners[first + (i + 1) % 3]].Position - point).Direction;
            var toLast = (source[corners[first + (i + 2) % 3]].Position - point).Direction;
            if (i == first) faceNormals[i / 3] = Vector3.Cross(toNext, toLast).Direction;
            weights[i] = toNext.AngleTo(toLast) * (byArea ? AreaOfFace(first).Length() * 1000f : 1f);
            previous[i] = lastAt.GetValueOrDefault(point.Welded, -1);
            lastAt[point.Welded] = i;
        }

        var limit = MathF.Cos(degrees * Scalar.ToRadians);
        var (vertices, indices) = (new List<Vertex>(), new List<int>(corners.Length));
        var known = new Dictionary<Vertex, int>();
        for (var i = 0; i < corners.Length; i++)
        {
            var own = faceNormals[i / 3];
            if (own == Vector3.Zero) continue;

            var sum = Vector3.Zero;
            for (var other = lastAt[source[corners[i]].Position.Welded]; other >= 0; other = previous[other])
                if (Vector3.Dot(own, faceNormals[other / 3]) >= limit) sum += faceNormals[other / 3] * weights[other];

            var vertex = source[corners[i]] with { Normal = sum.Direction == Vector3.Zero ? own : sum.Direction };
            if (known.TryAdd(vertex, vertices.Count)) vertices.Add(vertex);
            indices.Add(known[vertex]);
        }

        return new([.. vertices], [.. indices]);
    }

    private static Color Unpack(uint packed) =>
        Color.Bytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
}
