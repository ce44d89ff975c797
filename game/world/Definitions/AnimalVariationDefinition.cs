/// <summary>One look of a kind of animal.</summary>
public sealed class AnimalVariationDefinition : DataAsset, IVerify
{
    public Texture m_Texture = null!;
    public Sprite m_Icon = null!;
    public SceneObject m_BasePrefab = null!;
    /// <summary>Saves refer to it, so it never changes.</summary>
    public string m_UID = null!;

    public Texture texture => m_Texture;
    public Sprite icon => m_Icon;
    public SceneObject basePrefab => m_BasePrefab;
    public string uid => m_UID;
}
