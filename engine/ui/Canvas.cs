namespace Korvel.Engine;

/// <summary>The root of a UI tree, which covers the screen and scales so that the reference size always fits.</summary>
public sealed class Canvas : Behaviour
{
    private static readonly List<Canvas> s_Running = [];

    public Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher canvases are drawn later and hit first, also when one lies inside another.</summary>
    public int SortOrder;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    public override int ExecutionOrder => -10_000;

    /// <summary>Brings every canvas and layout up to date now, instead of before the next drawing.</summary>
    public static void UpdateLayout()
    {
        foreach (var canvas in s_Running)
            canvas.FitScreen();
        Layout.ArrangeAll();
    }

    /// <summary>Replaces the list's contents with this frame's UI.</summary>
    public static void DrawAll(UIDrawList list)
    {
        list.Clear();
        GlyphAtlas.DropIfOvergrown();
        UpdateLayout();
        foreach (var canvas in BackToFront())
            UIWalk.Draw(canvas, list);
        ImmediateUI.Draw(list);
    }

    /// <summary>Replaces the list's contents with every graphic that a pointer meets at a screen point, front first.</summary>
    public static void HitAll(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        foreach (var canvas in BackToFront())
            UIWalk.Hit(canvas, point, hits);
        hits.Reverse();
    }

    /// <summary>As <see cref="HitAll"/>, for this canvas alone.</summary>
    public void Hit(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        UIWalk.Hit(this, point, hits);
        hits.Reverse();
    }

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable()
    {
        s_Running.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => s_Running.Remove(this);

    private void FitScreen()
    {
        if (Transform is not UIRect rect || rect.Parent is UIRect)
            return;
        rect.Size = Screen.Size / ScaleFactor;
        rect.Offset = Screen.Size * rect.Pivot;
        rect.LocalScale = new Vector3(ScaleFactor);
    }

    // An insertion sort keeps canvases of one order as they came, and costs nothing once they are sorted.
    private static List<Canvas> BackToFront()
    {
        for (var i = 1; i < s_Running.Count; i++)
        {
            for (var j = i; j > 0 && s_Running[j - 1].SortOrder > s_Running[j].SortOrder; j--)
                (s_Running[j - 1], s_Running[j]) = (s_Running[j], s_Running[j - 1]);
        }
        return s_Running;
    }
}
