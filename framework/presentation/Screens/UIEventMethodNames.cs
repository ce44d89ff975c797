namespace Korvel.Framework;

/// <summary>The methods that a transition calls, by name, on every component of a screen.</summary>
public static class UIEventMethodNames
{
    public const string k_OnBeforeScreenExit = "OnBeforeScreenExit";
    public const string k_OnScreenExit = "OnScreenExit";
    public const string k_OnBeforeScreenEnter = "OnBeforeScreenEnter";
    public const string k_OnScreenEnter = "OnScreenEnter";
}
