namespace Korvel.Engine;

/// <summary>Copies a template that is known by one of its components.</summary>
public static class ComponentCopies
{
    /// <summary>Copies the component's whole object and answers the copy's matching component.</summary>
    public static T Copy<T>(this T component, SceneObject? parent = null) where T : Component
    {
        var index = component.Owner.Components.Index().First(entry => entry.Item == component).Index;
        var copy = component.Owner.CopyDetached();
        var match = (T)copy.Components[index];
        copy.SpawnUnder(parent);
        return match;
    }
}
