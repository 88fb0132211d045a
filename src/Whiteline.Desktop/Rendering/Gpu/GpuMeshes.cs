namespace Whiteline.Desktop.Rendering;

/// <summary>Draws meshes from buffers on the GPU.</summary>
internal sealed class GpuMeshes(GL gl) : Residents<Mesh, (uint Array, uint Vertices, uint Indices)>
{
    public unsafe void Draw(Mesh mesh)
    {
        gl.BindVertexArray(CopyOf(mesh).Array);
        gl.DrawRangeElements(
            PrimitiveType.Triangles, 0, (uint)mesh.Vertices.Length - 1, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    protected override (uint, uint, uint) Upload(Mesh mesh)
    {
        var (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.SetLayout(VertexField.Vector3, VertexField.Vector3, VertexField.Vector2, VertexField.FourBytes, VertexField.FourBytes);
        return (array, vertices, indices);
    }

    protected override void Release((uint Array, uint Vertices, uint Indices) copy)
    {
        gl.DeleteVertexArray(copy.Array);
        gl.DeleteBuffers([copy.Vertices, copy.Indices]);
    }
}
