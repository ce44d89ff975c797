namespace Korvel.Engine;

/// <summary>The root of a UI tree, which covers the screen and scales so that the reference size always fits.</summary>
[ListedWhileRunning]
public sealed class Canvas : Behaviour
{
    private static readonly List<Canvas> s_BackToFront = [];

    public Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher canvases are drawn later and hit first, also when one lies inside another.</summary>
    public int SortOrder;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    public override int ExecutionOrder => -10_000;

    /// <summary>Brings every running canvas and layout up to date now, instead of before the next drawing.</summary>
    public static void UpdateLayout()
    {
        foreach (var canvas in Running<Canvas>())
            canvas.FitScreen();
        Layout.ArrangeRunning();
    }

    /// <summary>Replaces the list's contents with this frame's UI, from the running canvases.</summary>
    public static void DrawRunning(UIDrawList list)
    {
        list.Clear();
        GlyphAtlas.DropIfOvergrown();
        UpdateLayout();
        foreach (var canvas in BackToFront())
            UIWalk.Draw(canvas, list);
        ImmediateUI.Draw(list);
    }

    /// <summary>Replaces the list's contents with the running canvases' graphics that a pointer meets at a point, front first.</summary>
    public static void HitRunning(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        foreach (var canvas in BackToFront())
            UIWalk.Hit(canvas, point, hits);
        hits.Reverse();
    }

    /// <summary>As <see cref="HitRunning"/>, for this canvas alone.</summary>
    public void Hit(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        UIWalk.Hit(this, point, hits);
        hits.Reverse();
    }

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable() => FitScreen();

    private void FitScreen()
    {
        if (Transform is not UIRect rect || rect.Parent is UIRect)
            return;
        rect.Size = Screen.Size / ScaleFactor;
        rect.Offset = Screen.Size * rect.Pivot;
        rect.LocalScale = new Vector3(ScaleFactor);
    }

    // An insertion sort keeps canvases of one order in the order in which they were enabled.
    private static List<Canvas> BackToFront()
    {
        s_BackToFront.Clear();
        foreach (var canvas in Running<Canvas>())
        {
            var place = s_BackToFront.Count;
            while (place > 0 && s_BackToFront[place - 1].SortOrder > canvas.SortOrder)
                place--;
            s_BackToFront.Insert(place, canvas);
        }
        return s_BackToFront;
    }
}
