namespace Korvel.Engine;

/// <summary>What a finger did in a frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger in this frame, in screen pixels. An indirect one stands for a gesture and presses nothing.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase, bool IsIndirect = false)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
