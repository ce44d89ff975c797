using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>
/// How the renderer spends a frame: a graphics card draws all of it, in the detail wanted; a software rasteriser gets only
/// as much as the processor can fill in time. Every choice that differs between the two is made here.
/// </summary>
internal abstract class FrameStrategy
{
    /// <summary>How the log names it.</summary>
    public abstract string Name { get; }

    public static FrameStrategy Choose(bool isSoftware) => isSoftware ? new SoftwareFrames() : new CardFrames();

    /// <summary>The detail in which a camera's picture is drawn in this frame.</summary>
    public abstract QualityLevel Afford(QualityLevel wanted, Camera camera, SceneTarget target);

    /// <summary>What the cameras draw into for the window or for a render texture.</summary>
    public abstract SceneTarget NewSceneTarget(ScenePainter painter);

    /// <summary>Draws a range of a mesh's indices.</summary>
    public abstract void DrawIndices(GpuMesh mesh, int first, int count);

    /// <summary>
    /// What draws the materials of a new scene once out of sight, or null. Only a rasteriser that builds code of its own for
    /// each combination of state that it first meets, and draws pictures both with one sample a pixel and with several,
    /// needs one.
    /// </summary>
    public abstract Rehearsal? NewRehearsal(ScenePainter painter);

    /// <summary>Counts a copy of an asset that can be read again quickly, where copies on the card take ordinary memory.</summary>
    public abstract void NoteUpload(UploadedAsset uploaded, long bytes, long readAgain);

    /// <summary>Called after each frame is shown, to drop what the copies take beyond their budget.</summary>
    public abstract void KeepUploadsToBudget();

    /// <summary>Finishes a frame that has been presented, or leaves that to the next frame's first draw.</summary>
    /// <param name="showsPicture">Whether the frame shows a picture of the cameras, rather than the sky alone.</param>
    public abstract void AfterPresent(GlRenderer renderer, bool showsPicture);

    /// <summary>Called after each swap of the window's buffers.</summary>
    public abstract void AfterSwap();
}

/// <summary>A graphics card's frames: every picture whole, with several samples a pixel, and the driver kept close behind.</summary>
internal sealed class CardFrames : FrameStrategy
{
    private const ulong k_PatienceNanoseconds = 100_000_000;

    private readonly Queue<nint> m_FramesInFlight = [];

    public override string Name => "the card's path";

    public override QualityLevel Afford(QualityLevel wanted, Camera camera, SceneTarget target) => wanted;

    public override SceneTarget NewSceneTarget(ScenePainter painter) => new(painter);

    public override void DrawIndices(GpuMesh mesh, int first, int count) => mesh.Draw(first, count);

    public override Rehearsal? NewRehearsal(ScenePainter painter) => null;

    public override void NoteUpload(UploadedAsset uploaded, long bytes, long readAgain)
    {
    }

    public override void KeepUploadsToBudget()
    {
    }

    public override void AfterPresent(GlRenderer renderer, bool showsPicture) => renderer.FinishFrame();

    /// <summary>Keeps the driver from running far ahead of the card, which would make a dragged item trail the pointer.</summary>
    public override void AfterSwap()
    {
        m_FramesInFlight.Enqueue(Gl.FenceSync(GLEnum.SyncGpuCommandsComplete, 0u));
        while (m_FramesInFlight.Count > Math.Max(Rendering.MaxQueuedFrames, 0))
        {
            var oldest = m_FramesInFlight.Dequeue();
            Gl.ClientWaitSync(oldest, SyncObjectMask.Bit, k_PatienceNanoseconds);
            Gl.DeleteSync(oldest);
        }
    }
}

/// <summary>
/// A software rasteriser's frames: cut down to a budget, the window's picture kept as a backdrop while its view is calm, and
/// the triangles flushed in runs.
/// </summary>
internal sealed class SoftwareFrames : FrameStrategy
{
    /// <summary>
    /// A software rasteriser sorts triangles on this thread and fills them on others, but only once it is told to flush.
    /// Flushing often lets the two overlap and keeps its memory small.
    /// </summary>
    private const int k_IndicesBetweenFlushes = 36_000;

    private readonly SoftwareBudget m_Budget = new();
    private readonly UploadedAsset.Budget m_Uploads = new();
    private int m_Unflushed;

    public override string Name => "the software path";

    public override QualityLevel Afford(QualityLevel wanted, Camera camera, SceneTarget target) =>
        m_Budget.Afford(wanted, camera, target.WantsDetail);

    public override SceneTarget NewSceneTarget(ScenePainter painter) => new BackdropTarget(painter);

    public override void DrawIndices(GpuMesh mesh, int first, int count)
    {
        while (count > 0)
        {
            var run = Math.Min(count, k_IndicesBetweenFlushes - m_Unflushed);
            mesh.Draw(first, run);
            (first, count) = (first + run, count - run);
            m_Unflushed = (m_Unflushed + run) % k_IndicesBetweenFlushes;
            if (m_Unflushed == 0)
                Gl.Flush();
        }
    }

    public override Rehearsal? NewRehearsal(ScenePainter painter) => new(painter);

    public override void NoteUpload(UploadedAsset uploaded, long bytes, long readAgain) => m_Uploads.Note(uploaded, bytes, readAgain);

    public override void KeepUploadsToBudget() => m_Uploads.Keep();

    /// <remarks>
    /// The rasteriser's threads are still filling a new picture when its last triangle is sent, and smoothing it would have
    /// to wait for them. The frame is finished instead when the next one first draws, once its logic has run.
    /// </remarks>
    public override void AfterPresent(GlRenderer renderer, bool showsPicture)
    {
        if (showsPicture)
            Gl.Flush();
        else
            renderer.FinishFrame();
    }

    public override void AfterSwap()
    {
    }
}
