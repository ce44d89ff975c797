/// <summary>The window that celebrates an adoption.</summary>
public sealed class MatchSuccessPopup : Popup
{
    public SceneObject m_VideoButton = null!;

    public override void OnShow()
    {
        base.OnShow();
        m_VideoButton.Active = RewardedVideos.adsAllowed;
    }
}
