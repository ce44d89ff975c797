/// <summary>A fixed look and identity, by which old saves name their animals.</summary>
public sealed class AnimalVariation : Behaviour
{
    public Sprite? icon;
    public Texture? modelTexture;
    public bool isPurchasableBonusAnimal;
    public int prefabId;
    /// <summary>True for male.</summary>
    public bool gender;
    public int age;
    public string nameLocaId = "";
    public AnimalIllness illness;
    public Properties properties = new();
    public SceneObject? basePrefab;

    /// <summary>
    /// Reads the texture off a temporary copy that is destroyed before returning, so the prefab
    /// itself stays untouched. The result is null when the copy has no skinned mesh view, or that
    /// view has no material or texture.
    /// </summary>
    public static Texture? GetTextureFromPrefab(SceneObject prefab)
    {
        var copy = prefab.Copy();
        var texture = copy.GetBelow<SkinnedMeshView>()?.Material?.Texture;
        copy.DestroyNow();
        return texture;
    }

    public void CopyFromAnimal(Animal animal)
    {
        var props = animal.props;
        icon = animal.image;
        modelTexture = GetTextureFromPrefab(animal.Owner);
        prefabId = props.prefabId;
        gender = props.gender;
        age = props.age;
        nameLocaId = props.nameLocaId;
        illness = props.illness;
        // The variation gets a Properties object of its own instead of a reference to the
        // animal's, so the two never share one instance through this method.
        properties = new Properties { animalType = animal.Kind };
        properties.Apply(props.properties);
    }

    /// <summary>
    /// Mirrors CopyFromAnimal, except that the animal's kind is not assigned and its existing
    /// Properties object is kept and written into.
    /// </summary>
    public void CopyToAnimal(Animal animal)
    {
        var props = animal.props;
        animal.Wear(icon, modelTexture);
        props.prefabId = prefabId;
        props.gender = gender;
        props.age = age;
        props.nameLocaId = nameLocaId;
        props.illness = illness;
        props.properties.Apply(properties);
    }
}
