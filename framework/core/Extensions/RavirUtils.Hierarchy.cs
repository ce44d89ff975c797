// The operations on scene objects.
public static partial class RavirUtils
{
    public static void SetActiveRecursively(SceneObject sceneObject, bool active)
    {
        foreach (var node in sceneObject.GetAllBelow<Transform>(includeInactive: true))
            node.Owner.Active = active;

        // A hook that ran on the way may have switched the root back.
        sceneObject.Active = active;
    }

    /// <summary>Destroys at once, last child first.</summary>
    public static void DestroyChildren(Transform transform)
    {
        var children = transform.Owner.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].DestroyNow();
    }

    public static void DisableAllComponents(SceneObject sceneObject)
    {
        if (!sceneObject.ActiveInScene)
            Log.Warning("disabling components on inactive GameObject might not work as expected");

        foreach (var behaviour in sceneObject.GetAllBelow<Behaviour>(includeInactive: false))
        {
            if (behaviour.IsScript())
                behaviour.Enabled = false;
        }
    }

    /// <summary>Searches the transform itself and then all its descendants for exactly this name.</summary>
    public static Transform? FindTransformInChildren(Transform transform, string name) =>
        VudTransform.FindNamed(transform, name, StringComparison.Ordinal);

    public static void SortArrayByNames(EngineObject[] array) => Array.Sort(array, new NameSorter());

    /// <summary>Orders engine objects by name, ignoring case.</summary>
    public sealed class NameSorter : IComparer<EngineObject>
    {
        public int Compare(EngineObject? x, EngineObject? y) => StringComparer.CurrentCultureIgnoreCase.Compare(x?.Name, y?.Name);
    }
}
