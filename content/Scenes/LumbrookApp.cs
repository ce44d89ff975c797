namespace Lumbrook.Content;

/// <summary>The game as it is handed to the engine.</summary>
public static class LumbrookApp
{
    public static AppDefinition Definition { get; } = new()
    {
        ProductName = "Lumbrook",
        Version = typeof(LumbrookApp).Assembly.GetName().Version!.ToString(fieldCount: 3),
        Identifier = "com.korvel.lumbrook",
        Icon = Pictures.WindowIcon.Texture,
        StandIns = LocalServices.Fill,
        PreferencesThatGiveWay = SaveData.IsRescue,
        StartHooks = FrameworkStart.Hooks,
        Scenes = [new SceneDefinition(BootScene.Name, BootScene.Build), new SceneDefinition(ShelterScene.Name, ShelterScene.Build)],
        Resources = { [QualitySetter.ProbeResource] = () => new Probe() },
    };

    /// <summary>An asset whose only job is to be found.</summary>
    private sealed class Probe : DataAsset;
}
