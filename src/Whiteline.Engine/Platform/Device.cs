namespace Whiteline.Engine.Platform;

/// <summary>The machine that the game runs on. A memory size that cannot be read is negative.</summary>
public sealed record Device(int SystemMemoryMegabytes = 8192, int GraphicsMemoryMegabytes = 2048)
{
    public static Device Current => World.Current.Host.Device;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
