/// <summary>One day's tile on the daily-login panel.</summary>
public sealed class RewardContainer : Behaviour
{
    public SceneObject AwardedOverlay = null!;
    public SceneObject ActiveOverlay = null!;
    public SceneObject NormalOverlay = null!;
    public TextView Day = null!;
    public ImageView RewardSprite = null!;
    public Color m_Off = new(0f, 1f, 1f, 1f);
    public Color m_On = Color.White;

    private string _dayText = "";

    public void Init(int containerNumber, int rewardsGiven, Sprite sprite)
    {
        RewardSprite.Sprite = sprite;
        // Stored before the first Show, which captions the tile with it. Numbers start at zero, so
        // container 2 is labelled 3.
        _dayText = $"{LocalizationController.Instance.GetLocalizedValue("LABEL_DAY_SIMPLE")} {containerNumber + 1}";
        // With two rewards given, containers 0 and 1 appear as awarded and container 2 as normal.
        if (containerNumber < rewardsGiven)
            SetAsAwarded();
        else
            SetAsNormal();
    }

    public void SetAsAwarded() => Show(AwardedOverlay, m_Off, _dayText);

    public void SetAsNormal() => Show(NormalOverlay, m_On, _dayText);

    /// <summary>
    /// Replaces the day's caption only on screen; _dayText stays, so SetAsAwarded brings the number
    /// back after the claim.
    /// </summary>
    public void SetAsActive() => Show(ActiveOverlay, m_Off, LocalizationController.Instance.GetLocalizedValue("TODAY"));

    private void Show(SceneObject overlay, Color tint, string caption)
    {
        // Setting all three on each call clears whichever overlay the previous state left on.
        AwardedOverlay.Active = overlay == AwardedOverlay;
        ActiveOverlay.Active = overlay == ActiveOverlay;
        NormalOverlay.Active = overlay == NormalOverlay;
        RewardSprite.Color = tint;
        Day.Text = caption;
    }
}
