/// <summary>Marks a scene that wants no debug log; a release build has no calls to silence, so there is nothing to do.</summary>
public sealed class DebugLogDisable : Behaviour;
