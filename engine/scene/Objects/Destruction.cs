namespace Korvel.Engine;

/// <summary>Tears objects and components down, at once or at the end of the frame.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> s_Scheduled = [];

    public static void Schedule(EngineObject doomed) => s_Scheduled.Enqueue(doomed);

    public static void Flush()
    {
        while (s_Scheduled.TryDequeue(out var doomed))
        {
            if (doomed is SceneObject sceneObject)
                Destroy(sceneObject);
            else
                Destroy((Component)doomed);
        }
    }

    /// <summary>Disables everything before destroying anything, so that teardown hooks still find their neighbours.</summary>
    public static void Destroy(params SceneObject[] roots)
    {
        List<Behaviour> behaviours = [];
        foreach (var root in roots.Where(root => !root.IsDestroyed))
            root.CollectBelow(behaviours, includeInactive: true);
        RunTeardownHooks(behaviours);

        // A hook may have added something to a dying tree.
        behaviours.Clear();
        foreach (var root in roots.Where(root => !root.IsDestroyed))
        {
            root.CollectBelow(behaviours, includeInactive: true);
            root.Unlink();
        }
        RunTeardownHooks(behaviours);
    }

    public static void Destroy(Component component)
    {
        if (component.IsDestroyed)
            return;
        if (component is Transform)
        {
            Log.Error($"The transform of {component.Name} can only be destroyed with its object.");
            return;
        }

        if (component is Behaviour behaviour)
            RunTeardownHooks([behaviour]);
        component.Owner.Remove(component);
        component.MarkDestroyed();
    }

    private static void RunTeardownHooks(List<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours)
            behaviour.BeginDying();
        foreach (var behaviour in behaviours)
            behaviour.FinishDying();
    }
}
