using System.Reflection;

namespace Korvel.Testing;

/// <summary>Names the static method that gives a test assembly's headless hosts the app's own online services when each is made.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class OnlineStandInsAttribute(Type owner, string method) : Attribute
{
    internal static void Apply(Assembly tests, OnlineServices online)
    {
        if (tests.GetCustomAttribute<OnlineStandInsAttribute>() is { } named)
            named.Fill(online);
    }

    private void Fill(OnlineServices online) =>
        (owner.GetMethod(method, BindingFlags.Public | BindingFlags.Static, [typeof(OnlineServices)])
            ?? throw new MissingMethodException(owner.FullName, method)).Invoke(null, [online]);
}
