// What the slots hold: the last one is the dirt bucket's, the others change with the place.
public sealed partial class Inventory
{
    public const int numSlots = 6;

    private const int k_WaterSlot = 0;
    private const int k_DirtSlot = numSlots - 1;

    private readonly Item?[] slots = new Item?[numSlots];
    private Item[] m_Pool = [];
    private Item m_DirtBucket = null!;
    private Item m_WaterBucket = null!;

    public static Item? GetItem(int slot) => instance.slots[slot];

    public static void SetItem(Item? item, int slot)
    {
        // Lets callers pass on the -1 of GetFreeSlotIndex unchecked.
        if (slot is < 0 or >= numSlots)
            return;
        instance.slots[slot] = item;
        // Only the picture is switched off: its object goes on receiving the drag that has emptied the slot.
        instance.slotImages[slot].Enabled = item != null;
        if (item != null)
            instance.slotImages[slot].Sprite = item.definition.icon;
    }

    public static void Cleanup()
    {
        for (var slot = 0; slot < numSlots; slot++)
            SetItem(null, slot);
    }

    /// <summary>
    /// Puts the water bucket in slot 0 and the kind's care items, without toys, in slots 1 to 4.
    /// The dirt slot is left as it is.
    /// </summary>
    public static void SetItemsFromBox(AnimalDefinition kind)
    {
        SetItem(instance.m_WaterBucket, k_WaterSlot);
        Fill(k_WaterSlot + 1, [kind], toys: false);
    }

    /// <summary>
    /// Several boxes of one kind count once, so two of them don't offer the same toys twice. Toys
    /// may use slots 0 to 4, as there is no water bucket outdoors.
    /// </summary>
    public static void SetItemsFromOutdoorArea(IEnumerable<AnimalBox> boxes) =>
        Fill(0, boxes.DistinctBy(box => box.type).Select(box => box.animalDefinition), toys: true);

    public static bool AddDirtBucket()
    {
        SetItem(instance.m_DirtBucket, k_DirtSlot);
        return true;
    }

    /// <summary>
    /// Compares by reference over all slots. It is false while the bucket is being dragged, when
    /// GetSaveData is still true.
    /// </summary>
    public static bool IsDirtBucketInInventory() => Array.IndexOf(instance.slots, instance.m_DirtBucket) >= 0;

    /// <summary>-1 when the bar is full.</summary>
    public static int GetFreeSlotIndex() => Array.IndexOf(instance.slots, null);

    public static int GetFreeSlotsCount() => instance.slots.Count(item => item == null);

    /// <summary>
    /// A bucket in hand has left its slot but still belongs to the save; without the check of
    /// dragSlot, a save during the drag would lose it.
    /// </summary>
    public static bool GetSaveData() => instance.slots[k_DirtSlot] != null || instance.dragSlot == k_DirtSlot;

    /// <summary>
    /// False doesn't remove a bucket, so the slots have to be cleared beforehand, as ResetScene
    /// does.
    /// </summary>
    public static void SetSaveData(bool dirtInInventory)
    {
        if (dirtInInventory)
            AddDirtBucket();
    }

    private static void Fill(int firstSlot, IEnumerable<AnimalDefinition> kinds, bool toys)
    {
        var offers =
            from kind in kinds
            from item in kind.items
            where (item.targetType == AnimalTargetType.Play) == toys
            select (item, kind.animalType);

        var slot = firstSlot;
        // The limit keeps the dirt slot free: from slot 1, 5 - 1 = 4 offers fill slots 1 to 4 and
        // later ones are dropped. Offers come in the order of the kinds, then of each kind's
        // items.
        foreach (var (item, kind) in offers.Take(k_DirtSlot - firstSlot))
        {
            // Each slot reuses its own pooled Item, so refilling changes what that object stands
            // for instead of creating a new one.
            instance.m_Pool[slot].Init(item, kind);
            SetItem(instance.m_Pool[slot], slot);
            slot++;
        }
        // Empties the slots left over, so nothing from the previous place remains on offer.
        for (; slot < k_DirtSlot; slot++)
            SetItem(null, slot);
    }

    private void CreateItems()
    {
        m_Pool = [.. Enumerable.Range(0, numSlots + 1).Select(_ => m_ItemPrefab.Copy(Owner))];
        // The buckets are objects outside the pool, so Fill never turns them into something else
        // and they can be recognised by reference.
        m_DirtBucket = m_ItemPrefab.Copy(Owner);
        m_DirtBucket.Init(m_DirtBucketDefinition, AnimalType.None);
        m_WaterBucket = m_ItemPrefab.Copy(Owner);
        m_WaterBucket.Init(m_WaterBucketDefinition, AnimalType.All);
    }
}
