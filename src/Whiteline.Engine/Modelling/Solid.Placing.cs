namespace Whiteline.Engine.Modelling;

// Moving, turning, scaling and copying. All of it is about the origin.
public sealed partial class Solid
{
    public Solid Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Solid Moved(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>By Euler angles in degrees, as an object turns.</summary>
    public Solid Turned(float x, float y, float z) => Turned(Quaternion.FromEuler(x, y, z));

    public Solid Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Solid Scaled(float factor) => Scaled(factor, factor, factor);

    public Solid Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image, with left and right exchanged.</summary>
    public Solid Mirrored() => Scaled(-1f, 1f, 1f);

    /// <summary>The solid together with its mirror image.</summary>
    public Solid BothSides() => this + Mirrored();

    /// <summary>Copies in a line, the first where the solid is.</summary>
    public Solid InRow(int count, Vector3 step) => Repeat(count, i => Moved(step * i));

    /// <summary>Copies spread evenly round an axis through the origin.</summary>
    public Solid InRing(int count, Vector3 axis) => Repeat(count, i => Turned(Quaternion.Around(axis, 360f * i / count)));

    public Solid Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var result = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Direction,
        });
        return matrix.GetDeterminant() < 0f ? result.Rewound() : result;
    }

    /// <summary>Sends every point somewhere else, and works the shading out anew.</summary>
    public Solid Deformed(Func<Vector3, Vector3> move, float crease = UsualCrease) =>
        Map(vertex => vertex with { Position = move(vertex.Position) }).Creased(crease);

    /// <summary>Only the triangles whose centre passes the test.</summary>
    public Solid Where(Func<Vector3, bool> keep) => new(Vertices,
    [
        .. Indices.Chunk(3)
            .Where(face => keep((Vertices[face[0]].Position + Vertices[face[1]].Position + Vertices[face[2]].Position) / 3f))
            .SelectMany(face => face),
    ]);

    /// <summary>Seen from the other side: a room from a box, a tunnel from a tube.</summary>
    public Solid InsideOut() => Map(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Seen from both sides.</summary>
    public Solid TwoSided() => this + InsideOut();

    /// <summary>Turns an open sheet over, if need be, so that most of it is seen from that direction.</summary>
    public Solid Facing(Vector3 direction) =>
        Vertices.Sum(vertex => Vector3.Dot(vertex.Normal, direction)) < 0f ? InsideOut() : this;

    private Solid Rewound() => new(Vertices, [.. Indices.Reverse()]);
}
