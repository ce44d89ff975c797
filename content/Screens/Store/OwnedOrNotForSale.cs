using Korvel.Purchasing;
using Store;

namespace Lumbrook.Content;

/// <summary>
/// Says "yours" on a card only when one of its products was bought: a subscription is never for sale, and its card shows
/// as sold without anybody having bought it.
/// </summary>
public sealed class OwnedOrNotForSale : Behaviour
{
    public IngameStoreEntry entry = null!;

    protected override void OnFrame()
    {
        var owned = IsOwned(entry.Config);
        Owner.Child("Owned")!.Active = owned;
        Owner.Child("Not for sale")!.Active = !owned;
    }

    private static bool IsOwned(ProductConfig? config)
    {
        if (config is null || config.productType != ProductType.Subscription)
            return true;
        // By index, since walking the list through its interface would allocate in every frame.
        var iaps = config.IterateIAPs();
        for (var i = 0; i < iaps.Count; i++)
        {
            if (iaps[i].amount > 0)
                return true;
        }
        return false;
    }
}
