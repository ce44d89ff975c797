/*
 * Maps each config class to the module classes registered for it;
 * AbstractModuleConfig.GetRegisteredTypes looks itself up here by its runtime class.
 */
namespace Korvel.Framework;

/// <summary>Tells authoring tools which module classes fit a config class.</summary>
public static class ModuleUtility
{
    private static readonly Dictionary<Type, List<Type>> s_RegisteredModules = [];

    public static void RegisterModule<Config, Module>() where Config : AbstractModuleConfig where Module : AbstractModule
    {
        // Stored back because an unregistered config yields a new list that the dictionary doesn't
        // hold yet.
        var modules = s_RegisteredModules[typeof(Config)] = GetModulesForConfig<Config>();
        if (!modules.Contains(typeof(Module)))
            modules.Add(typeof(Module));
    }

    public static List<Type> GetModulesForConfig<T>() => GetModulesForConfig(typeof(T));

    public static List<Type> GetModulesForConfig(Type config) => s_RegisteredModules.GetValueOrDefault(config) ?? [];
}
