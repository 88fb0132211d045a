namespace Whiteline.Game.Foundation;

/// <summary>Hands the view to a camera of the scene when the player's bike arrives.</summary>
public sealed class startEndCam : Component, ITriggerListener
{
    public required SceneObject cam;

    public void OnTriggerEntered(Collider other)
    {
        if (cam.Active || other.Object.Root.Tag != Tags.Player) return;

        Camera.Main?.Enabled = false;
        cam.Active = true;
    }
}
