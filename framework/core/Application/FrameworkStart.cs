namespace Korvel.Framework;

/// <summary>What the framework needs run before the first scene loads; an app lists these in its definition.</summary>
public static class FrameworkStart
{
    public static Action[] Hooks =>
    [
        TimeManager.Initialize,
        LocaTextAsset.ResetCacheInternal.InitializeOnLoad,
    ];
}
