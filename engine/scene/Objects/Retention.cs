namespace Korvel.Engine;

/// <summary>Exceptions to when an engine object is kept; tools read the numbers, so they must not change.</summary>
[Flags]
public enum Retention
{
    Usual = 0,

    /// <summary>Only of use while authoring, so that tools which pack content leave it out.</summary>
    NotInBuilds = 16,

    /// <summary>Outlasts <see cref="Resources.UnloadUnused"/> even when nothing refers to it.</summary>
    KeepWhenUnused = 32,
}
