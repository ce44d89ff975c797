namespace Korvel.Framework;

/// <summary>The types in which the cheat screen looks for members with a <see cref="CheatAttribute"/>.</summary>
public static class CheatUtility
{
    private static readonly List<Type> s_RegisteredTypes = [];

    public static bool isCheatBuild { get; internal set; } = BuildSwitches.IsCheatBuild;

    public static IReadOnlyList<Type> registeredTypes => s_RegisteredTypes;

    public static void Register(Type t)
    {
        if (!s_RegisteredTypes.Contains(t))
            s_RegisteredTypes.Add(t);
    }
}
