using System.Reflection;
using System.Runtime.Loader;

namespace Korvel.Testing;

/// <summary>Loads our assemblies anew, so that code runs with fresh statics, as after a restart.</summary>
public sealed class FreshContext : AssemblyLoadContext
{
    // A collectible context would compile everything fully optimised at first call and look up its statics the slow way.
    private FreshContext() : base(isCollectible: false) { }

    /// <summary>Calls a static method in a new context; only the standard library's types can be passed and returned.</summary>
    public static object? Run(Delegate method, params object?[] arguments) => method.Method.IsStatic
        ? Invoke(new FreshContext().Find(method.Method), null, arguments)
        : throw new ArgumentException("Only a static method can run in a fresh context.", nameof(method));

    /// <summary>Runs a method of a test class as one life of the app, with its files below a folder.</summary>
    internal static void RunTest(Type testClass, MethodInfo method, object?[] arguments, string folder)
    {
        var context = new FreshContext();
        var live = context.Find(typeof(EngineTest).GetMethod(nameof(EngineTest.Live), BindingFlags.Static | BindingFlags.NonPublic)!);
        Invoke(live, null, [context.Find(testClass), context.Find(method), Array.ConvertAll(arguments, context.Translate), folder]);
    }

    internal static object? Invoke(MethodBase method, object? target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name?.Split('.')[0] is "Korvel" or "Lumbrook";

    private Type Find(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    private MethodBase Find(MethodInfo method) => Find(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    private object? Translate(object? argument) => argument switch
    {
        Enum value => Enum.ToObject(Find(value.GetType()), value),
        Type type => Find(type),
        Array array when IsOurs(array.GetType().Assembly.GetName()) => TranslateArray(array),
        _ => argument,
    };

    private Array TranslateArray(Array array)
    {
        var translated = Array.CreateInstance(Find(array.GetType().GetElementType()!), array.Length);
        for (var i = 0; i < array.Length; i++)
            translated.SetValue(Translate(array.GetValue(i)), i);
        return translated;
    }
}
