namespace Korvel.Framework;

/// <summary>Keeps the focused item of a column in view, starting from its top.</summary>
public sealed class UIVerticalScrollRect : AbstractUIScrollRect
{
    private protected override int ScrollAxis => 1;

    protected override void OnEnable() => Position = 1;

    private protected override void Follow(Rect item, Rect view)
    {
        // Downwards the view eases to a halt, where the other directions keep a least speed.
        if (item.Min.Y < -view.Height)
            Scroll((view.Height - MathF.Max(k_MinOvershoot, -item.Min.Y)) / view.Height);
        if (item.Max.Y > 0)
            Scroll(MathF.Max(k_MinOvershoot, item.Max.Y) / view.Height);
    }
}
