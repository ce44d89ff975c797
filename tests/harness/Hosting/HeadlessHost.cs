/*
 * Plays display, input, clock, system information and link opener for the app at once, so that a
 * test can drive it frame by frame. A test sets the properties, calls Start, which hands this
 * object to the app in each of those roles, and then alternates Send and RunFrame. What the app
 * does in return, such as logging, opening links or rumbling, collects here for the test to read.
 * Time stands still except in RunFrame or when a test sets Now.
 */
namespace Korvel.Testing;

/// <summary>A host without window, device or wall clock, whose every fact a test can set.</summary>
public sealed class HeadlessHost(string folder) : IDisplay, IInputSource, IClock, ISystemInfo, ILinkOpener
{
    public const float FrameSeconds = 1f / 60;

    private readonly Queue<InputEvent> m_Input = [];

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public IRenderer? Renderer { get; set; }

    public float Dpi { get; set; } = 96;

    public TimeSpan Elapsed { get; private set; }

    /// <summary>An ordinary day, outside every gift period.</summary>
    public DateTime Now { get; set; } = new(2025, 6, 10, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Relabels Now without converting it, so both read 10:00 at the start whatever the machine's
    /// time zone.
    /// </summary>
    public DateTime UtcNow => DateTime.SpecifyKind(Now, DateTimeKind.Utc);

    public PlatformId Platform { get; set; } = PlatformId.Linux;

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    public string Locale { get; set; } = "en_GB";

    public int MemoryMegabytes { get; set; } = 4096;

    public long MemoryInUse { get; set; }

    public string Model { get; set; } = "Headless";

    public string OperatingSystem { get; set; } = "None";

    public LimitedDisk Files { get; } = new(folder);

    public IHttp Http { get; set; } = new NetworkHttp();

    /// <summary>Null grants everything.</summary>
    public IPermissions? Permissions { get; set; }

    public OnlineServices Online { get; set; } = new();

    /// <summary>What each pad's motors were last told.</summary>
    public Dictionary<int, (float Low, float High)> Rumble { get; } = [];

    /// <summary>Where on the screen text is being entered, if anywhere.</summary>
    public Rect? TextEntry { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Everything logged since the start.</summary>
    public List<LogEntry> Logged { get; } = [];

    public void Start(AppDefinition definition, int seed = 1)
    {
        // Listening and seeding come first, so that startup is logged and draws repeatable
        // numbers. Http, Permissions and Online are read here once; replacing them later doesn't
        // reach the app.
        Log.Written += Record;
        Chance.Seed(seed);
        App.Start(new Host
        {
            Display = this,
            Input = this,
            Clock = this,
            Files = Files,
            Http = Http,
            System = this,
            Links = this,
            Permissions = Permissions ?? new GrantedPermissions(),
            Online = Online,
        }, definition);
    }

    public void Resize(int width, int height) => (Width, Height) = (width, height);

    /// <summary>Queues input for the next frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            m_Input.Enqueue(input);
    }

    public void RunFrame(float seconds = FrameSeconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        // Both clocks move before the frame runs, so the app already sees the new time in it;
        // RunFrame(2) is one frame that lasts two seconds.
        Elapsed += span;
        Now += span;
        App.RunFrame();
    }

    bool IInputSource.TryRead(out InputEvent input) => m_Input.TryDequeue(out input);

    /// <summary>
    /// The duration is dropped, so an entry stays until the pad is told something else.
    /// </summary>
    void IInputSource.SetRumble(int padId, float low, float high, float seconds) => Rumble[padId] = (low, high);

    void IInputSource.SetTextEntry(Rect? area) => TextEntry = area;

    void ILinkOpener.Open(Uri address) => OpenedLinks.Add(address);

    private void Record(LogEntry entry)
    {
        // Entries can come from other threads, and List doesn't bear concurrent adds.
        lock (Logged)
            Logged.Add(entry);
    }
}
