/// <summary>One popup window, whose text and picture slots a request fills by index.</summary>
public class Popup : Behaviour
{
    public PopupType type;
    public ImageView[] icons = [];
    public TextView[] texts = [];
    public Button? btnClose;
    public Button? btnYes;
    public Button? btnNo;

    public virtual void OnShow()
    {
        // The window's own sound counts as music here, so it follows the music switch and not the
        // sound switch.
        if (Options.playMusic)
            Get<SoundSource>()?.Play();
        EnableButtons(true);
    }

    public virtual void OnClose()
    {
        // A closing window can stay visible during its animation, and its buttons must not answer
        // a second time.
        EnableButtons(false);
        Get<SoundSource>()?.Stop();
    }

    public virtual void EnableButton(Button? btn, bool enabled) => btn?.Interactable = enabled;

    private void EnableButtons(bool enabled)
    {
        EnableButton(btnClose, enabled);
        EnableButton(btnYes, enabled);
        EnableButton(btnNo, enabled);
    }
}
