/*
 * Walks a canvas's scene objects depth first, parents before children and siblings in list order,
 * so later ones lie in front. Draw carries a painter down the tree, and its alpha and clip narrow
 * on the way. Hit adds graphics in that same order, so the frontmost is last in the list.
 */
namespace Korvel.Engine;

/// <summary>
/// Goes through a canvas back to front, applying its fade groups and masks, to draw it or to find what is at a point.
/// </summary>
internal static class UIWalk
{
    public static void Draw(Canvas canvas, UIDrawList list) =>
        Draw(canvas.Owner, new UIPainter(list, canvas.ScaleFactor) { Clip = new Rect(Vector2.Zero, Screen.Size) });

    public static void Hit(Canvas canvas, Vector2 point, List<Graphic> hits) => Hit(canvas.Owner, point, hits);

    private static void Draw(SceneObject node, UIPainter painter)
    {
        // Alphas multiply down the tree: a group at 0.5 inside another at 0.5 leaves 0.25.
        if (node.Get<FadeGroup>() is { Enabled: true } group)
            painter.Alpha *= Maths.Clamp01(group.Alpha);
        if (painter.Alpha <= 0)
            return;
        if (node.Transform is UIRect rect)
        {
            if (node.Get<Graphic>() is { Enabled: true } graphic && painter.CanSee(rect))
                graphic.Draw(painter.PlacedAt(rect.LocalToWorld));
            // Set after the object's own graphic is drawn, so the mask limits only what is below
            // it.
            if (node.Get<Mask>() is { Enabled: true })
                painter.ClipTo(rect.ScreenRect);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToWalk(node.Children[i]))
                Draw(node.Children[i], painter);
        }
    }

    private static void Hit(SceneObject node, Vector2 point, List<Graphic> hits)
    {
        if (node.Get<FadeGroup>() is { Enabled: true } group && (!group.BlocksPointer || group.Alpha <= 0))
            return;
        if (node.Transform is UIRect rect)
        {
            // Outside the mask the children are clipped from view, so the whole branch is passed
            // over.
            if (node.Get<Mask>() is { Enabled: true } && !rect.Contains(point))
                return;
            if (node.Get<Graphic>() is { Enabled: true, BlocksPointer: true } graphic && rect.Contains(point))
                hits.Add(graphic);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToWalk(node.Children[i]))
                Hit(node.Children[i], point, hits);
        }
    }

    /// <summary>
    /// A nested canvas cuts off its branch even while it is disabled, as its Enabled flag isn't
    /// read.
    /// </summary>
    private static bool BelongsToWalk(SceneObject child) => child.Active && child.Get<Canvas>() is null;
}
