/// <summary>The place to clock out, which draws attention to itself once every visitor has been seen.</summary>
public sealed class EndDay : ClickTarget
{
    const float k_TagHeight = 3;

    public SceneObject exclamationMark = null!;
    public string locaID = "";

    bool nameActive;

    public override bool OnClick(IClickable? clickable)
    {
        if (base.OnClick(clickable))
            Game.dayCycle.DayEnded = true;
        return true;
    }

    protected override void OnFrame()
    {
        var due = DayCycle.isEnabled && Game.dayCycle.NPCsHandled;
        ShowTag(due);
        exclamationMark.Active = due && Game.isIngame;
    }

    // The tags are swept away when play stops, so the next game has to add this one again.
    protected override void OnDisable() => ShowTag(false);

    void ShowTag(bool show)
    {
        if (show == nameActive)
            return;
        nameActive = show;
        if (show)
            Names.Add(exclamationMark.Transform, k_TagHeight, LOC(locaID));
        else
            Names.Remove(exclamationMark.Transform);
    }
}
