/*
 * Asks CrossPromo.LoadSingleBanner for a banner in each frame until one loads, then rests until
 * the object is enabled again. UpdateBanner does the work: it keeps the link for OnClick, shows
 * visibleObject only on success and logs a failure. OnClick sends the link through the parental
 * gate.
 */
namespace CrossPromo;

/// <summary>Shows one random banner on another screen, as soon as there is one.</summary>
public sealed class CrossPromoSingleBanner : Behaviour
{
    public SceneObject visibleObject = null!;
    public ImageView imgBanner = null!;

    private string link = "";
    private bool bannerActive;
    private bool loaded;
    private RetVal m_LastResult;

    public string bannerID { get; private set; } = "";

    protected override void OnFirstFrame()
    {
        bannerActive = true;
        visibleObject.Active = true;
    }

    protected override void OnEnable()
    {
        // Forgetting the last success makes each enabling ask for a banner anew.
        loaded = false;
        UpdateBanner();
    }

    protected override void OnFrame()
    {
        if (!loaded)
            UpdateBanner();
    }

    public void UpdateBanner()
    {
        // OnEnable can run before OnFirstFrame; until the first frame has set this flag, nothing
        // is asked for.
        if (!bannerActive)
            return;

        var result = CrossPromo.LoadSingleBanner(out Sprite? sprite, out link, out var name);
        bannerID = name;
        visibleObject.Active = loaded = result == RetVal.success;
        if (loaded)
            imgBanner.Sprite = sprite;
        else if (result != m_LastResult)
            Report(result);
        // Remembered because OnFrame retries constantly: a failure that repeats frame after frame
        // is not logged again, but a change from one failure to another is.
        m_LastResult = result;
    }

    public void OnClick() => ParentalControl.OpenURL(link);

    private static void Report(RetVal failure)
    {
        var text = "CrossPromoSingleBanner - UpdateBanner(): " + failure;
        if (failure == RetVal.noBannersAvailable)
            Log.Warning(text);
        else
            Log.Error(text);
    }
}
