using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>What is on the screen before the shelter: the logo, and the question of a first start.</summary>
public static class BootScreen
{
    public static SceneObject Build(QualitySetter boot) =>
        Group("Boot screen", new UIRect(), new Canvas(), new EventSystem(),
            Backdrop.Build(),
            boot.objRequest = Group("Request", Sized(1280, 720), new Presence(), new ArrivesWhenShown(),
                Panel("Window", Bottom(0, 44, 800, 240), Entrance.Pop(),
                    boot.requestPopupText = Label(TextStyle.Body, Stretch(44, 34, 44, 72)),
                    NoButton(Bottom(-125, -26, 210, 84), Bind.To(boot.OnPopup, false)),
                    YesButton(Bottom(125, -26, 210, 84), Bind.To(boot.OnPopup, true)))));
}
