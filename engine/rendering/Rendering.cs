namespace Korvel.Engine;

/// <summary>Draws each frame: every running camera in order, then the UI.</summary>
public static class Rendering
{
    private static readonly CameraPass s_Pass = new();
    private static readonly Collector s_Collector = new(s_Pass);
    private static readonly ImmediateDraw s_Immediate = new(s_Pass);
    private static readonly UIDrawList s_Interface = new();
    private static readonly List<Camera> s_Cameras = [];

    /// <summary>Raised after each camera has drawn the scene, also on a host that shows nothing.</summary>
    public static event Action<Camera, ImmediateDraw>? AfterCamera;

    /// <summary>The most frames a second that the host runs; with zero or less only the display sets the pace.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>How many of the display's refreshes a frame waits for.</summary>
    public static int VSyncCount { get; set; } = 1;

    /// <summary>How many frames the graphics card may lag behind.</summary>
    public static int MaxQueuedFrames { get; set; } = 2;

    /// <summary>The name of the graphics interface in use.</summary>
    public static string Api => Renderer?.Api ?? "None";

    internal static IRenderer? Renderer => App.Host.Display.Renderer;
    internal static ShadowPlan Shadows { get; private set; } = new();

    /// <summary>Forgets the shadows that were kept, so that they are drawn anew.</summary>
    public static void RefreshEnvironment() => Shadows = new ShadowPlan();

    /// <summary>Copies a texture over the whole of another, through a material's colour and shader if one is given.</summary>
    public static void Blit(Texture source, RenderTexture target, Material? material = null) =>
        Renderer?.Blit(source, target, material);

    internal static void DrawFrame()
    {
        TrackViews();
        SortCameras();
        foreach (var camera in s_Cameras)
            Draw(camera);
        Shadows.StillChanges.Clear();

        if (Renderer is null)
            return;
        s_Interface.Clear();
        Canvas.DrawRunning(s_Interface);
        Renderer.Present(s_Interface);
    }

    internal static void DrawNow(Camera camera)
    {
        TrackViews();
        Draw(camera);
    }

    private static void TrackViews()
    {
        if (Renderer is null)
            return;
        foreach (var view in Behaviour.Running<View>())
            view.Track();
        StaticBatch.FormAll();
    }

    /// <summary>Cameras of the same order keep the one in which they were enabled.</summary>
    private static void SortCameras()
    {
        s_Cameras.Clear();
        foreach (var camera in Behaviour.Running<Camera>())
        {
            var place = s_Cameras.Count;
            while (place > 0 && s_Cameras[place - 1].Order > camera.Order)
                place--;
            s_Cameras.Insert(place, camera);
        }
    }

    private static void Draw(Camera camera)
    {
        var renderer = Renderer;
        s_Pass.Begin(camera, renderer?.Afford(Quality.Current, camera) ?? Quality.Current);
        if (renderer is not null)
            Collect(camera);
        try
        {
            AfterCamera?.Invoke(camera, s_Immediate);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"drawing after {camera}");
        }
        renderer?.Draw(s_Pass);
    }

    private static void Collect(Camera camera)
    {
        s_Collector.CollectSeenBy(camera);
        if (Light.Current is not { CastsShadows: true } light)
            return;
        Shadows.Make(light, s_Collector);
        s_Pass.Shadows = Shadows;
    }
}
