namespace Whiteline.Game.Foundation;

/// <summary>Keeps the far scenery level with the camera along the road, so that it is never reached.</summary>
public sealed class DomeFollower : Component
{
    public float pos;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera) LocalPosition = LocalPosition with { Z = camera.Position.Z + pos };
    }
}
