/*
 * Runs the store's overlay: opening and closing, the tabs, the coin count, the busy dots and the
 * sale countdowns. OnCreate publishes the instance through which the static calls reach the scene,
 * and subscribes to the store's and the coins' events. Show(IAP) picks the category, brings the
 * list up to date, opens the screen and jumps to the item, while Show(bool, bool) does the opening
 * and closing itself. OnFrame advances the dots, the scroll and the countdowns, and the buttons
 * read the dots through GetBusyString.
 */
using System.Globalization;
using Korvel.Purchasing;

namespace Store;

/// <summary>The store screen: an overlay with one scrolling row of entries, three tabs and two dialogs.</summary>
public sealed partial class IngameStoreUI : Behaviour
{
    /// <summary>How the screen stands towards the purchasing service.</summary>
    public enum OnlineState { undef = 0, offline = 1, busy = 2, online = 3 }

    private const string k_Show = "show";
    private const string k_Selected = "Selected";

    /// <summary>
    /// The length of this array also sets the range of busyCounter.
    /// </summary>
    private static readonly string[] busyStrings = ["", ".", "..", "..."];

    public float busySpeed = 1.2f;
    public string offlineString = "---";
    public TextView? textCoins;

    /// <summary>The counter of <see cref="textCoins"/>, shown only while a game is played, whose coins it counts.</summary>
    public SceneObject? coinCounter;

    public Animator animator = null!;
    public IngameStorePopup m_CoinsPopup = null!;
    public IngameStoreSelection m_InfoPopup = null!;
    public SceneObject btnClose = null!;
    public SceneObject btnRestore = null!;
    public Animator _animalCategoryButtonAnimator = null!;
    public Animator _bundleCategoryButtonAnimator = null!;
    public Animator _coinsCategoryButtonAnimator = null!;

    // A scene may set these, but the screen's layout and fade come from its grid and its animator.
    public float sizeEntries = 190;
    public float hideDelay = 1;
    public SceneObject? header;
    public SceneObject? background;

    /// <summary>
    /// Remembers the tab between openings; SetCategory changes it without touching the screen, and
    /// the next opening shows it.
    /// </summary>
    private StoreCategories _currentCategory;
    private float busyCounter;
    private int busyIndex;
    private float m_TimeCounter;

    public static event Action OnClickSound = delegate { };

    public static IngameStoreUI? instance { get; private set; }
    public static bool show { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        // The template itself stays hidden; AddEntry activates each copy it makes.
        entryTemplate?.Active = false;
        m_InfoPopup.Owner.Active = false;
        IngameStore.updateUI += UpdateBundles;
        IngameStore.onSpecialOfferStarted += OnSpecialOfferStarted;
        SaveData.OnCoinsUpdated += ShowCoins;
        UICoins.onShownCoinsChanged += ShowCoins;
    }

    protected override void OnFirstFrame()
    {
        btnRestore.Active = false;
        _currentCategory = StoreCategories.Animals;
    }

    protected override void OnFrame()
    {
        if (IngameStore.busy)
            AdvanceBusyDots();
        if (m_ShouldScroll)
            AdvanceScroll();
        // Not tied to show, unlike the buttons' own frame work, which pauses while the store is
        // closed.
        AdvanceCountdowns();
    }

    public static void Show()
    {
        // The rebuild comes before the opening, because ShowCategory looks for the tab's first
        // entry in the finished list.
        UpdateBundles("");
        Show(true, false);
    }

    public static void Show(IAP item)
    {
        // The category must be set before the opening, which shows that tab. The selection must
        // come after it, because opening rewinds the row and scrolls to the tab's first entry.
        SetCategory(item.category);
        Show();
        SetSelection(item.id, instant: true);
    }

    public static void Show(bool show, bool activateHeader)
    {
        // A repeated request changes nothing, so showing a store that is already open neither
        // rewinds the row nor selects a tab again.
        if (instance is null || show == IngameStoreUI.show)
            return;

        if (show)
        {
            instance.coinCounter?.Active = Game.isIngame;
            // The balance passed here isn't what appears: ShowCoins writes UICoins.shownCoins.
            instance.ShowCoins(SaveData.coins);
            // Must precede ShowCategory, whose instant scroll it would otherwise undo.
            instance.Rewind();
            instance.ShowCategory(instance._currentCategory, instant: true);
        }
        else
        {
            instance._bundleCategoryButtonAnimator.SetBool(k_Selected, false);
            instance._animalCategoryButtonAnimator.SetBool(k_Selected, false);
        }

        instance.animator.SetBool(k_Show, show);
        // The parameter hides the property of the same name, hence the qualified name here and in
        // the test above.
        IngameStoreUI.show = show;
    }

    public static void Close() => Show(false, false);

    /// <summary>Closes whatever of the store lies on top, so that the back key can't leave the game behind an open store.</summary>
    public static bool OnBack()
    {
        // False tells the caller that the store had nothing to close.
        if (instance is null || !show)
            return false;

        // One press closes one layer, the coin dialog first and the screen last. Answering "no"
        // lets the dialog's callback hear a refusal.
        if (instance.m_CoinsPopup.isOpen)
            instance.m_CoinsPopup.OnClick("no");
        else if (instance.m_InfoPopup.Owner.Active)
            instance.m_InfoPopup.Close();
        else
            instance.OnClose();
        return true;
    }

    public static void SetCategory(StoreCategories category) => instance?._currentCategory = category;

    public static void ShowCoinsPopup(int coinsAvailable, int costs, OnStorePopup callback) =>
        instance?.m_CoinsPopup.Show(coinsAvailable, costs, callback);

    public static void ShowInfo(ProductConfig config, bool hasSale)
    {
        instance?.m_InfoPopup.Owner.Active = true;
        instance?.m_InfoPopup.SetData(config, hasSale);
    }

    /// <summary>
    /// Without an instance, index 0 gives the empty string.
    /// </summary>
    public static string GetBusyString() => busyStrings[instance?.busyIndex ?? 0];

    public static string GetOfflineString() => instance?.offlineString ?? "";

    public static void PlayClickSound() => OnClickSound();

    /// <summary>Called when the screen's fade has ended; nothing depends on that moment.</summary>
    public static void OnFaded(bool visible) { }

    public void DeactivateAnimator() { }

    public void OnPurchase() { }

    public void OnClose()
    {
        Close();
        OnClickSound();
    }

    public void OnClick(SceneObject? obj)
    {
        if (obj is null)
            return;

        if (obj == btnClose)
            Close();
        else if (obj == btnRestore)
            IngameStore.Restore();
        OnClickSound();
    }

    public void OnCoinsUpdate(int coins) => textCoins?.Text = coins.ToString(CultureInfo.InvariantCulture);

    // Like the display's, it counts a paid coin when the coin lands.
    private void ShowCoins(int balance) => OnCoinsUpdate(UICoins.shownCoins);

    public void ShowCategoryAnimals() => ShowCategory(StoreCategories.Animals, instant: false);

    public void ShowCategoryBundles() => ShowCategory(StoreCategories.Bundles, instant: false);

    public void ShowCategoryCoins() => ShowCategory(StoreCategories.Coins, instant: false);

    public void ShowCategory(StoreCategories category, bool instant)
    {
        _currentCategory = category;
        // The routine may wait for several frames, so the scroll below doesn't rely on the tabs
        // being marked yet.
        StartRoutine(SelectTab(category));
        // Passes the screen's own object, so that OnClick goes past the close and restore branches
        // to the click sound.
        OnClick(Owner);
        // A category without entries leaves the row where it is. The list is kept in the row's
        // order, so the first match is the leftmost.
        if (listEntries.Find(entry => entry.Category == category) is { } first)
            SetSelection(first, instant);
    }

    private IEnumerator<Wait> SelectTab(StoreCategories category)
    {
        Animator[] tabs = [_bundleCategoryButtonAnimator, _animalCategoryButtonAnimator, _coinsCategoryButtonAnimator];
        foreach (var tab in tabs)
        {
            // Waits for each tab in turn until it has a graph and is active in the scene; the
            // three flags are set only after the last one has passed.
            while (tab.Graph is null || !tab.Owner.ActiveInScene)
                yield return Wait.EndOfFrame;
        }

        _bundleCategoryButtonAnimator.SetBool(k_Selected, category == StoreCategories.Bundles);
        _animalCategoryButtonAnimator.SetBool(k_Selected, category == StoreCategories.Animals);
        _coinsCategoryButtonAnimator.SetBool(k_Selected, category == StoreCategories.Coins);
    }

    private void AdvanceBusyDots()
    {
        busyCounter += busySpeed * Clock.Delta;
        // Wrapping before the cast keeps the index below the array's length. At a speed of 1.2
        // each string lasts about 0.83 seconds and a full round about 3.3.
        if (busyCounter >= busyStrings.Length)
            busyCounter = 0;
        busyIndex = (int)busyCounter;
    }

    private void AdvanceCountdowns()
    {
        m_TimeCounter += Clock.Delta;
        if (m_TimeCounter < 1)
            return;

        // Taking off 1 instead of resetting keeps the remainder: 1.02 leaves 0.02, so the
        // countdowns don't fall behind. After a frame of 2.5 seconds the rest is caught up one
        // second per frame.
        m_TimeCounter -= 1;
        foreach (var entry in listEntries)
        {
            // False once an entry's time has run out, so a finished countdown gets no more ticks.
            if (entry.HasSale())
                entry.UpdateTimer(1);
        }
    }
}
