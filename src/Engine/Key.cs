namespace Grelmoth.Engine;

/// <summary>The keys that the engine knows. The right mouse button counts as one, since only the left is a finger.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space,
    Escape,
    Enter,
    Backspace,
    MouseRight,
}
