using Korvel.Framework;
using Korvel.Framework.Tests;

namespace Lumbrook.Desktop.Tests;

// Working a scenario's window, and looking at it.
public sealed partial class DeveloperToolTests
{
    private const float k_SameColorWithin = 0.12f;

    private static SceneObject[] DebugRig()
    {
        var modes = DebugViewModes.CreateConfig();
        var debug = new DebugCamera { m_Camera = new(), m_ViewModeConfig = modes, m_UpdateMode = UpdateMode.UnscaledTime };
        return [Eye(), DeveloperScreens.Events(), new("Debug camera", debug, debug.m_Camera)];
    }

    private static void Seconds(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            s_App.Step();
    }

    /// <summary>Gives each event a frame.</summary>
    private static void Send(params InputEvent[] events)
    {
        foreach (var e in events)
        {
            s_App.Send(e);
            s_App.Step();
        }
    }

    private static void Press(PadButton button) =>
        Send(InputEvent.PadButton(k_Pad, button, true), InputEvent.PadButton(k_Pad, button, false));

    private static void Chord()
    {
        Send(InputEvent.PadConnected(k_Pad, "Pad"), InputEvent.PadButton(k_Pad, PadButton.LeftStick, true));
        Press(PadButton.RightStick);
        Send(InputEvent.PadButton(k_Pad, PadButton.LeftStick, false));
    }

    private static void Push(PadAxis axis, float seconds)
    {
        s_App.Send(InputEvent.PadAxis(k_Pad, axis, 1));
        Seconds(seconds);
        Send(InputEvent.PadAxis(k_Pad, axis, 0));
    }

    /// <summary>The picture once the renderer has settled on how to smooth its edges.</summary>
    private static byte[] Settled()
    {
        Seconds(0.25f);
        return s_App.Screenshot().Data;
    }

    /// <summary>Whether any pixel has the colour, in the last frame or in an area of it that is measured from the top left.</summary>
    private static bool Shows(Color color, Rect? area = null)
    {
        var picture = s_App.Screenshot();
        return Enumerable.Range(0, picture.Width * picture.Height)
            .Select(i => (X: i % picture.Width, Y: i / picture.Width))
            .Where(pixel => area?.Contains(new(pixel.X, pixel.Y)) ?? true)
            .Any(pixel => Vector4.Distance(((Color)picture.PixelAt(pixel.X, pixel.Y)).ToVector(), color.ToVector()) < k_SameColorWithin);
    }
}
