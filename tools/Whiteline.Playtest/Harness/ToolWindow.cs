using Whiteline.Desktop.Windowing;

namespace Whiteline.Playtest.Harness;

/// <summary>
/// The window that the tools measure and photograph in: the size that the budgets and the pictures are for, whatever room
/// a small display leaves the first window.
/// </summary>
public static class ToolWindow
{
    public const int Width = 1280, Height = 720;

    public static GameWindow Open()
    {
        var window = GameWindow.Open();
        window.Resize(Width, Height);
        return window;
    }
}
