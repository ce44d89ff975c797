namespace Korvel.Engine;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputEventKind
{
    Key, Text, Composition, MouseMove, MouseButton, Wheel, Touch, PadConnected, PadDisconnected, PadButton, PadAxis,
    Acceleration, Focus,
}

/// <summary>One thing that happened on an input device. Positions are screen pixels from the bottom left.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The key, button, axis or touch phase, by its number.</summary>
    internal int Code { get; init; }
    /// <summary>The finger or the pad.</summary>
    internal int Id { get; init; }
    internal bool Flag { get; init; }
    internal Vector3 Value { get; init; }
    internal string? Text { get; init; }
    internal Vector2 Position => new(Value.X, Value.Y);

    /// <summary>A key going down, or repeating while it is held.</summary>
    public static InputEvent KeyDown(Key key) => new(InputEventKind.Key) { Code = (int)key, Flag = true };
    public static InputEvent KeyUp(Key key) => new(InputEventKind.Key) { Code = (int)key };
    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };

    /// <summary>The text that an input method is still putting together; empty when it is done.</summary>
    public static InputEvent Composing(string text) => new(InputEventKind.Composition) { Text = text };

    public static InputEvent MouseMove(Vector2 position) => new(InputEventKind.MouseMove) { Value = new(position, 0) };

    public static InputEvent MouseDown(Vector2 position, MouseButton button = MouseButton.Left) =>
        MouseUp(position, button) with { Flag = true };

    public static InputEvent MouseUp(Vector2 position, MouseButton button = MouseButton.Left) =>
        new(InputEventKind.MouseButton) { Code = (int)button, Value = new(position, 0) };

    /// <summary>Notches turned; away from the player is positive y.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel) { Value = new(notches, 0) };

    public static InputEvent Touch(int id, TouchPhase phase, Vector2 position, bool indirect = false) =>
        new(InputEventKind.Touch) { Id = id, Code = (int)phase, Value = new(position, 0), Flag = indirect };

    public static InputEvent PadConnected(int padId, string name) => new(InputEventKind.PadConnected) { Id = padId, Text = name };
    public static InputEvent PadDisconnected(int padId) => new(InputEventKind.PadDisconnected) { Id = padId };

    public static InputEvent PadButton(int padId, PadButton button, bool down) =>
        new(InputEventKind.PadButton) { Id = padId, Code = (int)button, Flag = down };

    public static InputEvent PadAxis(int padId, PadAxis axis, float value) =>
        new(InputEventKind.PadAxis) { Id = padId, Code = (int)axis, Value = new(value) };

    /// <summary>The device's acceleration, in multiples of gravity.</summary>
    public static InputEvent Acceleration(Vector3 value) => new(InputEventKind.Acceleration) { Value = value };

    public static InputEvent Focus(bool focused) => new(InputEventKind.Focus) { Flag = focused };
}
