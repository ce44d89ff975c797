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

    public void Cheer()
    {
        SoundPlayer.Instance.Play(ESound.NewQuest);
        Stars.Play();
        Stars.Emit(k_Stars);
        m_Said = Line.Text;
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
        if (!Line.Owner.Active || UISystem.popup.IsPopupOpen())
        {
            presence.Leave(MathF.Max(0, presence.Progress - Clock.RealDelta / GroupAnimators.k_HideSeconds));
            return;
        }

        if (Line.Text != m_Said || Owner.Parent != Seat.Owner)
            SpeakUp();
        presence.Arrive(MathF.Min(1, presence.Progress + Clock.RealDelta / GroupAnimators.k_ShowSeconds));
    }

    private void SpeakUp()
    {
        m_Said = Line.Text;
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
