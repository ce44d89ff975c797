using static Lumbrook.Content.Sight;

namespace Lumbrook.Content;

/// <summary>The steps that bring the player from wherever she is to the place of a lesson.</summary>
internal sealed class Ways
{
    private static readonly string[] s_CloseButtonNames = ["Close", "Remind"];

    private readonly Steps m_Steps;
    private Button[]? m_CloseButtons;

    public Ways(Steps steps, ShelterParts parts, GuideOverlay guide)
    {
        m_Steps = steps;
        PastPopups = steps.Step(null, () => UISystem.popup.IsPopupOpen() || IsDialogOpen(),
            () => Cues.Press(PopupButton() ?? CloseButton()));
        Idle = steps.Step(null, () => true, null);
        ToYard =
        [
            steps.Step("TUTORIAL_CLOSE", () => CloseButton() != null, () => Cues.Press(CloseButton()), guide.Aside),
            steps.Press("TUTORIAL_LEAVE", parts.ItemBar.btnLeave,
                () => State is UIStateID.box or UIStateID.shelf or UIStateID.play),
        ];
    }

    /// <summary>Comes before every other step.</summary>
    public StepTask PastPopups { get; }

    /// <summary>Comes after every other step.</summary>
    public StepTask Idle { get; }

    public StepTask[] ToYard { get; }

    public static bool IsInYard => State == UIStateID.ingame && !IsMapOpen;
    public static bool IsMapOpen => MapUI.instance.m_Map.Owner.Active;

    /// <summary>Out into the yard, across it until the place is in view, and in.</summary>
    public StepTask[] To(
        IClickTarget target, Vector3 offset, Sprite picture, string searchKey, string tapKey, UIRect? seat = null)
    {
        Vector3 Place() => target.Transform.Position + offset;
        return
        [
            m_Steps.Tap(tapKey, target, Place, () => IsInYard && IsInView(Place()), seat),
            m_Steps.Pan(searchKey, target, picture, Place, () => IsInYard),
            .. ToYard,
        ];
    }

    private static Button? PopupButton()
    {
        var popup = UISystem.popup.OpenWindow;
        var button = popup?.type == PopupType.buyDeco ? popup.btnYes : popup?.btnClose;
        return button != null && CanReach(button) ? button : null;
    }

    // The store and the services have windows of their own, which no state of the interface knows of.
    private bool IsDialogOpen() => CloseButton() is { } button && button.GetAbove<UISystem>() == null;

    /// <summary>The way out of whichever window is in front.</summary>
    private Button? CloseButton()
    {
        m_CloseButtons ??=
            [.. Game.Instance.FindAllComponentsInScene<Button>().Where(button => s_CloseButtonNames.Contains(button.Name))];
        return Array.Find(m_CloseButtons, CanReach);
    }
}
