/// <summary>The place to clock out, which draws attention to itself once every visitor has been seen.</summary>
public sealed class EndDay : ClickTarget
{
    private const float k_TagHeight = 3;

    public SceneObject exclamationMark = null!;
    public string locaID = "";

    private bool nameActive;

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

    // Or the tag would hang over the title screen and into the next game.
    protected override void OnDisable() => ShowTag(false);

    private void ShowTag(bool show)
    {
        if (show == nameActive)
            return;
        nameActive = show;
        if (show)
            Names.Add(exclamationMark.Transform, k_TagHeight, LocalizationController.Instance.GetLocalizedValue(locaID));
        else
            Names.Remove(exclamationMark.Transform);
    }
}
