/// <summary>A screen that opens over the current state, and that its close button or the back key takes away again.</summary>
public abstract class AdditiveScreen(UIStateID state) : UIGroup
{
    public override bool OnBack()
    {
        if (!IsShowing)
            return false;
        OnClose();
        return true;
    }

    public void OnClose()
    {
        SoundPlayer.Instance.Play(ESound.ButtonClick);
        UISystem.RevertAdditiveState(state, false);
    }
}
