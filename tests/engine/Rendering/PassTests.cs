/*
 * Sets up small scenes in front of one camera, runs frames and checks what reached a
 * RecordingRenderer. The constructor installs that renderer and spawns the camera before a test
 * adds its own objects, mostly through Cube. Frames or Seconds then drives the engine, after which
 * the tests read the recorded items, cameras, posed vertices and shadow counters. Changes made to
 * a scene therefore show in the recorder only after another frame has run.
 */
namespace Korvel.Engine.Tests;

/// <summary>What the engine hands to a renderer: culled, batched, of the right fineness and in the right order.</summary>
public sealed class PassTests : EngineTest
{
    private readonly RecordingRenderer m_Renderer = new();
    private readonly Camera m_Camera = new();

    public PassTests()
    {
        Host.Renderer = m_Renderer;
        Spawn(m_Camera);
    }

    /// <summary>
    /// Cubes are told apart by depth alone, so tests that use this place those they expect to see
    /// at different Z.
    /// </summary>
    private IEnumerable<float> DrawnDepths => m_Renderer.Items.Select(item => item.Bounds.Center.Z);

    [EngineFact]
    public void OnlyWhatACameraSeesIsDrawnOpaqueFromTheFrontAndBlendedFromTheBack()
    {
        var glass = new Material { Blend = BlendMode.Alpha };
        // Makes opaque cubes at 9, 5, -5 and 600 and glass ones a unit further on. Those behind
        // the camera and those around 600 must be culled.
        foreach (var z in (float[])[9, 5, -5, 600])
        {
            Cube(0, 0, z);
            Cube(0, 0, z + 1).Material = glass;
        }
        var aside = Cube(30, 0, 5);
        Cube(0, 0, 7).Owner.Layer = 3;
        Cube(0, 0, 8).Enabled = false;
        m_Camera.LayerMask = ~(1 << 3);
        Frames();

        // Opaque cubes come first, nearest first (5, 9), then glass, farthest first (10, 6), since
        // blending needs what lies behind to be there already.
        Assert.Equal([5, 9, 10, 6], DrawnDepths);
        Assert.False(aside.IsVisible);
    }

    [EngineFact]
    public void AClosedPortalHidesOnlyWhatIsWhollyBehindIt()
    {
        // Seen from the origin, a portal 4 wide at depth 5 covers 2 * 10 / 5 = 4 to either side at
        // depth 10 and 4.8 at depth 12. The cube at 10 is thus wholly covered, while the last one
        // is centred on the edge and sticks out.
        var portal = new OcclusionPortal { Size = new(4, 4), Open = false };
        Spawn(portal).At(0, 0, 5);
        Cube(0, 0, 3);
        Cube(0, 0, 10);
        Cube(4.8f, 0, 12);

        (bool, bool, float[])[] cases = [(true, false, [3, 12]), (true, true, [3, 10, 12]), (false, false, [3, 10, 12])];
        // Hiding needs both a camera that uses occlusion and a closed portal; the other two cases
        // must show all three cubes.
        foreach (var (culls, open, seen) in cases)
        {
            (m_Camera.UseOcclusion, portal.Open) = (culls, open);
            Frames();
            Assert.Equal(seen, DrawnDepths);
        }
    }

    [EngineFact]
    public void OfALongMeshThePartInSightIsDrawnWholeAndMostOfTheRestIsLeftOut()
    {
        // 7 and 400 share no factor, so i * 7 % 400 gives each cube a place of its own, from -200
        // to 199, while cubes next to each other in the index list lie 7 apart. A contiguous part
        // of the source list would therefore not be a compact part of the row.
        const int cubes = 400;
        var cube = Mesh.Cube.Data;
        var row = new Mesh("Row", () => new MeshData
        {
            Positions = [.. Enumerable.Range(0, cubes).SelectMany(
                i => cube.Positions.Select(p => p + new Vector3(i * 7 % cubes - 200, 0, 0)))],
            Indices =
                [.. Enumerable.Range(0, cubes).SelectMany(i => cube.Indices.Select(index => index + i * cube.Positions.Length))],
            Normals = new Vector3[cubes * cube.Positions.Length], Colors = new Color32[cubes * cube.Positions.Length],
            Uvs = new Vector2[cubes * cube.Positions.Length],
        });
        Spawn(new MeshView { Mesh = row }).At(0, 0, 10);
        Frames();

        // An item's First and Count select from the laid-out indices, not from those of the source
        // mesh.
        var drawn = m_Renderer.Items.SelectMany(item => row.Layout.Data.Indices.Skip(item.First).Take(item.Count)).ToList();
        bool InSight(int index) => MathF.Abs(row.Data.Positions[index].X) < 10;
        // Both sides are sorted because the layout may order triangles differently. Equality still
        // demands that no index in sight is missing or drawn twice.
        Assert.Equal(row.Data.Indices.Where(InSight).Order(), drawn.Where(InSight).Order());
        Assert.InRange(drawn.Count, 1, row.Data.Indices.Length / 4);
    }

    [EngineTheory]
    [InlineData(5, "high", 1, "fine")]
    [InlineData(18, "high", 1, "fine")]
    [InlineData(18, "low", 1, "coarse")]
    [InlineData(5, "high", 0.1f, "coarse")]
    [InlineData(60, "high", 1, "coarse")]
    public void FinenessFollowsDistanceQualityAndBias(float distance, string quality, float bias, string expected)
    {
        (Quality.Level, Quality.LodBias) = (Quality.Names.ToList().IndexOf(quality), bias);
        // Both versions have the same geometry, so only the name tells which was chosen.
        Cube(0, 0, distance).Mesh = new Mesh("fine", () => Mesh.Cube.Data) { Coarser = new Mesh("coarse", () => Mesh.Cube.Data) };
        Frames();
        Assert.Equal(expected, m_Renderer.Items.Single().Mesh!.Name);
    }

    [EngineFact]
    public void StaticNeighboursShareADrawUntilOneOfThemGoes()
    {
        var declared = new List<ComputedAsset>();
        // Must be attached before the first frame, in which the shared mesh is declared.
        ComputedAsset.Declared += declared.Add;
        var cubes = Enumerable.Range(0, 5).Select(i => Cube(i - 2, 0, 12)).ToList();
        cubes.ForEach(cube => cube.Owner.IsStatic = true);
        Frames();
        // Until the declared assets are prepared, the cubes are still drawn one by one.
        Assert.Equal(5, m_Renderer.Items.Count);
        // Preparing them by hand fixes the moment at which the joined mesh is ready, and the next
        // frame can use it.
        declared.ForEach(asset => asset.Prepare());
        Frames();
        Assert.Equal(5 * Mesh.Cube.Data.Indices.Length, m_Renderer.Items.Single().Count);

        cubes[0].Owner.Active = false;
        Frames();
        // Sums over the items, so the check holds whether the remaining four are drawn jointly or
        // singly.
        Assert.Equal(4 * Mesh.Cube.Data.Indices.Length, m_Renderer.Items.Sum(item => item.Count));
    }

    [EngineFact]
    public void AShadowIsKeptWhileItsCasterRestsAndDrawnEachFrameWhileItMoves()
    {
        Spawn(new Light { ShadowArea = new(-20, -20, 40, 40) }).Turned(50, 30, 0);
        var cube = Cube(0, 1, 8);
        Seconds(5);
        // Cleared after the scene has settled, so that the next check sees only what the following
        // ten frames add.
        m_Renderer.StillTiles = 0;
        Frames(10);
        Assert.Equal((0, 0), (m_Renderer.StillTiles, m_Renderer.MovingCasters));

        cube.Owner.At(0.1f, 1, 8);
        Frames(10);
        // A single move may renew a few kept tiles, but not one in each of the ten frames.
        Assert.InRange(m_Renderer.StillTiles, 1, 4);
        Assert.Equal(1, m_Renderer.MovingCasters);
    }

    [EngineFact]
    public void SkinnedVerticesFollowTheirBonesByTheirShares()
    {
        var (root, tip) = (Spawn().At(0, 0, 5).Transform, Spawn().At(0, 0, 5).Transform);
        var mesh = new Mesh("Limb", () => new MeshData
        {
            Positions = [Vector3.Zero, Axis.Up, Axis.Right], Normals = new Vector3[3], Colors = new Color32[3], Indices = [0, 1, 2],
            Weights = [BoneWeights.Rigid(0), BoneWeights.Rigid(1), new(0, 1, 0, 0, new(0.5f, 0.5f, 0, 0))],
        });
        // Only the second bone rises, by 1. The vertex bound wholly to it goes from height 1 to 2,
        // the one shared half and half rises by 0.5, and the one on the root stays.
        tip.Position += Axis.Up;

        // Bones past those that a weight can name change nothing, however many there are.
        foreach (var bones in (Transform[][])[[root, tip], [root, tip, .. Enumerable.Repeat(tip, 1 << 20)]])
        {
            var poses = Array.ConvertAll(bones, _ => Matrix4x4.Identity);
            var view = Spawn(new SkinnedMeshView { Mesh = mesh, Bones = bones, BindPoses = poses });
            Frames();
            Assert.Equal([new(0, 0, 5), new(0, 2, 5), new(1, 0.5f, 5)], m_Renderer.Posed);
            // Switched off so that the next round's frame poses only its own view.
            view.Active = false;
        }
    }

    [EngineFact]
    public void AShadowSharesTheCamerasPoseOfTheSameVersionInTheSameFrame()
    {
        Spawn(new Light { ShadowArea = new(-20, -20, 40, 40) }).Turned(50, 30, 0);
        var bone = Spawn().At(0, 1, 8).Transform;
        var coarse = new Mesh("Coarse limb", () => Limb(2));
        // The middle vertex tells the versions apart: with the bone at height 1 it ends at 2 in
        // the fine limb and at 3 in the coarse one.
        Vector3[] fine = [new(0, 1, 8), new(0, 2, 8), new(1, 1, 8)];
        Vector3[] rough = [new(0, 1, 8), new(0, 3, 8), new(1, 1, 8)];

        // The camera is near enough for the fine version, which the shadow wants too unless its coarser one will do.
        (Mesh, Vector3[])[] cases =
        [
            (new Mesh("Limb", () => Limb(1)) { Coarser = coarse, CoarserBelow = 0.01f }, fine),
            (new Mesh("Limb", () => Limb(1)) { Coarser = coarse, CoarserBelow = 100 }, [.. fine, .. rough]),
        ];
        foreach (var (mesh, posed) in cases)
        {
            var view = Spawn(new SkinnedMeshView { Mesh = mesh, Bones = [bone], BindPoses = [Matrix4x4.Identity] });
            Frames();
            // Three positions mean that camera and shadow used one pose; six mean one pose for
            // each version, the fine one first.
            Assert.Equal(posed, m_Renderer.Posed);
            Assert.Equal(1, m_Renderer.MovingCasters);

            bone.Position += Axis.Up;
            Frames();
            // A pose may be shared within a frame but not carried over to the next, or the bone's
            // move would not show.
            Assert.Equal(posed.Select(position => position + Axis.Up), m_Renderer.Posed);
            bone.Position -= Axis.Up;
            view.Active = false;
        }

        static MeshData Limb(float length) => new()
        {
            Positions = [Vector3.Zero, Axis.Up * length, Axis.Right], Normals = new Vector3[3], Colors = new Color32[3], Indices = [0, 1, 2],
            Weights = [BoneWeights.Rigid(0), BoneWeights.Rigid(0), BoneWeights.Rigid(0)],
        };
    }

    [EngineFact]
    public void CamerasDrawInOrderAndEachIsFollowedByImmediateDrawing()
    {
        // Spawned after the fixture's camera but with a lower order, so order must win over age.
        var earlier = Spawn().Add(new Camera { Order = -1 });
        var ink = new Material();
        Rendering.AfterCamera += (_, draw) =>
        {
            foreach (var color in (Color[])[Color.Red, Color.Red, Color.Blue])
            {
                // One material is recoloured between lines, so its colour has to be taken when a
                // line is drawn; read later, all would be blue. The two red lines join into one
                // item of 2 * 2 = 4, and the change of colour starts another.
                ink.Color = color;
                draw.Line(Vector3.Zero, Vector3.One, Color.White, ink);
            }
        };
        Frames();
        Assert.Equal([earlier, m_Camera], m_Renderer.Cameras);
        Assert.Equal([(Color.Red, 4), (Color.Blue, 2)], m_Renderer.Items.Select(item => (item.Color, item.Count)));
    }

    [EngineFact]
    public void ACopyThatChangesItsOwnMaterialLeavesTheOriginalAlone()
    {
        var first = Cube(0, 0, 5);
        first.OwnMaterial.Color = Color.Red;
        first.Copy().OwnMaterial.Color = Color.Blue;
        // The fresh cube shows that the material shared by default was not recoloured either.
        Assert.Equal((Color.Red, Color.White), (first.Material.Color, Cube(0, 0, 5).Material.Color));
    }

    [EngineFact]
    public void AFrameFullOfViewsAllocatesNothing()
    {
        Spawn(new Light()).Turned(50, 30, 0);
        Spawn(new Particles { Rate = 30 }).At(0, 0, 5);
        var cubes = Enumerable.Range(0, 40).Select(i => Cube(0, 0, 5 + i % 7)).ToList();
        // The recorder's own list must not grow while allocations are counted.
        m_Renderer.Cameras.Capacity = 1000;
        // Gives particles, shadows and buffers time to reach their lasting size before the count
        // starts.
        Seconds(8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // One cube is turned so that the measured frames also include a change.
        cubes[0].Transform.Turn(Vector3.One);
        Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static MeshView Cube(float x, float y, float z) => Spawn().At(x, y, z).Add(new MeshView { Mesh = Mesh.Cube });
}
