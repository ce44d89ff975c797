namespace Korvel.Engine;

/// <summary>The room that a layout leaves inside its rectangle's edges.</summary>
public record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public readonly Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Places the active children of its rectangle, before each drawing and each hit test.</summary>
[ListedWhileRunning]
public abstract class Layout : Behaviour
{
    private const int k_MaxPasses = 4;

    private static readonly List<UIRect> s_Items = [];

    public Padding Padding;

    /// <summary>Where the children go when there is room to spare: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment = new(0.5f, 0.5f);

    /// <summary>The rectangle takes the width or height that its children need.</summary>
    public bool FitWidth, FitHeight;

    protected UIRect Rect => (UIRect)Transform;

    // One layout's result is another's input, so they all run until nothing changes size.
    internal static void ArrangeRunning()
    {
        for (var pass = 0; pass < k_MaxPasses; pass++)
        {
            var before = UIRect.ResizeCount;
            foreach (var layout in Running<Layout>())
                layout.Arrange(layout.CollectItems());
            if (UIRect.ResizeCount == before)
                return;
        }
    }

    protected abstract void Arrange(List<UIRect> items);

    /// <summary>Makes room for a block of children and gives its top left corner, from the rectangle's own.</summary>
    protected Vector2 Reserve(Vector2 block)
    {
        var needed = block + Padding.Total;
        Rect.Resize(FitWidth ? needed.X : null, FitHeight ? needed.Y : null);
        var spare = Rect.Rect.Size - needed;
        return new Vector2(Padding.Left + spare.X * Alignment.X, -Padding.Top - spare.Y * (1 - Alignment.Y));
    }

    protected static void Place(UIRect item, Vector2 topLeft, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.Size = size;
        item.Offset = topLeft + size * (item.Pivot - Vector2.UnitY);
    }

    private List<UIRect> CollectItems()
    {
        s_Items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true, Transform: UIRect { IgnoresLayout: false } item })
                s_Items.Add(item);
        }
        return s_Items;
    }
}
