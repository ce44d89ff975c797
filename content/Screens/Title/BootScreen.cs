using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>What is on the screen before the shelter: the logo, and the question of a first start.</summary>
public static class BootScreen
{
    public static SceneObject Build(QualitySetter boot) =>
        Group("Boot screen", new UIRect(), new Canvas(), new EventSystem(),
            Backdrop.Build(Logo.Build(Center(0, 50, 900, 200)), Backdrop.Paws(Bottom(0, 50, 400, 80))),
            boot.objRequest = Group("Request", Stretch(),
                Dim(0.35f),
                Panel("Window", Sized(760, 400),
                    Icon(Pictures.Animals, Top(0, -56, 124, 124)),
                    boot.requestPopupText = Label(TextStyle.Body, Stretch(56, 80, 56, 140)),
                    NoButton(Bottom(-125, 42, 210, 84), Bind.To(boot.OnPopup, false)),
                    YesButton(Bottom(125, 42, 210, 84), Bind.To(boot.OnPopup, true)))));
}
