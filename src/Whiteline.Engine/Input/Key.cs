namespace Whiteline.Engine.Input;

/// <summary>A key by its position, named after what a US keyboard has there.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down,
    Space, Enter, Escape, Shift, Control, Tab,
}
