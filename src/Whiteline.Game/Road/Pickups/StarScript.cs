namespace Whiteline.Game.Road;

/// <summary>A star of the career challenges, which counts itself when the player rides through it.</summary>
public sealed class StarScript : Component, ITriggerListener
{
    public static readonly Signal OnStarCollected = new();

    public required SoundSource starSound;
    public required Template startPickUpParticles;

    /// <summary>Goes at once, while the rest of the star stays for its sound.</summary>
    public required SceneObject looks;

    public void OnTriggerEntered(Collider other)
    {
        if (!looks.Active || other.Owner is not { Tag: Tags.Player } bike) return;

        looks.Active = false;
        starSound.Play();
        startPickUpParticles.Spawn(new(bike.Position.X, Position.Y + 0.2f, Position.Z + 5f), parent: bike);
        Object.Destroy(1f);
        Mode_Challenges.starsCollected++;
        OnStarCollected.Raise();
    }
}
