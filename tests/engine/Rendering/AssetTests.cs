namespace Korvel.Engine.Tests;

/// <summary>Computed assets are made once whichever threads ask for them, and what they are made of is checked first.</summary>
public sealed class AssetTests : EngineTest
{
    [EngineFact]
    public void ThreadsThatAskForAMeshAtOnceAllGetTheSameLevelsAndBounds()
    {
        var mesh = new Mesh("Slow", () =>
        {
            // Long enough for every thread to be waiting before the first has its answer.
            Thread.Sleep(100);
            return Mesh.Cube.Data;
        });
        var answers = AtOnce(8, () => (mesh.Levels, mesh.Bounds));
        Assert.Single(answers.Select(answer => answer.Levels).Distinct());
        Assert.All(answers, answer => Assert.Equal(Bounds.Around(Vector3.Zero, Vector3.One), answer.Bounds));
        // Asking again later must give the same object, not an equal one made anew.
        Assert.Same(answers[0].Levels, mesh.Levels);
    }

    [EngineFact]
    public void DataThatAThreadIsStillMakingOutlivesAnUnload()
    {
        using var baked = new HeldBakedAssets();
        ComputedAsset.Precomputed = baked;
        var made = 0;
        // Counts how often the function runs. Interlocked, because it may run on the preparing
        // thread or on this one.
        var clip = new SoundClip("Click", 0.01f, _ => Interlocked.Increment(ref made));

        var preparing = new Thread(clip.Prepare);
        preparing.Start();
        // Makes sure that the other thread is inside Read. An Unload before that would find
        // nothing being made, and the test would prove nothing.
        baked.WaitUntilAsked();
        clip.Unload();
        baked.Release();
        preparing.Join();

        Assert.True(clip.IsReady);
        // Had the unload discarded the result, this would run the function again and the count
        // would be 2.
        _ = clip.Data;
        Assert.Equal(1, made);
    }

    [EngineFact]
    public void TexturePixelsThatDontFillItsSizeOrTheSizeOfALevelAreRefusedWhenMade()
    {
        // The first length is the full picture, the others its smaller levels, at 4 bytes a pixel.
        // Sides halve but stop at 1, so 8x2 needs 8*2*4 = 64, then 4x1 = 16, 2x1 = 8 and 1x1 = 4.
        foreach (var (width, height, bytes, refusal) in ((int, int, int[], string?)[])
        [
            (4, 4, [64], null), (8, 2, [64, 16, 8, 4], null), (4, 4, [10], "4x4 pixels was made with 10 bytes, not 64"),
            (4, 4, [68], "was made with 68 bytes"), (4, 4, [0], "was made with 0 bytes"),
            (4, 4, [64, 16, 3], "at level 2, of 1x1 pixels, 3 bytes, not 4"),
            (4, 4, [64, 64], "at level 1, of 2x2 pixels, 64 bytes, not 16"),
            (8, 2, [64, 16, 8, 8], "8x2 pixels has at level 3, of 1x1 pixels, 8 bytes, not 4"),
        ])
        {
            // Making the object checks nothing yet; a wrong length comes out when Data is asked
            // for.
            var texture = new Texture("Patch", width, height, () => new byte[bytes[0]])
            {
                SmallerLevels = bytes.Length > 1 ? [.. bytes[1..].Select(length => new byte[length])] : null,
            };
            if (refusal is null)
            {
                Assert.Equal(bytes[0], texture.Data.Length);
                continue;
            }
            var message = Assert.Throws<InvalidDataException>(() => texture.Data).Message;
            Assert.StartsWith($"The texture Patch of {width}x{height} pixels", message);
            Assert.Contains(refusal, message);
            // Refused data must not be kept, or a later caller would be given it.
            Assert.False(texture.IsReady);
        }
    }

    [EngineFact]
    public void AMeshWhoseArraysDisagreeOrWhoseIndicesStrayIsRefusedWhenMade()
    {
        var cube = Mesh.Cube.Data;
        // The cube has 24 vertices, so 23 is the last good index and 24 the first bad one. Each
        // refused case strays in a single array, so its message can name only that fault.
        foreach (var (data, refusal) in ((MeshData, string?)[])
        [
            (cube, null), (Like(cube, indices: [0, 1, 23]), null),
            (Like(cube, indices: [0, 1, 24]), "The mesh Odd has an index 24 among its 24 vertices."),
            (Like(cube, indices: [0, -1, 2]), "The mesh Odd has an index -1 among its 24 vertices."),
            (Like(cube, normals: cube.Normals[..^1]), "The mesh Odd has 24 positions but 23 normals."),
            (Like(cube, colors: [.. cube.Colors, default]), "The mesh Odd has 24 positions but 25 colours."),
            (Like(cube, uvs: cube.Uvs![..20]), "The mesh Odd has 24 positions but 20 texture points."),
            (Like(cube, gloss: [0.5f]), "The mesh Odd has 24 positions but 1 gloss values."),
        ])
        {
            var mesh = new Mesh("Odd", () => data);
            if (refusal is null)
            {
                // Accepted data is handed on as the same object, not a copy.
                Assert.Same(data, mesh.Data);
                continue;
            }
            Assert.Equal(refusal, Assert.Throws<InvalidDataException>(() => mesh.Data).Message);
            Assert.False(mesh.IsReady);
        }
    }

    [EngineFact]
    public void ABakedLayoutIsRefusedWherePatchesOverrunItsIndicesOrItsIndicesStrayFromTheVertices()
    {
        var bounds = Bounds.Around(Vector3.Zero, Vector3.One);
        // Both patches claim 6 indices from 0. "Overrun" has only 3, which the layout can tell by
        // itself. "Stray" has 6, but its 24 is wrong only against the mesh's vertex count, so it
        // takes the mesh's data to find it.
        var baked = new BakedLayouts
        {
            ["Overrun"] = new([0, 1, 2], [new(0, 6, bounds, 0)]),
            ["Stray"] = new([0, 1, 2, 0, 2, 24], [new(0, 6, bounds, 0)]),
        };
        // Set before the meshes are asked for anything, since their layouts are looked up here
        // when first needed.
        ComputedAsset.Precomputed = baked;

        var overrun = new Mesh("Overrun", () => Mesh.Cube.Data);
        Assert.Equal("The layout of the mesh Overrun has a patch of 6 indices from 0, among its 3.",
            Assert.Throws<InvalidDataException>(() => overrun.Layout.Data).Message);

        // Its patches are read for the bounds without the vertices, which are read only to be drawn.
        var stray = new Mesh("Stray", () => Mesh.Cube.Data);
        Assert.Equal(bounds, stray.Bounds);
        Assert.False(stray.IsReady);
        Assert.Equal("The layout of the mesh Stray has an index 24 among its 24 vertices.",
            Assert.Throws<InvalidDataException>(() => stray.Layout.IndicesFor(stray.Data)).Message);
    }

    /// <summary>
    /// Copies the data with the given arrays in place of its own. Null means keep, so an array
    /// can't be removed this way, and those kept are shared with the source.
    /// </summary>
    private static MeshData Like(MeshData data, int[]? indices = null, Vector3[]? normals = null, Color32[]? colors = null,
        Vector2[]? uvs = null, float[]? gloss = null) => new()
        {
            Positions = data.Positions,
            Normals = normals ?? data.Normals,
            Colors = colors ?? data.Colors,
            Uvs = uvs ?? data.Uvs,
            Gloss = gloss ?? data.Gloss,
            Indices = indices ?? data.Indices,
        };

    /// <summary>
    /// Runs the question on several threads together and returns the answers by thread. Each thread
    /// writes its own slot, so no lock is needed, and the joins make sure that the slots are filled
    /// before they are read.
    /// </summary>
    private static T[] AtOnce<T>(int threads, Func<T> ask)
    {
        var answers = new T[threads];
        using var start = new Barrier(threads);
        // The list fixes the threads: a lazy sequence would make new ones on each pass, and the
        // joins would meet threads that were never started.
        var running = Enumerable.Range(0, threads).Select(index => new Thread(() =>
        {
            // Holds the threads until the last has arrived, so that they ask as nearly at once as
            // possible.
            start.SignalAndWait();
            answers[index] = ask();
        })).ToList();
        running.ForEach(thread => thread.Start());
        running.ForEach(thread => thread.Join());
        return answers;
    }

    /// <summary>Layouts baked for meshes by name.</summary>
    private sealed class BakedLayouts : Dictionary<string, MeshLayoutData>, IPrecomputedAssets
    {
        /// <summary>
        /// A layout goes by its mesh's name, so the type is checked too: the mesh's own data must
        /// still come from its function.
        /// </summary>
        public bool Holds(ComputedAsset asset) => asset is MeshLayout && ContainsKey(asset.Name);

        public object? Read(ComputedAsset asset) => asset is MeshLayout ? this.GetValueOrDefault(asset.Name) : null;
    }

    /// <summary>Holds every asset, and reads none until it is released, after which their data comes from their functions.</summary>
    private sealed class HeldBakedAssets : IPrecomputedAssets, IDisposable
    {
        /// <summary>
        /// One signal for each direction: the reading thread sets the first, the test sets the
        /// second.
        /// </summary>
        private readonly ManualResetEventSlim m_Asked = new(), m_Released = new();

        public bool Holds(ComputedAsset asset) => true;

        public object? Read(ComputedAsset asset)
        {
            // Must come before the wait, or the test would wait for a signal that the held thread
            // can't give. The wait has a limit, so a failed test ends.
            m_Asked.Set();
            m_Released.Wait(TimeSpan.FromSeconds(5));
            return null;
        }

        /// <summary>
        /// Fails the test after five seconds if no thread has asked, instead of hanging.
        /// </summary>
        public void WaitUntilAsked() => Assert.True(m_Asked.Wait(TimeSpan.FromSeconds(5)));

        public void Release() => m_Released.Set();

        public void Dispose()
        {
            m_Asked.Dispose();
            m_Released.Dispose();
        }
    }
}
