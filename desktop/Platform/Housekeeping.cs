namespace Lumbrook.Desktop;

/// <summary>Keeps the memory that loading leaves behind from piling up.</summary>
sealed class Housekeeping
{
    /// <summary>Left to itself, the collector lets the arrays of uploaded assets grow to many times this.</summary>
    private const long k_BytesBetweenCollections = 8 * 1024 * 1024;

    private long m_AllocatedAtCollection;

    /// <summary>Gives all that it can back to the system; too slow for any time but a scene's loading.</summary>
    public void CleanUpThoroughly()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        m_AllocatedAtCollection = GC.GetTotalAllocatedBytes();
    }

    public void AfterFrame()
    {
        if (GC.GetTotalAllocatedBytes() - m_AllocatedAtCollection < k_BytesBetweenCollections)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        m_AllocatedAtCollection = GC.GetTotalAllocatedBytes();
    }
}
