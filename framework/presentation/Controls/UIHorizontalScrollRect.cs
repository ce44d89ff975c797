namespace Korvel.Framework;

/// <summary>Keeps the focused item of a row in view, starting from its left end.</summary>
public sealed class UIHorizontalScrollRect : AbstractUIScrollRect
{
    private protected override int ScrollAxis => 0;

    protected override void OnEnable() => Position = 0;

    private protected override void Follow(Rect item, Rect view)
    {
        if (item.Min.X < view.X)
            Scroll(-MathF.Max(k_MinOvershoot, view.X - item.Min.X) / view.Width);
        if (item.Max.X > view.Width)
            Scroll(MathF.Max(k_MinOvershoot, item.Max.X - view.Width) / view.Width);
    }
}
