namespace Whiteline.Desktop.Rendering;

/// <summary>Indices of a level drawn in one go, with the value of a <see cref="IRunSetting"/> that they need.</summary>
internal readonly record struct IndexSpan(int Start, int End, int Setting);

/// <summary>A mesh's triangles, whole or thinned out. A large mesh has them in runs, so that those out of sight can be left out.</summary>
/// <param name="Tolerance">How far these triangles may lie from the true surface, in the mesh's units.</param>
/// <param name="FirstByte">Where the indices begin when all of the mesh's levels are laid end to end.</param>
/// <param name="ClosedCorners">
/// How many of the indices, from the first, make up closed parts (see <see cref="Simplifier.Left"/>). Until the levels
/// have been made, away from the frame, no part is known to be closed.
/// </param>
internal sealed record MeshLevel(IndexList Indices, float Tolerance, int FirstByte, Bounds[] Runs, int ClosedCorners = 0)
{
    /// <summary>A street is merged from its objects one after another, so this many indices in a row lie close together.</summary>
    public const int RunLength = 3 * 128;

    /// <summary>A mesh smaller than this, in metres, is seldom only partly in view.</summary>
    private const float SmallestInRuns = 15f;

    private const int FewestTriangles = 60;
    private const float FinestTolerance = 0.0025f, CoarsestTolerance = 3f;

    /// <summary>
    /// How many times farther each level may stray than the one before. A mesh is drawn at the coarsest level within its
    /// tolerance, and with levels twice apart that could be a level true to half of it, with triangles that nobody sees.
    /// </summary>
    private const float ToleranceStep = 1.41421356f;

    /// <summary>A level is worth its memory if it has no more than this share of the triangles of the one before.</summary>
    private const float WorthwhileShare = 0.78f;

    public int EndByte => (FirstByte + Indices.Bytes.Length + sizeof(int) - 1) / sizeof(int) * sizeof(int);

    /// <summary>
    /// The runs in view, in as few spans as the setting allows. A level without runs is one span, drawn with the
    /// setting that the draw as a whole was given.
    /// </summary>
    public void Spans<TVolume, TSetting>(in Matrix4x4 pose, in TVolume volume, in TSetting setting, List<IndexSpan> spans)
        where TVolume : struct, IVolume
        where TSetting : struct, IRunSetting
    {
        spans.Clear();
        if (Runs.Length == 0) spans.Add(new(0, Indices.Length, setting.Given));
        for (var i = 0; i < Runs.Length; i++)
        {
            var run = Runs[i].Transformed(pose);
            if (!volume.Touches(run)) continue;

            var (start, end, value) = (i * RunLength, Math.Min((i + 1) * RunLength, Indices.Length), setting.For(run));
            if (spans.Count > 0 && spans[^1] is var last && last.End == start && last.Setting == value)
                spans[^1] = last with { End = end };
            else spans.Add(new(start, end, value));
        }
    }

    public static MeshLevel Whole(Mesh mesh) => new(mesh.Indices, 0f, 0, MeasureRuns(mesh, mesh.Indices));

    /// <summary>From the whole mesh to the coarsest level of it.</summary>
    public static MeshLevel[] AllOf(Mesh mesh, Simplifier simplifier)
    {
        List<MeshLevel> levels = [Level(simplifier.Load(mesh).Left(), 0f, 0)];
        var size = mesh.Bounds.Size.Length();
        var coarsest = Math.Min(size / 4f, CoarsestTolerance);
        for (var tolerance = FinestTolerance; tolerance < coarsest && levels[^1].Indices.Length > 3 * FewestTriangles; tolerance *= ToleranceStep)
        {
            var left = simplifier.Reduce(tolerance);
            if (left.Length <= levels[^1].Indices.Length * WorthwhileShare)
                levels.Add(Level(left, tolerance, levels[^1].EndByte));
        }

        return [.. levels];

        MeshLevel Level(IndexList indices, float tolerance, int firstByte) =>
            new(indices, tolerance, firstByte, MeasureRuns(mesh, indices), simplifier.ClosedCorners);
    }

    private static Bounds[] MeasureRuns(Mesh mesh, IndexList indices)
    {
        if (mesh.Bounds.Size.Length() < SmallestInRuns) return [];

        var runs = new Bounds[(indices.Length + RunLength - 1) / RunLength];
        Array.Fill(runs, Bounds.Empty);
        for (var i = 0; i < indices.Length; i++) runs[i / RunLength] = runs[i / RunLength].Including(mesh.Vertices[indices[i]].Position);
        return runs;
    }
}
