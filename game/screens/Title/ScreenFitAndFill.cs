/// <summary>The layouts of the splash picture.</summary>
public enum EditorPlattform
{
    undef,
    android,
    ios,
}

/// <summary>Sizes a square splash picture to the screen: to its width, or to its height with a filler on each side.</summary>
public sealed class ScreenFitAndFill : Behaviour
{
    public EditorPlattform editorPlattform;
    public ImageView imgLeft = null!;
    public ImageView imgCenterAndroid = null!;
    public ImageView imgCenterIOS = null!;
    public ImageView imgRight = null!;

    private EditorPlattform mode;

    protected override void OnFirstFrame()
    {
        // The field counts only in the editor; elsewhere the mode is android. An undef mode takes
        // the android path here and in EnableImages.
        mode = App.IsEditor ? editorPlattform : EditorPlattform.android;
        var area = ((UIRect)Transform).Rect;
        if (mode == EditorPlattform.ios)
        {
            // An area of 1600 by 900 gives a centre of 900 by 900 and two fillers of (1600 - 900)
            // / 2 = 350, which together fill the 1600.
            Resize(imgCenterIOS, area.Height, area.Height);
            Resize(imgLeft, (area.Width - area.Height) / 2f, area.Height);
            Resize(imgRight, (area.Width - area.Height) / 2f, area.Height);
        }
        else
        {
            Resize(imgCenterAndroid, area.Width, area.Width);
        }

        EnableImages(true);
    }

    public void EnableImages(bool enable)
    {
        // Until OnFirstFrame has chosen the mode it is undef, so enabling earlier shows the
        // android picture. Passing false hides all four pictures whatever the mode.
        var hasFillers = mode == EditorPlattform.ios;
        imgCenterAndroid.Owner.Active = enable && !hasFillers;
        imgCenterIOS.Owner.Active = enable && hasFillers;
        imgLeft.Owner.Active = enable && hasFillers;
        imgRight.Owner.Active = enable && hasFillers;
    }

    private static void Resize(ImageView image, float width, float height) =>
        ((UIRect)image.Transform).Size = new Vector2(width, height);
}
