namespace Korvel.Framework.Tests;

/// <summary>The base of the presentation's tests, whose sounds are steady levels so that the mix tells which are playing.</summary>
public abstract class PresentationTest : EngineTest
{
    protected const int k_Pad = 7;

    /// <summary>What the first pad's motors were last told.</summary>
    protected static Vector2 Motors => new(Host.Rumble[k_Pad].Low, Host.Rumble[k_Pad].High);

    protected static SoundClip Level(float level, float seconds = 10) =>
        new($"{level}", seconds, samples => Array.Fill(samples, level));

    protected static SoundConfig Hum(float level) => new() { m_LoopClip = Level(level), m_SpatialBlend = 0 };

    protected static SoundCue Cue(params AbstractSound?[] sounds) => Cue(SoundCue.Playmode.Parallel, sounds);

    protected static SoundCue Cue(SoundCue.Playmode mode, params AbstractSound?[] sounds) =>
        new() { m_Playmode = mode, m_Entries = [.. sounds.Select(sound => new SoundCue.Entry(sound))] };

    /// <summary>Runs for a while, and answers the level in the left ear at its end.</summary>
    protected static float Heard(float after = 0.05f) => MathF.Round(Mix(after)[^1].X, 3);

    protected static RumbleConfig Rumble(float strength, float seconds) =>
        new() { m_CurveA = Curve.Linear((0, strength), (seconds, strength)) };

    /// <summary>Starts the pad layer with one pad plugged in, and runs until its play controls are live.</summary>
    protected static GamePad PlugIn(string name = "Pad")
    {
        Host.Send(InputEvent.PadConnected(k_Pad, name));
        var pad = Spawn().Add<GamePad>();
        Frames(10);
        return pad;
    }

    /// <summary>Runs one frame in which all of this happens.</summary>
    protected static void Do(params ReadOnlySpan<InputEvent> events)
    {
        Host.Send(events);
        Frames();
    }

    protected static void Press(Key key)
    {
        Do(InputEvent.KeyDown(key));
        Do(InputEvent.KeyUp(key));
    }

    protected static void Press(PadButton button)
    {
        Do(InputEvent.PadButton(k_Pad, button, true));
        Do(InputEvent.PadButton(k_Pad, button, false));
    }

    protected static InputEvent Tilt(PadAxis axis, float value) => InputEvent.PadAxis(k_Pad, axis, value);

    /// <summary>Runs frames, and answers the numbers of those, from 0, after which something was so.</summary>
    protected static int[] FramesWhen(int count, Func<bool> happened) =>
    [
        .. Enumerable.Range(0, count).Where(_ =>
        {
            Frames();
            return happened();
        }),
    ];

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}.");

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        AssertNear(new Vector3(expected, 0), new Vector3(actual, 0));

    /// <summary>A skeleton of the objects beneath it.</summary>
    protected sealed class Skeleton : Component, IBoneProvider
    {
        public Transform? FindBone(string boneName) => Transform.FindChildIgnoreCase(boneName);

        public void GetAllBones(List<Transform> list) => Transform.GetAllChildren(list);
    }
}
