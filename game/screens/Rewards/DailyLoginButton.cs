/// <summary>The button that opens the daily-login panel.</summary>
public sealed class DailyLoginButton : UIGroup
{
    /// <summary>Shown only while the panel has tiles, so that it never opens empty.</summary>
    public SceneObject? button;

    public void OnButton() => UISystem.SetState(UIStateID.dailyLogin, UIStateStyle.additive);

    protected override void OnFrame() => button?.Active = DailyLogin.HasTiles;
}
