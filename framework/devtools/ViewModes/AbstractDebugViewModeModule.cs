namespace Korvel.Framework;

/// <summary>One way for a camera to draw the scene, which lays one aspect of it open.</summary>
public abstract class AbstractDebugViewModeModule : DataAsset, IVerify
{
    private static readonly List<Type> s_ModuleTypes = [];

    /// <summary>You can use the Enabled switch to exclude it from the debug view modes for rendering.</summary>
    public bool m_IsEnabled = true;
    /// <summary>The title of this module. It's displayed once the module gets activated.</summary>
    public string m_Title = "";

    /// <summary>The kinds of module that authoring tools offer.</summary>
    public static IReadOnlyList<Type> moduleTypes => s_ModuleTypes;

    public string title => m_Title;

    public bool isEnabled => m_IsEnabled;

    public static void RegisterModule<T>() where T : AbstractDebugViewModeModule
    {
        if (!s_ModuleTypes.Contains(typeof(T)))
            s_ModuleTypes.Add(typeof(T));
    }

    public void Activate(Camera camera) => OnActivate(camera);

    public void Deactivate(Camera camera) => OnDeactivate(camera);

    public void Verify(VerifyArgs args) => OnVerify(args);

    protected abstract void OnActivate(Camera camera);

    protected abstract void OnDeactivate(Camera camera);

    protected virtual void OnVerify(VerifyArgs args) { }
}
