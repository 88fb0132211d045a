/*
 * Draws the sky as a single screen-covering triangle, giving the shader the view's axes, with
 * right and up scaled by its spread.
 */
namespace Whiteline.Desktop.Rendering;

/// <summary>Fills what nothing else covers with sky, sun, stars and clouds.</summary>
internal sealed class SkyPass(GL gl, GpuTextures textures, ScreenTriangle screen)
{
    private readonly ShaderFamily shader = new(gl, "sky", "lens");
    private readonly Task<Texture> clouds = Task.Run(CloudMap.Paint);

    public void Draw(in Viewpoint view, Atmosphere air)
    {
        shader.Use(ShaderFeatures.Stars.When(air.Stars > 0f));
        shader.Set(new(view.Right * view.Spread.X, 0f), new(view.Up * view.Spread.Y, 0f), new(view.Forward, 0f));
        // Blocks the first draw until the painting begun at construction is done.
        textures.Bind(clouds.Result);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(false);
        screen.Draw();
    }
}
