namespace Whiteline.Desktop.Rendering;

/// <summary>Puts the 3D view in the window, with anti-aliasing, bloom and speed blur in a single pass.</summary>
internal sealed class FinishPass(GL gl)
{
    private const float BloomHeight = 180f;

    private readonly ShaderFamily shader = new(gl, "post");
    private readonly RenderTarget bloom = new(gl, hasDepth: false), halfBlurred = new(gl, hasDepth: false);
    private readonly uint noVertices = gl.GenVertexArray();
    private QualityLevel? lastQuality;

    public void Draw(RenderTarget scene, PixelSize window, QualityLevel quality, float speedBlur, float defocus)
    {
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        if (defocus > 0f) scene = Blurred(scene, ShaderFeatures.Blur, defocus / 2f);
        else if (quality.Bloom) gl.Bind(TextureSlot.Bloom, Blurred(scene, ShaderFeatures.Glare, 1f).Texture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)window.Width, (uint)window.Height);

        // A level's first frame goes through the blur, at no strength, so that compiling it does not stall the first nitro.
        var blurs = speedBlur > 0.01f || quality != lastQuality;
        lastQuality = quality;
        var features = ShaderFeatures.SmoothEdges.When(quality.SmoothEdges) | ShaderFeatures.Bloom.When(quality.Bloom && defocus <= 0f)
            | ShaderFeatures.SpeedBlur.When(blurs);
        Filter(scene, features, Vector2.One / scene.Size.Vector, speedBlur);
    }

    /// <summary>A small copy of the scene through a first filter, blurred.</summary>
    private RenderTarget Blurred(RenderTarget scene, ShaderFeatures firstFilter, float reach)
    {
        var size = scene.Size.Scaled(BloomHeight / scene.Size.Height);
        var texel = Vector2.One / size.Vector;
        bloom.Begin(size);
        Filter(scene, firstFilter, texel / 4f);
        for (var stride = 1f; stride <= 2f; stride++)
        {
            halfBlurred.Begin(size);
            Filter(bloom, ShaderFeatures.Blur, texel * Vector2.UnitX * stride * reach);
            bloom.Begin(size);
            Filter(halfBlurred, ShaderFeatures.Blur, texel * Vector2.UnitY * stride * reach);
        }

        return bloom;
    }

    private void Filter(RenderTarget source, ShaderFeatures features, Vector2 stride, float speedBlur = 0f)
    {
        shader.Use(features);
        shader.Set(new Vector4(stride, speedBlur, 0f));
        gl.Bind(TextureSlot.Picture, source.Texture);
        gl.FillScreen();
    }
}
