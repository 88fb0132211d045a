namespace Whiteline.Game.Road;

/// <summary>Draws a pickup to the bike while a magnet runs.</summary>
public sealed class PickUpHandler : Component
{
    private const float Reach = 15f;

    protected override void OnFrame()
    {
        if (KX_PlayerHandler.instance is not { magnetPicked: true } bike) return;
        if (Vector3.Distance(Position, bike.Position) >= Reach) return;

        // km/h taken as m/s, so that the pickup always outruns the bike.
        Position = Position.MoveToward(bike.Position, bike.speed * Clock.FrameTime);
    }
}
