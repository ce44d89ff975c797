namespace Lumbrook.Content;

/// <summary>Pales a kind's pin on the map while nobody of that kind is at home, so that a child sees where her animals are.</summary>
internal sealed class MapPin : Behaviour
{
    private const float k_VacantAlpha = 0.45f;

    public AnimalType Kind;

    protected override void OnEnable()
    {
        // The map is first enabled while the scene is created, possibly before the game root.
        var isHome = Game.isIngame && !Game.animalFactory.GetAnimalTypeBoxForMap(Kind)!.IsFree();
        Require<FadeGroup>().Alpha = isHome ? 1 : k_VacantAlpha;
    }
}
