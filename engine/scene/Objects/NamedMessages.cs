/*
 * Delivers a message to each active receiver by finding, through reflection, a method that fits
 * its type, the name and the argument. Deliver has Find search once per combination of these types
 * and name, and keeps the result in s_Methods. Invoke logs what a method throws, so the remaining
 * receivers still get the message.
 */
using System.Reflection;

namespace Korvel.Engine;

/// <summary>Calls methods of behaviours by name, for senders that can't know the receiver's type.</summary>
internal static class NamedMessages
{
    private const BindingFlags k_Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records a search that found nothing, so misses aren't repeated either.
    /// </summary>
    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), MethodInfo?> s_Methods = [];

    /// <summary>Answers whether any receiver had such a method.</summary>
    public static bool Deliver(List<Behaviour> receivers, string name, object? argument)
    {
        var delivered = false;
        foreach (var receiver in receivers)
        {
            // Checked at each turn, since an earlier receiver's method may have destroyed or
            // deactivated this one.
            if (receiver.IsDestroyed || !receiver.Owner.ActiveInScene)
                continue;
            var key = (receiver.GetType(), name, argument?.GetType());
            if (!s_Methods.TryGetValue(key, out var method))
                s_Methods[key] = method = Find(receiver.GetType(), name, argument);
            if (method != null)
                Invoke(receiver, method, argument);
            delivered |= method != null;
        }
        return delivered;
    }

    /// <summary>Prefers a method that takes the argument, and falls back on one that takes nothing.</summary>
    private static MethodInfo? Find(Type? type, string name, object? argument)
    {
        MethodInfo? plain = null;
        for (; type != null && type != typeof(Behaviour); type = type.BaseType)
        {
            foreach (var method in type.GetMethods(k_Declared).Where(method => method.Name == name))
            {
                var parameters = method.GetParameters();
                // Never true for a null argument, which therefore reaches only methods without
                // parameters.
                if (parameters is [var only] && only.ParameterType.IsInstanceOfType(argument))
                    return method;
                // Keeps the most derived one, yet a base type's method that takes the argument
                // still wins.
                if (parameters is [])
                    plain ??= method;
            }
        }
        return plain;
    }

    private static void Invoke(Behaviour receiver, MethodInfo method, object? argument)
    {
        try
        {
            object?[] arguments = method.GetParameters() is [] ? [] : [argument];
            // Without wrapping, the log gets the method's own exception, not a
            // TargetInvocationException.
            method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"message {method.Name} to {receiver}");
        }
    }
}
