/// <summary>One name tag and the place that it floats above.</summary>
public sealed class NamesEntry
{
    private readonly TextOutline? outline;
    private readonly TextShadow? shadow;
    private readonly Color colText;
    private readonly Color colOutline;
    private readonly Color colShadow;

    public NamesEntry(SceneObject obj, Transform transform, float height)
    {
        this.obj = obj;
        this.transform = transform;
        this.height = height;
        // A text is required below the object, while outline and shadow may be missing and are
        // then skipped.
        text = obj.GetBelow<TextView>(true)!;
        outline = obj.GetBelow<TextOutline>(true);
        shadow = obj.GetBelow<TextShadow>(true);
        // The starting colours are kept because SetOpacity scales from them, not from the current
        // ones. A starting alpha of 0.8 at opacity 0.5 gives 0.4 however often it is called.
        colText = text.Color;
        colOutline = outline?.Color ?? default;
        colShadow = shadow?.Color ?? default;
    }

    public SceneObject obj { get; }
    public Transform transform { get; }
    public float height { get; }
    public TextView text { get; }
    /// <summary>
    /// The text's own transform is what gets moved, not that of the tag's root object.
    /// </summary>
    public Transform rectTrans => text.Transform;

    public void SetOpacity(float opacity)
    {
        text.Color = colText.WithAlpha(colText.A * opacity);
        outline?.Color = colOutline.WithAlpha(colOutline.A * opacity);
        shadow?.Color = colShadow.WithAlpha(colShadow.A * opacity);
    }
}
