namespace Lumbrook.Content;

/// <summary>The first scene, which asks what a first start must ask and then loads the shelter.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static IEnumerable<SceneObject> Build()
    {
        var boot = new QualitySetter();
        return
        [
            Fonts.Texts(),
            new SceneObject("Boot", boot, new NewsRemover(), new SavegameFixer(), new AnimalMaker()),
            BootScreen.Build(boot),
        ];
    }
}
