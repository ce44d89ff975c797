using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The popup queue with all its windows, and the pieces that those windows share.</summary>
public static class Popups
{
    private const string k_Windows = "Windows";

    public static SceneObject Build(PopupManager queue, Camera previewCamera)
    {
        queue.popups =
        [
            MessagePopups.Text(queue), MessagePopups.Request(queue), MessagePopups.Speech(queue), MessagePopups.IconRequest(queue),
            MessagePopups.TwoIcons(queue), MessagePopups.News(queue), MessagePopups.Welcome(queue),
            DayPopups.Evening(queue), DayPopups.Night(queue), DayPopups.Morning(queue),
            AdoptionPopup.Build(queue), AnimalSelectPopup.Build(queue), OptionsPopup.Build(queue),
            BuyDecoPopup.Build(queue, previewCamera), StorePopups.Rating(queue), StorePopups.Offer(queue),
        ];
        queue.animator = new Animator { Graph = GroupAnimators.Popups(k_Windows), UseRealTime = true };
        return Group("Popups", Stretch(), queue, queue.animator, new Presence(), new FadeGroup { Alpha = 0 }, Dim(),
            queue.windowsParent = Group(k_Windows, Stretch(), new Presence(), new FadeGroup { Alpha = 0 }, queue.popups));
    }

    /// <summary>Gives a popup its framed window in the middle of the screen.</summary>
    public static Popup Framed(Popup popup, PopupType type, float width, float height, string? titleKey, params object?[] parts)
    {
        popup.type = type;
        Window(type.ToString(), Center(0, titleKey is null ? 0 : -10, width, height), titleKey, null, popup, parts);
        return popup.Hidden();
    }

    public static Button CornerClose(PopupManager queue) => CloseButton(Answer(queue, PopupManager.CloseButton));

    /// <summary>For a window that only tells something: its way out is a friendly green button on its lower edge.</summary>
    public static Button CarryOn(PopupManager queue, string key = "BUTTON_OK", Sprite? sign = null) =>
        PillButton(key, sign ?? Pictures.Check, Palette.InterfaceGreen, Bottom(0, -30, 300, 84), Answer(queue, PopupManager.CloseButton));

    public static Button[] YesAndNo(PopupManager queue, Popup popup) =>
    [
        popup.btnNo = NoButton(Bottom(-110, -30, 180, 84), Answer(queue, PopupManager.NoButton)),
        popup.btnYes = YesButton(Bottom(110, -30, 180, 84), Answer(queue, PopupManager.YesButton)),
    ];

    /// <summary>The button that offers a video in a window of good news, shown only where ads are allowed.</summary>
    public static SceneObject VideoButton(out TextView label)
    {
        var button = PillButton("END_DAY_VIDEO_TEXT", Pictures.Video, Palette.Purple, BottomRight(-10, -20, 230, 64), null).Hidden();
        label = button.Caption();
        return button.Owner;
    }

    public static Action Answer(PopupManager queue, string id) => Bind.To(queue.OnButton, id);
}
