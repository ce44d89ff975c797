namespace Lumbrook.Content;

/// <summary>Everything that is authored for one kind of animal: its figure, its looks and its manner.</summary>
/// <param name="Height">From the ground to its highest point, in world units.</param>
/// <param name="BowlHeight">How high its mouth is when it eats, in world units.</param>
internal abstract record AnimalDesign(AnimalType Type, float Height, float BowlHeight)
{
    protected const uint k_White = 0xfffaf2;
    protected const uint k_Cream = 0xfdeed3;
    protected const uint k_PinkNose = 0xf5868c;

    /// <summary>Small animals have no fur care.</summary>
    public virtual bool IsSmall => false;

    public abstract Manner Manner { get; }

    /// <param name="head">Places markings that are measured from the middle of the skull.</param>
    public abstract Look[] Looks(BodyPart head);

    public abstract Figure Model();
}
