namespace Lumbrook.Desktop;

/// <summary>Keeps the memory that loading leaves behind from piling up.</summary>
internal sealed class Housekeeping
{
    /// <summary>Left to itself, the collector lets the arrays of uploaded assets grow to many times this.</summary>
    private const long k_BytesBetweenCollections = 8 * 1024 * 1024;

    private long m_AllocatedAtCollection;
    private bool m_HasLoadedScene;

    /// <summary>Asks for a collection that gives all it can back to the system, and is too slow for any time but this.</summary>
    public void NoteSceneLoaded() => m_HasLoadedScene = true;

    public void AfterFrame()
    {
        if (m_HasLoadedScene)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        else if (GC.GetTotalAllocatedBytes() - m_AllocatedAtCollection >= k_BytesBetweenCollections)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        else
            return;
        m_HasLoadedScene = false;
        m_AllocatedAtCollection = GC.GetTotalAllocatedBytes();
    }
}
