/// <summary>The professor, who answers a tap with a tip.</summary>
public sealed class Professor : ClickTarget
{
    /// <summary>
    /// The text keys are numbered from PROF_0, so raising this number calls for localized texts
    /// under the added keys.
    /// </summary>
    public int numRandomTexts = 17;
    public Sprite icon = null!;

    public override bool OnClick(IClickable? clickable)
    {
        if (!base.OnClick(clickable))
            return false;
        Achievements.OnEvent(AchievementType.clickedProf);
        var tip = LocalizationController.Instance.GetLocalizedValue($"PROF_{Chance.Range(0, numRandomTexts)}");
        UISystem.ShowPopup(PopupType.iconText, tip, icon, null);
        return true;
    }
}
