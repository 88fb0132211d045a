namespace Whiteline.Game.Ride;

/// <summary>Keeps a wide effect level on the road under its parent, where a lean or a wheelie would sink half of it.</summary>
public sealed class FlatOnRoad : Component
{
    protected override void OnAfterFrame()
    {
        if (Object.Parent is { } parent) (Position, Rotation) = (parent.Position with { Y = 0f }, Quaternion.Identity);
    }
}
