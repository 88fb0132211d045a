namespace Whiteline.Desktop.Rendering;

/// <summary>A buffer of vertices that are made anew for every frame.</summary>
internal sealed class VertexStream<T> where T : unmanaged
{
    private readonly GL gl;
    private readonly uint array, buffer;

    public VertexStream(GL gl, params ReadOnlySpan<VertexField> layout)
    {
        (this.gl, array, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        Load([]);
        gl.SetLayout(0, layout);
    }

    public void Load(ReadOnlySpan<T> vertices)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }
}
