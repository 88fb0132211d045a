namespace Whiteline.Game.Ride;

/// <summary>A mesh that takes dents and remembers its shape. Meshes are shared, so each change shows a copy.</summary>
public sealed class DentedMesh(MeshView view)
{
    private const float SmallestDent = 0.002f;

    private readonly Mesh original = view.Mesh;

    /// <summary>Pushes in the corners round a point of the world, the nearest by most.</summary>
    public void Dent(Vector3 point, Vector3 push, float radius, float deepest, float roughness)
    {
        var centre = view.Object.ToLocal(point);
        var localPush = view.Rotation.Inverted.Turn(push);
        var vertices = view.Mesh.Vertices.ToArray();
        for (var i = 0; i < vertices.Length; i++)
        {
            var share = Vector3.Distance(vertices[i].Position, centre).Between(radius, 0f);
            if (share == 0f) continue;

            var pushed = vertices[i].Position + localPush * share * (1f + Dice.Cosmetic.Float(-roughness, roughness) / 10f);
            vertices[i] = vertices[i] with { Position = original.Vertices[i].Position.MoveToward(pushed, deepest) };
        }

        Show(vertices);
    }

    /// <summary>Covers that share of the way back, and tells whether the mesh is whole again.</summary>
    public bool Straighten(float share)
    {
        var vertices = view.Mesh.Vertices.ToArray();
        var isWhole = true;
        for (var i = 0; i < vertices.Length; i++)
        {
            var home = original.Vertices[i].Position;
            vertices[i] = vertices[i] with { Position = vertices[i].Position.Blend(home, share) };
            isWhole &= Vector3.Distance(vertices[i].Position, home) < SmallestDent;
        }

        if (isWhole) view.Mesh = original;
        else Show(vertices);
        return isWhole;
    }

    private void Show(PackedVertex[] vertices) => view.Mesh = original.With(vertices);
}
