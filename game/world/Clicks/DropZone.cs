/// <summary>How a drop is treated: <c>Custom</c> zones have handlers, a <c>Shelf</c> zone is the waste bin.</summary>
public enum DropZoneType
{
    Unknown,
    Inventory,
    Shelf,
    World,
    Free,
    Custom,
    Animal,
}

/// <summary>Receives the items that are dropped on a click target.</summary>
public sealed class DropZone : Behaviour
{
    /// <summary>Answers whether the item was accepted.</summary>
    public delegate bool Handler(AnimalItemDefinition item, Vector3 position);

    public DropZoneType dropZoneType;
    public AnimalTargetType[] allowedTypes = [];

    /// <summary>Of several handlers, the last one's answer counts.</summary>
    public event Handler? OnItemDropped;

    public bool OnItemDrop(AnimalItemDefinition item, Vector3 position) => OnItemDropped?.Invoke(item, position) ?? false;
}
