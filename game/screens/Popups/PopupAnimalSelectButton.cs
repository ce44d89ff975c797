/// <summary>One kind of animal in the selection window, crossed out while the shelter doesn't take it in.</summary>
public sealed class PopupAnimalSelectButton : Behaviour, IVerify
{
    public ImageView m_Image = null!;
    public Button m_Button = null!;
    public ImageView m_Overlay = null!;

    public AnimalType m_AnimalType { get; private set; }
    /// <summary>
    /// The overlay doubles as the row's state: active means that the kind is not accepted.
    /// </summary>
    public bool isOverlayActive => m_Overlay.Owner.Active;

    /// <summary>
    /// Call it once per row: a second call would subscribe OnButton again, and one click would then
    /// toggle twice and change nothing.
    /// </summary>
    public void Initialize(AnimalTypeInfo info)
    {
        m_AnimalType = info.definition.animalType;
        m_Image.Sprite = info.definition.displaySprite;
        m_Button.Clicked += OnButton;
        m_Button.Get<ImageView>()?.Color = Color.Black;
        // Needs m_AnimalType, which is set above, to look up whether the kind is accepted.
        Show();
        Owner.Active = true;
    }

    public void Show() => SetOverlay(!Game.animalFactory.animalTypesToAccept.Contains(m_AnimalType));

    public void OnButton()
    {
        // The overlay flips first and the set follows it: a cross that has just appeared removes
        // the kind, one that has gone adds it.
        ToggleOverlay();
        if (isOverlayActive)
            Game.animalFactory.animalTypesToAccept.Remove(m_AnimalType);
        else
            Game.animalFactory.animalTypesToAccept.Add(m_AnimalType);
    }

    public void SetOverlay(bool active) => m_Overlay.Owner.Active = active;

    public void ToggleOverlay() => SetOverlay(!isOverlayActive);
}
