namespace Whiteline.Desktop.Rendering;

/// <summary>Draws how far the sun reaches into the shadow map.</summary>
internal sealed class ShadowPass(GL gl, MeshPass meshPass)
{
    private readonly uint framebuffer = gl.GenFramebuffer(), map = gl.NewTexture(slot: TextureSlot.ShadowMap);
    private int size;
    private bool drawn;

    public void Draw(List<DrawItem> casters, Vector3 eye, in ShadowVolume volume)
    {
        drawn = true;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != volume.Resolution) Allocate(volume.Resolution);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3f);
        meshPass.DrawDepth(casters, eye, volume);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>
    /// Gives the map's memory back if nothing has been drawn into it since the last call, as at a quality without
    /// shadows or under a faint sun. The next <see cref="Draw"/> makes a new one.
    /// </summary>
    public void ReleaseUnused()
    {
        if (!drawn && size > 0) Store(0);
        drawn = false;
    }

    private void Allocate(int resolution)
    {
        Store(resolution);
        gl.SetSampling(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private unsafe void Store(int resolution)
    {
        size = resolution;
        gl.Bind(TextureSlot.ShadowMap, map);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, GLEnum.DepthComponent,
            GLEnum.Float, null);
    }
}
