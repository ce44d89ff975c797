/*
 * Keeps the display over the shelter in step with the game. Init publishes the instance, fills in
 * the current values and then subscribes to the events that report later changes in coins, videos,
 * visitors, store, achievements, decorations and days. Show and Reset refresh what may be out of
 * date. In each frame OnFrame moves the tutorial arrow and OnLateFrame lets buttons act again.
 * Game.dayCycle has to exist before Init, which reads it and subscribes to it.
 */
using Store;

/// <summary>The heads-up display over the shelter: coins, visitors, services and the ways into the other screens.</summary>
public sealed partial class IngameUI : UIGroup
{
    private const int k_DaysBetweenAnimalSelectShines = 5;
    private const float k_SpecialOfferCheckSeconds = 30f;

    public Notifier notifierDecoShop = null!;
    public Notifier notifierAchievements = null!;
    public Notifier notifierStore = null!;
    public Button btnHelper = null!;
    public Button btnDoctor = null!;
    public Button VisitorLogButton = null!;
    public TextView VisitorLogText = null!;
    public Button btnStore = null!;
    public ImageView imgTutorialDirection = null!;
    public TextView txtCoins = null!;
    public TextView? txtTutorial;
    public ImageView imgCoin = null!;
    public float blinkInterval = 0.75f;
    public Sprite _visitorLogSpriteComplete = null!;
    public Color _visitorLogColorDefault = Color.White;
    public Button _specialOfferButton = null!;
    public TextView? _specialOfferText;
    public ButtonShine m_AnimalSelectShine = null!;
    public Button m_BtnPresent = null!;
    public TimeSpan _specialOfferLastTime = TimeSpan.MinValue;

    /// <summary>
    /// Taken from the button in Init, so that OnShowNpcButton can bring it back after the sprite
    /// for a completed log.
    /// </summary>
    private Sprite? _visitorLogSpriteDefault;

    public static IngameUI? instance { get; private set; }

    private ImageView VisitorLogImage => VisitorLogButton.Image!;

    /// <summary>
    /// Does nothing while no display has been initialised.
    /// </summary>
    public static void HideHelperButton() => instance?.OnShowHelperButton(false);

    /// <summary>The screen point at which flying coins arrive.</summary>
    public static Vector3 GetCoinsPosition() =>
        instance?.imgCoin.Transform is UIRect coin ? coin.Position + Axis.Right * (coin.Rect.Width / 2f) : Vector3.Zero;

    public override void Init()
    {
        instance = this;
        // Must come before HideOptionalButtons, which calls OnShowNpcButton and may replace the
        // sprite; the default would then be lost.
        _visitorLogSpriteDefault = VisitorLogImage.Sprite;
        HideOptionalButtons();
        notifierStore.SetValue(IngameStore.numPurchaseableItems);
        notifierAchievements.SetValue(Achievements.GetCountCompleted());
        // The events carry only later changes, so the notifiers need their first values here. The
        // decoration count is 0 while there is no DecoShop instance.
        notifierDecoShop.SetValue(DecoShop.GetNumNewItems());
        ShowCoins();
        Subscribe();
        _specialOfferButton.Owner.Active = false;
        m_AnimalSelectShine.SetActive(false);
        base.Init();
    }

    /// <summary>
    /// Runs each frame because both the camera and the target can move.
    /// </summary>
    protected override void OnFrame() => UpdateTutorialDirection();

    // At most one of the display's buttons acts in a frame.
    protected override void OnLateFrame() => blockInput = false;

    public override void Reset()
    {
        ShowCoins();
        HideOptionalButtons();
        // Its day is the game's that has ended; the next game's days light it again.
        m_AnimalSelectShine.SetActive(false);
        base.Reset();
    }

    public override void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        if (show)
        {
            ShowCoins();
            btnStore.Owner.Active = false;
            OnShowNpcButton(SaveData.currentData.npcsEnabled);
        }
        else
        {
            // Letting go of the target also hides the arrow, which would otherwise be placed again
            // in the next frame.
            SetTutorialTarget(null);
        }

        base.Show(show, newState, lastState, instant);
    }

    public override void OnAnimEvent(UIAnimEventType type)
    {
        // Play starts when the display reports that it is visible, not already when Show is
        // called.
        if (type == UIAnimEventType.visible)
            Game.StartPlaying(true);
        base.OnAnimEvent(type);
    }

    /// <summary>
    /// The argument is ignored: the balance event and the shown-coins event both lead to
    /// UICoins.shownCoins, so coins still in flight aren't counted early.
    /// </summary>
    public void OnCoinsUpdated(int coins) => ShowCoins();

    public void OnShowHelperButton(bool show) => btnHelper.Owner.Active = show;

    public void OnShowDoctorButton(bool show) => btnDoctor.Owner.Active = show;

    /// <summary>
    /// Unlike the helper and doctor buttons, this one also needs adsAllowed, even when a video is
    /// available.
    /// </summary>
    public void OnShowPresentButton(bool show) => m_BtnPresent.Owner.Active = show && RewardedVideos.adsAllowed;

    public void OnShowNpcButton(bool show)
    {
        VisitorLogButton.Owner.Active = show;
        // Without a current set only the button's visibility changes; its text and sprite stay as
        // they were.
        if (Game.dayCycle.CurrentSet is not { } visitors)
            return;

        var allHandled = Game.dayCycle.NPCsHandled;
        VisitorLogText.Owner.Active = !allHandled;
        VisitorLogImage.Sprite = allHandled ? _visitorLogSpriteComplete : _visitorLogSpriteDefault;
        if (allHandled)
            return;

        // Counts the visitors still to be handled: 5 in the set with 2 completed shows 3.
        VisitorLogText.Text = $"{visitors.Count - visitors.CompletedCount}";
        VisitorLogText.Color = _visitorLogColorDefault;
    }

    public void OnDayChange(int day)
    {
        // Lights on days 5, 10, 15 and so on, and on a day 0 as well. The glow then stays until
        // the animals button is pressed or Reset runs.
        if (day % k_DaysBetweenAnimalSelectShines == 0)
            m_AnimalSelectShine.SetActive(true);
    }

    /// <summary>
    /// Checks once at the start and then every 30 seconds. The loop has no end of its own, so it
    /// has to be run as a routine.
    /// </summary>
    public IEnumerator<Wait> SpecialOfferUpdateRoutine()
    {
        while (true)
        {
            UpdateSpecialOffer();
            yield return Wait.RealSeconds(k_SpecialOfferCheckSeconds);
        }
    }

    private void UpdateSpecialOffer() => _specialOfferButton.Owner.Active = false;

    private void Subscribe()
    {
        SaveData.OnCoinsUpdated += OnCoinsUpdated;
        UICoins.onShownCoinsChanged += OnCoinsUpdated;
        // One event drives three buttons, so they appear and vanish together, apart from the
        // present button's extra condition.
        RewardedVideos.onVideoAvailable += OnShowHelperButton;
        RewardedVideos.onVideoAvailable += OnShowDoctorButton;
        RewardedVideos.onVideoAvailable += OnShowPresentButton;
        NpcManager.onNpcButtonVisibilityChanged += OnShowNpcButton;
        IngameStore.onNumPurchaseableItemsChanged += notifierStore.SetValue;
        Achievements.onNewItems += notifierAchievements.SetValue;
        DecoShop.onNewItems += notifierDecoShop.SetValue;
        Game.dayCycle.onDayUpdated += OnDayChange;
    }

    // Coins that are paid but still flying are counted when they land.
    private void ShowCoins() => txtCoins.Text = $"{UICoins.shownCoins}";

    /// <summary>
    /// Goes through the OnShow methods, so the visitor button's text and sprite are refreshed even
    /// as it is hidden.
    /// </summary>
    private void HideOptionalButtons()
    {
        OnShowHelperButton(false);
        OnShowDoctorButton(false);
        OnShowNpcButton(false);
        OnShowPresentButton(false);
    }
}
