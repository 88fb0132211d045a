namespace Whiteline.Game.Rewards;

/// <summary>Keeps a part of a wheel upright, however the wheel turns.</summary>
public sealed class WQD_ForceDirection : Component
{
    public float forcedZRotation;

    protected override void OnAfterFrame() => Object.Euler = new(0f, 0f, forcedZRotation);
}
