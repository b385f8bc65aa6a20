namespace Quovia.Engine.Input;

/// <summary>A key, named for what its place carries on a US keyboard, so that W A S D is a cluster in every layout.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter, Escape, Backspace, Tab, Space,
    LeftArrow, RightArrow, UpArrow, DownArrow,
    LeftShift, RightShift, LeftCtrl, RightCtrl,
}
