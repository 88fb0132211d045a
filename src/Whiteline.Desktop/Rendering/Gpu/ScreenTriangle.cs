namespace Whiteline.Desktop.Rendering;

/// <summary>Draws the triangle of screen.glsl, which makes its corners from the vertex number alone.</summary>
internal sealed class ScreenTriangle(GL gl)
{
    /// <summary>
    /// The core profile draws nothing without a vertex array bound. This one enables no attribute, so that the three
    /// vertices are read from no buffer, which might hold fewer.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Covers the target with the program in use.</summary>
    public void Draw()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
