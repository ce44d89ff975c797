/*
 * Remembers the kinds and the pause state that it is given, calls no ad ready, and answers each
 * Show with a failure.
 */
namespace Lumbrook.Content;

/// <summary>An ads service that starts and hears pauses, and never has anything to show.</summary>
public sealed class NoAds : IAds
{
    public event Action<AdEvent, string>? Reported;

    public IReadOnlyList<AdKind> Kinds { get; private set; } = [];
    public bool IsPaused { get; private set; }

    public void Start(string appKey, IReadOnlyList<AdKind> kinds) => Kinds = kinds;

    /// <summary>
    /// Kinds is empty until Start, so this warns of a missing start and of an empty list alike.
    /// </summary>
    public void CheckSetup()
    {
        if (Kinds.Count == 0)
            Log.Warning("The ads service was not started with any kind of ad.");
    }

    public bool IsReady(AdKind kind) => false;

    public void Load(AdKind kind) => Log.Info($"There is no {kind} ad to load.");

    /// <summary>
    /// Reported is raised inside this call, not queued.
    /// </summary>
    public void Show(AdKind kind, string placement) => Reported?.Invoke(AdEvent.ShowFailed, placement);

    public void SetPaused(bool paused) => IsPaused = paused;
}
