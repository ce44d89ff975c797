/// <summary>Names the neighbours that a sideways swipe leads to.</summary>
public sealed class GameObjectLinkedList : Behaviour
{
    public SceneObject? prev;
    public SceneObject? next;

    /// <summary>Acts as if the neighbour that the swipe pulls into view had been tapped.</summary>
    public void Follow(Direction swipe)
    {
        var neighbour = swipe switch
        {
            Direction.right => prev,
            Direction.left => next,
            _ => null,
        };
        CamControl.OnClickable(neighbour?.GetBelow<Clickable>());
    }
}
