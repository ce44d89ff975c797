/*
 * Measures the children, has Reserve turn the block's size into its top left corner, then places
 * each child from there.
 */
namespace Korvel.Engine;

/// <summary>Lines its children up at their own sizes, left to right or top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical;
    public float Spacing;

    protected override void Arrange(List<UIRect> items)
    {
        var (along, across) = Vertical ? (1, 0) : (0, 1);
        var block = Vector2.Zero;
        foreach (var item in items)
        {
            if (item.Get<TextView>() is { GrowsToFit: true } text)
                item.Resize(null, text.PreferredHeight);
            block[along] += item.Rect.Size[along] + Spacing;
            block[across] = MathF.Max(block[across], item.Rect.Size[across]);
        }
        // Drops the gap added after the last child; with no children, -Spacing becomes 0.
        block[along] = MathF.Max(0, block[along] - Spacing);

        var cursor = Reserve(block);
        foreach (var item in items)
        {
            // Takes the laid-out size, because Place collapses the anchors to one point and Size
            // alone then has to cover it.
            var size = item.Rect.Size;
            var spare = block[across] - size[across];
            // Y points up, so moving down is negative: 10 to spare at Alignment.Y 0.5 gives -5.
            var indent = Vertical ? new Vector2(spare * Alignment.X, 0) : new Vector2(0, spare * (Alignment.Y - 1));
            Place(item, cursor + indent, size);
            cursor += Vertical ? new Vector2(0, -size.Y - Spacing) : new Vector2(size.X + Spacing, 0);
        }
    }
}
