namespace Whiteline.Engine.Modelling;

// Putting flat artwork on curved bodies: stripes, badges, vents, lamps and windows with crisp edges.
public sealed partial class Solid
{
    /// <summary>
    /// The patches of this solid that a flat stencil covers, in the stencil's surfaces and lifted clear of the solid.
    /// Looking along -x the stencil's x and y are z and y; along -y they are x and z; along +z they are x and y.
    /// </summary>
    public Solid Print(Solid stencil, Vector3 along, float lift = 0.002f)
    {
        var toView = Quaternion.Facing(along, along.X == 0f && along.Z == 0f ? Vector3.Forward : Vector3.Up).Inverted;
        Vector2 Seen(Vertex vertex) => toView.Turn(vertex.Position).XY;

        var inks = stencil.Faces().Select(face => (Corners: face, Box: FlatBounds(face, corner => corner.Position.XY))).ToArray();
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var face in Faces())
        {
            if (Vector3.Dot(Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position), along) >= 0f) continue;

            var box = FlatBounds(face, Seen);
            foreach (var (ink, inkBox) in inks)
            {
                if (!box.Overlaps(inkBox)) continue;

                var patch = Clip([.. face], ink, Seen);
                for (var i = 2; i < patch.Count; i++) indices.AddRange([vertices.Count, vertices.Count + i - 1, vertices.Count + i]);
                foreach (var corner in patch)
                    vertices.Add(ink[0] with { Position = corner.Position + corner.Normal * lift, Normal = corner.Normal });
            }
        }

        return new([.. vertices], [.. indices]);
    }

    private IEnumerable<Vertex[]> Faces() => Indices.Select(index => Vertices[index]).Chunk(3);

    private static Bounds FlatBounds(Vertex[] face, Func<Vertex, Vector2> seen) =>
        Bounds.Empty.Including(new Vector3(seen(face[0]), 0f)).Including(new Vector3(seen(face[1]), 0f)).Including(new Vector3(seen(face[2]), 0f));

    /// <summary>What is left of a convex polygon inside a triangle of the stencil.</summary>
    private static List<Vertex> Clip(List<Vertex> polygon, Vertex[] triangle, Func<Vertex, Vector2> seen)
    {
        for (var edge = 0; edge < 3 && polygon.Count > 0; edge++)
        {
            var start = triangle[edge].Position.XY;
            var run = triangle[(edge + 1) % 3].Position.XY - start;
            var inward = new Vector2(-run.Y, run.X);
            inward *= MathF.Sign(Vector2.Dot(inward, triangle[(edge + 2) % 3].Position.XY - start));

            var kept = new List<Vertex>();
            for (var i = 0; i < polygon.Count; i++)
            {
                var (corner, next) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                var (depth, nextDepth) = (Vector2.Dot(seen(corner) - start, inward), Vector2.Dot(seen(next) - start, inward));
                if (depth > 0f) kept.Add(corner);
                if (depth > 0f == nextDepth > 0f) continue;

                var share = depth / (depth - nextDepth);
                kept.Add(corner with { Position = corner.Position.Blend(next.Position, share), Normal = corner.Normal.Blend(next.Normal, share).Direction });
            }

            polygon = kept;
        }

        return polygon;
    }
}
