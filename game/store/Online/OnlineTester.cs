/// <summary>Says whether the internet is reachable, asking the platform at most every ten seconds.</summary>
public sealed class OnlineTester : Behaviour
{
    private const float k_SecondsBetweenTests = 10;

    private static OnlineTester? instance;

    /// <summary>An editor's setting; the answer always comes from the platform.</summary>
    public bool editorOnline;

    private double lastChecked;
    private bool? lastOnlineState;

    public static bool online => instance?.Test() ?? Http.IsReachable;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => Owner.KeepAcrossLoads();

    private bool Test()
    {
        if (lastOnlineState is null || Clock.RealTime - lastChecked >= k_SecondsBetweenTests)
        {
            lastChecked = Clock.RealTime;
            lastOnlineState = Http.IsReachable;
        }

        return lastOnlineState.Value;
    }
}
