namespace Korvel.Framework;

/// <summary>Lists the build's game and test scenes, without their add-ons, as buttons that load them.</summary>
[ClassComment(
    "Creates for every scene a button based on the specified 'Button Template', which is used to load the scene in question.")]
public sealed class UIDebugSceneSelectionScreen : Behaviour, IVerify
{
    private static readonly string[] s_ListedPrefixes = ["game_", "test_"];

    /// <summary>The screen that the list sits on, for whoever opens it.</summary>
    public UIScreen? m_Screen;
    /// <summary>Holds a button and a text; its copies become its siblings.</summary>
    public SceneObject m_ButtonTemplate = null!;

    public void OnPressButton(string sceneName) => Loading.LoadScene(sceneName, null);

    protected override void OnCreate()
    {
        List<string> names = [];
        ApplicationUtility.GetSceneNames(names, includeAddonScenes: false);
        foreach (var name in names.Where(IsListed).Order(StringComparer.CurrentCultureIgnoreCase))
            AddButton(name);
    }

    private static bool IsListed(string name) =>
        s_ListedPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

    private static void SetText(SceneObject control, string text) =>
        control.GetBelow<TextView>(includeInactive: true).SetText(text);

    private void AddButton(string sceneName)
    {
        var copy = m_ButtonTemplate.Copy(m_ButtonTemplate.Parent);
        copy.Name = sceneName;
        copy.GetBelow<Button>(includeInactive: true)!.Clicked += Bind.To(OnPressButton, sceneName);
        SetText(copy, sceneName);
        copy.Active = true;
    }
}
