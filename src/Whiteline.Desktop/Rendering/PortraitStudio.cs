namespace Whiteline.Desktop.Rendering;

/// <summary>Takes each <see cref="PortraitPrint"/> once and keeps it while it is shown.</summary>
internal sealed class PortraitStudio(GL gl, SceneRenderer renderer) : Residents<PortraitPrint, uint>
{
    /// <summary>The camera stands this many model sizes away: a long lens, which flatters.</summary>
    private const float Distance = 2.4f;

    private const float Margin = 1.04f;

    private static readonly QualityLevel Quality = new(Lamps: 0, Samples: 4);
    private static readonly QualityLevel LocationQuality = new(LampSet.Many, ShadowSize: 1536, Mirrors: false);

    /// <summary>
    /// A view on location is taken larger than its print and filtered down, which smooths its edges for a fraction of what
    /// four samples a pixel would cost: the driver would compile every program of the view again for them.
    /// </summary>
    private const float LocationOversampling = 1.5f;

    private readonly RenderTarget film = new(gl, hasDepth: true);
    private bool exposed;

    /// <summary>Takes the pictures that a frame's UI is about to show. This changes the target that is drawn into.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var batch in list.Batches)
            if (batch.Source is PortraitPrint print) CopyOf(print);
        if (!exposed) return;

        // Pictures are taken seldom, a few frames at a time. Kept, the film would hold the last one's size at four samples
        // a pixel, some ten megabytes, through the ride that follows the loading screen.
        film.Release();
        exposed = false;
    }

    /// <summary>Only looks the picture up: taking one now would change the target in the middle of drawing the UI.</summary>
    /// <exception cref="InvalidOperationException"><see cref="Prepare"/> has not taken it.</exception>
    public void Bind(PortraitPrint print) => gl.Bind(TextureSlot.Picture, MadeCopyOf(print));

    protected override uint Upload(PortraitPrint print)
    {
        var (portrait, size) = (print.Portrait, new PixelSize(print.Width, print.Height));
        var model = portrait.Model.Build();
        var views = MeshView.ShownIn(model).ToList();
        if (model.FindBelow<Camera>() is { } camera && model.FindBelow<Atmosphere>() is { } air)
        {
            var onLocation = new Subject(views, [.. model.AllBelow<Light>().Where(lamp => lamp.Active)], air, IsCutOut: true);
            size = size.Scaled(LocationOversampling);
            renderer.Draw(onLocation, Viewpoint.Of(camera, size.Aspect), LocationQuality, film, size);
        }
        else TakeInStudio(views, portrait.ViewFrom, size);

        exposed = true;
        var texture = gl.NewTexture();
        film.CopyToBoundTexture();
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetSampling(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.5f);
        return texture;
    }

    protected override void Release(uint copy) => gl.DeleteTexture(copy);

    private void TakeInStudio(List<MeshView> views, Vector3 from, PixelSize size)
    {
        var view = Frame(views, from.Direction, size.Aspect);
        var lighting = new Atmosphere
        {
            Indoors = true, SunDirection = Vector3.Up * 1.1f - view.Forward - view.Right * 0.5f, SunColor = Color.White,
            SkyLight = Color.Hex(0xB8C4D8), GroundLight = Color.Hex(0x70747C), FogStart = view.Far, FogEnd = view.Far * 2f,
        };
        renderer.Draw(new(views, [], lighting, IsCutOut: true), view, Quality, film, size);
    }

    private static Viewpoint Frame(List<MeshView> views, Vector3 from, float aspect)
    {
        var bounds = views.Aggregate(Bounds.Empty, (all, view) => all.Including(view.WorldBounds));
        var range = bounds.Size.Length() * Distance;
        var (eye, rotation) = (bounds.Centre + from * range, Quaternion.Facing(-from));

        // The outline of the vertices themselves, because the corners of a box would leave the model small and off centre.
        var outline = Bounds.Empty;
        foreach (var view in views)
        {
            foreach (var vertex in view.Mesh.Vertices)
            {
                var seen = rotation.Inverted.Turn(view.Object.ToWorld(vertex.Position) - eye);
                outline = outline.Including(seen / seen.Z);
            }
        }

        var height = Math.Max(outline.Size.Y, outline.Size.X / aspect) / 2f * Margin;
        return new(eye, Quaternion.Facing(rotation.Turn(outline.Centre)), new(height * aspect, height), range / 2f, range * 2f);
    }
}
