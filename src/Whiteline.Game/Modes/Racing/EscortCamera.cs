namespace Whiteline.Game.Modes;

/// <summary>Films the player's bike while it circles from one point of view to another.</summary>
public sealed class EscortCamera : Component
{
    /// <summary>By the seconds since it was switched on: degrees round from straight ahead of the bike, and metres from it.</summary>
    public required Curve bearing, range, height;

    /// <summary>How far ahead of the bike it looks.</summary>
    public required Curve lead;

    private float age, side;

    protected override void OnEnabled() => (age, side) = (0f, KX_PlayerHandler.instance?.Position.X > 0f ? -1f : 1f);

    protected override void OnAfterFrame()
    {
        if (KX_PlayerHandler.instance?.Position is not { } bike) return;

        age += Clock.FrameTime;
        var around = Quaternion.Around(Vector3.Up, side * bearing.At(age)).Turn(Vector3.Forward) * range.At(age);
        Position = (bike + around) with { Y = bike.Y + height.At(age) };
        Object.LookAt(bike + new Vector3(0f, 0.2f, lead.At(age)));
    }
}
