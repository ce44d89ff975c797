/// <summary>Closes the occlusion portals while the camera is in a box, where most of the shelter can't be seen.</summary>
public sealed class OcclusionManager : Behaviour, IVerify
{
    public List<OcclusionPortal?>? _portals = [];
    /// <summary>The main camera when left empty.</summary>
    public Camera? mainCamera;

    private static OcclusionManager? _instance;

    public static void SetOcclusion(bool state)
    {
        if (_instance == null)
            Log.Error("OcclusionManager._instance is null");
        else if (_instance._portals == null)
            Log.Error("OcclusionManager._instance._portals is null");
        else if (_instance.mainCamera == null)
            Log.Error("Camera.main is null");
        else
        {
            SetPortalsOpen(_instance._portals, !state);
            _instance.mainCamera.UseOcclusion = state;
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        mainCamera ??= Camera.Main;
        SetOcclusion(false);
    }

    private static void SetPortalsOpen(List<OcclusionPortal?> portals, bool open)
    {
        for (var i = 0; i < portals.Count; i++)
        {
            if (portals[i] is { } portal)
                portal.Open = open;
            else
                Log.Error($"_instance._portals[{i}]  is null");
        }
    }
}
