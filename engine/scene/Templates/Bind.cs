namespace Korvel.Engine;

/// <summary>Joins a component's method with a fixed argument in a way that, unlike a closure, follows a template's copy.</summary>
public static class Bind
{
    public static Action To<T>(Action<T> method, T argument) => new BoundCall<T>(method, argument).Call;

    /// <summary>The same, for an event whose own value the method doesn't need.</summary>
    public static Action<TIgnored> Ignoring<TIgnored>(Action method) => new DeafCall<TIgnored>(method).Call;

    /// <summary>A method with its argument.</summary>
    private sealed class BoundCall<T>(Action<T> method, T argument) : IBoundCall
    {
        public void Call() => method(argument);
    }

    /// <summary>A method behind a parameter that it never sees.</summary>
    private sealed class DeafCall<TIgnored>(Action method) : IBoundCall
    {
        public void Call(TIgnored ignored) => method();
    }
}

/// <summary>Marks the targets of delegates that a copy clones.</summary>
internal interface IBoundCall;
