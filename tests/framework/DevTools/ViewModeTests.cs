/*
 * Checks how debug view modes change a camera's clearing, background and replacement shader, and
 * how they restore them. Most tests hand the shared, initially blue camera to a config or a module
 * directly; the one for the Q key spawns it and lets DebugViewMode swap it with a second camera.
 */
using System.Runtime.InteropServices;

namespace Korvel.Framework.Tests;

/// <summary>What view modes do to a camera, and what they give back.</summary>
public sealed class ViewModeTests : EngineTest
{
    private readonly Camera m_Camera = new() { Background = Color.Blue };

    [EngineFact]
    public void Each_module_starts_from_the_cameras_own_background_and_none_takes_the_shader_off()
    {
        var pattern = new Texture("", 1, 1, () => [0, 0, 0, 0]);
        var solid = new DebugViewModeModule { m_Shader = DebugViewModes.Normals, m_Texture1 = pattern };
        var bare = new DebugViewModeModule { m_Shader = DebugViewModes.Colors, m_ClearMode = ClearMode.Nothing };
        var config = new DebugViewModeConfig();

        config.SetModule(solid, m_Camera);
        // Setting the same module again must not take its grey background for the camera's own;
        // the blue expected after the next module would expose that.
        config.SetModule(solid, m_Camera);
        AssertCamera(ClearMode.SolidColor, new(0.5f, 0.5f, 0.5f, 0), DebugViewModes.Normals);
        Assert.Same(pattern, Shader.GetGlobalTexture("_Korvel_Debug_Texture1"));

        // ClearMode.Nothing leaves the camera's own clearing in place, so only the shader differs.
        config.SetModule(bare, m_Camera);
        AssertCamera(ClearMode.Sky, Color.Blue, DebugViewModes.Colors);
        // Null restores the background but keeps the last shader; it takes the None module to
        // remove that.
        config.SetModule(null, m_Camera);
        AssertCamera(ClearMode.Sky, Color.Blue, DebugViewModes.Colors);
        config.SetModule(new DebugViewModeModuleNone(), m_Camera);
        AssertCamera(ClearMode.Sky, Color.Blue, null);
    }

    [EngineFact]
    public void The_mip_module_publishes_a_chain_of_tints_that_goes_with_it()
    {
        var module = new DebugViewModeModuleMipmap { m_AnisoLevel = 4 };
        module.Activate(m_Camera);
        var tints = Shader.GetGlobalTexture("_Korvel_Debug_Texture0")!;
        // SmallerLevels lacks the base level, so Data goes in front; each four bytes become one
        // colour.
        var levels = tints.SmallerLevels!.Prepend(tints.Data)
            .Select(level => MemoryMarshal.Cast<byte, Color32>(level).ToArray()).ToArray();

        Assert.Equal((TextureFilter.Trilinear, 4), (tints.Filter, tints.Anisotropy));
        // Pixel counts of square levels from 32 × 32 down to 1 × 1, each a quarter of the one
        // before.
        Assert.Equal([1024, 256, 64, 16, 4, 1], levels.Select(level => level.Length));
        Assert.Equal([new Color32(0, 0, 204, 204)], levels[0].Distinct());
        Assert.Equal([new Color32(204, 0, 0, 204)], levels[5]);

        module.DestroyNow();
        Assert.False(tints.IsAlive());
    }

    [EngineFact]
    public void Q_swaps_the_cameras_and_back_but_not_without_a_main_one()
    {
        var debug = new Camera { Enabled = false };
        Spawn(debug, new DebugViewMode { m_DebugCamera = debug, m_DebugShader = DebugViewModes.Normals });
        Spawn(m_Camera).At(1, 2, 3);
        // The camera is not tagged as main yet, so this press must change nothing.
        PressQ();
        Assert.Equal([m_Camera], Behaviour.Running<Camera>());

        m_Camera.Owner.Tag = Camera.MainTag;
        PressQ();
        Assert.Equal([debug], Behaviour.Running<Camera>());
        // The debug camera takes over the place of the main one but not its blue background.
        Assert.Equal((new Vector3(1, 2, 3), Color.Black), (debug.Transform.Position, debug.Background));
        PressQ();
        Assert.Equal([m_Camera], Behaviour.Running<Camera>());
    }

    [EngineFact]
    public void A_kind_of_module_is_registered_once()
    {
        AbstractDebugViewModeModule.RegisterModule<DebugViewModeModuleNone>();
        // The list of types is static, so a second registration would show up as a duplicate.
        AbstractDebugViewModeModule.RegisterModule<DebugViewModeModuleNone>();
        Assert.Equal([typeof(DebugViewModeModuleNone)], AbstractDebugViewModeModule.moduleTypes);
    }

    private static void PressQ()
    {
        Host.Send(InputEvent.KeyDown(Key.Q), InputEvent.KeyUp(Key.Q));
        Frames(2);
    }

    private void AssertCamera(ClearMode clear, Color background, Shader? shader) =>
        Assert.Equal((clear, background, shader), (m_Camera.Clear, m_Camera.Background, m_Camera.ReplacementShader));
}
