namespace Korvel.Framework;

/// <summary>Switches its object off in a build without cheats.</summary>
public sealed class CheatOnlyObject : Behaviour
{
    protected override void OnCreate() => Owner.Active &= CheatUtility.isCheatBuild;
}

/// <summary>Switches its object off in all but a debug build.</summary>
public sealed class DebugOnlyObject : Behaviour
{
    protected override void OnCreate() => Owner.Active &= ApplicationUtility.isDebug;
}
