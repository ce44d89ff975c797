/*
 * Walks depth first from the given scene objects through components, children, lists and public
 * fields, and notes for each object the path by which it is named in reports. The constructor does
 * the whole walk, so All, PathOf and BrokenReferences are complete once it returns.
 */
using System.Collections;
using System.Reflection;

namespace Lumbrook.Tests;

/// <summary>Everything that can be reached from some scene objects through authored fields, with the way to it.</summary>
internal sealed class ContentWalk
{
    /// <summary>
    /// Also marks what has been visited. Comparing by reference keeps equal but separate objects
    /// apart, so each one is checked.
    /// </summary>
    private readonly Dictionary<object, string> m_Paths = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext m_Nullability = new();

    public ContentWalk(IEnumerable<SceneObject> roots)
    {
        foreach (var root in roots)
            Visit(root, "");
    }

    /// <summary>References that must be set but aren't, or that lead to a component on no object.</summary>
    public List<string> BrokenReferences { get; } = [];

    public IEnumerable<T> All<T>() => m_Paths.Keys.OfType<T>();

    public string PathOf(object item) => m_Paths[item];

    /// <summary>
    /// Objects of other types are recorded, but their fields are not followed.
    /// </summary>
    private static bool IsAuthored(Type type) =>
        typeof(Component).IsAssignableFrom(type) || type.Assembly == typeof(Game).Assembly
            || type.Assembly == typeof(LumbrookApp).Assembly;

    private void Visit(object? item, string way)
    {
        if (item is null or ValueType or Delegate)
            return;
        var path = item switch
        {
            SceneObject sceneObject => sceneObject.Path,
            Component { HasOwner: true } component => $"{component.Owner.Path} {item.GetType().Name}",
            _ => way,
        };
        // Entered before descending, which ends cycles such as component, owner, component.
        if (!m_Paths.TryAdd(item, path))
            return;

        // A reference to a component leads on to its owner, and so to the whole template that it
        // belongs to.
        if (item is Component { HasOwner: false })
            BrokenReferences.Add($"{way} is on no object");
        else if (item is Component component)
            Visit(component.Owner, way);

        // A string is recorded as an item but not walked character by character.
        if (item is SceneObject whole)
            VisitEach(whole.Components.Concat<object>(whole.Children), path);
        else if (item is IEnumerable list and not string)
            VisitEach(list, path);
        else if (IsAuthored(item.GetType()))
            VisitFields(item, path);
    }

    private void VisitEach(IEnumerable items, string path)
    {
        foreach (var (index, item) in items.Cast<object?>().Index())
        {
            // In a list every null is a fault, whatever its element type allows.
            if (item == null)
                BrokenReferences.Add($"{path}[{index}] is not set");
            Visit(item, $"{path}[{index}]");
        }
    }

    private void VisitFields(object item, string path)
    {
        foreach (var field in item.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = field.GetValue(item);
            // A null field is a fault only if its type is declared without a question mark.
            if (value == null && m_Nullability.Create(field).ReadState == NullabilityState.NotNull)
                BrokenReferences.Add($"{path}.{field.Name} is not set");
            Visit(value, $"{path}.{field.Name}");
        }
    }
}
