namespace Korvel.Framework;

/// <summary>Makes the scene objects behind the framework's static services, each named "Vud_" and the service.</summary>
internal static class ServiceObject
{
    public static string NameOf(string service) => "Vud_" + service;

    public static T Create<T>(string service) where T : Component, new() => SceneObject.Create(NameOf(service)).Add<T>();

    public static T CreatePersistent<T>(string service) where T : Component, new()
    {
        var component = Create<T>(service);
        component.Owner.KeepAcrossLoads();
        return component;
    }
}
