namespace Korvel.Engine;

/// <summary>The host's keyboard, mouse, touch screen and pads.</summary>
public interface IInputSource
{
    /// <summary>Takes the oldest waiting event.</summary>
    bool TryRead(out InputEvent e);

    void SetRumble(int padId, float low, float high, float seconds);

    /// <summary>Starts text entry for the field at the given screen area, or stops it with null.</summary>
    void SetTextEntry(Rect? area);
}
