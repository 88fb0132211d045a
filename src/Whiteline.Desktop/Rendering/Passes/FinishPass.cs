namespace Whiteline.Desktop.Rendering;

/// <summary>Puts the 3D view in the window, with anti-aliasing, bloom and speed blur in a single pass.</summary>
internal sealed class FinishPass(GL gl, PictureFilter filter)
{
    /// <summary>The rows of the small copy of the scene that the bloom and a defocus are blurred in.</summary>
    private const float ReducedHeight = 180f;

    private readonly RenderTarget reduced = new(gl, hasDepth: false);
    private QualityLevel? lastQuality;

    /// <param name="showLast">
    /// Shows the last picture, the first thing to need the window. Showing waits until the rasteriser has finished all
    /// that has been drawn so far, which is what this pass must wait for anyway; until then its threads finish the last
    /// frame's UI while this one's scene is being drawn, instead of the scene waiting for it.
    /// </param>
    public void Draw(RenderTarget scene, PixelSize window, QualityLevel quality, float speedBlur, float defocus, Action showLast)
    {
        if (defocus > 0f) scene = Blurred(scene, ShaderFeatures.Blur, defocus / 2f);
        else if (quality.Bloom) gl.Bind(TextureSlot.Bloom, Blurred(scene, ShaderFeatures.Glare, 1f).Texture);

        // The first frame at each quality goes through the speed blur, at no strength, so that compiling it does not
        // stall the first nitro.
        var blurs = speedBlur > 0.01f || quality != lastQuality;
        lastQuality = quality;
        var features = ShaderFeatures.SmoothEdges.When(quality.SmoothEdges) | ShaderFeatures.Bloom.When(quality.Bloom && defocus <= 0f)
            | ShaderFeatures.SpeedBlur.When(blurs) | ShaderFeatures.PixelForPixel.When(scene.Size == window);
        showLast();
        gl.DrawIntoWindow(window);
        filter.Apply(scene, features, Vector2.One, speedBlur);
    }

    /// <summary>A small copy of the scene through a first filter, blurred.</summary>
    private RenderTarget Blurred(RenderTarget scene, ShaderFeatures firstFilter, float reach)
    {
        var shrink = scene.Size.Height / ReducedHeight;
        reduced.Begin(scene.Size.Scaled(1f / shrink));
        filter.Apply(scene, firstFilter, new(shrink / 4f));
        filter.Blur(reduced, new(reach));
        filter.Blur(reduced, new(reach * 2f));
        return reduced;
    }
}
