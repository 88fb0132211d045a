namespace Whiteline.Desktop.Rendering;

/// <summary>
/// Runs the passes of post.glsl from one picture into another. Blending and the depth test must be off. The passes share
/// one: another would link the same programs again, each a stall on a software rasteriser and a megabyte of the driver's.
/// </summary>
internal sealed class PictureFilter(GL gl, ScreenTriangle screen)
{
    private readonly ShaderFamily shader = new(gl, "post");

    /// <summary>One for each picture that is blurred, so that pictures of different sizes resize none of them.</summary>
    private readonly Dictionary<RenderTarget, RenderTarget> halfBlurred = [];

    /// <summary>Draws into the current target.</summary>
    /// <param name="stride">The distance between the filter's taps, in the source's pixels.</param>
    public void Apply(RenderTarget source, ShaderFeatures features, Vector2 stride, float speedBlur = 0f)
    {
        shader.Use(features);
        shader.Set(new Vector4(stride / source.Size.Vector, speedBlur, 0f));
        gl.Bind(TextureSlot.Picture, source.Texture);
        screen.Draw();
    }

    /// <summary>Blurs a picture in place, across and then down, each by about twice that many pixels.</summary>
    public void Blur(RenderTarget picture, Vector2 spread)
    {
        if (!halfBlurred.TryGetValue(picture, out var half)) halfBlurred[picture] = half = new(gl, hasDepth: false);
        half.Begin(picture.Size);
        Apply(picture, ShaderFeatures.Blur, spread * Vector2.UnitX);
        picture.Begin(picture.Size);
        Apply(half, ShaderFeatures.Blur, spread * Vector2.UnitY);
    }

    /// <summary>Gives back the memory of a picture and of the one through which it is blurred.</summary>
    public void Release(RenderTarget picture)
    {
        picture.Release();
        if (halfBlurred.TryGetValue(picture, out var half)) half.Release();
    }
}
