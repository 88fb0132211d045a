namespace Whiteline.Desktop.Rendering;

/// <summary>The part of the world that a pass can draw.</summary>
internal interface IVolume
{
    bool Touches(Bounds bounds);
}
