namespace Lumbrook.Content;

/// <summary>Gives a lesson again what it waits for where a damaged save has lost it, so that the professor never waits in vain.</summary>
public sealed class SupplyTask : AbstractInstantTask
{
    public Func<bool> IsMissing = null!;
    public Action Supply = null!;

    protected override void OnEnter()
    {
        if (!IsMissing())
            return;
        Log.Warning($"quest {SaveData.currentData.tutorialQuestId} of the tutorial lacks what it needs, which it is given again");
        Supply();
    }
}
