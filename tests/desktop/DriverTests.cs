using Silk.NET.OpenGL;
using static Lumbrook.Desktop.Gpu;

namespace Lumbrook.Desktop.Tests;

/// <summary>
/// The card's path on the stricter or plainer drivers at hand, in a debug context whose every complaint fails the scenario,
/// with the error flag read after each frame.
/// </summary>
public sealed class DriverTests : PixelTest
{
    /// <summary>Mesa's variables; other drivers ignore them.</summary>
    [Theory]
    [InlineData("GALLIUM_DRIVER=llvmpipe")]
    // The least version that the window asks for, without what later versions took in from OpenGL ES 2, among it the
    // leniency towards a framebuffer without colours that has a buffer to read colours from.
    [InlineData("GALLIUM_DRIVER=llvmpipe", "MESA_GL_VERSION_OVERRIDE=3.3FC", "MESA_GLSL_VERSION_OVERRIDE=330",
        "MESA_EXTENSION_OVERRIDE=-GL_ARB_ES2_compatibility")]
    [InlineData("GALLIUM_DRIVER=softpipe")] // one sample a pixel and no more
    public void EveryKindOfDrawIsAcceptedAndShownWithEitherAntialiasing(params string[] variables)
    {
        Variables[StrategyVariable] = "card";
        foreach (var pair in variables)
            Variables[pair[..pair.IndexOf('=')]] = pair[(pair.IndexOf('=') + 1)..];
        Play(EveryKindOfDraw);
    }

    [Fact]
    public void ADebugContextTakesARefusedCallForAnError()
    {
        var (exitCode, errors) = Start(RefusedCall).End();
        Assert.NotEqual(0, exitCode);
        Assert.Contains("The graphics driver says: GL_INVALID_ENUM", errors);
    }

    [Fact]
    public void ABakedLayoutWhoseIndicesStrayFromItsVerticesIsRefusedBeforeTheDriverReadsThem()
    {
        var (exitCode, errors) = Start(StrayIndices).End();
        Assert.NotEqual(0, exitCode);
        Assert.Contains("InvalidDataException: The layout of the mesh Stray has an index 24 among its 24 vertices.", errors);
    }

    /// <summary>The pack is opened with the window, so the stray layout takes its place afterwards.</summary>
    private static void StrayIndices()
    {
        using var app = Show(Eye());
        ComputedAsset.Precomputed = new StrayLayout();
        new SceneObject("Cube", new MeshView { Mesh = new Mesh("Stray", () => Mesh.Cube.Data), Material = new() }).At(0, 0, 3)
            .Spawn();
        app.Step();
    }

    private static void RefusedCall()
    {
        using var app = Show(Eye());
        Gl.Enable((EnableCap)1);
    }

    private static void EveryKindOfDraw()
    {
        var (drawn, copied) = (new RenderTexture(64, 64), new RenderTexture(32, 32));
        var other = Eye().At(100, 0, 0);
        (other.Tag, other.Require<Camera>().Target, other.Require<Camera>().Order) = ("", drawn, -1);
        var ground = Cube(Color.Grey, 0, -3, 8, unlit: false);
        ground.Transform.LocalScale = new(8, 1, 8);
        var (still, moving) = (Cube(Color.White, -3, 0, 10, unlit: false), Cube(Color.White, 3, 0, 10, unlit: false));
        still.IsStatic = true;
        // The lowest quality smooths edges with a filter and the next with samples; the highest has only larger maps, which a
        // driver that runs shaders one pixel at a time takes half a minute to draw.
        Quality.Level = 0;
        var corner = new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new(0.1f, 0.2f), Size = Vector2.Zero };
        using var app = Show(Eye(), other, new SceneObject("Sun", new Light()).Turned(45, 30, 0), ground, still, moving,
            Cube(Color.Red, 0, 0, 8), Cube(Color.Blue.WithAlpha(0.5f), 2, 1.5f, 7, BlendMode.Alpha),
            Cube(Color.Green, -2, 1.5f, 7, BlendMode.Additive), Cube(Color.Yellow, 100, 0, 4),
            new SceneObject("Monitor", new SpriteView { Sprite = new Sprite(drawn) { PixelsPerUnit = 16 } }).At(0, 3, 9),
            new SceneObject("Spark", new Particles { Rate = 20, Speed = 0, Size = 0.3f, Color = Color.Cyan }).At(5, 2, 8),
            new SceneObject("Canvas", new UIRect(), new Canvas(),
                new SceneObject("Flag", corner, new ImageView { Sprite = new Sprite(s_RedOverBlue) })));
        var ink = new Material { Unlit = true, Blend = BlendMode.Alpha, TwoSided = true };
        Rendering.AfterCamera += (_, draw) => draw.Line(new(-6, -2, 8), new(6, -2, 8), Color.Green, ink);

        for (var level = 0; level < 2; level++)
        {
            Quality.Level = level;
            for (var frame = 0; frame < 2; frame++)
            {
                moving.Transform.Position += new Vector3(0, 0, 0.1f);
                Expect(app, (new(0, 0, 8), Color.Red), (new(0, 3, 9), Color.Yellow));
                Assert.Equal(GLEnum.NoError, Gl.GetError());
            }
            ExpectIn(app.Screenshot(), (new(0.05f, 0.05f), Color.Blue), (new(0.05f, 0.15f), Color.Red));
            Rendering.Blit(drawn, copied, new Material { Color = Color.Red });
            Assert.Equal((Color32)Color.Red, copied.Read().PixelAt(16, 16));
            Assert.Equal(GLEnum.NoError, Gl.GetError());
        }
    }

    /// <summary>Baked assets in which the layout of the mesh Stray points one past the cube's last vertex.</summary>
    private sealed class StrayLayout : IPrecomputedAssets
    {
        public bool Holds(ComputedAsset asset) => asset is MeshLayout { Name: "Stray" };

        public object? Read(ComputedAsset asset) => Holds(asset)
            ? new MeshLayoutData([0, 1, 2, 0, 2, 24], [new(0, 6, Bounds.Around(Vector3.Zero, Vector3.One), 0)])
            : null;
    }
}
