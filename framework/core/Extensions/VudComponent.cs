/// <summary>Extensions of components.</summary>
public static class VudComponent
{
    /// <summary>The nearest <typeparamref name="T"/> on the component's own object or an ancestor.</summary>
    public static T? GetComponentInParent<T>(this Component? component, bool includeInactive) where T : class
    {
        if (!component.IsAlive())
            return null;

        for (var holder = component.Owner; holder != null; holder = holder.Parent)
        {
            if ((includeInactive || holder.ActiveInScene) && holder.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Whether it is logic or UI, as opposed to one of the engine's views, lights, animators and the like.</summary>
    internal static bool IsScript(this Behaviour behaviour) => behaviour
        is not (View or Light or Atmosphere or Camera or OcclusionPortal)
        and not (Animator or ClipPlayer or Collider or RigidBody or SoundSource or SoundListener)
        and not (SoundFilter or ReverbZone);
}
