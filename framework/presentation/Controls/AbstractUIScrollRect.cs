namespace Korvel.Framework;

/// <summary>
/// Makes a scroll view follow the focus and the wheel along one axis; its viewport's pivot is the top left corner.
/// </summary>
public abstract class AbstractUIScrollRect : Behaviour, IScrollHandler, IVerify
{
    /// <summary>In canvas units; it keeps the last stretch of the way from crawling.</summary>
    private protected const float k_MinOvershoot = 32;

    private const float k_MinWheel = 0.1f;
    private const float k_MinStep = 0.01f;
    private const float k_FollowSpeed = 4;
    private const int k_MaxClimb = 10;

    public ScrollView m_ScrollRect = null!;

    [NotCopied] private readonly PointerEvent m_DataCache = new();
    [NotCopied] private readonly List<Graphic> m_RaycastCache = [];

    /// <summary>0 for x, 1 for y.</summary>
    private protected abstract int ScrollAxis { get; }

    private protected float Position
    {
        get => m_ScrollRect.ScrollPosition[ScrollAxis];
        set => m_ScrollRect.ScrollPosition = m_ScrollRect.ScrollPosition.WithElement(ScrollAxis, value);
    }

    /// <summary>Ignored: the wheel is read in every frame instead.</summary>
    public void OnScroll(PointerEvent e) { }

    /// <summary>Scrolls towards an item that sticks out; both rectangles are in the viewport's units.</summary>
    private protected abstract void Follow(Rect item, Rect view);

    /// <param name="step">How far the item sticks out, as a share of the view.</param>
    private protected void Scroll(float step)
    {
        if (MathF.Abs(step) > k_MinStep)
            Position = Maths.Clamp01(Position + step * Clock.RealDelta * k_FollowSpeed);
    }

    protected override void OnFrame()
    {
        if (MathF.Abs(Input.Wheel[ScrollAxis]) >= k_MinWheel)
            PassWheelOn();
        if (FocusedItem()?.Transform is not UIRect item)
            return;
        var (viewport, area) = (m_ScrollRect.Viewport, item.ScreenRect);
        Follow(Rect.Between(viewport.FromScreen(area.Min), viewport.FromScreen(area.Max)), viewport.Rect);
    }

    private void PassWheelOn()
    {
        if (m_ScrollRect.Get<ImageView>()?.GetAbove<Canvas>() is not { } canvas)
            return;
        (m_DataCache.Position, m_DataCache.Wheel, m_DataCache.Used) = (Input.MousePosition, Input.Wheel, false);
        canvas.Hit(Input.MousePosition, m_RaycastCache);
        foreach (var hit in m_RaycastCache)
            UIEvents.Scroll(hit.Owner, m_DataCache);
    }

    /// <summary>The child of the content that holds the focus.</summary>
    private SceneObject? FocusedItem()
    {
        var item = EventSystem.Current?.Selected;
        if (item?.GetAbove<ScrollView>() != m_ScrollRect)
            return null;
        for (var climbs = 0; climbs < k_MaxClimb && item != null && item.Parent != m_ScrollRect.Content.Owner; climbs++)
            item = item.Parent;
        return item;
    }
}
