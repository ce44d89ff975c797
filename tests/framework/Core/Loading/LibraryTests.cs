/*
 * Feeds JSON documents to the scene and bundle libraries, checks their static lookups, and pins
 * the checksum that the fixture's packer also uses. Both library tests ship files first, which
 * creates the folders, then start the host and overwrite the two documents. LoadAsync comes after
 * that, and its results are asserted without waiting for a frame, so a read from disk has to
 * finish inside the call.
 */
using System.Text.Json;

namespace Korvel.Framework.Tests;

/// <summary>How the two libraries read their documents and answer lookups.</summary>
public sealed class LibraryTests : LoadingFixture
{
    [EngineFact]
    public void Missing_keys_keep_their_defaults_unknown_ones_are_ignored_and_the_first_match_wins()
    {
        Ship();
        Start();
        File.WriteAllText(SceneLibrary.assetPath, """
            { "note": 1, "m_List": [{ "sceneRef": { "m_U": 5 }, "sceneName": "a" }, { "sceneRef": { "m_U": 5 }, "sceneName": "b" }] }
            """);
        File.WriteAllText(BundleLibrary.assetPath, """
            { "m_List": [{ "bundleName": "Barn", "bundleSize": -4, "IsPersistent": true, "dependencyChain": ["BARN"] }] }
            """);
        SceneLibrary.LoadAsync();
        BundleLibrary.LoadAsync();

        // Both entries give just m_U, so their other three numbers default to 0 and both match (0,
        // 5, 0, 0). The farm is unknown because this document replaced the shipped one.
        Assert.Equal(("a", ""), (SceneLibrary.GetSceneName(new(0, 5, 0, 0)), SceneLibrary.GetSceneName(s_Farm)));
        // IsPersistent differs in case from isPersistent and is ignored, whereas the lookup
        // accepts barn for Barn. A size of -4 leaves the largest at 0.
        Assert.Equal((false, 0L), (BundleLibrary.IsPersistent("barn"), BundleLibrary.GetLargestBundleSize()));
        Assert.True(BundleLibrary.GetManifest(0).hasCircularDependency);
        Assert.Null(BundleLibrary.FindManifest("shed"));
        Assert.NotNull(Scenes.FindObject("Vud_SceneLibraryWebRequest"));
    }

    [EngineFact]
    public void Libraries_that_a_tool_has_built_are_read_back()
    {
        Ship();
        Start();
        var (scenes, bundles) = (SceneLibrary.EditorCreateSceneLibrary(), new BundleLibrary());
        scenes.AddScene("barn", s_Farm);
        bundles.AddManifest(new() { bundleName = "barn", directDependencies = ["hay"], dependencyChain = ["seed", "hay"] });
        // System.Text.Json skips public fields by default, which would lose the data kept in them.
        var withFields = new JsonSerializerOptions { IncludeFields = true };
        File.WriteAllText(SceneLibrary.assetPath, JsonSerializer.Serialize(scenes, withFields));
        File.WriteAllText(BundleLibrary.assetPath, JsonSerializer.Serialize(bundles, withFields));
        SceneLibrary.LoadAsync();
        BundleLibrary.LoadAsync();

        Assert.Equal(("barn", 1), (SceneLibrary.GetSceneName(s_Farm), BundleLibrary.GetManifestCount()));
        Assert.Equal(["seed", "hay"], BundleLibrary.GetDependencyChain("BARN"));
        Assert.Equal("bundleName: barn, directDependencies: 1, dependencyChain: 2", BundleLibrary.GetManifest(0).ToString());
    }

    /// <summary>
    /// These nine digits are the customary check input for CRC-32.
    /// </summary>
    [Fact]
    public void The_checksum_is_the_one_that_packing_tools_compute() => Assert.Equal(0xCBF43926, Crc32.Of("123456789"u8));
}
