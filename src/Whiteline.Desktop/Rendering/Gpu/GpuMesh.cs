namespace Whiteline.Desktop.Rendering;

/// <summary>A mesh in buffers on the GPU, with the indices of all its levels.</summary>
internal readonly record struct GpuMesh(uint Array, uint Vertices, uint Uvs, uint Indices, MeshLevel[] Levels)
{
    private const int UvLocation = 4;

    public static unsafe GpuMesh Upload(GL gl, Mesh mesh, MeshLevel[] levels)
    {
        var copy = new GpuMesh(gl.GenVertexArray(), gl.GenBuffer(), mesh.Uvs.IsEmpty ? 0 : gl.GenBuffer(), gl.GenBuffer(), levels);
        gl.BindVertexArray(copy.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.SetLayout(0, VertexField.Vector3, VertexField.TenTenTenTwo, VertexField.FourBytes, VertexField.FourBytes);
        if (!mesh.Uvs.IsEmpty)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Uvs);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Uvs, BufferUsageARB.StaticDraw);
            gl.SetLayout(UvLocation, VertexField.Vector2);
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)levels[^1].EndByte, null, BufferUsageARB.StaticDraw);
        foreach (var level in levels) gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, level.FirstByte, level.Indices.Bytes);
        return copy;
    }

    /// <summary>Draws the coarsest level within the tolerance, and returns how many triangles that took.</summary>
    /// <param name="nearestOnly">
    /// Only what is nearest to the eye counts, as in a depth map, so the closed parts leave out their faces turned away.
    /// </param>
    /// <param name="setting">Applied wherever a run needs another value than the one in force.</param>
    /// <param name="spans">Room for the spans of indices to draw, so that no draw allocates its own.</param>
    public int Draw<TVolume, TSetting>(
        GL gl, in Matrix4x4 pose, float tolerance, in TVolume volume, in TSetting setting, bool nearestOnly, List<IndexSpan> spans)
        where TVolume : struct, IVolume
        where TSetting : struct, IRunSetting
    {
        var level = Levels[0];
        foreach (var coarser in Levels)
            if (coarser.Tolerance <= tolerance) level = coarser;

        gl.BindVertexArray(Array);
        level.Spans(pose, volume, setting, spans);
        var (drawn, applied) = (0, setting.Given);
        foreach (var (start, end, value) in spans)
        {
            if (value != applied) setting.Apply(applied = value);
            drawn += DrawSpan(gl, level, start, end, nearestOnly);
        }

        return drawn;
    }

    public void Delete(GL gl)
    {
        gl.DeleteVertexArray(Array);
        gl.DeleteBuffers([Vertices, Uvs, Indices]);
    }

    /// <summary>Draws a span's closed parts with their faces turned away culled, where only what is nearest counts.</summary>
    private static int DrawSpan(GL gl, MeshLevel level, int start, int end, bool nearestOnly)
    {
        var closed = nearestOnly ? Math.Min(level.ClosedCorners, end) : start;
        if (closed <= start) return DrawRange(gl, level, start, end);

        gl.Enable(EnableCap.CullFace);
        var drawn = DrawRange(gl, level, start, closed);
        gl.Disable(EnableCap.CullFace);
        return drawn + DrawRange(gl, level, closed, end);
    }

    private static unsafe int DrawRange(GL gl, MeshLevel level, int start, int end)
    {
        if (end <= start) return 0;

        var (type, bytes) = level.Indices.IsWide ? (GLEnum.UnsignedInt, sizeof(uint)) : (GLEnum.UnsignedShort, sizeof(ushort));
        gl.DrawElements(PrimitiveType.Triangles, (uint)(end - start), type, (void*)(level.FirstByte + start * bytes));
        return (end - start) / 3;
    }
}
