namespace Whiteline.Game.Menu;

/// <summary>Carries a room's main light round with the camera, so that the bike is never seen from its shaded side.</summary>
public sealed class KeyLight : Component
{
    public required Atmosphere air;

    /// <summary>Toward the light, for a camera that looks along z.</summary>
    public required Vector3 direction;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera) air.SunDirection = Quaternion.FromEuler(0f, camera.Object.Euler.Y, 0f).Turn(direction);
    }
}
