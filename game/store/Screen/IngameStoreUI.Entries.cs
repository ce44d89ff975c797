using Korvel.Purchasing;

namespace Store;

// The list of entries, which is kept between openings and brought up to date at each.
public sealed partial class IngameStoreUI
{
    public SceneObject? entryTemplate;

    private readonly List<IngameStoreEntry> listEntries = [];
    private readonly Dictionary<ProductConfig, IngameStoreEntry> m_Configs = [];

    /// <summary>Marks the product with that id as bought, or rebuilds the whole list for an empty id.</summary>
    public static void UpdateBundles(string? sortID)
    {
        if (string.IsNullOrEmpty(sortID))
            instance?.Rebuild();
        else
            instance?.MarkBought(sortID);
    }

    public static void AddEntry(ProductConfig config, Sprite? sprite, string title, bool bought, StoreCategories category,
        int siblingIndex)
    {
        if (instance?.entryTemplate is not { } template)
            return;

        if (!instance.m_Configs.TryGetValue(config, out var entry))
        {
            var cell = template.Copy(instance.panel.Owner);
            cell.Active = true;
            entry = cell.Require<IngameStoreEntry>();
            instance.listEntries.Add(entry);
            instance.m_Configs[config] = entry;
        }

        entry.Owner.SiblingIndex = siblingIndex;
        entry.Init(config, sprite, title, bought, category);
    }

    public static IngameStoreEntry? FindEntry(string id) => instance?.listEntries.Find(entry => entry.IsIDEqual(id));

    public static void RemoveEntry(string id)
    {
        if (FindEntry(id) is { } entry)
            instance!.listEntries.Remove(entry);
    }

    public void OnSpecialOfferStarted(IAP item) => FindEntry(item.id)?.CheckSaleStarted();

    private void MarkBought(string id)
    {
        FindEntry(id)?.OnItemBought();

        // What came in a bundle is owned too: its buttons would take the player's coins and give nothing.
        if (IngameStore.FindItem(id, out var item))
        {
            foreach (var content in item.config.GetBundleContent())
                m_Configs.GetValueOrDefault(content)?.OnItemBought();
        }

        m_InfoPopup.Owner.Active = false;
    }

    private void Rebuild()
    {
        foreach (var entry in listEntries)
            entry.updated = false;

        var position = 0;
        var order = Comparer<ProductConfig>.Create(ProductConfig.Compare);
        foreach (var config in IngameStore.IterateConfigs().Where(IsListed).Order(order))
            AddEntry(config, config.icon, config.title, !config.purchasable, config.Category, position++);

        foreach (var (config, entry) in m_Configs.Where(pair => !pair.Value.updated).ToList())
        {
            entry.Owner.Active = false;
            entry.Owner.Destroy();
            listEntries.Remove(entry);
            m_Configs.Remove(config);
        }

        // In the row's order, so that a tab finds its leftmost entry also when that was added last.
        listEntries.Sort((a, b) => a.Owner.SiblingIndex.CompareTo(b.Owner.SiblingIndex));
        SetScrollSize(listEntries.Count);
    }

    private static bool IsListed(ProductConfig config)
    {
        if (!config.Sellable)
            return false;
        if (config.onlyShowInOfferTime && !config.IsAnyIAPBought() && IngameStore.GetSpecialOfferTime(config) == TimeSpan.MinValue)
            return false;
        return !config.isBundle || config.isSpecialBundle || IngameStore.IsBundleValuable(config);
    }
}
