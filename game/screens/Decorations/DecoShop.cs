/// <summary>The screen on which decorations are previewed and bought with coins.</summary>
public sealed partial class DecoShop() : AdditiveScreen(UIStateID.decoShop)
{
    private static readonly DecoState[] s_RowOrder = [DecoState.standard, DecoState.lowCoins, DecoState.purchased];

    public DecoItemInfo[] items = [];
    public SceneObject entryTemplate = null!;
    public Transform entryParent = null!;
    public TextView txtCoins = null!;

    private DecoItemInfo? selectedItem;
    private DecoState m_StateBeforePreview;

    public static DecoShop instance { get; private set; } = null!;

    public override void Init()
    {
        instance = this;
        entryTemplate.Active = false;
        foreach (var item in items)
            item.Init();
        txtCoins.Text = $"{SaveData.coins}";
        SaveData.OnCoinsUpdated += OnCoinsUpdated;
        UICoins.onShownCoinsChanged += ShowCoins;
        SetSaveData(null, 0);
        base.Init();
    }

    public override void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        if (show)
        {
            CalculateStates(SaveData.coins);
            foreach (var item in items)
                item.OnShow(true);
            foreach (var item in s_RowOrder.SelectMany(state => items.Where(item => item.state == state)))
                item.shopEntry?.Owner.MoveToEnd();
        }

        Game.previewCamera.Owner.Active = false;
        base.Show(show, newState, lastState, instant);
        if (show)
            GetBelow<ScrollView>(true)?.ScrollToTop();
    }

    public override void OnAnimEvent(UIAnimEventType type)
    {
        if (type == UIAnimEventType.hidden)
        {
            foreach (var item in items)
                item.SetState(item.state, false);
            onNewItems(0);
        }

        base.OnAnimEvent(type);
    }

    public void OnCoinsUpdated(int coins)
    {
        ShowCoins(coins);
        if (active)
            CalculateStates(coins);
    }

    // Like the display's, it counts a coin when the coin lands; what can be bought goes by the balance.
    private void ShowCoins(int balance) => txtCoins.Text = $"{UICoins.shownCoins}";

    public void CalculateStates(int coins)
    {
        foreach (var item in items)
        {
            // Coins that arrive during a preview mustn't take the decoration out of the picture.
            if (item == selectedItem)
                m_StateBeforePreview = ShopState(item, m_StateBeforePreview, coins);
            else
                item.SetState(ShopState(item, item.state, coins));
        }
    }

    /// <summary>Shows a row's decoration in its place and asks whether to buy it.</summary>
    public void OnItem(DecoShopEntry entry)
    {
        if (selectedItem != null || Array.Find(items, candidate => candidate.shopEntry == entry) is not { } item)
            return;

        selectedItem = item;
        m_StateBeforePreview = item.state;
        item.SetState(DecoState.preview);
        Game.previewCamera.Owner.Active = true;
        item.obj?.camTarget?.Apply(Game.previewCamera);
        UISystem.ShowPopup(PopupType.buyDeco, [$"{item.price}", item.LocalizedName], item.icon, OnConfirmed);
        SoundPlayer.Instance.Play(ESound.Hint);
    }

    private void OnConfirmed(PopupRetval result)
    {
        Game.previewCamera.Owner.Active = false;
        if (selectedItem is not { } item)
            return;

        selectedItem = null;
        var isAffordable = Game.tutorial.IsActive || SaveData.coins >= item.price;
        if (result == PopupRetval.yes && isAffordable && m_StateBeforePreview != DecoState.purchased)
            Buy(item);
        else
            item.SetState(m_StateBeforePreview);
    }

    // Many spots lie far from where the child usually looks, so the camera goes to the new decoration behind the shop's window,
    // as it does to one that is given, and she sees it the moment she closes the shop.
    private static void Buy(DecoItemInfo item)
    {
        item.SetState(DecoState.purchased);
        SaveData.AddCoins(-item.price);
        SoundPlayer.Instance.Play(ESound.PurchasedItem);
        Achievements.OnEvent(AchievementType.decoBought);
        AnalyticsHelper.OnPurchaseHandler(item.id, true);
        if (item.obj != null)
        {
            var rewards = new RewardsHelper();
            rewards.MoveCameraToTarget(item.obj.Transform.Position, rewards.TimeToTarget);
        }
    }

    private static DecoState ShopState(DecoItemInfo item, DecoState state, int coins)
    {
        if (state == DecoState.purchased)
            return state;
        var isOnOffer = Game.tutorial.IsActive ? item.id == Game.tutorial.BuyableDecoID : coins >= item.price;
        return isOnOffer ? DecoState.standard : DecoState.lowCoins;
    }
}
