/// <summary>A behaviour that follows the drags over the scene while it is enabled.</summary>
public abstract class DragListener : Behaviour
{
    protected abstract void OnDragBegin(Vector2 position, Vector2 delta, IClickable? clickable);

    protected abstract void OnDrag(Vector2 position, Vector2 delta, IClickable? clickable);

    protected abstract void OnDragEnd(Vector2 position, SceneObject? under, IClickable? clickable);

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
