/*
 * Copies a template in two passes. CloneTree first makes an empty clone of each object and
 * component and records the pairs in m_Clones; then CopyFields fills the components, and Remap
 * decides for each value whether to keep it, swap it for its clone or clone it deeply. The order
 * must stay: a field may point anywhere into the tree, and a part not yet recorded would be taken
 * for an outside object. The map of clones serves one copy, while the reflection caches are shared
 * by all.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvel.Engine;

/// <summary>Clones a tree of objects with all its plain data, pointing every reference into the tree at the clone.</summary>
internal sealed class Copier
{
    private const BindingFlags k_Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_Fields = [];
    private static readonly Dictionary<Type, bool> s_IsFlat = [];

    /// <summary>
    /// Compared by reference, so that two equal but separate objects get a clone each, while one
    /// object held in two places gets a single clone.
    /// </summary>
    private readonly Dictionary<object, object> m_Clones = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> m_Originals = [];

    public static SceneObject Copy(SceneObject template)
    {
        if (template.IsDestroyed)
            throw new InvalidOperationException($"{template.Name} is destroyed and can't be copied.");

        var copier = new Copier();
        var root = copier.CloneTree(template);
        foreach (var original in copier.m_Originals)
            copier.CopyFields(original, copier.m_Clones[original]);
        return root;
    }

    public static DataAsset Copy(DataAsset asset) =>
        (DataAsset)new Copier().CopyFields(asset, Activator.CreateInstance(asset.GetType(), nonPublic: true)!);

    private SceneObject CloneTree(SceneObject original)
    {
        var clone = original.CopyShell((Transform)CloneEmpty(original.Transform));
        m_Clones[original] = clone;
        foreach (var component in original.Components.Skip(1))
            clone.Add(CloneEmpty(component));
        foreach (var child in original.Children)
            clone.Add(CloneTree(child));
        return clone;
    }

    private Component CloneEmpty(Component original)
    {
        var clone = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        // Copied by hand, since FieldsOf stops before the fields of Behaviour.
        if (original is Behaviour behaviour)
            ((Behaviour)clone).Enabled = behaviour.Enabled;
        m_Clones[original] = clone;
        m_Originals.Add(original);
        return clone;
    }

    private object CopyFields(object original, object clone)
    {
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(clone, Remap(field.GetValue(original)));
        return clone;
    }

    private object? Remap(object? value)
    {
        if (value == null || IsFlat(value.GetType()))
            return value;
        // Also ends cycles and keeps sharing: an object met before, even one still being filled,
        // is answered with the same clone.
        if (m_Clones.TryGetValue(value, out var known))
            return known;

        // Engine objects that get here lie outside the tree and stay shared. Other classes, such
        // as a generic List, fall to the last case, which records the clone before filling it so
        // that a reference back to it is found.
        return value switch
        {
            EngineObject or Routine or MemberInfo => value,
            Delegate bound => RemapDelegate(bound),
            Array array => CloneArray(array),
            IDictionary map when value.GetType().IsGenericType => CloneDictionary(map),
            _ when IsHashSet(value.GetType()) => CloneSet(value),
            _ => CopyFields(value, m_Clones[value] = RuntimeHelpers.GetUninitializedObject(value.GetType())),
        };
    }

    private Array CloneArray(Array array)
    {
        var clone = (Array)array.Clone();
        m_Clones[array] = clone;
        if (!IsFlat(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                clone.SetValue(Remap(array.GetValue(i)), i);
        }
        return clone;
    }

    // Hashed collections are refilled, since a cloned key has a new hash.
    private IDictionary CloneDictionary(IDictionary map)
    {
        var clone = (IDictionary)CreateWithSameComparer(map);
        foreach (DictionaryEntry entry in map)
            clone[Remap(entry.Key)!] = Remap(entry.Value);
        return clone;
    }

    private object CloneSet(object set)
    {
        var clone = CreateWithSameComparer(set);
        var add = set.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in (IEnumerable)set)
            add.Invoke(clone, [Remap(item)]);
        return clone;
    }

    private object CreateWithSameComparer(object collection)
    {
        var type = collection.GetType();
        // Recorded while still empty, so that an item that refers back to its collection finds the
        // clone. The comparer itself is shared.
        return m_Clones[collection] = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(collection))!;
    }

    private Delegate? RemapDelegate(Delegate bound) => Delegate.Combine(Array.ConvertAll(bound.GetInvocationList(), RemapCall));

    private Delegate RemapCall(Delegate call)
    {
        if (call.Target is not { } target)
            return call;
        // A lambda that uses only its component is compiled to a method of it, so the target is in
        // the map and the new delegate calls the copy.
        if (target is IBoundCall || m_Clones.ContainsKey(target))
            return Delegate.CreateDelegate(call.GetType(), Remap(target), call.Method);

        // A lambda with captured variables keeps them in a generated object, which isn't cloned;
        // if that held a part of the template, the copy's delegate would act on the template.
        var isClosure = target.GetType().IsDefined(typeof(CompilerGeneratedAttribute));
        if (isClosure && HoldsPartOfTemplate(target))
            throw new InvalidOperationException($"The closure {call.Method.Name} holds part of a template; use Bind.To instead.");
        return call;
    }

    private bool HoldsPartOfTemplate(object closure) =>
        FieldsOf(closure.GetType()).Any(field => field.GetValue(closure) is EngineObject held && m_Clones.ContainsKey(held));

    private static bool IsHashSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    /// <summary>True for values that hold no reference worth following.</summary>
    private static bool IsFlat(Type type)
    {
        if (!s_IsFlat.TryGetValue(type, out var flat))
        {
            // A struct of two floats is flat, one with a List field isn't. Primitives are tested
            // before any fields, since the field of an int is itself an int and the recursion
            // wouldn't end.
            s_IsFlat[type] = flat = type == typeof(string) || type.IsPrimitive || type.IsEnum
                || (type.IsValueType && FieldsOf(type).All(field => IsFlat(field.FieldType)));
        }
        return flat;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (s_Fields.TryGetValue(type, out var known))
            return known;

        List<FieldInfo> fields = [];
        // Goes up level by level because reflection on a derived type leaves out the private
        // fields of its bases.
        for (var level = type; level != null && level != typeof(Behaviour) && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(k_Declared).Where(field => !field.IsDefined(typeof(NotCopiedAttribute))));
        return s_Fields[type] = [.. fields];
    }
}
