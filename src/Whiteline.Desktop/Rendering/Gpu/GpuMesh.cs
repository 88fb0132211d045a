namespace Whiteline.Desktop.Rendering;

/// <summary>A mesh in buffers on the GPU. A large one is drawn in runs, leaving out those that cannot be seen.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>A street is merged from its objects one after another, so this many indices in a row lie close together.</summary>
    private const int RunLength = 3 * 128;

    /// <summary>A mesh smaller than this, in metres, is seldom only partly in view.</summary>
    private const float SmallestInRuns = 15f;

    private readonly GL gl;
    private readonly uint array, vertices, indices;
    private readonly int indexCount;
    private readonly Bounds[] runs;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, array, vertices, indices, indexCount) =
            (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), mesh.Indices.Length);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.SetLayout(VertexField.Vector3, VertexField.Vector3, VertexField.Vector2, VertexField.FourBytes, VertexField.FourBytes);
        runs = mesh.Bounds.Size.Length() < SmallestInRuns ? [] : MeasureRuns(mesh);
    }

    /// <summary>Returns how many triangles were drawn.</summary>
    public int Draw<TVolume>(in Matrix4x4 pose, in TVolume volume) where TVolume : struct, IVolume
    {
        gl.BindVertexArray(array);
        var (start, drawn) = (0, 0);
        for (var i = 0; i < runs.Length; i++)
        {
            if (volume.Touches(runs[i].Transformed(pose))) continue;

            drawn += DrawRange(start, i * RunLength);
            start = (i + 1) * RunLength;
        }

        return drawn + DrawRange(start, indexCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices]);
    }

    private static Bounds[] MeasureRuns(Mesh mesh)
    {
        var runs = new Bounds[(mesh.Indices.Length + RunLength - 1) / RunLength];
        Array.Fill(runs, Bounds.Empty);
        for (var i = 0; i < mesh.Indices.Length; i++)
            runs[i / RunLength] = runs[i / RunLength].Including(mesh.Vertices[mesh.Indices[i]].Position);
        return runs;
    }

    private unsafe int DrawRange(int start, int end)
    {
        if (end <= start) return 0;

        gl.DrawElements(PrimitiveType.Triangles, (uint)(end - start), DrawElementsType.UnsignedInt, (void*)(start * sizeof(uint)));
        return (end - start) / 3;
    }
}
