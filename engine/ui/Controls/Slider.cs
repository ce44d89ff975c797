namespace Korvel.Engine;

/// <summary>A value in a range, shown as a bar that grows from the left and, when interactable, set by pointer or keys.</summary>
public sealed class Slider : Control, IDragHandler, IChoosyHandler
{
    private const float k_KeyStep = 0.1f;
    private const float k_Unseen = 0.001f;

    private float m_Value;

    public float Min, Max = 1;

    /// <summary>Its right anchor follows the value.</summary>
    public UIRect? Fill;

    /// <summary>The time in which the fill covers most of the way to a new value; with 0 it jumps.</summary>
    public float GlideSeconds;

    public float Value
    {
        get => Math.Clamp(m_Value, Min, MathF.Max(Min, Max));
        set => m_Value = float.IsNaN(value) ? Min : value;
    }

    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        OnDrag(e);
    }

    public void OnDragBegin(PointerEvent e) { }
    public void OnDragEnd(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (Accepts(e))
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Rect.Rect.Min.X, Rect.Rect.Max.X, Rect.FromScreen(e.Position).X));
    }

    public override void OnMove(MoveEvent e)
    {
        if (IsInteractable && e.Direction is MoveDirection.Left or MoveDirection.Right)
            Value += MathF.Sign(e.Vector.X) * k_KeyStep * (Max - Min);
        else
            base.OnMove(e);
    }

    // A bar that only shows a value must not keep the list around it from scrolling.
    bool IChoosyHandler.Wants(Type handler) => Interactable;

    protected override void OnEnable()
    {
        base.OnEnable();
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Fill is null)
            return;
        var gap = GlideSeconds > 0 ? (Fill.AnchorMax.X - Fraction) * MathF.Pow(0.1f, Clock.RealDelta / GlideSeconds) : 0;
        Fill.AnchorMax = Fill.AnchorMax with { X = MathF.Abs(gap) < k_Unseen ? Fraction : Fraction + gap };
    }
}
