/// <summary>The achievement screen, which also holds the achievements that the game's events are counted in.</summary>
public sealed partial class Achievements() : AdditiveScreen(UIStateID.achievements)
{
    public AchievementInfo[] achievements = [];
    public SceneObject entryTemplate = null!;
    public Transform entryParent = null!;
    public Transform bgScroll = null!;
    public CrossPromo.CrossPromoSingleBanner banner = null!;
    public TextView txtCoins = null!;

    public static Achievements instance { get; private set; } = null!;

    public override void Init()
    {
        instance = this;
        SaveData.OnCoinsUpdated += OnCoinsUpdated;
        UICoins.onShownCoinsChanged += OnCoinsUpdated;
        entryTemplate.Active = false;
        foreach (var achievement in achievements)
            achievement.CreateEntry(entryTemplate, entryParent);
        Reset();
        Game.OnTutorialEnd -= OnTutorialEnd;
        Game.OnTutorialEnd += OnTutorialEnd;
        base.Init();
    }

    public override void Reset()
    {
        OnCoinsUpdated(SaveData.coins);
        AnnounceCompleted();
    }

    public override void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        if (show)
            ArrangeList();
        base.Show(show, newState, lastState, instant);
    }

    /// <summary>Redeems the entry's current step.</summary>
    public void OnAchievement(AchievementEntry entry)
    {
        if (Array.Find(achievements, candidate => candidate.entry == entry) is { } achievement)
            UICoins.AddCoins(entry.GetCoinsOrigin(), achievement.Redeem());
        AnnounceCompleted();
    }

    // Like the display's, it counts a paid coin when the coin lands.
    public void OnCoinsUpdated(int coins) => txtCoins.Text = $"{UICoins.shownCoins}";

    private void ArrangeList()
    {
        // A stable sort, so that achievements which tie don't swap places from one opening to the next.
        achievements = [.. achievements.Order(Comparer<AchievementInfo>.Create(AchievementInfo.Compare))];
        for (var i = achievements.Length - 1; i >= 0; i--)
            achievements[i].UpdateSiblingIndex();

        banner.UpdateBanner();
        banner.Owner.SiblingIndex = 0;
        bgScroll.Owner.SiblingIndex = 0;
        GetBelow<ScrollView>(true)?.ScrollToTop();
    }
}
