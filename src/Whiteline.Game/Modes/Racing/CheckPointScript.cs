namespace Whiteline.Game.Modes;

/// <summary>A gate across the road, which tells of each bike that goes through it. The player's counts only once.</summary>
public sealed class CheckPointScript : Component, ITriggerListener
{
    public required SoundSource thisSound;
    public required SceneObject[] particles;

    private bool playerIsThrough;

    public event Action<SceneObject>? Crossed;

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        var bike = other.Owner;
        if (playerIsThrough || bike.Tag is not (Tags.Player or Tags.Enemy)) return;

        playerIsThrough = bike.Tag == Tags.Player;
        if (playerIsThrough) thisSound.Play();
        Crossed?.Invoke(bike);
    }

    protected override void OnStart() => particles.SetActive(true);
}
