namespace Korvel.Framework;

/// <summary>Makes the scene objects behind the framework's static services, each named "Vud_" and the service.</summary>
internal static class ServiceObject
{
    public static string NameOf(string service) => "Vud_" + service;

    public static T Create<T>(string service) where T : Component, new() => SceneObject.Create(NameOf(service)).Add<T>();

    /// <summary>The cached component while it lives, else one from the loaded scenes, else a new one in the active scene.</summary>
    public static T FindOrCreate<T>(ref T? cached, string service) where T : Component, new() =>
        cached.IsAlive() ? cached : cached = Scenes.Find<T>() ?? Create<T>(service);

    public static T CreatePersistent<T>(string service) where T : Component, new()
    {
        var component = Create<T>(service);
        component.Owner.KeepAcrossLoads();
        return component;
    }
}
