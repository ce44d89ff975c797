namespace Lumbrook.Desktop;

/// <summary>
/// An asset's copy on the graphics card. With a software rasteriser such copies take ordinary memory, so beyond a budget
/// those that haven't been used for longest are dropped, as far as they can be read again quickly.
/// </summary>
internal abstract class UploadedAsset : GpuObject
{
    private const long k_SoftwareBudget = 36 * 1024 * 1024;
    private const int k_FramesSafe = 60;

    private static readonly List<UploadedAsset> s_Droppable = [];
    private static long s_Bytes;

    private long m_Bytes;
    private int m_LastUse;

    public static void KeepToBudget()
    {
        while (s_Bytes > k_SoftwareBudget)
        {
            var oldest = s_Droppable[0];
            foreach (var other in s_Droppable)
                oldest = other.m_LastUse < oldest.m_LastUse ? other : oldest;
            if (Clock.Frame - oldest.m_LastUse < k_FramesSafe)
                return;
            s_Droppable.Remove(oldest);
            s_Bytes -= oldest.m_Bytes;
            oldest.Drop();
        }
    }

    protected void NoteUse() => m_LastUse = Clock.Frame;

    /// <summary>Says how much memory it takes now.</summary>
    protected void NoteUpload(ComputedAsset asset, long bytes)
    {
        if (!IsSoftware || !asset.IsPrecomputed)
            return;
        if (!s_Droppable.Contains(this))
            s_Droppable.Add(this);
        (s_Bytes, m_Bytes) = (s_Bytes - m_Bytes + bytes, bytes);
    }

    /// <summary>Deletes it, so that the asset is uploaded anew when it is next drawn.</summary>
    protected abstract void Drop();
}
