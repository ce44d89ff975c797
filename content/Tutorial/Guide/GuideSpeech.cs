namespace Lumbrook.Content;

/// <summary>The professor in the corner of the screen, who pops up with each new sentence and makes way for popups.</summary>
public sealed class GuideSpeech : Behaviour
{
    private const int k_Stars = 22;

    /// <summary>A button that covers more than this share of the screen is a backdrop that closes its window.</summary>
    private const float k_Backdrop = 0.25f;

    /// <summary>What he is to say; he is silent while its object is inactive.</summary>
    public TextView Line = null!;

    /// <summary>Where the step has him speak.</summary>
    public UIRect Seat = null!;

    /// <summary>Where he speaks instead, in this order, while his seat lies over the title of a window or over a button.</summary>
    public UIRect[] Seats = [];

    public Particles Stars = null!;

    private string m_Said = "";
    private bool m_IsPraising;

    // What he has asked for is done by the time the picture changes, so he doesn't go on saying it; and no step opens the
    // windows of the store and the services, so his words are never about one of those.
    private bool IsSilent => !Line.Owner.Active || UISystem.popup.IsPopupOpen() || !(Sight.IsSettled || m_IsPraising)
        || IsDialogInView();

    public void Cheer()
    {
        SoundPlayer.Instance.Play(ESound.NewQuest);
        Stars.Play();
        Stars.Emit(k_Stars);
        (m_Said, m_IsPraising) = (Line.Text, true);
        TakeSeat(ClearSeat());
    }

    protected override void OnDisable()
    {
        m_Said = "";
        Require<Presence>().Arrive(0);
    }

    protected override void OnLateFrame()
    {
        var presence = Require<Presence>();
        if (IsSilent)
        {
            presence.Leave(MathF.Max(0, presence.Progress - Clock.RealDelta / GroupAnimators.HideSeconds));
            return;
        }

        var seat = ClearSeat();
        if (Line.Text != m_Said || Owner.Parent != seat.Owner)
            SpeakUp(seat);
        presence.Arrive(MathF.Min(1, presence.Progress + Clock.RealDelta / GroupAnimators.ShowSeconds));
    }

    private void SpeakUp(UIRect seat)
    {
        (m_Said, m_IsPraising) = (Line.Text, false);
        SoundPlayer.Instance.Play(ESound.Hint);
        TakeSeat(seat);
    }

    // He keeps to a seat that is still clear while he says one thing, so that a button that bobs doesn't chase him about.
    private UIRect ClearSeat()
    {
        var here = Owner.Parent?.Transform as UIRect;
        if (Line.Text == m_Said && here != null && (here == Seat || Seats.Contains(here)) && IsClear(here))
            return here;
        if (IsClear(Seat))
            return Seat;
        foreach (var seat in Seats)
        {
            if (IsClear(seat))
                return seat;
        }
        return Seat;
    }

    private static bool IsDialogInView()
    {
        foreach (var title in Running<WindowTitle>())
        {
            if (IsInView(title) && title.GetAbove<UISystem>() == null)
                return true;
        }
        return false;
    }

    private bool IsClear(UIRect seat)
    {
        var area = seat.ScreenRect;
        foreach (var title in Running<WindowTitle>())
        {
            if (IsInView(title) && Overlap(((UIRect)title.Transform).ScreenRect, area))
                return false;
        }
        foreach (var control in Running<Control>())
        {
            if (control is Button button && IsInTheWay(button, area))
                return false;
        }
        return true;
    }

    // A button that she can see, unless it is a backdrop that closes its window; one that has slid away is out of sight.
    private bool IsInTheWay(Button button, Rect area)
    {
        var face = button.Rect.ScreenRect;
        return Overlap(face, area) && new Rect(Vector2.Zero, Screen.Size).Contains(face.Center)
            && face.Width * face.Height < k_Backdrop * Screen.Width * Screen.Height
            && button.GetAbove<Canvas>() != GetAbove<Canvas>() && EventSystem.ObjectAt(face.Center)?.GetAbove<Button>() == button;
    }

    private static bool Overlap(Rect one, Rect other) => one.Intersect(other) is { Width: > 0, Height: > 0 };

    private static bool IsInView(Component widget)
    {
        for (var node = widget.Owner; node is not null; node = node.Parent)
        {
            if (node.Get<FadeGroup>() is { Enabled: true, Alpha: <= 0.01f })
                return false;
        }
        return true;
    }

    // He stays in view between two sentences in one place, and only bounces.
    private void TakeSeat(UIRect seat)
    {
        var presence = Require<Presence>();
        var stays = Owner.Parent == seat.Owner;
        presence.Arrive(stays ? MathF.Min(presence.Progress, 0.4f) : 0);
        if (!stays)
            Owner.SetParent(seat.Owner, false);
    }
}
