namespace Whiteline.Game.Road;

public enum Stretch
{
    Open,
    Tunnel,
    Crossing,

    /// <summary>The road is on a bridge or passes under one.</summary>
    Bridge,
}

/// <summary>What the road pool needs to know about one of its pieces.</summary>
public sealed class RoadPiece : Component
{
    /// <summary>On an open stretch the ground is level this far to either side of the centre line.</summary>
    public const float LevelGround = 36f;

    public Stretch stretch;

    /// <summary>The part of the piece that is under a tunnel's roof, in metres from its start.</summary>
    public (float From, float To) roofed;

    /// <summary>Everything that stands on the level ground beyond the left barrier, where the pit lane may need the room.</summary>
    public required SceneObject leftRoadside;
}
