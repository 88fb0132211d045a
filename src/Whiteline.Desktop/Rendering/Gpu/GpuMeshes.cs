using System.Runtime.CompilerServices;

namespace Whiteline.Desktop.Rendering;

/// <summary>Draws meshes from their copies on the GPU.</summary>
internal sealed class GpuMeshes(GL gl, bool software) : Residents<Mesh, GpuMesh>
{
    /// <summary>
    /// A software rasteriser sets triangles up on this thread and fills them on the others, but only once it is flushed.
    /// Flushing after this many lets both go on at once, and takes a quarter off the frame.
    /// </summary>
    private const int TrianglesPerFlush = 10_000;

    private readonly ConditionalWeakTable<Mesh, Task<Mesh>> silhouettes = [];
    private int unflushed;

    /// <summary>A cheaper stand-in for a shadow with texels of that size, once it has been made on another thread.</summary>
    public Mesh ForShadow(Mesh mesh, float texelSize) =>
        software && texelSize > Silhouette.Grain / 2f
        && silhouettes.GetOrAdd(mesh, static full => Task.Run(() => Silhouette.Of(full))) is { IsCompletedSuccessfully: true } made
            ? made.Result
            : mesh;

    public void Draw<TVolume>(Mesh mesh, in Matrix4x4 pose, in TVolume volume) where TVolume : struct, IVolume
    {
        unflushed += CopyOf(mesh).Draw(pose, volume);
        if (unflushed < TrianglesPerFlush) return;

        if (software) gl.Flush();
        unflushed = 0;
    }

    protected override GpuMesh Upload(Mesh mesh) => new(gl, mesh);

    protected override void Release(GpuMesh copy) => copy.Dispose();
}
