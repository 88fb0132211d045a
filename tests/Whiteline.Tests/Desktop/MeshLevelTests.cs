/*
 * Checks how meshes are thinned into levels of detail and cut into spans for drawing. A level is a
 * list of indices into the full mesh's vertices, so the tests look its triangles up there through
 * Faces and measure them with Area. For the spans, Bands plays the view and LitNearTheStart the
 * lighting; both answer from z alone, so the expected spans can be worked out by hand.
 */
using Whiteline.Desktop.Rendering;

namespace Whiteline.Tests.Desktop;

public sealed class MeshLevelTests
{
    private static readonly Surface White = Surface.Matte(0xFFFFFF);

    [Fact]
    public void A_ball_loses_triangles_level_by_level_but_stays_closed_and_near_its_surface()
    {
        var ball = Solid.Sphere(White, 1f, 48).ToMesh();
        var levels = MeshLevel.AllOf(ball, new());

        Assert.True(levels[^1].Indices.Length < ball.Indices.Length / 8);
        Assert.All(levels[1..], level =>
        {
            var faces = Faces(ball, level.Indices);
            // A flat triangle with its corners on the unit sphere has its middle inside it, so 1
            // is the upper limit; the lower one gives way by the level's own tolerance.
            Assert.All(faces, face => Assert.InRange(((face[0] + face[1] + face[2]) / 3f).Length(), 0.99f - level.Tolerance, 1f));
            // The area vectors of a closed surface cancel out, so a hole left by the thinning
            // would show as a remainder.
            Assert.Equal(0f, faces.Aggregate(Vector3.Zero, (sum, face) => sum + Area(face)).Length(), tolerance: 0.001f);
        });
        Assert.All(levels, level => Assert.Equal(level.Indices.Length, level.ClosedCorners));
    }

    [Fact]
    public void A_flat_field_keeps_its_outline_and_the_pool_of_light_on_it()
    {
        var mesh = LitField();

        var left = new Simplifier().Load(mesh).Reduce(0.05f);

        Assert.True(left.Length < mesh.Indices.Length / 4);
        // 400 squares of 1 m² must still cover 400 m², so no stretch of the outline may be pulled
        // in.
        Assert.Equal(400f, Faces(mesh, left).Sum(face => Area(face).Length()), tolerance: 0.01f);
        var lit = Faces(mesh, left).Where(face => face.Any(corner => Vector3.Distance(corner, Lamp) < 0.1f));
        // The lamp stands on a corner shared by four squares, where six triangles of 0.5 m² meet.
        // They must still add up to 3 m², or the light would have spread or shrunk.
        Assert.Equal(3f, lit.Sum(face => Area(face).Length()), tolerance: 0.01f);
    }

    [Fact]
    public void A_simplifier_that_thinned_out_other_meshes_thins_the_next_as_a_new_one_would()
    {
        // The coarse sphere follows the fine one and the first field comes back at the end, so
        // anything left over from an earlier mesh would show as a different index list.
        Mesh[] meshes = [LitField(), Solid.Sphere(White, 1f, 64).ToMesh(), Solid.Sphere(White, 1f, 12).ToMesh(), LitField()];
        var reused = new Simplifier();

        Assert.All(meshes, mesh => Assert.Equal(new Simplifier().Load(mesh).Reduce(0.05f), reused.Load(mesh).Reduce(0.05f)));
    }

    /// <summary>
    /// A word printed on a curved panel, thinned out as lettering and as the same triangles unmarked: the letters keep
    /// more of their strokes, and only at twice the tolerance do they go as far.
    /// </summary>
    [Fact]
    public void Lettering_outlasts_the_same_triangles_unmarked()
    {
        var panel = Solid.Cylinder(White, 0.5f, 1f, 24).Turned(0f, 0f, 90f);
        var printed = panel.Print(Solid.Lettering(White, "SR 48", 0.12f), Vector3.Forward).ToMesh();
        Assert.Equal(printed.Vertices.Length, printed.Legible.ToArray().Count(mark => mark));
        // Both are rebuilt in the same way, so the legible mark is all that differs between them.
        var (word, plain) = (Remade(printed, legible: true), Remade(printed, legible: false));

        int Left(Mesh mesh, float tolerance) => new Simplifier().Load(mesh).Reduce(tolerance).Length;

        var tolerances = new[] { 0.004f, 0.008f, 0.016f, 0.03f };
        Assert.All(tolerances, tolerance => Assert.True(Left(word, tolerance) >= Left(plain, tolerance)));
        Assert.Contains(tolerances, tolerance => Left(word, tolerance) > Left(plain, tolerance));
        Assert.All(tolerances, tolerance => Assert.Equal(Left(plain, tolerance), Left(word, tolerance * 2f)));
        // If the coarsest tolerance removed next to nothing, the equal counts above would prove
        // little.
        Assert.True(Left(plain, tolerances[^1]) < printed.Indices.Length / 2);
    }

    private static Mesh Remade(Mesh mesh, bool legible) => Mesh.Of(
        [.. mesh.Vertices.ToArray().Select(vertex => new Vertex(
            vertex.Position, vertex.Normal, Vector2.Zero, vertex.Color, vertex.Finish, (byte)(vertex.Facing >> 30), legible))],
        [.. mesh.Indices]);

    public static TheoryData<string, int> Shapes => new()
    {
        { "box", 12 }, { "two boxes", 24 }, { "box without a lid", 0 }, { "field", 0 }, { "field, box", 12 }, { "box, field, box", 24 },
    };

    /// <summary>The floor lies at a height that no box's corner has, so it shows where the closed triangles end.</summary>
    [Theory, MemberData(nameof(Shapes))]
    public void Only_parts_without_a_rim_count_as_closed_and_come_first(string shapes, int closedTriangles)
    {
        // Only the comma separates parts, so the two overlapping boxes are a single part. Parts
        // stand 10 m apart and so share no corners.
        var parts = shapes.Split(", ").Select((shape, i) => (shape switch
        {
            "box" => Solid.Box(White, 1f, 2f, 3f),
            "two boxes" => Solid.Box(White, 1f, 2f, 3f) + Solid.Box(White, 1f, 2f, 3f).Moved(0.5f, 0.5f, 0.5f),
            "box without a lid" => Solid.Box(White, 1f, 2f, 3f).Where(point => point.Y < 0.99f),
            _ => Solid.Floor(White, 4f, 4f),
        }).Moved(10f * i, 0f, 0f));
        var mesh = parts.Aggregate((all, part) => all + part).ToMesh();

        var whole = MeshLevel.AllOf(mesh, new())[0];

        Assert.Equal(3 * closedTriangles, whole.ClosedCorners);
        Assert.Equal(mesh.Indices.Length, whole.Indices.Length);
        Assert.All(Faces(mesh, whole.Indices)[..closedTriangles], face => Assert.DoesNotContain(face, corner => corner.Y == 0f));
    }

    /// <summary>
    /// A street of 400 one-metre squares in a row, each run of 64 of them 64 m long, lit by a lamp that reaches its first
    /// 100 m: the runs in view are drawn in spans, and the setting changes only between them.
    /// </summary>
    [Theory]
    [InlineData(0f, "0-400", "0-768:2 768-2400:1")]
    [InlineData(0f, "0-300", "0-768:2 768-1920:1")]
    [InlineData(0f, "150-300", "768-1920:1")]
    [InlineData(0f, "0-100 200-400", "0-768:2 1152-2400:1")]
    [InlineData(0f, "500-600", "")]
    [InlineData(-100f, "0-300", "384-1536:2 1536-2400:1")]
    public void A_long_mesh_is_drawn_in_spans_of_the_runs_in_view_each_with_its_own_setting(float shift, string seen, string spans)
    {
        // A square takes 6 indices, so a run of 64 takes 384. Seen from 150 to 300 m, the runs
        // starting at 128, 192 and 256 m are drawn, which is indices 768 to 1920. Shifted by -100
        // m, the run at index 1152 starts at 92 m and is still lit, while the next starts at 156 m
        // and is not.
        var street = Solid.Repeat(400, i => Solid.Floor(White, 1f, 1f).Moved(0.5f, 0f, i + 0.5f)).ToMesh();
        var volume = new Bands([.. seen.Split(' ').Select(band => band.Split('-').Select(float.Parse).ToArray())]);
        List<IndexSpan> drawn = [];

        MeshLevel.Whole(street).Spans(Matrix4x4.CreateTranslation(0f, 0f, shift), volume, new LitNearTheStart(), drawn);

        Assert.Equal(spans, string.Join(' ', drawn.Select(span => $"{span.Start}-{span.End}:{span.Setting}")));
    }

    [Fact]
    public void A_small_mesh_is_one_span_with_the_setting_of_its_draw()
    {
        var box = Solid.Box(White, 1f, 1f, 1f).ToMesh();
        List<IndexSpan> drawn = [];

        // The band from 500 to 600 m misses the box, yet the whole box is expected as a span: a
        // small mesh is not checked against the volume here.
        MeshLevel.Whole(box).Spans(Matrix4x4.Identity, new Bands([[500f, 600f]]), new LitNearTheStart(), drawn);

        Assert.Equal([new IndexSpan(0, box.Indices.Length, new LitNearTheStart().Given)], drawn);
    }

    /// <summary>
    /// 65,535 is the largest value that fits two bytes, so the second case needs wider storage.
    /// </summary>
    [Theory, InlineData(65_535), InlineData(65_536)]
    public void Indices_keep_their_values_on_either_side_of_two_bytes(int largest) => Assert.Equal([0, 1, largest], new IndexList([0, 1, largest]));

    private static readonly Vector3 Lamp = new(7f, 0f, 11f);

    /// <summary>Four hundred flat squares, with a pool of light on the corners nearest the lamp.</summary>
    private static Mesh LitField() =>
        Solid.Repeat(400, i => Solid.Floor(White, 1f, 1f).Moved(i % 20 + 0.5f, 0f, i / 20 + 0.5f))
            .Shaded(point => Vector3.Distance(point, Lamp) < 0.1f ? 1f : 0.2f).Mapped(point => point.XY).ToMesh();

    private readonly struct Bands(float[][] along) : IVolume
    {
        public bool Touches(Bounds bounds) => along.Any(band => bounds.Max.Z > band[0] && bounds.Min.Z < band[1]);
    }

    private readonly struct LitNearTheStart : IRunSetting
    {
        public int Given => 2;

        /// <summary>
        /// The start of a run decides for all of it: the one from 64 to 128 m gets 2, although the
        /// light ends at 100 m.
        /// </summary>
        public int For(Bounds run) => run.Min.Z < 100f ? 2 : 1;

        public void Apply(int value) { }
    }

    private static Vector3[][] Faces(Mesh mesh, IndexList indices) => [.. indices.Select(index => mesh.Vertices[index].Position).Chunk(3)];

    private static Vector3 Area(Vector3[] face) => Vector3.Cross(face[1] - face[0], face[2] - face[0]) / 2f;
}
