/*
 * Renders small scenes in a real window and compares the pixels read back with colours worked out
 * beforehand or with a second rendering. Each fact hands a scenario to Play, which runs it in a
 * new process where Main looks it up by name, so a scenario must stay static, non-public and free
 * of parameters. A failed assertion there ends the process with exit code 1, and its text becomes
 * the fact's message. Scenarios change global state, such as the quality level or the camera's
 * events, without putting it back, because the process ends with them.
 */
using Lumbrook.Authoring;
using Lumbrook.Content;

namespace Lumbrook.Desktop.Tests;

/// <summary>The pixels that the OpenGL renderer really draws.</summary>
public sealed class PictureTests : PixelTest
{
    [Fact]
    public void TheSunLightsTheGroundAndShadowsFollowStillAndMovingThings() => Play(Shadows);

    [Fact]
    public void SurfacesHideBlendAndAddUpAndTheInterfaceLiesOverThem() => Play(Layers);

    [Fact]
    public void EdgesAreSmoothAtEveryQualityAndSize() => Play(Edges);

    [Fact]
    public void RenderTexturesAndBlitsKeepAPictureUpright() => Play(RenderTextures);

    [Fact]
    public void AReplacementShaderPaintsByTagAndImmediateDrawingObeysDepth() => Play(DeveloperDrawing);

    [Fact]
    public void APictureThatIsOnlyTouchedUpIsTheOneThatDrawingAnewGives() => Play(TouchUps);

    [Fact]
    public void TheStudioShadesAFaceAsTheShelterDoesInTheSameLight() => Play(StudioAndShelter);

    /// <summary>
    /// A face that the studio photographs and the same face in a scene, lit by the shelter's day from where the studio's sun
    /// stands, show the same colour: the studio's light is the scene's, added up and curved the same way.
    /// </summary>
    private static void StudioAndShelter()
    {
        var daylight = Sky.Daylight;
        var light = new Light { Color = daylight.Sun, CastsShadows = false };
        var sun = new SceneObject("Sun", light, new LightAdjustIntensity { m_Light = light, m_Intensity = daylight.Intensity });
        // The light shines along its forward direction, so the sun looks along the reverse of the
        // vector that points to it.
        sun.Transform.Rotation = Rotations.Look(-StudioLight.ToSun, Axis.Up);
        var face = new SceneObject("Face", new MeshView { Mesh = Mesh.Cube, Material = new(), CastsShadow = false });
        face.At(0, 0, 3).Scaled(new Vector3(2, 2, .02f));
        using var app = Show(Eye(), sun, face,
            new SceneObject("Air", new Atmosphere { AmbientGround = daylight.Ground, AmbientSky = daylight.Sky }));

        // In the sun, and turned away from it towards the ground, where the curve and the rim tell most.
        foreach (var (normal, color) in ((Vector3, Color)[])[(StudioLight.ToSun, Color.Grey), (new(1, -.4f, -.5f), Color.White)])
        {
            // Each is its cube's side that faces the camera: -z in the scene, and +z in the studio, which looks at a model's
            // +z side from the front and so sees x and z mirrored.
            face.Transform.Rotation = Rotations.Look(-normal, Axis.Up);
            face.Require<MeshView>().Material.Color = color;
            app.Step();
            var seen = app.Screenshot();
            // The slab's centre stays on the camera's axis however it is turned, so the middle
            // pixel lies on the face for both normals.
            var scene = seen.PixelAt(seen.Width / 2, seen.Height / 2);

            // Row vectors apply the left matrix first, so the cube is flattened along its own z
            // before it is turned. The normal (1, -0.4, -0.5) is mirrored to (-1, -0.4, 0.5) here.
            var place = Matrix4x4.CreateScale(2, 2, .02f)
                * Matrix4x4.CreateFromQuaternion(Rotations.Look(normal with { X = -normal.X, Z = -normal.Z }, Axis.Up));
            var picture = Sky.Studio.Picture($"Face {normal}", () => [new(Mesh.Cube.Data) { Place = place, Tint = color }],
                new Shot(Turn: 0, Tilt: 0, Size: 32)).Texture;
            var studio = picture.PixelAt(16, 16);
            // The channels are bytes, so one step of 255 is allowed for rounding, and a brighter
            // or darker curve would fail.
            Assert.True(Math.Abs(scene.R - studio.R) <= 1 && Math.Abs(scene.G - studio.G) <= 1 && Math.Abs(scene.B - studio.B) <= 1,
                $"Facing {normal}, the scene shows {scene} and the studio {studio}.");
        }
    }

    private static void TouchUps()
    {
        // One unit thick after scaling and centred at -0.5, the ground has its top at height 0.
        var ground = Cube(Color.Grey, 0, -0.5f, 0, unlit: false);
        ground.Transform.LocalScale = new(30, 1, 30);
        // The cubes stand at x = -5, -2, 1 and 4, with z alternating between 0 and 1. Each meets a
        // different change below: moved, hidden, recoloured and destroyed.
        SceneObject[] cubes = [.. Enumerable.Range(0, 4).Select(i => Cube(Color.Red, 3 * i - 5, 1, i % 2, unlit: false))];
        // Emission lasts 0.2 seconds and a particle lives 0.2 more, so the spark is over 0.4
        // seconds after Play, which is 24 frames at 60 a second.
        var spark = new Particles { Loop = false, Duration = 0.2f, Rate = 50, Lifetime = 0.2f, PlayOnEnable = false };
        var sun = new SceneObject("Sun", new Light()).Turned(45, 30, 0);
        using var app = Show([Eye().At(0, 8, -8).Turned(45, 0, 0), sun, ground, .. cubes,
            Cube(Color.Blue.WithAlpha(0.5f), -4, 2, -1, BlendMode.Alpha), new SceneObject("Spark", spark).At(0, 1, -3)]);
        // Runs the change, if there is one, before each frame, so the screenshot already includes
        // the last change.
        byte[] After(int frames, Action? each = null)
        {
            for (var i = 0; i < frames; i++)
            {
                each?.Invoke();
                app.Step();
            }
            return app.Screenshot().Data;
        }

        // The scene first stands still for 140 frames, so the changes below meet a picture that
        // has had time to settle.
        After(140);
        spark.Play();
        cubes[1].Active = false;
        cubes[2].Require<MeshView>().Material.Color = Color.Green;
        // Twenty moves add up to (1, 0.4, 0), which takes the first cube from (-5, 1) to (-4,
        // 1.4).
        After(20, () => cubes[0].Transform.Position += new Vector3(0.05f, 0.02f, 0));
        cubes[3].Destroy();
        // Forty frames have now passed since the spark began, more than its 24, so no particle can
        // make this picture differ from the next.
        var touchedUp = After(20);

        // A new far plane changes the camera but nothing that is in view, so the picture is drawn
        // anew and should come out the same.
        Camera.Main!.Far++;
        var whole = After(20);
        // Compares channel by channel. A difference of up to 8 in 255 passes, and a single larger
        // one fails.
        Assert.Equal(0, touchedUp.Zip(whole).Count(pair => Math.Abs(pair.First - pair.Second) > 8));
    }

    private static void Shadows()
    {
        // Both cubes hang with their centres at height 2. The sun slants down at 45 degrees
        // towards +z, so their shadows are centred 2 units further along z, where the camera
        // overhead sees them clear of the cubes.
        var (still, moving) = (Cube(Color.White, -2, 2, 0), Cube(Color.White, 2, 2, 0));
        still.IsStatic = true;
        var ground = Cube(Color.Grey, 0, -0.5f, 0, unlit: false);
        ground.Transform.LocalScale = new(30, 1, 30);
        ground.Require<MeshView>().CastsShadow = false;
        using var app =
            Show(Eye().At(0, 10, 0).Turned(90, 0, 0), new SceneObject("Sun", new Light()).Turned(45, 0, 0), ground, still, moving);

        // The grey ground under the sky alone, and under sky and sun.
        var (shade, sunny) = (Color.Hex(0x5f636c), Color.Hex(0x868484));
        // The two greys lie about 56 byte steps apart, while Expect lets a colour stray by about
        // 10, so shade can't pass for sun.
        Expect(app, (new(0, 0, 2), sunny), (new(-2, 0, 2), shade), (new(2, 0, 2), shade));

        // Hiding the static cube must take its shadow away, and the other cube's shadow must
        // follow it to the middle, so all three expectations swap.
        still.Active = false;
        moving.At(0, 2, 0);
        Expect(app, (new(0, 0, 2), shade), (new(-2, 0, 2), sunny), (new(2, 0, 2), sunny));
    }

    private static void Layers()
    {
        var corner = new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new(0.2f, 0.5f), Size = Vector2.Zero };
        // A negative scale reverses the winding of the triangles. If the wrong sides were then
        // left out, the slightly smaller cyan cube inside would show through the yellow one.
        var mirrored = Cube(Color.Yellow, 0, -2, 8);
        mirrored.Transform.LocalScale = new(-1, 1, 1);
        using var app = Show(Eye(), mirrored, Cube(Color.Cyan, 0, -2, 8).Scaled(0.9f),
            Cube(Color.Red, 0, 0, 8), Cube(Color.Green, 0, 0, 12),
            Cube(Color.Red, 3, 0, 12), Cube(Color.Blue.WithAlpha(0.5f), 2, 0, 8, BlendMode.Alpha),
            Cube(Color.Red, -3, 0, 12), Cube(Color.Green, -2, 0, 8, BlendMode.Additive),
            new SceneObject("Flag", new SpriteView { Sprite = new Sprite(s_RedOverBlue) }).At(0, 2.5f, 8),
            new SceneObject("Spark", new Particles { Burst = 1, Rate = 0, Speed = 0, Size = 10, Color = Color.Cyan }).At(5, 2, 8),
            new SceneObject(
                "Canvas", new UIRect(), new Canvas(), new SceneObject("Panel", corner, new ImageView { Color = Color.Magenta })));
        // A sight line through x = 2 at depth 8 reaches x = 3 at depth 12, so each see-through
        // cube is seen against the red one behind it. Half blue over red gives (0.5, 0, 0.5), and
        // green added to red gives yellow. The panel covers the left fifth of the window's lower
        // half, so the point above it stays black.
        Expect(app,
            (new(0, 0, 8), Color.Red), (new(2, 0, 8), new(0.5f, 0, 0.5f)), (new(-2, 0, 8), Color.Yellow),
            (new(0, -2, 8), Color.Yellow),
            (new(0, 3, 8), Color.Red), (new(0, 2, 8), Color.Blue), (new(5, 2, 8), Color.Cyan),
            (new(-7, -2, 8), Color.Magenta), (new(-7, 2, 8), Color.Black));
    }

    private static void Edges()
    {
        using var app = Show(Eye(), Cube(Color.White, 0, 0, 3).Turned(0, 0, 20));
        foreach (var (level, width, height) in ((int, int, int)[])[(0, 800, 450), (1, 1024, 700), (2, 1260, 540)])
        {
            Quality.Level = level;
            Screen.SetResolution(width, height);
            // The colours must hold in each of the ten frames after a change of quality and size,
            // not just once things have settled.
            for (var frame = 0; frame < 10; frame++)
                Expect(app, (new(0, 0, 3), Color.White), (new(2, 0, 3), Color.Black));
            var picture = app.Screenshot();
            Assert.Equal((width, height), (picture.Width, picture.Height));
            // An edge pixel between white and black is grey in three channels, hence the division
            // by 3; an opaque alpha falls outside the range. Too few greys mean jagged edges and
            // too many a blurred picture: at a height of 450, from 225 to 2700 pass.
            Assert.InRange(picture.Data.Count(channel => channel is > 30 and < 225) / 3, height / 2, 6 * height);
        }
    }

    private static void RenderTextures()
    {
        var (drawn, copied) = (new RenderTexture(64, 64), new RenderTexture(32, 32));
        // Without the main tag this camera can't be taken for Camera.Main, and its order of -1
        // draws it before the main camera, so the monitor shows a picture from the same frame.
        var other = Eye().At(100, 0, 0);
        (other.Tag, other.Require<Camera>().Target, other.Require<Camera>().Order) = ("", drawn, -1);
        using var app = Show(Eye(), other, Cube(Color.Yellow, 100, 1, 4), Cube(Color.Blue, 100, 1, 4).Scaled(0.9f),
            new SceneObject("Monitor", new SpriteView { Sprite = new Sprite(drawn) { PixelsPerUnit = 16 } }).At(0, 0, 5));
        // At 16 pixels a unit the 64 pixel picture is 4 units high. The yellow cube stands above
        // the second camera's axis, so it must appear in the upper half, and its blue core must
        // stay hidden.
        Expect(app, (new(0, 0.9f, 5), Color.Yellow), (new(0, -0.9f, 5), Color.Black));

        // The material's red multiplies the copy: yellow becomes red and black stays black.
        Rendering.Blit(drawn, copied, new Material { Color = Color.Red });
        var pixels = copied.Read();
        // Rows count from the top, so 9 and 23 lie 7 pixels above and below the middle of the 32
        // pixel copy.
        Assert.Equal([Color.Red, Color.Black], (Color32[])[pixels.PixelAt(16, 9), pixels.PixelAt(16, 23)]);
    }

    private static void DeveloperDrawing()
    {
        using var app = Show(Eye(), Cube(Color.White, -2, 0, 8), Cube(Color.White, 2, 0, 8, BlendMode.Alpha));
        var camera = Camera.Main!;
        Shader.SetGlobalTexture("flag", s_RedOverBlue);
        // The coordinate 0.9 falls in the second of the flag's two rows, which is blue.
        var blue = new Shader("Blue", "uniform sampler2D flag; vec4 paint(vec4 color) { return texture(flag, vec2(0.9)); }");
        (camera.ReplacementShader, camera.ReplacementTag) =
            (new Shader("By kind", "") { Variants = { ["Opaque"] = blue } }, Material.SurfaceKindTag);
        // The replacement has a variant for opaque surfaces alone, so the blended cube isn't drawn
        // and the black background shows in its place.
        Expect(app, (new(-2, 0, 8), Color.Blue), (new(2, 0, 8), Color.Black));

        camera.ReplacementShader = null;
        var ink = new Material { Unlit = true, Blend = BlendMode.Alpha, TwoSided = true };
        // The handler stays attached and reads the same material in each frame, so the change to
        // its depth test below takes effect without attaching it again.
        Rendering.AfterCamera += (_, draw) =>
            draw.Shape(Primitive.Quads, [new(-9, -1, 9), new(9, -1, 9), new(9, 1, 9), new(-9, 1, 9)], Color.Green, ink,
                Matrix4x4.Identity);
        // The quad lies at depth 9, behind the cubes at 8: with the depth test it shows between
        // them but not over them.
        Expect(app, (new(-2, 0, 8), Color.White), (new(0, 0, 8), Color.Green));
        ink.DepthTest = false;
        Expect(app, (new(-2, 0, 8), Color.Green));
    }
}
