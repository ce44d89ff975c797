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

    public void OnCoinPackageBought(int coinAmount)
    {
        var flying = Math.Max(1, (int)MathF.Floor(coinAmount * k_FlyingShareOfCoins));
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
