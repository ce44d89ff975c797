namespace Lumbrook.Content;

/// <summary>The unseen shapes that take taps and drops for a click target.</summary>
public static class Taps
{
    public static SceneObject Box(IClickTarget target, Vector3 centre, Vector3 size, ClickableType type = ClickableType.undef) =>
        new("Tap area", new BoxCollider { Center = centre, Size = size }, new Clickable { target = target, type = type })
        {
            Layer = SceneInput.layerClickable,
        };
}
