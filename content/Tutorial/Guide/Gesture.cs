namespace Lumbrook.Content;

/// <summary>The things that a finger can be asked to do.</summary>
public enum GestureKind
{
    /// <summary>A tap on a button.</summary>
    Press,

    /// <summary>A tap on something that the ring marks.</summary>
    Tap,

    /// <summary>An item taken from the bar to where it is needed.</summary>
    Carry,

    Pan,
    Rub,
}

/// <summary>
/// A movement of the finger, in screen pixels, the picture of what it holds, and the words on its target and beside it in
/// the same panel, which the hand and its ripple leave in view, if need be by pressing elsewhere on the target's face; the
/// hand also keeps clear of the other buttons in the panel where it can.
/// </summary>
public readonly record struct Gesture(GestureKind Kind, Vector2 From, Vector2 To, Sprite? Load = null, Rect? Words = null,
    IReadOnlyList<Rect>? Beside = null, Rect? Face = null, IReadOnlyList<Rect>? Buttons = null);

/// <summary>Answers the gesture that is called for in this frame, or none while the player has to wait.</summary>
public delegate Gesture? Cue();
