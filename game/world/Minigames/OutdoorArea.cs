/// <summary>An outdoor run shared by some boxes, where dropping a toy starts ball play.</summary>
public sealed class OutdoorArea : ClickTarget
{
    /// <summary>
    /// The search starts from this distance, so an animal this far away or farther is not found.
    /// </summary>
    private const float k_FarthestAnimal = 99999;

    private readonly List<AnimalBox> boxes = [];

    public void AddBox(AnimalBox box) => boxes.Add(box);

    public override bool OnClick(IClickable? clickable)
    {
        if (!base.OnClick(clickable))
            return false;
        UISystem.SetState(UIStateID.play, UIStateStyle.standard);
        Inventory.SetItemsFromOutdoorArea(boxes);
        return true;
    }

    /// <summary>
    /// Just the nearest outdoor animal is judged, so a toy it can't use is refused even when a
    /// fitting animal stands farther off. The first check that fails plays the bad-drop sound and
    /// gives false.
    /// </summary>
    public bool OnItemDropped(AnimalItemDefinition item, Vector3 worldPosition)
    {
        if (FindClosestAnimal(worldPosition) is not { } animal)
            return Refuse("cannot start minigame (no animal found)");
        if (!item.IsForAnimal(animal.GetBox().animalDefinition))
            return Refuse("this animal type cannot be used here");
        if (item.targetType != AnimalTargetType.Play)
            return Refuse("this is not a play item");
        MinigameManager.StartGame(MinigameType.PlayOutdoor, animal, item, this, worldPosition);
        return true;
    }

    /// <summary>The nearest of the animals that are not indoors.</summary>
    public Animal? FindClosestAnimal(Vector3 position)
    {
        Animal? closest = null;
        var shortest = k_FarthestAnimal;
        foreach (var box in boxes)
        {
            // An animal without a Place counts as outdoors, because null is not equal to false; it
            // takes a definite false from IsOutside to rule one out.
            if (box.animal is not { } animal || animal.Place?.IsOutside() == false)
                continue;
            var distance = Vector3.Distance(position, animal.Transform.Position);
            // Strictly less, so of two equally near animals the one whose box was added first
            // wins.
            if (distance < shortest)
                (closest, shortest) = (animal, distance);
        }
        return closest;
    }

    protected override void OnCreate() => ListenForDrops(OnItemDropped);

    private static bool Refuse(string reason)
    {
        SoundPlayer.Instance.Play(ESound.InventoryDropBad);
        Log.Warning(reason);
        return false;
    }
}
