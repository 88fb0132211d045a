namespace Whiteline.Desktop.Rendering;

/// <summary>A buffer of vertices that are made anew for every frame.</summary>
internal sealed class VertexStream<T> where T : unmanaged
{
    /// <summary>
    /// A draw goes to the driver 64 triangles at a time. A software rasteriser shades a draw's vertices together and, if
    /// any of them lies out of view, sends all of them down its slower path, whose cost grows with the square of their
    /// number: in one draw, the few raindrops beside the eye, or a list's cards scrolled off the screen, would slow the
    /// thousands of sprites or letters in view by up to a millisecond a frame.
    /// </summary>
    private const int TrianglesPerDraw = 64;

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

    /// <summary>Draws triangles from <paramref name="count"/> vertices, three to each.</summary>
    public void Draw(int first, int count)
    {
        const int Piece = 3 * TrianglesPerDraw;
        gl.BindVertexArray(array);
        for (var end = first + count; first < end; first += Piece)
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)Math.Min(Piece, end - first));
    }
}
