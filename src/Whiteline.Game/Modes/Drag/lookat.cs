namespace Whiteline.Game.Modes;

/// <summary>Turns the camera's point toward a rival that is close, so that the chase view takes in both bikes.</summary>
public sealed class lookat : Component
{
    private const float Reach = 9f;

    public required SceneObject Player, camera;

    public SceneObject? other { get; set; }

    protected override void OnAfterFrame()
    {
        if (other is not null && Vector3.Distance(other.Position, Player.Position) < Reach) camera.LookAt(other.Position);
    }
}
