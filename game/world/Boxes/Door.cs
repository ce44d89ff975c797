/// <summary>The door between a box and its outdoor run; a tap opens or closes it.</summary>
public sealed class Door : ClickTarget
{
    private const string k_Open = "open";
    private const string k_Close = "close";

    public bool openAtStart;
    public AnimationClip? animOpen;
    public AnimationClip? animClose;

    private bool _open;
    private ClipPlayer? m_Player;

    public bool open
    {
        get => _open;
        set
        {
            // Sounds only on a real change, so a door that starts closed is silent.
            if (value != _open)
                SoundPlayer.Instance.Play(value ? ESound.DoorOpen : ESound.DoorClose, Transform.Position);
            // Must be set before the clip is chosen, since HasClip and ClipName both read it.
            _open = value;
            if (HasClip)
                m_Player?.Play(ClipName);
        }
    }

    private string ClipName => _open ? k_Open : k_Close;

    private bool HasClip => (_open ? animOpen : animClose) != null;

    public override bool OnClick(IClickable? clickable)
    {
        if (!base.OnClick(clickable))
            return false;
        // A tap during the movement is swallowed: it returns true but does not turn the door
        // around. A door without a player toggles at once.
        if (m_Player is not { IsPlaying: true })
            open = !open;
        return true;
    }

    public void SkipAni()
    {
        if (HasClip)
            m_Player?.JumpToEnd(ClipName);
    }

    protected override void OnCreate()
    {
        m_Player = Get<ClipPlayer>();
        if (animOpen != null)
            m_Player?.Add(k_Open, animOpen);
        if (animClose != null)
            m_Player?.Add(k_Close, animClose);
        // Last, because the setter plays a clip that must already be registered.
        open = openAtStart;
    }
}
