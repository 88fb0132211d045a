namespace Whiteline.Game.Foundation;

/// <summary>Removes a balloon once the player it was told about has passed it.</summary>
public sealed class BalloonDestroyer : Component
{
    private SceneObject? playerObj;

    public void SetPlayerObj(SceneObject player) => playerObj = player;

    protected override void OnFrame()
    {
        if (playerObj.Alive() is { } player && Position.Z < player.Position.Z) Object.Destroy();
    }
}
