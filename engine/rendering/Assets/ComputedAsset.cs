namespace Korvel.Engine;

/// <summary>An asset whose data our own code computes, at the latest when it is first needed.</summary>
public abstract class ComputedAsset : Asset
{
    private protected ComputedAsset(string name) => Name = name;

    /// <summary>Raised for each new asset, on any thread, so that a host can compute its data ahead of need.</summary>
    public static event Action<ComputedAsset>? Declared;

    public abstract bool IsReady { get; }

    /// <summary>Computes the data now, or waits for the thread that is doing so.</summary>
    public abstract void Prepare();

    private protected void Declare() => Declared?.Invoke(this);
}

/// <summary>A computed asset with its data; the function that makes it must be pure, since any thread may call it.</summary>
public abstract class ComputedAsset<TData> : ComputedAsset where TData : class
{
    private readonly Lazy<TData> m_Data;

    private protected ComputedAsset(string name, Func<TData> make) : base(name) => m_Data = new Lazy<TData>(make);

    public override bool IsReady => m_Data.IsValueCreated;

    public TData Data => m_Data.Value;

    public override void Prepare() => _ = Data;
}
