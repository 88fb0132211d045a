namespace Whiteline.Engine.Physics;

/// <summary>The world axes along which a body may not move, and about which it may not turn.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}
