namespace Whiteline.Game.Foundation;

/// <summary>Decides at launch whether the device is too weak for the full game.</summary>
public sealed class VRamGet : Component
{
    private const int EnoughGraphicsMegabytes = 512;
    private const int LowSystemMegabytes = 1300;

    public static bool LowEndDevice { get; private set; }

    // A size that cannot be read is negative, and is no reason to halve the resolution.
    protected override void OnCreate() =>
        LowEndDevice = Device.Current is
        {
            GraphicsMemoryMegabytes: >= 0 and < EnoughGraphicsMegabytes,
            SystemMemoryMegabytes: >= 0 and <= LowSystemMegabytes,
        };
}
