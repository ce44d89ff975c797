/*
 * Wires the shared ShelterParts into the game root and assembles the scene object that holds it.
 * Build relies on Animals and Days to configure their managers and wrap them in scene objects,
 * which it then places under the root.
 */
namespace Lumbrook.Content;

/// <summary>The game root and the managers of animals, days and minigames.</summary>
public static class Managers
{
    public static SceneObject Build(ShelterParts parts)
    {
        var game = parts.Game;
        game.ingameStoreObject = parts.Store;
        game.crossPromoWrapper = parts.CrossPromo;
        game.professor = parts.Professor;
        game.camPreview = parts.PreviewCamera;
        game.particleHearts = Hearts.ForCare();
        game.cleanupSound = Effects.CleanUp;
        game._showNews = true;
        // Animals and Days must run before the Owner of Factory and DayCycle is read below.
        // Tutorial and Decorations are not wrapped here, so they need their owners beforehand.
        game.managerObjects = [Animals(parts), Days(parts), parts.Tutorial.Owner, parts.Decorations.Owner];
        parts.Occlusion.mainCamera = parts.Camera;

        return new SceneObject("Game",
            game,
            new SoundSource(),
            parts.Occlusion,
            parts.Factory.Owner,
            parts.DayCycle.Owner,
            Minigames.Build(),
            game.particleHearts,
            Hearts.ForCondition(),
            new SceneObject("Preview camera", parts.PreviewCamera));
    }

    private static SceneObject Animals(ShelterParts parts)
    {
        parts.Factory.typeInfos = AnimalCatalogue.TypeInfos();
        parts.Factory.animalPrefabs = AnimalCatalogue.LegacyLooks();
        // Copies the boxes, so parts.Boxes must be complete by now; later additions would not
        // reach the factory.
        parts.Factory.boxes = [.. parts.Boxes];
        return new SceneObject("Animals", parts.Factory, new AnimalTotalCondition());
    }

    private static SceneObject Days(ShelterParts parts)
    {
        parts.DayCycle.dayEndProperties = Balance.Night.ToProperties();
        parts.DayCycle.endDayTrigger = parts.ClockOut;
        parts.Arrivals.m_Properties = Balance.Arrivals;
        return new SceneObject("Days", parts.DayCycle, parts.Arrivals);
    }
}
