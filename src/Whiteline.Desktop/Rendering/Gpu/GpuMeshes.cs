namespace Whiteline.Desktop.Rendering;

/// <summary>Draws meshes from their copies on the GPU. A software rasteriser gets no more triangles than can be told apart.</summary>
internal sealed class GpuMeshes(GL gl, bool software) : Residents<Mesh, GpuMesh>
{
    /// <summary>
    /// A software rasteriser sets triangles up on this thread and fills them on the others, but only once it is flushed.
    /// Flushing after this many lets both go on at once, and takes a quarter off the frame.
    /// </summary>
    private const int TrianglesPerFlush = 10_000, EagerTrianglesPerFlush = 6_000;

    private readonly MeshLevels levels = new(thinsOut: software);
    private readonly List<IndexSpan> spans = [];
    private int unflushed;

    /// <summary>See <see cref="QualityLevel.EagerFlush"/>.</summary>
    public bool Eager { get; set; }

    /// <param name="tolerance">How far from the true surface the drawn one may lie, in metres.</param>
    /// <param name="nearestOnly">See <see cref="GpuMesh.Draw"/>; the caller sets which way the front faces wind.</param>
    public void Draw<TVolume>(Mesh mesh, in Matrix4x4 pose, float tolerance, in TVolume volume, bool nearestOnly = false)
        where TVolume : struct, IVolume =>
        Draw(mesh, pose, tolerance, volume, new SameForEveryRun(), nearestOnly);

    /// <param name="setting">What may change from one run of a large mesh's triangles to the next.</param>
    public void Draw<TVolume, TSetting>(
        Mesh mesh, in Matrix4x4 pose, float tolerance, in TVolume volume, in TSetting setting, bool nearestOnly = false)
        where TVolume : struct, IVolume
        where TSetting : struct, IRunSetting
    {
        if (CopyOf(mesh).Levels != levels.Of(mesh)) Forget(mesh);

        var scale = MathF.Sqrt(Math.Max(pose.X.LengthSquared(), Math.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared())));
        unflushed += CopyOf(mesh).Draw(gl, pose, tolerance / scale, volume, setting, nearestOnly, spans);
        if (unflushed >= (Eager ? EagerTrianglesPerFlush : TrianglesPerFlush)) Flush();
    }

    /// <summary>Sends what has been drawn to a software rasteriser's threads now, if they are fed eagerly.</summary>
    public void EndLayer()
    {
        if (Eager) Flush();
    }

    private void Flush()
    {
        if (software) gl.Flush();
        unflushed = 0;
    }

    protected override GpuMesh Upload(Mesh mesh) => GpuMesh.Upload(gl, mesh, levels.Of(mesh));

    protected override void Release(GpuMesh copy) => copy.Delete(gl);
}
