using System.Collections.Concurrent;

namespace Lumbrook.Desktop;

/// <summary>Computes every asset on the spare cores soon after it is declared, those that the player waits for first.</summary>
internal sealed class AssetPreparer : IDisposable
{
    private readonly ConcurrentQueue<ComputedAsset> m_Urgent = [];
    private readonly ConcurrentQueue<ComputedAsset> m_Later = [];
    private readonly ConcurrentQueue<ComputedAsset> m_Declared = [];
    private readonly SemaphoreSlim m_Queued = new(0);
    private readonly ConcurrentDictionary<ComputedAsset, bool> m_Failed = [];
    private volatile bool m_IsStopped;

    public AssetPreparer()
    {
        ComputedAsset.Declared += m_Declared.Enqueue;
        for (var i = 0; i < Math.Max(Environment.ProcessorCount - 1, 1); i++)
            new Thread(Work) { IsBackground = true, Name = "Assets" }.Start();
    }

    /// <summary>
    /// Called between frames, since an asset's function may use things that are still being set up when it is declared.
    /// </summary>
    public void TakeUpDeclared()
    {
        while (m_Declared.TryDequeue(out var asset))
        {
            // A baked asset is read in no time when it is needed, and all of them at once would take much memory.
            if (!asset.IsPrecomputed)
                Enqueue(m_Later, asset);
        }
    }

    /// <summary>Hurries some assets along, and calls <paramref name="meanwhile"/> again and again until they are done.</summary>
    public void Await(IEnumerable<ComputedAsset> assets, Action meanwhile)
    {
        var wanted = assets.Distinct().Where(asset => !asset.IsReady).ToList();
        foreach (var asset in wanted)
            Enqueue(m_Urgent, asset);
        TakeUpDeclared();
        while (!wanted.TrueForAll(asset => asset.IsReady || m_Failed.ContainsKey(asset)))
            meanwhile();
    }

    public void Dispose()
    {
        ComputedAsset.Declared -= m_Declared.Enqueue;
        m_IsStopped = true;
        m_Queued.Release(Environment.ProcessorCount);
    }

    private void Enqueue(ConcurrentQueue<ComputedAsset> queue, ComputedAsset asset)
    {
        queue.Enqueue(asset);
        m_Queued.Release();
    }

    private void Work()
    {
        for (m_Queued.Wait(); !m_IsStopped; m_Queued.Wait())
        {
            if (!m_Urgent.TryDequeue(out var asset) && !m_Later.TryDequeue(out asset))
                continue;
            try
            {
                asset.Prepare();
            }
            catch (Exception exception)
            {
                m_Failed[asset] = true;
                Log.Exception(exception, $"making of {asset}");
            }
        }
    }
}
