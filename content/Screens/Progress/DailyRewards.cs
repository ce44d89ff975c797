/*
 * Lists seven daily gifts as reward entries: four of coins, two decorations and one animal, in the
 * order of the days. Create makes a new list at each call, while the coin pictures sit in static
 * fields and are shared by the lists. Coin entries carry an amount; the other two kinds carry an
 * identifier instead.
 */
namespace Lumbrook.Content;

/// <summary>The gifts of a player's first seven days.</summary>
public static class DailyRewards
{
    /// <summary>Its product is not for sale; if it were, the daily gifts would stay away.</summary>
    public const AnimalType GiftedAnimal = AnimalType.Fox;

    private static readonly Sprite s_Stacks = CoinPicture(nameof(Treasure.Stacks), Treasure.Stacks);
    private static readonly Sprite s_Purse = CoinPicture(nameof(Treasure.Purse), Treasure.Purse);
    private static readonly Sprite s_Bucket = CoinPicture(nameof(Treasure.Bucket), Treasure.Bucket);
    private static readonly Sprite s_Chest = CoinPicture(nameof(Treasure.Chest), Treasure.Chest);

    /// <summary>
    /// Single throws when an id is missing or occurs twice, so the decorations passed in must hold
    /// "scarecrow" and "toadstool" exactly once.
    /// </summary>
    public static DailyLoginRewards Create(IEnumerable<DecoItemInfo> decorations) => new()
    {
        Name = nameof(DailyLoginRewards),
        RewardEntries =
        [
            Coins(3, s_Stacks),
            Coins(6, s_Purse),
            Deco(decorations.Single(item => item.id == "scarecrow")),
            Coins(10, s_Bucket),
            Animal(GiftedAnimal),
            Coins(15, s_Chest),
            Deco(decorations.Single(item => item.id == "toadstool")),
        ],
    };

    private static RewardEntry Coins(int amount, Sprite picture) =>
        new() { Type = RewardEntry.Rewards.Coins, Amount = amount, Image = picture };

    private static RewardEntry Deco(DecoItemInfo item) =>
        new() { Type = RewardEntry.Rewards.Deco, Identifier = item.id, Image = item.icon };

    /// <summary>
    /// The identifier comes from the product catalogue, so the gift and the product for the same
    /// animal share one id.
    /// </summary>
    private static RewardEntry Animal(AnimalType kind) =>
        new() { Type = RewardEntry.Rewards.Animal, Identifier = ProductCatalogue.AnimalId(kind), Image = AnimalKinds.Of(kind).Picture };

    /// <summary>
    /// The mesh is built inside the lambda, so not before the studio asks for it. For Purse the
    /// picture's name becomes "Daily Purse".
    /// </summary>
    private static Sprite CoinPicture(string name, Action<MeshBuilder> model) =>
        Sky.Studio.Picture($"Daily {name}", () => [new(MeshBuilder.Build(model))], new Shot(Turn: 190));
}
