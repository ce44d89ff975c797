namespace Lumbrook.Content;

/// <summary>The scene in which the whole game is played.</summary>
public static class ShelterScene
{
    public const string Name = "Shelter";

    /// <summary>An area may use what the areas before it have put into the parts.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var parts = new ShelterParts();
        return
        [
            // The place
            Landscape.Build(parts),
            Fixtures.Build(parts),
            Viewpoints.Build(parts),
            Presents.Build(),

            // Its animals and people
            Visitors.Build(parts.Visitors),
            Enclosures.Build(parts),
            Greeters.Build(parts.Title),
            DecorationCatalogue.Build(parts),

            // The view of it
            CameraRig.Build(parts),
            CameraRig.InputSurface(),
            Soundscape.Build(),

            // The interface
            Fonts.Texts(),
            ShelterInterface.Build(parts),

            // The rules
            TutorialArea.Build(parts),
            StoreArea.Build(parts),
            Managers.Build(parts),
        ];
    }
}
