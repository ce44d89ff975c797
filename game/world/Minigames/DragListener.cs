/// <summary>A behaviour that follows the drags over the scene while it is enabled.</summary>
public abstract class DragListener : Behaviour
{
    protected abstract void OnDragBegin(Vector2 position, Vector2 delta, IClickable? clickable);

    protected abstract void OnDrag(Vector2 position, Vector2 delta, IClickable? clickable);

    protected abstract void OnDragEnd(Vector2 position, SceneObject? under, IClickable? clickable);

    // The scene's events rather than a running list of drag listeners, so that each hears a drag in its place among the
    // item bar and the camera controller.
    protected sealed override void OnEnable()
    {
        SceneInput.onDragBegin += OnDragBegin;
        SceneInput.onDrag += OnDrag;
        SceneInput.onDragEnd += OnDragEnd;
    }

    protected sealed override void OnDisable()
    {
        SceneInput.onDragBegin -= OnDragBegin;
        SceneInput.onDrag -= OnDrag;
        SceneInput.onDragEnd -= OnDragEnd;
    }
}
