namespace Korvel.Engine;

/// <summary>A transform with a rectangle that is tied to its parent's by anchors; its world position is in screen pixels.</summary>
public sealed class UIRect : Transform
{
    private static readonly Vector2 s_Middle = new(0.5f);

    private bool m_IsPlacing;

    /// <summary>A layout on the parent leaves this one where it is.</summary>
    public bool IgnoresLayout;

    /// <summary>The corners of the anchor box, as fractions of the parent's rectangle from its bottom left.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = s_Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = s_Middle;

    /// <summary>The point that the position refers to, and that it turns and scales about, as a fraction of its own size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = s_Middle;

    /// <summary>The pivot's distance from the same point of the anchor box.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Added to the size of the anchor box.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The laid-out rectangle in its own units, with the pivot at the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The bottom left corner's distance from the anchor box's; setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin { get => Offset - Size * Pivot; set => SetCorners(value, OffsetMax); }
    public Vector2 OffsetMax { get => OffsetMin + Size; set => SetCorners(OffsetMin, value); }

    /// <summary>The upright box round it, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var toWorld = LocalToWorld;
            var size = Vector2.Abs(new(toWorld.M11, toWorld.M12)) * Rect.Width
                + Vector2.Abs(new(toWorld.M21, toWorld.M22)) * Rect.Height;
            return new Rect(Vector2.Transform(Rect.Center, toWorld) - size / 2, size);
        }
    }

    /// <summary>Goes up whenever any rectangle changes size.</summary>
    internal static int ResizeCount { get; private set; }

    private Rect ParentRect => Parent is UIRect parent ? parent.Rect : default;
    private Vector2 Anchor => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>A screen point in its own units; not a number while it is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        var m = LocalToWorld;
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    public bool Contains(Vector2 screenPoint) => Rect.Contains(FromScreen(screenPoint));

    /// <summary>Gives the laid-out rectangle a width, a height or both, whatever its anchors.</summary>
    public void Resize(float? width, float? height) =>
        Size = new Vector2(width - AnchorSpan.X ?? Size.X, height - AnchorSpan.Y ?? Size.Y);

    internal override void OnParentChanged(bool keptWorldPose)
    {
        if (keptWorldPose)
            OnMoved();
        Place();
    }

    private protected override void OnMoved()
    {
        if (!m_IsPlacing)
            Offset = LocalPosition.XY() - Anchor;
    }

    private void SetCorners(Vector2 min, Vector2 max) => (Size, Offset) = (max - min, Vector2.Lerp(min, max, Pivot));

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Place();
    }

    private void Place()
    {
        m_IsPlacing = true;
        LocalPosition = new Vector3(Anchor + Offset, 0);
        m_IsPlacing = false;

        var size = AnchorSpan + Size;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        ResizeCount++;
        for (var i = 0; HasOwner && i < Owner.Children.Count; i++)
            (Owner.Children[i].Transform as UIRect)?.Place();
    }
}
