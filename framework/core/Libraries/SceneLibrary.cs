namespace Korvel.Framework;

/// <summary>The table from scenes' identities to the names under which they load.</summary>
public sealed class SceneLibrary
{
    /// <summary>One scene's identity and name.</summary>
    public readonly record struct Entry(SceneReference sceneRef, string? sceneName);

    public const string k_FileName = "scene_library.json";

    private static SceneLibrary? s_Instance;

    public List<Entry> m_List = [];

    public static bool isLoaded => s_Instance != null;
    public static string assetPath => ApplicationUtility.CombineStreamingAssetsPath(k_FileName);

    private static SceneLibrary instance => s_Instance ?? throw new InvalidOperationException("The scene library is not loaded.");

    /// <summary>When the routine is done the library is loaded, or the failure is logged.</summary>
    public static Routine LoadAsync() => SceneObject.Create(k_FileName).Add<SceneLibraryWebRequest>().LoadAsync();

    /// <summary>Empty for a scene that isn't listed.</summary>
    public static string GetSceneName(SceneReference sceneRef) =>
        instance.m_List.Find(entry => entry.sceneRef == sceneRef).sceneName ?? "";

    public static SceneLibrary EditorCreateSceneLibrary() => new();

    public void AddScene(string sceneName, SceneReference sceneRef) => m_List.Add(new Entry(sceneRef, sceneName));

    /// <summary>Loads the scene library.</summary>
    public sealed class SceneLibraryWebRequest : LibraryWebRequest<SceneLibrary>
    {
        private protected override string AssetPath => assetPath;

        private protected override void Store(SceneLibrary library) => s_Instance = library;
    }
}
