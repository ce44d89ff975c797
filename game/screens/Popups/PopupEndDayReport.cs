/// <summary>The evening report, which rates the animals' mean condition with two or three stars.</summary>
public sealed class PopupEndDayReport : Popup
{
    private const string k_Loca3Stars = "END_DAY_3_STARS";
    private const string k_Loca2Stars = "END_DAY_2_STARS";
    private const string k_VideoButtonText = "END_DAY_VIDEO_TEXT";

    /// <summary>
    /// Lowest mean condition, in percent, that earns the third star; exactly 70 is enough.
    /// </summary>
    public int m_TargetPercent = 70;
    public TextView m_Text = null!;
    public SceneObject m_VideoButton = null!;
    public TextView m_VideoButtonText = null!;
    public Particles m_Star1 = null!;
    public Particles m_Star2 = null!;
    public Particles m_Star3 = null!;

    protected override void OnCreate()
    {
        ShowStar(m_Star3, false);
        m_VideoButton.Active = false;
    }

    /// <summary>
    /// Two stars are always shown and the third depends on the target. Only a report that misses
    /// the target offers the video button.
    /// </summary>
    public override void OnShow()
    {
        base.OnShow();
        Owner.Active = true;

        var loca = LocalizationController.Instance;
        var percent = MeanConditionPercent();
        var reachedTarget = percent >= m_TargetPercent;
        ShowStar(m_Star1, true);
        ShowStar(m_Star2, true);
        ShowStar(m_Star3, reachedTarget);
        m_Text.Text = loca.GetLocalizedValue(reachedTarget ? k_Loca3Stars : k_Loca2Stars).Replace("%PERCENT%", $"{percent}");
        // The video button isn't touched here: it is still hidden from OnCreate or from the last
        // OnClose.
        if (reachedTarget)
            return;

        m_VideoButton.Active = RewardedVideos.adsAllowed;
        m_VideoButtonText.Text = loca.GetLocalizedValue(k_VideoButtonText);
    }

    public override void OnClose()
    {
        base.OnClose();
        Owner.Active = false;
        ShowStar(m_Star1, false);
        ShowStar(m_Star2, false);
        ShowStar(m_Star3, false);
        // Needed for the next report, which leaves the button as it finds it when the target is
        // reached.
        m_VideoButton.Active = false;
    }

    /// <summary>
    /// Hiding also stops the particles, besides deactivating their object.
    /// </summary>
    public void ShowStar(Particles star, bool show)
    {
        star.Owner.Active = show;
        if (!show)
            star.Stop();
    }

    private static int MeanConditionPercent()
    {
        var animals = Game.animalFactory.animals;
        // An empty shelter counts as 100 percent, which also keeps Average from throwing on an
        // empty list. Two animals at 0.5 and 0.8 average 0.65, which gives 65 and so two stars at
        // a target of 70.
        return animals.Count == 0 ? 100 : (int)MathF.Round(animals.Average(animal => animal.props.overallAnimalCondition) * 100f);
    }
}
