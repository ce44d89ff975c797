/// <summary>One achievement's row on the achievement screen.</summary>
public sealed class AchievementEntry : Behaviour
{
    private const float k_BoostsPerTarget = 10f;

    /// <summary>From the plainest to the finest; an achievement's last step gets the last.</summary>
    public Sprite[] cupSprites = [];
    public ImageView imgCup = null!;
    public ImageView? imgIcon;
    public TextView? txtTitle;
    public TextView? txtDescription;
    public TextView txtReward = null!;
    public TextView txtProgress = null!;
    public Slider progressBar = null!;
    public ImageView imgCoin = null!;
    public SceneObject[] conditionalObjects = [];
    public SceneObject[] progressObjects = [];
    public SceneObject[] redeemedObjects = [];
    public SceneObject[] completeObjects = [];
    public SceneObject videoButton = null!;

    /// <summary>
    /// Set by SetData, which has to run before the video button or its reward is used.
    /// </summary>
    private AchievementInfo m_Info = null!;

    public AchiementState state { get; private set; }

    private bool CountsDistance => m_Info.type == AchievementType.StrokeMeter;

    /// <summary>
    /// Fills the texts and the cup first, then settles on one state: redeemed once all steps are,
    /// complete when the count has reached the step's target, and progress otherwise.
    /// </summary>
    public void SetData(AchievementInfo data)
    {
        m_Info = data;
        Describe();
        SetCup(data.StepIndex + 1, data.steps.Length);
        if (data.IsFullyRedeemed)
        {
            SetState(AchiementState.redeemed);
            return;
        }

        var step = data.currentStep;
        txtReward.Text = $"{step.rewards}";
        if (data.eventCount >= step.target)
            ShowComplete();
        else
            ShowProgress(data.eventCount, step.target);
    }

    public void SetState(AchiementState newState)
    {
        var shown = newState switch
        {
            AchiementState.progress => progressObjects,
            AchiementState.complete => completeObjects,
            AchiementState.redeemed => redeemedObjects,
            _ => [],
        };
        // The union also reaches shown objects that conditionalObjects lacks. Those of another
        // state are switched off only if conditionalObjects lists them.
        foreach (var obj in conditionalObjects.Union(shown))
            obj.Active = shown.Contains(obj);
        videoButton.Active = newState == AchiementState.progress && RewardedVideos.adsAllowed;
        state = newState;
    }

    /// <summary>
    /// Counts back from the finest cup: with 5 sprites and 3 steps, step 1 gets index 2 and step 3
    /// gets index 4. There must be at least as many sprites as steps.
    /// </summary>
    public void SetCup(int activeStep, int numSteps) => imgCup.Sprite = cupSprites[cupSprites.Length + activeStep - numSteps - 1];

    public Vector2 GetCoinsOrigin()
    {
        var coin = (UIRect)imgCoin.Transform;
        // Half the coin's width to the left of its position, at the same height: a width of 40 at
        // x 100 gives 80.
        return coin.Position.XY() - new Vector2(coin.Rect.Width / 2f, 0f);
    }

    public void OnAchievementRVButton() => UISystem.ShowPopup(
        PopupType.simpleRequest, LocalizationController.Instance.GetLocalizedValue("ACHIEVEMENT_RV_REQUEST"), RVPopupCallback);

    private void RVPopupCallback(PopupRetval value)
    {
        if (value == PopupRetval.yes)
            RewardedVideos.ShowVideo(RewardedVideos.Placements.Achievement, AchievementRVReward, 0);
    }

    private void AchievementRVReward()
    {
        // A tenth of the target, but at least one whole event where events are counted: a target
        // of 50 gives 5, and a target of 5 gives 1, or 0.5 for a distance.
        var boost = m_Info.currentStep.target / k_BoostsPerTarget;
        m_Info.OnEvent(CountsDistance ? boost : MathF.Max(boost, 1f));
    }

    private void Describe()
    {
        var loca = LocalizationController.Instance;
        // A title of the step's own wins, numbered from 1; without one, all steps share the
        // achievement's title.
        var stepTitleKey = $"AC_{m_Info.locaID}_{m_Info.StepIndex + 1}";
        txtTitle?.Text = loca.GetLocalizedValue(loca.Exists(stepTitleKey) ? stepTitleKey : $"AC_{m_Info.locaID}");
        txtDescription?.Text = loca.GetLocalizedValue($"ACD_{m_Info.locaID}").Replace("%s", $"{m_Info.currentStep.target}");
        imgIcon?.Sprite = m_Info.icon;
    }

    private void ShowProgress(float count, int target)
    {
        progressBar.Value = count / target;
        // Only the text is rounded: a count of 2.6 out of 10 reads "3 / 10" while the bar stands
        // at 0.26.
        txtProgress.Text = CountsDistance ? $"{count:F2} / {target:F2}" : $"{(int)MathF.Round(count):D} / {target:D}";
        SetState(AchiementState.progress);
    }

    private void ShowComplete()
    {
        SetState(AchiementState.complete);
        // Asked each time SetData finds the step complete; where no id belongs to this type and
        // redeem count, nothing is reported.
        if (AchievementID.UnlockedBy(m_Info.type, m_Info.redeemCount) is { } id)
            GameServiceController.ReportAchievement(id);
    }
}
