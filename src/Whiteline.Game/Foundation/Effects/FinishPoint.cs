namespace Whiteline.Game.Foundation;

/// <summary>Switches objects on when something with a given tag enters its trigger.</summary>
public sealed class FinishPoint : Component, ITriggerListener
{
    public required SceneObject[] objectsToEnable;
    public required string CollisionTag;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == CollisionTag) objectsToEnable.SetActive(true);
    }
}
