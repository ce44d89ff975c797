/*
 * Calls DbgDraw within simulated frames and examines what reaches a recording renderer. A Sketcher
 * component makes the calls from its frame hook, and Draw sets that hook for one frame and returns
 * the loose vertices, while whole meshes are checked through the renderer's Items. Lifetimes are
 * measured by CountFramesShown, which lets frames pass and counts those with output. The
 * constructor sets up renderer, camera and switch before a test begins.
 */
namespace Korvel.Framework.Tests;

/// <summary>What debug drawing hands to the renderer, and for how long.</summary>
public sealed class DebugDrawTests : EngineTest
{
    private static readonly Quaternion s_Level = Quaternion.Identity;
    private static readonly Vector3[] s_Route = [new(0, 0, 0), new(1, 0, 0), new(1, 2, 0), new(1, 2, 3)];

    private readonly RecordingRenderer m_Renderer = new();
    private readonly Camera m_Camera = new();
    private readonly Sketcher m_Sketcher = new();

    public DebugDrawTests()
    {
        Host.Renderer = m_Renderer;
        Spawn(m_Camera, m_Sketcher);
        DbgDraw.isEnabled = true;
    }

    [EngineFact]
    public void The_first_call_with_the_switch_on_makes_a_renderer_that_goes_with_its_scene()
    {
        // Calls made while the switch is off don't even create the internal object.
        DbgDraw.isEnabled = false;
        Assert.Empty(Draw(() => DbgDraw.Position(default, Color.Red)));
        Assert.Null(Scenes.FindObject("Vud_DbgDrawInternal"));

        DbgDraw.isEnabled = true;
        Assert.NotEmpty(Draw(() => DbgDraw.Position(default, Color.Red, duration: 100)));
        Assert.NotNull(Scenes.FindObject("Vud_DbgDrawInternal"));

        // The job of 100 s was still due, so showing nothing means that it went with the old
        // scene. The new scene brings its own camera, which drawing depends on.
        Scenes.Load(new SceneDefinition("Next", () => [new("Camera", new Camera())]));
        Assert.Equal(0, CountFramesShown());
        // A job is drawn first and aged afterwards. Two frames of 1/60 s make 0.033 s, still under
        // 0.04, so a third one shows it.
        DbgDraw.Line(default, Axis.Up, Color.Red, duration: 0.04f);
        Assert.Equal(3, CountFramesShown());
    }

    /// <summary>
    /// A duration of 0 still gives one frame. With two cameras a job ages twice per frame, so 0.99
    /// s is used up after 30 frames instead of 60. The clock's scale of 0 has no influence.
    /// </summary>
    [EngineTheory]
    [InlineData(0f, 1, 1)]
    [InlineData(0.99f, 1, 60)]
    [InlineData(0.99f, 2, 30)]
    public void Jobs_age_in_real_time_after_every_camera(float duration, int cameras, int frames)
    {
        Clock.Scale = 0;
        if (cameras == 2)
            Spawn(new Camera());
        Draw(() =>
        {
            DbgDraw.Line(default, Axis.Up, Color.Red, duration);
            DbgDraw.Cube(default, s_Level, Vector3.One, Color.Red, duration);
            DbgDraw.Quad(default, s_Level, Vector3.One, Color.Red, duration);
        });
        Assert.Equal(3, m_Renderer.Items.Count);
        // Draw has already run the first frame, hence the added 1.
        Assert.Equal(frames, 1 + CountFramesShown());
    }

    [EngineFact]
    public void Switched_off_the_jobs_wait()
    {
        DbgDraw.Position(default, Color.Red, duration: 0.49f);
        DbgDraw.isEnabled = false;
        Seconds(1);
        Assert.Empty(m_Renderer.Items);
        DbgDraw.isEnabled = true;
        // The second spent switched off isn't taken from the 0.49 s, which still lasts its full 30
        // frames.
        Assert.Equal(30, CountFramesShown());
    }

    [EngineFact]
    public void A_mesh_keeps_its_colour_to_itself()
    {
        Draw(() =>
        {
            DbgDraw.Line(default, Axis.Up, Color.Green);
            DbgDraw.Mesh(Mesh.Cube, Axis.Up, s_Level, Vector3.One, Color.Red, depthTest: false);
            DbgDraw.Cube(default, s_Level, Vector3.One, Color.Blue);
        });
        // The line was called first but comes last, because loose vertices are drawn together
        // after the meshes. Their item is white, as the colour is in the vertices. The cube's blue
        // and its depth test show that nothing carried over from the mesh before it.
        Assert.Equal(
            [(Color.Red, false), (Color.Blue, true), (Color.White, true)],
            m_Renderer.Items.Select(item => (item.Color, item.Material.DepthTest)));
    }

    /// <summary>
    /// Count is a number of points, so n points give n - 1 segments. It is cut to what the route
    /// holds, and int.MaxValue with a start of 1 must not overflow. A single last point or a count
    /// of 0 draws nothing.
    /// </summary>
    [EngineTheory]
    [InlineData(0, 4, 3)]
    [InlineData(1, int.MaxValue, 2)]
    [InlineData(1, 2, 1)]
    [InlineData(3, 4, 0)]
    [InlineData(0, 0, 0)]
    public void A_polyline_takes_its_range_up_to_the_last_point(int start, int count, int segments)
    {
        // Segments are drawn separately, so an inner point appears twice, as the end of one and
        // the start of the next.
        var expected = Enumerable.Range(start, segments).SelectMany(i => s_Route[i..(i + 2)]);
        Assert.Equal(expected, Draw(() => DbgDraw.Lines(s_Route, start, count, Color.Red)));
        Assert.Equal(expected, Draw(() => DbgDraw.Lines(s_Route.ToList(), start, count, Color.Red)));
    }

    [EngineTheory]
    [InlineData(0f, 12)]
    [InlineData(3f, 15)]
    [InlineData(4f, 18)]
    [InlineData(10f, 22)]
    [InlineData(17f, 28)]
    [InlineData(100f, 30)]
    public void Circles_get_finer_with_their_radius_and_a_sphere_has_two(float radius, int segments)
    {
        var tilted = Rotations.FromEuler(30, 40, 0);
        var circle = Draw(() => DbgDraw.WireCircle(Axis.Up, tilted, radius, Color.Red));
        var sphere = Draw(() => DbgDraw.WireSphere(Axis.Up, tilted, radius, Color.Red));

        // A segment takes two points. The sphere consists of two circles: the first is
        // perpendicular to the tilted right axis, and the second is the same as the plain circle.
        Assert.Equal(2 * segments, circle.Length);
        Assert.Equal(circle, sphere[circle.Length..]);
        Assert.All(sphere, point => Assert.Equal(radius, Vector3.Distance(point, Axis.Up), 0.01f));
        Assert.All(circle, point => Assert.Equal(0, Vector3.Dot(point - Axis.Up, tilted.Rotate(Axis.Up)), 0.01f));
        Assert.All(sphere[..circle.Length], point => Assert.Equal(0, Vector3.Dot(point - Axis.Up, tilted.Rotate(Axis.Right)), 0.01f));
    }

    [EngineFact]
    public void Shapes_fill_the_space_that_they_are_given()
    {
        // The quarter turn swaps width and depth, so the size (2, 4, 6) reaches 3 along x and 1
        // along z. Around the centre at height 1, the cube's height of 4 goes from -1 to 3.
        var (east, size) = (Rotations.FromEuler(0, 90, 0), new Vector3(2, 4, 6));
        (m_Camera.FieldOfView, m_Camera.FixedAspect, m_Camera.Near, m_Camera.Far) = (90, 2, 1, 10);

        AssertSpans(24, new(-3, -1, -1), new(3, 3, 1), () => DbgDraw.WireCube(Axis.Up, east, size, Color.Red));
        AssertSpans(6, new(-3, 1, -1), new(3, 1, 1), () => DbgDraw.Quad(Axis.Up, east, size, Color.Red));
        AssertSpans(6, new(-0.05f, 0.95f, -0.05f), new(0.05f, 1.05f, 0.05f), () => DbgDraw.Position(Axis.Up, Color.Red));
        // The second and third arguments only give a direction, and the arrow starts at the first
        // with a fixed length of 0.25. The overload with a rotation points along the turned z
        // axis, which here is x as well.
        AssertSpans(6, new(0, 0.9f, -0.1f), new(0.25f, 1.1f, 0.1f), () => DbgDraw.Arrow(Axis.Up, size, size + Axis.Right, Color.Red));
        AssertSpans(6, new(0, 0.9f, -0.1f), new(0.25f, 1.1f, 0.1f), () => DbgDraw.Arrow(Axis.Up, east, Color.Red));
        // The tips lie at half of each scale plus an arrow's 0.25: 2 / 2 + 0.25 = 1.25 along x.
        AssertSpans(18, new(-0.1f), new(1.25f, 2.25f, 3.25f), () => DbgDraw.Matrix(Matrix4x4.CreateScale(size)));
        // Half of 11 is cut to 5, and the lines run from -5 to 4. That makes 10 each way, or 20
        // lines with 40 points.
        AssertSpans(40, new(-5, -5, 2), new(4, 4, 2), () => DbgDraw.Grid(Matrix4x4.CreateTranslation(0, 0, 2), 11, 3, Color.Red));
        // At 90 degrees the half height equals the distance, so the far plane at 10 reaches 10 up
        // and, with an aspect of 2, 20 to the side.
        AssertSpans(24, new(-20, -10, 1), new(20, 10, 10), () => DbgDraw.Frustum(m_Camera));
        // The path fills whatever buffer it gets, so 511 segments mean that drawing takes 512
        // corners at most.
        AssertSpans(2 * 511, new(0, 0, 0), new(511, 0, 0), () => DbgDraw.NavPath(new EndlessPath(), Color.Red));
        // Equal ends give no direction, and then nothing is drawn.
        Assert.Empty(Draw(() => DbgDraw.Arrow(default, size, size, Color.Red)));
    }

    [EngineFact]
    public void A_rotation_has_an_arrow_of_each_axis_colour()
    {
        Draw(() => DbgDraw.Rotation(new Vector3(0, 90, 0), Axis.Up));
        // An arrow has six vertices, and the second is the tip of its shaft. After the quarter
        // turn, red for x points along -z and blue for z along x.
        var tips = m_Renderer.Loose.Where((_, i) => i % 6 == 1).Select(tip => (Rounded(tip.Position), (Color)tip.Color));
        Assert.Equal([(new(0, 1, -0.75f), Color.Red), (new(0, 1.75f, 0), Color.Green), (new(0.75f, 1, 0), Color.Blue)], tips);
    }

    [EngineFact]
    public void Drawing_the_same_in_every_frame_allocates_nothing()
    {
        // The recording renderer is taken out so that its own allocations aren't counted.
        Host.Renderer = null;
        m_Sketcher.Sketch = () =>
        {
            DbgDraw.WireSphere(default, s_Level, 20, Color.Red);
            DbgDraw.WireCube(default, s_Level, Vector3.One, Color.Red, duration: 0.1f);
            DbgDraw.Lines(s_Route, 0, 4, Color.Red);
            DbgDraw.Rotation(s_Level, default);
            DbgDraw.Cube(default, s_Level, Vector3.One, Color.Red);
        };
        // The long run-up lets buffers grow to their final size before the measurement. The sketch
        // is created once, outside the measured frames.
        Frames(600);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Rounding to hundredths removes float noise, so the spans can be compared exactly.
    /// </summary>
    private static Vector3 Rounded(Vector3 point) => Vector3.Round(point * 100) / 100;

    private void AssertSpans(int points, Vector3 min, Vector3 max, Action sketch)
    {
        var drawn = Draw(sketch);
        Assert.Equal((points, min, max), (drawn.Length, Rounded(drawn.Aggregate(Vector3.Min)), Rounded(drawn.Aggregate(Vector3.Max))));
    }

    /// <summary>Makes the calls within one frame, and answers the points that the frame drew.</summary>
    private Vector3[] Draw(Action sketch)
    {
        m_Sketcher.Sketch = sketch;
        Frames();
        m_Sketcher.Sketch = null;
        return [.. m_Renderer.Loose.Select(vertex => vertex.Position)];
    }

    /// <summary>
    /// All 100 frames are run even after the output has stopped, so the answer can't exceed 100 and
    /// about 1.7 s pass in any case.
    /// </summary>
    private int CountFramesShown() => Enumerable.Range(0, 100).Count(_ =>
    {
        Frames();
        return m_Renderer.Items.Count > 0;
    });

    /// <summary>Draws from its per-frame hook, as a developer's component would.</summary>
    private sealed class Sketcher : Behaviour
    {
        public Action? Sketch;

        protected override void OnFrame() => Sketch?.Invoke();
    }

    /// <summary>Has more corners than any buffer holds.</summary>
    private sealed class EndlessPath : INavigationPath
    {
        /// <summary>
        /// Corner i lies at x = i, so the furthest point drawn reveals how many corners were asked
        /// for.
        /// </summary>
        public int CopyCornersTo(Span<Vector3> corners)
        {
            for (var i = 0; i < corners.Length; i++)
                corners[i] = Axis.Right * i;
            return corners.Length;
        }
    }
}
