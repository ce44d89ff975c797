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
        Assert.Same(answers[0].Levels, mesh.Levels);
    }

    [EngineFact]
    public void DataThatAThreadIsStillMakingOutlivesAnUnload()
    {
        using var baked = new HeldBakedAssets();
        ComputedAsset.Precomputed = baked;
        var made = 0;
        var clip = new SoundClip("Click", 0.01f, _ => Interlocked.Increment(ref made));

        var preparing = new Thread(clip.Prepare);
        preparing.Start();
        baked.WaitUntilAsked();
        clip.Unload();
        baked.Release();
        preparing.Join();

        Assert.True(clip.IsReady);
        _ = clip.Data;
        Assert.Equal(1, made);
    }

    [EngineFact]
    public void TexturePixelsThatDontFillItsSizeAreRefusedWhenMade()
    {
        foreach (var (bytes, fits) in ((int, bool)[])[(4 * 4 * 4, true), (10, false), (4 * 4 * 4 + 4, false), (0, false)])
        {
            var texture = new Texture("Patch", 4, 4, () => new byte[bytes]);
            if (fits)
            {
                Assert.Equal(bytes, texture.Data.Length);
                continue;
            }
            var refusal = Assert.Throws<InvalidDataException>(() => texture.Data);
            Assert.Contains("Patch of 4x4 pixels", refusal.Message);
            Assert.False(texture.IsReady);
        }
    }

    private static T[] AtOnce<T>(int threads, Func<T> ask)
    {
        var answers = new T[threads];
        using var start = new Barrier(threads);
        var running = Enumerable.Range(0, threads).Select(index => new Thread(() =>
        {
            start.SignalAndWait();
            answers[index] = ask();
        })).ToList();
        running.ForEach(thread => thread.Start());
        running.ForEach(thread => thread.Join());
        return answers;
    }

    /// <summary>Holds every asset, and reads none until it is released, after which their data comes from their functions.</summary>
    private sealed class HeldBakedAssets : IPrecomputedAssets, IDisposable
    {
        private readonly ManualResetEventSlim m_Asked = new(), m_Released = new();

        public bool Holds(ComputedAsset asset) => true;

        public object? Read(ComputedAsset asset)
        {
            m_Asked.Set();
            m_Released.Wait(TimeSpan.FromSeconds(5));
            return null;
        }

        public void WaitUntilAsked() => Assert.True(m_Asked.Wait(TimeSpan.FromSeconds(5)));

        public void Release() => m_Released.Set();

        public void Dispose()
        {
            m_Asked.Dispose();
            m_Released.Dispose();
        }
    }
}
