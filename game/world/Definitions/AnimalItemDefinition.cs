/// <summary>A care item or toy of the item bar.</summary>
public sealed class AnimalItemDefinition : DataAsset, IVerify
{
    public ItemTypeDefinition m_ItemDefinition = null!;
    public Sprite? m_Icon;
    public string m_LocaID = "";
    public bool m_UsesMesh;
    /// <summary>What a toy looks like when it is thrown.</summary>
    public Mesh? m_Mesh;
    public List<Material> m_Materials = [];

    public ItemTypeDefinition itemDefinition => m_ItemDefinition;
    public Sprite? icon => m_Icon;
    public string loca => m_LocaID;
    public Mesh? mesh => m_Mesh;
    public IReadOnlyList<Material> materials => m_Materials;
    public AnimalTargetType targetType => m_ItemDefinition.targetType;

    /// <summary>An item that has an effect but never appears in the item bar.</summary>
    public static AnimalItemDefinition Create(ItemTypeDefinition effect) => new() { m_ItemDefinition = effect };

    public Properties GetProperties() => m_ItemDefinition.ToProperties();

    public bool IsForAnimal(AnimalDefinition kind) =>
        this == Inventory.waterBucketDefinition || this == Inventory.dirtBucketDefinition || kind.ContainsItem(this);
}
