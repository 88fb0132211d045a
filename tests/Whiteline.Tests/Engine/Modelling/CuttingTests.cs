namespace Whiteline.Tests.Engine.Modelling;

public sealed class CuttingTests
{
    [Theory, InlineData(0f, 1f, 1f), InlineData(0f, -1f, 1f), InlineData(1f, 1f, 0.5f), InlineData(3f, 1f, 0f)]
    public void An_outline_parts_a_skin_into_what_is_within_it_and_the_rest(float x, float winding, float overlap)
    {
        var skin = Solid.Quad(Surface.Matte(0xFFFFFF), 2f, 2f);
        var outline = Contour.Rectangle(1f, 1f).Scaled(winding, 1f).Moved(x, 0.2f);

        Assert.Equal(overlap, AreaFacingBack(skin.Within(outline)), 0.001f);
        Assert.Equal(4f - overlap, AreaFacingBack(skin.Without(outline)), 0.001f);
    }

    private static float AreaFacingBack(Solid solid)
    {
        var mesh = solid.ToMesh();
        return mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(face => -Vector3.Cross(face[1] - face[0], face[2] - face[0]).Z / 2f);
    }
}
