/// <summary>A care item as old content describes it.</summary>
public sealed class ItemTemplate
{
    public int id;
    public Sprite? image;
    public string loca = "";
    public bool activeInTutorial;
    public Mesh? mesh;
    public List<Material> materials = [];
    public AnimalTargetType targetType;
    public AnimalType[]? alternateAnimalTypes;
    public Properties? properties;

    public bool IsForAnimal(AnimalType type) =>
        alternateAnimalTypes?.Any(candidate => candidate == type || candidate == AnimalType.All) ?? false;

    public override string ToString() => $"ItemTemplate: id={id} icon={image} targetType={targetType} properties={properties}";
}

/// <summary>Old content's list of every care effect.</summary>
public sealed class ItemManager : DataAsset, IVerify
{
    public List<ItemTypeDefinition> m_Items = [];

    public IReadOnlyList<ItemTypeDefinition> items => m_Items;
}

/// <summary>Care effects that old content hands out together.</summary>
public sealed class BaseItemCombination : DataAsset, IVerify
{
    public List<ItemTypeDefinition> items = [];
}
