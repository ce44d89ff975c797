/// <summary>The kinds of click target that the tutorial unlocks one after another.</summary>
public enum ClickTargetType
{
    undef,
    box,
    shelf,
    prof,
    exit,
    radio,
    clipboard,
    item,
    quest,
    play,
    boxDoor,
    animal,
    gift,
}

/// <summary>A click target that asks the game before it reacts, and on which items can be dropped.</summary>
public class ClickTarget : IClickTarget
{
    public ClickTargetType clickTargetType;
    /// <summary>The drop zone on the same object when left empty.</summary>
    public DropZone? dropzone;

    public DropZone? FindDropZone() => dropzone ?? Get<DropZone>();

    public override bool OnClick(IClickable? clickable) =>
        Game.IsClickTargetAllowed(clickTargetType, this) && base.OnClick(clickable);

    protected void ListenForDrops(DropZone.Handler handler) => FindDropZone()?.OnItemDropped += handler;
}
