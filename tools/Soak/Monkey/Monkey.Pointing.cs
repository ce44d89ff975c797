/*
 * Turns chance into pointer input. Gestures that need a target get it from Anything or
 * SomethingInTheScene, then send their events through m_Hands or straight to the host. All draws
 * share the trial's seeded m_Random, so adding or reordering one changes what a seed replays.
 */
using Lumbrook.Tests;

namespace Lumbrook.Tools;

// The mouse and the fingers. They mostly aim at something, since blind taps would seldom get past the first screen.
internal sealed partial class Monkey
{
    private static readonly MouseButton[] s_Buttons = [MouseButton.Left, MouseButton.Left, MouseButton.Right];

    private void Tap()
    {
        var point = Anything();
        // One tap in five skips m_Hands and sends press and release in one call, with no frame
        // between them.
        if (m_Random.OneIn(5))
            Host.Send(InputEvent.MouseDown(point, m_Random.Pick(s_Buttons)), InputEvent.MouseUp(point));
        else
            m_Hands.Tap(point);
        Idle(8);
    }

    private void TapRepeatedly()
    {
        var point = Anything();
        for (var taps = m_Random.Next(2, 6); taps > 0; taps--)
        {
            m_Hands.Tap(point);
            Idle(10);
        }
    }

    private void Drag()
    {
        // One drag in eight may end up to a whole screen beyond an edge: at a width of 1280, a
        // drawn x of 1152 becomes 1152 * 3 - 1280 = 2176.
        var (from, to) = (Anything(), m_Random.OneIn(8) ? Anywhere() * 3 - Screen.Size : SomethingInTheScene());
        m_Hands.Grab(from);
        m_Hands.Move(from, to, m_Random.Between(0.02f, 0.4f));
        // The interruption comes while the button is down. After a Resize, the release still uses
        // a point from the old size.
        if (m_Random.OneIn(6))
            m_Random.Pick<Action>(PressBack, Pause, LoseFocus, Resize, UseTwoFingers)();
        m_Hands.Release(to);
    }

    private void Swipe()
    {
        var (middle, reach) = (Player.At(0.5f, 0.5f), m_Random.Pick(Player.At(0.2f, 0), Player.At(0, 0.2f)) * m_Random.Pick(-1, 1));
        m_Hands.Drag(middle - reach, middle + reach, seconds: 0.1f);
    }

    private void Rub()
    {
        var middle = SomethingInTheScene();
        var (from, to) = (middle - Player.At(0.08f, 0), middle + Player.At(0.08f, 0));
        m_Hands.Grab(from);
        for (var strokes = m_Random.Next(40); strokes > 0; strokes--, (from, to) = (to, from))
            m_Hands.Move(from, to, seconds: 0.04f);
        // The ends are swapped after each stroke, so from is where the hand has stopped, even
        // after no strokes at all.
        m_Hands.Release(from);
    }

    /// <summary>Leaves the button down for the next move to deal with.</summary>
    private void HoldOn() => m_Hands.Grab(Anything());

    private void UseTwoFingers()
    {
        Vector2[] fingers = [Anything(), Anything()];
        Touch(fingers, TouchPhase.Began);
        // Reassigning fingers makes the touches end where they moved to, not where they began.
        if (m_Random.OneIn(3))
            Touch(fingers = [SomethingInTheScene(), Anywhere()], TouchPhase.Moved);
        Touch(fingers, m_Random.OneIn(8) ? TouchPhase.Canceled : TouchPhase.Ended);
    }

    private void Touch(Vector2[] fingers, TouchPhase phase)
    {
        Send(InputEvent.Touch(0, phase, fingers[0]));
        Idle(m_Random.Pick(0, 3));
        Send(InputEvent.Touch(1, phase, fingers[1]));
        RunFrame();
    }

    private void Zoom()
    {
        Send(InputEvent.Wheel(new Vector2(0, m_Random.Between(-5, 5))));
        m_Hands.Pinch(m_Random.Between(-0.5f, 0.5f));
    }

    private Vector2 Anything() =>
        m_Random.Pick<Func<Vector2>>(SomeControl, SomeControl, SomeControl, SomethingInTheScene, Anywhere)();

    private Vector2 Anywhere() => Player.At(m_Random.NextSingle(), m_Random.NextSingle());

    private Vector2 SomeControl()
    {
        var controls = Scenes.FindAll<Control>().ToArray();
        // After the shuffle, the first control that can be pressed is a random one; if there is
        // none, a blind point serves.
        m_Random.Shuffle(controls);
        if (Array.Find(controls, Player.CanPress) is not { } control)
            return Anywhere();
        m_Trial.Note($"  aims at {control.Owner.Path}");
        return control.Rect.ScreenRect.Center;
    }

    private Vector2 SomethingInTheScene()
    {
        const int glances = 12;
        // Keeps one point for each thing hit, so size counts for less: if 9 glances hit nothing, 2
        // one object and 1 another, each of the three is as likely to be picked.
        var seen = Enumerable.Range(0, glances).Select(_ => Anywhere())
            .Select(point => (Point: point, Thing: Look(point))).DistinctBy(sight => sight.Thing).ToList();
        var (point, thing) = m_Random.Pick(seen);
        m_Trial.Note($"  aims at {thing?.Path ?? "the scenery"}");
        return point;
    }

    private static SceneObject? Look(Vector2 point) =>
        Physics.Raycast(Camera.Main!.RayThrough(point), out var hit, SceneInput.maxRaycastDist, SceneInput.layerMaskClickable)
            ? hit.Collider.Owner
            : null;
}
