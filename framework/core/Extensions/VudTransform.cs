/// <summary>Extensions of transforms.</summary>
public static class VudTransform
{
    private const int k_MaxPathAncestors = 100;

    public static void MakeLocalIdentity(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>The names from the root, or from the hundredth ancestor, down to the transform, joined by "/".</summary>
    public static string GetHierarchyPath(this Transform? transform)
    {
        if (!transform.IsAlive())
            return "";

        var names = new Stack<string>();
        for (var node = transform.Owner; node != null && names.Count <= k_MaxPathAncestors; node = node.Parent)
            names.Push(node.Name);
        return string.Join('/', names);
    }

    /// <summary>Searches the transform itself and then its descendants, depth first.</summary>
    public static Transform? FindChildIgnoreCase(this Transform? transform, string name) =>
        transform.IsAlive() ? FindNamed(transform, name, StringComparison.OrdinalIgnoreCase) : null;

    /// <summary>Appends every descendant, depth first.</summary>
    public static void GetAllChildren(this Transform? transform, List<Transform> list)
    {
        if (transform.IsAlive())
            list.AddRange(transform.GetAllBelow<Transform>(includeInactive: true).Skip(1));
    }

    internal static Transform? FindNamed(Transform root, string name, StringComparison comparison) =>
        root.GetAllBelow<Transform>(includeInactive: true).FirstOrDefault(node => node.Owner.Name.Equals(name, comparison));
}
