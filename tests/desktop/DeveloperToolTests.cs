/*
 * Runs the developer tools in a small window and judges them by the pixels, text and properties
 * that result. Each fact hands a scenario to Play; the scenario opens an app, stores it in s_App
 * and then works it with the helpers for input, time and colour. Time moves in fixed steps, so
 * waits are exact numbers of frames. The properties marked as cheats are real settings of the
 * camera and the quality, and the cheat screen changes them by clicks. Several scenarios set
 * static switches before they open their window.
 */
using System.Text.RegularExpressions;
using Korvel.Framework;
using Korvel.Framework.Tests;

namespace Lumbrook.Desktop.Tests;

/// <summary>Each developer tool at work in a window, in scenes that are compiled with the tools' switches.</summary>
public sealed partial class DeveloperToolTests : PixelTest
{
    private const int k_Pad = 1;

    private static readonly Color s_Great = Color.Hex(0x40ff40);
    private static readonly Color s_Awful = Color.Hex(0xff4040);

    /// <summary>
    /// The window of the running scenario. Helpers such as Seconds, Send and Shows use it, so a
    /// scenario must set it before calling them. The scenario's using closes the window at the end.
    /// </summary>
    private static DesktopApp s_App = null!;

    /// <summary>
    /// The cheat screen finds these members through the attribute, and the tests click on them by
    /// the label given here.
    /// </summary>
    [Cheat("Night")]
    private static bool IsNight
    {
        get => Camera.Main!.Background == Color.Blue;
        set => Camera.Main!.Background = value ? Color.Blue : Color.Black;
    }

    [Cheat("Field of view", category = "Camera", minInt = 30, maxInt = 75, incrementInt = 30)]
    private static int FieldOfView { get => (int)Camera.Main!.FieldOfView; set => Camera.Main!.FieldOfView = value; }

    [Cheat("Detail", category = "Camera")]
    private static float Detail { get => Quality.LodBias; set => Quality.LodBias = value; }

    [Cheat("Background", category = "Camera")]
    private static ClearMode Background { get => Camera.Main!.Clear; set => Camera.Main!.Clear = value; }

    [Fact]
    public void DebugShapesObeyTheDepthTestAndExpire() => Play(Shapes);

    [Fact]
    public void TheOverlayShowsLiveFigures() => Play(Overlay);

    [Fact]
    public void EachViewModeShowsWhatItsNameSaysAndThePictureComesBack() => Play(ViewModes);

    [Fact]
    public void BothCamerasFly() => Play(Flights);

    [Fact]
    public void CheatControlsChangeRealProperties() => Play(Cheats);

    [Fact]
    public void AHudNoteAppearsAndFades() => Play(Note);

    [Fact]
    public void TheSceneListLoadsAScene() => Play(SceneList);

    private static void Shapes()
    {
        using var app = s_App = Show(Eye(), Cube(Color.White, 0, 0, 8).Scaled(3));
        // The middle 100 by 100 pixels, well inside the white cube's front face, which is about
        // 180 pixels wide. What shows here from further back has ignored the depth test.
        var wall = new Rect(new(350, 175), new(100, 100));
        var upright = Rotations.FromEuler(90, 0, 0);
        DbgDraw.isEnabled = true;
        // Along the middle of a row of pixels, a line keeps its full colour when edges are smoothed.
        const float row = 0.508f;
        DbgDraw.Line(new(-8, row, 12), new(8, row, 12), Color.Red, duration: 1);
        // Lies behind the cube like the red line, but without the depth test, so it must show on
        // the wall where the red one doesn't. Its shorter life lets the test see one line expire
        // before the other.
        DbgDraw.Line(new(-8, -row, 12), new(8, -row, 12), Color.Blue, duration: 0.5f, depthTest: false);
        DbgDraw.Cube(new(3, 2, 12), Quaternion.Identity, Vector3.One * 1.5f, Color.Green, duration: 1);
        DbgDraw.Quad(new(-2.5f, 2, 12), upright, Vector3.One * 2, Color.Magenta, duration: 1, depthTest: false);
        // Half-transparent black on the white front face, which makes the grey expected below.
        DbgDraw.Quad(new(0, -1, 6.5f), upright, Vector3.One / 2, Color.Black.WithAlpha(0.5f), duration: 1);
        DbgDraw.WireSphere(new(6, -3, 12), Rotations.FromEuler(30, 40, 0), 1.5f, Color.Cyan, duration: 1);

        Expect(app, (new(2.2f, 2, 12), Color.White), (new(3.4f, 2, 12), Color.Green),
            (new(-2, 2, 12), Color.Magenta), (new(0, -1, 6.5f), Color.Grey));
        Assert.Equal((true, false, true, true), (Shows(Color.Red), Shows(Color.Red, wall), Shows(Color.Blue, wall), Shows(Color.Cyan)));
        // After 0.6 seconds the blue line's 0.5 are over and the red line's 1 is not. Another 0.5
        // brings the time past 1, when the rest must be gone too.
        Seconds(0.6f);
        Assert.Equal((true, false), (Shows(Color.Red), Shows(Color.Blue)));
        Seconds(0.5f);
        Assert.DoesNotContain([Color.Red, Color.Green, Color.Magenta, Color.Cyan], color => Shows(color));
    }

    private static void Overlay()
    {
        DevOverlay.devOverlaySupported = true;
        // Steps of an eighth of a second make the overlay report 125 ms and 8 frames per second,
        // whatever the machine's real speed.
        using var app = s_App =
            DesktopApp.Open(() => AppOf(Eye(), DeveloperScreens.Overlay()), SmallWindow, TimeSpan.FromSeconds(1 / 8f));
        var text = Scenes.Find<TextView>()!;
        app.Step();
        var before = Megabytes(text.Text);
        Assert.Contains("OpenGL 3.3, Q: high (800x450)", text.Text);
        Assert.Equal((true, false), (Shows(s_Great), Shows(s_Awful)));

        var ballast = new byte[200 << 20];
        // Writing to the pages makes the system really provide the memory. The figure must then
        // rise by more than 100, which leaves room for other memory to be freed from the 200
        // meanwhile.
        Array.Fill(ballast, (byte)1);
        for (var i = 0; i < 16; i++)
            app.Step();
        Assert.Contains("125.00ms (8 FPS)", text.Text);
        Assert.True(Shows(s_Awful));
        Assert.True(Megabytes(text.Text) > before + 100, text.Text);
        // Without this the array could be collected before the overlay has measured it.
        GC.KeepAlive(ballast);

        DevOverlay.devOverlayEnabled = false;
        app.Step();
        Assert.False(Shows(Color.White));

        // Takes the whole megabytes: "231.50mb" gives 231.
        static int Megabytes(string line) => int.Parse(Regex.Match(line, @"(\d+)\.\d\dmb").Groups[1].Value);
    }

    private static void ViewModes()
    {
        // Cards of one size, about 49 pixels across, whose textures are too coarse, about right and too fine for that.
        Vector3[] cards = [new(-2, 2, 8), new(0, 2, 8), new(2, 2, 8)];
        // Points on the faces of the two cubes: the yellow one's right side and front, and the
        // glass one's front.
        var (side, front, glass) = (new Vector3(-2.5f, -1, 6), new Vector3(-3, -1, 5.5f), new Vector3(3, -1, 5.5f));
        using var app = s_App = Show([.. DebugRig(), .. cards.Zip([4, 49, 1024], Card),
            Cube(Color.Yellow, -3, -1, 6, unlit: false), Cube(Color.Blue.WithAlpha(0.5f), 3, -1, 6, BlendMode.Alpha)]);
        Seconds(1);
        var usual = Settled();
        Chord();
        // Switching to the debug camera must not change the picture by itself, since it starts
        // from the same view.
        Assert.Equal(usual, Settled());

        // Colours, normals, surface kinds, mip levels, and round to the usual picture.
        NextMode((front, Color.Yellow), (side, Color.Yellow), (new(0, -2, 8), Color.Grey));
        // Normals are shown as n / 2 + 0.5: a front that faces the viewer, (0, 0, -1), becomes
        // (0.5, 0.5, 0), and a right side, (1, 0, 0), becomes (1, 0.5, 0.5).
        NextMode((front, new(0.5f, 0.5f, 0)), (side, new(1, 0.5f, 0.5f)));
        NextMode((front, new(0.28f, 0.73f, 0.37f)), (glass, new(0.8f, 0.26f, 0.26f)));
        // Blue marks the card with 4 texels for its 49 pixels, white the one that matches, and red
        // the one with 1024, about 21 to a pixel.
        NextMode((cards[0], new(0.2f, 0.2f, 1)), (cards[1], Color.White), (cards[2], new(1, 0.2f, 0.2f)));
        NextMode();
        Assert.Equal(usual, Settled());

        Press(PadButton.Left);
        Chord();
        Assert.Equal(usual, Settled());

        var other = SceneObject.Create("Other", new Camera { Enabled = false }).Require<Camera>();
        // The same normals shader, now switched on and off by a key and without the debug camera.
        other.Owner.Add(new DebugViewMode { m_DebugCamera = other, m_DebugShader = DebugViewModes.Normals });
        Send(InputEvent.KeyDown(Key.Q), InputEvent.KeyUp(Key.Q));
        Assert.True(Shows(new(0.5f, 0.5f, 0)));
        Send(InputEvent.KeyDown(Key.Q), InputEvent.KeyUp(Key.Q));
        Assert.Equal(usual, Settled());

        static SceneObject Card(Vector3 place, int texels)
        {
            // As many texels as PixelsPerUnit, so a card is one unit wide whatever its texture.
            var white = Texture.Paint("", texels, texels, canvas => canvas.Clear(SkiaSharp.SKColors.White));
            return new SceneObject("Card", new SpriteView { Sprite = new Sprite(white) { PixelsPerUnit = texels } }).At(place);
        }

        static void NextMode(params (Vector3, Color)[] expected)
        {
            Press(PadButton.Right);
            Expect(s_App, expected);
        }
    }

    private static void Flights()
    {
        // Ten pixels square around the centre of the 800 by 450 picture, so a cube shows here when
        // the camera points at it.
        var middle = new Rect(new(395, 220), new(10, 10));
        using var app = s_App = Show([.. DebugRig(), Cube(Color.Red, 0, 0, 8), Cube(Color.Green, 4, 0, 8), Cube(Color.Blue, 8, 0, 0)]);
        Seconds(1);
        Chord();
        // Half a second carries the camera about 4 units to the right, in front of the green cube.
        // The chord then returns to the main camera, which still faces the red one.
        Push(PadAxis.LeftX, seconds: 0.5f);
        Assert.True(Shows(Color.Green, middle));
        Chord();
        Assert.True(Shows(Color.Red, middle));

        SceneObject.Create("Pilot", new DevCamera { m_Camera = Camera.Main! });
        // Long enough for a quarter turn at 160 degrees a second. It rounds to 34 frames, or about
        // 91 degrees, which still has the blue cube at (8, 0, 0) in the middle.
        Push(PadAxis.RightX, seconds: 90 / 160f);
        Assert.True(Shows(Color.Blue, middle));
    }

    private static void Cheats()
    {
        CheatUtility.isCheatBuild = true;
        // Looks through this class for members with the attribute, which is why private ones can
        // serve as cheats.
        CheatUtility.Register(typeof(DeveloperToolTests));
        using var app = s_App = Show(Eye(), DeveloperScreens.Events(), DeveloperScreens.Cheats());
        Send(DeveloperScreens.ClickOn("Night", "+"));
        Expect(app, (new(-7.5f, 0, 8), Color.Blue));

        Send(DeveloperScreens.ClickOn("Detail", "-"));
        Send(DeveloperScreens.ClickOn("Background", "-"));
        // The step is 30, but maxInt stops it at 75.
        Send(DeveloperScreens.ClickOn("Field of view", "+"));
        Assert.Equal((0.9f, ClearMode.Sky, 75f), (Quality.LodBias, Camera.Main!.Clear, Camera.Main.FieldOfView));

        // Must follow the wider field of view. The box needs 9 / 8 = 1.13 units sideways per unit
        // of depth; at 60 degrees the picture reaches 1.03, at 75 it reaches 1.36.
        Send(DeveloperScreens.ClickOn("Drop a box"));
        Expect(app, (new(-9, 0, 8), Color.Yellow));
    }

    [Cheat("Drop a box")]
    private static void DropBox() => Cube(Color.Yellow, -9, 0, 8).Spawn();

    private static void Note()
    {
        using var app = s_App = Show(Eye(), DeveloperScreens.Hud());
        var (error, quoted) = (new Color(1, 0.3f, 0.3f), Color.Hex(0x8080ff));
        var empty = Settled();
        Dbg.HudError(null, "Can't find '{0}' in the barn", "Rex");
        Seconds(1.9f);
        Assert.True(Shows(error) && Shows(quoted));
        // Now 2.5 seconds in, the note is at half strength; at 3.1 it must have left the picture
        // as it was before.
        Seconds(0.6f);
        Assert.Equal((false, true), (Shows(error), Shows(error * 0.5f)));
        Seconds(0.6f);
        Assert.Equal(empty, Settled());
    }

    private static void SceneList()
    {
        // Made outside the scene because the same objects are both the loader's fields and
        // components in the scene's tree.
        var loader = new Loader { m_Transition = new(), m_TransitionFromSplashscreen = new() };
        var wait = new UIScreen { m_FadeGroup = new() };
        using var app = s_App = DesktopApp.Open(() => new AppDefinition
        {
            ProductName = "Test",
            StartHooks = FrameworkStart.Hooks,
            Scenes =
            [
                new("menu", () => [Eye(), DeveloperScreens.Events(), DeveloperScreens.SceneList(), new("Loader", loader,
                    new SceneObject("Fade", loader.m_Transition), new SceneObject("Splash", loader.m_TransitionFromSplashscreen))]),
                new("loading", () => [new("Screens", new UIScreenManager { m_DefaultScreen = wait },
                    new SceneObject("Wait", wait, wait.m_FadeGroup))]),
                new("test_pond", () => [Eye(), Cube(Color.Blue, 0, 0, 8)]),
                new("Game_Barn", () => [Eye(), Cube(Color.Red, 0, 0, 8)]),
            ],
        }, SmallWindow, TimeSpan.FromSeconds(1 / 60f));
        ((DiskFiles)App.Host.Files).AssetFolder = SmallWindow.DataFolder!;
        // Written before the first step, so that the file is there when the scene list starts.
        File.WriteAllText(Path.Combine(Files.AssetFolder, "scene_library.json"), """{ "m_List": [] }""");
        app.Step();

        Send(DeveloperScreens.ClickOn("Game_Barn"));
        Assert.True(Loading.isLoading);
        // Leaves time for the fades and the loading scene. The red cube then proves that the barn
        // was loaded, as the pond's is blue.
        Seconds(5);
        Assert.False(Loading.isLoading);
        Expect(app, (new(0, 0, 8), Color.Red));
    }

    /// <summary>A loader without a stage of its own.</summary>
    private sealed class Loader : Loading
    {
        protected override IEnumerator<Wait> OnCustomLoadRoutine(string mainSceneName)
        {
            // Ends at once, so loading waits for nothing extra; the yield also makes the method an
            // iterator.
            yield break;
        }
    }
}
