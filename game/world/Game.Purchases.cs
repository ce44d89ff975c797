using Korvel.Purchasing;
using Store;

// What the player can pay for: animals, coin packs, the helper and the doctor.
public sealed partial class Game
{
    public const int requiredStarsForGroom = 2;

    private const float k_FlyingShareOfCoins = 0.01f;

    public static void OnProductRestored(string productId) =>
        Log.Info($"inapp was restored: {productId} (no tracking is done for this)");

    public void OnContentUnlocked(IAP item, bool isUserPurchase)
    {
        if (!isUserPurchase)
            return;
        var kind = animalFactory.FindAnimalType(item.id);
        if (kind != AnimalType.None)
        {
            animalFactory.animalTypesToAccept.Add(kind);
            animalFactory.CreateRandomAnimalByType(kind, true);
        }
        if (item.config.TryGetCoinReward(out var coins))
            OnCoinPackageBought(coins);
        SaveData.RequestSave();
    }

    /// <summary>The first kind that the product would bring and that has no free box, or <see cref="AnimalType.None"/>.</summary>
    public static AnimalType KindWithoutRoom(IAP item) =>
        KindsBroughtBy(item).FirstOrDefault(kind => !animalFactory.IsBoxAvailable(kind), AnimalType.None);

    /// <summary>The kinds whose animals a payout of the product would create: its own and its bundle's, where not yet paid out.</summary>
    private static IEnumerable<AnimalType> KindsBroughtBy(IAP item) =>
        item.config.GetBundleContent().Select(content => content.GetFirstIAP()).Prepend(item)
            .Where(record => record is { notified: false })
            .Select(record => animalFactory.FindAnimalType(record!.id))
            .Where(kind => kind != AnimalType.None);

    public void OnCoinPackageBought(int coinAmount)
    {
        var flying = Math.Max(1, (int)MathF.Floor(coinAmount * k_FlyingShareOfCoins));
        // Those that fly are paid at once too, so that the whole pack is on disk before the store confirms the purchase.
        new RewardsHelper().RewardCoins(flying);
        SaveData.AddCoins(coinAmount - flying);
    }

    public void CleanAllBoxes()
    {
        foreach (var box in animalFactory.boxes)
            box.AutoClean();
        if (Options.playSounds)
            Get<SoundSource>()?.PlayOnce(cleanupSound, 1);
    }

    public void HealAllAnimals()
    {
        foreach (var animal in animalFactory.animals)
        {
            if (animal.props.properties.health <= Properties.healthIll)
                animal.props.Diagnose();
        }
    }
}
