namespace Korvel.Engine;

/// <summary>The data of named assets, computed before this run and quick to read on any thread.</summary>
public interface IPrecomputedAssets
{
    bool Holds(ComputedAsset asset);

    /// <summary>Null when it doesn't have the asset whole.</summary>
    object? Read(ComputedAsset asset);
}

/// <summary>An asset whose data our own code computes, at the latest when it is first needed.</summary>
public abstract class ComputedAsset : Asset
{
    private int m_IsPreparingAside;

    private protected ComputedAsset(string name) => Name = name;

    /// <summary>Raised for each new asset, on any thread, so that a host can compute its data ahead of need.</summary>
    public static event Action<ComputedAsset>? Declared;

    public static IPrecomputedAssets? Precomputed { get; set; }

    public abstract bool IsReady { get; }

    /// <summary>Whether its data only has to be read, which is quick.</summary>
    public bool IsPrecomputed => Precomputed?.Holds(this) == true;

    /// <summary>Computes the data now, or waits for the thread that is doing so.</summary>
    public abstract void Prepare();

    /// <summary>
    /// Has a thread of the pool compute the data, for a caller that can't wait; the asset runs one such job at a time, and logs
    /// its failure.
    /// </summary>
    public void PrepareAside()
    {
        if (IsReady || Interlocked.Exchange(ref m_IsPreparingAside, 1) == 1)
            return;
        ThreadPool.QueueUserWorkItem(static asset =>
        {
            Log.Guard(asset.Prepare, $"preparation of {asset}");
            Volatile.Write(ref asset.m_IsPreparingAside, 0);
        }, this, preferLocal: false);
    }

    private protected void Declare() => Declared?.Invoke(this);
}

/// <summary>A computed asset with its data; the function that makes it must be pure, since any thread may call it.</summary>
public abstract class ComputedAsset<TData> : ComputedAsset where TData : class
{
    private readonly Func<TData> m_Obtain;
    private Lazy<TData> m_Data;

    private protected ComputedAsset(string name, Func<TData> make) : base(name)
    {
        m_Obtain = () => Checked(Precomputed?.Read(this) as TData ?? make());
        m_Data = new Lazy<TData>(m_Obtain);
    }

    public override bool IsReady => Volatile.Read(ref m_Data).IsValueCreated;

    public TData Data => Volatile.Read(ref m_Data).Value;

    public override void Prepare() => _ = Data;

    /// <summary>Lets go of data that has been copied to where it is used, provided that it is quick to get again.</summary>
    /// <remarks>Data that a thread is still making has been copied nowhere, so it is kept.</remarks>
    public void Unload()
    {
        var data = Volatile.Read(ref m_Data);
        if (data.IsValueCreated && IsPrecomputed)
            Interlocked.CompareExchange(ref m_Data, new Lazy<TData>(m_Obtain), data);
    }

    /// <summary>Throws where newly made or read data can't be what the asset says it is.</summary>
    private protected virtual TData Checked(TData data) => data;
}
