namespace Korvel.Framework;

/// <summary>Starts loading a scene and doesn't wait for it.</summary>
[EditorMenu("Korvel/Sequencing/Flow/Load Scene")]
public sealed class LoadSceneTask : AbstractInstantTask
{
    public SceneReference m_Scene;

    protected override void OnEnter() => Loading.LoadScene(m_Scene, null);
}
