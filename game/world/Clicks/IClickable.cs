/// <summary>Sits on a collider and names the target that a tap on it means.</summary>
public class IClickable : Behaviour
{
    /// <summary>The click target on the same object when left empty.</summary>
    public IClickTarget? target;
    /// <summary>Dragging this is never a swipe.</summary>
    public bool dragable;

    internal void ReportNotClickable() => Log.Error($"Clickable: {Owner.Name} layer not set to clickable!");

    protected override void OnFirstFrame()
    {
        if (Owner.Layer != SceneInput.layerClickable)
            ReportNotClickable();
        target ??= Get<IClickTarget>();
    }
}

/// <summary>Which part of its target a clickable is.</summary>
public enum ClickableType
{
    undef,
    clipboard,
    boxDoor,
    gift,
}

/// <summary>The game's clickable, which also receives dropped items for its target.</summary>
public sealed class Clickable : IClickable
{
    public ClickableType type;
}
