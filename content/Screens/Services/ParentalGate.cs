/*
 * Builds a dialog whose button must be held down, and draws the progress as a ring. The popup does
 * the counting: the button's press and release go to its OnDown and OnUp, and this behaviour
 * merely reads its counter to fill the ring. Cancelling by the window or by the back key ends in
 * popup.Close(false).
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The parental gate's dialog, whose ring fills while the button is held.</summary>
public sealed class ParentalGate : Behaviour
{
    /// <summary>
    /// The popup gets the dialog's state names here and its animator at the end of Build; the names
    /// must match states in that animator's graph.
    /// </summary>
    private readonly ParentalControlPopup m_Popup =
        new() { m_ShowAnimState = ServiceDialog.ShowState, m_HideAnimState = ServiceDialog.HideState };
    private ImageView m_Ring = null!;

    public static SceneObject Build()
    {
        var gate = new ParentalGate();
        var popup = gate.m_Popup;
        var cancel = Bind.To(popup.Close, false);
        var relay = new PointerRelay
        {
            Down = Bind.Ignoring<PointerEvent>(popup.OnDown),
            Up = Bind.Ignoring<PointerEvent>(popup.OnUp),
        };
        // The click action is null because the press and the release matter here, and the relay
        // carries those.
        var hold = PillButton(null, Pictures.Lock, Palette.InterfaceBlue, Bottom(0, 44, 420, 88), null, relay).Named("Hold");
        popup.textParentButton = hold.Caption();

        // The options window's size and place, since it opens over that window and should hide it whole, title and all.
        var dialog = ServiceDialog.Build("Parental gate", cancel, gate, popup,
            new ParentalControl { m_Overlay = popup, m_UseParentalControl = true },
            Window("Window", Center(0, -10, 840, 470), "PARENTAL_TITLE", cancel,
                Image("Dial", Surfaces.Ring, TopLeft(64, 88, 160, 160),
                    gate.m_Ring = Image("Held", Surfaces.Ring, Stretch()).Tinted(Palette.InterfaceGreen),
                    popup.textCounter = Label(TextStyle.Counter with { Size = 76 }, Stretch(24))).Tinted(Palette.Biscuit),
                popup.textParentPopup = Label(TextStyle.Body.Left, Stretch(256, 76, 56, 160)),
                hold));
        gate.m_Ring.FillMode = FillMode.Clockwise;
        // Set last, since the animator comes into being with the dialog.
        popup.m_Animator = dialog.Animator;
        return gate.Owner;
    }

    /// <summary>
    /// At half of timerLength the ring is half full; the clamp keeps it full when the counter runs
    /// over.
    /// </summary>
    protected override void OnLateFrame() => m_Ring.FillAmount = Maths.Clamp01(m_Popup.counter / HoldPopup.timerLength);
}
