/*
 * Keeps a GPU copy of each texture in use and brings it up to date when it is bound. Upload only
 * reserves storage and marks all rows changed, so the Bind that asked for the copy goes on to send
 * the pixels.
 */
namespace Whiteline.Desktop.Rendering;

/// <summary>Binds textures, sending the GPU whatever rows it has not seen.</summary>
internal sealed class GpuTextures(GL gl, bool software) : Residents<Texture, uint>
{
    private const float Anisotropy = 8f;

    private readonly bool anisotropic = !software && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");

    public void Bind(Texture texture)
    {
        gl.Bind(TextureSlot.Picture, CopyOf(texture));
        if (texture.ChangedRows is not { } rows) return;

        var (first, count) = rows.GetOffsetAndLength(texture.Height);
        // Starts at the first changed row and runs to the picture's end, but only the counted rows
        // are read.
        ReadOnlySpan<uint> pixels = texture.Pixels.AsSpan(first * texture.Width);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, first, (uint)texture.Width, (uint)count, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        // A repeating texture is minified through its mipmaps, which would otherwise still show
        // the old rows.
        if (texture.Repeats) gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.ChangedRows = null;
    }

    protected override unsafe uint Upload(Texture texture)
    {
        var handle = gl.NewTexture(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, null);
        texture.MarkChanged(0, texture.Height);
        if (!texture.Repeats) return handle;

        gl.SetSampling(GLEnum.TextureMinFilter, software ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (anisotropic) gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
        return handle;
    }

    protected override void Release(uint copy) => gl.DeleteTexture(copy);
}
