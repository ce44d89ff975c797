/// <summary>The device's memory in bytes, or -1 where it is unknown, which is on every supported platform.</summary>
public static class GetFreeMemoryWrapper
{
    private const int k_Unknown = -1;

    public static int GetFreeMemoryBytes() => k_Unknown;

    public static int GetTotalMemoryBytes() => k_Unknown;
}

/// <summary>Shows on screen what is known about free memory.</summary>
public sealed class GetFreeMemoryPluginTester : Behaviour
{
    private static readonly Rect s_Place = new(100, 250, 400, 50);

    public string text { get; private set; } = "";

    protected override void OnImmediateUI()
    {
        text = "free memory: unknown";
        ImmediateUI.Button(s_Place, text);
    }
}
