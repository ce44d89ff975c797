namespace Korvel.Engine;

/// <summary>Everything that makes up one app, as its content hands it to the engine.</summary>
public sealed class AppDefinition
{
    public string ProductName { get; init; } = "";

    public string Version { get; init; } = "";

    /// <summary>The app's id in reverse domain form.</summary>
    public string Identifier { get; init; } = "";

    public Texture? Icon { get; init; }

    /// <summary>The scenes by build index; the first is loaded at start.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>How to make each asset or template that code may ask for by name.</summary>
    public Dictionary<string, Func<EngineObject>> Resources { get; init; } = [];

    /// <summary>Sets the app's own stand-in for each online service that the host left unset; run first at start.</summary>
    public Action<OnlineServices>? StandIns { get; init; }

    /// <summary>
    /// Names the preferences that may be dropped, oldest first, when the file would grow larger than a start reads; with
    /// none, such a write is refused.
    /// </summary>
    public Predicate<string>? PreferencesThatGiveWay { get; init; }

    /// <summary>Run in order before the first scene is built.</summary>
    public IReadOnlyList<Action> StartHooks { get; init; } = [];
}
