/// <summary>A screen that opens over the current state, and returns to it when it is closed.</summary>
public abstract class AdditiveScreen(UIStateID state) : ClosableScreen
{
    public override void OnClose()
    {
        SoundPlayer.Instance.Play(ESound.ButtonClick);
        UISystem.RevertAdditiveState(state, false);
    }
}
