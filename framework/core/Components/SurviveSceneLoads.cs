namespace Korvel.Framework;

/// <summary>Keeps its object across scene loads from its creation on.</summary>
[ClassComment("Keeps its object from being destroyed when a new scene loads.")]
public sealed class SurviveSceneLoads : Behaviour
{
    protected override void OnCreate() => Owner.KeepAcrossLoads();
}
