/*
 * Adds short forms of common OpenGL call sequences to GL itself, and describes the vertex fields
 * that SetLayout takes. They work on the context's current state: Bind chooses the texture unit
 * that SetSampling then changes, and SetLayout needs the vertex array and its buffer bound
 * beforehand.
 */
namespace Whiteline.Desktop.Rendering;

/// <summary>Runs of OpenGL calls that always go together.</summary>
internal static class GlShorthand
{
    extension(GL gl)
    {
        public void Bind(TextureSlot slot, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on) gl.Enable(capability);
            else gl.Disable(capability);
        }

        /// <summary>A smoothly filtered texture, left bound in that slot.</summary>
        public uint NewTexture(GLEnum wrap = GLEnum.ClampToEdge, TextureSlot slot = TextureSlot.Picture)
        {
            var texture = gl.GenTexture();
            gl.Bind(slot, texture);
            // Without mipmaps, OpenGL's default minifying filter would leave the texture
            // incomplete.
            gl.SetSampling(GLEnum.TextureMinFilter, GLEnum.Linear);
            gl.SetSampling(GLEnum.TextureMagFilter, GLEnum.Linear);
            gl.SetSampling(GLEnum.TextureWrapS, wrap);
            gl.SetSampling(GLEnum.TextureWrapT, wrap);
            return texture;
        }

        public void SetSampling(GLEnum setting, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, setting, (int)value);

        /// <summary>Describes the bound buffer's vertices to the bound array.</summary>
        public unsafe void SetLayout(int firstLocation, params ReadOnlySpan<VertexField> fields)
        {
            // The stride must be whole before the first field is described. A Vector3, a
            // TenTenTenTwo and two FourBytes give a stride of 24 and offsets of 0, 12, 16 and 20.
            var (stride, offset) = (0, 0);
            foreach (var field in fields) stride += field.Bytes;
            for (var i = 0; i < fields.Length; offset += fields[i++].Bytes)
            {
                gl.EnableVertexAttribArray((uint)(firstLocation + i));
                // Normalizing maps integer fields to fractions, so a byte of 255 reads as 1;
                // floats are unaffected.
                gl.VertexAttribPointer((uint)(firstLocation + i), fields[i].Count, fields[i].Type, normalized: true, (uint)stride, (void*)offset);
            }
        }

        public void DrawIntoWindow(PixelSize size)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        }
    }
}

internal readonly record struct VertexField(int Count, GLEnum Type, int Bytes)
{
    public static VertexField Vector2 => new(2, GLEnum.Float, 8);
    public static VertexField Vector3 => new(3, GLEnum.Float, 12);
    public static VertexField Vector4 => new(4, GLEnum.Float, 16);
    /// <summary>
    /// All four components share one 32-bit word, hence 4 bytes in total.
    /// </summary>
    public static VertexField TenTenTenTwo => new(4, GLEnum.UnsignedInt2101010Rev, 4);
    public static VertexField FourBytes => new(4, GLEnum.UnsignedByte, 4);
}
