namespace Korvel.Framework;

/// <summary>One ability of a module config, as a data asset of its own.</summary>
public abstract class AbstractModule : DataAsset
{
    public AbstractModuleConfig? m_Config;
    public bool m_IsEnabled = true;

    public AbstractModuleConfig? config => m_Config;
    public bool isEnabled => m_IsEnabled;
}
