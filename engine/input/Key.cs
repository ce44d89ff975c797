namespace Korvel.Engine;

/// <summary>A key of the keyboard; <see cref="Escape"/> is also the platform's back key.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down,
    Escape, Enter, KeypadEnter, Space, Tab, Backspace, Delete, Insert, Home, End, PageUp, PageDown,
    Minus, Plus, KeypadMinus, KeypadPlus,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
}

/// <summary>A button of the mouse.</summary>
public enum MouseButton { Left, Right, Middle }

/// <summary>A key going down or repeating, or a piece of typed text, in the order of typing.</summary>
public readonly record struct Keystroke(Key Key, string? Text);
