namespace Whiteline.Desktop.Rendering;

/// <summary>Draws a world into the window: its main camera's view, then its UI.</summary>
internal sealed class Renderer
{
    /// <summary>In a larger window the 3D view is drawn with this many pixels and stretched. The UI always has them all.</summary>
    private const float MostSoftwarePixels = 1600 * 900, MostHardwarePixels = 3840 * 2160;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GL gl;
    private readonly bool software;
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;
    private readonly SceneRenderer scene;
    private readonly PortraitStudio portraits;
    private readonly RenderTarget sceneTarget;
    private readonly FinishPass finish;
    private readonly UiPass ui;
    private readonly Atmosphere clearDay = new();
    private readonly SweepSchedule sweeps = new();

    public Renderer(GL gl)
    {
        this.gl = gl;
        software = SoftwareRasterisers.Any(gl.GetStringS(StringName.Renderer).Contains);
        meshes = new(gl, software);
        textures = new(gl, software);
        var screen = new ScreenTriangle(gl);
        var filter = new PictureFilter(gl, screen);
        scene = new(gl, meshes, textures, screen, filter);
        portraits = new(gl, scene);
        sceneTarget = new(gl, hasDepth: true);
        finish = new(gl, filter);
        ui = new(gl, textures, portraits);
    }

    /// <param name="showLast">Shows the last picture, before anything is drawn into the window.</param>
    public void Draw(World world, DrawList drawList, PixelSize window, Action showLast)
    {
        portraits.Prepare(drawList);
        if (Camera.Main is { } camera) DrawView(world, camera, window, showLast);
        else
        {
            showLast();
            DrawBlack(window);
        }
        ui.Draw(drawList, window);

        // A software rasteriser starts on the last triangles now, not when the picture is shown.
        gl.Flush();

        switch (sweeps.AfterFrame(Stage.ScenesOpened))
        {
            case Sweep.All: ReleaseUnused(); break;
            case Sweep.Meshes: meshes.ReleaseUnused(); break;
        }
    }

    private void ReleaseUnused()
    {
        meshes.ReleaseUnused();
        textures.ReleaseUnused();
        portraits.ReleaseUnused();
        scene.ReleaseUnused();
    }

    /// <summary>What the last <see cref="Draw"/> made, before it is shown.</summary>
    public Screenshot Read(PixelSize window)
    {
        var picture = new Screenshot(window);

        // The window's, whatever a sweep after the drawing left bound.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)window.Width, (uint)window.Height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels.AsSpan());
        if (gl.GetError() is var error and not GLEnum.NoError) Log.Error($"OpenGL reported {error}.");
        return picture;
    }

    private void DrawView(World world, Camera camera, PixelSize window, Action showLast)
    {
        var display = world.Host.Display;
        var quality = QualityLevel.Of(display.Quality, software);
        var subject = new Subject(world.Roster<MeshView>(), world.Roster<Light>(), Atmosphere.Current ?? clearDay);
        var affordable = MathF.Sqrt((software ? MostSoftwarePixels : MostHardwarePixels) / (window.Width * window.Height));
        var size = window.Scaled(Math.Min(Math.Clamp(display.ResolutionScale * quality.ViewScale, 0.25f, 1f), affordable));
        var viewpoint = Viewpoint.Of(camera, window.Aspect).Within(quality.Tolerance * (camera.Dwells ? 0.5f : 1f), size) with
        {
            Far = Math.Min(camera.Far, subject.Air.RangeOfFog(quality.FoggiestDrawn)),
            Detail = quality.Detail,
            Dissolves = quality.Dissolves,
            Particles = quality.Particles,
        };
        scene.Draw(subject, viewpoint, quality, sceneTarget, size);
        finish.Draw(sceneTarget, window, quality, camera.SpeedBlur.Clamp01(), camera.Defocus, showLast);
    }

    private void DrawBlack(PixelSize window)
    {
        gl.DrawIntoWindow(window);
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
