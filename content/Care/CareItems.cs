/*
 * Builds the item definitions that animals are cared for with, each from one effect out of Balance
 * and one model method. Item makes the definition and has Icon picture the model; Toy starts from
 * the same result and adds a mesh and a paint. The work happens in the static field initialisers,
 * which C# runs from top to bottom on first use of the class, so a field that the helpers read has
 * to stand above the items. Items with the same effect share one effect object, so a change in
 * Balance reaches the whole group.
 */
namespace Lumbrook.Content;

/// <summary>Everything that can lie in the item bar; an item's text key is ITEM_ and the name of its model in capitals.</summary>
public static class CareItems
{
    private const float k_PictureDetail = 2;

    /// <summary>
    /// Stays above the items: Icon passes it on while they are being initialised, and further down
    /// it would still have its default value then.
    /// </summary>
    private static readonly Shot s_Shot = new(Turn: 12, Tilt: 24, Size: 192, Margin: 0.03f);
    /// <summary>
    /// One material for the toys, whose colours come from their models. Toy stores this reference,
    /// so the field must be set before the first toy is made.
    /// </summary>
    private static readonly Material s_Paint = new() { Name = "Toy paint" };

    public static readonly AnimalItemDefinition WaterBucket = Item(Balance.Water, CareTools.WaterBucket);
    public static readonly AnimalItemDefinition DirtBucket = Item(Balance.Dirt, CareTools.DirtBucket);

    /// <summary>
    /// The four cleaning tools differ in name and looks alone; each gives furcare 4 and attitude 2.
    /// </summary>
    public static readonly AnimalItemDefinition Shovel = Item(Balance.Cleaning, CareTools.Shovel);
    public static readonly AnimalItemDefinition Broom = Item(Balance.Cleaning, CareTools.Broom);
    public static readonly AnimalItemDefinition Pitchfork = Item(Balance.Cleaning, CareTools.Pitchfork);
    public static readonly AnimalItemDefinition Sponge = Item(Balance.Cleaning, CareTools.Sponge);

    public static readonly AnimalItemDefinition Seeds = Item(Balance.Food, Foods.Seeds);
    public static readonly AnimalItemDefinition Kibble = Item(Balance.Food, Foods.Kibble);
    public static readonly AnimalItemDefinition CatFood = Item(Balance.Food, Foods.CatFood);
    public static readonly AnimalItemDefinition Mealworms = Item(Balance.Food, Foods.Mealworms);
    public static readonly AnimalItemDefinition Nuts = Item(Balance.Food, Foods.Nuts);
    public static readonly AnimalItemDefinition Potatoes = Item(Balance.Food, Foods.Potatoes);
    public static readonly AnimalItemDefinition Moss = Item(Balance.Food, Foods.Moss);
    public static readonly AnimalItemDefinition Salad = Item(Balance.Food, Foods.Salad);
    public static readonly AnimalItemDefinition Hay = Item(Balance.Food, Foods.Hay);
    public static readonly AnimalItemDefinition Meat = Item(Balance.Food, Foods.Meat);
    public static readonly AnimalItemDefinition Milk = Item(Balance.Food, Foods.Milk);
    public static readonly AnimalItemDefinition Flakes = Item(Balance.Food, Foods.Flakes);

    public static readonly AnimalItemDefinition Carrot = Item(Balance.Treat, Treats.Carrot);
    public static readonly AnimalItemDefinition Apple = Item(Balance.Treat, Treats.Apple);
    public static readonly AnimalItemDefinition Strawberry = Item(Balance.Treat, Treats.Strawberry);
    public static readonly AnimalItemDefinition Berries = Item(Balance.Treat, Treats.Berries);
    public static readonly AnimalItemDefinition ChewyBone = Item(Balance.Treat, Treats.ChewyBone);
    public static readonly AnimalItemDefinition FishBiscuit = Item(Balance.Treat, Treats.FishBiscuit);
    public static readonly AnimalItemDefinition Peanut = Item(Balance.Treat, Treats.Peanut);
    public static readonly AnimalItemDefinition Acorn = Item(Balance.Treat, Treats.Acorn);
    public static readonly AnimalItemDefinition Cucumber = Item(Balance.Treat, Treats.Cucumber);
    public static readonly AnimalItemDefinition Millet = Item(Balance.Treat, Treats.Millet);
    public static readonly AnimalItemDefinition Egg = Item(Balance.Treat, Treats.Egg);
    public static readonly AnimalItemDefinition Peas = Item(Balance.Treat, Treats.Peas);

    public static readonly AnimalItemDefinition StarBall = Toy(Toys.StarBall);
    public static readonly AnimalItemDefinition TennisBall = Toy(Toys.TennisBall);
    public static readonly AnimalItemDefinition Yarn = Toy(Toys.Yarn);
    public static readonly AnimalItemDefinition WickerBall = Toy(Toys.WickerBall);
    public static readonly AnimalItemDefinition BellBall = Toy(Toys.BellBall);
    public static readonly AnimalItemDefinition BeachBall = Toy(Toys.BeachBall);
    public static readonly AnimalItemDefinition Football = Toy(Toys.Football);

    /// <summary>
    /// The method's own name becomes the item's name and text key: CareTools.WaterBucket gives
    /// "WaterBucket" and "ITEM_WATERBUCKET". Pass a named method and not a lambda, whose name the
    /// compiler makes up, and rename a model only together with its text key.
    /// </summary>
    private static AnimalItemDefinition Item(ItemTypeDefinition effect, Action<MeshBuilder> model) => new()
    {
        Name = model.Method.Name,
        m_LocaID = "ITEM_" + model.Method.Name.ToUpperInvariant(),
        m_ItemDefinition = effect,
        m_Icon = Icon(model),
    };

    private static AnimalItemDefinition Toy(Action<MeshBuilder> model)
    {
        var toy = Item(Balance.Playing, model);
        toy.m_UsesMesh = true;
        // The models have radius 1, so scaling by ToyRadius gives the rolling ball exactly that
        // radius. The icon was already made from the unscaled model in Item, and a new ToyRadius
        // leaves it as it is.
        toy.m_Mesh = new Mesh($"Toy {toy.Name}", () => MeshBuilder.Build(m => m.Group(model).Scaled(Minigames.ToyRadius)));
        toy.m_Materials = [s_Paint];
        return toy;
    }

    /// <summary>
    /// The picture's name comes from the model's method too, so two models in different classes
    /// should not share a method name.
    /// </summary>
    private static Sprite Icon(Action<MeshBuilder> model) =>
        Sky.Studio.Picture($"Item {model.Method.Name}", () => [new(MeshBuilder.Build(model, k_PictureDetail))], s_Shot);
}
