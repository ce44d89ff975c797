namespace Korvel.Framework;

/// <summary>Can show itself in an in-game inspector; by default it shows nothing.</summary>
public interface IRuntimeInspector
{
    void OnRuntimeInspectorGUI(RuntimeInspectorArgs args) { }
}

/// <summary>What an in-game inspector passes to the objects that it shows.</summary>
public readonly struct RuntimeInspectorArgs;
