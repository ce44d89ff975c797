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
        foreach (var iap in config.IterateIAPs())
        {
            if (iap.amount > 0)
                return true;
        }
        return false;
    }
}
