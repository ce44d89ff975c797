/*
 * Gets the first attribute of the requested type from a reflected member, or null if it has none.
 */
using System.Reflection;

/// <summary>Extensions of reflected members.</summary>
public static class VudICustomAttributeProvider
{
    public static T? GetCustomAttribute<T>(this ICustomAttributeProvider provider, bool inherit) where T : class =>
        provider.GetCustomAttributes(typeof(T), inherit).FirstOrDefault() as T;
}
