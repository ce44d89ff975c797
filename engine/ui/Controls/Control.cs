/*
 * Keeps two flags that the pointer handlers set and derives State from them, from IsInteractable
 * and from the selection, which the current event system holds rather than the control.
 * OnLateFrame turns the state into a sprite. A move event goes through FindNeighbour, which
 * answers a fixed neighbour or the best scored running control, and the selection is handed on to
 * that.
 */
namespace Korvel.Engine;

/// <summary>What a control looks like at the moment.</summary>
public enum ControlState { Normal, Hovered, Pressed, Selected, Disabled }

/// <summary>How a control finds the one to pass the selection to; with none, a click doesn't select it either.</summary>
public enum Navigation { Automatic, Explicit, None }

/// <summary>A UI element that can be hovered, pressed and selected.</summary>
[ListedWhileRunning]
public class Control : Behaviour, IHoverHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IMoveHandler
{
    /// <summary>
    /// A press outlasts leaving the control and ends only with the left button's release or with
    /// OnDisable.
    /// </summary>
    [NotCopied] private bool m_IsHovered, m_IsPressed;

    public bool Interactable = true;

    /// <summary>Shown by <see cref="Image"/> in these states, where set.</summary>
    public Sprite? HoverSprite, PressedSprite, DisabledSprite;

    public Navigation Navigation;

    /// <summary>The neighbours of explicit navigation.</summary>
    public Control? Left, Right, Up, Down;

    /// <summary>The control's face.</summary>
    public ImageView? Image => Get<ImageView>();

    public UIRect Rect => (UIRect)Transform;
    public bool IsSelected => EventSystem.Current?.Selected == Owner;

    /// <summary>Running, interactable, and in no fade group that forbids it.</summary>
    public bool IsInteractable
    {
        get
        {
            // One enabled, forbidding group on the object or on any ancestor is enough.
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    /// <summary>
    /// The first match wins. A press dragged off the control no longer shows as pressed, but does
    /// again when the pointer returns with the button still down.
    /// </summary>
    public ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : m_IsPressed && m_IsHovered ? ControlState.Pressed
        : m_IsHovered ? ControlState.Hovered
        : IsSelected ? ControlState.Selected
        : ControlState.Normal;

    public void Select() => EventSystem.Current?.Selected = Owner;

    public Control? ExplicitNeighbour(MoveDirection direction) => direction switch
    {
        MoveDirection.Left => Left,
        MoveDirection.Right => Right,
        MoveDirection.Up => Up,
        MoveDirection.Down => Down,
        _ => null,
    };

    public virtual Control? FindNeighbour(MoveDirection direction) => Navigation switch
    {
        Navigation.Explicit => ExplicitNeighbour(direction),
        Navigation.Automatic => NearestTowards(direction),
        _ => null,
    };

    public virtual void OnPointerEnter(PointerEvent e) => m_IsHovered = true;
    public virtual void OnPointerExit(PointerEvent e) => m_IsHovered = false;
    /// <summary>
    /// Another button's release compares true and leaves the flag as it was.
    /// </summary>
    public virtual void OnPointerUp(PointerEvent e) => m_IsPressed &= e.Button != MouseButton.Left;
    public virtual void OnSelect(UIEvent e) { }
    public virtual void OnDeselect(UIEvent e) { }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!Accepts(e))
            return;
        m_IsPressed = true;
        if (Navigation != Navigation.None)
            Select();
    }

    public virtual void OnMove(MoveEvent e)
    {
        // Asks for running, not interactable, so an explicit neighbour can be selected while it
        // shows as disabled; NearestTowards has already left such controls out.
        if (FindNeighbour(e.Direction) is { IsRunning: true } next)
            next.Select();
    }

    protected bool Accepts(PointerEvent e) => e.Button == MouseButton.Left && IsInteractable;

    protected override void OnDisable() => m_IsHovered = m_IsPressed = false;

    protected override void OnLateFrame()
    {
        // With none of the sprites set, StateSprite is not written here at all.
        if ((HoverSprite ?? PressedSprite ?? DisabledSprite) is null)
            return;
        Image?.StateSprite = State switch
        {
            ControlState.Hovered or ControlState.Selected => HoverSprite,
            ControlState.Pressed => PressedSprite,
            ControlState.Disabled => DisabledSprite,
            _ => null,
        };
    }

    private Control? NearestTowards(MoveDirection direction)
    {
        var heading = direction switch
        {
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            MoveDirection.Up => Vector2.UnitY,
            MoveDirection.Down => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        // Starting at 0 rules out what lies behind or exactly sideways; if nothing scores higher,
        // the answer is null and the selection stays.
        var (best, bestScore) = ((Control?)null, 0f);
        foreach (var other in Running<Control>())
        {
            if (other == this || other.Navigation == Navigation.None || !other.IsInteractable)
                continue;
            // High for what is near and straight ahead, negative for what is behind.
            var way = other.Rect.ScreenRect.Center - Rect.ScreenRect.Center;
            // The cosine of the angle divided by the distance: heading right, a control at (50, 0)
            // scores 0.02, at (100, 0) 0.01 and at (100, 100) 0.005. Equal centres give NaN, which
            // fails the comparison.
            var score = Vector2.Dot(way, heading) / way.LengthSquared();
            if (score > bestScore)
                (best, bestScore) = (other, score);
        }
        return best;
    }
}
