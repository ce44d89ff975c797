/*
 * Writes each call down as a short string in the order it comes, such as "check", so that a test
 * can compare the list; Report raises Reported at once, and IsReady is true even when nothing was
 * loaded.
 */
namespace Lumbrook.Tests;

/// <summary>A service that always has an ad and notes what it is asked.</summary>
internal sealed class WatchedAds : IAds
{
    public event Action<AdEvent, string>? Reported;

    public List<string> Calls { get; } = [];

    public void Report(AdEvent report) => Reported?.Invoke(report, "");
    public bool IsReady(AdKind kind) => true;
    public void Start(string appKey, IReadOnlyList<AdKind> kinds) => Calls.Add("start " + appKey);
    public void CheckSetup() => Calls.Add("check");
    public void Load(AdKind kind) => Calls.Add("load " + kind);
    public void Show(AdKind kind, string placement) => Calls.Add("show " + placement);
    public void SetPaused(bool paused) => Calls.Add("pause " + paused);
}
