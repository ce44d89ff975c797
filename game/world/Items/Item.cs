/// <summary>An entry of the item bar.</summary>
public sealed class Item : ClickTarget
{
    public AnimalItemDefinition definition { get; private set; } = null!;
    public AnimalType animalType { get; private set; }

    public void Init(AnimalItemDefinition itemDefinition, AnimalType kind)
    {
        definition = itemDefinition;
        animalType = kind;
    }

    /// <summary>True when the item is used up, which only happens to the dirt bucket at the bin.</summary>
    public bool OnItemDropped(DropZone? zone)
    {
        // EmptyInto runs only for a drop on the shelf's zone, because it plays a sound even when
        // it refuses.
        var emptied = zone?.dropZoneType == DropZoneType.Shelf && EmptyInto(zone);
        // Accepted is wider than used up: a custom zone may accept a care item, yet the method
        // returns false and the item goes back to its slot.
        var accepted = emptied
            || (zone?.dropZoneType == DropZoneType.Custom && zone.OnItemDrop(definition, SceneInput.hitInfo.Point));
        // Refused drops, and those on a target without a zone, are reported too.
        Inventory.ReportDrop(zone, this, accepted);
        return emptied;
    }

    private bool EmptyInto(DropZone bin)
    {
        // The bin takes only dirt, and only once the tutorial permits it; anything else gets the
        // refusal sound and stays with the player.
        if (!Game.tutorial.CanDropOnShelf || definition.targetType != AnimalTargetType.Dirt)
        {
            SoundPlayer.Instance.Play(ESound.InventoryDropBad);
            return false;
        }
        SoundPlayer.Instance.Play(ESound.EmptyTrash, bin.Transform.Position);
        SaveData.currentData.achievementData.numPutWasteToBin++;
        Achievements.OnEvent(AchievementType.wasteToBin);
        return true;
    }
}
