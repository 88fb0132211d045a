/*
 * Loads a draw list's vertices once, then draws them batch by batch in list order, each with its
 * own picture and cut to its own clip. Renderer.Draw calls PortraitStudio.Prepare with the same
 * list first, because binding a portrait here only looks it up.
 */
namespace Whiteline.Desktop.Rendering;

/// <summary>Draws a frame's UI over what the window holds.</summary>
internal sealed class UiPass(GL gl, GpuTextures textures, PortraitStudio portraits)
{
    private readonly ShaderFamily shader = new(gl, "ui");
    private readonly VertexStream<UiVertex> stream = new(
        gl, VertexField.Vector2, VertexField.Vector2, VertexField.FourBytes, VertexField.Vector3,
        VertexField.Vector4, VertexField.Vector2, VertexField.FourBytes, VertexField.FourBytes, VertexField.FourBytes);
    private Texture? atlas;

    public void Draw(DrawList list, PixelSize window)
    {
        // The atlas that it outgrew would otherwise hold megabytes here and on the GPU until a sweep, a minute or more away.
        if (atlas is not null && atlas != list.Atlas) textures.Forget(atlas);
        atlas = list.Atlas;

        stream.Load(list.Vertices);
        gl.Enable(EnableCap.Blend);
        // Colour arrives already multiplied by alpha; the window's own alpha is left as it was.
        gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
        {
            shader.Use(ShaderFeatures.Premultiplied.When(batch.Source is PortraitPrint));
            shader.Set(new Vector4(window.Vector, 0f, 0f));
            if (batch.Source is PortraitPrint print) portraits.Bind(print);
            else textures.Bind((Texture)batch.Source);

            var clip = batch.Clip.Intersect(new(Vector2.Zero, window.Vector));
            // Rounds both corners rather than the size, so clips that share an edge meet without
            // gap or overlap: 10.4 to 20.6 becomes 10 to 21, 11 wide.
            Vector2 corner = Vector2.Round(clip.Min), size = Vector2.Round(clip.Max) - corner;
            gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
            stream.Draw(batch.FirstVertex, batch.VertexCount);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }
}
