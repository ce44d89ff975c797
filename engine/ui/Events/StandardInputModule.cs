/*
 * Each frame in charge, Process offers the input to the selected object, then navigates if that
 * object didn't use it, and then handles pointers. The mouse is skipped while a finger is on the
 * screen.
 */
namespace Korvel.Engine;

/// <summary>Mouse, touch and the named axes and buttons; an event system without a module gets this one.</summary>
public sealed class StandardInputModule : PointerInputModule
{
    private const float k_DeadZone = 0.6f;
    private const float k_FirstRepeatSeconds = 0.5f;
    private const float k_RepeatSeconds = 0.1f;

    [NotCopied] private readonly MoveEvent m_Move = new();
    private float m_UntilRepeat;

    public override void ActivateModule() => EventSystem.Selected ??= EventSystem.FirstSelected;

    public override void Process()
    {
        if (!UpdateSelected() && EventSystem is { SendsNavigation: true, Selected: not null })
            Navigate();
        if (!ProcessTouches() && Input.HasMouse)
            ProcessMouse();
    }

    private void Navigate()
    {
        // Read before Aim overwrites it, to tell a new direction from a held one.
        var before = m_Move.Direction;
        m_Move.Aim(new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical")), k_DeadZone);
        m_UntilRepeat -= Clock.RealDelta;
        // A new direction moves at once; held, it moves again after 0.5 s and then every 0.1 s.
        if (m_Move.Direction != MoveDirection.None && (m_Move.Direction != before || m_UntilRepeat <= 0))
        {
            m_UntilRepeat = m_Move.Direction == before ? k_RepeatSeconds : k_FirstRepeatSeconds;
            UIEvents.Move(EventSystem.Selected, m_Move);
        }
        // Reads the selection again, because the move above may have changed it.
        if (Input.WasButtonPressed("Submit"))
            UIEvents.Submit(EventSystem.Selected, FreshEvent());
        if (Input.WasButtonPressed("Cancel"))
            UIEvents.Cancel(EventSystem.Selected, FreshEvent());
    }
}
