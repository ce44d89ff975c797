using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The parts of the interface without buttons: name tags, flying coins, the shield and the overlay.</summary>
public static class Layers
{
    /// <summary>The tags fade away from the middle of the view, so a wide rim keeps a faint one readable over the roofs.</summary>
    public static SceneObject NameTags(Names names) =>
        ScreenGroup("Names", names,
            names.tagTemplate = Label(TextStyle.Floating with { Wrap = false, Rim = 5 }, Sized(360, 44)).Hidden().Owner);

    /// <summary>No state lists it, since coins fly over every screen.</summary>
    public static SceneObject FlyingCoins(UICoins coins) =>
        Group("Flying coins", Stretch(), coins, coins.coinTemplate = Icon(Pictures.Coin, Sized(68, 68)).Hidden().Owner);

    /// <summary>A clear sheet in front of everything, which keeps taps out while the interface changes state.</summary>
    public static SceneObject Shield() => Group("Shield", Stretch(), new ImageView { Color = Color.Clear });

    public static SceneObject Overlay(OverlaySwitcher overlay)
    {
        var picture = Backdrop.Build().Owner;
        overlay.variations = [new OverlayPicture { editorID = "standard", type = OverlayType.standard, obj = picture }];
        var screen = ScreenGroup("Overlay", overlay, picture);
        overlay.animator!.Graph = GroupAnimators.SlowScreen(0.7f, 0.35f);
        return screen;
    }
}
