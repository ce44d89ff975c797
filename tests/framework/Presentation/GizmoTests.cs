/*
 * Draws gizmos, then renders a camera and reads what reached the recording renderer, where they
 * last for one frame and only on an editor platform.
 */
namespace Korvel.Framework.Tests;

/// <summary>Authoring aids, as they reach a camera's pass.</summary>
public sealed class GizmoTests : EngineTest
{
    [EngineTheory]
    [InlineData(PlatformId.LinuxEditor, true)]
    [InlineData(PlatformId.Linux, false)]
    public void Gizmos_show_for_one_frame_and_only_in_an_editor(PlatformId platform, bool shown)
    {
        Host.Platform = platform;
        var (camera, renderer) = (Spawn().Add<Camera>(), new RecordingRenderer());
        Host.Renderer = renderer;
        var model = new SceneObject("Model", new SceneObject("Part", new MeshView { Mesh = Mesh.Cube }).At(0, 1, 0)).At(9, 9, 9);
        GizmoUtility.DrawFBX(model, Spawn().At(1, 0, 0).Scaled(2).Transform, null);
        GizmoUtility.DrawWireCollider(Spawn().Add<BoxCollider>(), Color.Red);

        camera.Render();
        // The target's scale doubles the part's y of 1 and its position adds x 1, while the
        // model's own 9s drop out. A box's 12 edges make 24 indices.
        Assert.Equal(shown ? [(new Vector3(1, 2, 0), Mesh.Cube.Data.Indices.Length), (Vector3.Zero, 24)] : [],
            renderer.Items.Select(item => (item.World.Translation, item.Count)));
        Frames();
        Assert.Empty(renderer.Items);
    }
}
