/// <summary>A glow under a button that draws the eye to it.</summary>
public sealed class ButtonShine : Behaviour, IVerify
{
    public ImageView m_Image = null!;
    public Sprite m_Down = null!;
    public Sprite m_Up = null!;

    public void SetActive(bool on) => m_Image.Owner.Active = on;

    public void OnButtonState(bool down) => m_Image.Sprite = down ? m_Down : m_Up;
}
