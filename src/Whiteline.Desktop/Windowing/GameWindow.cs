using SDL;
using Whiteline.Desktop.Rendering;
using static SDL.SDL3;

namespace Whiteline.Desktop.Windowing;

/// <summary>The native window: it shows a world and hands it the player's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Whiteline";
    private const float WidestAspect = 4f;

    /// <summary>The most of a display's free room that the first window takes, which leaves its frame in view.</summary>
    private const float RoomShare = 0.9f;

    private static readonly PixelSize FirstSize = new(1280, 720), Smallest = new(640, 360);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Renderer renderer;
    private readonly InputPump input;
    private readonly Action show, keepUnshown = () => { };
    private bool? verticalSync, landscapeOnly;
    private bool unshown;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        input = new(window);
        show = Show;
    }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Wayland's library complains on the console if it is tried outside a desktop session.</summary>
    private static bool HasNoWayland => OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null
        && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open()
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (HasNoWayland) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw new DisplayException($"{Title} needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = FirstSizeWithin(UsableRoom());
        var window = SDL_CreateWindow(Title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new DisplayException($"{Title} needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
        WindowIcon.Apply(window);
        return new(window, context);
    }

    /// <summary>
    /// Gives the world the window's size and what the player has done. False once the player has closed the window.
    /// </summary>
    public bool Pump(World world)
    {
        input.AcceptText(world.Ui.Focus is not null);
        var open = input.Drain(world.Input);
        world.Host.Display.Size = Size.Vector;
        return open;
    }

    /// <summary>
    /// Draws the world, and shows the picture that the last call drew. A software rasteriser fills a picture in on
    /// other threads after the calls that draw it have returned, so showing it only once this frame's 3D scene has been
    /// drawn lets that work go on meanwhile, instead of this thread waiting for the picture and then the others for this
    /// thread.
    /// </summary>
    public void Draw(World world)
    {
        Follow(world.Host.Display);
        renderer.Draw(world, world.Ui.Draw(), Size, show);
        unshown = true;
    }

    /// <summary>Shows the last picture drawn, unless it has been shown already.</summary>
    public void Show()
    {
        if (!unshown) return;

        SDL_GL_SwapWindow(window);
        unshown = false;
    }

    /// <summary>Draws the running world as it stands, into memory.</summary>
    public Screenshot Capture()
    {
        renderer.Draw(World.Current, World.Current.Ui.Draw(), Size, keepUnshown);
        return renderer.Read(Size);
    }

    public void SavePicture(string path) => Capture().Save(path);

    /// <summary>The world learns of the new size at the next <see cref="Pump"/>.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);

        // Some drivers resize their buffers only when they swap them.
        SDL_GL_SwapWindow(window);
        unshown = false;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The first size, unless the display has too little room beside its task bars for that and the window's frame:
    /// then smaller, in the same proportions, so that a small laptop's screen shows the whole picture and its title.
    /// </summary>
    internal static PixelSize FirstSizeWithin(PixelSize? room)
    {
        if (room is not { } free) return FirstSize;

        var share = Math.Min((float)free.Width / FirstSize.Width, (float)free.Height / FirstSize.Height) * RoomShare;
        if (share >= 1f) return FirstSize;
        var fitted = FirstSize.Scaled(share);
        return fitted.Width < Smallest.Width ? Smallest : fitted;
    }

    private static PixelSize? UsableRoom()
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        return display != 0 && SDL_GetDisplayUsableBounds(display, &room) && room.w > 0 && room.h > 0
            ? new(room.w, room.h)
            : null;
    }

    // Without a display SDL picks a driver that shows nothing, and the game would run unseen.
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private void Follow(Display wishes)
    {
        if (verticalSync != wishes.VerticalSync) SDL_GL_SetSwapInterval(wishes.VerticalSync ? 1 : 0);
        if (landscapeOnly != wishes.LandscapeOnly) SDL_SetWindowAspectRatio(window, wishes.LandscapeOnly ? 1f : 0f, WidestAspect);
        (verticalSync, landscapeOnly) = (wishes.VerticalSync, wishes.LandscapeOnly);
    }
}
