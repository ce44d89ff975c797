namespace Korvel.Framework;

/// <summary>Which clock something follows; only <see cref="UnscaledTime"/> runs on while the game is paused.</summary>
public enum UpdateMode
{
    Normal = 0,
    FixedStep = 1,
    UnscaledTime = 2,
}
