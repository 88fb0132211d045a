namespace Whiteline.Game.Menu;

/// <summary>Finds the player's bike when asked, and remembers it.</summary>
public sealed class LookAtPlayerGarage : Component
{
    public SceneObject? player { get; private set; }

    public void LookForPlayer() => player = Stage.FindTagged(Tags.Player);
}
