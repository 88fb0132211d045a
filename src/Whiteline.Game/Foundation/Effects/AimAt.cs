namespace Whiteline.Game.Foundation;

/// <summary>Keeps its object facing another, wherever either of them moves.</summary>
public sealed class AimAt : Component
{
    public required SceneObject target;

    protected override void OnAfterFrame() => Object.LookAt(target.Position);
}
