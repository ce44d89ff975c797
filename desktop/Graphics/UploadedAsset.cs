namespace Lumbrook.Desktop;

/// <summary>An asset's copy on the graphics card, which the frame strategy may count against a budget of memory.</summary>
internal abstract class UploadedAsset : GpuObject
{
    private long m_Bytes;
    private long m_BytesToReadAgain;
    private int m_LastUse;

    protected void NoteUse() => m_LastUse = Clock.Frame;

    /// <summary>Says how much memory it takes now, and how much of its asset's data would be read to send it again.</summary>
    protected void NoteUpload(ComputedAsset asset, long bytes, long readAgain)
    {
        // Only what can be read again can make room by being dropped.
        if (asset.IsPrecomputed)
            Frames.NoteUpload(this, bytes, readAgain);
    }

    /// <summary>Deletes it, so that the asset is uploaded anew when it is next drawn.</summary>
    protected abstract void Drop();

    /// <summary>
    /// The copies that a software rasteriser keeps in ordinary memory: beyond a budget those that haven't been used for
    /// longest are dropped, as far as they can be read again quickly.
    /// </summary>
    public sealed class Budget
    {
        private const long k_Bytes = 36 * 1024 * 1024;
        private const int k_FramesSafe = 60;
        /// <summary>
        /// This much can be read and sent again within a frame; a larger asset, such as the map's picture, would hold up the
        /// frame that needs it again. What is larger stays, and leaves that much less of the budget to the rest.
        /// </summary>
        private const long k_QuickToReadAgain = 1024 * 1024;

        private readonly List<UploadedAsset> m_Counted = [];
        private long m_Total;

        public void Note(UploadedAsset uploaded, long bytes, long readAgain)
        {
            if (!m_Counted.Contains(uploaded))
                m_Counted.Add(uploaded);
            (m_Total, uploaded.m_Bytes, uploaded.m_BytesToReadAgain) = (m_Total - uploaded.m_Bytes + bytes, bytes, readAgain);
        }

        public void Keep()
        {
            while (m_Total > k_Bytes)
            {
                UploadedAsset? oldest = null;
                foreach (var other in m_Counted)
                {
                    if (other.m_BytesToReadAgain <= k_QuickToReadAgain && other.m_LastUse < (oldest?.m_LastUse ?? int.MaxValue))
                        oldest = other;
                }
                if (oldest is null || Clock.Frame - oldest.m_LastUse < k_FramesSafe)
                    return;
                m_Counted.Remove(oldest);
                m_Total -= oldest.m_Bytes;
                oldest.Drop();
            }
        }
    }
}
