namespace Lumbrook.Content;

/// <summary>
/// Shows on a kind's pin the animal that the map leads to, and pales it while nobody of that kind is at home, so that a child
/// sees where her animals are.
/// </summary>
internal sealed class MapPin : Behaviour
{
    private const float k_VacantAlpha = 0.45f;

    public AnimalType Kind;
    public ImageView Picture = null!;

    protected override void OnEnable()
    {
        // The map is first enabled while the scene is created, possibly before the game root.
        var resident = Game.isIngame ? Game.animalFactory.GetAnimalTypeBoxForMap(Kind)!.animal : null;
        Require<FadeGroup>().Alpha = resident != null ? 1 : k_VacantAlpha;
        Picture.Sprite = resident?.image ?? AnimalKinds.Of(Kind).Picture;
    }
}
