namespace Whiteline.Desktop.Rendering;

/// <summary>Draws a world into the window: its main camera's view, then its UI.</summary>
internal sealed class Renderer
{
    /// <summary>
    /// A mesh costs only a copy to send again, and a ride holds the whole route's, so those that have fallen behind are let
    /// go soon; a texture would need its mipmaps made again and a portrait its picture taken.
    /// </summary>
    private const int FramesBetweenMeshSweeps = 300, FramesBetweenSweeps = 3600;

    /// <summary>
    /// A new scene seldom draws what the last one did, and the copies that it makes would pile up on top of the old ones,
    /// which the C library keeps for good once the heap has grown for them. Whatever its first frames do not draw is let
    /// go after them, so that its own copies take the old ones' place.
    /// </summary>
    private const int FramesToShowANewScene = 3;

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
    private long frames, newSceneSweep = -1;
    private int scenesOpened;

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
        frames++;

        // One sweep a frame at most, since a second would find nothing drawn since the first. At a new scene the first
        // forgets what the last scene drew, and the second lets go of whatever the new one has not drawn since.
        if (Stage.ScenesOpened != scenesOpened)
        {
            scenesOpened = Stage.ScenesOpened;
            newSceneSweep = frames + FramesToShowANewScene;
            ReleaseUnused();
        }
        else if (frames == newSceneSweep || frames % FramesBetweenSweeps == 0) ReleaseUnused();
        else if (frames % FramesBetweenMeshSweeps == 0) meshes.ReleaseUnused();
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
        var viewpoint = Viewpoint.Of(camera, window.Aspect).Within(quality.Tolerance, size) with { Detail = quality.Detail };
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
