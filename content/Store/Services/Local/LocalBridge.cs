using System.Reflection;

namespace Lumbrook.Content;

/// <summary>A bridge on which objects of the game itself stand in for the platform's classes.</summary>
public sealed class LocalBridge(AnswerQueue answers) : IBridge
{
    private readonly Dictionary<string, object> m_StandIns = [];

    /// <summary>Lets an object answer for a class: its public methods are called by name, whatever their case.</summary>
    public void Register(string className, object standIn) => m_StandIns[className] = standIn;

    /// <summary>Sends a stand-in's answer to the scene object of that name on the next frame.</summary>
    public void Reply(string objectName, string method, string argument) =>
        answers.Post(() => Scenes.FindObject(objectName)?.Send(method, argument));

    public IBridgeObject CurrentActivity() => new Handle(App.Definition);

    public IBridgeObject Construct(string className, params object?[] arguments) => new Handle(StandIn(className));

    public object? CallStatic(string className, string method, params object?[] arguments) =>
        new Handle(StandIn(className)).Call(method, arguments);

    private object StandIn(string className) =>
        m_StandIns.GetValueOrDefault(className) ?? throw new TypeLoadException($"The platform has no class {className}.");

    /// <summary>Calls a stand-in's methods by name until it is released.</summary>
    internal sealed class Handle(object target) : IBridgeObject
    {
        private const BindingFlags k_Calls =
            BindingFlags.InvokeMethod | BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

        private bool m_Released;

        public object? Call(string method, params object?[] arguments)
        {
            ObjectDisposedException.ThrowIf(m_Released, this);
            return target.GetType().InvokeMember(method, k_Calls, null, target, arguments);
        }

        public void Dispose() => m_Released = true;
    }
}
