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

        var inks = stencil.FacesWithArea().Select(face => (
            Ink: face[0],
            Edges: Array.ConvertAll(EdgesOf(new(face.Select(corner => corner.Position.XY))), edge => Plane.Transform(edge, toView.Inverted)),
            Box: FlatBounds(face, corner => corner.Position.XY))).ToArray();
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var face in Faces())
        {
            if (Vector3.Dot(Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position), along) >= 0f) continue;

            var box = FlatBounds(face, Seen);
            foreach (var (ink, edges, inkBox) in inks)
            {
                if (!box.Overlaps(inkBox)) continue;

                var patch = edges.Aggregate(face, Clip);
                for (var i = 2; i < patch.Length; i++) indices.AddRange([vertices.Count, vertices.Count + i - 1, vertices.Count + i]);
                foreach (var corner in patch)
                    vertices.Add(ink with { Position = corner.Position + corner.Normal * lift, Normal = corner.Normal });
            }
        }

        return new([.. vertices], [.. indices]);
    }

    private IEnumerable<Vertex[]> Faces() => Indices.Select(index => Vertices[index]).Chunk(3);

    private IEnumerable<Vertex[]> FacesWithArea() => Faces().Where((_, face) => AreaOfFace(face * 3).Z != 0f);

    private static Bounds FlatBounds(Vertex[] face, Func<Vertex, Vector2> seen) =>
        Bounds.Empty.Including(new Vector3(seen(face[0]), 0f)).Including(new Vector3(seen(face[1]), 0f)).Including(new Vector3(seen(face[2]), 0f));
}
