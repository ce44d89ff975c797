/// <summary>Chooses the night's arrivals; kinds of which the shelter has none come first.</summary>
public sealed class CreateRandomAnimals : Behaviour
{
    public bool debugOneAnimalOnly;
    /// <summary>The kinds that arrive before any others after the first day.</summary>
    public List<AnimalType> _tutorialForceAnimals = [];
    public AnimalCreationProperties m_Properties = null!;

    public List<Animal> Execute(bool tutorial)
    {
        if (!debugOneAnimalOnly || Game.animalFactory.animals.Count == 0)
            return AddNewAnimals(tutorial);
        Log.Warning("skipping animals, only one animals is allowed in debug mode");
        return [];
    }

    private List<Animal> AddNewAnimals(bool tutorial)
    {
        var factory = Game.animalFactory;
        var accepted = factory.boxes.Where(box => IsAccepted(box.type)).ToList();
        // Holds one entry per free box, not per kind, so a kind with three free boxes is three
        // times as likely to be picked from it as a kind with one.
        var free = accepted.Where(box => box.IsFree()).Select(box => box.type).ToList();
        if (free.Count == 0)
            return [];
        // A kind is missing when all its boxes are free: 2 free of 2 qualifies, 1 free of 2 does
        // not.
        var missing = factory.animalTypesToAccept
            .Where(kind => free.Count(vacancy => vacancy == kind) == factory.GetAllBoxesForType(kind).Count)
            .ToList();
        // With 10 accepted boxes and 4 free, the fill is 0.6 and the amount at most 4. Each round
        // takes at most one entry out of free, so the pick below never meets an empty list.
        var amount = m_Properties.GetNewAnimalAmount(1 - (float)free.Count / accepted.Count, free.Count);

        List<Animal> arrivals = [];
        for (var i = 0; i < amount; i++)
        {
            var forced = tutorial && i < _tutorialForceAnimals.Count;
            var kind = forced ? _tutorialForceAnimals[i] : Chance.Pick(missing.Count > 0 ? missing : free);
            if (factory.CreateRandomAnimalByType(kind, true) is { } animal)
                arrivals.Add(animal);
            else if (forced)
                continue;
            // A forced kind that could not be created has used up its turn but no vacancy; a
            // picked kind gives up its entry even when creation failed.
            free.Remove(kind);
            missing.Remove(kind);
        }
        return arrivals;
    }

    private static bool IsAccepted(AnimalType kind) =>
        Game.animalFactory.FindInfoForType(kind) != null && Game.animalFactory.animalTypesToAccept.Contains(kind);
}
