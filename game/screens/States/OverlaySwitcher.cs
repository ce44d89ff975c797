/// <summary>The pictures that the overlay can cover the screen with.</summary>
public enum OverlayType
{
    standard,
}

/// <summary>One picture of the overlay.</summary>
public sealed class OverlayPicture
{
    public string editorID = "";
    public OverlayType type;
    public SceneObject obj = null!;
}

/// <summary>Covers the whole screen for a moment, so that the world can change unseen.</summary>
public sealed class OverlaySwitcher : UIGroup
{
    public OverlayPicture[] variations = [];

    /// <summary>
    /// Empty delegates let an animation event that arrives before the first Switch call them
    /// without a null check.
    /// </summary>
    private Action callback1 = delegate { };
    private Action callback2 = delegate { };

    public static OverlaySwitcher instance { get; private set; } = null!;
    public static bool transitionActive => instance is { active: true };

    public static void Switch(OverlayType type, Action callbackOnOverlayVisible, Action callbackOnOverlayHidden)
    {
        // Stored before Show, because the animation events it sets off are what call them.
        instance.callback1 = callbackOnOverlayVisible;
        instance.callback2 = callbackOnOverlayHidden;
        instance.ShowPictures(type);
        instance.Show(true, UIStateID.undef, UIStateID.undef, false);
    }

    public override void Init()
    {
        base.Init();
        instance = this;
        Reset();
    }

    public override void Reset()
    {
        ShowPictures(null);
        base.Reset();
    }

    public override void OnAnimEvent(UIAnimEventType type)
    {
        base.OnAnimEvent(type);
        if (type == UIAnimEventType.visible)
        {
            // Runs while the picture still covers the screen; only afterwards is the animator told
            // to hide.
            callback1();
            animator?.SetBool(ShowParameter, false);
        }
        else if (type == UIAnimEventType.hidden)
        {
            // The base call has already cleared active, so transitionActive is false by the time
            // this callback runs.
            callback2();
            ShowPictures(null);
        }
    }

    private void ShowPictures(OverlayType? type)
    {
        // A null type equals no picture's type, so passing null switches them all off.
        foreach (var picture in variations)
            picture.obj.Active = picture.type == type;
    }
}
