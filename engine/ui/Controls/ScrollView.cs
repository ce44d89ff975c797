namespace Korvel.Engine;

/// <summary>What happens at the ends of a scroll view.</summary>
public enum ScrollMovement { Elastic, Clamped, Unrestricted }

/// <summary>Moves a content rectangle behind a viewport, by dragging with inertia and by the wheel.</summary>
public sealed class ScrollView : Behaviour, IDragHandler, IScrollHandler
{
    private const float k_Friction = 2.5f;
    private const float k_SpringRate = 14;
    private const float k_Stretch = 0.35f;
    private const float k_VelocitySmoothing = 15;
    private const float k_RestSpeed = 2;
    private const float k_WheelStep = 90;

    // The one pointer that holds the content; a second finger or button would tear it back and forth.
    [NotCopied] private PointerEvent? m_Holder;
    private Vector2 m_Grip, m_LastOffset, m_WheelToGo;

    public UIRect Content = null!;
    public bool Horizontal, Vertical = true;
    public ScrollMovement Movement;

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity;

    /// <summary>Stretched within its parent over the share of the content that is in view; both hide while all of it is.</summary>
    public UIRect? Thumb;

    /// <summary>The player moved the content.</summary>
    public Action? Dragged;

    /// <summary>The window onto the content: its parent.</summary>
    public UIRect Viewport => (UIRect)Content.Parent!;

    /// <summary>0 shows the left or bottom end, 1 the right or top end.</summary>
    public Vector2 ScrollPosition
    {
        get => new(PositionOn(0), PositionOn(1));
        set
        {
            Canvas.UpdateLayout();
            var move = Viewport.Rect.Min - Vector2.Max(Hidden, Vector2.Zero) * value - ContentMin;
            Content.Offset += move * Axes;
            Content.Offset += Overshoot(onlyWhereSmall: true);
            m_WheelToGo = Vector2.Zero;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vector2 ContentMin => Content.LocalPosition.XY() + Content.Rect.Min;
    private Vector2 Hidden => Content.Rect.Size - Viewport.Rect.Size;

    /// <summary>Shows the content's top end and stops it there.</summary>
    public void ScrollToTop() => (ScrollPosition, Velocity) = (ScrollPosition with { Y = 1 }, Vector2.Zero);

    public void OnDragArmed(PointerEvent e) => Velocity = m_WheelToGo = Vector2.Zero;

    public void OnDragBegin(PointerEvent e)
    {
        if (m_Holder is not null || e.Button != MouseButton.Left)
            return;
        m_Holder = e;
        m_Grip = Content.Offset - Viewport.FromScreen(e.Position - e.Delta);
        m_LastOffset = Content.Offset;
    }

    public void OnDrag(PointerEvent e)
    {
        if (e != m_Holder)
            return;
        Dragged?.Invoke();
        Content.Offset += (m_Grip + Viewport.FromScreen(e.Position) - Content.Offset) * Axes;
        if (Movement != ScrollMovement.Unrestricted)
            Content.Offset += Overshoot() * (Movement == ScrollMovement.Elastic ? 1 - k_Stretch : 1);
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (e == m_Holder)
            m_Holder = null;
    }

    public void OnScroll(PointerEvent e)
    {
        Dragged?.Invoke();
        // Most wheels turn only one way, which a row takes for its own.
        var notches = Vertical ? -e.Wheel : new Vector2(e.Wheel.Y - e.Wheel.X, 0);
        m_WheelToGo += notches * Axes * k_WheelStep;
        Velocity = Vector2.Zero;
    }

    protected override void OnDisable() => (m_Holder, Velocity, m_WheelToGo) = (null, Vector2.Zero, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (m_Holder is not null && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.Offset - m_LastOffset) / seconds,
                Maths.Clamp01(seconds * k_VelocitySmoothing));
        else
            Coast(seconds);
        m_LastOffset = Content.Offset;
        PlaceThumb();
    }

    private void Coast(float seconds)
    {
        var spring = 1 - MathF.Exp(-k_SpringRate * seconds);
        if (m_WheelToGo != Vector2.Zero)
        {
            var step = m_WheelToGo.Length() < 1 ? m_WheelToGo : m_WheelToGo * spring;
            Content.Offset += step;
            Content.Offset += Overshoot();
            m_WheelToGo -= step;
        }
        Content.Offset += Velocity * Axes * seconds;
        Velocity = Velocity.Length() < k_RestSpeed ? Vector2.Zero : Velocity * MathF.Exp(-k_Friction * seconds);

        var back = Movement == ScrollMovement.Unrestricted ? Vector2.Zero : Overshoot();
        if (back == Vector2.Zero)
            return;
        var snaps = Movement == ScrollMovement.Clamped || back.Length() < 0.5f;
        Content.Offset += snaps ? back : back * spring;
        Velocity *= snaps ? 0 : (1 - spring) * (1 - spring);
    }

    /// <summary>The way back into the bounds. Content smaller than the viewport rests where its pivot says.</summary>
    private Vector2 Overshoot(bool onlyWhereSmall = false)
    {
        var (scrolled, hidden, back) = (Viewport.Rect.Min - ContentMin, Hidden, Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            if (hidden[axis] <= 0)
                back[axis] = scrolled[axis] - hidden[axis] * Content.Pivot[axis];
            else if (!onlyWhereSmall)
                back[axis] = scrolled[axis] - Math.Clamp(scrolled[axis], 0, hidden[axis]);
        }
        return back * Axes;
    }

    private float PositionOn(int axis) =>
        Hidden[axis] > 0 ? (Viewport.Rect.Min - ContentMin)[axis] / Hidden[axis] : Content.Pivot[axis];

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;
        var axis = Vertical ? 1 : 0;
        var share = Hidden[axis] > 0 ? Viewport.Rect.Size[axis] / Content.Rect.Size[axis] : 1;
        var (min, max) = (Vector2.Zero, Vector2.One);
        min[axis] = Maths.Clamp01(PositionOn(axis)) * (1 - share);
        max[axis] = min[axis] + share;
        (Thumb.AnchorMin, Thumb.AnchorMax) = (min, max);
        Thumb.Owner.Parent?.Active = share < 1;
    }
}
