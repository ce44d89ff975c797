namespace Lumbrook.Desktop;

/// <summary>
/// An asset's copy on the graphics card. With a software rasteriser such copies take ordinary memory, so beyond a budget
/// those that haven't been used for longest are dropped, as far as they can be read again quickly.
/// </summary>
internal abstract class UploadedAsset : GpuObject
{
    private const long k_SoftwareBudget = 36 * 1024 * 1024;
    private const int k_FramesSafe = 60;
    /// <summary>
    /// This much can be read and sent again within a frame; a larger asset, such as the map's picture, would hold up the
    /// frame that needs it again. What is larger stays, and leaves that much less of the budget to the rest.
    /// </summary>
    private const long k_QuickToReadAgain = 1024 * 1024;

    private static readonly List<UploadedAsset> s_Counted = [];
    private static long s_Bytes;

    private long m_Bytes;
    private long m_BytesToReadAgain;
    private int m_LastUse;

    public static void KeepToBudget()
    {
        while (s_Bytes > k_SoftwareBudget)
        {
            UploadedAsset? oldest = null;
            foreach (var other in s_Counted)
            {
                if (other.m_BytesToReadAgain <= k_QuickToReadAgain && other.m_LastUse < (oldest?.m_LastUse ?? int.MaxValue))
                    oldest = other;
            }
            if (oldest is null || Clock.Frame - oldest.m_LastUse < k_FramesSafe)
                return;
            s_Counted.Remove(oldest);
            s_Bytes -= oldest.m_Bytes;
            oldest.Drop();
        }
    }

    protected void NoteUse() => m_LastUse = Clock.Frame;

    /// <summary>Says how much memory it takes now, and how much of its asset's data would be read to send it again.</summary>
    protected void NoteUpload(ComputedAsset asset, long bytes, long readAgain)
    {
        if (!Frames.BudgetsUploads || !asset.IsPrecomputed)
            return;
        if (!s_Counted.Contains(this))
            s_Counted.Add(this);
        (s_Bytes, m_Bytes, m_BytesToReadAgain) = (s_Bytes - m_Bytes + bytes, bytes, readAgain);
    }

    /// <summary>Deletes it, so that the asset is uploaded anew when it is next drawn.</summary>
    protected abstract void Drop();
}
