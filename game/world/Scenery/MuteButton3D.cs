/// <summary>A thing that plays music when tapped; only one plays at a time.</summary>
public sealed class MuteButton3D : ClickTarget
{
    public SceneObject? gfxSoundOn;
    public SceneObject? gfxSoundOff;
    public SoundSource? sound;

    public bool soundOn { get; private set; }

    public void SetEnabled(bool enabled)
    {
        soundOn = enabled;
        if (enabled)
            sound?.Play();
        else
            sound?.Stop();
        Show(gfxSoundOn, enabled);
        Show(gfxSoundOff, !enabled);
    }

    /// <summary>
    /// The others also change their graphics to the off state, not just their sound.
    /// </summary>
    public void DisalbeAllOthers()
    {
        foreach (var other in Scenes.FindAll<MuteButton3D>())
        {
            if (other != this)
                other.SetEnabled(false);
        }
    }

    public override bool OnClick(IClickable? clickable)
    {
        if (!base.OnClick(clickable))
            return true;
        // The others go silent whichever way this one switches, so tapping the one that plays
        // leaves no music at all.
        DisalbeAllOthers();
        SetEnabled(!soundOn);
        SoundPlayer.Instance.Play(ESound.ButtonClick);
        return true;
    }

    protected override void OnEnable() => SetEnabled(false);

    protected override void OnDisable()
    {
        SetEnabled(false);
        // SetEnabled(false) has just shown the off graphic, so it must be hidden afterwards, not
        // before.
        Show(gfxSoundOff, false);
    }

    private static void Show(SceneObject? graphic, bool show)
    {
        // Either graphic may be left unset.
        if (graphic != null)
            RavirUtils.SetActiveRecursively(graphic, show);
    }
}
