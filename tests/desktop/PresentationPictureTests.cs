/*
 * Checks backdrops, fallback clearing, screen captures and transitions by stepping a real window
 * and sampling its pixels. Each fact runs its scenario through Play in a process of its own. A
 * scenario sets up a scene, changes a camera or starts an effect, lets After draw a number of
 * frames, and passes the screenshot to ExpectIn with places given as shares of the picture from
 * its bottom left.
 */
using Korvel.Framework;

namespace Lumbrook.Desktop.Tests;

/// <summary>The framework's camera pieces and overlays, in the pixels of a real window.</summary>
public sealed class PresentationPictureTests : PixelTest
{
    /// <summary>
    /// A share of the picture: at 800 by 450 it lies about 4 pixels from a side and 2 from the top
    /// or bottom, so a backdrop or overlay that falls slightly short is caught.
    /// </summary>
    private const float k_Edge = 0.005f;

    private static readonly Vector2 s_Middle = new(0.5f);

    [Fact]
    public void ABackdropFillsTheViewOfEitherKindOfCameraInEitherOrientation() => Play(Backdrop);

    [Fact]
    public void TheFallbackCameraClearsTheScreenWhileNoOtherDoes() => Play(Fallback);

    [Fact]
    public void ACaptureHasTheScreensViewAndIsBlurredFourTimes() => Play(Capture);

    [Fact]
    public void ATransitionOverlayCoversTheSceneAndLeavesItAsItWas() => Play(Transition);

    private static void Backdrop()
    {
        // The camera stands far off the backdrop's own position, and the sprite measures just 1/8
        // by 1/4 of a unit, so it fills the corners only if it is both moved and enlarged.
        using var app = Show(Eye().At(30, -20, 0), Cube(Color.Green, 30, -20, 5),
            new SceneObject("Backdrop", new SpriteView { Sprite = new(s_RedOverBlue) { PixelsPerUnit = 8 } },
                new BackdropSprite()).At(0, 0, 10));
        foreach (var (orthographic, width, height) in ((bool, int, int)[])[(false, 800, 450), (true, 800, 450), (false, 800, 1000)])
        {
            Camera.Main!.Orthographic = orthographic;
            Screen.SetResolution(width, height);
            ExpectIn(After(app, 10), (s_Middle, Color.Green),
                (new(k_Edge, 1 - k_Edge), Color.Red), (new(1 - k_Edge, 1 - k_Edge), Color.Red),
                (new(k_Edge, k_Edge), Color.Blue), (new(1 - k_Edge, k_Edge), Color.Blue));
        }
        // Filled corners don't tell how far the sprite reaches beyond them, so its width is
        // checked too, as it stands after the last case of 800 by 1000.
        Assert.Equal(11.55f, Scenes.Find<SpriteView>()!.Bounds.Size.X, 0.01f);
    }

    private static void Fallback()
    {
        // With an empty layer mask this camera draws no objects, so wherever it clears the screen
        // plain magenta is left.
        var spare = new Camera { Clear = ClearMode.SolidColor, Background = Color.Magenta, LayerMask = 0, Order = -1 };
        using var app =
            Show(Eye(), Cube(Color.Green, 0, 0, 5), new SceneObject("Spare", spare, new FallbackCamera { m_Camera = spare }));
        var (main, corner) = (Camera.Main!, new Vector2(0.1f));
        ExpectIn(After(app, 1), (corner, Color.Black), (s_Middle, Color.Green));

        // Clearing depth alone keeps the colours already there, so the fallback's magenta must
        // surround the cube.
        main.Clear = ClearMode.Depth;
        ExpectIn(After(app, 1), (corner, Color.Magenta), (s_Middle, Color.Green));
        (main.Clear, main.Target) = (ClearMode.SolidColor, new RenderTexture(8, 8));
        // The main camera now clears a texture instead of the screen, so the fallback must step in
        // although that camera's mode is a solid colour again.
        ExpectIn(After(app, 1), (corner, Color.Magenta), (s_Middle, Color.Magenta));
        (main.Target, spare.Order) = (null, 1);
        // With order 1 the spare camera would draw last and paint over everything if it still
        // cleared, so black and green prove that it holds back.
        ExpectIn(After(app, 1), (corner, Color.Black), (s_Middle, Color.Green));
    }

    private static void Capture()
    {
        // The cube is beyond the side of a square view, and inside the window's, clear of its edge: with several samples a
        // pixel the last column would be grey, and the smear takes it for whatever lies beyond.
        using var app = Show(Eye(), Cube(Color.White, 3.8f, 1.5f, 5));
        var (camera, still) = (Camera.Main!, new RenderTexture(64, 64));
        // The place comes from the window's wide view, though the capture is square: the cube is
        // found there only if the capture keeps that view and squeezes it.
        var cube = camera.ToViewport(new Vector3(3.8f, 1.5f, 5)).XY();
        ScreenCaptureUtility.CaptureCamera(camera, null, still);
        // The mirrored place must be black, which shows that the capture is not upside down.
        ExpectIn(still.Read(), (cube, Color.White), (cube with { Y = 1 - cube.Y }, Color.Black));
        Assert.Equal((null, null), (camera.Target, camera.FixedAspect));

        // Each pass keeps half of a pixel and takes half from a fifth of the picture to its right.
        var smear =
            new Shader("Smear", "vec4 paint(vec4 color) { return (color + texture(uTexture, vUv + vec2(0.2, 0.0))) / 2.0; }");
        ScreenCaptureUtility.CaptureCamera(camera, new Material { Shader = smear }, still);
        // Four passes of halving spread the cube over five places in the proportions 1, 4, 6, 4
        // and 1 of 16. Two steps to the left, for example, 6 of the 16 paths lead to the cube,
        // which gives 0.375 of white.
        foreach (var (step, sixteenths) in ((int[])[1, 4, 6, 4, 1]).Index())
            ExpectIn(still.Read(), (cube - new Vector2(0.2f * step, 0), Color.White * (sixteenths / 16f)));
        ExpectIn(After(app, 1), (cube, Color.White));
    }

    private static void Transition()
    {
        var template = new TransitionEffect { m_FadeGroup = new FadeGroup() };
        var sheet = new SceneObject("Sheet", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One },
            new ImageView { Color = Color.Blue });
        _ = new SceneObject("Overlay", new UIRect(), new Canvas(), template, template.m_FadeGroup, sheet);
        using var app = Show(Eye(), Cube(Color.Red, 0, 0, 5),
            new SceneObject("Transitions", new TransitionEffectManager { m_Template = template }));

        // The action recolours the cube, so the colour under the overlay tells whether it has run
        // yet.
        TransitionEffectManager.Play(() => Scenes.Find<MeshView>()!.Material.Color = Color.Green);
        // The checks fall 30, 61, 91 and 126 frames after the start. Blue half covers red, then
        // covers everything, then half covers green, and is gone: the cube changes colour while it
        // can't be seen.
        ExpectIn(After(app, 30), (s_Middle, new(0.5f, 0, 0.5f)));
        ExpectIn(After(app, 31), (s_Middle, Color.Blue), (new(k_Edge), Color.Blue), (new(1 - k_Edge), Color.Blue));
        ExpectIn(After(app, 30), (s_Middle, new(0, 0.5f, 0.5f)));
        ExpectIn(After(app, 35), (s_Middle, Color.Green), (new(k_Edge), Color.Black));
    }

    private static Texture After(DesktopApp app, int frames)
    {
        for (var i = 0; i < frames; i++)
            app.Step();
        return app.Screenshot();
    }
}
