namespace Whiteline.Game.Foundation;

/// <summary>Keeps a flat object square to the camera.</summary>
public sealed class BillBoard : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Rotation = camera.Rotation;
    }
}
