namespace Whiteline.Desktop.Rendering;

/// <summary>A picture to draw into and then read as a texture.</summary>
internal sealed class RenderTarget(GL gl, bool hasDepth)
{
    private readonly uint plain = gl.GenFramebuffer(), multisampled = gl.GenFramebuffer();
    private readonly uint colorSamples = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();
    private int samples;

    public uint Texture { get; } = gl.NewTexture();
    public PixelSize Size { get; private set; }

    /// <summary>Sends drawing here. What the picture held is lost if its size or sample count changes.</summary>
    public void Begin(PixelSize size, int sampleCount = 0)
    {
        if (size != Size || sampleCount != samples) Allocate(size, sampleCount);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, samples > 0 ? multisampled : plain);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Averages the samples, if there are several a pixel, into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (samples == 0) return;

        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, plain);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>Gives the picture's memory back. The next <see cref="Begin"/> makes a new one.</summary>
    public void Release()
    {
        if (Size != default) Allocate(default, 0);
    }

    public void CopyToBoundTexture()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain);
        gl.CopyTexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, 0, 0, (uint)Size.Width, (uint)Size.Height, 0);
    }

    private unsafe void Allocate(PixelSize size, int sampleCount)
    {
        (Size, samples) = (size, sampleCount);
        gl.Bind(TextureSlot.Picture, Texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, GLEnum.Rgba,
            GLEnum.UnsignedByte, null);

        // With one sample a pixel the samples' buffer is given no pixels, so that it holds no memory once the count drops.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        Attach(colorSamples, GLEnum.ColorAttachment0, InternalFormat.Rgba8, samples > 0 ? size : default);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, 0);
        if (!hasDepth) return;

        if (samples > 0) gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        Attach(depth, GLEnum.DepthAttachment, InternalFormat.DepthComponent24, size);
    }

    private void Attach(uint buffer, GLEnum attachment, InternalFormat format, PixelSize size)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
