namespace Korvel.Engine;

/// <summary>Reaches the platform's own classes by name; an unknown class or method throws.</summary>
public interface IBridge
{
    /// <summary>The platform's object for the running game, which its dialogs want as their owner.</summary>
    IBridgeObject CurrentActivity();

    IBridgeObject Construct(string className, params object?[] arguments);
    object? CallStatic(string className, string method, params object?[] arguments);
}

/// <summary>A handle on an object of the platform.</summary>
public interface IBridgeObject : IDisposable
{
    object? Call(string method, params object?[] arguments);
}
