/// <summary>Receives items dropped on the animal itself: it eats treats and leaves the rest to its box.</summary>
public sealed class AnimalDropHandler : ClickTarget
{
    private Animal animal = null!;

    /// <summary>
    /// Anything but a treat goes on to the box, whose answer is returned. A treat for another kind,
    /// or one that the tutorial holds back, is refused with the bad-drop sound; an animal that
    /// isn't ready refuses without a sound.
    /// </summary>
    public bool OnItemDropped(AnimalItemDefinition item, Vector3 position)
    {
        var box = animal.GetBox();
        if (item.targetType != AnimalTargetType.SpecialFood)
            return box.OnItemDropped(item, position);

        if (!item.IsForAnimal(box.animalDefinition) || !Game.tutorial.IsItemTypeAllowed(item.targetType))
        {
            SoundPlayer.Instance.Play(ESound.InventoryDropBad);
            return false;
        }
        if (!IsReadyForTreat())
            return false;
        PushAnimalToTarget(AnimalTargetType.SpecialFood);
        animal.UseItem(item);
        return true;
    }

    public void PushAnimalToTarget(AnimalTargetType type) => animal.HurryTo(animal.GetBox().GetTargetByType(type));

    protected override void OnCreate()
    {
        animal = Require<Animal>();
        ListenForDrops(OnItemDropped);
    }

    /// <summary>
    /// The pattern binds tighter than &amp;&amp;, so arrival is required for both places: an animal
    /// still walking to its pose takes no treat.
    /// </summary>
    private bool IsReadyForTreat() =>
        animal.GetFollowerTarget() is AnimalTargetType.SpecialFood or AnimalTargetType.Pose && animal.GetFollower().IsAtTarget();
}
