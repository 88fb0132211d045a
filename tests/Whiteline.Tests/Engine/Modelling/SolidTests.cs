using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Tests;

public sealed class SolidTests
{
    private static readonly Surface Grey = Surface.Matte(0x808080);
    private static readonly Contour Elbow = new((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));
    private static readonly CrossSection[] Drum = [new(0, -1, 1, 2), new(1, -1, 1, 2), new(3, -1, 1, 2)];

    private static readonly Dictionary<string, (Solid Solid, float Volume)> Closed = new()
    {
        ["box"] = (Box(Grey, 1, 2, 3), 6f),
        ["bevelled box"] = (BevelledBox(Grey, 1, 2, 3, 0.02f), 6f),
        ["cone"] = (Cone(Grey, 1, 0, 3, 64), MathF.PI),
        ["rod"] = (Rod(Grey, new(1, 5, 1), new(1, 3, 1), 1, sides: 64), 2f * MathF.PI),
        ["sphere"] = (Sphere(Grey, 1, 64), 4f / 3f * MathF.PI),
        ["torus"] = (Torus(Grey, 2, 0.5f, 64, 48), MathF.PI * MathF.PI),
        ["concave extrusion"] = (Extrude(Grey, Elbow, 2), 6f),
        ["clockwise extrusion"] = (Extrude(Grey, new Contour(Elbow.Points.Reverse()), 2, 0.02f), 6f),
        ["loft"] = (Loft(Grey, Drum, 64), 3f * MathF.PI),
        ["backward loft"] = (Loft(Grey, [.. Drum.Reverse()], 64), 3f * MathF.PI),
        ["upright tube"] = (Tube(Grey, [Vector3.Zero, Vector3.Up, Vector3.Up * 2f], 1f, 64), 2f * MathF.PI),
        ["mirrored pair"] = (Extrude(Grey, Elbow, 2).Turned(10, 20, 30).Moved(5, 0, 0).BothSides(), 12f),
    };

    public static TheoryData<string> ClosedShapes => [.. Closed.Keys];

    [Theory, MemberData(nameof(ClosedShapes))]
    public void A_closed_shape_faces_outward_and_holds_its_volume(string name)
    {
        var (solid, expected) = Closed[name];
        var faces = Faces(solid);

        var volume = faces.Sum(face => Vector3.Dot(face[0].Position, Front(face))) / 6f;
        Assert.InRange(volume, expected * 0.99f, expected * 1.01f);
        Assert.All(faces, face => Assert.All(face, corner => Assert.True(corner.Normal.AngleTo(Front(face)) < 45f)));
    }

    [Fact]
    public void A_concave_plate_covers_its_outline_and_no_more() =>
        Assert.Equal(3f, Faces(Plate(Grey, Elbow)).Sum(face => Front(face).Length()) / 2f, 0.001f);

    [Fact]
    public void Lettering_is_centred_at_its_height_and_faces_the_reader()
    {
        var text = Lettering(Grey, "HOLD 80", 2f);

        Assert.Equal(2f, text.Bounds.Size.Y, 0.01f);
        Assert.Equal(0f, text.Bounds.Centre.Length(), 0.01f);
        Assert.All(Faces(text), face => Assert.True(Front(face).Z < 0f));
    }

    [Fact]
    public void A_print_covers_what_its_stencil_does_on_the_near_side_only()
    {
        var print = Box(Grey, 2, 4, 4).Print(Plate(Grey, Elbow).Moved(0.5f, 0, 0), -Vector3.Right, lift: 0.01f);

        Assert.Equal(0f, Vector3.Distance(new(1.01f, 0f, 0.5f), print.Bounds.Min), 0.001f);
        Assert.Equal(2.5f, Faces(print).Sum(face => Front(face).X) / 2f, 0.001f);
    }

    [Fact]
    public void A_very_long_sum_keeps_every_part()
    {
        var (row, tile) = (Empty, Floor(Grey, 1, 1));
        for (var i = 0; i < 50_000; i++) row += tile.Moved(i, 0, 0);

        Assert.Equal(100_000, row.TriangleCount);
        Assert.Equal(49_999.5f, Faces(row)[^1].Max(corner => corner.Position.X));
    }

    private static PackedVertex[][] Faces(Solid solid)
    {
        var mesh = solid.ToMesh();
        return [.. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)];
    }

    private static Vector3 Front(PackedVertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
}
