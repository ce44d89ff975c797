/*
 * Feeds input events to the headless host and reads the state that Input shows in the frames that
 * follow. Play sends events and lets them take effect, while Host.Send followed by Frames lets
 * several events pile up before a frame. The tests pin down what lasts for one frame, such as a
 * press, and what lasts until it is let go.
 */
namespace Korvel.Engine.Tests;

/// <summary>The state of keys, fingers and pads from frame to frame.</summary>
public sealed class InputTests : UITest
{
    [EngineFact]
    public void AHeldKeyIsPressedOnceAndLetGoWithTheFocus()
    {
        Play(InputEvent.KeyDown(Key.D));
        Assert.True(Input.WasPressed(Key.D) && Input.WasButtonPressed("Horizontal"));

        // A second key-down without a key-up is a repeat: the key stays held but is not pressed
        // anew.
        Play(InputEvent.KeyDown(Key.D));
        Assert.Equal((false, 1f), (Input.WasPressed(Key.D), Input.Axis("Horizontal")));

        // No key-up arrives here, so losing the focus has to release the key itself.
        Play(InputEvent.Focus(false));
        Assert.Equal((true, 0f), (Input.WasReleased(Key.D), Input.Axis("Horizontal")));
    }

    [EngineFact]
    public void AFingerShowsEveryPhaseEvenWhenAllArriveAtOnce()
    {
        // The first frame shows the start alone, so a touch that begins and moves at once is still
        // seen to begin. The two moves are then merged, with a delta from the last position shown:
        // 40 - 10 = 30.
        Host.Send(InputEvent.Touch(7, TouchPhase.Began, new(10, 10)));
        Host.Send(InputEvent.Touch(7, TouchPhase.Moved, new(20, 10)));
        Host.Send(InputEvent.Touch(7, TouchPhase.Moved, new(40, 10)));
        Frames();
        Assert.Equal([new Touch(7, new(10, 10), Vector2.Zero, TouchPhase.Began)], Input.Touches);
        Frames();
        Assert.Equal([new Touch(7, new(40, 10), new(30, 0), TouchPhase.Moved)], Input.Touches);

        Play(InputEvent.Touch(7, TouchPhase.Ended, new(40, 10)));
        Assert.Equal(TouchPhase.Ended, Input.Touches[0].Phase);
        Frames();
        Assert.Empty(Input.Touches);
    }

    [EngineFact]
    public void APadDrivesTheNamedAxesOnlyWhileItIsPluggedIn()
    {
        Play(InputEvent.PadConnected(3, "Pad"), InputEvent.PadAxis(3, PadAxis.LeftY, 0.5f),
            InputEvent.PadButton(3, PadButton.Left, true), InputEvent.PadButton(3, PadButton.Start, true));
        // "Vertical" has the opposite sign of the raw stick axis, and the pad's left button reads
        // as -1 on axis 6.
        Assert.Equal((0.5f, -0.5f, -1f), (Input.Axis("joystick axis y"), Input.Axis("Vertical"), Input.Axis("joystick axis 6")));
        Assert.True(Input.WasButtonPressed("joystick button 7"));

        // The axis event after the unplugging must be dropped, or "Vertical" would read -1.
        Play(InputEvent.PadDisconnected(3), InputEvent.PadAxis(3, PadAxis.LeftY, 1));
        Assert.Equal((0f, false), (Input.Axis("Vertical"), Input.IsButtonDown("joystick button 7")));
    }
}
