namespace Lumbrook.Content;

/// <summary>The professor in the corner of the screen, who pops up with each new sentence and makes way for popups.</summary>
public sealed class GuideSpeech : Behaviour
{
    private const int k_Stars = 22;

    /// <summary>What he is to say; he is silent while its object is inactive.</summary>
    public TextView Line = null!;

    public UIRect Seat = null!;
    public Particles Stars = null!;

    private string m_Said = "";
    private bool m_IsPraising;

    // What he has asked for is done by the time the picture changes, so he doesn't go on saying it.
    private bool IsSilent => !Line.Owner.Active || UISystem.popup.IsPopupOpen() || !(Sight.IsSettled || m_IsPraising);

    public void Cheer()
    {
        SoundPlayer.Instance.Play(ESound.NewQuest);
        Stars.Play();
        Stars.Emit(k_Stars);
        (m_Said, m_IsPraising) = (Line.Text, true);
        TakeSeat();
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

        if (Line.Text != m_Said || Owner.Parent != Seat.Owner)
            SpeakUp();
        presence.Arrive(MathF.Min(1, presence.Progress + Clock.RealDelta / GroupAnimators.ShowSeconds));
    }

    private void SpeakUp()
    {
        (m_Said, m_IsPraising) = (Line.Text, false);
        SoundPlayer.Instance.Play(ESound.Hint);
        TakeSeat();
    }

    // He stays in view between two sentences in one place, and only bounces.
    private void TakeSeat()
    {
        var presence = Require<Presence>();
        var stays = Owner.Parent == Seat.Owner;
        presence.Arrive(stays ? MathF.Min(presence.Progress, 0.4f) : 0);
        if (!stays)
            Owner.SetParent(Seat.Owner, false);
    }
}
