namespace Korvel.Engine;

/// <summary>A button of a game pad, by position.</summary>
public enum PadButton
{
    South, East, West, North, LeftBumper, RightBumper, Back, Start, LeftStick, RightStick, Up, Down, Left, Right,
}

/// <summary>
/// An analogue control of a game pad: sticks run from -1 to 1 with right and down positive, triggers from 0 to 1.
/// </summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

/// <summary>A connected game pad.</summary>
public sealed class Pad(int id, string name)
{
    public int Id => id;
    public string Name => name;

    internal Switches Buttons { get; } = new(Enum.GetValues<PadButton>().Length);
    internal float[] Axes { get; } = new float[Enum.GetValues<PadAxis>().Length];

    public float Axis(PadAxis axis) => Axes[(int)axis];
    public bool IsDown(PadButton button) => Buttons.IsDown((int)button);
    public bool WasPressed(PadButton button) => Buttons.WasPressed((int)button);

    /// <summary>Runs the slow and the fast motor with strengths from 0 to 1.</summary>
    public void Rumble(float low, float high, float seconds) =>
        App.Host.Input.SetRumble(id, Maths.Clamp01(low), Maths.Clamp01(high), seconds);
}
