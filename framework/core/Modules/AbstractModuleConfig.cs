namespace Korvel.Framework;

/// <summary>A data asset whose abilities follow from the classes of the modules that it holds.</summary>
public class AbstractModuleConfig : AbstractModule, IVerify
{
    public List<AbstractModule> m_Modules = [];

    public List<AbstractModule> modules => m_Modules;

    /// <summary>The first module of exactly this class; a subclass doesn't match.</summary>
    public AbstractModule? GetModule(Type type)
    {
        foreach (var module in m_Modules)
        {
            if (module?.GetType() == type)
                return module;
        }

        return null;
    }

    public T? GetModule<T>() where T : AbstractModule => (T?)GetModule(typeof(T));

    public List<Type> GetRegisteredTypes() => ModuleUtility.GetModulesForConfig(GetType());

    public virtual void Verify(VerifyArgs args) { }
}

/// <summary>A module config whose modules share the base class <typeparamref name="T"/>.</summary>
public class AbstractModuleConfigT<T> : AbstractModuleConfig where T : AbstractModule
{
    public int count => m_Modules.Count;

    public virtual T? this[int index] => m_Modules[index] as T;
}
