/*
 * Stacks parts in rows and columns and builds lists that scroll one way. Both kinds of list fit
 * their content's length to its parts, pin it to the edge where reading starts and leave the
 * assembly to one shared method, which joins view, viewport, rail and thumb.
 */
namespace Lumbrook.Content;

public static partial class Widgets
{
    public static SceneObject Row(string name, UIRect place, float spacing, params object?[] parts) =>
        Group(name, place, new StackLayout { Spacing = spacing }, parts);

    public static SceneObject Column(string name, UIRect place, float spacing, params object?[] parts) =>
        Group(name, place, new StackLayout { Spacing = spacing, Vertical = true }, parts);

    /// <summary>A list that scrolls down, with a thumb at its right; its content takes the layout and the parts.</summary>
    public static ScrollView ScrollColumn(UIRect place, Layout layout, params object?[] parts)
    {
        // Changes the caller's layout itself.
        layout.FitHeight = true;
        // Anchor and pivot lie on the top edge, so the content grows downwards.
        var content = new UIRect { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = new(0.5f, 1) };
        // Outside the list, from 4 to 14 to the right of its edge, and 16 shorter than it.
        var rail = new UIRect { AnchorMin = Vector2.UnitX, AnchorMax = Vector2.One, Size = new(10, -16), Offset = new(9, 0) };
        return Scroller(new ScrollView(), place, Group("Content", content, layout, parts), rail);
    }

    public static ScrollView ScrollRow(UIRect place, Layout layout, params object?[] parts)
    {
        layout.FitWidth = true;
        var content = new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitY, Pivot = new(0, 0.5f) };
        return Scroller(new ScrollView { Horizontal = true, Vertical = false }, place, Group("Content", content, layout, parts),
            BottomBand(-14, 10, 8));
    }

    private static ScrollView Scroller(ScrollView view, UIRect place, SceneObject content, UIRect rail)
    {
        var thumb = Image("Thumb", Surfaces.Rounded, Stretch()).Tinted(Palette.FrameWood);
        (view.Content, view.Thumb) = ((UIRect)content.Transform, thumb.Rect);
        // The rail is the viewport's sibling, since the mask would cut off what lies outside the
        // list.
        return Hold(view, "List", place, [new ImageView { Color = Color.Clear }, Group("Viewport", Stretch(), new Mask(), content),
            Image("Rail", Surfaces.Rounded, rail, thumb).Tinted(Palette.Biscuit)]);
    }
}
